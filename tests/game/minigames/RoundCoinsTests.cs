using Murrel.Content.Blocks;
using Murrel.Game.Rocket;

namespace Murrel.Game.Tests;

/// <summary>Every way out of every game, in the middle of a round and after it, pays the coins that the game has shown, once.</summary>
public sealed class RoundCoinsTests
{
    /// <summary>How each game earns coins in the middle of a round, and how its round is brought to the result.</summary>
    private static readonly Dictionary<string, (Action<Play> Earn, Action<Play> End)> Games = new()
    {
        ["Game2048"] = (game => Game2048Script.MakeMoves(game, 80), game => game.Click("Back").Click("ExitPanel/Yes")),
        ["GameMemory"] = (MemoryScript.SolveDeck, game => RunOut(game).Click("Decline")),
        ["GameDrawLine"] = (game => DrawLineScript.WinLevel(game), WaitForResult),
        ["GameWhackMole"] = (game => WhackMoleScript.WhackMoles(game.Tap(Screen.Size / 2), 3), WaitForResult),
        ["GameMath"] = (AnswerSums, game => game.Click("Back").Click("ExitPanel/Yes")),
        ["Main"] = (Jump, game => game.Click("GiveUp")),
        ["GameBreak"] = (Rally, game => game.Click("Back").Click("ExitPanel/Yes")),
        ["GameZigzag"] = (Drive, WaitForResult),
        ["GameRocket"] = (Fly, Crash),
        [BlocksScene.SceneName] = (game => BlocksScript.Hop(game.Seconds(1), 4), Slip),
    };

    /// <summary>
    /// "Earn" plays part of a round and "End" brings it to its result; "Escape" is the back key, and the other steps are buttons. Every
    /// row ends with the game closed, which is the only way out of the rows that stop at "Earn" or "End". The moles have no back arrow,
    /// and their pause button answers the back key; the rocket's pause ends its round, and its back key leaves without an advert; the
    /// rocket's money in flight is its own, and becomes coins only at the round's end. The other games have no pause panel with a way out.
    /// River Hop pays no coins, so its rows show that none appear. The zigzag's round begins with a coin, which its counter shows once the
    /// player goes from the start panel.
    /// </summary>
    [Theory]
    [InlineData("Game2048", "Earn")]
    [InlineData("Game2048", "Earn End")]
    [InlineData("Game2048", "Earn End ResultPanel/Restart")]
    [InlineData("Game2048", "Earn End ResultPanel/Exit")]
    [InlineData("Game2048", "Earn Escape ExitPanel/Yes Escape")]
    [InlineData("Game2048", "Earn End ResultPanel/Restart Earn End ResultPanel/Exit ResultPanel/Exit")]
    [InlineData("GameMemory", "Earn")]
    [InlineData("GameMemory", "Earn Back")]
    [InlineData("GameMemory", "Earn Escape Escape")]
    [InlineData("GameMemory", "Earn RunOut")]
    [InlineData("GameMemory", "Earn End")]
    [InlineData("GameMemory", "Earn End ResultPanel/Restart")]
    [InlineData("GameMemory", "Earn End ResultPanel/Exit ResultPanel/Exit")]
    [InlineData("GameMemory", "Earn RunOut Escape Escape")]
    [InlineData("GameDrawLine", "Earn")]
    [InlineData("GameDrawLine", "Earn End")]
    [InlineData("GameDrawLine", "Earn End ResultPanel/Restart")]
    [InlineData("GameDrawLine", "Earn End ResultPanel/Exit")]
    [InlineData("GameDrawLine", "Earn Back ExitPanel/Yes ResultPanel/Exit")]
    [InlineData("GameDrawLine", "Earn Earn Escape ExitPanel/Yes Escape")]
    [InlineData("GameWhackMole", "Earn")]
    [InlineData("GameWhackMole", "Earn Pause")]
    [InlineData("GameWhackMole", "Earn Pause PausePanel/Restart")]
    [InlineData("GameWhackMole", "Earn Escape PausePanel/Exit")]
    [InlineData("GameWhackMole", "Earn End")]
    [InlineData("GameWhackMole", "Earn End ResultPanel/Restart")]
    [InlineData("GameWhackMole", "Earn End ResultPanel/Exit")]
    [InlineData("GameMath", "Earn")]
    [InlineData("GameMath", "Earn End")]
    [InlineData("GameMath", "Earn End ResultPanel/Restart")]
    [InlineData("GameMath", "Earn Escape ExitPanel/Yes Escape")]
    [InlineData("GameMath", "Earn End ResultPanel/Exit")]
    [InlineData("Main", "Earn")]
    [InlineData("Main", "Earn Back")]
    [InlineData("Main", "Earn Escape")]
    [InlineData("Main", "Earn End")]
    [InlineData("Main", "Earn End ResultPanel/Restart")]
    [InlineData("Main", "Earn End ResultPanel/Exit")]
    [InlineData("GameBreak", "Earn")]
    [InlineData("GameBreak", "Earn End")]
    [InlineData("GameBreak", "Earn End ResultPanel/Restart")]
    [InlineData("GameBreak", "Earn Escape ExitPanel/Yes ResultPanel/Exit")]
    [InlineData("GameZigzag", "Earn")]
    [InlineData("GameZigzag", "Earn Pause")]
    [InlineData("GameZigzag", "Earn End")]
    [InlineData("GameZigzag", "Earn End ResultPanel/Restart Resume")]
    [InlineData("GameZigzag", "Earn Back ExitPanel/Yes ResultPanel/Exit")]
    [InlineData("GameZigzag", "Earn Escape ExitPanel/Yes Escape")]
    [InlineData("GameRocket", "Earn End")]
    [InlineData("GameRocket", "Earn End ResultPanel/Restart")]
    [InlineData("GameRocket", "Earn End ResultPanel/Exit")]
    [InlineData("GameRocket", "Earn End Escape")]
    [InlineData("GameRocket", "Earn Pause PausePanel/Exit")]
    [InlineData(BlocksScene.SceneName, "Earn Back")]
    [InlineData(BlocksScene.SceneName, "Earn End ResultPanel/Restart")]
    public void Every_way_out_pays_what_the_game_showed_once(string scene, string wayOut)
    {
        using var game = Play.Scene(scene, coins: 0, prepare: started => started.Adverts.InterstitialReady = true).Seconds(1);
        var (paid, round) = (0, 0);
        foreach (var step in wayOut.Split())
        {
            // What the counter shows before each step is what a way out may pay, and no more.
            round = Math.Max(round, Shown(game, scene));
            if (step == "Earn")
                Games[scene].Earn(game);
            else if (step == "End")
                Games[scene].End(game);
            else if (step == "RunOut")
                RunOut(game);
            else if (step == "Escape")
                game.Back();
            else
                game.Click(step);

            // A restart begins a round of its own, unless the counter goes on from the last one, as the lines' does.
            if (step.EndsWith("Restart", StringComparison.Ordinal) && Shown(game.Frames(3), scene) < round)
                (paid, round) = (paid + round, 0);
            round = Math.Max(round, Shown(game, scene));
        }

        game.Seconds(0.5f);
        if (game.Adverts.IsShowing)
            game.Adverts.End();
        game.Seconds(1);
        var shown = paid + Math.Max(round, Shown(game, scene));
        if (Scene.Name == SceneNames.Hub)
            Assert.Equal(shown, game.Coins);
        Assert.True(shown > 0 || scene == BlocksScene.SceneName, $"{scene} showed no coins");

        game.Restart(SceneNames.Hub);
        Assert.Equal(shown, game.Coins);
    }

    /// <summary>The coins that the game's result panel shows, with the rocket's bonus, or else those of its counter in play.</summary>
    private static int Shown(Play game, string scene) => Scene.Name != scene ? 0 : game.Shows("ResultPanel")
        ? Number(game, "ResultPanel/ResultCoins") + Number(game, $"ResultPanel/{GUIManager.CoinText}") + Number(game, "ResultPanel/Bonus")
        : Number(game, "Coins");

    /// <summary>The number in a text, such as "+3 bonus", or 0 where no such text shows.</summary>
    private static int Number(Play game, string text) =>
        game.Shows(text) && int.TryParse(string.Concat(game.TextOf(text).Where(char.IsAsciiDigit)), out var number) ? number : 0;

    private static Play RunOut(Play game)
    {
        MemoryScript.RunOutOfTries(game);
        return game;
    }

    private static void WaitForResult(Play game) => game.Until(() => game.Shows("ResultPanel"), seconds: 40).Seconds(0.6f);

    private static void AnswerSums(Play game)
    {
        game.Click("Play");
        for (var sum = 0; sum < 3; sum++)
            MathScript.Answer(game);
    }

    private static void Jump(Play game)
    {
        JumpScript.Begin(game);
        for (var hops = 0; Shown(game, "Main") == 0; hops++)
        {
            Assert.True(hops < 30, "The hops found no gold.");
            JumpScript.Hop(game, 1);
        }
    }

    private static void Rally(Play game)
    {
        for (var rallies = 0; Shown(game, "GameBreak") == 0; rallies++)
        {
            Assert.True(rallies < 40, "The rally broke no block with a coin.");
            BreakoutScript.Rally(game, 2);
        }
    }

    private static void Drive(Play game)
    {
        game.Click("Resume");
        ZigzagScript.TakeTurns(game, 6);
    }

    private static void Fly(Play game)
    {
        game.Click("GotIt").Seconds(1).Click("Play").Seconds(1);
        new RocketPilot(game).FlyTo(metres: 8);

        // Whatever the shaft held on the way up, the round has money to pay out.
        Economy.Instance.AddFM(3);
    }

    private static void Crash(Play game)
    {
        new RocketPilot(game).Crash();
        WaitForResult(game.Click("Decline"));
    }

    private static void Slip(Play game)
    {
        game.Seconds(0.3f).TapWorld(BlocksScript.Nearest(isRight: false).Object.Position);
        WaitForResult(game);
    }
}
