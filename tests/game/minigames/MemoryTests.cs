/*
 * Plays the card game by tapping cards in the scene or through MemoryScript, and compares the
 * controller's state, the counters on screen and the purse. A deck of n pairs comes with 2n tries,
 * and clearing it pays (tries left + 1) * (10n + 1) points and n / 2 + 1 coins. Most expected
 * numbers follow from these two sums. Cards can be read only once dealing is over, so tests that
 * look at them wait for isDealing to clear or let the script play first.
 */
using Murrel.Game.GameMemory;

namespace Murrel.Game.Tests;

public sealed class MemoryTests
{
    private static GameMemeoyController Rules => Scene.Find<GameMemeoyController>()!;

    [Fact]
    public void Decks_grow_every_third_time_to_seven_pairs_and_each_lies_on_the_blanket()
    {
        using var game = Play.Scene("GameMemory");
        var blanket = Scene.FindByName("Blanket")!.Require<Renderer>().Bounds;
        var (score, coins) = (0, 0);
        // Decks 0 to 2 have two pairs, 3 to 5 three, and 15 to 17 seven; deck 18 would have eight
        // and shows that the cap holds.
        for (var deck = 0; deck < 19; deck++)
        {
            var pairs = Math.Min(2 + deck / 3, 7);
            game.Until(() => !Rules.isDealing).Frames(2);
            Assert.Equal($"{2 * pairs}", game.TextOf("Steps"));
            Assert.Equal(Enumerable.Repeat(2, pairs), Rules.Cards.CountBy(card => card.Front.Sprite!).Select(face => face.Value));
            Assert.All(Rules.Cards, card => Assert.True(
                Vector2.LessThanAll(blanket.Min.XY, card.Back.Bounds.Min.XY)
                && Vector2.LessThanAll(card.Back.Bounds.Max.XY, blanket.Max.XY)));

            // A faultless solution uses one try a pair and leaves as many over, hence the factor
            // pairs + 1: two pairs pay 3 * 21 = 63 points and 2 coins.
            MemoryScript.SolveDeck(game);

            (score, coins) = (score + (pairs + 1) * (10 * pairs + 1), coins + pairs / 2 + 1);
            Assert.Equal(($"{score}", $"{coins}"), (game.TextOf("Score"), game.TextOf("Coins")));
        }

        game.Back().UntilScene(SceneNames.Hub);
        Assert.Equal(200 + coins, game.Coins);
    }

    [Fact]
    public void An_open_card_and_a_third_one_are_ignored_and_the_last_try_still_counts()
    {
        using var game = Play.Scene("GameMemory").Until(() => !Rules.isDealing);
        var first = Rules.Cards[0];
        // The first card has index 0, so the last card of the same pair is its twin and not the
        // card itself.
        var (twin, other) = (Rules.Cards.Last(card => card.Pair == first.Pair), Rules.Cards.First(card => card.Pair != first.Pair));

        // The second tap hits a card already open, and the fourth comes while two cards that do
        // not match are still showing.
        foreach (var card in (CardProperties[])[first, first, other, twin])
            game.TapWorld(card.Object.Position).Seconds(0.3f);
        Assert.Equal([true, true, false], new[] { first, other, twin }.Select(ShowsFace));
        game.Seconds(0.6f);
        // The four taps have cost one try of four, and the mismatched cards are covered again.
        Assert.Equal(3, Rules.step);
        Assert.DoesNotContain(Rules.Cards, ShowsFace);

        MemoryScript.Try(game, matches: false);
        MemoryScript.SolveDeck(game);
        // The miss leaves two tries and the two pairs use both, so the deck pays (0 + 1) * 21
        // points and the round goes on.
        Assert.Equal((21, false), (Rules.score, Rules.is_gameover));
    }

    [Theory]
    [InlineData(0, 63)]
    [InlineData(1, 42)]
    [InlineData(2, 21)]
    public void A_deck_pays_the_most_points_for_the_tries_it_leaves_over(int wasted, int points)
    {
        using var game = Play.Scene("GameMemory");
        for (var miss = 0; miss < wasted; miss++)
            MemoryScript.Try(game, matches: false);
        MemoryScript.SolveDeck(game);

        Assert.Equal((2, $"{points}"), (Rules.pairCount, game.TextOf("Score")));
        Assert.Equal($"{points}", game.Restart().Frames().TextOf("Best"));
    }

    [Fact]
    public void A_watched_video_refills_the_tries_and_the_next_game_over_pays_only_the_new_coins()
    {
        using var game = Play.Scene("GameMemory", coins: 0);
        MemoryScript.SolveDeck(game);
        MemoryScript.RunOutOfTries(game);
        // With no video ready, declining is the only choice the player can reach.
        Assert.Equal(["Decline"], game.Seconds(0.5f).Reachable);

        (game.Adverts.RewardedReady, game.Adverts.EndsWith) = (true, VideoResult.Skipped);
        game.Click("Watch").Frames(3);
        Assert.True(game.Shows("OfferPanel"));
        game.Adverts.EndsWith = VideoResult.Finished;
        game.Click("Watch").Frames(3);
        Assert.Equal(("4", "2", 2), (game.TextOf("Steps"), game.TextOf("Coins"), game.Coins));

        MemoryScript.SolveDeck(game);
        MemoryScript.RunOutOfTries(game);
        // The first two coins were paid at the first game over, so the purse ends at 4 as the
        // panel shows, not at 6.
        Assert.Equal(("4", 4), (game.Click("Decline").TextOf("ResultCoins"), game.Coins));
    }

    [Fact]
    public void Leaving_during_the_last_try_pays_what_the_round_shows_and_nothing_more_when_the_try_ends_behind_the_advert()
    {
        using var game = Play.Scene("GameMemory", coins: 0, prepare: started => started.Adverts.InterstitialReady = true);
        MemoryScript.SolveDeck(game);
        while (Rules.step > 1)
            MemoryScript.Try(game, matches: false);

        var first = Rules.Cards.First(card => !card.Solved);
        game.TapWorld(first.Object.Position).Until(() => !Rules.isUncovering);
        // Back follows the mismatching tap at once, so the last try is still running when the
        // advert opens, and the two seconds let it end there.
        game.TapWorld(Rules.Cards.First(card => !card.Solved && card.Pair != first.Pair).Object.Position).Back().Seconds(2);

        Assert.Equal(["interstitial"], game.Adverts.Shown);
        Assert.Equal((true, 2), (Rules.is_gameover, game.Coins));
    }

    /// <summary>
    /// Both sides of a card are drawn, and the one with the higher sorting order is on top.
    /// </summary>
    private static bool ShowsFace(CardProperties card) => card.Front.SortingOrder > card.Back.SortingOrder;
}
