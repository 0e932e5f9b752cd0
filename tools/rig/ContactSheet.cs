/*
 * Places pictures left to right in rows and paints them, each below its caption, onto one texture.
 * Add settles each corner and grows the sheet's size straight away, and Paint takes that size for
 * its canvas, so add everything before calling Paint.
 */
using SkiaSharp;

namespace Murrel.Rig;

/// <summary>Labelled pictures laid out in rows on one sheet.</summary>
public sealed class ContactSheet(int widestRow)
{
    private const int Gap = 6;
    private const int CaptionHeight = 20;

    private readonly List<(string Label, Texture Picture, SKPointI Corner)> cells = [];
    private SKPointI next = new(Gap, Gap);
    private SKSizeI size = new(1, 1);

    /// <summary>Adds a picture, shrunk by <paramref name="scale"/>, to the right of the last one or else on a new row.</summary>
    public void Add(string label, Texture picture, float scale = 1)
    {
        picture = scale < 1 ? Shrink(picture, scale) : picture;
        // A picture too wide for any row is still placed: on an empty row, BeginRow leaves the
        // corner where it was.
        if (next.X + picture.Width + Gap > widestRow)
            BeginRow();

        cells.Add((label, picture, next));
        next.X += picture.Width + Gap;
        // next.X already includes the gap on the right, so a first picture of 100 by 50 makes the
        // sheet 112 by 82.
        size = new(Math.Max(size.Width, next.X), Math.Max(size.Height, next.Y + CaptionHeight + picture.Height + Gap));
    }

    /// <summary>
    /// The height reaches below the tallest picture so far, so rows cannot overlap.
    /// </summary>
    public void BeginRow() => next = new(Gap, Math.Max(size.Height, Gap));

    public Texture Paint() => Texture.Painted(size.Width, size.Height, canvas =>
    {
        using var font = new SKFont { Size = 13 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x22, 0x26, 0x2c));
        foreach (var (label, picture, corner) in cells)
        {
            using var image = picture.ToImage();
            canvas.DrawImage(image, corner.X, corner.Y + CaptionHeight, SKSamplingOptions.Default);
            // Text is placed by its baseline, hence the added font size; a label wider than its
            // picture is cut short.
            canvas.DrawText(label[..font.BreakText(label, picture.Width)], corner.X, corner.Y + font.Size, SKTextAlign.Left, font, ink);
        }
    });

    public static void Save(Texture picture, string path)
    {
        if (!AtomicFile.TryWrite(path, picture.EncodePng(), out var failure))
            throw new StartupException($"{path} cannot be written: {failure}");
    }

    private static Texture Shrink(Texture picture, float scale) =>
        Texture.Painted((int)(picture.Width * scale), (int)(picture.Height * scale), canvas =>
        {
            using var image = picture.ToImage();
            canvas.Scale(scale);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
}
