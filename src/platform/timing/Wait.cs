namespace Murrel.Platform;

/// <summary>What a routine yields to say when it goes on. No wait ends in the frame in which it began, but for the two that say so.</summary>
public readonly struct Wait
{
    private readonly double moment;
    private readonly object? subject;

    private Wait(WaitKind kind, double moment = 0, object? subject = null) => (Kind, this.moment, this.subject) = (kind, moment, subject);

    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until after this frame's late steps.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    /// <summary>The routine to run in place, for a wait made by <see cref="For(IEnumerator{Wait})"/>.</summary>
    internal IEnumerator<Wait>? Inner => subject as IEnumerator<Wait>;

    internal bool IsOver => Kind switch
    {
        WaitKind.Seconds => Time.HasReached(moment),
        WaitKind.UnscaledSeconds => Time.HasReachedUnscaled(moment),
        WaitKind.Condition => subject is Routine routine ? routine.IsDone : ((Func<bool>)subject!)(),
        _ => Kind == WaitKind.Frame,
    };

    /// <summary>On the game clock, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Time.After(seconds));

    /// <summary>Goes on during a pause.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, Time.AfterUnscaled(seconds));

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(WaitKind.Condition, subject: routine);

    /// <summary>Runs other steps as part of this routine, losing no frame on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Frame, subject: steps);
}

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind { Frame, Seconds, UnscaledSeconds, Condition, PhysicsStep, EndOfFrame }
