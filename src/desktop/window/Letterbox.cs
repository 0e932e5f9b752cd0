using System.Drawing;

namespace Murrel.Desktop;

/// <summary>Fits a scene that wants one shape into a window that may have another.</summary>
public static class Letterbox
{
    private const float Squarest = 4f / 3;
    private const float Longest = 2.25f;

    /// <summary>The part of the window to draw in.</summary>
    public static Rectangle Area(Size window, ScreenOrientation orientation)
    {
        if (orientation == ScreenOrientation.Automatic)
            return new Rectangle(Point.Empty, window);

        // The window's own proportions, turned if need be, are the ones that the scene was laid out in.
        var own = (float)window.Width / window.Height;
        var proportion = Math.Clamp(Math.Max(own, 1 / own), Squarest, Longest);
        var aspect = orientation == ScreenOrientation.Landscape ? proportion : 1 / proportion;
        var width = Math.Min(window.Width, (int)MathF.Round(window.Height * aspect));
        var height = Math.Min(window.Height, (int)MathF.Round(window.Width / aspect));
        return new Rectangle((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }
}
