using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>Keeps a little mixed sound queued for the speaker.</summary>
internal sealed unsafe class SdlSpeaker(MixerOutput output) : SdlSoundDevice(records: false)
{
    /// <summary>40 ms: soon enough for a click, and long enough to bridge a garbage collection.</summary>
    private const int QueuedFrames = MixerOutput.SampleRate / 25;

    private readonly Vector2[] frames = new Vector2[2 * MixerOutput.BlockFrames];

    public MixerOutput Output => output;

    private bool WantsMore => SDL_GetAudioStreamQueued(Stream) is >= 0 and var bytes && bytes < QueuedFrames * sizeof(Vector2);

    public void Tend()
    {
        if (Stream is null && IsPresent)
            Open(MixerOutput.SampleRate, channels: 2);

        // Unheard sound is mixed all the same, or it would all burst out when a speaker is plugged in.
        if (Stream is null)
            output.Render(frames);

        while (Stream is not null && WantsMore)
        {
            output.Render(frames);
            fixed (Vector2* start = frames)
            {
                if (!SDL_PutAudioStreamData(Stream, (nint)start, frames.Length * sizeof(Vector2)))
                    return;
            }
        }
    }
}
