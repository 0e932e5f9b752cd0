namespace Murrel.Platform;

/// <summary>What the game asks of the widgets as a whole.</summary>
public static class Widgets
{
    /// <summary>
    /// The pointer was over a widget of this family as the frame began. A press that closes a panel therefore still counts as a
    /// press on that panel for the rest of its frame.
    /// </summary>
    public static bool IsPointerOver(WidgetFamily family) => WidgetSystem.Current.UnderPointer.Includes(family);

    public static bool IsPointerOverAny => WidgetSystem.Current.UnderPointer.Top != null;

    /// <summary>The control that Tab or the arrow keys have picked, and that Enter presses.</summary>
    public static Control? Focused => WidgetSystem.Current.Focused is { } focused && focused.Exists() ? focused : null;

    /// <summary>The topmost widget that stops the pointer at a screen point.</summary>
    public static RectWidget? At(Vector2 screenPoint) => WidgetSystem.Current.HitTest(screenPoint).Top;

    internal static T? Nearest<T>(SceneObject? from) where T : Component
    {
        for (; from != null; from = from.Parent)
        {
            if (from.Get<T>() is { Enabled: true } found)
                return found;
        }

        return null;
    }
}
