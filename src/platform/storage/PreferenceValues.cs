using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Murrel.Platform;

/// <summary>The three tables of the preference store and their JSON form.</summary>
internal sealed class PreferenceValues
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>The values in the JSON text, or null when it is not wholly of the store's form.</summary>
    public static PreferenceValues? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new PreferenceValues();
            ReadTable(document.RootElement, IntsName, values.Ints, value => value.GetInt32());
            ReadTable(document.RootElement, FloatsName, values.Floats, ReadFloat);
            ReadTable(document.RootElement, StringsName, values.Strings, value => value.GetString() ?? throw new FormatException());
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteTable(json, IntsName, Ints, json.WriteNumber);
        WriteTable(json, FloatsName, Floats, (key, value) => WriteFloat(json, key, value));
        WriteTable(json, StringsName, Strings, json.WriteString);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static void ReadTable<T>(JsonElement root, string name, Dictionary<string, T> table, Func<JsonElement, T> read)
    {
        if (root.TryGetProperty(name, out var entries))
        {
            foreach (var entry in entries.EnumerateObject())
                table[entry.Name] = read(entry.Value);
        }
    }

    private static void WriteTable<T>(Utf8JsonWriter json, string name, Dictionary<string, T> table, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var key in table.Keys.Order(StringComparer.Ordinal))
            write(key, table[key]);

        json.WriteEndObject();
    }

    // JSON has no number for infinity or NaN, so those are kept as text.
    private static float ReadFloat(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? float.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetSingle();

    private static void WriteFloat(Utf8JsonWriter json, string key, float value)
    {
        if (float.IsFinite(value))
            json.WriteNumber(key, value);
        else
            json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
    }
}
