namespace Murrel.Platform;

/// <summary>The area that the game is drawn in, in pixels with y up; inside the bars when the window is letterboxed.</summary>
public static class Screen
{
    /// <summary>The sides of the screen that layouts are designed for, and its size when there is no window.</summary>
    public const int ShortSide = 480, LongSide = 800;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    public static bool IsLandscape => Height < Width;

    /// <summary>Asking for a shape turns the screen at once, so that a scene is laid out in it; the window then follows.</summary>
    public static ScreenOrientation Orientation
    {
        get => Current.Orientation;
        set
        {
            Current.Orientation = value;
            if (value != ScreenOrientation.Automatic && IsLandscape != (value == ScreenOrientation.Landscape))
                Resize(Height, Width);
        }
    }

    /// <summary>Asks the window to keep the display from going to sleep.</summary>
    public static bool NeverSleeps
    {
        get => Current.NeverSleeps;
        set => Current.NeverSleeps = value;
    }

    private static State Current => PerHost<State>.Value;

    /// <summary>The version that the drawing device gives for itself; empty without one.</summary>
    public static string DeviceVersion
    {
        get => Current.DeviceVersion;
        set => Current.DeviceVersion = value;
    }

    /// <summary>For the window (or a test) to tell the game its size.</summary>
    public static void Resize(int width, int height) => (Current.Width, Current.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    private sealed class State
    {
        public int Width = ShortSide;
        public int Height = LongSide;
        public ScreenOrientation Orientation;
        public bool NeverSleeps;
        public string DeviceVersion = "";
    }
}
