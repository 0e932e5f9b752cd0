namespace Murrel.Platform;

/// <summary>A clip under a name in a <see cref="ClipPlayer"/>, with the way it is played there.</summary>
public sealed class ClipState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; internal set; } = clip;

    public float Length => Clip.Length;

    public float Speed { get; set; } = 1;

    /// <summary>Takes effect when the state is next started.</summary>
    public WrapMode WrapMode { get; set; }
}
