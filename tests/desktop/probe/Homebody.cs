using Murrel.Content;
using Murrel.Game;

namespace Murrel.Desktop.Tests;

/// <summary>Earns coins and saves a voice at home as a player does, and then plays on at the pace of the wall clock.</summary>
internal static class Homebody
{
    public const int Earned = 35;

    /// <summary>Prints "changed COINS PITCH VOLUME" once the changes are made, and plays on until it is killed.</summary>
    public static void ChangeAndPlayOn(string folder)
    {
        var options = GameContent.OptionsFor(Edition.Default) with { DataFolder = folder };
        using var game = new Play(options, SceneNames.Home).Seconds(1);
        PlayerPrefsKey.AddGameCoins(Earned);
        game.Click("Voice").Seconds(0.4f).Slide("Pitch", 0.9f).Slide("Volume", 0.2f).Click("Save");
        Console.WriteLine(FormattableString.Invariant($"changed {Heard()}"));
        while (true)
        {
            game.Frames();
            Thread.Sleep(TimeSpan.FromSeconds(Time.FrameLength));
        }
    }

    /// <summary>The coins, and the pitch and volume at which the home's pet speaks.</summary>
    public static string Heard()
    {
        var voice = UIOutDoor.instance!.MixerSet;
        return FormattableString.Invariant($"{PlayerPrefsKey.GetGameCoins()} {voice.Pitch} {voice.Volume}");
    }
}
