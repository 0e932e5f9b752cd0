using System.Text.Json.Nodes;

namespace Murrel.Rig;

/// <summary>The voice and the purse that the Windows build has saved in its data folder.</summary>
internal sealed class WindowsSave(WindowsBuild build)
{
    /// <summary>What a new player's purse holds.</summary>
    public const int FirstCoins = 200;

    private const string PitchKey = "CurrentPitch", CoinsKey = "GameCoins";

    public (float? Pitch, int Coins) Read()
    {
        var saved = JsonNode.Parse(File.ReadAllText(Path.Combine(build.DataFolder, DataFolder.PreferencesName)))!;
        return ((float?)saved["floats"]?[PitchKey], (int?)saved["ints"]?[CoinsKey] ?? FirstCoins);
    }

    /// <summary>The purse, once coins have been paid into it or taken out.</summary>
    public int ChangedCoins()
    {
        const int Tries = 50;
        for (var tried = 0; ; tried++)
        {
            var coins = Read().Coins;
            if (coins != FirstCoins)
                return coins;
            Require.That(tried < Tries, $"No coins reached the purse in {build.DataFolder}.");
            Thread.Sleep(TimeSpan.FromSeconds(0.1));
        }
    }

    /// <summary>The voice and the purse that a game left when it ended.</summary>
    public (float Pitch, int Coins) Left()
    {
        var (pitch, coins) = Read();
        Require.That(pitch is not null, $"No voice was saved in {build.DataFolder}.");
        return (pitch!.Value, coins);
    }
}
