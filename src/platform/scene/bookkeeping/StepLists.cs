namespace Murrel.Platform;

/// <summary>The running components of each recurring step, in the order they were enabled.</summary>
internal sealed class StepLists
{
    // A component that stops leaves a hole, closed before the next pass, so that lists may change while they are walked.
    private readonly List<Component?>[] lists = [[], [], [], []];
    private readonly bool[] hasHoles = new bool[StepSlots.Count];
    private readonly Queue<Component> unstarted = [];

    public void SetRunning(Component component, bool running, bool needsStart)
    {
        if (running && needsStart)
            unstarted.Enqueue(component);

        foreach (int step in component.Type.RecurringSteps)
        {
            if (running)
            {
                component.Slots[step] = lists[step].Count;
                lists[step].Add(component);
            }
            else
            {
                lists[step][component.Slots[step]] = null;
                hasHoles[step] = true;
            }
        }
    }

    /// <summary>How many components take part in this step.</summary>
    public int Count(Phase step)
    {
        CloseHoles((int)step);
        return lists[(int)step].Count;
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    /// <summary>Components enabled during the pass wait for the next one.</summary>
    public void Run(Phase step)
    {
        StartNewcomers();
        CloseHoles((int)step);
        var list = lists[(int)step];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsHeldStill: false } component)
                component.Run(step);
        }
    }

    private void CloseHoles(int step)
    {
        if (!hasHoles[step])
            return;

        hasHoles[step] = false;
        var list = lists[step];
        list.RemoveAll(static component => component is null);
        for (var i = 0; i < list.Count; i++)
            list[i]!.Slots[step] = i;
    }
}
