namespace VYN.World.Objects;

/// <summary>The part of an animation setting that brings a clip of its own to a <see cref="ClipPlayer"/>.</summary>
public sealed class AnimationClipInterface
{
    public AnimationClip? Clip;
    /// <summary>In seconds.</summary>
    public float TransitionDuration;
    public bool AutoTransitionDuration;

    public void Init() => TransitionDuration = AnimationDataObject.DefaultTransition;

    public void Copy(AnimationClipInterface? source) => OwnSettings.Copy(source, this);
}
