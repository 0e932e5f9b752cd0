namespace Murrel.Platform;

/// <summary>The root of a tree of widgets: it covers the screen and scales its units to the screen's pixels.</summary>
public sealed class Canvas : RectWidget
{
    /// <summary>Higher canvases lie over lower ones; among equals the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen size that the layout was made for. When not set, 480 by 800 turned the way the screen is.</summary>
    public Vector2? ReferenceResolution { get; set; }

    /// <summary>0 matches the reference's width and 1 its height. When not set, the whole reference always fits on the screen.</summary>
    public float? MatchWidthOrHeight { get; set; }

    /// <summary>The screen's longer side holds at least this many units, so that a nearly square window is not overcrowded.</summary>
    public float LeastLength { get; set; }

    /// <summary>Screen pixels to one unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var turned = Screen.IsLandscape
                ? new Vector2(Screen.LongSide, Screen.ShortSide) : new Vector2(Screen.ShortSide, Screen.LongSide);
            var ratio = Screen.Size / (ReferenceResolution ?? turned);
            var scale = MatchWidthOrHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
            return MathF.Min(scale, MathF.Max(Screen.Width, Screen.Height) / LeastLength);
        }
    }

    internal override WidgetFrame PlaceIn(in WidgetFrame parent)
    {
        var scale = ScaleFactor;
        var size = Screen.Size / scale;
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        return new WidgetFrame(new Rect(-size / 2, size), toScreen) { CanvasScale = scale, Family = Family ?? default };
    }

    protected override void OnEnable() => WidgetSystem.Current.Canvases.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Canvases.Remove(this);
}
