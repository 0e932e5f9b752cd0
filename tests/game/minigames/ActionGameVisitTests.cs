/*
 * Plays the same visit for several scenes: enter from the hub, press the listed buttons to give
 * up, then try to leave several times while an advert is up. The advert has to end before the hub
 * returns, and the coins and time scale are read there.
 */
namespace Murrel.Game.Tests;

/// <summary>Each game of action from its tile in the hub, given up at once, and back.</summary>
public sealed class ActionGameVisitTests
{
    [Theory]
    [InlineData("Main", "Play GiveUp", 0)]
    [InlineData("GameBreak", "Back ExitPanel/Yes", 0)]
    [InlineData("GameZigzag", "Resume Back ExitPanel/Yes", 1)]
    [InlineData("GameRocket", "GotIt Play Pause PausePanel/Exit", 0)]
    public void The_way_out_is_taken_once_and_the_clock_runs_after_it(string scene, string givingUp, int coins)
    {
        using var game = Play.Scene(SceneNames.Hub, coins: 0, prepare: started => started.Adverts.InterstitialReady = true);
        game.Seconds(1).Click(scene).UntilScene(scene);
        foreach (var button in givingUp.Split())
            game.Seconds(1.3f).Click(button);

        game.Until(() => game.Shows("ResultPanel")).Seconds(0.6f);
        // These repeated presses come while the interstitial is still open, so none may leave,
        // restart or bring a second advert.
        game.Click("ResultPanel/Exit").Click("ResultPanel/Exit").Back().Click("ResultPanel/Restart").Seconds(0.5f);
        Assert.True(game.Shows("ResultPanel"));
        Assert.Equal(["interstitial"], game.Adverts.Shown);
        game.Adverts.End();
        game.UntilScene(SceneNames.Hub);
        Assert.Equal((coins, 1), (game.Coins, Time.Scale));
    }
}
