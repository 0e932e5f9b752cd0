/*
 * Builds the card of a ware and keeps its button in step with the price label. Dress makes the
 * widgets for both uses: ListEntry turns them into a template and hands the labels to a filler,
 * while AddFixed ties a card to one item through a ShopButton. Other components write a price or a
 * state into the label, and OnLateFrame derives colour, coin and position from that text, so the
 * card needs no message about a purchase.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The card of one item, for the shop's list and for the fixed offers. Its button takes the colour of what it says.</summary>
internal sealed class ShopCard : Component
{
    public const float Width = 148, Height = 232;

    /// <summary>The list's length follows from the unscaled width of a background; this one leaves a gap between cards.</summary>
    private const float BackgroundWidth = 216;

    /// <summary>
    /// Moves the number to the right, to make room for the coin on its left.
    /// </summary>
    private const float PriceShift = 14;

    /// <summary>
    /// A veil over the whole card with a darker band from 120 to 164. The band's middle, 142, is
    /// where Dress puts the reach label: 26 below the card's centre at 116.
    /// </summary>
    private static readonly Asset<Sprite> Padlock = Asset.Of(() => Sketch.Sprite(Width, Height, s => s
        .Fill(Svg.Box(0, 0, Width, Height, 18), Candy.Night.WithAlpha(0.3f))
        .Fill(Svg.Box(8, 120, Width - 16, 44, 14), Candy.Night)
        .Stamp(Icons.Glossy(Icon.Lock), Width - 32, 32, 50), density: 2));

    private ImageWidget picture = null!;
    private ImageWidget padlock = null!;
    private TextWidget title = null!;
    private TextWidget description = null!;
    private TextWidget price = null!;
    private TextWidget reach = null!;
    private Button button = null!;
    private SceneObject coin = null!;
    /// <summary>
    /// The label's change count when the card was last coloured. -1 means not since it was enabled,
    /// so the next frame colours the card but does not celebrate.
    /// </summary>
    private int seenChanges = -1;

    public static IEnumerable<Asset> Assets => [Padlock, Catalogue.Items, Sounds.Coins, Sounds.PowerUp];

    /// <summary>The template of the list's entries.</summary>
    public static SceneObject ListEntry()
    {
        var root = Ui.Template("Entry", Width, Height);
        // The filler is looked up at the click, because it joins the root only after the button
        // has been made.
        var card = Dress(root, () => root.Object.Require<QuomShopTabFiller>().OnItemPurchase());
        return root.Object.With(new QuomShopTabFiller
        {
            title = card.title,
            description = card.description,
            price = card.price,
            reachText = card.reach,
            lockSprite = card.padlock,
            sprite = card.picture,
        });
    }

    public static void AddFixed(RectWidget parent, ProductItem item)
    {
        var root = parent.Group($"Offer {item.nameID}", Width, Height);
        // Created before the card, as the button needs its handler, and attached to the card's
        // object afterwards.
        var rules = new ShopButton { productID = item.itemID, productName = item.nameID };
        Dress(root, rules.OnButtonClick).Object.With(rules, new PurchaseItem());
    }

    protected override void OnLateFrame()
    {
        if (price.Changes == seenChanges)
            return;

        // The label must never be empty here, which is why Dress starts it with "0". A text such
        // as "24" gives a green button with a coin; an item in use turns pink, one to equip blue,
        // and other words grey, all three without the coin.
        var hasPrice = char.IsDigit(price.Text[0]);
        var color = price.Text switch
        {
            ProductItem.InUseText => Candy.Pink,
            ProductItem.EquipText => Candy.Blue,
            _ => hasPrice ? Candy.Green : Candy.Grey,
        };
        (button.Face().Sprite, price.OutlineColor) = (Skin.RoundButton(color), color.Deeper(0.7f));
        price.At(hasPrice ? PriceShift : 0, 2);
        coin.SetActive(hasPrice);
        // Has to come before seenChanges is updated. A card that opens on an item already in use
        // still has -1 here and stays quiet.
        if (seenChanges >= 0 && price.Text == ProductItem.InUseText)
            Celebrate();
        seenChanges = price.Changes;
    }

    protected override void OnDisable() => seenChanges = -1;

    private static ShopCard Dress(RectWidget root, Action click)
    {
        // The background is laid out 216 wide and scaled by 148 / 216 = 0.685. Height and corner
        // radius are divided by the same factor first, so 232 becomes 338.6 and is back at 232 on
        // screen.
        const float Shrink = Width / BackgroundWidth;
        root.Plate("Shadow", Width, Height, Candy.Night.WithAlpha(0.25f)).At(0, -5);
        root.Plate(QuomShopScrollFiller.Background, BackgroundWidth, Height / Shrink, Candy.Cream, 18 / Shrink).Scaled(Shrink);
        var card = new ShopCard
        {
            picture = root.Picture(ShopButton.ItemImage, null, 106, 87).At(0, 67),
            title = root.Caption(ShopButton.ItemName, "", 20).Sized(Width - 10, 26).At(0, 11),
            description = root.Caption(ShopButton.Description, "", 16).Sized(Width - 18, 44).At(0, -25),
            padlock = root.Surface(ShopButton.Lock, Padlock),
            reach = root.Label(ShopButton.LockText, "", 20).Sized(Width - 26, 40).At(0, -26),
            button = root.BlankButton(ShopButton.BuyButton, Skin.RoundButton(Candy.Green), Width - 18, 56, click).At(0, -81),
        };
        card.price = card.button.Face().Label(ShopButton.Price, "0", 24).Sized(98, 34);
        card.price.Wraps = false;
        card.coin = card.button.Face().Emblem(Icon.Coin, 34).At(-26, 2).Named(ShopButton.CoinIcon).Object.With(new WidgetGroup());
        return root.Object.Add(card);
    }

    private void Celebrate()
    {
        Audio.Play(Sounds.PowerUp);
        // Runs on unscaled time, so the bounce also plays while the game's clock stands still.
        picture.Scaled(1.5f).Object.TweenScale(Vector3.One, 0.6f).Eased(Ease.OutBounce).Unscaled();
    }
}
