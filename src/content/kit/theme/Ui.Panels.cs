namespace Murrel.Content;

public static partial class Ui
{
    private const float ButtonStep = 112;

    /// <summary>An empty titled panel, closed until its object is activated. Up to 440 by 400 it fits a screen of either shape.</summary>
    public static Panel Panel(
        this RectWidget parent, string name, string title, float width = 400, float height = 340, Color? color = null) =>
        parent.Dress(new Panel(), name, title, width, height, color ?? Candy.Pink);

    /// <summary>Adds the red cross in the panel's corner, which the back key presses too.</summary>
    public static T WithClose<T>(this T panel, Action close, string name = "Close") where T : Panel
    {
        panel.Card.IconButton(name, Icon.Close, Candy.Red, close, 62).At(Anchor.UpperRight, -12, -12).OnBackKey();
        return panel;
    }

    /// <summary>A row along the panel's foot; add buttons to it, then space them with <see cref="InRow"/>.</summary>
    public static RectWidget Foot(this Panel panel) => panel.Card.Group("Buttons", panel.Card.Size.X, 96).At(Anchor.LowerCentre, 0, 66);

    /// <summary>
    /// A question with the buttons "Yes" and "No". "No" goes on with what the player was doing, so Enter and the first stop of the
    /// keyboard's focus are there: an Enter meant for something else never quits a game.
    /// </summary>
    public static Panel Dialog(this RectWidget parent, string name, string title, string question, Icon icon, Action yes, Action no)
    {
        var panel = parent.Panel(name, title, 390, 340, Candy.Purple);
        panel.Card.Emblem(icon, 104).At(0, 68).Moving(new Idle { Sway = 5 });
        panel.Card.Caption("Question", question, 26).Sized(330, 62).At(0, -16);
        var foot = panel.Foot();
        foot.TextButton("No", "No", Icon.Close, Candy.Red, no, 164, 76).OnBackKey().OnEnterKey();
        foot.TextButton("Yes", "Yes", Icon.Tick, Candy.Green, yes, 164, 76);
        foot.InRow(170);
        return panel;
    }

    /// <summary>The question that a game asks before it is left.</summary>
    public static Panel LeaveDialog(this RectWidget parent, string name, Action yes, Action no) =>
        parent.Dialog(name, "Leave?", "Leave this game?", Icon.Home, yes, no);

    /// <summary>The buttons "Exit", "Resume" and, if wanted, "Restart".</summary>
    public static Panel PausePanel(this RectWidget parent, string name, Action resume, Action exit, Action? restart = null)
    {
        var panel = parent.Panel(name, "Paused", 400, 300, Candy.Blue);
        panel.Card.Emblem(Icon.Moon, 96).At(-14, 52).Moving(new Idle { Sway = 6, Bob = 3 });
        panel.Card.Label("Snore", "z Z", 30, 70, Candy.Purple.Deeper(0.5f)).At(58, 62).Turned(14).Moving(new Idle { Bob = 5, Seconds = 3 });
        var foot = panel.Foot().At(Anchor.LowerCentre, 0, 82);
        foot.IconButton("Exit", Icon.Home, Candy.Orange, exit, 88);
        foot.PlayButton(resume, "Resume", 116);
        if (restart != null)
            foot.IconButton("Restart", Icon.Restart, Candy.Blue, restart, 88);
        foot.InRow(ButtonStep + 4);
        return panel;
    }

    /// <summary>The score, the best score and the coins won, with the buttons "Exit" and "Restart".</summary>
    public static ResultPanel ResultPanel(
        this RectWidget parent, string name, string title, Action restart, Action exit, Color? color = null)
    {
        var panel = parent.Dress(new ResultPanel(), name, title, 400, 390, color ?? Candy.Pink);
        var card = panel.Card;
        card.Picture("Rays", Skin.Rays, 250).Tinted(Candy.Yellow.WithAlpha(0.6f)).At(0, 62)
            .Moving(new Idle { Spin = -14 }).Object.SiblingIndex = 1;
        card.Emblem(Icon.Star, 62).At(-136, 76).Turned(14).Moving(new Idle { Pulse = 0.07f });
        card.Emblem(Icon.Star, 62).At(136, 76).Turned(-14).Moving(new Idle { Pulse = 0.07f });
        card.Caption("ScoreCaption", "Score", 22).At(0, 122);
        panel.Score = card.Label("ResultScore", "0", 72, 200, Candy.Orange.Deeper(0.6f)).At(0, 68);
        panel.Best = card.Tally("ResultBest", "Best", Icon.Cup).At(-86, -30).Value;
        panel.Coins = card.Tally("ResultCoins", "Coins", Icon.Coin).At(94, -30).Value;
        panel.Buttons = panel.Foot().At(Anchor.LowerCentre, 0, 72).Moving(new WidgetGroup());
        panel.Buttons.IconButton("Exit", Icon.Home, Candy.Orange, exit, 96).OnBackKey();
        panel.Buttons.IconButton("Restart", Icon.Restart, Candy.Green, restart, 96).OnEnterKey()
            .Moving(new Idle { Pulse = 0.04f });
        panel.Buttons.InRow(ButtonStep + 12);
        card.Group("Confetti", 0, 0).At(0, 90).Moving(new Confetti());
        return panel;
    }

    /// <summary>A captioned number in a hollow of a panel.</summary>
    public static Readout Tally(this RectWidget parent, string name, string caption, Icon icon, float width = 156)
    {
        var hollow = parent.Child($"{name}Tally", new ImageWidget { Sprite = Skin.Groove }).Sized(width, 50);
        hollow.Caption("Caption", caption, 17, width).At(Anchor.UpperCentre, 12, 12);
        hollow.Emblem(icon, 60).At(Anchor.MiddleLeft, 18, 2);
        return hollow.Object.Add(new Readout { Value = hollow.Caption(name, "0", 29).Stretched(48, 4, 14, 6) });
    }

    private static T Dress<T>(this RectWidget parent, T panel, string name, string title, float width, float height, Color color)
        where T : Panel
    {
        var root = parent.Group(name).Inactive();
        var veil = root.Surface("Veil", null, Candy.Night.WithAlpha(0.6f));
        veil.BlocksPointer = true;
        panel.Fader = veil.Object.Add<WidgetGroup>();
        panel.Card = veil.Group("Card", width, height).At(0, -14);
        panel.Card.Surface("Paper", Skin.Card).Stretched(-Skin.CardMargin);
        panel.Title = panel.Card.Ribbon(title, color, MathF.Min(width - 70, 340)).At(Anchor.UpperCentre, 0, -4).Value;
        return root.Object.Add(panel);
    }
}
