using System.CommandLine;
using System.Diagnostics;
using Murrel.Content.Proving;

namespace Murrel.Rig;

/// <summary>Times the rules of a hundred creatures and of a thousand, at the same density and without a window.</summary>
internal static class CrowdBench
{
    /// <summary>Long enough for the first hunts to end, so that dying and spawning have been through their first time too.</summary>
    private const float WarmUpSeconds = 20;

    /// <summary>Frames times creatures: both crowds are measured for about as long, so that a busy moment weighs on them alike.</summary>
    private const int CreatureFrames = 900_000;

    public static bool Run(ParseResult given)
    {
        // The large crowd goes first, so that the small one is not the one to run on code that is still being optimised.
        var (large, small) = (Measure(1000), Measure(100));
        Figures.Print("crowd_100_ms", small.Milliseconds);
        Figures.Print("crowd_1000_ms", large.Milliseconds);
        Figures.Print("alloc_bytes_per_frame", large.Bytes);
        return true;
    }

    private static (double Milliseconds, double Bytes) Measure(int count)
    {
        using var game = Play.Stage(stage => Crowd.AddTo(stage, count)).Seconds(WarmUpSeconds);
        var times = new double[CreatureFrames / count];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        foreach (ref var time in times.AsSpan())
        {
            var began = Stopwatch.GetTimestamp();
            game.Frames();
            time = Figures.MillisecondsSince(began);
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (Figures.Percentile(times, 0.5), (double)bytes / times.Length);
    }
}
