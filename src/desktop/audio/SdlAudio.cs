using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>
/// Starts and ends SDL's audio, on the sound thread as it joins a server, never while the main thread ends SDL's other parts, which it
/// started before there was a sound thread: SDL counts the users of each part, and of its events, which every part uses, in counts
/// that only one thread at a time may change.
/// </summary>
/// <remarks>
/// SDL asks that its parts be started on the main thread. Its audio is safe on the sound thread all the same, and it must be there,
/// since SDL's start of PipeWire waits without end for a PipeWire that hangs. Of what a start does, only two things belong to the
/// main thread. One is its once-only start of SDL itself (the main thread's name, clock, environment and thread storage), which the
/// window's start of video did before there was a sound thread. The other is the counts of users, which this lock guards. The
/// audio itself has locks of its own and reports devices as events that any thread may push.
/// </remarks>
internal static class SdlAudio
{
    private static readonly Lock Gate = new();

    /// <summary>Starts SDL's audio by the driver named, or by SDL's own choice; false when it did not start.</summary>
    public static bool Start(string? driver)
    {
        lock (Gate)
        {
            if (driver is not null)
                SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
            try
            {
                return SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
            }
            finally
            {
                if (driver is not null)
                    SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
            }
        }
    }

    public static void Quit()
    {
        lock (Gate)
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// Runs the main thread's end of SDL once no start of the audio is in progress, waiting for one that is at most
    /// <paramref name="patience"/>. A start that a hanging server holds up is not waited for without end: SDL is then left as it
    /// is, to the end of the process, and false is returned.
    /// </summary>
    public static bool Close(TimeSpan patience, Action ending)
    {
        if (!Gate.TryEnter(patience))
            return false;
        try
        {
            ending();
            return true;
        }
        finally
        {
            Gate.Exit();
        }
    }
}
