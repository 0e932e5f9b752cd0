/*
 * Replaces the planner's own movement while enabled, by handling its OnCustomMove event. Bound
 * turns the body toward the given rotation, moves it along its new facing and adds a hop to the
 * ground height.
 */
namespace Murrel.Content.Proving;

/// <summary>A custom driver: it takes the planner's heading and covers the ground in little bounds.</summary>
internal sealed class BoundingDriver : Component
{
    private const float DegreesPerSecond = 300;
    private const float BoundLength = 1.6f, BoundHeight = 0.25f;

    private float travelled;

    private MoveObject Planner => field ??= Object.Require<VYNCreatureControl>().Creature.Move;

    protected override void OnEnable() => Planner.OnCustomMove += Bound;

    protected override void OnDisable() => Planner.OnCustomMove -= Bound;

    private void Bound(SceneObject body, ref Vector3 movePosition, ref Quaternion moveRotation)
    {
        var stride = Planner.MoveSpeed * Time.Delta;
        travelled += stride;
        body.Rotation = Rotations.RotateTowards(body.Rotation, moveRotation, DegreesPerSecond * Time.Delta);
        // Moving along the facing, not straight to the goal, makes the animal walk a curve while
        // it turns.
        var next = body.Position + body.Forward.Flat * stride;
        // The hop depends on distance, not time: it is 0 at every 1.6 metres and highest, at 0.25,
        // halfway between. The absolute value keeps it above the ground.
        var lift = BoundHeight * MathF.Abs(float.SinPi(travelled / BoundLength));
        body.Position = next with { Y = Planner.GetCreatureGroundLevel(next) + lift };
    }
}
