/*
 * Runs the shop as a second place on the same stage: a yard with its own camera and a preview
 * rocket, and a canvas with a scrolling list of cards over it. AddTo builds both in a closed
 * state, and SetOpen swaps the flight's camera and screen for the shop's and back. While the shop
 * is open, OnLateFrame turns the preview and greets a ship that has newly appeared. Buying is left
 * to the cards and the purchase components, and Closed tells listeners that the parts worn may
 * have changed.
 */
using Murrel.Game;
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The shop: a yard of its own where the rocket shows what it wears, over a list of everything that is sold.</summary>
internal sealed class Shop : Component
{
    private const int CardsInSight = 3;
    private const float ShelfHeight = 330, PageSeconds = 0.35f;

    private Camera flightCamera = null!;
    private Camera yardCamera = null!;
    private RectWidget flightScreen = null!;
    private RectWidget screen = null!;
    private ScrollList list = null!;
    private ShipUpdater preview = null!;
    /// <summary>
    /// The ship that has already been dressed and pushed. Open clears it, so that the preview
    /// greets the player again on each visit.
    /// </summary>
    private SceneObject? greeted;

    public event Action? Closed;

    public static IEnumerable<Asset> Assets => [.. ShopCard.Assets, Sounds.Poof, Sounds.Sparkle, Sounds.Open];

    /// <summary>
    /// The distance from one card to the next. It follows from the width of the list's content, so
    /// it is right only once the list has been filled.
    /// </summary>
    private float CardStep => list.Content!.Size.X / Catalogue.Items.Value.Length;

    public static Shop AddTo(Stage stage, Camera flightCamera, RectWidget flightScreen)
    {
        stage.Add(SceneParts.Catalogue).Add(new ProductDatabase { items = Catalogue.Items.Value });
        var shop = stage.Add(new Shop { flightCamera = flightCamera, flightScreen = flightScreen });
        shop.Object.Add(new PurchaseManager());
        shop.AddYard(stage);
        shop.AddScreen(stage);
        // Sort order 2 lies above the shop's own canvas at 1, so the notice shows over an open
        // shop.
        AddNoCoins(stage.Canvas("Notices", sortOrder: 2));
        return shop;
    }

    /// <summary>Only open it while the rocket is not flying: the clock runs, for the preview's sake.</summary>
    public void Open()
    {
        LittleGame.SetPaused(false);
        SetOpen(true);
        greeted = null;
    }

    protected override void OnLateFrame()
    {
        // The yard camera doubles as the flag for an open shop, since SetOpen switches it.
        if (!yardCamera.Enabled)
            return;

        var shown = preview.currentShip;
        // During a change the rocket whirls at 900 degrees a second, two and a half turns.
        // Otherwise it sways 24 degrees to either side, once in about seven seconds (2π / 0.9).
        shown.EulerAngles = new(0, preview.IsChanging ? shown.EulerAngles.Y + 900 * Time.Delta : 24 * MathF.Sin(Time.Now * 0.9f), 0);
        if (shown == greeted)
            return;

        // Reached once for each ship shown, as greeted is set in the same step. Refit comes first,
        // so that the ship wears its current parts when it hops.
        var ship = (greeted = shown).Require<Ship>();
        ship.Refit();
        ship.Push(Vector3.Up);
        ship.Pilot.React(PilotMoods.Eager);
    }

    /// <summary>
    /// Called twice, for the rocket that stands in the yard and for the prefab that ShipUpdater
    /// receives, so that both are built alike.
    /// </summary>
    private static SceneObject PreviewRocket()
    {
        var ship = Ship.Create(PropDetail.Close);
        ship.IsLit = true;
        var rocket = new SceneObject(SceneParts.PreviewRocket).With(new ShipWoogle { frequency = 2.2f, amplitude = 0.06f });
        rocket.AddChild(ship.Object);
        return rocket;
    }

    /// <summary>
    /// Nothing keeps a reference to this panel, so the holder's name is the way to it. The cross
    /// and OK both end in Hide, and FadingPanel switches the panel off once it has faded.
    /// </summary>
    private static void AddNoCoins(RectWidget canvas) => FadingPanel.AddTo(canvas, SceneParts.NoCoins, holder =>
    {
        var panel = holder.Panel("NoCoinsPanel", "More coins!", 380, 330, Candy.Orange).WithClose(Hide);
        panel.Card.Emblem(Icon.Coin, 96).At(0, 66).Moving(new Idle { Sway = 8 });
        panel.Card.Caption("Advice", "Collect more coins\nas you fly.", 24).At(0, -14);
        panel.Foot().TextButton("Okay", "OK", Icon.Tick, Candy.Green, Hide, 170).OnEnterKey();
        return panel;

        void Hide() => holder.Object.Require<UIScreenDisplay>().Hide();
    });

    private void AddYard(Stage stage)
    {
        Vector3 place = new(LaunchSite.YardX, 0.5f, 0);
        var rig = stage.Add(new SceneObject("Yard Camera") { Position = place + new Vector3(0, 1, -11) });
        // Aiming 0.95 below the rocket lifts it in the picture, clear of the shelf along the lower
        // edge.
        rig.LookAt(place + Vector3.Down * 0.95f);
        yardCamera = rig.Add(
            new Camera { FieldOfView = 36, FarClip = 140, NarrowestAspect = flightCamera.NarrowestAspect, Enabled = false });

        var whirl = Effects.Sparkles(1.1f, Palette.Sky);
        (whirl.Loops, whirl.Rate, whirl.Shape) = (true, 40, EmitterShape.Sphere(0.9f));
        var fanfare = Effects.Confetti(0.8f).At().With(new AudioSource { Clip = Sounds.Poof, PlayOnStart = true });
        fanfare.AddChild(Effects.Puff(1.8f).At(Vector3.Down * 0.5f));
        stage.Add(PreviewRocket()).Position = place;
        preview = stage.Add(SceneParts.Preview, place).Add(new ShipUpdater
        {
            shipPrefab = PreviewRocket(),
            changeParticles = whirl.At().With(new AudioSource { Clip = Sounds.Sparkle, PlayOnStart = true }),
            finalParticles = fanfare,
        });
    }

    private void AddScreen(Stage stage)
    {
        screen = stage.Canvas("ShopScreen", sortOrder: 1).Inactive();
        screen.BackButton(Close, "CloseShop").OnBackKey();
        screen.Pill("ShopMoney", Icon.Coin, 116).At(Anchor.UpperRight, -70, -Ui.Corner).Value.Object.Add(new MoneyUpdater());

        // The plate is twice as tall as the shelf and centred near the screen's lower edge, so
        // only its upper half shows. The group lies 165 below the plate's top, which fits it to
        // that half.
        var shelf = screen.Plate("Shelf", 2000, ShelfHeight * 2, Candy.Purple.Deeper(0.35f)).At(Anchor.LowerCentre, 0, -18)
            .Group("Wares", Screen.ShortSide, ShelfHeight).At(Anchor.UpperCentre, 0, -ShelfHeight / 2);
        shelf.Ribbon("Shop", Candy.Pink, 230).At(Anchor.UpperCentre, 0, -4);
        shelf.IconButton("Earlier", Icon.Left, Candy.Blue, () => Page(-1), 64).At(Anchor.UpperLeft, 50, -6);
        shelf.IconButton("Later", Icon.Right, Candy.Blue, () => Page(1), 64).At(Anchor.UpperRight, -50, -6);
        list = shelf.List("List", Screen.ShortSide - 12, ShopCard.Height + 36, horizontal: true).At(0, -10);
        list.Content!.Object.Add(new QuomShopScrollFiller { shopTabPrefab = ShopCard.ListEntry(), container = list.Content });
        // Comes after the filler on the same object, because Row's OnStart reads CardStep and
        // needs the width of a filled list.
        list.Content.Object.Add(new Row(this));
    }

    private void Close()
    {
        SetOpen(false);
        Closed?.Invoke();
    }

    /// <summary>
    /// Switches everything together, so that exactly one of the two cameras is on after each call.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        screen.Object.SetActive(isOpen);
        (yardCamera.Enabled, flightCamera.Enabled, flightScreen.Hidden) = (isOpen, !isOpen, isOpen);
    }

    // Paging on from the last page comes round to the first, so that neither arrow is ever dead.
    private void Page(int step)
    {
        // Nine wares make three pages. Later on page 2 gives (2 + 1 + 3) % 3 = 0, and Earlier on
        // page 0 gives (0 - 1 + 3) % 3 = 2; without the added pages the remainder would be
        // negative. A list left between pages counts as the nearest one. The division is whole, so
        // the number of wares should stay a multiple of CardsInSight.
        var (pageWidth, pages) = (CardsInSight * CardStep, Catalogue.Items.Value.Length / CardsInSight);
        var page = (Maths.RoundToInt(list.Scroll / pageWidth) + step + pages) % pages;
        // Ends a page turn still under way, or two tweens would pull the list toward different
        // places.
        list.Object.KillTweens();
        Tween.Value(list.Object, list.Scroll, page * pageWidth, PageSeconds, scroll => list.Scroll = scroll).Eased(Ease.OutCubic);
    }

    /// <summary>Spaces the entries once the list has been filled.</summary>
    private sealed class Row(Shop shop) : Component
    {
        protected override void OnStart() => shop.list.Content!.InRow(shop.CardStep);
    }
}
