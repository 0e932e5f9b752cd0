/*
 * Empties SDL's queue on each Pump and turns the events into pushes to Input, pauses of the engine
 * or a request to close. Handle picks the case by type: keys and buttons go through KeyMap to
 * PushKey, while positions go through MovePointer and MoveStick. Events are handled in the order
 * they came, and those without a case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>Passes SDL's queued events on to the game one by one, so that no quick click or key press is lost between frames.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private const float StickDeadZone = 0.2f;

    /// <summary>
    /// Kept between events because each axis event carries only one of the two coordinates.
    /// </summary>
    private Vector2 stick;

    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool CloseWasAsked { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static void PushKey(Key key, bool down) => Input.Push(down ? InputEvent.Press(key) : InputEvent.Release(key));

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseWasAsked = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may not be reported here, and
                // would seem held.
                Input.Push(InputEvent.ReleaseAll);
                break;

            // As a phone app in the background, out of sight is out of play. Focus alone changes nothing.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Engine.Current.Suspend();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Engine.Current.Resume();
                break;
            // Repeats of a held key match no case, so holding it counts as one press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !next.key.repeat:
                PushKey(KeyMap.Of(next.key.scancode), next.key.down);
                break;
            // Must stand before the plain motion case, which would take these events too. SDL's y
            // grows downwards, hence the minus.
            case SDL_EVENT_MOUSE_MOTION when Input.CursorLocked:
                Input.Push(InputEvent.PointerTravel(new Vector2(next.motion.xrel, -next.motion.yrel)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer goes first, so that the press lands where the click was made.
                MovePointer(next.button.x, next.button.y);
                PushKey(KeyMap.Of(next.button.Button), next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Push(InputEvent.Wheel(next.wheel.y));
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL reports buttons and axes only for pads that have been opened.
                SDL_OpenGamepad(next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                // Centres the stick, so that no push outlasts the pad.
                MoveStick(Vector2.Zero);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                PushKey(KeyMap.Of(next.gbutton.Button), next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when next.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                MoveStick(stick with { X = next.gaxis.value / (float)short.MaxValue });
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when next.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                MoveStick(stick with { Y = -next.gaxis.value / (float)short.MaxValue });
                break;
        }
    }

    private void MovePointer(float x, float y)
    {
        // Button events come here with a locked cursor too, when a position means nothing.
        if (!Input.CursorLocked)
            Input.Push(InputEvent.PointerMove(window.ToScreen(x, y)));
    }

    private void MoveStick(Vector2 to)
    {
        stick = to;
        // Rescales what lies beyond the dead zone, so that the push grows from 0 without a jump: a
        // length of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. The clamp also holds diagonals longer than
        // 1 to a full push.
        var push = Math.Clamp((stick.Length() - StickDeadZone) / (1 - StickDeadZone), 0, 1);
        Input.Push(InputEvent.PadStick(stick.Normalized * push));
    }
}
