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

    /// <summary>The keys whose values the text held in a form that their table cannot take; they are left out of it.</summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>
    /// The values in the JSON text, or null when it is not of the store's form at all. A value of the wrong kind costs only its key.
    /// </summary>
    public static PreferenceValues? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new PreferenceValues();
            ReadTable(document.RootElement, IntsName, values.Ints, values.Unreadable, value => value.GetInt32());
            ReadTable(document.RootElement, FloatsName, values.Floats, values.Unreadable, ReadFloat);
            ReadTable(document.RootElement, StringsName, values.Strings, values.Unreadable, value => value.GetString() ?? throw new FormatException());
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Takes the value of this key from another set of values, of whichever kind it is there.</summary>
    public bool TakeFrom(PreferenceValues other, string key)
    {
        Remove(key);
        if (other.Ints.TryGetValue(key, out var whole))
            Ints[key] = whole;
        else if (other.Floats.TryGetValue(key, out var number))
            Floats[key] = number;
        else if (other.Strings.TryGetValue(key, out var text))
            Strings[key] = text;
        return Has(key);
    }

    public bool IsEmpty => Ints.Count + Floats.Count + Strings.Count == 0;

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

    private static void ReadTable<T>(
        JsonElement root, string name, Dictionary<string, T> table, List<string> unreadable, Func<JsonElement, T> read)
    {
        if (!root.TryGetProperty(name, out var entries))
            return;

        foreach (var entry in entries.EnumerateObject())
        {
            try
            {
                table[entry.Name] = read(entry.Value);
            }
            catch (Exception error) when (error is InvalidOperationException or FormatException)
            {
                table.Remove(entry.Name);
                unreadable.Add(entry.Name);
            }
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
