namespace Murrel.Platform;

/// <summary>One step of a chain: done when its message has come so many times.</summary>
/// <param name="Goal">What the player is told to do.</param>
public sealed record Quest(string Goal, string Message, int Count = 1)
{
    /// <summary>What is in the scene only while this step is the current one.</summary>
    public SceneObject? Props { get; init; }

    /// <summary>What doing it is worth.</summary>
    public int Reward { get; init; }
}
