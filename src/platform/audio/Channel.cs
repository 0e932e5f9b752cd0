namespace Murrel.Platform;

/// <summary>One sounding clip as the speaker hears it. It has a position of its own, so a slow frame does not tear the sound.</summary>
internal sealed class Channel(Lock gate)
{
    /// <summary>-60 dB.</summary>
    public const float Inaudible = 0.001f;

    /// <summary>The share of a change of volume that is made in one block; a sudden one would click.</summary>
    private const float Easing = 0.5f;

    private AudioClip? clip;
    private double position;
    private double stride;
    private bool loops;
    private bool isHeld;
    private Vector2 gain;
    private Vector2 wantedGain;

    public bool IsFree => !isHeld && clip is null;

    public void Take(Playback playback, float volume)
    {
        isHeld = true;
        clip = playback.Clip;
        position = playback.Position;
        gain = position == 0 ? playback.Gain * volume : Vector2.Zero;
    }

    public void Follow(Playback playback, float volume)
    {
        wantedGain = playback.Gain * volume;
        stride = playback.Rate / MixerOutput.SampleRate;
        loops = playback.Loops;
    }

    /// <summary>Lets the channel play to the clip's end, or fade at once when <paramref name="cut"/>; then it is free.</summary>
    public void Release(bool cut)
    {
        lock (gate)
        {
            isHeld = false;
            if (cut)
                wantedGain = Vector2.Zero;
        }
    }

    public void AddTo(Span<Vector2> block)
    {
        if (clip is null)
            return;

        var change = (wantedGain - gain) * (Easing / block.Length);
        foreach (ref var frame in block)
        {
            frame += clip.ValueAt(position, loops) * gain;
            gain += change;
            position += stride;
            if (loops && position >= clip.SampleCount)
                position %= clip.SampleCount;
        }

        if (position >= clip.SampleCount || (!isHeld && gain.Length() < Inaudible))
            clip = null;
    }
}
