namespace Murrel.Platform;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    Press,
    Release,
    PointerMove,
    PointerTravel,
    Wheel,
    PadStick,
    ReleaseAll,
}

/// <summary>One thing the player did. The window, the rig and the tests all feed the game through <see cref="Input.Push"/>.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default)
{
    /// <summary>Lets go of everything, as when the window loses the keyboard.</summary>
    public static InputEvent ReleaseAll => new(InputEventKind.ReleaseAll);

    public static InputEvent Press(Key key) => new(InputEventKind.Press, key);

    public static InputEvent Release(Key key) => new(InputEventKind.Release, key);

    /// <summary>The pointer is now at this screen position: pixels from the bottom left corner.</summary>
    public static InputEvent PointerMove(Vector2 position) => new(InputEventKind.PointerMove, Value: position);

    /// <summary>The mouse moved by this many pixels while the cursor is locked in place.</summary>
    public static InputEvent PointerTravel(Vector2 delta) => new(InputEventKind.PointerTravel, Value: delta);

    /// <summary>The wheel turned by this many notches; away from the player is positive.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel, Value: new Vector2(0, notches));

    /// <summary>The game pad's left stick now points this way; up is positive.</summary>
    public static InputEvent PadStick(Vector2 direction) => new(InputEventKind.PadStick, Value: direction);
}
