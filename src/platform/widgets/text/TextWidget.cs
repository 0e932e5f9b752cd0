using System.Runtime.CompilerServices;

namespace Murrel.Platform;

/// <summary>Text that wraps and shrinks to fit its rectangle, with an optional outline.</summary>
public sealed class TextWidget : Graphic
{
    private char[] characters = [];
    private int length;
    private string? asString = "";

    [NotCopied]
    private TextLayout? layout;

    [NotCopied]
    private (float FontSize, Vector2 Box, bool Wraps, bool Shrinks)? laidOutFor;

    /// <summary>For text that changes every frame, use <see cref="Show"/> or <see cref="ShowNumber"/>, which make no strings.</summary>
    public string Text
    {
        get => asString ??= new string(characters, 0, length);
        set
        {
            Store(value);
            asString = value;
        }
    }

    /// <summary>The size that it has while it fits.</summary>
    public float FontSize { get; set; } = 24;

    public Anchor Alignment { get; set; } = Anchor.MiddleCentre;

    public bool Wraps { get; set; } = true;

    public bool ShrinksToFit { get; set; } = true;

    public Color OutlineColor { get; set; }

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far a second copy of the outline hangs below the first, as a share of the font size.</summary>
    public float Depth { get; set; }

    /// <summary>Rises each time the text changes.</summary>
    public int Changes { get; private set; }

    /// <summary>The room that the text takes as it is shown now.</summary>
    public Vector2 ShownSize
    {
        get
        {
            var lines = LaidOut(Area.Size);
            return new Vector2(lines.Width, lines.Height);
        }
    }

    /// <summary>The width of one line of text at a font size.</summary>
    public static float WidthOf(string text, float fontSize) => TextLayout.Measure(text) * fontSize;

    /// <summary>Shows an interpolated text without allocating: <c>label.Show($"Score: {score}")</c>.</summary>
    public void Show(ref DefaultInterpolatedStringHandler text)
    {
        Store(text.Text);
        text.Clear();
    }

    public void ShowNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var written);
        Store(digits[..written]);
    }

    internal override void Paint(OverlayBatch batch, in WidgetFrame frame)
    {
        var lines = LaidOut(frame.Area.Size);
        var opacity = frame.Alpha * Color.A;
        if (OutlineWidth > 0 || Depth > 0)
        {
            // Outlines overlap, so they fade faster to look even.
            var edge = OutlineColor with { A = OutlineColor.A * opacity * opacity };
            if (Depth > 0)
                PaintLines(batch, frame, lines, edge, OutlineWidth, Depth);
            if (OutlineWidth > 0)
                PaintLines(batch, frame, lines, edge, OutlineWidth, 0);
        }

        PaintLines(batch, frame, lines, Color with { A = opacity }, 0, 0);
    }

    private void PaintLines(OverlayBatch batch, in WidgetFrame frame, TextLayout lines, Color color, float spread, float drop)
    {
        var (size, share, area, atlas) = (lines.FontSize, Alignment.Share, frame.Area, GlyphAtlas.Current);
        var paintedSize = GlyphAtlas.SizeFor(size * MathF.Max(frame.Scale, frame.CanvasScale / 2));
        var top = area.Y + (area.Height - lines.Height) * share.Y + lines.Height;
        var baseline = top - size * ((1 + Typeface.CapitalHeight) / 2 + drop);
        foreach (var (start, count, width) in lines.Lines)
        {
            var pen = area.X + (area.Width - width * size) * share.X;
            foreach (var character in characters.AsSpan(start, count))
            {
                var (page, box, uvs) = atlas.Get(character, paintedSize, spread);
                var place = new Rect(pen + box.X * size, baseline + box.Y * size, box.Width * size, box.Height * size);
                if (page != null)
                    AddQuad(batch, frame, page, place, uvs, color);
                pen += Typeface.Of(character).Advance * size;
            }

            baseline -= Typeface.LineHeight * size;
        }
    }

    private TextLayout LaidOut(Vector2 box)
    {
        layout ??= new TextLayout();
        var wanted = (FontSize, box, Wraps, ShrinksToFit);
        if (laidOutFor != wanted)
            layout.Fit(characters.AsSpan(0, length), FontSize, box, Wraps, ShrinksToFit);
        laidOutFor = wanted;
        return layout;
    }

    private void Store(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
            return;
        if (text.Length > characters.Length)
            characters = new char[text.Length * 2 + 8];

        text.CopyTo(characters);
        (length, asString, laidOutFor) = (text.Length, null, null);
        Changes++;
    }
}
