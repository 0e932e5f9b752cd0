namespace Murrel.Platform;

/// <summary>
/// A rectangle anchored in its parent's, and the base of all that a <see cref="Canvas"/> shows; an object carries one.
/// The object's local position, scale and rotation move it from its anchor, so tweens work on it as on anything else. Y is up.
/// </summary>
public class RectWidget : Component
{
    /// <summary>
    /// The anchors' corners, as shares of the parent's rectangle. Where they differ the widget stretches with its parent.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that it is placed by, and turns and scales about, as shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Its size; along an axis on which it stretches, how much larger it is than the space between its anchors.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>From the anchor to the pivot. This is the object's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>
    /// The pointer stops here rather than reaching what lies behind. A widget with a <see cref="Control"/> always stops it.
    /// </summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Neither it nor its children show or answer, though their components go on running.</summary>
    public bool Hidden { get; set; }

    /// <summary>When not set, the parent's family.</summary>
    public WidgetFamily? Family { get; set; }

    public WidgetFrame Frame => FrameOf(Object);

    /// <summary>The rectangle in its own units, with the pivot at the origin.</summary>
    public Rect Area => Frame.Area;

    public Vector2 ScreenCentre => Frame.ScreenArea.Center;

    /// <summary>The nearest canvas at or above it.</summary>
    public Canvas? Canvas => Widgets.Nearest<Canvas>(Object);

    /// <summary>Puts the pivot at a point given in screen pixels.</summary>
    public void MoveToScreenPoint(Vector2 screenPoint)
    {
        var parent = FrameOf(Object.Parent);
        AnchoredPosition = parent.Unproject(screenPoint) - OriginIn(parent.Area);
    }

    internal virtual WidgetFrame PlaceIn(in WidgetFrame parent)
    {
        var size = Vector2.Max(parent.Area.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        return parent.Posed(Object, OriginIn(parent.Area), size, Pivot) with { Family = Family ?? parent.Family };
    }

    internal virtual void Paint(OverlayBatch batch, in WidgetFrame frame)
    {
    }

    private static WidgetFrame FrameOf(SceneObject? sceneObject)
    {
        if (sceneObject == null)
            return WidgetFrame.WholeScreen;

        var (parent, above) = (FrameOf(sceneObject.Parent), sceneObject.Parent?.Get<RectWidget>());
        return (above is { ClipsChildren: true } ? parent.Clipping() : parent).Enter(sceneObject, sceneObject.Get<RectWidget>());
    }

    private Vector2 OriginIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
