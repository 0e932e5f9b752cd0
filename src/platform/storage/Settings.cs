using System.Text.Json;

namespace Murrel.Platform;

/// <summary>What a grown-up may set in the data folder's settings.json. With the defaults the game never touches the network.</summary>
public sealed record Settings
{
    public static Settings Current => Engine.Current.Options.Settings;

    /// <summary>False makes no advert ready.</summary>
    public bool Adverts { get; init; } = true;

    /// <summary>The web address under which store links open; empty has them copied instead.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The address of the promotion window's descriptor.</summary>
    public string PromotionUrl { get; init; } = "";

    /// <summary>The address of the more-apps page's descriptor.</summary>
    public string MoreAppsUrl { get; init; } = "";

    /// <summary>The base address of the server of promotion pictures and icons.</summary>
    public string ImageUrl { get; init; } = "";

    /// <summary>The folder's settings, or the defaults when it has none. Throws <see cref="StartupException"/> for a bad file.</summary>
    public static Settings Load(string folder)
    {
        var path = Path.Combine(folder, DataFolder.SettingsName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new Settings();
        }
        catch (JsonException error)
        {
            throw Unusable(path, $"is not valid JSON at line {error.LineNumber + 1}");
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            throw Unusable(path, error.Message);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // Neither correcting nor deleting the file helps with a disk that refuses it. The system's own words name the file
            // again; whoever helps the player finds them in the log.
            throw new StartupException($"the settings file {path} cannot be read. {DataFolder.DiskAdvice}") { Detail = error.Message };
        }
    }

    /// <summary>
    /// Whoever reads it learns the two ways to go on, as the file is a grown-up's own and the game never writes it. The
    /// <paramref name="fault"/> goes on from the file's name, so that a box reads it as a sentence.
    /// </summary>
    private static StartupException Unusable(string path, string fault) =>
        new($"the settings file {path} {fault.TrimEnd('.')}: correct it, or delete it to start with the defaults");

    private static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.ValueKind == JsonValueKind.Object
            ? document.RootElement.EnumerateObject().Aggregate(new Settings(), With)
            : throw new FormatException("needs an object, such as {\"adverts\": false}");
    }

    private static Settings With(Settings settings, JsonProperty entry) => entry.Name switch
    {
        "adverts" => settings with { Adverts = ReadSwitch(entry) },
        "storeUrl" => settings with { StoreUrl = ReadAddress(entry) },
        "promotionUrl" => settings with { PromotionUrl = ReadAddress(entry) },
        "moreAppsUrl" => settings with { MoreAppsUrl = ReadAddress(entry) },
        "imageUrl" => settings with { ImageUrl = ReadAddress(entry) },
        _ => throw new FormatException(
            $"has an unknown setting \"{entry.Name}\" (known: adverts, storeUrl, promotionUrl, moreAppsUrl, imageUrl)"),
    };

    private static bool ReadSwitch(JsonProperty entry) => entry.Value.ValueKind is JsonValueKind.True or JsonValueKind.False
        ? entry.Value.GetBoolean()
        : throw new FormatException($"needs \"{entry.Name}\" to be true or false");

    private static string ReadAddress(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.String && entry.Value.GetString() is { } text && (text == "" || WebAddress.IsValid(text))
            ? text
            : throw new FormatException($"needs \"{entry.Name}\" to be an http or https address, or empty");
}
