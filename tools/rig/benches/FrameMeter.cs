using System.Diagnostics;

namespace Murrel.Rig;

/// <summary>Times each frame of a game and counts what it allocates, leaving out the script's own work between frames.</summary>
public sealed class FrameMeter
{
    /// <summary>The first frames go to compiling and to filling caches, and are not steady play.</summary>
    public const int WarmUpFrames = 120;

    private readonly List<double> logicTimes = [];
    private readonly List<double> frameTimes = [];
    private readonly List<double> allocations = [];
    private readonly string scene = Scene.Name;
    private readonly GameWindow? window;
    private long began;
    private long allocatedBefore;

    /// <summary>Measures from now on, while the present scene lasts; with a window, every frame is also drawn to its end.</summary>
    public FrameMeter(Play game, GameWindow? window = null)
    {
        this.window = window;
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public int Frames => frameTimes.Count;

    public void Print()
    {
        // A scene that leaves by itself may not outlast the warm-up.
        var skipped = Math.Min(WarmUpFrames, Frames / 2);
        Figures.Print("frames", Frames - skipped);
        if (Frames == 0)
            return;

        if (window != null)
        {
            Figures.Print("frame_p50_ms", Figures.Percentile(frameTimes[skipped..], 0.5));
            Figures.Print("frame_p95_ms", Figures.Percentile(frameTimes[skipped..], 0.95));
        }

        Figures.Print("logic_p95_ms", Figures.Percentile(logicTimes[skipped..], 0.95));
        Figures.Print("alloc_bytes_per_frame", allocations[skipped..].Average());
        Figures.Print("alloc_bytes_p50", Figures.Percentile(allocations[skipped..], 0.5));
    }

    private void Begin()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        began = Stopwatch.GetTimestamp();
    }

    private void End()
    {
        if (Scene.Name != scene)
            return;

        var logic = Figures.MillisecondsSince(began);
        window?.DrawToEnd();
        var whole = Figures.MillisecondsSince(began);
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        logicTimes.Add(logic);
        frameTimes.Add(whole);
        window?.DiscardEvents();
    }
}
