namespace Murrel.Platform;

/// <summary>Paints a picture as thin wedges round its centre, which gives it round corners or a clockwise fill.</summary>
internal readonly struct ImageFan(WidgetFrame frame, Texture? texture, Rect area, Rect uvs, Color color)
{
    private const int StepsPerCorner = 12;

    public void Paint(OverlayBatch batch, float cornerRadius, float share)
    {
        var radius = MathF.Min(cornerRadius, MathF.Min(area.Width, area.Height) / 2);
        var end = new Vector2(MathF.Sin(share * MathF.Tau), MathF.Cos(share * MathF.Tau));
        var from = new Vector2(0, area.Height / 2);
        for (var step = 0; step <= 4 * (StepsPerCorner + 1); step++)
        {
            var to = Rim(step, radius);
            var isLast = share < 1 && (step == 4 * (StepsPerCorner + 1) || Maths.Repeat(MathF.Atan2(to.X, to.Y) / MathF.Tau, 1) >= share);
            if (isLast && Cross(to - from, end) != 0)
                to = from + (to - from) * Maths.Clamp01(Cross(end, from) / Cross(to - from, end));
            if (to != from)
                PaintWedge(batch, from, to);
            if (isLast)
                return;
            from = to;
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The points of the outline, clockwise from the upper right corner and ending at the top, measured from the centre.</summary>
    private Vector2 Rim(int step, float radius)
    {
        var (corner, along) = Math.DivRem(step, StepsPerCorner + 1);
        if (corner == 4)
            return new Vector2(0, area.Height / 2);

        var (sine, cosine) = MathF.SinCos((corner + (float)along / StepsPerCorner) * MathF.PI / 2);
        var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
        return (area.Size / 2 - new Vector2(radius)) * side + new Vector2(sine, cosine) * radius;
    }

    private void PaintWedge(OverlayBatch batch, Vector2 from, Vector2 to)
    {
        batch.AddTriangle(texture, Corner(default, color), Corner(from, color), Corner(to, color));

        // A fringe one pixel wide fades out, since the overlay is drawn without smoothing.
        var (fringe, clear) = (1 / frame.Scale, color.WithAlpha(0));
        batch.AddQuad(
            texture,
            Corner(from, color),
            Corner(from + from.Normalized * fringe, clear),
            Corner(to + to.Normalized * fringe, clear),
            Corner(to, color));
    }

    private OverlayVertex Corner(Vector2 offset, Color tint) =>
        new(frame.Project(area.Center + offset), uvs.Center + offset / area.Size * uvs.Size, tint);
}
