using SDL;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// Gives the running engine the desktop's speaker and microphone. They are tended on a thread of their own, so that a slow frame never
/// tears the sound and a slow device never holds up a frame; either may be missing, go or come at any time.
/// </summary>
public sealed class SoundDevices : IDisposable
{
    private const int TickMilliseconds = 5;
    private const int TicksPerLook = 100;
    private const string DeviceBufferFrames = "512";

    /// <summary>A sound server that hangs must not keep the game from quitting.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    private readonly SdlMicrophone microphone = new();
    private readonly SdlSpeaker speaker = new(new MixerOutput());
    private readonly Thread? thread;
    private volatile bool isEnding;

    public SoundDevices()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);
        AlsaQuiet.Apply();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"no sound and no microphone ({SDL_GetError()}); the game goes on without them");
            return;
        }

        LookForDevices();
        Audio.Output = speaker.Output;
        Microphone.Device = microphone;
        thread = new(Tend) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
    }

    public void Dispose()
    {
        if (thread is null || isEnding)
            return;

        Audio.Output = null;
        Microphone.Device = null;
        isEnding = true;
        if (thread.Join(LongestWait))
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Tend()
    {
        for (var tick = 1L; !isEnding; tick++)
        {
            if (tick % TicksPerLook == 0)
                LookForDevices();
            speaker.Tend();
            microphone.Tend();
            Thread.Sleep(TickMilliseconds);
        }

        speaker.Close();
        microphone.Close();
    }

    private void LookForDevices()
    {
        speaker.LookForDevices();
        microphone.LookForDevices();
    }
}
