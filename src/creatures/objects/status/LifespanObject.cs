namespace VYN.World.Objects;

/// <summary>How long an entity lives and how old it is.</summary>
public class LifespanObject : VYNOwnerObject
{
    private const string RemoveCall = nameof(VYNWorldEntity.Remove);

    public EntityLifespanType LifespanType;
    public float LifespanMin, LifespanMax;
    public float LifespanMaximum = 300;
    /// <summary>The age, in seconds, at which the entity counts as old.</summary>
    public float MaxAge = 60;
    public float MaxAgeMaximum = 3600;

    protected float m_Age;

    private float m_InitTime, m_ResetTime;
    [NotCopied] private bool removalScheduled;

    /// <summary>When this life's removal is due; none until the first <see cref="Init"/> of a life draws it.</summary>
    [NotCopied] private float? removalTime;

    public LifespanObject() { }

    public LifespanObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public LifespanObject(LifespanObject? source) : base(source) => Copy(source);

    public bool UseAging
    {
        get => LifespanType == EntityLifespanType.AGING;
        set => LifespanType = value ? EntityLifespanType.AGING : EntityLifespanType.NONE;
    }

    public bool UseLifespan
    {
        get => LifespanType == EntityLifespanType.LIFESPAN;
        set => LifespanType = value ? EntityLifespanType.LIFESPAN : EntityLifespanType.NONE;
    }

    /// <summary>Grows with time only while aging is on.</summary>
    public float Age => m_Age;

    public float AgeInSeconds { get; private set; }
    public float AgeInMinutes => AgeInSeconds / TimeSpan.SecondsPerMinute;
    public float AgeInHours => AgeInSeconds / TimeSpan.SecondsPerHour;
    public float ExpectedLifespan { get; private set; }
    public float TotalLifetime => Time.Now - m_InitTime;
    public float Lifetime => Time.Now - m_ResetTime;

    /// <summary>The life that remains: 100 at birth, 0 from <see cref="MaxAge"/> on.</summary>
    public float LifespanInPercent => MaxAge > 0 ? FixedPercent(100 - 100 / MaxAge * Age) : 0;

    /// <inheritdoc cref="MathTools.FixedPercent"/>
    public static float FixedPercent(float value) => MathTools.FixedPercent(value);

    public static float FixedMultiplier(float value) => Maths.Clamp01(value);

    public void Copy(LifespanObject? source) => CopySettings(source);

    public void SetAge(float age) => m_Age = Maths.Clamp(age, 0, MaxAge);

    /// <summary>Draws a lifespan without keeping it.</summary>
    public float UpdateRandomLifespan() => Rng.Rules.Range(LifespanMin, LifespanMax);

    /// <summary>
    /// Begins a life. It runs on every enabling and again before the first frame, so it takes back what the last run set up; the
    /// removal stays due when it was first drawn, and one that has come while the entity was off follows at once.
    /// </summary>
    public override void Init(VYNWorldBehaviour? component)
    {
        LetGoOfOwner();
        base.Init(component);
        if (OwnerComponent is not { } owner)
            return;

        RestartClocks();
        owner.OnUpdate += DoUpdate;
        removalScheduled = UseLifespan;
        if (!removalScheduled)
            return;
        removalTime ??= Time.Now + ExpectedLifespan;
        owner.CallLater(RemoveCall, MathF.Max(removalTime.Value - Time.Now, 0));
    }

    /// <summary>Ends this life's claim on a removal, so that the next <see cref="Init"/> draws one for a new life.</summary>
    public void ForgetRemoval() => removalTime = null;

    /// <summary>Restarts the clocks. A scheduled removal stays as it is.</summary>
    public override void Reset()
    {
        RestartClocks();
        AgeInSeconds = 0;
        m_Age = 0;
    }

    public virtual void Update()
    {
        if (UseAging)
            m_Age += Time.Delta;
        AgeInSeconds = TotalLifetime;
    }

    /// <summary>A hook on the owner's update event; the lifespan itself has nothing to do there.</summary>
    public virtual void DoUpdate() { }

    private void RestartClocks()
    {
        m_InitTime = m_ResetTime = Time.Now;
        ExpectedLifespan = UpdateRandomLifespan();
    }

    private void LetGoOfOwner()
    {
        if (OwnerComponent is not { } owner)
            return;
        owner.OnUpdate -= DoUpdate;
        if (removalScheduled)
            owner.CancelCall(RemoveCall);
        removalScheduled = false;
    }
}
