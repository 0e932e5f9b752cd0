/*
 * Builds the home scene's controls and panels and ties them to the components that answer them.
 * AddTo makes the canvas, then ScreenShotControl and UIOutDoor, because the buttons and panels
 * added afterwards take those components' methods as handlers and are stored in their properties.
 * A place set with At serves a tall window, and WhenWide gives another for a wide one; a widget
 * without it keeps its place in both. The finished UIOutDoor goes back to the caller.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>Everything on the home scene's screen, laid out for both a tall and a wide window with the middle left to the pet.</summary>
public static class HomeScreen
{
    /// <summary>What the top row needs when wide, and the column of modes when tall.</summary>
    private const float LeastLength = 680;

    /// <summary>
    /// Indexed by the action's place, so there must be at least as many colours as pictures; a
    /// sixth picture would throw.
    /// </summary>
    private static readonly Color[] ActionColours = [Candy.Pink, Candy.Orange, Candy.Teal, Candy.Blue, Candy.Purple];

    /// <summary>For the home scene to list among its own.</summary>
    public static IEnumerable<Asset> Assets =>
    [
        ModeArt.Games, ModeArt.Wild, ModeArt.City, Skin.Card, Sounds.Click, Sounds.Shutter,
        .. Edition.All.Select(edition => Asset.Of(() => Portraits.Badge(edition))),
    ];

    /// <param name="voice">The group that the pet's voice plays through.</param>
    /// <param name="actionPictures">One for each of the five action buttons.</param>
    public static UIOutDoor AddTo(
        Stage stage, Camera camera, MixerGroup voice, IReadOnlyList<Sprite> actionPictures, ITimeOfDay? sky = null)
    {
        var screen = stage.Canvas();
        (screen.ReferenceResolution, screen.MatchWidthOrHeight) = (new Vector2(Screen.ShortSide, Screen.LongSide), 0);
        screen.LeastLength = LeastLength;
        // Made before home, which holds it, and before the photo button and panel, which call it.
        var shots = stage.Add(new ScreenShotControl { CurrentCamera = camera, customName = "Murrel" });
        var home = stage.Add(new UIOutDoor { MixerSet = voice, SkySet = sky, ScreenShot = shots });

        screen.Purse(124).At(Anchor.UpperRight, -72, -38);
        AddActions(screen, home, actionPictures);
        AddModes(screen, home);
        // Kept until the page that it opens has been made, further down.
        var moreButton = AddTools(screen, home, shots);
        // AddTip runs while this initialiser is evaluated, so the tip is created after the buttons
        // and before the panels.
        stage.Add(new UIScreenOrientation { UICanvas = [screen], CameraSet = camera, Tips = AddTip(screen) });

        // The back key closes the panels from the last of these to the first, so that is how they lie.
        HomePanels.AddVoice(screen, home);
        HomePanels.AddPhoto(screen, shots);
        home.ExitPanel = screen.Dialog("ExitPanel", "Bye-bye?", "Close the game?", Icon.Exit, home.Exit, home.HideExitPanel).Object;
        HomePanels.AddRating(screen, home);
        // The page and its button need each other: the button came from AddTools, so only now can
        // the page be given it and home be given the page's panel.
        var more = screen.AddMoreApps();
        (more._moreAppsBtn, home.MoreAppPanel) = (moreButton.Object, more._moreAppsPanel);
        return home;
    }

    private static void AddActions(Canvas screen, UIOutDoor home, IReadOnlyList<Sprite> pictures)
    {
        // Counting starts at 0, while the names, the keys and ClickPlayerAni start at 1. Each turn
        // of the loop has its own i, so every button keeps its own number.
        foreach (var (i, picture) in pictures.Index())
        {
            // In a tall window the five stand in a row centred on the third, from x -186 to 186.
            // In a wide one they zigzag down the left side: 52, 92, then 142, 39, then 52, -14.
            screen.PictureButton($"Action{i + 1}", picture, ActionColours[i], () => home.ClickPlayerAni(i + 1), 92).WithKey(Key.Digit1 + i)
                .At(Anchor.LowerCentre, (i - 2) * 93, Ui.BannerHeight + 58)
                .WhenWide(Anchor.MiddleLeft, 52 + i % 2 * 90, 92 - i * 53);
        }
    }

    private static void AddModes(Canvas screen, UIOutDoor home)
    {
        // The row counts from the top: y is -124, -222 and -320 when tall, and 100, -12 and -124
        // when wide.
        Add(0, "Games", "Games", ModeArt.Games, Candy.Purple, home.SmallGames);
        Add(1, "Walk", "Explore", ModeArt.Wild, Candy.Green, home.GoMoveModel);
        Add(2, "City", "City", ModeArt.City, Candy.Blue, home.GoDestroyModel);

        void Add(int row, string name, string caption, Sprite sticker, Color color, Action go)
        {
            var button = screen.BlankButton(name, Skin.RoundButton(color), 88, 88, go);
            // A third of a phase between rows keeps the three stickers from swaying in step.
            button.Face().Picture("Sticker", sticker, 72).At(0, 7).Moving(new Idle { Sway = 3, Seconds = 2.6f, Phase = row / 3f });
            button.Face().Label("Caption", caption, 19, 96, color.Deeper(0.8f)).At(Anchor.LowerCentre, 0, 7);
            button.At(Anchor.UpperRight, -50, -124 - row * 98).WhenWide(Anchor.MiddleRight, -62, 100 - row * 112, scale: 1.12f);
        }
    }

    /// <summary>Returns the button of the more-apps page.</summary>
    private static Button AddTools(Canvas screen, UIOutDoor home, ScreenShotControl shots)
    {
        // The small buttons stand 60 units apart, at x 38, 98, 158, 218 and 278. They are not
        // added in that order: the more-apps button, made last because it is returned, fills the
        // place at 218.
        const float Small = 58, Top = -38;
        screen.IconButton("Exit", Icon.Exit, Candy.Red, home.ShowExitPanel, Small).At(Anchor.UpperLeft, 38, Top);
        screen.IconButton("Rate", Icon.Star, Candy.Yellow, home.ShowRatePanel, Small).At(Anchor.UpperLeft, 98, Top);
        screen.IconButton("Share", Icon.Share, Candy.Blue, home.Share, Small).At(Anchor.UpperLeft, 158, Top);
        UnmuteButton.AddTo(screen).At(Anchor.UpperLeft, 278, Top);
        // This button and the next hang below the row in a tall window and move up to the right of
        // it in a wide one.
        screen.IconButton("Voice", Icon.Microphone, Candy.Pink, home.ShowSettingPanel)
            .At(Anchor.UpperLeft, Ui.Corner, -118).WhenWide(Anchor.UpperRight, -240, Top, scale: 0.88f);
        // Silent, because TakePhoto plays the shutter in place of a click.
        screen.IconButton("Photo", Icon.Camera, Candy.Orange, TakePhoto).Silent()
            .At(Anchor.UpperLeft, Ui.Corner, -196).WhenWide(Anchor.UpperRight, -176, Top, scale: 0.88f);
        return screen.IconButton("MoreApps", Icon.Apps, Candy.Teal, home.ShowMoreApp, Small).At(Anchor.UpperLeft, 218, Top);

        void TakePhoto()
        {
            Audio.Play(Sounds.Shutter);
            shots.CaptureRenderTexture();
        }
    }

    /// <summary>
    /// The tip starts inactive and nothing here shows it; it is handed to UIScreenOrientation as
    /// Tips.
    /// </summary>
    private static SceneObject AddTip(Canvas screen) => screen.Hint("Make the window wide to see more!", seconds: 5, Icon.Rotate)
        .Named("Tips").At(Anchor.LowerCentre, 0, Ui.BannerHeight + 136).Inactive().Object;
}
