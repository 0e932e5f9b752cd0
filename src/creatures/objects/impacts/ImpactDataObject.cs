/*
 * Holds the settings of a hit and owns the three parts that carry it out: sound, effect and
 * behaviour. BasicImpactObject reads them when it strikes, and ImpactObject also asks the
 * behaviour part whether the hit counts and what becomes of the item. The parts are created on
 * first use, and Init hands the component on to each.
 */
namespace VYN.World.Objects;

/// <summary>What a hit does: its damage and force, its sound and effect, and what becomes of the thing that hit.</summary>
public class ImpactDataObject : VYNOwnerObject
{
    public DamageTransferType ImpactType;
    public string DamageMethodName = "ApplyDamage";
    /// <summary>The damage.</summary>
    public float DamageMethodValue = 10;
    public float DamageMethodValueMaximum = 100;
    public DamageForceType ForceType;
    /// <summary>
    /// Each strike draws its force between the first two; as they are equal by default, it is 1000.
    /// </summary>
    public float ForceMin = 1000, ForceMax = 1000, ForceMaximum = 5000;
    public float ExplosionRadius = 5, ExplosionRadiusMaximum = 5000;

    public ImpactDataObject() { }

    /// <summary>
    /// Init is virtual, so an override in a derived class runs before that class's constructor
    /// body.
    /// </summary>
    public ImpactDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public ImpactDataObject(ImpactDataObject? source) => Copy(source);

    public DirectAudioPlayerObject ImpactSound { get => field ??= new(OwnerComponent); set => ImpactSound.Copy(value); }
    public DirectEffectObject ImpactEffect { get => field ??= new(OwnerComponent); set => ImpactEffect.Copy(value); }
    public ImpactBehaviourObject ImpactBehaviour { get => field ??= new(); set => ImpactBehaviour.Copy(value); }

    public void Copy(ImpactDataObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        // The base goes first because sound and effect read OwnerComponent if they are created
        // here.
        base.Init(component);
        ImpactSound.Init(component);
        ImpactEffect.Init(component);
        ImpactBehaviour.Init(component);
    }

    /// <summary>
    /// Resets the three parts only; damage, force and radius keep their values.
    /// </summary>
    public override void Reset()
    {
        ImpactSound.Reset();
        ImpactEffect.Reset();
        ImpactBehaviour.Reset();
    }
}
