using SDL;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's own message box, which tells a player who started the game from an icon why it cannot start.</summary>
internal static unsafe class StartProblemBox
{
    /// <summary>Shows the line and waits until the player closes the box. It needs no window, nor even a working display.</summary>
    public static void Show(string line)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(StartupException.NoBoxVariable)) || HasTerminal())
            return;

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Murrel", line, null);
    }

    /// <summary>
    /// Whether standard error shows in a terminal, where the player has just read the line. A Windows program's console closes
    /// with it, so there the box always shows.
    /// </summary>
    private static bool HasTerminal() => !OperatingSystem.IsWindows() && !Console.IsErrorRedirected;
}
