/*
 * Runs an iterator of waits piece by piece. Scheduler calls Resume with first set to start it,
 * then again on each round, and drops it once IsDone is true. Steps that yield other steps are
 * kept on a stack, of which only the top one advances.
 */
namespace Murrel.Platform;

/// <summary>A component's procedure that is spread over frames.</summary>
public sealed class Routine : IShared
{
    private readonly Component owner;
    private readonly List<Routine> siblings;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;
    private int waitingSinceFrame;

    internal Routine(Component owner, List<Routine> siblings, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.siblings = siblings;
        nesting.Push(steps);
        siblings.Add(this);
    }

    /// <summary>It has run to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        siblings.Remove(this);
    }

    /// <summary>Goes on if its wait is over.</summary>
    internal void Resume(bool first = false)
    {
        try
        {
            if (!IsDone && (first || IsDue()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(owner, exception);
        }
    }

    /// <summary>
    /// The wait is asked last, so that an Until condition is not called while the owner is held
    /// still or in the frame the wait began.
    /// </summary>
    private bool IsDue() => !owner.IsHeldStill && Time.Frame > waitingSinceFrame && wait.IsOver;

    private void RunToNextWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                // The loop goes on at once, so inner steps start in this same frame; when they
                // end, the Pop above lets the outer steps go on just as promptly.
                nesting.Push(inner);
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Time.Frame);
                return;
            }
        }

        Stop();
    }
}
