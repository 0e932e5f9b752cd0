/*
 * Checks the shop, where buying and equipping must agree across the money, the price labels, the
 * preview rocket and the rocket that flies. The helpers find an entry by its product id and click
 * its own button, so the same click buys, equips or is refused depending on the state of the item.
 * The remaining tests cover the tutorial, the log-in object, the store button and two small screen
 * effects.
 */
using Murrel.Game.Rocket;
using static Murrel.Game.Tests.RocketPlay;

namespace Murrel.Game.Tests;

public sealed class ShopTests
{
    private static ShipUpdater Preview => Scene.Find<ShipUpdater>()!;

    /// <summary>
    /// Single throws unless exactly one entry carries the id, so a missing or doubled product fails
    /// here.
    /// </summary>
    private static QuomShopTabFiller Entry(string id) => Scene.FindAll<QuomShopTabFiller>().Single(entry => entry.product.nameID == id);

    private static Play Buy(Play game, string id) => game.Click(Entry(id).Object.Require<Button>()).Frames();

    private static string[] Worn(SceneObject rocket) => [.. rocket.GetAllInChildren<ShowFromInventory>().Select(piece => piece.itemName)];

    [Fact]
    public void Buying_and_equipping_change_the_money_the_labels_and_both_rockets()
    {
        // A best height of 20 leaves MAGNET_2 blocked, since its label asks for 30.
        using var game = Enter(() => Score.OfferBest(Score.BestKey, 20)).Click("Shop").Seconds(0.3f);
        Buy(game, "GAS_1").Click("NoCoinsPanel/Okay");
        Assert.Equal(0, Inventory.Instance.GetItemCount("GAS_1"));

        Economy.Instance.AddFM(100);
        Buy(game, "GAS_1").Seconds(1);
        Buy(game, "GAS_1");
        Buy(game, "MAGNET_1");
        // The preview lags behind the purchase: still bare a second after GAS_1 was bought, it
        // wears both pieces 1.1 seconds later.
        Assert.Empty(Worn(Preview.currentShip));
        game.Seconds(1.1f);
        Assert.Equal(["GAS_1", "MAGNET_1"], Worn(Preview.currentShip));

        game.Click("Later").Seconds(0.5f);
        Buy(game, "MAGNET_2");
        Buy(game, "GAS_2").Seconds(2.1f);
        // Wearing GAS_2 takes GAS_1 off, but it stays owned and can be equipped again.
        Assert.Equal(("Equip", "In Use"), (Entry("GAS_1").price.Text, Entry("GAS_2").price.Text));
        Assert.Equal(("Blocked", "Reach: 30m"), (Entry("MAGNET_2").price.Text, Entry("MAGNET_2").reachText.Text));

        game.Click("Earlier").Seconds(0.5f);
        Buy(game, "GAS_1").Seconds(0.6f);
        // Only three purchases cost money, leaving 56. The refused MAGNET_2 and the repeated
        // clicks on GAS_1 are free.
        Assert.Equal(($"{100 - 8 - 12 - 24}", false), (game.TextOf("ShopMoney"), Preview.IsChanging));
        game.Click("CloseShop").Launch();
        Assert.Equal(["GAS_1", "MAGNET_1"], Worn(Ship.Object));
    }

    [Fact]
    public void At_exactly_its_height_a_fixed_offer_is_locked_and_the_list_is_not_and_the_shop_works_after_a_pause()
    {
        using var game = Enter().Click("Play").Click("Pause").Click("PausePanel/Exit").Seconds(0.5f);
        // The best height and the required height are both 0 here: the fixed offer stays locked at
        // equality, while the list below sells the same item.
        Assert.Equal("Reach0", game.TextOf("Offer GAS_1/LockText"));
        Assert.DoesNotContain(ShopButton.BuyButton, game.Reachable);

        Economy.Instance.AddFM(8);
        // Leaving through Pause keeps the time scale at 0 on the result panel, so this also shows
        // that the preview changes while time stands still.
        Buy(game.Click("ResultPanel/Shop").Seconds(0.3f), "GAS_1").Seconds(2.1f);
        Assert.Equal(["GAS_1"], Worn(Preview.currentShip));
        game.Click("CloseShop").Click("Restart");
    }

    [Theory]
    [InlineData("GotIt", false)]
    [InlineData("TutorialPanel/Close", true)]
    public void The_tutorial_returns_until_it_is_understood_or_the_player_has_flown(string button, bool returns)
    {
        // Enter is not used here, as it marks the tutorial as seen.
        using var game = Play.Scene(Content.Rocket.RocketScene.SceneName).Click(button).Restart().Seconds(0.5f);
        Assert.Equal(returns, game.Shows("TutorialPanel"));

        // If the tutorial came back, it is closed the same way and Play is pressed, which settles
        // it. Otherwise Help opens it again and GotIt closes it, and it must still stay away.
        game.Click(returns ? button : "Help").Click(returns ? "Play" : button).Restart().Seconds(0.5f);
        Assert.False(game.Shows("TutorialPanel"));
    }

    [Fact]
    public void The_first_log_in_outlives_its_scene_and_the_store_button_leads_to_its_page()
    {
        using var game = Play.Scene(SceneNames.Hub);
        var first = Scene.Add("First").Add<SocialLogin>();
        Scene.Add("Second").Add<SocialLogin>();
        SceneLoader.Load(SceneNames.Hub);
        game.Frames(2);
        // The first one survives the load, and the second is gone.
        Assert.Same(first, Scene.FindAll<SocialLogin>().Single());

        new RateApp { storeLinkURL = StoreLink.For("example.other") }.GoToMyApp(3);
        Assert.Equal("market://details?id=example.other", game.Desktop.Clipboard);
    }

    [Fact]
    public void A_growing_button_answers_only_at_full_size_and_floating_points_swell_the_total()
    {
        using var game = Play.Stage();
        var total = Scene.Add("TotalScore");
        var points = Scene.Add("Points").With(new TextRenderer(), new TextBehavior { points = 250, upVelocity = 0.5f });
        var button = Scene.Add("Button").With(new BoxCollider(), new ActivateButtonAfterTime { finalScale = new(2), timeToActivate = 1 });
        game.Frames(2);
        // The points rise by upVelocity per frame, not per second: 2 frames of 0.5 make 1.
        Assert.Equal(("250", 3, 1), (points.Require<TextRenderer>().Text, total.LocalScale.X, points.Position.Y));

        button.Require<ActivateButtonAfterTime>().StartTransition();
        game.Seconds(0.5f);
        // Halfway through the second the scale is half of 2, and the collider stays off until the
        // full size is reached.
        Assert.Equal((1, false), (MathF.Round(button.LocalScale.X, 2), button.Require<Collider>().Enabled));
        game.Seconds(0.6f);
        Assert.Equal((2, true), (button.LocalScale.X, button.Require<Collider>().Enabled));
    }
}
