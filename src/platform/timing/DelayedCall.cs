/*
 * Holds one timed call, which Scheduler queues by Due, fires, and queues again while it is
 * pending. It sits in the siblings list from its making until Cancel. A cancelled call may stay in
 * the scheduler's queue, where IsPending keeps it from firing.
 */
namespace Murrel.Platform;

/// <summary>A component's method that is due at a moment of the game clock, once or again and again.</summary>
internal sealed class DelayedCall
{
    private readonly Component owner;
    private readonly List<DelayedCall> siblings;
    private readonly Action method;
    private readonly string? name;
    private readonly float? interval;

    public DelayedCall(Component owner, List<DelayedCall> siblings, Action method, string? name, float delay, float? interval)
    {
        (this.owner, this.siblings, this.method, this.name, this.interval) = (owner, siblings, method, name, interval);
        Due = Time.After(delay);
        siblings.Add(this);
    }

    public double Due { get; private set; }

    public bool IsPending { get; private set; } = true;

    public bool IsNamed(string wanted) => (name ?? method.Method.Name) == wanted;

    public void Cancel()
    {
        IsPending = false;
        siblings.Remove(this);
    }

    public void Fire()
    {
        // Settled before the method runs, so that the method can still cancel a repeating call.
        // Counting from Due stops lateness adding up: due at 2.0 and run at 2.01, an interval of
        // 0.5 gives 2.5.
        if (interval is > 0f)
            Due += interval.Value;
        else
            Cancel();

        try
        {
            method();
        }
        catch (Exception exception)
        {
            Log.Fault(owner, exception);
        }
    }
}
