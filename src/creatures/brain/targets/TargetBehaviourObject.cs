/*
 * Derives from two flags and two keys whether a target is selective, standard, default or
 * advanced. At most one holds, as the selective flag rules out the rest.
 */
namespace VYN.Creatures.Objects;

/// <summary>The mode that a target asks for, and another for when its move position is reached.</summary>
public class TargetBehaviourObject : VYNObject
{
    public bool Foldout;

    /// <summary>The second key counts.</summary>
    public bool UseAdvancedBehaviour;

    /// <summary>The first key counts whatever happens.</summary>
    public bool UseSelectiveBehaviour;

    public string BehaviourModeKey = "", BehaviourModeKeyReached = "";

    public TargetBehaviourObject() { }

    public TargetBehaviourObject(TargetBehaviourObject? source) => Copy(source);

    public bool IsSelective => UseSelectiveBehaviour;

    public bool IsStandard => IsPlain && SystemTools.IsValid(BehaviourModeKey);

    public bool UseDefault => IsPlain && !SystemTools.IsValid(BehaviourModeKey);

    /// <summary>
    /// With only one valid key this is false, and without the selective flag no other case applies
    /// either.
    /// </summary>
    public bool IsAdvanced =>
        UseAdvancedBehaviour && !UseSelectiveBehaviour
        && SystemTools.IsValid(BehaviourModeKey) && SystemTools.IsValid(BehaviourModeKeyReached);

    /// <summary>
    /// Advanced "WALK" and "IDLE" give "WALK/IDLE"; a selective target gets an empty title despite
    /// its key.
    /// </summary>
    public string BehaviourTitle => IsStandard ? BehaviourModeKey : IsAdvanced ? $"{BehaviourModeKey}/{BehaviourModeKeyReached}" : "";

    public string BehaviourTitleSuffix => BehaviourTitle.Trim() is { Length: > 0 } title ? $" ({title})" : "";

    private bool IsPlain => !UseAdvancedBehaviour && !UseSelectiveBehaviour;

    public void Copy(TargetBehaviourObject? source) => OwnSettings.Copy(source, this);

    /// <summary>
    /// The keys stay, so a valid first key makes the result standard, not default.
    /// </summary>
    public void SetDefault() => UseAdvancedBehaviour = UseSelectiveBehaviour = false;
}
