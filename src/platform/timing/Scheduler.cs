namespace Murrel.Platform;

/// <summary>Runs the delayed calls and routines of all components.</summary>
internal sealed class Scheduler
{
    private const int FewestCallsWorthSweeping = 256;

    private readonly PriorityQueue<DelayedCall, (double Due, long Order)> calls = new();
    private readonly List<DelayedCall> dueCalls = [];
    private readonly List<Routine> routines = [];
    private long callsAdded;
    private int sweepAt = FewestCallsWorthSweeping;

    public void Add(DelayedCall call)
    {
        calls.Enqueue(call, (call.Due, callsAdded++));
        if (calls.Count >= sweepAt)
            SweepCancelledCalls();
    }

    public void Start(Routine routine)
    {
        routine.Resume(first: true);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    /// <summary>Calls made due by these calls wait for the next frame.</summary>
    public void RunDueCalls()
    {
        while (calls.TryPeek(out _, out var next) && Time.HasReached(next.Due))
            dueCalls.Add(calls.Dequeue());

        foreach (var call in dueCalls)
        {
            if (call.IsPending)
                call.Fire();
            if (call.IsPending)
                Add(call);
        }

        dueCalls.Clear();
    }

    public void ResumeRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>Lets go of cancelled calls, such as those of a scene that has been left.</summary>
    // A cancelled call that was due far ahead would otherwise keep its component, and the scene about it, alive until then.
    public void SweepCancelledCalls()
    {
        var pending = calls.UnorderedItems.Where(entry => entry.Element.IsPending).ToList();
        calls.Clear();
        calls.EnqueueRange(pending);
        sweepAt = Math.Max(FewestCallsWorthSweeping, 2 * pending.Count);
    }
}
