/*
 * Lays out the hub, where a child picks a game. Build starts preparing the games' scenes, adds the
 * UIGames component, then makes a tile for each entry in MiniGame.All whose press passes that
 * game's scene to SelectGames. A second canvas with a higher sort order holds the more-games page
 * and the loading panel, so both cover the tiles. UIGames is given the loading panel last, once it
 * exists.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>The hub: nine illustrated tiles and the purse.</summary>
public sealed class HubScene : SceneDefinition
{
    private const float TileSize = 142;

    public override string Name => SceneNames.Hub;

    public override IEnumerable<Asset> Assets =>
        [.. Backdrop.Assets, .. MiniGame.All.Select(game => game.Picture), Sounds.Click, Music.Sunny];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Automatic;
        stage.AddBackdrop();
        stage.AddLoop(Music.Sunny);

        // The games share most of what they need, so all of them are made while the player chooses.
        SceneLoader.Prepare(MiniGame.All.Select(game => game.Scene));
        var hub = stage.Add(new UIGames { AudioSet = stage.Add(new AudioSource()), ClickClip = Sounds.Click });

        // The hub ignores a press on a standard widget, so its own are of the older family.
        var screen = stage.Canvas(family: WidgetFamily.Older);
        screen.BackButton(hub.ExitGames).Silent();
        screen.Purse();
        UnmuteButton.AddTo(screen).At(Anchor.UpperLeft, 180, -Ui.Corner);
        screen.Ribbon("Pick a game!", Candy.Pink, 330).At(0, 272).WhenWide(Anchor.UpperCentre, 0, -50, scale: 0.92f);
        foreach (var (place, game) in MiniGame.All.Index())
            AddTile(screen, game, place, () => hub.SelectGames(game.Scene));

        var overlay = stage.Canvas("Overlay", sortOrder: 1);
        // The button belongs to the hub's own canvas, but the page that it opens lies on the
        // overlay.
        screen.IconButton("MoreApps", Icon.Apps, Candy.Teal, overlay.AddMoreGames(showsBannerAfter: true).ShowMoreApp, 58)
            .At(Anchor.UpperLeft, 116, -Ui.Corner);
        hub.LoadingPanel = AddLoadingPanel(overlay);
    }

    private static void AddTile(Canvas screen, MiniGame game, int place, Action start)
    {
        // Wide windows have rows of five, and each later row shifts by half a step, which centres
        // the four left over. Place 7 is row 1, column 2: x 75, y -104. In a tall window with rows
        // of three it stands at x 0, y -210.
        var (wideRow, wideColumn) = Math.DivRem(place, 5);
        var tile = screen.BlankButton(game.Scene, Skin.SquareButton(game.Color), TileSize, TileSize + 24, start).Silent()
            .At((place % 3 - 1) * 150, 142 - place / 3 * 176)
            .WhenWide(Anchor.MiddleCentre, (wideColumn - 2 + wideRow / 2f) * 150, 66 - wideRow * 170)
            .Moving(new PopIn { Delay = place * 0.03f });
        tile.Face().Picture("Picture", game.Picture, TileSize - 24).At(0, 12).CornerRadius = 19;
        tile.Face().Label("Title", game.Title, 22, TileSize - 30, game.Color.Deeper(0.8f)).At(Anchor.LowerCentre, 0, 26);
    }

    private static SceneObject AddLoadingPanel(Canvas overlay)
    {
        var veil = overlay.Surface("LoadingPanel", null, Candy.Night.WithAlpha(0.7f)).Inactive();
        // While the veil is active it takes the presses, so a second game cannot be picked from
        // beneath it.
        veil.BlocksPointer = true;
        veil.Emblem(Icon.Egg, 130).At(0, 30).Moving(new Idle { Sway = 14, Seconds = 0.6f });
        veil.Label("Loading", "Get ready!", 34).At(0, -70);
        return veil.Object;
    }
}
