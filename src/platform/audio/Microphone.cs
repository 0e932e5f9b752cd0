namespace Murrel.Platform;

/// <summary>Records into a clip, at most until the scene ends. The clip and the position change only at the start of a frame.</summary>
public static class Microphone
{
    private const int ChunkSamples = 4096;

    public static IMicrophoneDevice? Device
    {
        get => State.Device;
        set
        {
            End();
            State.Device = value;
        }
    }

    /// <summary>Whether there is a microphone to record from.</summary>
    public static bool IsPresent => Device is { IsPresent: true };

    public static bool IsRecording => State.Clip is not null;

    /// <summary>The sample of the clip that is written next; 0 when no recording runs.</summary>
    public static int Position => State.Position;

    private static Capture State => PerHost<Capture>.Value;

    /// <summary>Starts a recording in place of any other, and gives its clip, or null when there is no sound input at all.</summary>
    /// <remarks>
    /// A looping recording goes round its clip until it is ended; any other ends when the clip is full. While the microphone is
    /// out, the recording hears silence; one that is plugged in takes over at once, with nothing asked of the player.
    /// </remarks>
    /// <param name="spent">An earlier recording that is no longer needed, whose memory is used again if it is of the right size.</param>
    public static AudioClip? Start(bool loop, int seconds, int sampleRate, AudioClip? spent = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        End();
        if (Device is { } device)
        {
            var fits = spent?.SampleRate == sampleRate && spent.SampleCount == seconds * sampleRate;
            State.Clip = fits ? spent!.Silenced() : new AudioClip("Microphone", new float[seconds * sampleRate], sampleRate);
            State.Loops = loop;
            device.Start(sampleRate);
            _ = PerScene<EndWithScene>.Value;
        }

        return State.Clip;
    }

    /// <summary>Ends the recording, if one runs. Its clip keeps what was recorded.</summary>
    public static void End()
    {
        if (IsRecording)
        {
            Device?.Stop();
            State.Clip = null;
            State.Position = 0;
        }
    }

    /// <summary>Lets go of the device while the game is suspended; the recording goes on from where it was.</summary>
    internal static void Suspend()
    {
        if (IsRecording)
            Device?.Stop();
    }

    internal static void Resume()
    {
        if (State is { Clip: { } clip, Device: { } device })
            device.Start(clip.SampleRate);
    }

    internal static void Step()
    {
        if (State is not { Clip: { } clip, Device: { } device } state)
            return;

        if (device.IsPresent)
        {
            int count;
            do
            {
                count = device.Read(state.Chunk);
                Append(state, clip, state.Chunk.AsSpan(0, count));
            }
            while (count == ChunkSamples && IsRecording);
        }
        else
        {
            // A microphone that was pulled out hears silence. Otherwise its last samples would stay the newest for ever.
            var silence = state.Chunk.AsSpan(0, Math.Clamp(clip.SampleRate / Time.FramesPerSecond, 1, ChunkSamples));
            silence.Clear();
            Append(state, clip, silence);
        }
    }

    private static void Append(Capture state, AudioClip clip, ReadOnlySpan<float> samples)
    {
        var room = clip.SampleCount - state.Position;
        if (!state.Loops && samples.Length >= room)
        {
            clip.Write(samples[..room], state.Position);
            End();
            return;
        }

        clip.Write(samples, state.Position);
        state.Position = (state.Position + samples.Length) % clip.SampleCount;
    }

    private sealed class EndWithScene : IDisposable
    {
        public void Dispose() => End();
    }

    private sealed class Capture
    {
        public float[] Chunk { get; } = new float[ChunkSamples];

        public IMicrophoneDevice? Device { get; set; }

        public AudioClip? Clip { get; set; }

        public bool Loops { get; set; }

        public int Position { get; set; }
    }
}
