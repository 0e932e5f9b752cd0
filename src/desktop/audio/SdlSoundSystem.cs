namespace Murrel.Desktop;

/// <summary>The system's sound as SDL's audio serves it, through whichever of its drivers was started.</summary>
internal sealed class SdlSoundSystem : ISoundSystem
{
    /// <summary>PipeWire, where its driver was started: SDL says nothing when PipeWire goes.</summary>
    private readonly PipeWireWatch? pipeWire;

    private readonly string driver;
    private bool isUp = true;

    /// <summary>Whether this way holds SDL's audio, started: SDL's count of its users must not be lowered twice.</summary>
    private bool isStarted = true;

    public SdlSoundSystem(string driver, string server, PipeWireWatch? pipeWire)
    {
        (this.driver, Server, this.pipeWire) = (driver, server, pipeWire);
        Speaker = new SdlSoundLink(records: false, () => isUp);
        Microphone = new SdlSoundLink(records: true, () => isUp);
    }

    public ISoundLink Speaker { get; }

    public ISoundLink Microphone { get; }

    public string Server { get; private set; }

    public bool IsUp => isUp;

    /// <summary>Whether PipeWire serves this way, which then ends with it.</summary>
    public bool IsOnPipeWire => pipeWire is not null;

    public string Way => $"SDL's {driver} driver";

    /// <summary>Names the PulseAudio server of the PipeWire that serves this way, which answered only after PipeWire did.</summary>
    public void Name(string server) => Server = server;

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

    /// <summary>
    /// Starts SDL's audio afresh, which then reads the system's devices and its defaults anew: SDL keeps to a default that has
    /// gone even once it is back, and knows none among devices that came after its start. The streams must be closed first.
    /// </summary>
    public void Renew()
    {
        if (isStarted)
            SdlAudio.Quit();
        isStarted = SdlAudio.Start(driver);
        if (isStarted)
            return;

        isUp = false;
        Log.Info($"sound: {Way} does not start again ({SDL.SDL3.SDL_GetError()})");
    }

    public void Dispose()
    {
        if (isStarted)
            SdlAudio.Quit();
        isStarted = false;
        pipeWire?.Dispose();
    }
}
