namespace VYN.Creatures.Objects;

/// <summary>The parts of one barrel, each of which counts only while enabled. Their setters take the switches, not the settings.</summary>
public class RangedWeaponDataObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    [NotCopied] private SceneObject? m_TargetTransform;
    [NotCopied] private VYNCreatureEntity? m_TargetEntity;

    /// <summary>While it is enabled, the shots are its impulses.</summary>
    public VYNDirectTimerObject Automatic { get => field ??= new(); set => Automatic.Copy(value); }

    public DirectAudioPlayerObject LaunchSound { get => field ??= new(OwnerComponent); set => LaunchSound.Copy((VYNInfoDataObject)value); }

    public RangedWeaponAmmunitionObject Ammunition { get => field ??= new(OwnerComponent); set => Ammunition.Copy(value); }

    public RangedWeaponMuzzleFlashObject MuzzleFlash { get => field ??= new(OwnerComponent); set => MuzzleFlash.Copy(value); }

    public RangedWeaponRecoilObject Recoil { get => field ??= new(OwnerComponent); set => Recoil.Copy(value); }

    public RangedWeaponShellObject Shell { get => field ??= new(OwnerComponent); set => Shell.Copy(value); }

    public DirectEffectObject Effect { get => field ??= new(OwnerComponent); set => Effect.Copy(value); }

    /// <summary>The target of the last command to fire.</summary>
    public virtual SceneObject? TargetTransform => m_TargetTransform.OrNull();

    public virtual VYNCreatureEntity? TargetEntityComponent =>
        m_TargetEntity = m_TargetEntity.OrNull() ?? TargetTransform?.Get<VYNCreatureEntity>();

    public virtual VYNCreatureEntity? EntityComponent => OwnerComponent as VYNCreatureEntity ?? Owner?.Get<VYNCreatureEntity>();

    /// <summary>Whoever carries the weapon, or else the weapon itself.</summary>
    private VYNCreatureEntity? Shooter => EntityComponent?.RootEntity as VYNCreatureEntity;

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        LaunchSound.Init(component);
        Ammunition.Init(component);
        MuzzleFlash.Init(component);
        Recoil.Init(component);
        Effect.Init(component);
    }

    /// <summary>Turns to a target and lets it know who is shooting at it.</summary>
    private protected void Engage(SceneObject? target)
    {
        if (target != m_TargetTransform)
        {
            Disengage();
            (m_TargetTransform, m_TargetEntity) = (target, null);
        }

        TargetEntityComponent?.AddTarget(Shooter);
    }

    private protected void Disengage() => TargetEntityComponent?.RemoveTarget(Shooter);
}
