/*
 * Builds the panels for the voice, the photo and the rating on the home scene's canvas. Each
 * method makes a panel, stores its object and any slider or picture in the component that works
 * with them, and passes that component's methods to the buttons. Nothing is kept here, and the
 * methods do not depend on one another, but the caller's order decides how the panels lie.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>The home scene's panels.</summary>
internal static class HomePanels
{
    private const float LowestPitch = 0.6f, HighestPitch = 2.2f;
    /// <summary>
    /// Decibels are logarithmic: 0 leaves the voice as it is, -14 is about a fifth of its amplitude
    /// and 18 about eight times it.
    /// </summary>
    private const float QuietestDecibels = -14, LoudestDecibels = 18;

    public static void AddVoice(Canvas screen, UIOutDoor home)
    {
        var panel = screen.Panel("SettingPanel", "My voice", 430, 360).WithClose(home.HideSettingPanel);
        var (card, pet) = (panel.Card, Portraits.Badge(Edition.Current));
        home.SettingPanel = panel.Object;

        // A big head for a deep voice and a little one for a squeak need no reading.
        card.Caption("PitchCaption", "Deep or squeaky", 20).At(0, 112);
        // A corner radius of half the side makes the picture a circle: 31 for 62, and 19 for 38
        // below.
        card.Picture("Deep", pet, 62).At(-164, 76).CornerRadius = 31;
        card.Picture("Squeaky", pet, 38).At(160, 76).CornerRadius = 19;
        home.PitchSlider = card.Slider("Pitch", Candy.Pink, LowestPitch, HighestPitch, home.OnPitchChanged).At(0, 76);

        card.Caption("VolumeCaption", "Quiet or loud", 20).At(0, 18);
        card.Emblem(Icon.SoundOn, 36).At(-160, -18);
        card.Emblem(Icon.SoundOn, 60).At(164, -18);
        home.VolumeSlider = card.Slider("Volume", Candy.Blue, QuietestDecibels, LoudestDecibels, home.OnVolumeChanged).At(0, -18);

        var foot = panel.Foot();
        foot.TextButton("Reset", "Reset", Icon.Undo, Candy.Orange, home.ResetSetting, 184);
        foot.TextButton("Save", "Save", Icon.Tick, Candy.Green, home.SaveSetting, 184);
        foot.InRow(190);
    }

    public static void AddPhoto(Canvas screen, ScreenShotControl shots)
    {
        // The height is given as 0 because the anchors set next stretch the card from a tenth to
        // nine tenths of the screen's height.
        var panel = screen.Panel("ScreenShotPanel", "Say cheese!", 420, 0, Candy.Orange).WithClose(shots.CloseScreenShot);
        (panel.Card.AnchorMin, panel.Card.AnchorMax) = (new Vector2(0.5f, 0.1f), new Vector2(0.5f, 0.9f));
        shots.ScreenShotPanel = panel.Object;
        // The picture starts without a sprite or a size of its own; its insets from the card's
        // edges shape it, and shots holds it from here on.
        shots.TextureShot = panel.Card.Picture("Preview", null, 0).Stretched(26, 112, 26, 52);
        shots.TextureShot.CornerRadius = 18;

        var foot = panel.Foot().At(Anchor.LowerCentre, 0, 60);
        foot.TextButton("SharePhoto", "Share", Icon.Share, Candy.Blue, shots.ShareTexture, 180);
        foot.TextButton("SavePhoto", "Save", Icon.Download, Candy.Green, shots.SaveScreenShot, 180);
        foot.InRow(186);
    }

    public static void AddRating(Canvas screen, UIOutDoor home)
    {
        const int Stars = 5;
        var panel = screen.Panel("RatePanel", "Like me?", 410, 310, Candy.Purple).WithClose(home.CloseRatePanel);
        home.RatePanel = panel.Object;
        for (var star = 0; star < Stars; star++)
        {
            // Runs from -2 to 2, and an odd count gives a true middle star. Star 0 is 66 units at
            // x -144, y 48, turned by 16; star 2 is 84 units at x 0, y 64, upright. Together they
            // form an arch that pops in from left to right.
            var fromMiddle = star - Stars / 2;
            panel.Card.Emblem(Icon.Star, 84 - Math.Abs(fromMiddle) * 9).At(fromMiddle * 72, 64 - fromMiddle * fromMiddle * 4)
                .Turned(fromMiddle * -8)
                .Moving(new PopIn { Delay = 0.1f + star * 0.07f });
        }

        panel.Card.Caption("Plea", "Give us your stars!", 26).At(0, -14);
        var foot = panel.Foot();
        foot.TextButton("Later", "Later", Icon.Clock, Candy.Orange, home.CloseRatePanel, 176);
        foot.TextButton("RateNow", "Rate", Icon.Heart, Candy.Green, home.Rate, 176);
        foot.InRow(182);
    }
}
