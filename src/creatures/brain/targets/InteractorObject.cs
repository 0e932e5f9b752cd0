namespace VYN.Creatures.Objects;

/// <summary>
/// The target for one sort of other object. It offers itself and its rules as separate candidates, so that a rule with a shorter
/// range and a higher priority takes over as the creature comes closer.
/// </summary>
public class InteractorObject : TargetObject
{
    // The bounds from which ready-made rules are drawn, and how far each lies from the one before.
    private const int AutoPriorityMin = 50, AutoPriorityMax = 70, AutoRangeMin = 30, AutoRangeMax = 50, AutoStep = 5;

    public bool InteractorFoldout = true, ShowInteractorInfoText;
    public string InteractorInfoText = "";

    public InteractorObject() : base(TargetType.INTERACTOR) { }

    public InteractorObject(InteractorObject? source) => Copy(source);

    [KeptOnCopy]
    public List<InteractorRuleObject> Rules { get; set; } = [];

    // Which rule acts is the selector's choice at every reaction, so the interactor holds none as active.
    public InteractorRuleObject? ActiveRule => null;

    public InteractorRuleObject? PreviousRule => null;

    /// <summary>The candidates of the last preparation.</summary>
    public List<TargetObject> PreparedTargets { get; } = [];

    public int PreparedTargetsCount => PreparedTargets.Count;

    public bool IsValidAndEnabled => Enabled && IsValidAndReady;

    public int AveragePriority => (SelectionPriority + Rules.Sum(static rule => rule.SelectionPriority)) / (Rules.Count + 1);

    public void Copy(InteractorObject? source)
    {
        base.Copy(source);
        if (CopySettings(source))
            Rules.Refill(source.Rules, static rule => new(rule));
    }

    public void PrepareTargets(SceneObject? owner)
    {
        PreparedTargets.Clear();
        if (!Enabled || GetNearestTargetGameObject(owner) is null)
            return;
        Selectors.ResetStatus();
        PreparedTargets.Add(this);
        foreach (var rule in Rules)
        {
            rule.Selectors.ResetStatus();
            if (rule.PrepareRuleTarget(owner, this))
                PreparedTargets.Add(rule);
        }
    }

    public void LateUpdates(SceneObject? owner, float speed)
    {
        LateUpdate(owner, speed);
        foreach (var rule in Rules)
            rule.LateUpdate(owner, speed);
    }

    public void FixedUpdates()
    {
        FixedUpdate();
        foreach (var rule in Rules)
            rule.FixedUpdate();
    }

    /// <summary>Counted from before the first rule, since none is held as active.</summary>
    public InteractorRuleObject? GetRuleByIndexOffset(int offset) => Rules.ElementAtOrDefault(offset - 1);

    /// <summary>The enabled rules that might be chosen at that distance.</summary>
    public List<InteractorRuleObject> GetRulesByDistance(float distance)
    {
        Rules.ForEach(static rule => rule.Selectors.ResetStatus());
        return Rules.FindAll(rule => rule.Enabled && (rule.Selectors.UseAdvanced || rule.Selectors.FixedSelectionRange >= distance));
    }

    /// <summary>Sets the interactor up for all of that object's name. False unless it is a creature or a player.</summary>
    public bool AutoCreate(SceneObject? subject, StatusObject? status)
    {
        if (!subject.Exists() || status is null)
            return false;
        (Enabled, AccessType) = (true, TargetAccessType.NAME);
        OverrideTargetGameObject(subject);
        return EntityCreature is { } other
            ? CreateAutoCreatureRules(status, other.Creature.Status)
            : EntityPlayer is not null && CreateAutoPlayerRules(status);
    }

    public bool CreateAutoCreatureRules(StatusObject? own, StatusObject? other) =>
        own is not null && other is not null && CreateAutoRules(aggressive: EatsMeat(own) || EatsMeat(other));

    public bool CreateAutoPlayerRules(StatusObject? own) => own is not null && CreateAutoRules(aggressive: EatsMeat(own));

    /// <summary>A rule for the same object, which is not added.</summary>
    public InteractorRuleObject CreateAutoRule(string key, float range, int priority)
    {
        var rule = new InteractorRuleObject { AccessType = AccessType, UseChildObjects = UseChildObjects };
        rule.OverrideTargetGameObject(TargetGameObject);
        rule.Selectors.UseDefaultPriority = false;
        Arrange(rule, key, range, priority);
        return rule;
    }

    internal bool StandsFor(SceneObject subject) => IsValid && AccessType switch
    {
        TargetAccessType.NAME => TargetName == subject.Name,
        TargetAccessType.TAG => TargetTag == subject.Tag,
        TargetAccessType.OBJECT => TargetID == subject.Id,
        _ => false,
    };

    private static bool EatsMeat(StatusObject status) => status.TrophicLevel is TrophicLevelType.OMNIVORES or TrophicLevelType.CARNIVORE;

    private static void Arrange(TargetObject target, string key, float range, int priority)
    {
        var criteria = target.Asking(key).Selectors;
        criteria.Priority = priority;
        (criteria.UseSelectionRange, criteria.SelectionRange) = (true, range);
        (criteria.UseSelectionAngle, criteria.SelectionAngle) = (false, 0);
    }

    private bool CreateAutoRules(bool aggressive)
    {
        if (Rules.Count > 0)
            return false;
        var priority = Rng.Rules.Range(AutoPriorityMin, AutoPriorityMax);
        var range = Rng.Rules.Range(AutoRangeMin, AutoRangeMax);
        Arrange(this, "SENSE", range, priority);
        Rules.Add(CreateAutoRule(aggressive ? "HUNT" : "ESCAPE", range - AutoStep, priority + AutoStep));
        Rules.Add(CreateAutoRule(aggressive ? "ATTACK" : "DEFEND", Move.StoppingDistance, priority + 2 * AutoStep));
        return true;
    }
}
