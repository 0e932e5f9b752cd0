/*
 * Takes damage off a health counter and, once that is used up, turns a fixed object into loose
 * debris. OnStart calls InitializeSpecific, an empty hook for subclasses. Damage leads to Kill,
 * which marks the data as destroyed, moves the object under the debris holder, launches it and
 * tells its listeners.
 */
namespace Murrel.Game.Destroy;

/// <summary>Something fixed that flies off in one piece when its health runs out.</summary>
public class Destructible : Component
{
    private const float Density = 1;
    private const float AngularDrag = 0.05f;

    // For each kilogram, the upper bounds left out.
    private const int LeastTorque = 200, MostTorque = 400;
    private const int LeastLift = 800, MostLift = 1500;

    public string destructible { get; init; } = "";
    public DestructibleData destructibleData { get; init; } = new();

    public virtual void InitializeSpecific()
    {
    }

    public virtual void Damage(ProjectileData pd)
    {
        destructibleData.health -= pd.damage;
        // Debris can be hit again: its health falls further, but the destroyed flag keeps Damage
        // from launching it twice.
        if (destructibleData.health <= 0 && !destructibleData.destroyed)
            Kill(pd);
    }

    public virtual void Kill() => Kill(new ProjectileData());

    public virtual void Kill(ProjectileData pd)
    {
        destructibleData.destroyed = true;
        Object.Get<MeshCollider>()?.Convex = true;
        Object.SetParent(DestructibleManager.debrisHolder);
        Launch(Object.GetOrAdd<RigidBody>());
        if (destructibleData.lifetime >= 0)
            Object.Destroy(destructibleData.lifetime);
        Object.AnnounceWreck();
    }

    protected override void OnStart() => InitializeSpecific();

    private static void Launch(RigidBody body)
    {
        // Density comes first, because the torque and the lift below are multiplied by the mass:
        // at 2 kilograms the lift lies between 1600 and 2998.
        body.SetDensity(Density);
        (body.Drag, body.AngularDrag, body.UseGravity) = (0, AngularDrag, true);
        (body.Constraints, body.Velocity) = (BodyConstraints.None, Vector3.Zero);
        body.AddRelativeTorque(Rng.Rules.OnSphere() * Rng.Rules.Range(LeastTorque, MostTorque) * body.Mass);
        body.AddForce(Vector3.Up * Rng.Rules.Range(LeastLift, MostLift) * body.Mass);
    }
}
