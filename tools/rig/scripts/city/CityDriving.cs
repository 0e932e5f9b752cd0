using Murrel.Game.Destroy;

namespace Murrel.Rig;

/// <summary>Steers the city's dinosaur by the game pad's stick, as a player would.</summary>
public static class CityDriving
{
    /// <summary>Degrees off course at which the stick is fully to the side.</summary>
    private const float FullLock = 25;

    private static SceneObject Dinosaur => Scene.Find<PlayerMove>()!.Object;

    extension(Play game)
    {
        /// <summary>Runs until it is within a few metres of a place on the ground.</summary>
        public Play RunTo(float x, float z) =>
            game.Chase(() => new(x, 0, z), () => Vector2.Distance(Dinosaur.Position.XZ, new(x, z)) < 3);

        /// <summary>Runs at something, wherever it goes, until the deed is done.</summary>
        public Play Charge(Component target, Func<bool> done) => game.Chase(() => target.Object.Position, done);

        private Play Chase(Func<Vector3> goal, Func<bool> done) => game.Until(
            () =>
            {
                var offCourse = Maths.DeltaAngle(Dinosaur.Forward.Heading, (goal() - Dinosaur.Position).Heading);
                var stick = new Vector2(Maths.Clamp(offCourse / FullLock, -1, 1), MathF.Abs(offCourse) < 2 * FullLock ? 1 : 0);
                Input.Push(InputEvent.PadStick(stick.Normalized));
                return done();
            },
            seconds: 20).Steer(default);
    }

    /// <summary>The one of its kind that is nearest to the dinosaur.</summary>
    public static T Nearest<T>(Func<T, bool>? where = null) where T : Component => Scene.FindAll<T>()
        .Where(where ?? (_ => true))
        .MinBy(thing => Vector3.Distance(thing.Object.Position, Dinosaur.Position))!;
}
