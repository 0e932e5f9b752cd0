using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// Gives the running engine the desktop's speaker and microphone. They are tended on a thread of their own, so that a slow frame never
/// tears the sound and a slow device never holds up a frame; either may be missing, go or come at any time, and so may the sound
/// server, which is then joined again as the start would join it.
/// </summary>
public sealed class SoundDevices : IDisposable
{
    private const int TickMilliseconds = 5;
    private const int TicksPerLook = 100;
    private const string DeviceBufferFrames = "512";

    /// <summary>A sound server that hangs must not keep the game from quitting.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Nor from starting: a PulseAudio server may keep its answer for seconds, and SDL waits for a PipeWire that hangs without
    /// end. The game then starts without sound, which comes once the server answers.
    /// </summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(6);

    private readonly SystemMicrophone microphone;
    private readonly SystemSpeaker speaker;
    private readonly SoundServerSearch search = new();
    private readonly Thread thread;
    private readonly ManualResetEventSlim isStarted = new();
    private ISoundSystem? system;

    /// <summary>The log's line of the way last joined, until the devices that are there have been opened.</summary>
    private string? joining;

    private volatile bool isEnding;

    /// <summary>Chooses the way to the sound and looks at its devices on the sound thread, and waits a little for that.</summary>
    public SoundDevices()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceBufferFrames);
        AlsaQuiet.Apply();
        Unlinked none = new();
        speaker = new(none, new MixerOutput());
        microphone = new(none);
        Audio.Output = speaker.Output;
        Microphone.Device = microphone;
        thread = new(Tend) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        thread.Start();
        isStarted.Wait(LongestStart);
    }

    /// <summary>
    /// Whether a sound server is to be looked for: the one that served is gone, or none answered as the way was chosen, which
    /// may have been at the start, before the player's server.
    /// </summary>
    private bool IsWithoutServer => system is null || !system.IsUp || system.Server.Length == 0;

    public void Dispose()
    {
        if (isEnding)
            return;

        Audio.Output = null;
        Microphone.Device = null;
        isEnding = true;
        search.Dispose();

        // A join in progress is waited for, a little: it ends SDL's audio only once SDL's audio start has returned.
        if (thread.Join(LongestWait))
            system?.Dispose();
    }

    private void Tend()
    {
        Start();
        for (var tick = 1L; !isEnding; tick++)
        {
            system?.Tick();
            if (tick % TicksPerLook == 0)
                LookForDevices();
            speaker.Tend();
            microphone.Tend();
            if (joining is not null)
                TellJoined();
            Thread.Sleep(TickMilliseconds);
        }

        speaker.Close();
        microphone.Close();
    }

    private void Start()
    {
        system = SoundSystems.Start(out var problem, out var told);
        if (system is null)
            Log.Warning($"no sound and no microphone ({problem}); the game goes on without them");

        Use(system, told);
        LookForDevices();
        isStarted.Set();
    }

    private void LookForDevices()
    {
        if (search.Take() is { } found)
            Join(found);

        if (system is not null)
        {
            system.Refresh();
            speaker.LookForDevices();
            microphone.LookForDevices();

            // A PulseAudio server moves the game's streams to its defaults by itself, and ALSA's default is a device of its own.
            if ((speaker.NeedsRenewal || microphone.NeedsRenewal) && system is SdlSoundSystem { IsOnPipeWire: true } pipeWire)
                Renew(pipeWire);
        }

        if (IsWithoutServer && SoundSystems.MayBeServed)
            search.Want(orPipeWire: system is null or SdlSoundSystem { IsOnPipeWire: true, IsUp: false });
        else
            search.Stop();
    }

    /// <summary>
    /// Leaves the way that the sound took for the one that the server which answered means. PipeWire that plays on its way is kept
    /// when its PulseAudio server answers after it, as that does after a restart of them all: the answer only names the server.
    /// </summary>
    private void Join(SoundServerSearch.Found found)
    {
        if (system is SdlSoundSystem { IsOnPipeWire: true, IsUp: true } pipeWire && found.Server is { IsOnPipeWire: true } server)
        {
            pipeWire.Name(server.Server);
            server.Dispose();
            if (joining is null)
                Log.Info($"sound: the server is {pipeWire.Server}");
            else
                joining = $"sound: by {pipeWire.Way}; the server is {pipeWire.Server}";
            return;
        }

        Use(null, "");
        system?.Dispose();
        system = SoundSystems.Choose(found.Server, found.Unanswered, out _, out var told);
        Use(system, told);
    }

    private void Use(ISoundSystem? next, string told)
    {
        Unlinked none = new();
        speaker.Use(next?.Speaker ?? none);
        microphone.Use(next?.Microphone ?? none);
        joining = next is null ? null : told;
    }

    /// <summary>Lets the way take up the system's devices and defaults anew, and the speaker and microphone look at them afresh.</summary>
    private void Renew(SdlSoundSystem renewed)
    {
        speaker.Renewing();
        microphone.Renewing();
        renewed.Renew();
        speaker.LookForDevices();
        microphone.LookForDevices();
    }

    /// <summary>
    /// Tells the join once the devices that are there are open: as joined, when both are, else with those that are not there yet,
    /// which then say so themselves as they come.
    /// </summary>
    private void TellJoined()
    {
        if (speaker.IsReady && microphone.IsReady)
        {
            Log.Info(joining!);
        }
        else
        {
            var missing = (speaker.IsReady, microphone.IsReady) switch
            {
                (false, false) => "the speaker and the microphone are",
                (false, _) => "the speaker is",
                _ => "the microphone is",
            };
            Log.Info($"{joining}; {missing} not there yet");
        }

        speaker.Joined();
        microphone.Joined();
        joining = null;
    }
}
