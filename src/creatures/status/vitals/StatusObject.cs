namespace VYN.Creatures.Objects;

/// <summary>
/// A creature's status: what it has suffered, and all that follows from that on each read. This file runs its life and its timers;
/// the values, the senses, the surroundings and the random start have their own.
/// </summary>
public partial class StatusObject : StatusDataObject
{
    private const float Full = 100;
    private const float ReactionDelayUnit = 0.1f;

    /// <summary>The next <see cref="IsReactionTime"/> is true however soon it comes.</summary>
    public bool IsReactionForced;

    private float m_ReactionTimer;
    private bool m_RemoveRequired;
    private float m_RemoveTimer;

    public StatusObject() { }

    public StatusObject(VYNWorldBehaviour? component) : base(component) { }

    public StatusObject(StatusObject? source) : base(source) { }

    public override bool IsDestroyed => IsDestructible && DurabilityInPercent <= 0;

    public bool IsDead => IsDestroyed;

    public bool IsSpawning => Lifetime <= RecoveryPhase;

    /// <summary>No wound lasts: damage puts the creature into its Wounded mode directly.</summary>
    public bool IsWounded => false;

    public bool RecreationRequired => FitnessRecreationLimit > 0 && DurabilityInPercent <= FitnessRecreationLimit;

    public bool ReposeRequired => FitnessVitalityLimit > 0 && DurabilityInPercent <= FitnessVitalityLimit;

    public bool IsRemoveTime => m_RemoveRequired && m_RemoveTimer >= RemovingDelay;

    private bool IsWornOut => UseAging && Age >= MaxAge;

    public override void Init(VYNWorldBehaviour? component)
    {
        Enabled = true;
        base.Init(component);
        Sensoria.Init(component);
        Inventory.Init(component);
        Temperatur.Init(component);
        Reset();
    }

    /// <summary>Begins a new life, ready to react at once.</summary>
    public override void Reset()
    {
        base.Reset();
        Enabled = true;
        RecoveryPhase = Rng.Rules.Range(RecoveryPhaseMin, RecoveryPhaseMax);
        RemovingDelay = Rng.Rules.Range(RemovingDelayMin, RemovingDelayMax);
        m_ReactionTimer = DrawReactionTime();
        (m_RemoveRequired, m_RemoveTimer) = (false, 0);
        Inventory.Reset();
        Corpse.Reset();

        SetTroubles(0);
        (Aggressivity, Anxiety, Experience, Nosiness) = (DefaultAggressivity, DefaultAnxiety, DefaultExperience, DefaultNosiness);
        if (UseArmor)
            ArmorInPercent = Full;
        if (UseDynamicInitialisation)
            CalculateRandomStatusValues(TrophicLevel);
    }

    /// <summary>The status's frame. Moving costs a creature nothing, whatever its velocity.</summary>
    public void UpdateBegin(Vector3 desiredVelocity)
    {
        Update();
        if (m_RemoveRequired)
        {
            m_RemoveTimer += Time.Delta;
            m_ReactionTimer = 0;
            return;
        }

        m_ReactionTimer += Time.Delta;
        if (IsWornOut)
            DieOfAge();
    }

    /// <summary>The brain's physics step; the status has nothing to do in it.</summary>
    public void FixedUpdate() { }

    /// <summary>True when the creature is due to think again, which starts the next interval.</summary>
    public bool IsReactionTime()
    {
        if (IsDestroyed)
            return false;
        var slowness = UseAdvanced && ReactionTimeFitnessMultiplier > 0
            ? (Full - DurabilityInPercent) * ReactionTimeFitnessMultiplier * ReactionDelayUnit
            : 0;
        if (m_ReactionTimer < ReactionTime + slowness && !IsReactionForced)
            return false;

        (m_ReactionTimer, IsReactionForced) = (0, false);
        DrawReactionTime();
        return true;
    }

    public void Kill()
    {
        (m_Durability, m_Age) = (0, MaxAge);
        SetTroubles(Full);
        if (UseArmor)
            ArmorInPercent = 0;
    }

    /// <summary>Starts the removing delay of a dead creature, once.</summary>
    public void RemoveRequest()
    {
        if (!m_RemoveRequired && IsDestroyed)
            (m_RemoveRequired, m_RemoveTimer) = (true, 0);
    }

    /// <summary>Spills the inventory, leaves the corpse and takes the creature away, provided it is dead and that was requested.</summary>
    public override void Remove()
    {
        if (!m_RemoveRequired || !IsDestroyed)
            return;
        (m_RemoveRequired, m_RemoveTimer) = (false, 0);
        Inventory.DetachOnDie();
        base.Remove();
    }

    private float DrawReactionTime() => ReactionTime = DefaultReactionTime * (1 + Rng.Rules.Spread(ReactionTimeVariance));

    private void DieOfAge()
    {
        AddDamage(Full);
        AddStress(Full);
        AddHunger(Full);
        AddThirst(Full);
        AddDebility(Full);
    }
}
