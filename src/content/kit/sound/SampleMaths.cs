using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>The sums that every sound goes through many times, worked several samples at once.</summary>
internal static class SampleMaths
{
    /// <summary>Added to what feeds back, it keeps a dying sound out of the tiny numbers on which processors are slow.</summary>
    public const float Floor = 1e-15f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(ReadOnlySpan<float> from, Span<float> into, float gain = 1)
    {
        var i = 0;
        for (; i + Vector<float>.Count <= from.Length; i += Vector<float>.Count)
            (new Vector<float>(into[i..]) + new Vector<float>(from[i..]) * gain).CopyTo(into[i..]);
        for (; i < from.Length; i++)
            into[i] += from[i] * gain;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Highest(ReadOnlySpan<float> samples)
    {
        var (i, most, highest) = (0, Vector<float>.Zero, 0f);
        for (; i + Vector<float>.Count <= samples.Length; i += Vector<float>.Count)
            most = Vector.Max(most, Vector.Abs(new Vector<float>(samples[i..])));
        for (; i < samples.Length; i++)
            highest = Math.Max(highest, Math.Abs(samples[i]));
        for (var lane = 0; lane < Vector<float>.Count; lane++)
            highest = Math.Max(highest, most[lane]);
        return highest;
    }
}
