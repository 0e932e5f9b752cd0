using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

/// <summary>What a Windows program shows of itself before it runs, read back out of its file: its kind, icons, version and manifest.</summary>
public sealed class WindowsProgram
{
    private const int IconKind = 3, IconGroupKind = 14, VersionKind = 16, ManifestKind = 24;
    private const int DirectoryLength = 16, EntryLength = 8, GroupHeaderLength = 6, GroupEntryLength = 14;
    private const uint Deeper = 0x8000_0000;

    /// <summary>Each resource's bytes by its kind and number, in its first language; resources known by name are left out.</summary>
    private readonly Dictionary<(int Kind, int Number), byte[]> resources = [];

    public WindowsProgram(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        var headers = reader.PEHeaders.PEHeader!;
        Subsystem = headers.Subsystem;
        var table = headers.ResourceTableDirectory;
        Assert.True(table.Size > 0, $"{path} carries no resources");
        var section = reader.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).AsSpan();
        foreach (var (kind, kindEntries) in Entries(section, 0))
        {
            foreach (var (number, languages) in Entries(section, kindEntries))
            {
                var (_, data) = Entries(section, languages)[0];
                var (address, length) = (Read32(section, data), Read32(section, data + 4));
                resources[(kind, number)] = reader.GetSectionData(address).GetContent(0, length).ToArray();
            }
        }
    }

    public Subsystem Subsystem { get; }

    /// <summary>The manifest's text, without the mark of its encoding that may come first.</summary>
    public string Manifest =>
        Encoding.UTF8.GetString(resources.Single(resource => resource.Key.Kind == ManifestKind).Value).TrimStart('\uFEFF');

    /// <summary>The pictures of the program's icon, in the order that it lists them.</summary>
    public SKBitmap[] Icons()
    {
        var group = resources.SingleOrDefault(resource => resource.Key.Kind == IconGroupKind).Value;
        Assert.True(group != null, "The program carries no icon.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i => Decode(group.AsSpan(GroupHeaderLength + GroupEntryLength * i, GroupEntryLength)))];
    }

    /// <summary>The version information's texts, such as CompanyName, ProductName and FileDescription.</summary>
    public Dictionary<string, string> Version()
    {
        var texts = new Dictionary<string, string>();
        ReadVersionBlock(resources[(VersionKind, 1)], texts);
        return texts;
    }

    /// <summary>The entries of one level of the resource tree: a number, and the offset of the level below or of the data.</summary>
    private static List<(int Number, int Offset)> Entries(ReadOnlySpan<byte> section, int at)
    {
        var named = BinaryPrimitives.ReadUInt16LittleEndian(section[(at + 12)..]);
        var numbered = BinaryPrimitives.ReadUInt16LittleEndian(section[(at + 14)..]);
        var entries = new List<(int, int)>();
        for (var i = named; i < named + numbered; i++)
        {
            var entry = at + DirectoryLength + EntryLength * i;
            entries.Add((Read32(section, entry), (int)((uint)Read32(section, entry + 4) & ~Deeper)));
        }

        return entries;
    }

    /// <summary>An icon's picture, decoded as a file of that one picture would be.</summary>
    private SKBitmap Decode(ReadOnlySpan<byte> groupEntry)
    {
        var picture = resources[(IconKind, BinaryPrimitives.ReadUInt16LittleEndian(groupEntry[12..]))];
        var file = new byte[GroupHeaderLength + 16 + picture.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), 1);
        groupEntry[..12].CopyTo(file.AsSpan(GroupHeaderLength));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(GroupHeaderLength + 12), GroupHeaderLength + 16);
        picture.CopyTo(file, GroupHeaderLength + 16);
        using var codec = SKCodec.Create(new MemoryStream(file));
        Assert.True(codec != null, "an icon's picture that cannot be read");
        var decoded = new SKBitmap(codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(decoded.Info, decoded.GetPixels()));
        return decoded;
    }

    /// <summary>
    /// A block is its length, its value's length, whether the value is text, a key, and then the value and the blocks inside it,
    /// each from a multiple of four bytes. Text values are counted in characters, the others in bytes.
    /// </summary>
    private static void ReadVersionBlock(ReadOnlySpan<byte> block, Dictionary<string, string> texts)
    {
        var (length, valueLength, isText) = (Read16(block, 0), Read16(block, 2), Read16(block, 4) == 1);
        var key = Text(block[6..]);
        var at = Aligned(6 + 2 * (key.Length + 1));
        if (isText && valueLength > 0)
            texts[key] = Text(block[at..]);
        at = Aligned(at + (isText ? 2 * valueLength : valueLength));
        while (at < length)
        {
            var inner = Read16(block, at);
            ReadVersionBlock(block.Slice(at, inner), texts);
            at = Aligned(at + inner);
        }

        static int Aligned(int at) => (at + 3) & ~3;
        static string Text(ReadOnlySpan<byte> from) =>
            Encoding.Unicode.GetString(from[..BytesUpToNull(from)]);
        static int BytesUpToNull(ReadOnlySpan<byte> from)
        {
            var end = 0;
            while (end + 1 < from.Length && (from[end] | from[end + 1]) != 0)
                end += 2;
            return end;
        }
    }

    private static int Read16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static int Read32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
