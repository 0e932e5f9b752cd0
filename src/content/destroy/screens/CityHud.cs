/*
 * Builds the playing screen of the city on two canvases and hands its parts to the round. AddTo
 * puts the controls on the first canvas and the pause and over panels on a second that sorts above
 * it, storing the widgets and panels in the round's own fields as it goes. RoundShow is added once
 * those fields are set, because it reads CommonPanel, OverPanel and TimeText from the round. The
 * coin template is offered here too, and its coins end their flight at PurseMouth.
 */
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>What shows over the city: the controls, the timer, the purse and the panels.</summary>
internal static class CityHud
{
    /// <summary>The purse's coin, from the upper right corner.</summary>
    public static readonly Vector2 PurseMouth = new(-210, -Ui.Corner);

    public static void AddTo(Stage stage, UIDestroyScene round)
    {
        // The group starts inactive, and RoundShow takes its becoming active as the start of the
        // round, so showing it early would also set off the greeting early.
        var play = stage.Canvas().Group("CommonPanel").Inactive();
        play.Stick();
        play.ActionKey("Dash", Icon.Dash, Candy.Red, ActionButton.Action, 124).At(Anchor.LowerRight, -92, 96);
        play.PauseButton(round.PauseMenu).Silent().OnBackKey();
        play.Purse().At(Anchor.UpperRight, -160, -Ui.Corner);
        play.Hint("Smash the town for coins!", seconds: 5, Icon.Paw);
        round.TimeText = play.Pill("Time", Icon.Clock, 164).At(Anchor.UpperLeft, 108, -Ui.Corner).Value;
        round.CommonPanel = play.Object;

        // On a canvas of their own, the panels cover the coins that the rules add to the first.
        var overlay = stage.Canvas("Overlay", sortOrder: 1);
        round.PausePanel = AddPausePanel(overlay, round).Object;
        var over = AddOverPanel(overlay, round);
        round.OverPanel = over.Object;

        // RoundShow rewrites this label at each change of the purse, even while the panel is
        // hidden, so the sum is ready when the panel opens.
        var earned = over.Card.Label("Earned", "0", 68, 190, Candy.Orange.Deeper(0.6f)).At(50, 52);
        stage.Add(new RoundShow { Round = round, Earned = earned });
        stage.Offer("Prefabs/UI/AddCoin", CoinPopup.Template);
    }

    private static Panel AddPausePanel(Canvas overlay, UIDestroyScene round)
    {
        var panel = overlay.PausePanel("PausePanel", round.PauseResume, round.PauseExit).WithClose(round.PauseResume);
        panel.Object.SilenceButtons();
        return panel;
    }

    private static Panel AddOverPanel(Canvas overlay, UIDestroyScene round)
    {
        var panel = overlay.Panel("OverPanel", "Time's up!", 400, 330, Candy.Orange);
        // Index 1 puts the rays second among the card's children, whatever Panel has already
        // added; the coin made next, at almost the same spot, comes after them.
        panel.Card.Picture("Rays", Skin.Rays, 190).Tinted(Candy.Yellow.WithAlpha(0.7f)).At(-92, 44).Moving(new Idle { Spin = -14 })
            .Object.SiblingIndex = 1;
        panel.Card.Emblem(Icon.Coin, 104).At(-92, 48).Moving(new Idle { Sway = 8, Pulse = 0.05f });

        var foot = panel.Foot().At(Anchor.LowerCentre, 0, 76);
        foot.IconButton("Exit", Icon.Home, Candy.Orange, round.OverExit, 96).Silent().OnBackKey();
        foot.IconButton("Restart", Icon.Restart, Candy.Green, round.OverRestart, 96).Silent().OnEnterKey()
            .Moving(new Idle { Pulse = 0.04f });
        foot.InRow(124);
        panel.Card.Group("Confetti", 0, 0).At(0, 70).Moving(new Confetti());
        return panel;
    }
}
