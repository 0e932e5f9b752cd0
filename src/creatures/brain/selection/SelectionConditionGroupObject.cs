namespace VYN.Creatures.Objects;

/// <summary>Conditions that are folded from left to right into one result.</summary>
public class SelectionConditionGroupObject : VYNDataObject
{
    [KeptOnCopy] public SelectionStatus Status;

    /// <summary>While the group holds, it notes where the candidate is.</summary>
    public bool UseUpdateLastPosition;

    public SelectionConditionGroupObject() { }

    public SelectionConditionGroupObject(SelectionConditionGroupObject? source) => Copy(source);

    /// <summary>An enabled group with one condition on the creature's fitness.</summary>
    public SelectionConditionGroupObject(ConditionalOperatorType join)
    {
        Enabled = Foldout = true;
        Conditions.Add(new(join));
    }

    public List<SelectionConditionObject> Conditions { get; set => field.Refill(value, static condition => new(condition)); } = [];

    /// <summary>How the group joins what comes before it, which its first condition says.</summary>
    public ConditionalOperatorType InitialOperatorType
    {
        get => Conditions is [var first, ..] ? first.ConditionType : ConditionalOperatorType.AND;
        set => Conditions.FirstOrDefault()?.ConditionType = value;
    }

    public bool IsValid { get => Status == SelectionStatus.VALID; set => Status = SelectionTools.StatusOf(value); }

    public void Copy(SelectionConditionGroupObject? source)
    {
        if (OwnSettings.Copy(source, this))
            Enabled = source.Enabled;
    }

    public void ResetStatus() => Status = SelectionStatus.UNCHECKED;
}
