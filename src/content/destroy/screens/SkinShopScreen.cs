/*
 * Lays out the skin shop and wires its buttons to the UISelect that runs it. AddTo fills the
 * shop's fields, such as CoinText, StateText, BuyState and NoCoinPanel, and adds a SkinShow that
 * receives the widgets it must keep up to date. Many widgets are given two places, one for a tall
 * window and one through WhenWide for a wide one. The small helpers build the parts that repeat,
 * the video button and the swatches, and the panel for an empty purse.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The skin shop's buttons, for a tall or a wide window.</summary>
internal static class SkinShopScreen
{
    public static void AddTo(Stage stage, UISelect shop, Dino model, DinoKit kit)
    {
        var screen = stage.Canvas();
        screen.BackButton(shop.BackToMurrel).OnBackKey();
        shop.CoinText = screen.Pill("Coins", Icon.Coin).At(Anchor.UpperRight, -78, -Ui.Corner).Value;
        AddVideoButton(screen, shop, 160, 58).At(Anchor.UpperCentre, -20, -Ui.Corner).WhenWide(Anchor.UpperRight, -92, -108);
        // The ribbon starts empty; SkinShow writes the name of the skin into it.
        var title = screen.Ribbon("", Candy.Pink, 300).At(Anchor.UpperCentre, 0, -140)
            .WhenWide(Anchor.UpperLeft, 198, -46, scale: 0.72f).Value;

        screen.IconButton("Previous", Icon.Left, Candy.Blue, shop.PreviousDino, 80).WithKey(Key.Left, badge: false)
            .At(-194, 10).WhenWide(Anchor.MiddleCentre, -230, 0);
        screen.IconButton("Next", Icon.Right, Candy.Blue, shop.NextDino, 80).WithKey(Key.Right, badge: false)
            .At(194, 10).WhenWide(Anchor.MiddleCentre, 230, 0);
        screen.PlayButton(shop.EnterGame, size: 124).At(Anchor.LowerRight, -84, 84);

        var choice = screen.Group("Choice", 0, 0).At(Anchor.LowerCentre, -76, 84).WhenWide(Anchor.LowerCentre, 0, 46, scale: 0.9f);
        // Select and Buy lie in the same place, share the Space key and both call SelectClick, so
        // only one of them should be active at a time. SkinShow shows Select just when BuyState is
        // inactive.
        var select = choice.BlankButton("Select", Skin.RoundButton(Candy.Teal), 230, 80, shop.SelectClick).WithKey(Key.Space, badge: false);
        shop.StateText = select.Face().Label("State", "", 31, 140, Candy.Teal.Deeper(0.7f)).At(22, 3);
        shop.BuyState = choice.TextButton("Buy", $"{UISelect.SkinPrice}", Icon.Coin, Candy.Purple, shop.SelectClick, 230, 80)
            .WithKey(Key.Space, badge: false).Object;

        var swatches = screen.Group("Swatches", 0, 0).At(Anchor.LowerCentre, 0, 178).WhenWide(Anchor.LowerLeft, 146, 46, scale: 0.72f);
        // The collection expression runs the query at once, so the swatches are made here, in
        // wardrobe order. SkinShow relies on that order: the swatch at index 0 belongs to skin 1.
        stage.Add(new SkinShow
        {
            Shop = shop,
            Model = model,
            Kit = kit,
            Title = title,
            SelectButton = select.Object,
            SelectIcon = select.Face().Picture("Icon", null, 42).At(-70, 3),
            Swatches = [.. Skins.Wardrobe(model.Plan).Select(scheme => AddSwatch(swatches, scheme))],
        });
        // Has to follow the SkinShow above, whose initializer is what fills the row.
        swatches.InRow(58);

        shop.NoCoinPanel = AddNoCoinPanel(screen, shop).Object;
        // Comes last so that the buttons of the NoCoinPanel, which is built on the same canvas,
        // are there to be silenced too.
        screen.Object.SilenceButtons();
    }

    /// <summary>
    /// Serves both the top of the screen and the panel, so the coin is sized by the button: a
    /// height of 58 gives 34.8, and 76 gives 45.6.
    /// </summary>
    private static Button AddVideoButton(RectWidget parent, UISelect shop, float width, float height)
    {
        var button = parent.TextButton("Video", $"+{UISelect.VideoReward}", Icon.Video, Candy.Green, shop.AdsClick, width, height);
        button.Face().Emblem(Icon.Coin, height * 0.6f).At(Anchor.UpperRight, -8, -8).Moving(new Idle { Sway = 10 });
        return button.NeedingVideo();
    }

    /// <summary>
    /// Returns the mark and not the swatch round it; SkinShow reaches the swatch through the mark's
    /// parent when it scales it.
    /// </summary>
    private static ImageWidget AddSwatch(RectWidget row, ColourScheme scheme)
    {
        var swatch = row.Picture("Swatch", Skin.RoundButton(scheme[Swatch.Body]), 46);
        return swatch.Picture("Mark", null, 24).At(0, 2);
    }

    private static Panel AddNoCoinPanel(Canvas screen, UISelect shop)
    {
        var panel = screen.Panel("NoCoinPanel", "More coins!", 400, 340, Candy.Orange).WithClose(shop.HideNoCoin);
        panel.Card.Emblem(Icon.Coin, 96).At(0, 70).Moving(new Idle { Sway = 8 });
        panel.Card.Caption("Advice", "Smash the town for coins,\nor watch a video!", 22, 340).At(0, -14);
        AddVideoButton(panel.Foot(), shop, 220, 76);
        return panel;
    }
}
