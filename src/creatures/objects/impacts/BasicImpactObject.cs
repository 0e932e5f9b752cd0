namespace VYN.World.Objects;

/// <summary>The hit of a body part.</summary>
public class BasicImpactObject : ImpactDataObject
{
    public BasicImpactObject() { }

    public BasicImpactObject(VYNWorldBehaviour? component) : base(component) { }

    public BasicImpactObject(ImpactDataObject? source) : base(source) { }

    /// <summary>Hits the target at a point. Without a target the damage spreads around the point.</summary>
    public virtual void Hit(SceneObject? target, Vector3 point)
    {
        if (MayHit(target))
            Strike(target, point);
    }

    private protected bool MayHit(SceneObject? target) =>
        Enabled && Owner is not null && !(target.Exists() && ImpactBehaviour.RefusedByLayer(target.Layer));

    private protected void Strike(SceneObject? target, Vector3 point)
    {
        var force = Rng.Rules.Range(ForceMin, ForceMax);
        VYNWorldEntity.SendDamage(Owner, target, ImpactType, DamageMethodValue, DamageMethodName, point, ForceType, force, ExplosionRadius);
        ImpactSound.Play();
        ImpactEffect.Start(OwnerComponent);
    }
}
