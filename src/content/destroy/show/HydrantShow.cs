using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>A hydrant hops, spits and gives up a coin at each hit.</summary>
internal sealed class HydrantShow : Component, IDamageListener
{
    private const float Hop = 11;

    public void OnHit(ProjectileData hit)
    {
        var body = Object.Require<RigidBody>();
        body.Velocity = (body.Velocity + Vector3.FromHeading(Rng.Rules.Spread(180)) * 3) with { Y = Hop };
        Fallout.Current.Splash(body.WorldCenterOfMass, count: 10);
        Fallout.Current.Coins(body.WorldCenterOfMass);
    }
}
