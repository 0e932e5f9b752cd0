/*
 * Turns the mission list into UTF-8 XML and back, with an element for each mission, level elements
 * inside it and the values in attributes. ToXml has its mirror in ToMission and ToLevel, and both
 * directions share the constants for the names. The element names are the class names MissionData
 * and LevelData, so renaming either class changes the file format.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using static Murrel.Game.GameDrawLine.DataManager;

namespace Murrel.Game.GameDrawLine;

/// <summary>The XML form of the progress file.</summary>
internal static class ProgressXml
{
    private const string Root = "Missions", Id = "ID", Locked = "isLocked", Stars = "starsNumber";

    public static byte[] Write(List<MissionData> missions) => Encoding.UTF8.GetBytes(new XElement(Root, missions.Select(ToXml)).ToString());

    /// <summary>Throws <see cref="InvalidDataException"/> for anything but such a file, and for one with a DTD.</summary>
    public static List<MissionData> Read(Stream file)
    {
        try
        {
            using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Prohibit });
            var root = XDocument.Load(reader).Element(Root) ?? throw new FormatException("This is no progress file.");
            // The spread runs the lazy Select here, inside the try, so a failed conversion reaches
            // the catch below. A root without missions gives an empty list, which InitGameData
            // treats like no file.
            return [.. root.Elements(nameof(MissionData)).Select(ToMission)];
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException or ArgumentException)
        {
            // A missing attribute raises an ArgumentNullException, a malformed number a
            // FormatException. They leave as the one type that DataManager.Load answers by setting
            // the file aside.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static XElement ToXml(MissionData mission) => new(
        nameof(MissionData), new XAttribute(Id, mission.ID), new XAttribute(Locked, mission.isLocked), mission.levelsData.Select(ToXml));

    private static XElement ToXml(LevelData level) => new(
        nameof(LevelData), new XAttribute(Id, level.ID), new XAttribute(Locked, level.isLocked), new XAttribute(Stars, level.starsNumber));

    private static MissionData ToMission(XElement mission) => new()
    {
        ID = (int)mission.Attribute(Id)!,
        isLocked = (bool)mission.Attribute(Locked)!,
        levelsData = [.. mission.Elements(nameof(LevelData)).Select(ToLevel)],
    };

    /// <summary>
    /// Enum.Parse takes numbers as well as names, so "7" would pass it; LevelData.Read then rejects
    /// the undefined value.
    /// </summary>
    private static LevelData ToLevel(XElement level) => new()
    {
        ID = (int)level.Attribute(Id)!,
        isLocked = (bool)level.Attribute(Locked)!,
        starsNumber = LevelData.Read(Enum.Parse<TableLevel.StarsNumber>((string)level.Attribute(Stars)!)),
    };
}
