/*
 * Answers the rules' damage callbacks for one car. OnHit throws the car up and sets it tumbling,
 * with paint chips and a jolt of the camera; OnWrecked swaps its look and its collider for the
 * bare chassis, then hands the wreck to Vanishing.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A car bucks at each blow, and is left as a bare chassis over a patch of soot.</summary>
internal sealed class CarShow : Component, IDamageListener
{
    private const float Buck = 7;
    private const float Spin = 3;

    public required Car Car { get; init; }
    public required float WreckSeconds { get; init; }

    public void OnHit(ProjectileData hit)
    {
        // Burning down is no blow.
        if (hit.prefab != ProjectileData.Player && hit.direction == default)
            return;

        var body = Object.Require<RigidBody>();
        // The upward speed is set, not added, so quick blows do not send the car ever higher; its
        // speed along the ground is kept.
        body.Velocity = body.Velocity with { Y = Buck };
        body.AngularVelocity = Rng.Rules.OnSphere() * Spin;
        Fallout.Current.Chips(body.WorldCenterOfMass, Car.Paint);
        ChaseCamera.Current.Jolt(Object.Position, 0.35f);
    }

    public void OnWrecked()
    {
        var look = Object.Require<MeshRenderer>();
        // The first piece of the model must be the chassis, since it is the only one that remains.
        var (chassis, place) = Car.Model.Pieces[0];
        look.Enabled = false;
        Object.AddChild("Chassis", place).Add(new MeshRenderer(chassis, look.Material));

        // The collider shrinks with the look; left as it was, the wreck would lie and be bumped as
        // if the whole body were still there.
        var box = Object.Require<BoxCollider>();
        (box.Center, box.Size) = (place, chassis.Bounds.Size);
        Object.Layer = CityLayers.Debris;
        Object.Add(new Vanishing { GoneAfter = WreckSeconds, Puffs = true });
        Fallout.Current.Scorch(Object.Position);
        ChaseCamera.Current.Jolt(Object.Position, 1);
    }
}
