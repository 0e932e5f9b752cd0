using SkiaSharp;

namespace Murrel.Platform;

/// <summary>Pictures of letters, painted on first need at the sizes that are on screen and packed into shared textures.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Margin = 2;
    private const int SmallestSize = 16, LargestSize = 256;

    // Painted up to twice as large as shown, a letter stays crisp at any fraction of a pixel and needs few sizes.
    private const float Oversampling = 1.4f;

    private readonly Dictionary<(char Character, int Size, float Spread), Glyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int page = -1;
    private SKPointI pen;
    private int rowHeight;

    public static GlyphAtlas Current => PerHost<GlyphAtlas>.Value;

    /// <summary>The size to paint letters at, for a font size in screen pixels.</summary>
    public static int SizeFor(float pixels)
    {
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixels * Oversampling, SmallestSize, LargestSize)));
        return (int)MathF.Pow(2, halfOctaves / 2);
    }

    /// <summary>Starts afresh when resizing the window has left too many sizes behind.</summary>
    public void BeginPainting()
    {
        if (page < MostPages)
            return;

        glyphs.Clear();
        page = -1;
    }

    /// <param name="spread">How far the picture reaches beyond the letter's edge, as a share of the font size.</param>
    public Glyph Get(char character, int size, float spread)
    {
        if (!glyphs.TryGetValue((character, size, spread), out var glyph))
            glyphs[(character, size, spread)] = glyph = Paint(character, size, spread);
        return glyph;
    }

    private Glyph Paint(char character, int size, float spread)
    {
        var outline = Typeface.Of(character).Outline;
        if (outline.IsEmpty)
            return default;

        var (bounds, pen) = (outline.TightBounds, Typeface.Thickening + 2 * spread);
        var box =
            SKRectI.Ceiling(new SKRect(bounds.Left * size, bounds.Top * size, bounds.Right * size, bounds.Bottom * size), outwards: true);
        var border = (int)MathF.Ceiling(pen / 2 * size) + Margin;
        box.Inflate(border, border);
        var slot = Reserve(box.Size);
        pages[page].Paint(slot, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
            (ink.StrokeWidth, ink.StrokeJoin) = (pen * size, SKStrokeJoin.Round);
            using var scaled = new SKPath();
            outline.Transform(SKMatrix.CreateScaleTranslation(size, size, slot.Left - box.Left, slot.Top - box.Top), scaled);
            canvas.Clear();
            canvas.DrawPath(scaled, ink);
            ink.Style = SKPaintStyle.Fill;
            canvas.DrawPath(scaled, ink);
        });

        // Half of the margin is left out, so that smoothing never reaches a neighbour.
        box.Inflate(-Margin / 2, -Margin / 2);
        slot.Inflate(-Margin / 2, -Margin / 2);
        return new Glyph(pages[page], Upright(box, 0, size), Upright(slot, PageSize, PageSize));
    }

    private static Rect Upright(SKRectI box, float floor, float unit) =>
        new(box.Left / unit, (floor - box.Bottom) / unit, box.Width / unit, box.Height / unit);

    private SKRectI Reserve(SKSizeI size)
    {
        if (pen.X + size.Width > PageSize)
            (pen, rowHeight) = (new SKPointI(0, pen.Y + rowHeight), 0);
        if (page < 0 || pen.Y + size.Height > PageSize)
        {
            if (++page == pages.Count)
                pages.Add(new Texture(PageSize, PageSize) { Name = "Glyphs", Filter = TextureFilter.Linear });
            (pen, rowHeight) = (SKPointI.Empty, 0);
        }

        var slot = SKRectI.Create(pen, size);
        pen.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return slot;
    }

    /// <summary>
    /// A letter's picture: its place from the pen in shares of the font size, and its place on a page. A blank has no page.
    /// </summary>
    public readonly record struct Glyph(Texture? Page, Rect Box, Rect Uvs);
}
