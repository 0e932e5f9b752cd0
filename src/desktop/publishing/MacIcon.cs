using System.Buffers.Binary;
using System.Text;
using Murrel.Content;

namespace Murrel.Desktop;

/// <summary>Writes a pet's icon as a macOS icon file: a PNG picture for each size that the system asks for.</summary>
internal static class MacIcon
{
    /// <summary>Each entry's four-letter kind and width in pixels: small lists to large previews, on plain and dense displays.</summary>
    private static readonly (string Kind, int Pixels)[] Entries =
        [
            ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
            ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
        ];

    private const int HeaderLength = 8;

    public static void Write(Stream file, Edition pet)
    {
        var pictures = Entries.Select(entry => (entry.Kind, Png: ProgramIcon.Png(pet, entry.Pixels, ProgramIcon.Mac))).ToArray();
        WriteHeader(file, "icns", HeaderLength + pictures.Sum(picture => HeaderLength + picture.Png.Length));
        foreach (var (kind, png) in pictures)
        {
            WriteHeader(file, kind, HeaderLength + png.Length);
            file.Write(png);
        }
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
