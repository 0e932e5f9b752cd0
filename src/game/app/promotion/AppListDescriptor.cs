using System.Text.Json;

namespace Murrel.Game;

/// <summary>A versioned list of apps: the format of both the promotion window's and the more-apps page's download.</summary>
public abstract class AppListDescriptor
{
    private const int MostApps = 100;

    public int Version { get; private set; }

    public List<AppItem> Items { get; } = [];

    public int AppsCount => Items.Count;

    /// <summary>Null, with the reason, for a text that is no such list.</summary>
    public static T? Parse<T>(string json, out string fault) where T : AppListDescriptor, new()
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var descriptor = new T { Version = WholeNumber(document.RootElement.GetProperty("Version")) };
            descriptor.Items.AddRange(document.RootElement.GetProperty("games").EnumerateArray().Take(MostApps).Select(AppItem.parseItem));
            fault = "";
            return descriptor;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException or OverflowException)
        {
            fault = error.Message;
            return null;
        }
    }

    public void Print() => Log.Info($"Version: {Version}, AppsCount: {AppsCount}");

    private static int WholeNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? int.Parse(value.GetString()!) : value.GetInt32();
}
