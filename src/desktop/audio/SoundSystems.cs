using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// Starts the first way to the system's sound that works, as the system means it to be reached: the game's own PulseAudio link where a
/// PulseAudio server answers that is not PipeWire's, SDL's PipeWire driver where PipeWire serves the sound, and then SDL's other drivers
/// in its own order. The game's own link stands in for SDL's PulseAudio driver, which fails on a server that has no speaker at the moment.
/// </summary>
internal static class SoundSystems
{
    private const string PulseAudio = "pulseaudio", PipeWire = "pipewire";

    /// <summary>Drivers that SDL starts only on demand, since no sound comes out of them.</summary>
    private static readonly string[] SilentDrivers = ["dummy", "disk"];

    /// <summary>Whether a sound server may serve here at all, to be looked for while none does: not on Windows, also under Wine.</summary>
    public static bool MayBeServed { get; } = !OperatingSystem.IsWindows() && (PulseNative.IsInstalled || PipeWireWatch.HasPlace);

    public static ISoundSystem? Start(out string problem) => Choose(PulseConnection.TryOpen(out var unanswered), unanswered, out problem);

    /// <summary>Chooses the way as a start does, given the PulseAudio server that answered, or why none did.</summary>
    public static ISoundSystem? Choose(PulseConnection? server, string unanswered, out string problem)
    {
        problem = "no sound driver";
        var asked = SDL_GetHint(SDL_HINT_AUDIO_DRIVER);
        var drivers = string.IsNullOrEmpty(asked) ? InPlayersOrder(server) : asked.Split(',', StringSplitOptions.TrimEntries);
        var started = drivers.Contains(PulseAudio)
            ? StartFirst(drivers, server, unanswered, ref problem)
            : StartSdl(null, server, ref problem);

        // The server's connection lives on only as the way itself.
        if (started != server)
            server?.Dispose();
        if (started is not null)
            Log.Info($"sound: by {WayOf(started)}{ServerOf(server, unanswered)}");
        return started;
    }

    /// <summary>SDL's own order, with the driver that serves the sound of the server that answered first.</summary>
    private static string[] InPlayersOrder(PulseConnection? server)
    {
        var first = server is null ? null : server.IsOnPipeWire ? PipeWire : PulseAudio;
        return [.. Compiled().OrderBy(driver => driver == first ? 0 : 1)];
    }

    private static ISoundSystem? StartFirst(string[] drivers, PulseConnection? server, string unanswered, ref string problem)
    {
        try
        {
            foreach (var driver in drivers)
            {
                if (driver == PulseAudio && server is not null)
                    return server;
                if (driver == PulseAudio)
                    problem = unanswered;
                else if (StartSdl(driver, server, ref problem) is { } started)
                    return started;
            }

            return null;
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    private static string[] Compiled() =>
        [.. Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>().Except(SilentDrivers)];

    private static SdlSoundSystem? StartSdl(string? driver, PulseConnection? server, ref string problem)
    {
        if (driver is not null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        if (SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
            return new(server?.Server ?? "", SDL_GetCurrentAudioDriver() == PipeWire ? PipeWireWatch.TryOpen() : null);

        problem = SDL_GetError() ?? problem;
        return null;
    }

    private static string WayOf(ISoundSystem system) =>
        system is PulseConnection ? "the game's own PulseAudio link" : $"SDL's {SDL_GetCurrentAudioDriver()} driver";

    /// <summary>A system without PulseAudio's library, such as Windows, has no such server to name.</summary>
    private static string ServerOf(PulseConnection? server, string unanswered) =>
        server is not null ? $"; the server is {server.Server}"
        : PulseNative.IsInstalled ? $"; no PulseAudio server answers ({unanswered})"
        : "";
}
