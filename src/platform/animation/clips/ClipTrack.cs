/*
 * Holds a channel's samples and blends the two nearest through the channel itself, so rotations
 * take their own path.
 */
namespace Murrel.Platform;

/// <summary>The values of one channel of one object, sampled evenly over a clip.</summary>
internal sealed class ClipTrack
{
    private readonly Vector4[] samples;

    public ClipTrack(string target, ClipChannel channel, Vector4[] samples)
    {
        Target = target;
        Channel = channel;
        // A constant track shrinks to one sample, which At returns without blending; an empty
        // array throws.
        this.samples = Array.TrueForAll(samples, sample => sample == samples[0]) ? [samples[0]] : samples;
    }

    public string Target { get; }

    public ClipChannel Channel { get; }

    public Vector4 At(float share)
    {
        // With 5 samples, share 0.3 gives place 1.2, a fifth of the way from sample 1 to 2; share
        // 1 has no next sample and takes the last.
        var place = share * (samples.Length - 1);
        var index = (int)place;
        return index >= samples.Length - 1 ? samples[^1] : Channel.Blend(samples[index], samples[index + 1], place - index);
    }
}
