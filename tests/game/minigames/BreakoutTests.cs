/*
 * Plays the brick-breaking scene and checks scoring, coins, adverts, ball limits and power-ups. A
 * new game is started for each test and closed by Dispose, and Rules reads the current manager
 * from a static field because restarts replace it. BreakoutScript.Rally plays rounds through,
 * while Catch drops a chosen power-up in front of the paddle, so that tests need not wait for a
 * block to release it.
 */
using Murrel.Game.Breakout;
using Murrel.Rig;

namespace Murrel.Game.Tests;

public sealed class BreakoutTests : IDisposable
{
    private const int Treasures = 12;

    private readonly Play game = Play.Scene("GameBreak", coins: 0).Frames(2);

    private static GameBreakManager Rules => GameBreakManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clearing_the_wall_pays_every_coin_once_and_runs_of_blocks_score_more()
    {
        List<int> run = [];
        var longest = 0;
        // The run holds the blocks hit since the paddle last returned a ball.
        Scene.Find<Paddle>()!.Returned += run.Clear;
        Rules.Scored += (_, points) =>
        {
            // Checked before the new hit is added, so successive blocks in a run pay 5, 5, 10 and
            // 15.
            Assert.Equal(5 * Math.Max(run.Count, 1), points);
            run.Add(points);
            longest = Math.Max(longest, run.Count);
        };
        BreakoutScript.Rally(game, 240);
        var score = Rules.score;

        Assert.Equal("All clear!", game.TextOf("ResultPanel/Title"));
        // The third block of a run is the first to pay more than 5, so a shorter run would leave
        // the rise untested.
        Assert.True(longest >= 3);
        game.Click("Restart").Frames(2);
        Assert.Equal((GameState.NotStarted, "0", $"{score}"), (Rules.currentState, game.TextOf("Score"), game.TextOf("Best")));
        game.Click("Back").Click("ExitPanel/Yes").Back().UntilScene(SceneNames.Hub).Restart().Frames();
        // Leaving the second round unplayed must add nothing to the 12 coins of the first.
        Assert.Equal((Treasures, score, 1f), (game.Coins, Rules.best_score, Time.Scale));
    }

    [Fact]
    public void A_ball_stays_in_the_field_and_on_the_move_however_wildly_it_is_played()
    {
        // A fixed seed makes the wild play the same on each run, so a failure can be repeated.
        var hand = new Rng(5);
        for (var round = 0; round < 6; round++)
        {
            game.TapWorld(new(hand.Spread(20), 0, hand.Range(-30f, 0f))).Touch(new(240, 100));
            for (var frame = 0; frame < 60 * Time.FramesPerSecond && !Rules.IsOver; frame++)
            {
                game.MoveTo(new(hand.Range(0f, 480f), 100));
                Assert.All(Scene.FindAll<Ball>(), ball =>
                {
                    Assert.InRange(ball.Object.Position.X, -22, 22);
                    Assert.Equal(1.3f, ball.Object.Position.Y, 0.01f);
                    Assert.InRange(ball.Object.Position.Z, -45, 34);
                    // The lower bound matters most: a ball with hardly any speed along Z would
                    // bounce between the side walls and not come back.
                    Assert.InRange(MathF.Abs(ball.Body.Velocity.Z), 7, 30.1f);
                });
            }
            game.Lift().Restart().Frames(2);
        }
    }

    [Fact]
    public void Only_the_first_two_failures_bring_an_advert()
    {
        (game.Adverts.InterstitialReady, game.Adverts.EndsWith) = (true, VideoResult.Finished);
        game.Restart().Frames(3);
        for (var round = 0; round < 3; round++)
        {
            game.TapWorld(default);
            // With its one ball gone the round is lost; three losses must bring two adverts.
            Scene.Find<Ball>()!.Object.Destroy();
            game.Click("Restart").Frames(3);
        }
        Assert.Equal(["interstitial", "interstitial"], game.Adverts.Shown);
    }

    [Fact]
    public void Losing_the_last_ball_with_the_last_block_is_a_win_paid_once()
    {
        BreakoutScript.Rally(game, 0);
        // Removing the balls in the same step as the last block makes the winning and losing
        // conditions true together. The win must prevail, with 12 coins and not 24.
        game.Stepped += () =>
        {
            if (Scene.FindAll<Block>().TrueForAll(block => block.BlockIsDestroyed))
                Scene.FindAll<Ball>().ForEach(ball => ball.Object.DestroyNow());
        };
        BreakoutScript.Rally(game, 240);
        Assert.Equal((GameState.Completed, Treasures), (Rules.currentState, game.Coins));
    }

    [Fact]
    public void Play_goes_on_after_no_even_when_the_first_ball_is_gone()
    {
        game.TapWorld(default);
        var first = Scene.Find<Ball>()!;
        // The extra ball keeps the round alive once the first is destroyed.
        Catch<ExtraBall>();
        first.Object.Destroy();
        game.Back().Click("ExitPanel/No").Seconds(1);
        // Answering No leaves the game waiting at time scale 0 until a tap. That tap must resume
        // play with the ball that is left and not launch another.
        Assert.Equal((GameState.NotStarted, 0f), (Rules.currentState, Time.Scale));
        game.TapWorld(default);
        Assert.Equal((GameState.Playing, 1f), (Rules.currentState, Time.Scale));
        Assert.Single(Scene.FindAll<Ball>());
    }

    [Fact]
    public void Slow_motion_runs_once_respects_a_pause_and_ends_with_its_scene()
    {
        Catch<ChangeSpeed>();
        game.Seconds(3);
        // Caught while the first effect still runs. Speed is normal again 2.5 s later, so this
        // catch did not start the time afresh.
        Catch<ChangeSpeed>();
        Assert.Equal(0.5f, Time.Scale);
        game.Seconds(2.5f);
        Assert.Equal(1, Time.Scale);

        Catch<ChangeSpeed>();
        // The effect would run out during these 6 s, and its end must not lift the pause.
        game.Back().Seconds(6);
        Assert.Equal(0, Time.Scale);
        game.Click("ExitPanel/Yes").Click("Restart").Frames(2);
        // The flag is static and outlives the scene, so it has to be cleared or later catches
        // would be taken for repeats.
        Assert.Equal((1f, false), (Time.Scale, ChangeSpeed.IsEffectAlreadyInProgress));
    }

    [Fact]
    public void A_wider_paddle_stays_and_the_shake_dies_away()
    {
        var shaker = Scene.Find<ScreenShaker>()!;
        shaker.Shake(new(30, 9, 30));
        Catch<ChangeSize>();
        Assert.True(shaker.Object.Position.Length() > 0.5f);
        game.Seconds(3);
        Assert.Equal(0, shaker.Object.Position.Length(), 0.01f);
        Assert.Equal(1.18f, Scene.Find<Paddle>()!.Object.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Finds a block that carries the wanted power-up and clones that effect 4 units ahead of the
    /// paddle; the six frames let the two meet. First throws if no block carries it.
    /// </summary>
    private void Catch<T>() where T : PowerUpBase
    {
        Scene.FindAll<DropPowerUpOnHit>().First(block => block.effect_obj.Get<T>() != null).effect_obj
            .Clone(Scene.Find<Paddle>()!.Object.Position + Vector3.Forward * 4, Quaternion.Identity);
        game.Frames(6);
    }
}
