namespace Murrel.Platform;

/// <summary>
/// The table-driven face of the tweens: <c>new TweenTable { Scale = big, Time = 0.4f, OnComplete = "Grown" }.Run(tile)</c>.
/// </summary>
public sealed record TweenTable
{
    public Vector3? Position { get; init; }

    /// <summary><see cref="Position"/> is relative to the parent.</summary>
    public bool IsLocal { get; init; }

    public Vector3? Scale { get; init; }

    public float Time { get; init; } = 1;

    public float Delay { get; init; }

    public Ease Ease { get; init; }

    public bool IgnoresTimeScale { get; init; }

    /// <summary>The message sent on completion, to <see cref="CompleteTarget"/> or else to the tweened object.</summary>
    public string? OnComplete { get; init; }

    public SceneObject? CompleteTarget { get; init; }

    public void Run(SceneObject target)
    {
        Tween? last = null;
        if (Position is { } position)
            last = Timed(IsLocal ? target.TweenLocalPosition(position, Time) : target.TweenPosition(position, Time));

        if (Scale is { } scale)
            last = Timed(target.TweenScale(scale, Time));

        if (OnComplete is { } message)
            last?.Then(() => (CompleteTarget ?? target).Send(message));
    }

    private Tween Timed(Tween tween) => (IgnoresTimeScale ? tween.Unscaled() : tween).After(Delay).Eased(Ease);
}
