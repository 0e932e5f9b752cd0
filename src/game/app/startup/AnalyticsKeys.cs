namespace Murrel.Game;

/// <summary>Picks an edition's analytics key by the words of its product name. The keys are placeholders, one for each row.</summary>
public static class AnalyticsKeys
{
    /// <summary>The one edition that is known by its package id instead.</summary>
    public const string ZuvekPackageId = "example.murrel.zuvek";

    // One title may hold another's word, so the order matters: the first match wins.
    private static readonly string[] Words =
    [
        "Arvendil", "Brontavel", "Hodrimax", "Belvakor", "Corvanth", "Drumlaxa", "Morvatel", "Great Eskarel", "Fennodrax",
        "Little Gorvith", "Halmurex", "Ostravel", "Jorrakin", "Kelvarion", "Lumbrakar", "Nerrivol", "Quenlith", "Pellamox",
    ];

    private static readonly string[] StartScreenWords = [.. Words.Select(word => word.Split(' ')[^1]), "Thalmorin"];

    public static string? ForAnyScene(string productName) => Match(Words, productName);

    public static string? ForStartScreen(string productName, string packageId) =>
        Match(StartScreenWords, productName) ?? (packageId == ZuvekPackageId ? KeyOfRow(StartScreenWords.Length + 1) : null);

    internal static void StartService(string otherPlatformKey, string key)
    {
        Services.Analytics.LogLevel = AnalyticsLogLevel.All;
        Services.Analytics.Start(otherPlatformKey, key);
    }

    private static string? Match(string[] words, string productName) =>
        Array.FindIndex(words, word => productName.Contains(word, StringComparison.Ordinal)) is var index and >= 0
            ? KeyOfRow(index + 1) : null;

    private static string KeyOfRow(int row) => $"PLACEHOLDER{row:D9}";
}
