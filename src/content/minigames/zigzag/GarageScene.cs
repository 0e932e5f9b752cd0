/*
 * Sets up the shop where karts are viewed and bought. Offer makes a button and a ShopItem for each
 * kart; a press asks the Showroom for that kart by index, while VeskShop holds the money and the
 * items. The order of Kart.All ties these together, since the same index picks the model on the
 * stand, the shop item and its saved name.
 */
using Murrel.Game;
using Murrel.Game.Zigzag;
using Murrel.Game.Zigzag.Types;

namespace Murrel.Content.Zigzag;

/// <summary>The runner's shop: the chosen kart turns on a stand over a row of buttons.</summary>
public sealed class GarageScene : SceneDefinition
{
    /// <summary>Nothing earns the shop's money, so it begins with enough for everything.</summary>
    private static readonly int Allowance = Kart.All.Sum(kart => kart.Price);

    /// <summary>
    /// Road.GroundLevel must be negative: the cylinder rises from it by the same amount, so its top
    /// lies at y = 0, where the karts' wheels rest.
    /// </summary>
    private static readonly Prop Stand = new("Stand", m => m
        .Cylinder(new(0, Road.GroundLevel, 0), 1.3f, -Road.GroundLevel, Palette.Sky, 32)
        .Ring(new(0, -0.08f, 0), 1.3f, 0.1f, Palette.Sun, 32));

    public override string Name => "ZigzagShop";

    public override IEnumerable<Asset> Assets =>
        [.. Kart.Assets, Music.Sunny, .. Meadow.Assets, Stand, Sounds.Honk, Sounds.Wrong];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        stage.AddCamera(new(0, 1.8f, -5.4f), new(0, 0.25f, 0), 50).NarrowestAspect = Staging.TallAspect;
        stage.AddSun(shadowRange: 4);
        stage.AddLoop(Music.Sunny);
        Meadow.AddTo(stage, stage.Add("Outlook"));
        // Spreads the details 0.8 apart to the right, in three depths that repeat: z = 3, 6.5 and
        // 10.
        foreach (var (index, detail) in Meadow.Details().Index())
            stage.Add(detail).Position = new(index * 0.8f - 1, Road.GroundLevel, 3 + index % 3 * 3.5f);
        // The karts become children of the stand, so this one spin turns whichever is on show.
        var stand = stage.Add(Stand.At(yaw: 125)).With(new Wobble { Spin = Vector3.Up * 25 });

        // The allowance comes to 0 + 500 + 1000 + 1500 = 3000, the price of all the karts
        // together.
        var shop = stage.Add(new VeskShop { moneyLeft = Allowance, unselectedColor = new(0.78f, 0.78f, 0.84f) });
        var links = stage.Add(new VeskLoadLevel());
        var screen = stage.Canvas();
        screen.BackButton(() => links.LoadLevel(SceneNames.Hub)).OnBackKey();
        shop.moneyText = screen.Pill("Money", Icon.Gem, 160).At(Anchor.UpperRight, -92, -Ui.Corner).Value;
        screen.Ribbon("Garage", Candy.Orange).At(0, 270);
        screen.TextButton("Drive", "Drive", Icon.Play, Candy.Green, () => links.LoadLevel(ZigzagScene.SceneName))
            .At(Anchor.LowerCentre, 0, 56);
        // Made before the row of buttons, whose actions call Ask on it.
        var show = stage.Add(new Showroom { Shop = shop, Karts = [.. Kart.All.Select(kart => stand.AddChild(kart.Create()))] });
        var row = screen.Group("Karts", 460, 110).At(Anchor.LowerCentre, 0, 190);
        // The spread runs Offer for each kart at once, so all the buttons are in the row before
        // InRow spaces them out. Each action keeps its own index.
        shop.shopItems = [.. Kart.All.Select((kart, index) => Offer(row, kart, index, () => show.Ask(index)))];
        row.InRow(114);
    }

    private static ShopItem Offer(RectWidget row, Kart kart, int index, Action ask)
    {
        var button = row.BlankButton(kart.Name, Skin.SquareButton(kart.Color), 104, 104, ask);
        var face = button.Face();
        face.Picture("Icon", Icons.White(kart.Icon, kart.Color), 54).At(0, 14);
        face.Label("Name", kart.Name, 19, 92).At(0, -24);
        face.Label("TextPrice", "0$", 24, 104).At(0, -68);
        // A free kart starts with lockState 1 and the others with 0. The saved name follows the
        // kart's place in Kart.All, so inserting one in the middle would pass the names on to
        // different karts.
        return new()
        {
            itemButton = face.Object,
            lockState = kart.Price == 0 ? 1 : 0,
            costToUnlock = kart.Price,
            playerPrefsName = $"Van{index}Unlock",
        };
    }
}
