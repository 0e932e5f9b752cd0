/*
 * Builds the flight's widgets on one canvas and connects them to the GUIManager in Rules. The
 * constructor creates Rules first, because the display and the panels are registered there as they
 * are made. Each panel is the content of a FadingPanel holder, filled by one of the Add methods,
 * and it is the holder that the rules receive. Buttons call the rules, the ship, the shop or the
 * scene loader directly, and the public properties let other code reach the widgets that change
 * later.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The rocket game's widgets: the display in flight, and the panels before, between and after.</summary>
internal sealed class FlightScreen
{
    /// <summary>
    /// The crash stays in view for this long before the offer to continue covers it.
    /// </summary>
    private const float CrashSeconds = 0.7f;

    private readonly ShipController ship;
    private readonly Shop shop;
    /// <summary>
    /// One component serves the start panel's way out as well as the result panel's restart and
    /// exit. The constructor attaches it to the same object as Rules.
    /// </summary>
    private readonly ButtonLoadScene exits = new();

    public FlightScreen(Stage stage, RectWidget canvas, ShipController ship, Shop shop)
    {
        (this.ship, this.shop) = (ship, shop);
        Rules = stage.Add(SceneParts.Display).With(exits).Add(new GUIManager { ship = ship.Object });
        AddDisplay(canvas);
        Popups = Popups.AddTo(canvas);
        // The one holder that starts visible and takes taps; the others start at alpha 0.
        Rules.tapAnywherePanel = FadingPanel.AddTo(canvas, "TapAnywhere", AddStart, isShown: true).Object;
        Rules.PausePanel = FadingPanel.AddTo(canvas, "Pausing", AddPause).Object;

        var offer = FadingPanel.AddTo(canvas, "Offering", AddOffer);
        (offer.Delay, Rules.adsPanel) = (CrashSeconds, offer.Object);
        // Kept as a FadingPanel and not just as an object, so that other code can set its Delay,
        // which stays at 0 here.
        Ending = FadingPanel.AddTo(canvas, "Ending", AddResult);
        Rules.gameOverPanel = Ending.Object;
        // No reference is kept to this holder. The Help button finds it by name and sends it Show,
        // so both places have to use the same constant.
        FadingPanel.AddTo(canvas, SceneParts.Tutorial, holder => TutorialPanel.AddTo(holder));
    }

    public GUIManager Rules { get; }

    public Popups Popups { get; }

    public FadingPanel Ending { get; }

    public RectWidget Display { get; private set; } = null!;

    /// <summary>Shows where to tap first.</summary>
    public RectWidget Prompt { get; private set; } = null!;

    public RectWidget FuelBar { get; private set; } = null!;

    public TextWidget Money { get; private set; } = null!;

    public ResultPanel Result { get; private set; } = null!;

    public TextWidget Bonus { get; private set; } = null!;

    /// <summary>The line over the height on the result panel.</summary>
    public TextWidget Heading { get; private set; } = null!;

    private void AddDisplay(RectWidget canvas)
    {
        // Starts inactive, which leaves the screen to the start panel until other code switches
        // the display on.
        Display = canvas.Group("Display").Inactive();
        Money = Display.Pill("Money", Icon.Coin, 104).At(Anchor.UpperLeft, 74, -Ui.Corner).Value.Moving(new MoneyUpdater());
        var height = Display.Child("HeightPill", new ImageWidget { Sprite = Skin.Glass })
            .Sized(204, 52).At(Anchor.UpperCentre, 22, -Ui.Corner);
        height.Emblem(Icon.Rocket, 58, Candy.Pink).At(Anchor.MiddleLeft, 14, 1);
        Rules.totalHeightHUDLabel = height.Label("Height", "0.00m", 32).Stretched(44, 6, 18, 5).Aligned(Anchor.MiddleRight).Object;
        Display.PauseButton(Rules.ShowPause);

        var bar = Display.Bar("FuelBar", Candy.Green, 330, 30, Icon.Fuel).At(Anchor.LowerCentre, 10, 36);
        // UIFillBarControl is handed neither the fill nor the label, so both carry the names that
        // it declares.
        bar.Fill!.Named(UIFillBarControl.ImageName);
        FuelBar = bar.Widget;
        FuelBar.Label(UIFillBarControl.TextName, "", 17).Stretched(4);
        Rules.gasBar = bar.Object.With(new UIFillBarControl { label = "Fuel", fillAmount = 1 });

        // A child of the display, so it cannot appear before the display does. Ring and hand share
        // a period of 0.8 seconds and therefore move in time; change both together.
        Prompt = Display.Group("Prompt");
        Prompt.Picture("Ring", Skin.Ring, 84).At(0, 40).Moving(new Idle { Pulse = 0.2f, Seconds = 0.8f });
        Prompt.Emblem(Icon.Hand, 84).At(12, 6).Moving(new Idle { Bob = 8, Seconds = 0.8f });
        Prompt.Hint("Tap, tap, tap where you want to fly!").At(0, 130);
    }

    private RectWidget AddStart(RectWidget holder)
    {
        var start = holder.Group("Start");
        start.BackButton(exits.LoadScene);
        start.IconButton("Help", Icon.Question, Candy.Blue, () => SceneParts.Find(SceneParts.Tutorial).Send(nameof(UIScreenDisplay.Show)))
            .At(Anchor.UpperRight, -Ui.Corner, -Ui.Corner);
        start.Ribbon("Rocket", Candy.Pink, 290).At(Anchor.UpperCentre, 0, -56).Moving(new Idle { Bob = 3 });
        // The cast cuts the fraction off, so 123.9 reads 123m. The record is read once, while the
        // panel is built, and a later one does not change this text.
        start.Pill("Best", Icon.Cup, 150, $"{(int)Score.Read(Score.BestKey).amount}m").At(Anchor.UpperCentre, 8, -122);

        var notes = start.Object.Add(new SetUI());
        var clicks = start.Object.Add(new ClickRocketButton { audioSet = start.Object.Add(new AudioSource()), click = Sounds.Start });
        // One press runs the three handlers in this order, and an exception in one would keep the
        // rest from running. The cast is needed because C# cannot add bare method groups.
        start.PlayButton((Action)ship.CanPlay + notes.SetTutorialState + clicks.ClickButton).At(Anchor.LowerCentre, 0, 104);
        start.IconButton("Shop", Icon.Cart, Candy.Purple, shop.Open, 92).At(Anchor.LowerCentre, -152, 96).WithCaption("Shop", 21);
        start.IconButton("Blocks", Icon.Paw, Candy.Teal, () => SceneLoader.LoadInBackground(Blocks.BlocksScene.SceneName), 92)
            .At(Anchor.LowerCentre, 152, 96).WithCaption("River Hop", 21);
        return start;
    }

    private Panel AddPause(RectWidget holder)
    {
        // Sits on the holder because FadingPanel switches off the panel inside it while that is
        // hidden.
        var pause = holder.Object.Add(new Pause());
        return holder.PausePanel("PausePanel", pause.Cancel, pause.Exit);
    }

    private static Panel AddOffer(RectWidget holder)
    {
        var answers = holder.Object.Add(new RewardedAdsShow());
        return holder.ContinueOffer("ContinuePanel", answers.OnShowAds, answers.OnCancelAds);
    }

    // A restart empties the rocket's pockets, so the first three wares are offered right under the result.
    private Panel AddResult(RectWidget holder)
    {
        Result = holder.ResultPanel("ResultPanel", "Well flown!", exits.Restart, exits.LoadScene);
        var card = Result.Card.At(0, 142);
        // ResultPanel makes this caption itself, so it is looked up by name, which has to match
        // the one given there.
        Heading = card.Object.Part<TextWidget>("ScoreCaption");
        // The names are GUIManager's constants, as no reference to these labels is passed to the
        // rules. Without wrapping, a long number stays on one line.
        Result.Score.Named(GUIManager.ScoreText).Sized(210, 80).Wraps = false;
        Result.Best.Named(GUIManager.BestText).Wraps = false;
        Result.Coins.Named(GUIManager.CoinText);
        Bonus = card.Label("Bonus", "", 22, 120, Candy.Green.Deeper(0.7f)).Sized(130, 30).At(126, -66).Turned(5);
        // Moved to second place before InRow spaces the buttons, so that the row is laid out in
        // its final order.
        Result.Buttons.IconButton("Shop", Icon.Cart, Candy.Purple, shop.Open, 96).Object.SiblingIndex = 1;
        Result.Buttons.InRow(116);

        // Only wares that need no height qualify, so a first flight can already pay for them.
        // Three cards set 156 apart take up 460 units of width.
        var wares = card.Group("Wares", Screen.ShortSide, ShopCard.Height).At(Anchor.LowerCentre, 0, -200);
        foreach (var item in Catalogue.Items.Value.Where(item => item.heightNeeded == 0))
            ShopCard.AddFixed(wares, item);
        wares.InRow(ShopCard.Width + 8);
        card.Pill("ResultMoney", Icon.Coin, 104).At(Anchor.LowerCentre, -158, -48).Value.Moving(new MoneyUpdater());
        card.Label("Advice", "Spend them before you fly again!", 21).Sized(320, 30).At(Anchor.LowerCentre, 66, -48);
        return Result;
    }
}
