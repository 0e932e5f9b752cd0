namespace VYN.Creatures;

/// <summary>A weapon whose impact goes off when it is touched, and when it leaves the world destroyed.</summary>
public class VYNCreatureExplosive : VYNCreatureWeapon
{
    public override EntityClassType EntityType => EntityClassType.Explosive;

    public ExplosiveObject Explosive { get => field ??= new(this); set => Explosive.Copy(value); }

    public override void Hit(SceneObject? target, Vector3 point)
    {
        if (Explosive.DetonateOnContact)
            base.Hit(target, point);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Explosive.Init(this);
    }

    // Disabling restores the status, so an explosive that is disabled on its way to destruction goes off only once.
    protected override void OnDisable()
    {
        DetonateIfDestroyed();
        base.OnDisable();
        Explosive.Reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DetonateIfDestroyed();
    }

    private void DetonateIfDestroyed()
    {
        if (Explosive.DetonateOnDestroyed && Status.IsDestroyed)
            Impact.Hit(null, Vector3.Zero);
    }
}
