namespace VYN.Creatures.Objects;

/// <summary>One way of behaving: rules that take turns. It keeps its place among them from one run to the next.</summary>
public class BehaviourModeObject : VYNOwnerObject
{
    public string Key = "";
    [KeptOnCopy] public SequenceOrderType RulesOrderType;

    /// <summary>The order runs backward; when it goes back and forth, this is the present direction.</summary>
    [KeptOnCopy] public bool RulesOrderInverse;

    public BehaviourModeObject() { }

    public BehaviourModeObject(string key) => Key = key;

    public BehaviourModeObject(VYNWorldBehaviour? component) : base(component) { }

    public BehaviourModeObject(BehaviourModeObject? source) : base(source) => Copy(source);

    public BehaviourModeFavouredObject Favoured { get => field ??= new(); set => Favoured.Copy(value); }

    [KeptOnCopy]
    public List<BehaviourModeRuleObject> Rules { get; set; } = [];

    public BehaviourModeRuleObject? Rule { get; private set; }

    public BehaviourModeRuleObject? LastRule { get; private set; }

    public bool Active { get; private set; }

    /// <summary>The last step among the rules led to another one.</summary>
    public bool RuleChanged { get; private set; }

    public int ActiveRuleIndex => Rule?.Index ?? 0;

    public int LastRuleIndex => LastRule?.Index ?? 0;

    public bool IsValid => ValidRuleCount > 0;

    public bool IsReady => Rule is not null;

    /// <summary>The enabled rules, in a new list.</summary>
    public List<BehaviourModeRuleObject> ValidRules => IsValid ? Rules.FindAll(static rule => rule.Enabled) : [];

    public bool HasActiveDetourRule => Rule?.Move.Type == MoveType.DETOUR;

    /// <summary>Without any, this also switches off the favour that would wait for a detour.</summary>
    public bool HasDetourRules
    {
        get
        {
            var found = Rules.Exists(static rule => rule.Move.Type == MoveType.DETOUR);
            Favoured.FavouredUntilDetourPositionReached &= found;
            return found;
        }
    }

    /// <summary>A lone rule always counts, and is enabled by being counted.</summary>
    internal int ValidRuleCount
    {
        get
        {
            if (Rules is [var only])
                only.Enabled = true;
            var count = 0;
            foreach (var rule in Rules)
                count += rule.Enabled ? 1 : 0;
            return count;
        }
    }

    public void Copy(BehaviourModeObject? source)
    {
        if (CopySettings(source))
            Rules.Refill(source.Rules, static rule => new(rule));
    }

    public void Start(VYNWorldBehaviour? component)
    {
        Init(component);
        Favoured.InitRuntime();
        Active = true;
    }

    public void Stop()
    {
        Rule?.Stop();
        LastRule?.Stop();
        Active = false;
    }

    public void Update() => Rule?.Update();

    /// <summary>True when that is another rule than the active one.</summary>
    public bool NextRule() => IsValid && SetRuleByIndex(GetNextRuleIndex());

    /// <summary>A mode that has not run yet counts as standing at its first rule, so it begins with its second.</summary>
    public int GetNextRuleIndex() => ValidRuleCount switch
    {
        <= 1 => 0,
        var count when Rule?.Link is { Enabled: true, Type: LinkType.RULE } link && link.RuleIndex < count => link.RuleIndex,
        var count => Succession.Next(RulesOrderType, ActiveRuleIndex, count, ref RulesOrderInverse),
    };

    /// <summary>The index counts the valid rules only. True when the active rule changed.</summary>
    public bool SetRuleByIndex(int index)
    {
        var rule = ValidRuleAt(index);
        RuleChanged = rule is not null && rule != Rule;
        if (RuleChanged)
            (LastRule, Rule, rule!.Index) = (Rule, rule, index);
        return RuleChanged;
    }

    /// <summary>Draws the seconds that the active rule lasts: its own length, else its animation's.</summary>
    public float RuleLength() => Rule switch
    {
        null => 0,
        { UseCustomLength: true } when MathF.Max(Rule.LengthMin, Rule.LengthMax) > 0 => Rng.Rules.Range(Rule.LengthMin, Rule.LengthMax),
        _ => Rule.Animation.GetAnimationLength(),
    };

    private BehaviourModeRuleObject? ValidRuleAt(int index)
    {
        if (!IsValid)
            return null;
        foreach (var rule in Rules)
        {
            if (rule.Enabled && index-- == 0)
                return rule;
        }
        return null;
    }
}
