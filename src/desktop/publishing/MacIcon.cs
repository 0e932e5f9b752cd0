using System.Buffers.Binary;
using System.Text;
using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop;

/// <summary>Writes a pet's badge as a macOS icon file: a PNG picture for each size that the system asks for.</summary>
internal static class MacIcon
{
    /// <summary>Each entry's four-letter kind and width in pixels: small lists to large previews, on plain and dense displays.</summary>
    private static readonly (string Kind, int Pixels)[] Entries =
        [
            ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
            ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
        ];

    private const int HeaderLength = 8;

    // macOS draws an icon as a rounded square that leaves a margin all round, in these shares of its width.
    private const float Margin = 100f / 1024;
    private const float Corner = 185f / 1024;

    public static void Write(string path, Edition pet)
    {
        var pictures = Entries.Select(entry => (entry.Kind, Png: Picture(pet, entry.Pixels))).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        WriteHeader(file, "icns", HeaderLength + pictures.Sum(picture => HeaderLength + picture.Png.Length));
        foreach (var (kind, png) in pictures)
        {
            WriteHeader(file, kind, HeaderLength + png.Length);
            file.Write(png);
        }
    }

    private static byte[] Picture(Edition pet, int pixels)
    {
        var (inset, side) = (pixels * Margin, pixels * (1 - 2 * Margin));
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var outline = new SKRoundRect(SKRect.Create(inset, inset, side, side), pixels * Corner);
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.Translate(inset, inset);
        canvas.Scale(side / Portraits.BadgeSide);
        Portraits.DrawBadge(new Sketch(canvas), pet);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>A kind of four ASCII letters and a length that counts the header too, most significant byte first.</summary>
    private static void WriteHeader(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
