/*
 * Drives the kart game, its blocks and its shop, with one Play shared through a field. The test
 * framework builds a new instance for each test, so each starts with a fresh scene and an empty
 * purse, and Dispose closes it. The kart stands still until Resume is clicked, after which
 * ZigzagScript steers it along the road. Rules looks the controller up at each use, so it stays
 * valid when a restart or the shop loads the scene anew.
 */
using Murrel.Game.Zigzag;
using Murrel.Rig;

namespace Murrel.Game.Tests;

public sealed class ZigzagTests : IDisposable
{
    private readonly Play game = Play.Scene("GameZigzag", coins: 0).Frames(2);

    private static VeskGameController Rules => Scene.Find<VeskGameController>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_run_ends_two_seconds_after_leaving_the_road_and_is_paid_once()
    {
        // A turn before Resume must be ignored, so the kart has neither direction nor movement a
        // second later.
        Rules.TurnPlayer();
        game.Seconds(1);
        Assert.Equal((0f, Vector3.Zero), (Rules.turnDirection, Rules.Vehicle.Position));
        game.Click("Resume");
        ZigzagScript.TakeTurns(game, 20);
        // The two seconds run at game speed, so the wait is divided by it. At speed 1 there is no
        // result at 1.8 seconds and one by 2.1.
        game.Until(() => !Rules.Vehicle.IsActive).Seconds(1.8f / Rules.gameSpeed);
        Assert.False(game.Shows("ResultPanel"));
        var (score, coins) = (Rules.score, int.Parse(game.Seconds(0.3f).TextOf("ResultCoins")));
        Assert.True(score > 500 && coins > 10);
        // The result panel alone pays nothing; the coins reach the purse with the restart below.
        Assert.Equal(0, game.Coins);

        game.Click("Restart").Frames(2);
        Assert.Equal((0, coins), (Rules.score, game.Coins));
        game.Click("Back").Click("ExitPanel/Yes").Frames(2);
        // A coin earned after the round was given up is still paid on leaving, hence coins + 1 at
        // the end.
        Rules.EarnCoin();
        game.Back().UntilScene(SceneNames.Hub);
        Assert.Equal(1, Time.Scale);
        game.Restart();
        Assert.Equal((coins + 1, score), (game.Coins, Preferences.GetInt("GameZigzag_HighScore")));
    }

    [Fact]
    public void Each_scoring_call_steps_the_speed_up_at_most_once()
    {
        game.Click("Resume");
        // A step of 0.1 is due at each 500 points. The totals are 400, 500, 1500, 1500 and 1999:
        // the jump to 1500 owes two steps but takes one, and the call with 0 points takes the
        // other.
        Assert.Equal([1, 1.1f, 1.2f, 1.3f, 1.3f], ((int[])[400, 100, 1000, 0, 499]).Select(points =>
        {
            Rules.ChangeScore(points);
            return MathF.Round(Time.Scale, 2);
        }));
    }

    [Fact]
    public void Ten_minutes_on_the_road_at_ever_higher_speed_do_not_pile_it_up()
    {
        const float TenMinutes = 600;
        game.Click("Resume");
        ZigzagScript.TakeTurns(game, 20);
        // The count starts after 20 turns, when the road is already laid out, and unscaled time
        // keeps the ten minutes from shrinking as the game speeds up.
        var (early, start) = (Scene.AllObjects().Count, Time.Unscaled);
        while (Time.Unscaled < start + TenMinutes)
            ZigzagScript.TakeTurns(game, 10);
        Assert.True(Rules.Vehicle.IsActive && Rules.gameSpeed > 12);
        Assert.InRange(Scene.AllObjects().Count, 0, early + 60);
    }

    [Fact]
    public void A_finished_video_puts_the_kart_back_on_the_road_wherever_it_left_it()
    {
        (game.Adverts.RewardedReady, game.Adverts.EndsWith) = (true, VideoResult.Finished);
        // The fixed seed gives the same taps in each run, so the kart leaves the road at the same
        // places.
        var hand = new Rng(3);
        game.Click("Resume");
        for (var crash = 0; crash < 12; crash++)
        {
            while (!game.Shows("ResultPanel"))
                game.Seconds(hand.Range(0.05f, 2f)).Tap(new(240, 100));
            game.Click("Continue").Click("Watch").Frames(2);
            Assert.False(game.Shows("ResultPanel") || game.Shows("OfferPanel"));
            // Nothing tagged as part of the crash may be left once the kart is back.
            Assert.Null(Scene.FindByTag(VeskGameController.CrashTag));
            game.Click("Resume");
            ZigzagScript.TakeTurns(game, 2);
            Assert.True(Rules.Vehicle.IsActive);
        }
    }

    [Fact]
    public void Neither_a_question_after_a_crash_nor_a_skipped_video_is_a_dead_end()
    {
        (game.Adverts.RewardedReady, game.Adverts.EndsWith) = (true, VideoResult.Skipped);
        // The question is opened within the two seconds between the crash and its result.
        game.Click("Resume").Until(() => !Rules.Vehicle.IsActive).Back().Click("ExitPanel/Yes");
        game.Click("Continue").Click("Watch").Frames(2);
        Assert.False(Rules.Vehicle.IsActive);
        game.Click("Decline").Click("Exit").UntilScene(SceneNames.Hub);
    }

    [Fact]
    public void A_block_can_take_several_touches_and_stop_the_vehicle_in_victory()
    {
        var flinch = new AnimationClip("Flinch", 1);
        var block = Scene.Add("Finish").With(new ClipPlayer(flinch)).Add(new VeskBlock
        {
            touchFunctions = [new(nameof(VeskPlayer.Victory), VeskPlayer.Tag)],
            removeAfterTouches = 2,
            hitAnimation = flinch,
        });
        var bumper = Rules.Vehicle.Require<Collider>();

        // The touch is called directly, without a collision. It comes before Resume, so the
        // victory must keep the kart at its start even after the click.
        block.OnTriggerEnter(bumper);
        game.Click("Resume").Seconds(0.3f);
        Assert.Equal((Vector3.Zero, true), (Rules.Vehicle.Position, block.Object.Require<ClipPlayer>().IsPlaying));
        block.OnTriggerEnter(bumper);
        // The removal is checked a frame after the second touch.
        game.Frames();
        Assert.False(block.Exists());
    }

    [Fact]
    public void The_shop_sells_what_the_money_covers_and_remembers_it()
    {
        game.Restart("ZigzagShop", prepare: _ => Preferences.SetInt("Money", 1000));
        // The rocket costs 1500, so 1000 must neither buy nor select it.
        game.Click("Karts/Rocket");
        Assert.Equal(("1000$", false), (game.TextOf("Money"), Preferences.Has("CurrentPlayer")));
        game.Click("Karts/Log").Click("Karts/Buggy").Restart("ZigzagShop").Click("Karts/Log");
        // The log took all the money, and clicking it again after a restart costs nothing, as it
        // is already owned.
        Assert.Equal(("0$", false, "1500$"), (game.TextOf("Money"), game.Shows("Log/TextPrice"), game.TextOf("Rocket/TextPrice")));
        game.Click("Drive").Frames(2);
        Assert.Equal("Log", Rules.Vehicle.Name);
    }
}
