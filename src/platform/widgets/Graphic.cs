namespace Murrel.Platform;

/// <summary>A widget that shows something in a colour. Disabling it hides it alone, not its children.</summary>
public abstract class Graphic : RectWidget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    private protected static void AddQuad(OverlayBatch batch, in WidgetFrame frame, Texture? texture, Rect area, Rect uvs, Color color) =>
        batch.AddQuad(
            texture,
            new(frame.Project(area.Min), uvs.Min, color),
            new(frame.Project(new(area.Min.X, area.Max.Y)), new(uvs.Min.X, uvs.Max.Y), color),
            new(frame.Project(area.Max), uvs.Max, color),
            new(frame.Project(new(area.Max.X, area.Min.Y)), new(uvs.Max.X, uvs.Min.Y), color));
}
