using System.Buffers.Binary;
using Murrel.Content;
using SkiaSharp;

namespace Murrel.Desktop;

/// <summary>
/// Writes a pet's icon as a Windows icon file, which the compiler places in the program: a picture for each size that Explorer, the
/// taskbar and the title bar ask for. The largest is a PNG; the others are the plain bitmaps that every part of Windows reads.
/// </summary>
internal static class WindowsIcon
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    private const int LargestBitmap = 128;
    private const int FileHeaderLength = 6, EntryLength = 16, BitmapHeaderLength = 40;
    private const short IconKind = 1, Planes = 1, BitsPerPixel = 32;

    public static void Write(Stream file, Edition pet)
    {
        var pictures = Sizes.Select(pixels => pixels > LargestBitmap
            ? ProgramIcon.Png(pet, pixels, ProgramIcon.Plain)
            : Bitmap(pet, pixels)).ToArray();

        var header = new byte[FileHeaderLength + EntryLength * pictures.Length];
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(2), IconKind);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(4), (short)pictures.Length);
        var offset = header.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var entry = header.AsSpan(FileHeaderLength + EntryLength * i);
            // A side of 256 does not fit its byte, and is written as 0.
            entry[0] = entry[1] = (byte)Sizes[i];
            BinaryPrimitives.WriteInt16LittleEndian(entry[4..], Planes);
            BinaryPrimitives.WriteInt16LittleEndian(entry[6..], BitsPerPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pictures[i].Length;
        }

        file.Write(header);
        foreach (var picture in pictures)
            file.Write(picture);
    }

    /// <summary>
    /// A bitmap without its file header: twice the height, for the colours and then a mask of one bit a pixel that marks the
    /// transparent ones; rows from the bottom up, colours as blue, green, red and alpha.
    /// </summary>
    private static byte[] Bitmap(Edition pet, int pixels)
    {
        using var picture = ProgramIcon.Draw(pet, pixels, ProgramIcon.Plain);
        var maskRow = (pixels + 31) / 32 * 4;
        var bitmap = new byte[BitmapHeaderLength + pixels * pixels * 4 + maskRow * pixels];
        var header = bitmap.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeaderLength);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], pixels);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], pixels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[12..], Planes);
        BinaryPrimitives.WriteInt16LittleEndian(header[14..], BitsPerPixel);
        BinaryPrimitives.WriteInt32LittleEndian(header[20..], bitmap.Length - BitmapHeaderLength);

        var (colours, mask) = (BitmapHeaderLength, BitmapHeaderLength + pixels * pixels * 4);
        for (var row = 0; row < pixels; row++)
        {
            var (top, bottom) = (pixels - 1 - row, row);
            for (var column = 0; column < pixels; column++)
            {
                var colour = picture.GetPixel(column, top);
                var at = colours + (bottom * pixels + column) * 4;
                (bitmap[at], bitmap[at + 1], bitmap[at + 2], bitmap[at + 3]) = (colour.Blue, colour.Green, colour.Red, colour.Alpha);
                if (colour.Alpha == 0)
                    bitmap[mask + bottom * maskRow + column / 8] |= (byte)(0x80 >> column % 8);
            }
        }

        return bitmap;
    }
}
