/*
 * Builds tweens that move, turn, scale or shake a scene object. Each method hands Tween.Start a
 * function that runs once the delay has passed; it reads the starting state and returns a second
 * function, which is then called on each step with the eased progress. Chained tweens therefore
 * start from where the object is by then, not from where it was when the tween was made. Travel
 * serves the vector properties, Turn the Euler angles and Swings the shake.
 */
namespace Murrel.Platform;

/// <summary>The fluent face of the tweens: <c>door.TweenPosition(open, 0.5f).After(1).Then(Creak)</c>.</summary>
public static class ObjectTweens
{
    /// <summary>
    /// Writes the whole vector on each step, so other movement of the object is overwritten while
    /// this runs; the overload with an axis leaves room for it.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float duration) =>
        Travel(target, to, duration, static o => o.Position, static (o, value) => o.Position = value);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float duration) =>
        Travel(target, to, duration, static o => o.LocalPosition, static (o, value) => o.LocalPosition = value);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float duration) =>
        Travel(target, to, duration, static o => o.LocalScale, static (o, value) => o.LocalScale = value);

    /// <summary>Moves along one world axis and leaves the other two to whatever else moves the object.</summary>
    public static Tween TweenPosition(this SceneObject target, Axis axis, float to, float duration) =>
        Travel(target, new Vector3(to), duration, static o => o.Position, (o, value) => o.Position = Mix(o.Position, axis, value));

    /// <summary>
    /// The target number fills all three elements only to fit Travel; Mix takes the one that counts
    /// and reads the other two afresh on each step.
    /// </summary>
    public static Tween TweenLocalPosition(this SceneObject target, Axis axis, float to, float duration) => Travel(
        target, new Vector3(to), duration, static o => o.LocalPosition, (o, value) => o.LocalPosition = Mix(o.LocalPosition, axis, value));

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject target, Quaternion to, float duration) => Tween.Start(target, duration, () =>
    {
        var from = target.Rotation;
        // Unclamped because curves such as OutBack pass 1 on the way, which should turn the object
        // a little beyond the goal.
        return t => target.Rotation = Rotations.SlerpUnclamped(from, to, t);
    });

    /// <summary>Turns each Euler angle the shortest way, which keeps a level horizon level.</summary>
    public static Tween TweenEuler(this SceneObject target, Vector3 to, float duration) =>
        Turn(target, to, duration, static o => o.EulerAngles, static (o, value) => o.EulerAngles = value);

    public static Tween TweenLocalEuler(this SceneObject target, Vector3 to, float duration) =>
        Turn(target, to, duration, static o => o.LocalEulerAngles, static (o, value) => o.LocalEulerAngles = value);

    /// <summary>Rattles the position and ends where it began.</summary>
    /// <param name="vibrations">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may stray from straight back.</param>
    public static Tween Shake(
        this SceneObject target, float duration, float strength, int vibrations = 10, float randomness = 90, bool fadesOut = true) =>
        Tween.Start(target, duration, () =>
        {
            // Each step sets rest plus an offset, so anything else that moves the local position
            // during the shake is undone.
            var rest = target.LocalPosition;
            // At least 2, because the first and last entries are zero and a count of 1 would leave
            // no swing between them. 10 vibrations over 0.5 seconds make 5, and so 6 entries.
            var swings = Swings(Math.Max(2, (int)MathF.Round(vibrations * duration)), strength, randomness, fadesOut);
            return t =>
            {
                var place = t * (swings.Length - 1);
                // At t = 1 with 6 entries, place is 5; the clamp holds index at 4, so that index +
                // 1 stays in the array and the blend lands on the last entry, which is zero.
                var index = Math.Clamp((int)place, 0, swings.Length - 2);
                // Every swing is eased by itself, which is why the tween as a whole is set to
                // Linear.
                target.LocalPosition = rest + Maths.Lerp(swings[index], swings[index + 1], Ease.InOutSine.At(place - index));
            };
        }).Eased(Ease.Linear);

    /// <summary>Travels at an even pace from where the object stands (waypoint 0) through the given world points.</summary>
    public static Tween TweenPath(this SceneObject target, IReadOnlyList<Vector3> waypoints, float duration, PathOptions options) =>
        Tween.Start(target, duration, () => new PathFollower(target, waypoints, options).MoveTo);

    /// <summary>Stops every tween of this object, waiting ones too, without completing them.</summary>
    public static void KillTweens(this SceneObject target) => TweenRunner.Current.Kill(target);

    private static Tween Travel(
        SceneObject target, Vector3 to, float duration, Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set) =>
        Tween.Start(target, duration, () =>
        {
            var from = get(target);
            // At 1 the goal is used as given, since the sum could miss it by a rounding error.
            // Progress may leave 0..1 under the Back and Elastic curves, and the value then
            // overshoots.
            return t => set(target, t == 1 ? to : from + (to - from) * t);
        });

    private static Tween Turn(
        SceneObject target, Vector3 to, float duration, Func<SceneObject, Vector3> get, Action<SceneObject, Vector3> set) =>
        Tween.Start(target, duration, () =>
        {
            var from = get(target);
            // From 350 to 10 the difference is 20, not -340, so the angle runs up to 370, which is
            // the same direction as 10.
            var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            return t => set(target, from + turn * t);
        });

    /// <summary>
    /// With kept (1, 2, 3), axis Y and changed (9, 9, 9) the result is (1, 9, 3).
    /// </summary>
    private static Vector3 Mix(Vector3 kept, Axis axis, Vector3 changed) => kept.WithElement((int)axis, changed[(int)axis]);

    /// <summary>
    /// Gives count + 1 offsets, with zero at both ends so that the shake leaves from rest and
    /// returns to it.
    /// </summary>
    private static Vector3[] Swings(int count, float strength, float randomness, bool fadesOut)
    {
        var swings = new Vector3[count + 1];
        var angle = Rng.Looks.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            // Half a turn sends each swing roughly opposite to the last, and the spread keeps it
            // from running along one line.
            angle += 180 + Rng.Looks.Spread(randomness);
            // With a count of 5 the four swings reach 4/4, 3/4, 2/4 and 1/4 of the strength.
            var reach = fadesOut ? strength * (count - i) / (count - 1) : strength;
            swings[i] = Rotations.Euler(0, Rng.Looks.Spread(randomness), angle) * Vector3.UnitX * reach;
        }

        return swings;
    }
}
