using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop;

/// <summary>
/// The game's icon, drawn by its own code wherever the system shows one: an edition's badge in a rounded square. macOS, Windows and
/// the window's title bar all take it from here, each at the sizes that it asks for.
/// </summary>
public static class ProgramIcon
{
    /// <summary>macOS draws an icon as a rounded square that leaves a margin all round, in these shares of its width.</summary>
    public static readonly IconShape Mac = new(100f / 1024, 185f / 1024);

    /// <summary>Elsewhere an icon fills its square, whose corners are rounded as the game's buttons are.</summary>
    public static readonly IconShape Plain = new(1f / 32, 6f / 32);

    /// <summary>The icon's pixels, red, green, blue and alpha, not premultiplied; transparent outside the rounded square.</summary>
    public static SKBitmap Draw(Edition pet, int pixels, IconShape shape)
    {
        var (inset, side) = (pixels * shape.Margin, pixels * (1 - 2 * shape.Margin));
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var outline = new SKRoundRect(SKRect.Create(inset, inset, side, side), pixels * shape.Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Translate(inset, inset);
        canvas.Scale(side / Portraits.BadgeSide);
        Portraits.DrawBadge(new Sketch(canvas), pet);

        var picture = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var image = surface.Snapshot();
        image.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture;
    }

    public static byte[] Png(Edition pet, int pixels, IconShape shape)
    {
        using var picture = Draw(pet, pixels, shape);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Writes the default edition's icon for a published program: a macOS <c>.icns</c> or a Windows <c>.ico</c>.</summary>
    public static void Write(string path, Edition pet)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (Path.GetExtension(path).Equals(".icns", StringComparison.OrdinalIgnoreCase))
            MacIcon.Write(file, pet);
        else
            WindowsIcon.Write(file, pet);
    }
}

/// <summary>How an icon sits in its square: the margin all round and the corners' radius, as shares of its width.</summary>
public readonly record struct IconShape(float Margin, float Corner);
