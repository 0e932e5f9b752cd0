using System.Text.Json.Nodes;
using Murrel.Game;

namespace Murrel.Desktop.Tests;

/// <summary>Earns a coin in every frame, keeps count of them under a second key, and saves as fast as the disk allows.</summary>
internal static class Earner
{
    private const string TallyKey = "tally";

    /// <summary>Prints "found COINS TALLY" for the save it starts from, and then "saved COINS" for what it has seen on the disk.</summary>
    public static void EarnUntilKilled(string folder)
    {
        using var engine = new Engine(new() { DataFolder = folder, LogSink = (_, line) => Console.WriteLine(line) });
        var found = PlayerPrefsKey.GetGameCoins();
        Console.WriteLine($"found {found} {Preferences.GetInt(TallyKey, found)}");
        for (var reported = found; ;)
        {
            PlayerPrefsKey.AddGameCoins(1);
            Preferences.SetInt(TallyKey, PlayerPrefsKey.GetGameCoins());
            Preferences.Save();
            engine.Step();
            if (TallyOnDisk() is { } saved && saved > reported)
                Console.WriteLine($"saved {reported = saved}");
        }
    }

    private static int? TallyOnDisk() =>
        DataFolder.Read(DataFolder.PreferencesName) is { } json ? (int?)JsonNode.Parse(json)!["ints"]![TallyKey] : null;
}
