namespace VYN.World.Objects;

/// <summary>The part of an animation setting that names a state of a <see cref="ClipPlayer"/>.</summary>
public sealed class AnimationInterface
{
    public string Name = "";
    public int Index;
    public float Length;
    public WrapMode wrapMode;
    public float DefaultSpeed;
    public WrapMode DefaultWrapMode;
    public float Speed;
    public bool AutoSpeed, AutoTransitionDuration;
    /// <summary>In seconds.</summary>
    public float TransitionDuration;

    public void Init() =>
        (AutoSpeed, AutoTransitionDuration, Speed, TransitionDuration) = (false, false, 1, AnimationDataObject.DefaultTransition);

    public void Copy(AnimationInterface? source) => OwnSettings.Copy(source, this);
}
