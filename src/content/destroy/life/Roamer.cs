/*
 * Each physics step measures the level distance to the dinosaur and, within range, hands over to
 * the subclass's Roam, which steers through Go. Out of range no new velocity is set.
 */
namespace Murrel.Content.Destroy;

/// <summary>Something that goes round its block under its own power, while the dinosaur is near enough to see it.</summary>
internal abstract class Roamer : Component
{
    private const float WatchedRange = 65;

    public required Circuit Circuit { get; init; }

    protected RigidBody Body { get; private set; } = null!;

    protected override void OnStart() => Body = Object.Require<RigidBody>();

    protected override void OnPhysicsStep()
    {
        var fromDinosaur = (Object.Position - Stomper.Current.Object.Position).Flat;
        if (fromDinosaur.Length() < WatchedRange)
            Roam(fromDinosaur);
    }

    protected abstract void Roam(Vector3 fromDinosaur);

    /// <summary>
    /// Turns by a limited angle, at 540 degrees a second and a step of 0.02 s by 10.8, then moves
    /// along the new heading rather than along the way itself. The vertical speed is kept, so that
    /// gravity still acts.
    /// </summary>
    protected void Go(Vector3 way, float speed, float degreesPerSecond)
    {
        var heading = Maths.MoveTowardsAngle(Object.Forward.Heading, way.Heading, degreesPerSecond * Time.Delta);
        Object.Rotation = Rotations.Yaw(heading);
        Body.Velocity = Vector3.FromHeading(heading) * speed + Vector3.Up * Body.Velocity.Y;
    }
}
