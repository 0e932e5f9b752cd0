using System.Drawing;

namespace Murrel.Desktop;

/// <summary>Keeps asking the window to take the shape that the scene wants until it has it, since a resize may be lost on the way.</summary>
public sealed class TurnFollower
{
    /// <summary>How long a turn may take to show before it is asked for again: half a second of frames.</summary>
    public const int FramesToTurn = 30;

    /// <summary>A window manager that keeps refusing has the last word, and the scene is letterboxed.</summary>
    public const int MostAsks = 3;

    private ScreenOrientation followed;
    private bool isOwed;
    private int asks;
    private int framesToWait;

    /// <summary>Whether to ask the window to turn now. Called once a frame with the window as it is.</summary>
    public bool ShouldTurn(ScreenOrientation wanted, Size window, bool fillsDisplay)
    {
        if (wanted != followed)
            (followed, isOwed, asks, framesToWait) = (wanted, wanted != ScreenOrientation.Automatic, 0, 0);

        // Once the window has the shape, a player who gives it another is obeyed.
        if (isOwed && window.Width > window.Height == (wanted == ScreenOrientation.Landscape))
            isOwed = false;

        // A window that fills the display is letterboxed, and turns when it is given back its own size.
        if (!isOwed || fillsDisplay || --framesToWait > 0)
            return false;

        isOwed = ++asks < MostAsks;
        framesToWait = FramesToTurn;
        return true;
    }
}
