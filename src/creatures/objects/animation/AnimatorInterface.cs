namespace VYN.World.Objects;

/// <summary>The part of an animation setting that speaks to an <see cref="Animator"/>.</summary>
public sealed class AnimatorInterface
{
    public string StateName = "";
    /// <summary>The name of the state's clip.</summary>
    public string Name = "";
    public int Index;
    public float Length;
    public WrapMode DefaultWrapMode;
    public bool AutoSpeed;
    public float Speed;
    /// <summary>A share of the length of the state that is faded to.</summary>
    public float TransitionDuration;
    public bool AutoTransitionDuration;
    public AnimatorControlType Type;
    public bool ApplyRootMotion;

    public List<AnimatorParameterObject> Parameters { get; set => field.Refill(value, static parameter => new(parameter)); } = [];

    public void Init() => (AutoSpeed, Speed, TransitionDuration) = (false, 1, AnimationDataObject.DefaultTransition);

    public void Copy(AnimatorInterface? source) => OwnSettings.Copy(source, this);

    public void CopyParameters(List<AnimatorParameterObject> parameters) => Parameters = parameters;
}
