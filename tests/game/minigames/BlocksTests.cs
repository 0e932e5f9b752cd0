/*
 * Plays River Hop through its scene, with taps on right and wrong blocks, and checks score, clock,
 * colour and saved best. BlocksScript makes the right hops, while wrong taps are aimed at blocks
 * found in the scene. The last test goes back and forth between this game and the rocket, using
 * FlyAndCrash and HopAndSlip, which both end at the rocket's start so that they can run in either
 * order.
 */
using Murrel.Content.Blocks;
using Murrel.Content.Rocket;
using Murrel.Game.Blocks;
using Murrel.Game.Rocket;

namespace Murrel.Game.Tests;

public sealed class BlocksTests
{
    /// <summary>
    /// Looked up at each use, because a restart or scene change can replace the manager.
    /// </summary>
    private static BlockManager Manager => Scene.Find<BlockManager>()!;

    private static float HopBest => Score.Read(Score.HopBestKey).amount;

    [Fact]
    public void A_player_comes_from_the_rocket_breaks_fifty_blocks_slips_restarts_and_leaves()
    {
        using var game = RocketPlay.Enter(() => Score.OfferBest(Score.BestKey, 12.5f)).Click("Blocks").UntilScene(BlocksScene.SceneName);
        BlocksScript.Hop(game, 5);
        // Counted after five hops and compared after 46 more, so blocks that pile up behind the
        // player would show as a higher number.
        var objects = Scene.AllObjects().Count;
        BlocksScript.Hop(game, 46);
        Assert.Equal((1, objects, "51"), (Manager.currentColor, Scene.AllObjects().Count, game.TextOf("Best")));
        // The colour is still 1 after 51 hops and becomes 2 with the 52nd.
        BlocksScript.Hop(game, 1);
        Assert.Equal(2, Manager.currentColor);

        game.Seconds(0.3f).TapWorld(BlocksScript.Nearest(isRight: false).Object.Position);
        // This hop follows the slip and must not count: the result stays at 5 + 46 + 1 = 52.
        BlocksScript.Hop(game, 1);
        game.Seconds(1.5f);
        Assert.Equal(("52", "52"), (game.TextOf("ResultScore"), game.TextOf("ResultBest")));

        game.Click("Restart").Seconds(0.3f);
        Assert.Equal(("0", "52"), (game.TextOf("Score"), game.TextOf("Best")));
        Assert.Empty(game.Adverts.BannersUp);
        // The restart makes the bests come from saved data, and the rocket's 12.5 must have
        // survived the hops.
        game.Back().UntilScene(SceneNames.Hub).Restart();
        Assert.Equal((52, 12.5f, 0), (HopBest, RocketPlay.Best, game.Coins));
    }

    [Fact]
    public void The_clock_starts_with_the_first_right_tap_and_ends_the_game_after_61_seconds()
    {
        using var game = Play.Scene(BlocksScene.SceneName).Seconds(3);
        // A wrong block two rows ahead is out of reach, so the tap neither starts the clock nor
        // ends the game.
        game.TapWorld(Scene.FindAll<BlockBehavior>().First(block => block is { Row: 2, canBeBroken: false }).Object.Position);
        Assert.Equal(("01:01", true), (game.TextOf("Time"), game.Shows("Hint")));

        BlocksScript.Hop(game, 1);
        game.Seconds(0.5f);
        // A wrong block in the row behind must be ignored as well, or the round would end here and
        // not by the clock.
        game.TapWorld(Scene.FindAll<BlockBehavior>().First(block => block is { Row: -1, canBeBroken: false }).Object.Position);
        game.Seconds(60);
        // About 60.5 of the 61 seconds have gone, so the display reads 00:00 while the round is
        // still running.
        Assert.Equal(("00:00", false, false), (game.TextOf("Time"), game.Shows("Hint"), Manager.isGameOver));
        game.Seconds(2);
        Assert.Equal("1", game.TextOf("ResultScore"));
    }

    [Fact]
    public void A_wrong_first_tap_ends_the_game_once_and_keeps_a_higher_best()
    {
        using var game = Play.Scene(BlocksScene.SceneName, prepare: _ => Score.OfferBest(Score.HopBestKey, 12.5f)).Seconds(0.3f);
        var wrong = BlocksScript.Nearest(isRight: false);
        game.TapWorld(wrong.Object.Position);
        // Taken between the two taps, so that a second ending of the same round would show as a
        // changed value.
        var advert = Manager.ads;
        game.TapWorld(wrong.Object.Position).Seconds(1.5f);

        Assert.Same(wrong.wrongMaterial, wrong.Object.Part<Renderer>(BlockBehavior.BaseName).Material);
        // The best of 12.5 is shown as 12 but stored unrounded, and a score of 0 does not replace
        // it.
        Assert.Equal(("0", "12", 12.5f, advert), (game.TextOf("ResultScore"), game.TextOf("ResultBest"), HopBest, Manager.ads));

        // The result has only just come up, and does not answer to a player who is still tapping.
        Assert.Empty(game.Reachable);
        game.Seconds(0.6f).Back().UntilScene(SceneNames.Hub);
    }

    [Theory]
    [InlineData("the rocket first")]
    [InlineData("River Hop first")]
    public void The_rockets_best_height_and_River_Hops_best_score_are_kept_apart(string order)
    {
        // Must stay above the 19 allowed for the height, so that a best shared by both games would
        // show as 25 in the rocket.
        const int Hops = 25;
        using var game = RocketPlay.Enter();
        var height = 0f;
        if (order == "the rocket first")
        {
            height = FlyAndCrash(game);
            HopAndSlip(game, Hops);
        }
        else
        {
            HopAndSlip(game, Hops);
            height = FlyAndCrash(game);
        }

        // The shop's Big Tank wants 20 m, which River Hop's 25 points must not stand in for.
        Assert.InRange(height, 4, 19);
        Assert.Equal(($"{(int)height}m", height, Hops), (game.TextOf("Best"), RocketPlay.Best, (int)HopBest));
        game.Click("Shop").Seconds(0.3f);
        Assert.Equal("Blocked", Scene.FindAll<QuomShopTabFiller>().Single(entry => entry.product.nameID == "GAS_2").price.Text);
        game.Click("CloseShop").Seconds(0.3f).Click("Blocks").UntilScene(BlocksScene.SceneName).Seconds(0.3f);
        Assert.Equal($"{Hops}", game.TextOf("Best"));
    }

    /// <summary>Flies a round of the rocket a little way up and comes back to its start, where it returns the height reached.</summary>
    private static float FlyAndCrash(Play game)
    {
        game.Launch();
        new RocketPilot(game).FlyTo(metres: 4);
        new RocketPilot(game).Crash();
        // Read before Restart begins a new round.
        var height = RocketPlay.Ship.currentHeight;
        game.Click("Decline").Seconds(2.5f).Click("Restart").Seconds(0.5f);
        return height;
    }

    /// <summary>Hops from the rocket's start, slips, and comes back to the rocket through the hub in a new start of the game.</summary>
    private static void HopAndSlip(Play game, int hops)
    {
        game.Click("Blocks").UntilScene(BlocksScene.SceneName);
        BlocksScript.Hop(game, hops);
        game.Seconds(0.3f).TapWorld(BlocksScript.Nearest(isRight: false).Object.Position).Seconds(1.5f);
        Assert.Equal($"{hops}", game.TextOf("ResultScore"));
        // The extra 0.6 s lets the result panel start to answer, since it ignores Back when it has
        // just come up.
        game.Seconds(0.6f).Back().UntilScene(SceneNames.Hub).Restart(RocketScene.SceneName).Seconds(0.5f);
    }
}
