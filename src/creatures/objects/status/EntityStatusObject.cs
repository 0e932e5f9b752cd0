namespace VYN.World.Objects;

/// <summary>An entity's mass, durability and damage, with its corpse and its odour. It takes damage only while enabled.</summary>
public class EntityStatusObject : LifespanObject
{
    private const float LeastMass = 0.1f;

    [KeptOnCopy] public float MassMin = 1, MassMax = 1, MassMaximum = 100;
    /// <summary>A child entity hands its damage on to its root.</summary>
    [KeptOnCopy] public bool UseDamageTransfer = true;
    /// <summary>Scales all damage, whether it is handed on or taken.</summary>
    [KeptOnCopy] public float DamageTransferMultiplier = 1;
    [KeptOnCopy] public float DamageTransferMultiplierMaximum = 100;
    public float InitialDurabilityMin = 100, InitialDurabilityMax = 100, InitialDurabilityMaximum = 100;

    protected float m_Durability = 100;
    protected float m_InitialDurability = 100;

    [NotCopied] private float m_Mass;

    public EntityStatusObject() { }

    public EntityStatusObject(VYNWorldBehaviour? component) : base(component) { }

    public EntityStatusObject(EntityStatusObject? source) : base(source) => Copy(source);

    public CorpseObject Corpse { get => field ??= new(OwnerComponent); set => Corpse.Copy(value); }
    public OdourObject Odour { get => field ??= new(OwnerComponent); set => Odour.Copy(value); }
    public bool IsDestructible { get => Enabled && field; set; } = true;

    /// <summary>Drawn on the first read, and the same from then on.</summary>
    public float Mass
    {
        get
        {
            if (m_Mass < LeastMass)
                m_Mass = Rng.Rules.Range(MassMin, MassMax);
            return m_Mass = Maths.Clamp(m_Mass, LeastMass, MathF.Max(LeastMass, MassMaximum));
        }
    }

    public virtual float Durability => m_Durability = Maths.Clamp(m_Durability, 0, m_InitialDurability);
    public virtual float DurabilityInPercent => m_InitialDurability > 0 ? FixedPercent(100 / m_InitialDurability * Durability) : 100;
    public virtual float InitialDurability => m_InitialDurability;

    /// <summary>Turns an amount of durability into a percentage.</summary>
    public virtual float InitialDurabilityMultiplier => m_InitialDurability > 0 ? 100 / m_InitialDurability : 1;

    public virtual bool IsDestroyed => IsDestructible && Durability <= 0;

    public void Copy(EntityStatusObject? source)
    {
        base.Copy(source);
        CopySettings(source);
    }

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        Corpse.Init(component);
        Odour.Init(component);
        DrawDurability();
    }

    public override void Reset()
    {
        base.Reset();
        DrawDurability();
    }

    public override void Update()
    {
        base.Update();
        Odour.HandleOdourMarker(Owner);
    }

    public virtual void SetInitialDurability(float value) =>
        m_InitialDurability = Maths.Clamp(value, InitialDurabilityMin, InitialDurabilityMax);

    public virtual void SetDurability(float value) => m_Durability = Maths.Clamp(value, 0, m_InitialDurability);

    public virtual void UpdateDurabilityByPercent(float percent) => m_Durability = FixedPercent(percent) * (m_InitialDurability / 100);

    public virtual void AddDamage(float damage)
    {
        if (IsDestructible)
            m_Durability = MathF.Max(m_Durability - damage, 0);
    }

    /// <summary>Leaves the corpse and takes the owner out of the world.</summary>
    public virtual void Remove()
    {
        Corpse.SpawnCorpse();
        WorldManager.Remove(Owner);
    }

    private void DrawDurability() => m_Durability = m_InitialDurability = Rng.Rules.Range(InitialDurabilityMin, InitialDurabilityMax);
}
