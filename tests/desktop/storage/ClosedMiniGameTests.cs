using System.Globalization;
using System.Text.Json.Nodes;

namespace Murrel.Desktop.Tests;

/// <summary>A mini-game closed in the middle of a round, or just after its result, keeps in the saved game every coin that it showed.</summary>
public sealed class ClosedMiniGameTests
{
    /// <summary>Alt+F4 closes the window only where a window manager takes it; without one, the close request comes as its button sends it.</summary>
    [Theory]
    [InlineData("Game2048", "in play", "SIGTERM")]
    [InlineData("GameZigzag", "after the result", "SIGTERM")]
    [InlineData("GameZigzag", "in play", "close")]
    [InlineData("Game2048", "in play", "Alt+F4")]
    public void The_coins_shown_are_saved_once_however_the_game_is_closed(string scene, string when, string closing)
    {
        using var desk = new Desk(managesWindows: closing == "Alt+F4");
        var saved = desk.Folder[DataFolder.PreferencesName];
        File.WriteAllText(saved, """{"ints":{"GameCoins":0},"floats":{},"strings":{}}""");
        using var game = Probe.Start(["minigame", desk.Folder.Path, scene], desk.Environment);
        game.WaitForLine($"scene loaded: {scene}");
        game.WaitForLine("shown ");
        if (scene == "Game2048")
            Slide(desk, game);
        else
            Drive(desk, game, untilTheResult: when == "after the result");

        if (closing == "SIGTERM")
            game.Terminate();
        else if (closing == "close")
            desk.CloseWindow();
        else
            desk.Keys("alt+F4");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("error:", StringComparison.Ordinal));
        Assert.Equal(Shown(game), JsonNode.Parse(File.ReadAllText(saved))!["ints"]!["GameCoins"]!.GetValue<int>());
    }

    private static int Shown(ChildProcess game) =>
        int.Parse(game.Lines.Last(line => line.StartsWith("shown ", StringComparison.Ordinal)).Split(' ')[1], CultureInfo.InvariantCulture);

    /// <summary>Slides the tiles down and to either side, which merges them soon enough, until the counter shows a coin.</summary>
    private static void Slide(Desk desk, ChildProcess game)
    {
        const int Tries = 20;
        for (var tried = 0; Shown(game) == 0; tried++)
        {
            Require.That(tried < Tries, $"No coin after {tried} rounds of moves:\n{string.Join('\n', game.Lines)}");
            desk.Keys(string.Join(' ', Enumerable.Repeat("Down Left Down Right", 5)).Insert(0, "--delay 120 "));
        }
    }

    /// <summary>Starts the kart, which shows the round's first coin and runs off the road at the first corner.</summary>
    private static void Drive(Desk desk, ChildProcess game, bool untilTheResult)
    {
        desk.At(240, 400, "click 1");
        game.WaitForLine(untilTheResult ? "result" : "shown 1");
    }
}
