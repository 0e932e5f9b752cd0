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

    private readonly ISoundSystem? system;
    private readonly SystemMicrophone? microphone;
    private readonly SystemSpeaker? speaker;
    private readonly Thread? thread;
    private volatile bool isEnding;

    public SoundDevices()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);
        AlsaQuiet.Apply();
        system = SoundSystems.Start(out var problem);
        if (system is null)
        {
            Log.Warning($"no sound and no microphone ({problem}); the game goes on without them");
            return;
        }

        speaker = new(system.Speaker, new MixerOutput());
        microphone = new(system.Microphone);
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
            system!.Dispose();
    }

    private void Tend()
    {
        for (var tick = 1L; !isEnding; tick++)
        {
            system!.Tick();
            if (tick % TicksPerLook == 0)
                LookForDevices();
            speaker!.Tend();
            microphone!.Tend();
            Thread.Sleep(TickMilliseconds);
        }

        speaker!.Close();
        microphone!.Close();
    }

    private void LookForDevices()
    {
        system!.Refresh();
        speaker!.LookForDevices();
        microphone!.LookForDevices();
    }
}
