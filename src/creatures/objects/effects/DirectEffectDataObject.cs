namespace VYN.World.Objects;

/// <summary>The settings of an effect that is made once each time it is started. Only the copy constructor copies them.</summary>
public class DirectEffectDataObject : VYNOwnerObject, IHasEffectPlacement
{
    /// <summary>The effect stays on its mount point, and is played again at the next start.</summary>
    public bool Attached;
    /// <summary>Seconds until an effect that is not attached is destroyed; 0 keeps it.</summary>
    public float Lifetime;
    public float LifetimeMaximum = 60;

    public DirectEffectDataObject() { }

    public DirectEffectDataObject(VYNWorldBehaviour? component) : base(component) { }

    public DirectEffectDataObject(DirectEffectDataObject? source) : base(source) => OwnSettings.Copy(source, this);

    public EffectPlacement Placement { get; set => field.Copy(value); } = new();

    /// <summary>The effect that was kept from the last start.</summary>
    public SceneObject? AttachedEffect { get => field.OrNull(); protected set; }

    public ParticleEmitter? AttachedParticleSystem => AttachedEffect?.GetInChildren<ParticleEmitter>();
}
