/*
 * Holds the settings of several ways to animate side by side, while InterfaceType picks the one
 * from which length, name and root motion are read. Assigning to a settings property passes the
 * value to Copy on the object already held, rather than replacing that object.
 */
namespace VYN.World.Objects;

/// <summary>How a creature is animated while one rule is active. Speeds are 0 until they are set or <see cref="Init"/> is called.</summary>
public class AnimationDataObject : VYNDataObject
{
    public const float DefaultTransition = 0.05f;

    public bool AllowInterfaceSelector;
    public AnimationInterfaceType InterfaceType;

    public AnimationDataObject() { }

    public AnimationDataObject(AnimationDataObject? source) => Copy(source);

    /// <summary>
    /// The initializer writes the backing field without running the setter, so the setter has an
    /// object to copy into.
    /// </summary>
    public AnimatorInterface Animator { get; set => field.Copy(value); } = new();
    public AnimationInterface Animation { get; set => field.Copy(value); } = new();
    public AnimationClipInterface Clip { get; set => field.Copy(value); } = new();
    public AnimationEventsObject Events { get => field ??= new(); set => Events.Copy(value); }

    public bool IsValid => Enabled && InterfaceType != AnimationInterfaceType.NONE;
    public bool UseRootMotion => InterfaceType == AnimationInterfaceType.STATE_MACHINE && Animator.ApplyRootMotion;

    public void Copy(AnimationDataObject? source) => CopySettings(source);

    /// <summary>
    /// Call it before setting values of one's own, as the clip's transition goes back to 0.05
    /// seconds.
    /// </summary>
    public void Init()
    {
        Animator.Init();
        Animation.Init();
        Clip.Init();
    }

    /// <summary>
    /// A clip that is not set gives 0, the same as no interface.
    /// </summary>
    public float GetAnimationLength() => InterfaceType switch
    {
        AnimationInterfaceType.STATE_MACHINE => Animator.Length,
        AnimationInterfaceType.LEGACY => Animation.Length,
        AnimationInterfaceType.CLIP => Clip.Clip?.Length ?? 0,
        _ => 0,
    };

    public string GetAnimationName() => InterfaceType switch
    {
        AnimationInterfaceType.STATE_MACHINE => Animator.Name,
        AnimationInterfaceType.LEGACY => Animation.Name,
        AnimationInterfaceType.CLIP => Clip.Clip?.Name ?? "",
        _ => "",
    };
}
