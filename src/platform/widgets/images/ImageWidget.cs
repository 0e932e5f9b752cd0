namespace Murrel.Platform;

/// <summary>A sprite, a texture (a camera's too) or plain colour. A sprite with a border stretches only in its middle.</summary>
public sealed class ImageWidget : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown whole, in place of the sprite.</summary>
    public Texture? Texture { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1. A sprite with a border is drawn shorter, so that a bar keeps its round end; any other is cut off.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Fits the picture inside the rectangle without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a sprite's border. A border that is too large for the rectangle shrinks evenly by itself.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds off the corners of a picture that has no border; half its size makes it a disc.</summary>
    public float CornerRadius { get; set; }

    internal override void Paint(OverlayBatch batch, in WidgetFrame frame)
    {
        var color = Color with { A = Color.A * frame.Alpha };
        if (color.A <= 0 || FillAmount <= 0)
            return;

        var (texture, uvs) = Texture != null ? (Texture, Rect.Unit) : (Sprite?.Texture, Sprite?.Uvs ?? Rect.Unit);
        var area = KeepsAspect && texture != null ? Fitted(frame.Area, uvs.Size * new Vector2(texture.Width, texture.Height)) : frame.Area;
        if (FillMode == FillMode.Clockwise || CornerRadius > 0)
            new ImageFan(frame, texture, area, uvs, color).Paint(batch, CornerRadius, FillMode == FillMode.Clockwise ? FillAmount : 1);
        else if (Texture == null && Sprite != null && Sprite.Border != default)
            PaintSlices(batch, frame, Sprite, Filled(area), color);
        else
            AddQuad(batch, frame, texture, Filled(area), Filled(uvs), color);
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private static void Cut(Rect whole, Vector4 border, Span<Vector2> lines)
    {
        (lines[0], lines[1]) = (whole.Min, whole.Min + new Vector2(border.X, border.Y));
        (lines[2], lines[3]) = (whole.Max - new Vector2(border.Z, border.W), whole.Max);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private Rect Filled(Rect whole) =>
        FillMode == FillMode.BottomToTop
            ? whole with { Height = whole.Height * FillAmount } : whole with { Width = whole.Width * FillAmount };

    private void PaintSlices(OverlayBatch batch, in WidgetFrame frame, Sprite sprite, Rect area, Color color)
    {
        var (border, texture) = (sprite.Border, sprite.Texture);
        var room = area.Size / Vector2.Max(new Vector2(border.X + border.Z, border.Y + border.W), Vector2.One);
        Span<Vector2> lines = stackalloc Vector2[4];
        Span<Vector2> uvLines = stackalloc Vector2[4];
        Cut(area, border * MathF.Min(BorderScale / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y)), lines);
        Cut(sprite.Uvs, border / new Vector4(texture.Width, texture.Height, texture.Width, texture.Height), uvLines);
        for (var i = 0; i < 9; i++)
        {
            var slice = Slice(lines, i % 3, i / 3);
            if (slice is { Width: > 0, Height: > 0 })
                AddQuad(batch, frame, texture, slice, Slice(uvLines, i % 3, i / 3), color);
        }
    }
}
