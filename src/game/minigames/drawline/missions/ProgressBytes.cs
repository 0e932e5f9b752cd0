using static Murrel.Game.GameDrawLine.DataManager;

namespace Murrel.Game.GameDrawLine;

/// <summary>The binary form of the progress file: a mark, then counted lists of missions and their levels, all as plain numbers.</summary>
internal static class ProgressBytes
{
    private static ReadOnlySpan<byte> Mark => "MDL1"u8;

    public static byte[] Write(List<MissionData> missions)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Mark);
        writer.Write(missions.Count);
        foreach (var mission in missions)
        {
            writer.Write(mission.ID);
            writer.Write(mission.isLocked);
            writer.Write(mission.levelsData.Count);
            foreach (var level in mission.levelsData)
            {
                writer.Write(level.ID);
                writer.Write(level.isLocked);
                writer.Write((byte)level.starsNumber);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Throws <see cref="InvalidDataException"/> or <see cref="EndOfStreamException"/> for anything but such a file.</summary>
    public static List<MissionData> Read(Stream file)
    {
        using var reader = new BinaryReader(file);
        if (!Mark.SequenceEqual(reader.ReadBytes(Mark.Length)))
            throw new InvalidDataException("This is no progress file.");

        return ReadList(reader, () => new MissionData
        {
            ID = reader.ReadInt32(),
            isLocked = reader.ReadBoolean(),
            levelsData = ReadList(reader, () => ReadLevel(reader)),
        });
    }

    private static LevelData ReadLevel(BinaryReader reader) => new()
    {
        ID = reader.ReadInt32(),
        isLocked = reader.ReadBoolean(),
        starsNumber = LevelData.Read((TableLevel.StarsNumber)reader.ReadByte()),
    };

    // The list grows as it is read, so a false count runs into the file's end rather than out of memory.
    private static List<T> ReadList<T>(BinaryReader reader, Func<T> readItem)
    {
        List<T> items = [];
        for (var left = reader.ReadUInt32(); left > 0; left--)
            items.Add(readItem());
        return items;
    }
}
