namespace Murrel.Platform;

/// <summary>Turns the mix down just before a peak that would clip, and slowly up again. It looks one block ahead.</summary>
internal sealed class Limiter(int blockFrames)
{
    /// <summary>-1 dB, which leaves room for the device's own resampling.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>The share of the way back to full volume that is made in one block.</summary>
    private const float Recovery = 0.015f;

    private readonly Vector2[] delayed = new Vector2[blockFrames];
    private float delayedLimit = 1;
    private float gain = 1;

    public void Process(Span<Vector2> block)
    {
        // Both ends of the ramp are within the delayed block's limit, and so is every sample between them.
        var limit = LimitOf(block);
        var next = Math.Min(gain + (1 - gain) * Recovery, Math.Min(limit, delayedLimit));
        var change = (next - gain) / block.Length;
        for (var i = 0; i < block.Length; i++)
            (block[i], delayed[i]) = (delayed[i] * (gain + change * i), block[i]);

        gain = next;
        delayedLimit = limit;
    }

    private static float LimitOf(ReadOnlySpan<Vector2> block)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        return Ceiling / Math.Max(peak.X, peak.Y);
    }
}
