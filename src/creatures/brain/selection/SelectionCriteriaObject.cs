namespace VYN.Creatures.Objects;

/// <summary>When a target may become the active one, and how strongly it competes.</summary>
public class SelectionCriteriaObject : VYNDataObject
{
    private const float HighestPriority = 100, WidestAngle = 180;

    public bool UseSelectionRange = true, UseSelectionAngle = true;

    /// <summary>0 is any distance.</summary>
    public float SelectionRange;

    [KeptOnCopy] public float SelectionRangeMax;

    /// <summary>How far from the way the target faces the creature may stand; 0 is anywhere.</summary>
    public float SelectionAngle;

    public bool UseFieldOfView, UseVisibilityCheck, UseAudibleCheck, UseOdourCheck, UseTactileCheck, UseFlavourCheck;
    [KeptOnCopy] public float VisibilityCheckVerticalOffset;

    /// <summary>Of the candidates that pass, the highest wins.</summary>
    public int Priority;

    public int DefaultPriority;
    public bool UseDefaultPriority;
    [KeptOnCopy] public bool CanUseDefaultPriority;

    /// <summary>The condition groups count.</summary>
    public bool UseAdvanced;

    /// <summary>The target goes to the nearest match that passes, and not simply to the nearest.</summary>
    public bool UseMultipleObjects;

    // The results of the last selection: that of all checks, and the state in which the groups' fold ended.
    [KeptOnCopy] public bool TotalCheckIsValid, AdvancedCheckIsValid;
    [KeptOnCopy] public ConditionalOperatorType AdvancedOperatorType;

    /// <summary>The older place of the groups, which move into <see cref="ConditionGroups"/> when those are read.</summary>
    [KeptOnCopy] public List<SelectionConditionGroupObject>? SelectorGroups;

    private float m_RelevanceMultiplier;

    public SelectionCriteriaObject() { }

    public SelectionCriteriaObject(SelectionCriteriaObject? source) => Copy(source);

    /// <summary>How long the active target may fail its checks before it is given up.</summary>
    public RetainingTimeObject RetainingTimer { get => field ??= new(); set => RetainingTimer.Copy(value); }

    /// <summary>How long a newcomer must pass its checks before it can win.</summary>
    public DelayTimerObject DelayTimer { get => field ??= new(); set => DelayTimer.Copy(value); }

    public List<SelectionConditionGroupObject> ConditionGroups
    {
        get
        {
            if (SelectorGroups is [_, ..])
                AdoptOlderGroups();
            return field;
        }
        set => field.Refill(value, static group => new(group));
    } = [];

    public ConditionalOperatorType InitialOperatorType =>
        ConditionGroups is [var first, ..] ? first.InitialOperatorType : ConditionalOperatorType.AND;

    /// <summary>The result of the basic check.</summary>
    public SelectionStatus Status { get; private set; }

    public bool IsValid { get => Status == SelectionStatus.VALID; set => Status = SelectionTools.StatusOf(value); }

    /// <summary>How many objects the last choice among several had.</summary>
    public int AlternateObjectsCount { get; private set; }

    /// <summary>Infinite where there is no limit.</summary>
    public float FixedSelectionRange => UseSelectionRange && SelectionRange != 0 ? SelectionRange : float.PositiveInfinity;

    /// <summary>0 where there is no limit.</summary>
    public float FixedSelectionAngle => UseSelectionAngle && SelectionAngle is > 0 and < WidestAngle ? SelectionAngle : 0;

    /// <summary>The share, -1..1, by which the dynamic priority differs from the plain one.</summary>
    public float RelevanceMultiplier => m_RelevanceMultiplier = Maths.Clamp(m_RelevanceMultiplier, -1, 1);

    public float DynamicPriority => Maths.Clamp(RelevanceMultiplier * Priority + Priority, 0, HighestPriority);

    internal bool UsesSenses => UseFieldOfView || UseVisibilityCheck || UseAudibleCheck || UseOdourCheck;

    public void Copy(SelectionCriteriaObject? source)
    {
        if (CopySettings(source))
            m_RelevanceMultiplier = source.RelevanceMultiplier;
    }

    public void ResetStatus()
    {
        Status = SelectionStatus.UNCHECKED;
        foreach (var group in ConditionGroups)
        {
            group.ResetStatus();
            foreach (var condition in group.Conditions)
                condition.ResetStatus();
        }
    }

    public void SetAlternateObjectsCount(int count) => AlternateObjectsCount = count;

    public void ResetRelevanceMultiplier() => m_RelevanceMultiplier = 0;

    public void SetRelevanceMultiplier(float multiplier) => m_RelevanceMultiplier = multiplier;

    public void UpdateRelevance(float change) => m_RelevanceMultiplier = Maths.Clamp(m_RelevanceMultiplier + change, -1, 1);

    /// <summary>The priority to show. The selector itself ranks by the plain <see cref="Priority"/>.</summary>
    public int GetPriority(TargetType type) => type == TargetType.HOME && !Enabled ? 0 : UseAdvanced ? (int)DynamicPriority : Priority;

    public int GetDefaultPriorityByType(TargetType type) => DefaultsOf(type).Priority;

    public float GetDefaultRangeByType(TargetType type) => DefaultsOf(type).Range;

    public float GetDefaultAngleByType(TargetType type) => DefaultsOf(type).Angle;

    private static (int Priority, float Range, float Angle) DefaultsOf(TargetType type) => type switch
    {
        TargetType.OUTPOST or TargetType.PATROL or TargetType.WAYPOINT => (50, 0, 0),
        TargetType.ESCORT => (55, 0, 0),
        TargetType.INTERACTOR => (60, 20, 50),
        _ => (0, 0, 0),
    };

    private void AdoptOlderGroups()
    {
        ConditionGroups = SelectorGroups!;
        SelectorGroups = null;
        VYNDebug.LogInfo("Copy obsolete SelectorGroups to ConditionGroups");
    }
}
