namespace Murrel.Platform;

/// <summary>The buttons beside the stick. Each is an on-screen button, a key and a game pad button at once.</summary>
public enum ActionButton
{
    Action,
    Second,
    Third,
}

/// <summary>The stick and the action buttons that steer a dinosaur, whichever device works them, behind one switch.</summary>
public static class TouchControls
{
    private static readonly (Key Keyboard, Key Pad, Key Screen)[] Bindings =
    [
        (Key.Space, Key.PadSouth, Key.ScreenAction),
        (Key.E, Key.PadWest, Key.ScreenSecond),
        (Key.F, Key.PadNorth, Key.ScreenThird),
    ];

    /// <summary>Switched off, the stick rests and no action button answers, on any device.</summary>
    public static bool Enabled
    {
        get => Host.Enabled;
        set => Host.Enabled = value;
    }

    /// <summary>Where the on-screen stick is pushed. It writes this while dragged, and zero when let go.</summary>
    public static Vector2 ScreenStick
    {
        get => Host.ScreenStick;
        set => Host.ScreenStick = value / MathF.Max(1, value.Length());
    }

    /// <summary>The on-screen stick, or else the keys or the game pad: at most 1 long, x right and y forward.</summary>
    public static Vector2 Stick => !Enabled || Input.IsWithheld ? Vector2.Zero : ScreenStick != Vector2.Zero ? ScreenStick : Input.Direction;

    private static State Host => PerHost<State>.Value;

    /// <summary>The key to show on the on-screen button.</summary>
    public static Key KeyOf(ActionButton button) => Bindings[(int)button].Keyboard;

    public static bool IsHeld(ActionButton button) => Any(button, Input.IsHeld);

    public static bool WentDown(ActionButton button) => Any(button, Input.WentDown);

    /// <summary>Called by an on-screen button as it is pressed and let go; the game sees it in the next frame.</summary>
    public static void HoldOnScreen(ActionButton button, bool held)
    {
        var key = Bindings[(int)button].Screen;
        Input.Push(held ? InputEvent.Press(key) : InputEvent.Release(key));
    }

    private static bool Any(ActionButton button, Func<Key, bool> test)
    {
        var (keyboard, pad, screen) = Bindings[(int)button];
        return Enabled && (test(keyboard) || test(pad) || test(screen));
    }

    private sealed class State
    {
        public bool Enabled = true;
        public Vector2 ScreenStick;
    }
}
