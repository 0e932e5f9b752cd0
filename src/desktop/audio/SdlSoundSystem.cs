using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's sound as SDL's audio serves it, through whichever of its drivers was started.</summary>
internal sealed class SdlSoundSystem : ISoundSystem
{
    /// <summary>
    /// PipeWire's PulseAudio server, if that is the one that answered. SDL says nothing when PipeWire goes, and this server goes with it.
    /// </summary>
    private readonly PulseConnection? server;

    public SdlSoundSystem(PulseConnection? server)
    {
        this.server = server;
        Speaker = new SdlSoundLink(records: false, IsServerUp);
        Microphone = new SdlSoundLink(records: true, IsServerUp);
    }

    public ISoundLink Speaker { get; }

    public ISoundLink Microphone { get; }

    public void Refresh()
    {
    }

    public void Tick() => server?.Tick();

    public void Dispose()
    {
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        server?.Dispose();
    }

    private bool IsServerUp() => server?.IsUp ?? true;
}
