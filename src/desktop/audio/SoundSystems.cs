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

    public static ISoundSystem? Start(out string problem, out string told) =>
        Choose(PulseConnection.TryOpen(out var unanswered), unanswered, out problem, out told);

    /// <summary>
    /// Chooses the way as a start does, given the PulseAudio server that answered, or why none did; <paramref name="told"/> is
    /// the log's line of the way and the server, for once its devices are known.
    /// </summary>
    public static ISoundSystem? Choose(PulseConnection? server, string unanswered, out string problem, out string told)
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
        told = started is null ? "" : $"sound: by {started.Way}{ServerOf(server, unanswered)}";
        return started;
    }

    /// <summary>A system without PulseAudio's library, such as Windows, has no such server to name.</summary>
    private static string ServerOf(PulseConnection? server, string unanswered) =>
        server is not null ? $"; the server is {server.Server}"
        : PulseNative.IsInstalled ? $"; no PulseAudio server answers ({unanswered})"
        : "";

    /// <summary>SDL's own order, with the driver that serves the sound of the server that answered first.</summary>
    private static string[] InPlayersOrder(PulseConnection? server)
    {
        var first = server is null ? null : server.IsOnPipeWire ? PipeWire : PulseAudio;
        return [.. Compiled().OrderBy(driver => driver == first ? 0 : 1)];
    }

    private static ISoundSystem? StartFirst(string[] drivers, PulseConnection? server, string unanswered, ref string problem)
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

    private static string[] Compiled() =>
        [.. Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>().Except(SilentDrivers)];

    private static SdlSoundSystem? StartSdl(string? driver, PulseConnection? server, ref string problem)
    {
        if (!SdlAudio.Start(driver))
        {
            problem = SDL_GetError() ?? problem;
            return null;
        }

        var started = SDL_GetCurrentAudioDriver() ?? driver ?? "";
        return new(started, server?.Server ?? "", started == PipeWire ? PipeWireWatch.TryOpen() : null);
    }
}
