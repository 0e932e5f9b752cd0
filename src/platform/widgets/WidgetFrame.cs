namespace Murrel.Platform;

/// <summary>Where a widget lies and what it inherits from those above it. Worked out afresh on each walk, so it is never stale.</summary>
/// <param name="Area">The widget's rectangle in its own units, with the pivot at the origin.</param>
/// <param name="ToScreen">From those units to screen pixels.</param>
public readonly record struct WidgetFrame(Rect Area, Matrix3x2 ToScreen)
{
    public float CanvasScale { get; init; } = 1;

    public float Alpha { get; init; } = 1;

    /// <summary>The screen pixels outside which the widget neither shows nor answers.</summary>
    public Rect? Clip { get; init; }

    public WidgetFamily Family { get; init; }

    public bool TakesPointer { get; init; } = true;

    /// <summary>Screen pixels to one of the widget's units.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    /// <summary>The upright box round the widget, in screen pixels.</summary>
    public Rect ScreenArea
    {
        get
        {
            var centre = Project(Area.Center);
            var (right, up) = (new Vector2(ToScreen.M11, ToScreen.M12), new Vector2(ToScreen.M21, ToScreen.M22));
            var half = (Vector2.Abs(right) * Area.Width + Vector2.Abs(up) * Area.Height) / 2;
            return Rect.Between(centre - half, centre + half);
        }
    }

    internal static WidgetFrame WholeScreen => new(new Rect(0, 0, Screen.Width, Screen.Height), Matrix3x2.Identity);

    public Vector2 Project(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 Unproject(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(screenPoint, back) : default;

    internal bool Covers(Vector2 screenPoint) =>
        Scale > 0 && Area.Contains(Unproject(screenPoint)) && (Clip?.Contains(screenPoint) ?? true);

    /// <summary>The frame of an object that lies directly under this one. An object that is no widget fills its parent.</summary>
    internal WidgetFrame Enter(SceneObject child, RectWidget? widget)
    {
        var frame = widget?.PlaceIn(this) ?? Posed(child, Area.Center, Area.Size, new Vector2(0.5f));
        return child.Get<WidgetGroup>() is { Enabled: true } group
            ? frame with { Alpha = frame.Alpha * group.Alpha, TakesPointer = frame.TakesPointer && group.BlocksPointer }
            : frame;
    }

    internal WidgetFrame Posed(SceneObject child, Vector2 origin, Vector2 size, Vector2 pivot)
    {
        var (position, scale, rotation) = (child.LocalPosition, child.LocalScale, child.LocalRotation);
        var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation) * scale.X, Vector3.Transform(Vector3.UnitY, rotation) * scale.Y);
        var pose = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X + position.X, origin.Y + position.Y);
        return this with { Area = new Rect(-pivot * size, size), ToScreen = pose * ToScreen };
    }

    /// <summary>The same frame, with whatever lies under it confined to its rectangle.</summary>
    internal WidgetFrame Clipping() => this with { Clip = Clip?.Intersection(ScreenArea) ?? ScreenArea };
}
