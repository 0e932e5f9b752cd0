using System.Text.Json;

namespace Murrel.Game;

/// <summary>One of the maker's other apps, as a downloaded list gives it. None of its values can be trusted.</summary>
/// <param name="IconUrl">The name of its picture on the image server.</param>
/// <param name="Id">Its package id in the store.</param>
public sealed record AppItem(string AppTitle, string IconUrl, string Id)
{
    private const int LongestValue = 200;

    public static AppItem parseItem(JsonElement node) => new(TextOf(node, "name"), TextOf(node, "icon"), TextOf(node, "pkg"));

    public void Print() => Log.Info($"Title: {AppTitle}, icon url: {IconUrl}, id: {Id}");

    // Values end up in the log and on screen, so one that is huge or holds line breaks counts as missing.
    private static string TextOf(JsonElement node, string key) =>
        node.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
        && value.GetString() is { Length: <= LongestValue } text && !text.Any(char.IsControl)
            ? text
            : "";
}
