namespace Murrel.Content;

/// <summary>A value that drifts through -1..1, sample by sample, turning <paramref name="rate"/> times a second.</summary>
internal sealed class Wander(float rate, int seed)
{
    private readonly Rng rng = new(seed);
    private float from;
    private float to;
    private float along = 1;

    public float Next()
    {
        if (along >= 1)
            (from, to, along) = (to, rng.Range(-1f, 1f), along - 1);

        var value = float.Lerp(from, to, along * along * (3 - 2 * along));
        along += rate / Synth.SampleRate;
        return value;
    }
}
