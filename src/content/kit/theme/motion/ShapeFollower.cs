/*
 * Compares the screen's shape with the one last applied and, when they differ, sets the widget's
 * anchors, position and scale from the matching place.
 */
namespace Murrel.Content;

/// <summary>Moves a widget between two places as the screen turns tall or wide.</summary>
public sealed class ShapeFollower : Component
{
    /// <summary>
    /// Null until the first placing, and null equals neither true nor false, so the first OnEnable
    /// gets past the check.
    /// </summary>
    private bool? isWide;

    public required Place Tall { get; init; }

    public required Place Wide { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (isWide == Screen.IsLandscape)
            return;

        isWide = Screen.IsLandscape;
        var (widget, place) = (Object.Require<RectWidget>(), Screen.IsLandscape ? Wide : Tall);
        (widget.AnchorMin, widget.AnchorMax, widget.AnchoredPosition) = (place.Anchor, place.Anchor, place.Position);
        Object.LocalScale = new Vector3(place.Scale);
    }

    public readonly record struct Place(Vector2 Anchor, Vector2 Position, float Scale);
}
