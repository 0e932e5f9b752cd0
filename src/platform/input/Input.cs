namespace Murrel.Platform;

/// <summary>What the player is doing in this frame: keys, the pointer, touches and named axes.</summary>
/// <remarks>
/// A key that has pressed a button or moved the focus is not seen here, nor anything while a panel has stopped the clock, but for the
/// back key, which is the panel's own.
/// </remarks>
public static class Input
{
    private const float MouseAxisPerPixel = 0.1f;
    private const float WheelAxisPerNotch = 0.1f;

    private static readonly InputState Nothing = new();

    /// <summary>The input whether or not it is <see cref="Suspended"/>: what the widgets and an advert card read.</summary>
    public static InputState Raw => Host.Devices;

    /// <summary>
    /// While set, the game sees no key and no touch. It stays so to the end of the frame in which it is cleared, so that the
    /// press that closes an advert does not also reach the game behind it.
    /// </summary>
    public static bool Suspended
    {
        get => Host.Suspended || Host.WasSuspended;
        set
        {
            Host.WasSuspended |= Host.Suspended;
            Host.Suspended = value;
        }
    }

    /// <summary>
    /// A panel has stopped the clock: the game sees no key, touch or stick but the back key, while the widgets see all. It lasts while
    /// the clock stands and the panel shows (any panel, if none was named), and to the end of the frame in which it is ended, however
    /// and in whatever order the clock and the panel are told, so that the press that closes the panel, or any that comes with it, does
    /// not also reach the game. A press made in the pause is thus never seen as one.
    /// </summary>
    public static bool PausedBehindPanel => PanelStopsClock || Host.PausedAsFrameBegan;

    /// <summary>The game sees nothing now: an advert card holds the input, or a panel has stopped the clock.</summary>
    public static bool IsWithheld => Suspended || PausedBehindPanel;

    /// <summary>The cursor is hidden and held in place; the mouse then only reports <see cref="PointerDelta"/>.</summary>
    public static bool CursorLocked
    {
        get => Host.CursorLocked;
        set => Host.CursorLocked = value;
    }

    /// <summary>Pixels from the screen's bottom left corner.</summary>
    public static Vector2 PointerPosition => Raw.PointerPosition;

    public static Vector2 PointerDelta => Seen.PointerDelta;

    public static bool PointerHeld => IsHeld(Key.MouseLeft);

    public static bool PointerWentDown => WentDown(Key.MouseLeft);

    public static bool PointerWentUp => WentUp(Key.MouseLeft);

    /// <summary>The back key (Escape) went down in this frame. A panel that stops the clock hears it still.</summary>
    public static bool BackWentDown => WidgetsSee.WentDown(Key.Escape) && !Raw.IsTaken(Key.Escape);

    /// <summary>The fingers on the screen, including one that was lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => Seen.Touches;

    /// <summary>WASD, the arrow keys and the game pad's left stick together, at most 1 long.</summary>
    public static Vector2 Direction
    {
        get
        {
            var keys = new Vector2(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
            return keys == Vector2.Zero ? Seen.PadStick : keys / keys.Length();
        }
    }

    private static State Host => PerHost<State>.Value;

    private static bool PanelStopsClock =>
        Host.PausedBehindPanel && Time.Scale == 0 && (Host.PausingPanel is not { } panel || (panel.Exists() && panel.IsActive));

    private static InputState Seen => IsWithheld ? Nothing : Raw;

    private static InputState WidgetsSee => Suspended ? Nothing : Raw;

    public static bool IsHeld(Key key) => Seen.IsHeld(key) && !Raw.IsTaken(key);

    public static bool WentDown(Key key) => Seen.WentDown(key) && !Raw.IsTaken(key);

    public static bool WentUp(Key key) => Seen.WentUp(key) && !Raw.IsTaken(key);

    /// <summary>A key of a button went down: it reaches the widgets through a panel's pause, though not past an advert card.</summary>
    internal static bool WentDownForWidgets(Key key) => WidgetsSee.WentDown(key) && !Raw.IsTaken(key);

    /// <summary>The value of one of the <see cref="Axes"/>; any other name reads 0.</summary>
    public static float Axis(string? name) => name switch
    {
        Axes.Horizontal => Direction.X,
        Axes.Vertical => Direction.Y,
        Axes.MouseX => PointerDelta.X * MouseAxisPerPixel,
        Axes.MouseY => PointerDelta.Y * MouseAxisPerPixel,
        Axes.Wheel => Seen.Wheel * WheelAxisPerNotch,
        Axes.Action => TouchControls.IsHeld(ActionButton.Action) ? 1 : 0,
        _ => 0,
    };

    /// <summary>Begins or ends <see cref="PausedBehindPanel"/>, as a panel stops the clock or lets it run.</summary>
    public static void PauseBehind(SceneObject? panel, bool paused) =>
        (Host.PausedBehindPanel, Host.PausingPanel) = (paused, paused ? panel : null);

    /// <summary>Queues an event for the next frame that has room for it.</summary>
    public static void Push(InputEvent inputEvent) => Raw.Push(inputEvent);

    internal static void BeginFrame()
    {
        Host.WasSuspended = false;
        // A pause that stands as the frame begins hides the whole frame, whenever in it and by whatever calls the clock runs again or
        // the panel goes. One that stands no more is over: the frame in which it ended was hidden already.
        Host.PausedAsFrameBegan = PanelStopsClock;
        if (!Host.PausedAsFrameBegan)
            (Host.PausedBehindPanel, Host.PausingPanel) = (false, null);
        Raw.BeginFrame();
    }

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private sealed class State
    {
        public readonly InputState Devices = new();
        public bool Suspended;
        public bool WasSuspended;
        public bool PausedBehindPanel;
        public SceneObject? PausingPanel;
        public bool PausedAsFrameBegan;
        public bool CursorLocked;
    }
}
