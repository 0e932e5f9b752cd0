namespace Murrel.Platform;

public abstract partial class Component
{
    [NotCopied]
    private List<DelayedCall>? calls;

    [NotCopied]
    private List<Routine>? routines;

    /// <summary>Calls a method after a delay on the game clock, even if the component is disabled by then.</summary>
    public void CallLater(Action method, float delay) => Schedule(method, delay, interval: null);

    /// <summary>Calls the method of that name, if there is one.</summary>
    public void CallLater(string method, float delay) => Schedule(() => Receive(method, null), delay, interval: null, method);

    public void CallRepeatedly(Action method, float delay, float interval) => Schedule(method, delay, interval);

    public void CancelCall(string method)
    {
        for (var i = (calls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (calls![i].IsNamed(method))
                calls[i].Cancel();
        }
    }

    public void CancelCalls()
    {
        while (calls is [.., var last])
            last.Cancel();
    }

    /// <summary>
    /// Runs a routine up to its first wait at once, and on from there frame by frame. It outlives disabling, but ends when the object
    /// is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, routines ??= [], steps);
        if (Object.IsActive && !Has(Progress.Ended))
            Engine.Current.Scheduler.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>Starts the routine method of that name, if there is one.</summary>
    public Routine? StartRoutine(string method, object? argument = null) =>
        Type.FindMethod(method, argument)?.Call(this, argument) is IEnumerator<Wait> steps ? StartRoutine(steps) : null;

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    private void Schedule(Action method, float delay, float? interval, string? name = null)
    {
        if (!Has(Progress.Ended))
            Engine.Current.Scheduler.Add(new DelayedCall(this, calls ??= [], method, name, delay, interval));
    }
}
