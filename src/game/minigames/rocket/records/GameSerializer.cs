using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Murrel.Game.Rocket;

/// <summary>Keeps a record in the preferences as an XML document, with one character for each of its UTF-8 bytes.</summary>
public sealed class GameSerializer
{
    private static readonly XmlWriterSettings Writing = new() { Indent = true, Encoding = new UTF8Encoding(false) };
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static GameSerializer Instance { get; } = new();

    /// <summary>Serializers are slow to make, so a scene lists these among its assets.</summary>
    public static IEnumerable<Asset> Assets => [For<Score>.Serializer, For<List<InventoryEntry>>.Serializer, For<List<string>>.Serializer];

    /// <summary>Null when the record is missing or damaged. A sound document of another type is logged as an error too.</summary>
    public T? GetElement<T>(string name) where T : class
    {
        var stored = GetString(name);
        if (stored.Length == 0)
            return null;

        try
        {
            using var reader = XmlReader.Create(new MemoryStream([.. stored.Select(character => (byte)character)]), Reading);
            if (For<T>.Serializer.Value.CanDeserialize(reader))
                return (T?)For<T>.Serializer.Value.Deserialize(reader);

            // Only what is whole to its end counts as a document.
            reader.Skip();
        }
        catch (Exception fault) when (fault is XmlException or InvalidOperationException)
        {
            Log.Warning($"The record \"{name}\" is damaged, and counts as missing: {fault.Message}");
            return null;
        }

        Log.Error($"The record \"{name}\" is no {typeof(T).Name}, and counts as missing.");
        return null;
    }

    public void SaveElement<T>(T element, string name)
    {
        using var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, Writing))
            For<T>.Serializer.Value.Serialize(writer, element);
        SaveString(name, Encoding.Latin1.GetString(bytes.ToArray()));
    }

    public void SaveString(string key, string value) => Preferences.SetString(key, value);

    public string GetString(string key) => Preferences.GetString(key);

    private static class For<T>
    {
        public static readonly Asset<XmlSerializer> Serializer = new(() => new(typeof(T)));
    }
}
