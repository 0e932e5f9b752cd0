namespace VYN.Creatures.Objects;

/// <summary>How long, and against what, a mode holds on to its target.</summary>
public class BehaviourModeFavouredObject : VYNDataObject
{
    public float MinRuntime, MaxRuntime, MaxRuntimeMaximum = 60;

    /// <summary>A favoured mode of higher priority breaks the hold; one of equal priority does so half of the time.</summary>
    public float FavouredPriority;

    public bool FavouredUntilNextMovePositionReached, FavouredUntilTargetMovePositionReached, FavouredUntilDetourPositionReached;

    /// <summary>The mode only gives way to a target within the range and, if a name is given, of that name.</summary>
    public bool FavouredTarget;

    public string FavouredTargetName = "";
    public float FavouredTargetRange;

    public BehaviourModeFavouredObject() { }

    public BehaviourModeFavouredObject(BehaviourModeFavouredObject? source) => Copy(source);

    /// <summary>The least number of seconds, drawn for the present run.</summary>
    public float Runtime { get; private set; }

    public void Copy(BehaviourModeFavouredObject? source) => CopySettings(source);

    public void InitRuntime() => Runtime = Enabled ? Rng.Rules.Range(MinRuntime, MaxRuntime) : 0;

    /// <summary>True when the mode still holds against that target.</summary>
    public bool FavouredUntilNewTargetInRange(TargetObject? target, float distance) =>
        FavouredTarget && FavouredTargetRange > 0 && target?.TargetGameObject is { } subject
        && (FavouredTargetRange < distance || FavouredTargetName.Length > 0 && FavouredTargetName != subject.Name);
}
