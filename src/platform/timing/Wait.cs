namespace Murrel.Platform;

/// <summary>What a routine yields to say when it goes on. No wait ends in the frame in which it began.</summary>
public readonly struct Wait
{
    private readonly double moment;
    private readonly object? subject;

    private Wait(double moment = 0, object? subject = null) => (this.moment, this.subject) = (moment, subject);

    public static Wait Frame => default;

    /// <summary>The routine to run in place, for a wait made by <see cref="For(IEnumerator{Wait})"/>.</summary>
    internal IEnumerator<Wait>? Inner => subject as IEnumerator<Wait>;

    internal bool IsOver => subject switch
    {
        Routine routine => routine.IsDone,
        Func<bool> condition => condition(),
        _ => Time.HasReached(moment),
    };

    /// <summary>On the game clock, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(Time.After(seconds));

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait For(Routine routine) => new(subject: routine);

    /// <summary>For work on another thread, which takes no game time unless <see cref="EngineOptions.LoadsTakeTime"/>.</summary>
    public static Wait For(Task work)
    {
        if (!Engine.Current.Options.LoadsTakeTime)
            Task.WaitAny(work);
        return Until(() => work.IsCompleted);
    }

    /// <summary>Runs other steps as part of this routine, losing no frame on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);
}
