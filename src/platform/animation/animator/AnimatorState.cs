namespace Murrel.Platform;

/// <summary>One state of an <see cref="AnimatorGraph"/>. Without a clip it leaves the objects at rest.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip, string tag, float speed, string? speedParameter) : IShared
{
    /// <summary>Stands in where there is no state, so that asking for its name or tag needs no test.</summary>
    public static AnimatorState None { get; } = new("", null, "", 1, null);

    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    public string Tag { get; } = tag;

    public int TagHash { get; } = Animator.Hash(tag);

    public float Speed { get; } = speed;

    internal int? SpeedParameter { get; } = speedParameter is null ? null : Animator.Hash(speedParameter);

    internal List<AnimatorTransition> Transitions { get; } = [];
}
