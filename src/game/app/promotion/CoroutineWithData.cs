namespace Murrel.Game;

/// <summary>A running routine, with the answer that it leaves for whoever waits on it.</summary>
public sealed class CoroutineWithData
{
    public CoroutineWithData(Component owner, Func<CoroutineWithData, IEnumerator<Wait>> steps) =>
        Routine = owner.StartRoutine(steps(this));

    public Routine Routine { get; }

    public bool result { get; set; }
}
