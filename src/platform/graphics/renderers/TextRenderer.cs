namespace Murrel.Platform;

/// <summary>Shows text in the scene, centred on its object and the right way round for a camera that looks along +z.</summary>
public sealed class TextRenderer : Renderer
{
    [NotCopied] private TextLayout? layout;

    public TextRenderer() => CastsShadows = false;

    public string Text
    {
        get;
        set
        {
            field = value;
            layout?.Lines.Clear();
        }
    } = "";

    /// <summary>The font size, in the object's units. <see cref="Renderer.Tint"/> is the colour of the letters.</summary>
    public float Size { get; set; } = 1;

    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Turns to each camera that draws it, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        Bounds.Around(default, new Vector3(Layout.Width, Layout.Height, 0) * Size).Transformed(Object.WorldMatrix);

    protected override Bounds CullingBounds => Bounds.Grown(Bounds.Size.Length() / 2);

    /// <summary>The lines at a font size of 1.</summary>
    private TextLayout Layout
    {
        get
        {
            layout ??= new();
            if (layout.Lines.Count == 0)
                layout.Fit(Text, 1, default, wraps: false, shrinks: false);
            return layout;
        }
    }

    protected internal override void Submit(DrawList list)
    {
        var (right, up) = Quad.AxesOf(Object, list.View, FacesCamera);
        (right, up) = (right * Size, up * Size);
        var paintedSize = GlyphAtlas.SizeFor(up.Length() * list.View.HeightShareOfMetreAt(Object.Position) * Screen.Height);
        if (OutlineWidth > 0)
            SubmitLetters(list, right, up, paintedSize, OutlineColor.WithAlpha(OutlineColor.A * Tint.A), OutlineWidth);
        SubmitLetters(list, right, up, paintedSize, Tint, 0);
    }

    private void SubmitLetters(DrawList list, Vector3 right, Vector3 up, int paintedSize, Color color, float spread)
    {
        var bounds = Bounds;
        var baseline = (Layout.Height - 1 - Typeface.CapitalHeight) / 2;
        foreach (var (start, length, width) in Layout.Lines)
        {
            var pen = -width / 2;
            foreach (var character in Text.AsSpan(start, length))
            {
                var (page, box, uvs) = GlyphAtlas.Current.Get(character, paintedSize, spread);
                var centre = Object.Position + right * (pen + box.Center.X) + up * (baseline + box.Center.Y);
                if (page != null)
                    Quad.Write(list.AddQuads(page.FlatMaterial, 1, bounds), centre, right * box.Width / 2, up * box.Height / 2, uvs, color);
                pen += Typeface.Of(character).Advance;
            }

            baseline -= Typeface.LineHeight;
        }
    }
}
