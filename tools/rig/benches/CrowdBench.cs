using System.CommandLine;
using System.Diagnostics;
using Murrel.Content.Proving;

namespace Murrel.Rig;

/// <summary>Times the rules of a hundred creatures and of a thousand, at the same density and without a window.</summary>
internal static class CrowdBench
{
    private const int Small = 100, Large = 1000;

    /// <summary>The crowds take turns, each for about as long, so that a busy spell of the machine weighs on both alike.</summary>
    private const int Rounds = 4, CreatureFramesPerRound = 300_000;

    /// <summary>Long enough for the first hunts to end, so that dying and spawning are part of what is measured.</summary>
    private const float WarmUpSeconds = 12;

    public static bool Run(ParseResult given)
    {
        List<double> small = [], large = [];
        var allocated = 0L;
        for (var seed = 1; seed <= Rounds; seed++)
        {
            // The large crowd goes first, so that the small one never runs on code that is still being optimised.
            allocated += Measure(Large, seed, large);
            Measure(Small, seed, small);
        }
        Figures.Print($"crowd_{Small}_ms", Figures.Percentile(small, 0.5));
        Figures.Print($"crowd_{Large}_ms", Figures.Percentile(large, 0.5));
        Figures.Print("alloc_bytes_per_frame", (double)allocated / large.Count);
        return true;
    }

    /// <summary>Adds each frame's milliseconds to the list, and returns the bytes that the frames allocated.</summary>
    private static long Measure(int count, int seed, List<double> times)
    {
        using var game = Play.Stage(stage => Crowd.AddTo(stage, count), seed).Seconds(WarmUpSeconds);
        var frames = CreatureFramesPerRound / count;
        times.EnsureCapacity(times.Count + frames);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Frames();
            times.Add(Figures.MillisecondsSince(began));
        }
        return GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }
}
