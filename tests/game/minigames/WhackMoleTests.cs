/*
 * Plays the mole game by tapping the scene, with WhackMoleScript finding and hitting risen moles
 * where the test does not do so itself. A round starts with a tap on the screen and lasts 30
 * seconds of unpaused play. Each hit is worth 10 points and one coin. The tests follow score,
 * clock and purse through pauses, the end of time and the ways out, including one behind an
 * advert.
 */
using Murrel.Game.WhackMole;

namespace Murrel.Game.Tests;

public sealed class WhackMoleTests
{
    private const string Name = "GameWhackMole";

    [Fact]
    public void Every_risen_mole_can_be_hit_once_and_an_empty_hole_not_at_all()
    {
        using var game = Play.Scene(Name);
        // Scaled time stands still while frames go on, so the moles must rise and drop by frames
        // alone: 20 to come up, 8 to be down after a blow.
        Time.Scale = 0;
        var moles = Scene.FindAll<MoleController>();
        moles.ForEach(mole => mole.Up());
        game.Frames(20);

        foreach (var (before, mole) in moles.Index())
        {
            var face = mole.Object.Position + Vector3.Up;
            // The second tap goes to the hole just emptied and must add nothing. For the third
            // mole, before is 2, so the score is 30 and the coins are 3.
            game.TapWorld(face).Frames(8).TapWorld(mole.Object.Position.Flat);
            Assert.Equal(MoleController.DownHeight, mole.Object.Position.Y);
            Assert.Equal(($"Score: {10 * (before + 1)}", before + 1), (game.TextOf("Score"), ScoreManager.coin));
        }
    }

    [Fact]
    public void The_round_waits_for_a_tap_and_lasts_thirty_seconds_without_its_pauses()
    {
        using var game = Play.Scene(Name).Seconds(3);
        Assert.Null(WhackMoleScript.RisenMole());

        // About 5.5 seconds are left when the pause begins; had its 10 seconds counted, the round
        // would be over.
        game.Tap(Screen.Size / 2).Seconds(24.5f).Click("Pause").Seconds(10);
        Assert.Equal("Time: 05", game.TextOf("RemainingTime"));
        // Play adds up to 29.7 seconds here and to 30.1 after the next wait, so the end must fall
        // between the two checks.
        game.Click("Resume").Seconds(5.2f);
        Assert.False(game.Shows("ResultPanel"));
        game.Seconds(0.4f);
        Assert.Equal(("0", "Time: 30"), (game.TextOf("ResultScore"), game.TextOf("RemainingTime")));
    }

    [Fact]
    public void Once_the_round_is_over_the_trophy_at_the_top_shows_the_best_as_the_result_does()
    {
        // The stored best is set in prepare, before the scene starts and reads it.
        using var game = Play.Scene(Name, prepare: _ => Preferences.SetInt("WhackMoleScore", 20)).Tap(Screen.Size / 2);
        Assert.Equal("20", game.TextOf("Best"));
        var hits = WhackMoleScript.WhackMoles(game);
        game.Until(() => game.Shows("ResultPanel")).Frames();

        var best = $"{Math.Max(20, 10 * hits)}";
        // Three hits make 30 points, so the stored 20 is sure to be beaten.
        Assert.True(hits > 2);
        Assert.Equal((best, best, "Time: 30"), (game.TextOf("ResultBest"), game.TextOf("Best"), game.TextOf("RemainingTime")));
    }

    [Fact]
    public void Once_time_is_up_no_mole_rises_and_a_blow_leaves_the_score_as_paid()
    {
        using var game = Play.Scene(Name).Tap(Screen.Size / 2).Seconds(29);
        var round = Scene.Find<GameManager>()!;
        game.Until(() => round.state == GameManager.State.GAMEOVER);
        var moles = Scene.FindAll<MoleController>();
        // The blow needs a mole that is still out when time runs out.
        var risen = moles.Find(mole => mole.state != MoleController.State.UNDER_GROUND)!;

        WhackMoleScript.Whack(game, risen);
        Assert.Equal(MoleController.State.UNDER_GROUND, risen.state);
        // Each frame of three seconds is looked at, so a mole that rises only briefly is caught
        // too.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Frames();
            Assert.DoesNotContain(moles, mole => mole.state is MoleController.State.UP or MoleController.State.ON_GROUND);
        }

        Assert.Equal(("Score: 0", "0", 200), (game.TextOf("Score"), game.TextOf("ResultScore"), game.Coins));
    }

    [Theory]
    [InlineData("Exit", SceneNames.Hub)]
    [InlineData("Restart", Name)]
    public void Giving_up_in_a_pause_pays_what_the_round_shows_and_starts_the_clock_again(string button, string next)
    {
        using var game = Play.Scene(Name).Tap(Screen.Size / 2);
        WhackMoleScript.WhackMoles(game, 2);

        game.Click("Pause").Click($"PausePanel/{button}").Frames(3);

        // Two moles add 2 coins to the starting 200, and the time scale must be back at 1, or the
        // next scene would stand still.
        Assert.Equal((next, 1f, 202, false), (Scene.Name, Time.Scale, game.Coins, game.Shows("PausePanel")));
    }

    [Fact]
    public void A_round_given_up_is_not_played_out_behind_the_advert()
    {
        using var game = Play.Scene(Name, coins: 0, prepare: started => started.Adverts.InterstitialReady = true).Tap(Screen.Size / 2);
        WhackMoleScript.WhackMoles(game, 2);

        // The wait is longer than a whole round, so a round still running behind the advert would
        // have shown its result.
        game.Click("Pause").Click("PausePanel/Exit").Seconds(35);
        Assert.False(game.Shows("ResultPanel"));
        game.Adverts.End();

        Assert.Equal(2, game.UntilScene(SceneNames.Hub).Coins);
    }
}
