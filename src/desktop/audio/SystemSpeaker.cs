using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>Keeps a little mixed sound queued for the speaker.</summary>
internal sealed class SystemSpeaker(ISoundLink link, MixerOutput output) : SystemSoundDevice(link, records: false)
{
    /// <summary>40 ms: soon enough for a click, and long enough to bridge a garbage collection.</summary>
    private const int QueuedBytes = MixerOutput.SampleRate / 25 * 8;

    private readonly Vector2[] frames = new Vector2[2 * MixerOutput.BlockFrames];

    public MixerOutput Output => output;

    protected override bool IsWanted => true;

    private bool WantsMore => Link.Queued is >= 0 and var bytes && bytes < QueuedBytes;

    public void Tend()
    {
        if (!Link.IsOpen && IsPresent)
            Open(MixerOutput.SampleRate, channels: 2, QueuedBytes);

        // Unheard sound is mixed all the same, or it would all burst out when a speaker is plugged in.
        if (!Link.IsOpen)
            output.Render(frames);

        while (Link.IsOpen && WantsMore)
        {
            output.Render(frames);
            if (!Link.Put(MemoryMarshal.AsBytes(frames.AsSpan())))
                return;
        }
    }
}
