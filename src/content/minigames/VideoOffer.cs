using Murrel.Game;

namespace Murrel.Content;

/// <summary>The offer to go on with a lost round for the price of a video.</summary>
public static class VideoOffer
{
    /// <summary>A panel with the buttons "Watch", which is pale while there is no video, and "Decline".</summary>
    public static Panel ContinueOffer(this RectWidget parent, string name, Action watch, Action decline, string title = "Keep going?")
    {
        var panel = parent.Panel(name, title, 400, 350, Candy.Purple);
        panel.Card.Emblem(Icon.Heart, 108).At(0, 70).Moving(new Idle { Pulse = 0.08f, Seconds = 0.9f });
        var line = panel.Card.Caption("Offer", "", 24).Sized(340, 62).At(0, -14);
        var foot = panel.Foot();
        foot.TextButton("Decline", "No", Icon.Close, Candy.Red, decline, 150, 76).At(-98, 0).OnBackKey();
        var button = foot.TextButton("Watch", "Watch", Icon.Video, Candy.Green, watch, 190, 76).At(78, 0);
        return panel.OffersVideo(button, line, "Watch a short video\nand play on!");
    }

    /// <summary>Makes the offer while there is a video; otherwise the line says that there is none and the button is pale.</summary>
    public static Panel OffersVideo(this Panel panel, Button button, TextWidget line, string offer) =>
        panel.Moving(new Availability { Button = button, Line = line, Offer = offer });

    /// <summary>Makes a button pale while there is no video.</summary>
    public static Button NeedingVideo(this Button button) => button.Moving(new Availability { Button = button });

    private sealed class Availability : Component
    {
        public required Button Button { get; init; }

        public TextWidget? Line { get; init; }

        public string Offer { get; init; } = "";

        protected override void OnLateFrame()
        {
            Button.Interactable = RewardedVideo.IsReady;
            Line?.Text = Button.Interactable ? Offer : "There is no video\nto watch just now.";
        }
    }
}
