/*
 * Plays the skin choice scene through its buttons and checks the shop's index, labels, coins and
 * saved preferences. Each test opens its own game with Play.Scene, which seeds the coins or
 * preferences, and using disposes it at the end. Clicks are chained in the order a player would
 * make them, and the result is read back from the scene, from DinoSkins or from Preferences.
 */
using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class SkinShopTests
{
    [Fact]
    public void The_arrows_go_round_six_different_skins_and_only_the_first_is_owned()
    {
        using var game = Play.Scene(SceneNames.SkinChoice);
        var shop = Scene.Find<UISelect>()!;
        Assert.Equal("Current", game.TextOf("State"));

        // Add returns false for a material already in the set, so five more successes prove six
        // different skins.
        HashSet<Material?> seen = [shop.Render.Material];
        // Previous wraps from 1 to 6 and then counts down to 2; skin 1 is left out because it is
        // owned and shows no Buy.
        for (var skin = 6; skin > 1; skin--)
        {
            game.Click("Previous");
            Assert.Equal(skin, shop.currentIndex);
            Assert.True(seen.Add(shop.Render.Material));
            Assert.True(game.Shows("Buy") && !game.Shows("State"));
        }

        // From 2 this goes to 1, wraps to 6, and Next wraps forward to 1 again.
        game.Click("Previous").Click("Previous").Click("Next");
        Assert.Equal(1, shop.currentIndex);
    }

    [Fact]
    public void A_skin_costs_500_and_is_worn_only_after_a_second_press()
    {
        using var game = Play.Scene(SceneNames.SkinChoice, coins: 500);

        game.Click("Next").Click("Buy");
        Assert.Equal(("Select", "0", 1), (game.TextOf("State"), game.TextOf("Coins"), DinoSkins.Selected));
        // The purchase is read again after a restart, so it must have been stored and not just
        // shown.
        game.Restart().Frames();
        Assert.Equal((0, 1), (game.Coins, Preferences.GetInt("DinoSkinState_2")));

        game.Click("Next").Click("Select");
        Assert.Equal(("Current", 2), (game.TextOf("State"), Preferences.GetInt("DinoSkinIndex")));
    }

    [Theory]
    [InlineData(VideoResult.Finished, 599)]
    [InlineData(VideoResult.Skipped, 499)]
    [InlineData(VideoResult.Failed, 499)]
    public void Too_few_coins_buy_nothing_and_only_a_finished_video_adds_more(VideoResult result, int balance)
    {
        using var game = Play.Scene(SceneNames.SkinChoice, coins: 499);
        (game.Adverts.RewardedReady, game.Adverts.EndsWith) = (true, result);

        // One coin short of 500, Buy opens the panel instead. A finished video adds 100, giving
        // 599, and closes it; the other results leave 499 and the panel open.
        game.Click("Next").Click("Buy").Click("NoCoinPanel/Video").Frames(2);

        Assert.Equal((balance, $"{balance}"), (game.Coins, game.TextOf("Coins")));
        Assert.False(DinoSkins.IsOwned(2));
        Assert.Equal(result != VideoResult.Finished, game.Shows("NoCoinPanel"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_stored_skin_that_does_not_exist_gives_the_first_in_both_scenes(int stored)
    {
        // The six skins count from 1, so 0 and -3 fall below the range and 7 just above it.
        using var game = Play.Scene(SceneNames.SkinChoice, prepare: _ => Preferences.SetInt("DinoSkinIndex", stored));
        Assert.Equal((1, "Current"), (Scene.Find<UISelect>()!.currentIndex, game.TextOf("State")));

        game.Click("Play").UntilScene(SceneNames.City).Frames();
        Assert.Same(Resources.Load<Material>("Skin/Skin_1"), Scene.Find<InitSkin>()!.SkinRender.Material);
    }

    [Fact]
    public void The_way_back_leads_home_through_the_advert()
    {
        using var game = Play.Scene(SceneNames.SkinChoice);
        (game.Adverts.VideoReady, game.Adverts.EndsWith) = (true, VideoResult.Skipped);

        game.Back().UntilScene(SceneNames.Home);

        Assert.Equal(["video"], game.Adverts.Shown);
    }
}
