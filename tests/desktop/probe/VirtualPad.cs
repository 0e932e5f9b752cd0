using SDL;
using static SDL.SDL3;

namespace Murrel.Desktop.Tests;

/// <summary>A game pad that exists only inside SDL, whose events reach the game as a real one's do.</summary>
internal static class VirtualPad
{
    /// <summary>Plugs one in, pushes its stick up and to the right, and presses its south button.</summary>
    public static IEnumerator<Wait> PlugInAndPlay()
    {
        var pad = PlugIn();
        yield return Wait.Until(() => IsOpen(pad));
        yield return Wait.Seconds(0.2f);
        PushStick(pad);
        yield return Wait.Until(() => TouchControls.Stick is { X: not 0, Y: not 0 });
        PressSouth(pad);
    }

    private static unsafe SDL_JoystickID PlugIn()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 2,
            nbuttons = 4,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    private static unsafe bool IsOpen(SDL_JoystickID pad) => SDL_GetGamepadFromID(pad) != null;

    private static unsafe void PushStick(SDL_JoystickID pad)
    {
        var joystick = SDL_GetJoystickFromID(pad);
        SDL_SetJoystickVirtualAxis(joystick, 0, short.MaxValue);
        SDL_SetJoystickVirtualAxis(joystick, 1, short.MinValue);
    }

    private static unsafe void PressSouth(SDL_JoystickID pad) => SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(pad), 0, true);
}
