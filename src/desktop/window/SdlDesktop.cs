/*
 * Hands text and addresses straight to SDL, whose report of success is the result.
 */
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's clipboard and browser.</summary>
internal sealed class SdlDesktop : IDesktop
{
    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(string address) => SDL_OpenURL(address);
}
