namespace VYN.Creatures.Objects;

/// <summary>A creature's modes, of which one runs at a time, and the players that show and sound that mode's active rule.</summary>
public partial class BehaviourObject : VYNOwnerObject
{
    private BehaviourModeObject? m_DesignatedBehaviourMode;
    private string m_DesignatedBehaviourModeKey = "";
    private float m_BehaviourModeRuleTimer, m_BehaviourModeRuleLength;

    public BehaviourObject() { }

    public BehaviourObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public BehaviourObject(BehaviourObject? source) : base(source) => Copy(source);

    public event BehaviourChange<BehaviourModeObject>? OnBehaviourModeChanged;

    /// <summary>Within a change of mode, this one comes first.</summary>
    public event BehaviourChange<BehaviourModeRuleObject>? OnBehaviourModeRuleChanged;

    /// <summary>Of several with one key, the first counts.</summary>
    public List<BehaviourModeObject> BehaviourModes { get; set => field.Refill(value, static mode => new(mode)); } = [];

    public AnimationPlayerObject BehaviourAnimation => field ??= new(OwnerComponent);

    public AudioPlayerObject BehaviourAudioPlayer => field ??= new(OwnerComponent);

    public LookObject BehaviourLook => field ??= new(Owner);

    public BehaviourModeObject? ActiveBehaviourMode { get; private set; }

    public BehaviourModeObject? LastBehaviourMode { get; private set; }

    /// <summary>While no mode runs, the key that was last asked for.</summary>
    public string ActiveBehaviourModeKey => ActiveBehaviourMode?.Key ?? m_DesignatedBehaviourModeKey;

    public string LastBehaviourModeKey => LastBehaviourMode?.Key ?? "";

    public BehaviourModeRuleObject? ActiveBehaviourModeRule => ActiveBehaviourMode?.Rule;

    public bool ActiveBehaviourModeRuleHasModeLink => ActiveBehaviourModeRule is { HasModeLink: true };

    public bool ActiveBehaviourIsValid => ActiveBehaviourMode is { IsValid: true };

    public bool ActiveBehaviourIsReady => ActiveBehaviourMode is { IsReady: true };

    /// <summary>False after a request with an empty key.</summary>
    public bool BehaviourModeKeyIsValid { get; private set; } = true;

    /// <summary>In this frame.</summary>
    public bool BehaviourModeChanged { get; private set; }

    public bool BehaviourModeRulesChanged => BehaviourModeChanged;

    /// <summary>In this frame.</summary>
    public bool BehaviourModeRuleChanged { get; private set; }

    /// <summary>Seconds since the running mode started.</summary>
    public float BehaviourTimer { get; private set; }

    public void Copy(BehaviourObject? source) => CopySettings(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        BehaviourAnimation.Init(component);
    }

    /// <summary>Stops the running mode and forgets it.</summary>
    public override void Reset()
    {
        ActiveBehaviourMode?.Stop();
        ActiveBehaviourMode = LastBehaviourMode = m_DesignatedBehaviourMode = null;
        m_DesignatedBehaviourModeKey = "";
    }

    /// <summary>The one way to change mode. False, with nothing changed, for the running mode and for one that cannot run.</summary>
    public bool SetBehaviourModeByKey(string? key)
    {
        BehaviourModeKeyIsValid = !string.IsNullOrEmpty(key);
        if (!BehaviourModeKeyIsValid || key == ActiveBehaviourModeKey && ActiveBehaviourIsReady)
            return false;
        if (SetDesignatedBehaviourModeByKey(key!) is not { IsValid: true } mode)
            return false;
        var last = ActiveBehaviourMode;
        last?.Stop();
        (LastBehaviourMode, ActiveBehaviourMode) = (last, mode);
        mode.Start(OwnerComponent);
        NextBehaviorModeRule(update: true);
        BehaviourTimer = 0;
        BehaviourModeChanged = true;
        OnBehaviourModeChanged?.Invoke(Owner, mode, last);
        return true;
    }

    public BehaviourModeObject? SetDesignatedBehaviourModeByKey(string key)
    {
        m_DesignatedBehaviourModeKey = key;
        return m_DesignatedBehaviourMode = GetBehaviourModeByKey(key);
    }

    public BehaviourModeObject? GetBehaviourModeByKey(string? key)
    {
        if (!SystemTools.IsValid(key))
            return null;
        foreach (var mode in BehaviourModes)
        {
            if (mode.Key == key)
                return mode;
        }
        return null;
    }

    /// <summary>Goes on to the next rule. When that is the same one, it only starts again if <paramref name="update"/> is set.</summary>
    public void NextBehaviorModeRule(bool update)
    {
        if (ActiveBehaviourMode is not { IsValid: true } mode || !mode.NextRule() && !update)
            return;
        if (mode.LastRule is { } last)
        {
            BehaviourAnimation.Stop(last.Animation);
            last.Stop();
        }
        if (mode.Rule is { } rule)
            Perform(rule);
        (m_BehaviourModeRuleLength, m_BehaviourModeRuleTimer) = (mode.RuleLength(), 0);
        BehaviourModeRuleChanged = mode.RuleChanged;
        if (mode.RuleChanged)
            OnBehaviourModeRuleChanged?.Invoke(Owner, mode.Rule!, mode.LastRule);
    }

    public void Update()
    {
        BehaviourModeChanged = BehaviourModeRuleChanged = false;
        BehaviourTimer += Time.Delta;
        m_BehaviourModeRuleTimer += Time.Delta;
        BehaviourAudioPlayer.Update();
        ActiveBehaviourMode?.Update();
        if (m_BehaviourModeRuleTimer >= m_BehaviourModeRuleLength)
            LetRuleExpire();
        BehaviourAnimation.Update(ActiveBehaviourModeRule?.Animation);
    }

    private void Perform(BehaviourModeRuleObject rule)
    {
        rule.Start(OwnerComponent);
        BehaviourAnimation.Play(rule.Animation);
        BehaviourAudioPlayer.Play(rule.Audio);
        BehaviourLook.Adapt(rule.Look);
    }

    // A lone rule without a link simply goes on.
    private void LetRuleExpire()
    {
        if (ActiveBehaviourModeRule is { HasModeLink: true } rule)
            SetBehaviourModeByKey(rule.Link.BehaviourModeKey);
        else if (ActiveBehaviourMode is { ValidRuleCount: > 1 })
            NextBehaviorModeRule(update: false);
    }
}
