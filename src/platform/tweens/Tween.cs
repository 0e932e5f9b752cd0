namespace Murrel.Platform;

/// <summary>One timed change. It runs from the moment it is made, and ends with its owner at the latest.</summary>
public sealed class Tween : IShared
{
    /// <summary>The count of passes that never ends.</summary>
    public const int Forever = -1;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float delay;
    private float elapsed;
    private int passes = 1;
    private bool returns;
    private bool unscaled;

    private Tween(SceneObject owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        this.duration = duration;
        this.begin = begin;
    }

    public SceneObject Owner { get; }

    /// <summary>Waiting or running: neither completed nor killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Starts a tween. <paramref name="begin"/> runs when the delay has passed, and gives what applies the eased progress.
    /// </summary>
    public static Tween Start(SceneObject owner, float duration, Func<Action<float>> begin) =>
        TweenRunner.Current.Add(new Tween(owner, duration, begin));

    /// <summary>Feeds <paramref name="set"/> with a number that travels between two values.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> set) =>
        Start(owner, duration, () => t => set(from + (to - from) * t));

    /// <summary>Waits before starting; the start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> on completion, but not when the tween is killed.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ignores the time scale, as what moves on a pause panel must.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> passes; with <paramref name="backAndForth"/> every second one runs backwards.</summary>
    public Tween Repeat(int count = Forever, bool backAndForth = false)
    {
        passes = count;
        returns = backAndForth;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    internal void Step()
    {
        elapsed += unscaled ? Time.FrameLength : Time.Delta;
        if (elapsed < delay)
            return;

        apply ??= begin();
        var progress = duration > 0 ? (elapsed - delay) / duration : float.MaxValue;
        var isDone = duration <= 0 || (passes != Forever && progress >= passes);
        var pass = isDone ? Math.Max(passes - 1, 0) : (int)progress;
        var share = isDone ? 1 : progress - pass;
        apply(ease.At(returns && pass % 2 == 1 ? 1 - share : share));
        if (isDone && IsAlive)
        {
            IsAlive = false;
            completed?.Invoke();
        }
    }
}
