/*
 * Takes a game from the hub through two rounds and back, and checks that pay and best score
 * survive repeated presses of the exit and a restart. The scene name picks an entry in Games,
 * which holds the preference key of the best score and the way to play a round. The local
 * PlayRound plays it, waits for the result panel and reads score and coins from there. These
 * readings are then compared with the purse and the stored best.
 */
using Murrel.Game.GameDrawLine;

namespace Murrel.Game.Tests;

/// <summary>Each game of the table from its tile in the hub, through two rounds, and back.</summary>
public sealed class TableGameVisitTests
{
    /// <summary>
    /// Each scene named in the test's rows needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, (string BestKey, Action<Play> PlayRound)> Games = new()
    {
        ["Game2048"] = ("hiscore", game => Game2048Script.MakeMoves(game, 2000)),
        ["GameMemory"] = ("Memory_Score", PlayMemory),
        ["GameDrawLine"] = ("GameDrawLineCup", PlayDrawLine),
        ["GameWhackMole"] = ("WhackMoleScore", game => WhackMoleScript.WhackMoles(game.Tap(Screen.Size / 2))),
        ["GameMath"] = ("bestScore", PlayMath),
    };

    [Theory]
    [InlineData("Game2048", false)]
    [InlineData("GameDrawLine", true)]
    [InlineData("GameMemory", false)]
    [InlineData("GameWhackMole", false)]
    [InlineData("GameMath", false)]
    public void Coins_and_best_are_kept_once_however_often_the_way_out_is_pressed(string scene, bool countsOn)
    {
        using var game = Play.Scene(SceneNames.Hub, coins: 0, prepare: started => started.Adverts.InterstitialReady = true);
        game.Seconds(1).Click(scene).UntilScene(scene).Frames();

        var first = PlayRound();
        Assert.Equal(first.Coins, game.Coins);
        game.Click("ResultPanel/Restart").Frames(3);
        Assert.False(game.Shows("ResultPanel"));
        var second = PlayRound();

        // Only the first press may count: the later ones must neither open a second advert, pay
        // again nor start a round.
        game.Click("ResultPanel/Exit").Click("ResultPanel/Exit").Back().Click("ResultPanel/Restart").Seconds(0.5f);
        Assert.True(game.Shows("ResultPanel"));
        Assert.Equal(["interstitial"], game.Adverts.Shown);
        game.Adverts.End();
        game.UntilScene(SceneNames.Hub).Restart();

        // Where the game counts on, the second result already contains the first. Rounds showing 3
        // and then 5 coins leave 5 in the purse there, and 8 elsewhere.
        Assert.Equal(second.Coins + (countsOn ? 0 : first.Coins), game.Coins);
        Assert.Equal(Math.Max(first.Score, second.Score), Preferences.GetInt(Games[scene].BestKey));

        (int Score, int Coins) PlayRound()
        {
            Games[scene].PlayRound(game);
            game.Until(() => game.Shows("ResultPanel"), seconds: 25).Frames();
            var (score, coins) = (int.Parse(game.TextOf("ResultScore")), int.Parse(game.TextOf("ResultCoins")));
            // A round without score or coins would let the later sums hold even if nothing were
            // paid.
            Assert.True(score > 0 && coins > 0);
            Assert.Equal($"{Preferences.GetInt(Games[scene].BestKey)}", game.TextOf("ResultBest"));
            return (score, coins);
        }
    }

    private static void PlayMemory(Play game)
    {
        MemoryScript.SolveDeck(game);
        MemoryScript.RunOutOfTries(game);
        game.Click("Decline");
    }

    private static void PlayDrawLine(Play game)
    {
        DrawLineScript.WinLevel(game);
        Assert.Equal(GameDrawLineData.Current_Cup, GameDrawLineData.Current_Coin);
    }

    private static void PlayMath(Play game)
    {
        // The start menu may be absent after a restart. After three sums nobody answers, so the
        // bar drains and brings the result within PlayRound's wait.
        if (game.Shows("Menu"))
            game.Click("Play");
        for (var sum = 0; sum < 3; sum++)
            MathScript.Answer(game);
    }
}
