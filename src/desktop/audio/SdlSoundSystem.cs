using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's sound as SDL's audio serves it, through whichever of its drivers was started.</summary>
internal sealed class SdlSoundSystem : ISoundSystem
{
    /// <summary>PipeWire, where its driver was started: SDL says nothing when PipeWire goes.</summary>
    private readonly PipeWireWatch? pipeWire;

    private bool isUp = true;

    public SdlSoundSystem(string server, PipeWireWatch? pipeWire)
    {
        Server = server;
        this.pipeWire = pipeWire;
        Speaker = new SdlSoundLink(records: false, () => isUp);
        Microphone = new SdlSoundLink(records: true, () => isUp);
    }

    public ISoundLink Speaker { get; }

    public ISoundLink Microphone { get; }

    public string Server { get; }

    public bool IsUp => isUp;

    /// <summary>Whether PipeWire serves this way, which then ends with it.</summary>
    public bool IsOnPipeWire => pipeWire is not null;

    public void Refresh()
    {
        if (!isUp || pipeWire is null || pipeWire.IsUp)
            return;

        isUp = false;
        Log.Info($"sound: the server {(Server.Length > 0 ? Server : "PipeWire")} is gone");
    }

    public void Tick()
    {
    }

    public void Dispose()
    {
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
        pipeWire?.Dispose();
    }
}
