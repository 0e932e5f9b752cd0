using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// Starts the first way to the system's sound that works, in SDL's own order of its drivers. Where that order comes to PulseAudio, the
/// game's own link serves: SDL's fails on a server that has no speaker at the moment.
/// </summary>
internal static class SoundSystems
{
    private const string PulseAudio = "pulseaudio";

    /// <summary>Drivers that SDL starts only on demand, since no sound comes out of them.</summary>
    private static readonly string[] SilentDrivers = ["dummy", "disk"];

    public static ISoundSystem? Start(out string problem)
    {
        problem = "no sound driver";
        var asked = SDL_GetHint(SDL_HINT_AUDIO_DRIVER);
        var drivers = string.IsNullOrEmpty(asked) ? Compiled() : asked.Split(',', StringSplitOptions.TrimEntries);
        if (!drivers.Contains(PulseAudio))
            return StartSdl(null, ref problem);

        try
        {
            foreach (var driver in drivers)
            {
                if (Start(driver, ref problem) is { } started)
                    return started;
            }

            return null;
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }
    }

    private static ISoundSystem? Start(string driver, ref string problem)
    {
        if (driver != PulseAudio)
            return StartSdl(driver, ref problem);

        return PulseConnection.TryOpen(out problem);
    }

    private static string[] Compiled() =>
        [.. Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver).OfType<string>().Except(SilentDrivers)];

    private static SdlSoundSystem? StartSdl(string? driver, ref string problem)
    {
        if (driver is not null)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        if (SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO))
            return new();

        problem = SDL_GetError() ?? problem;
        return null;
    }
}
