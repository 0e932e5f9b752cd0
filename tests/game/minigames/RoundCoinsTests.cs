namespace Murrel.Game.Tests;

/// <summary>Every way out of a round, in the middle of it and after it, pays the coins that the round shows, once.</summary>
public sealed class RoundCoinsTests
{
    private static readonly Dictionary<string, Action<Play>> Rounds = new()
    {
        ["Game2048"] = game => Game2048Script.MakeMoves(game, 80),
        ["GameMemory"] = MemoryScript.SolveDeck,
    };

    /// <summary>
    /// "RunOut" plays the memory game's tries away, which ends its round with an offer; "Escape" is the back key, which declines it first.
    /// </summary>
    [Theory]
    [InlineData("Game2048", "Back ExitPanel/Yes ResultPanel/Restart")]
    [InlineData("Game2048", "Escape ExitPanel/Yes ResultPanel/Exit")]
    [InlineData("Game2048", "Back ExitPanel/Yes Escape")]
    [InlineData("Game2048", "Back ExitPanel/Yes ResultPanel/Exit ResultPanel/Exit")]
    [InlineData("Game2048", "Back ExitPanel/Yes ResultPanel/Restart Back ExitPanel/Yes ResultPanel/Exit")]
    [InlineData("GameMemory", "Back")]
    [InlineData("GameMemory", "Escape Escape")]
    [InlineData("GameMemory", "RunOut Escape Escape")]
    [InlineData("GameMemory", "RunOut Decline ResultPanel/Restart")]
    [InlineData("GameMemory", "RunOut Decline ResultPanel/Exit ResultPanel/Exit")]
    [InlineData("GameMemory", "RunOut Decline Escape")]
    [InlineData("GameMemory", "RunOut Decline ResultPanel/Restart Back")]
    public void Every_way_out_of_a_round_pays_what_it_shows_once(string scene, string wayOut)
    {
        using var game = Play.Scene(scene, coins: 0, prepare: started => started.Adverts.InterstitialReady = true).Seconds(1);
        Rounds[scene](game);
        var shown = int.Parse(game.TextOf("Coins"));
        Assert.True(shown > 0);

        foreach (var step in wayOut.Split())
        {
            if (step == "Escape")
                game.Back();
            else if (step == "RunOut")
                MemoryScript.RunOutOfTries(game);
            else
                game.Click(step);
        }

        game.Seconds(0.5f);
        if (game.Adverts.IsShowing)
            game.Adverts.End();
        game.Seconds(1);

        Assert.Equal((wayOut.EndsWith("Restart", StringComparison.Ordinal) ? scene : SceneNames.Hub, shown), (Scene.Name, game.Coins));
    }
}
