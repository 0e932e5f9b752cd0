/*
 * Builds the 2048 scene: the jungle and table, the tray and tile materials, the game with its
 * templates, then the screen widgets. The game is made before the canvas because the buttons and
 * panels take its methods, and its text and panel fields are filled in as those widgets come into
 * being. BlockShow comes last, since it needs the table, the popups, the result panel and the coin
 * text that Scoreboard supplied.
 */
using Murrel.Game.Game2048;
using Rules = Murrel.Game.Game2048.Game;

namespace Murrel.Content.Game2048;

/// <summary>2048, on a wooden tray in the jungle under the volcano.</summary>
public sealed class Game2048Scene : SceneDefinition
{
    /// <summary>Higher tiles are drawn when they first turn up.</summary>
    private const int PowersMadeAhead = 8;

    private static readonly Diorama Jungle = new(new Skybox { CloudCover = 0.2f }, Diorama.Lawn(Palette.Grass, Palette.Lime))
    {
        Props =
        [
            (Landforms.Volcano, -14, 120, 0.62f), (Landforms.Hill, 16, 80, 1), (Landforms.Hill, -22, 70, 0.7f),
            (Plants.Palm, -5.6f, 15, 0.72f), (Plants.Palm, 7.4f, 24, 0.8f), (Plants.Cycad, -3.4f, 17, 0.7f),
            (Plants.BerryBush, 3.6f, 6, 0.8f),
            (Plants.Fern, -2.3f, 2, 0.7f), (Landforms.MossyRock, -1.2f, 7, 0.7f), (Plants.Mushroom, -0.9f, 1.4f, 0.7f),
            (Plants.Fern, -0.46f, -8.98f, 0.13f), (Plants.Fern, 0.46f, -8.98f, 0.15f),
        ],
        Strewn =
        [
            (Plants.GrassTuft, 14, new(-3.5f, -1, 7, 9), 0.6f), (Plants.Flowers[1], 6, new(-3, -0.5f, 6, 7), 0.6f),
            (Plants.GrassTuft, 7, new(-0.5f, -9.05f, 1, 0.25f), 0.13f),
        ],
    };

    public override string Name => "Game2048";

    /// <summary>
    /// Powers 1 to 8 are listed, so the tiles from 2 to 256 are among what the scene names up
    /// front.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Onlooker.Assets, Music.Calm, .. Jungle.Assets, .. BlockShow.Assets, BlockArt.Tray, BlockArt.Hollow, BlockArt.Face,
        .. Enumerable.Range(1, PowersMadeAhead).Select(power => BlockArt.Materials[power]),
    ];

    public override void Build(Stage stage)
    {
        // The middle falls between cells: with four a side it is 1.5, halfway between indices 1
        // and 2.
        const float Middle = (Rules.SIZE - 1) / 2f;
        var centre = Rules.gridToWorldPosition(Middle, Middle, 0);
        var table = TableTop.AddTo(stage, Jungle, centre.XY, petX: 0.9f);
        stage.AddLoop(Music.Calm);
        stage.Add("Tray", centre).Add(new SpriteRenderer(BlockArt.Tray, -2));
        // Offers a material under the path of each face number, 2 to 131072. The lambda puts off
        // drawing until it is called, and each one holds its own power.
        foreach (var power in Enumerable.Range(1, BlockArt.HighestPower))
            stage.Offer(Tile.MaterialPath(1 << power), () => BlockArt.Materials[power].Value);

        // The tile template starts at FullSize, the same scale to which BlockShow's bounce
        // returns.
        var game = stage.Add(new Rules
        {
            slider = new SceneObject("Tile") { Tag = Tile.Tag, LocalScale = TileAnimator.FullSize }
                .With(new MeshRenderer(BlockArt.Face), new Tile(), new TileAnimator()),
            cell = new SceneObject("Cell").With(new SpriteRenderer(BlockArt.Hollow, -1)),
        });

        var screen = stage.Canvas(family: WidgetFamily.Older);
        screen.BackButton(game.ButtonIsExitGame);
        (game._text_Score, game._text_coin, game._text_Best) = Scoreboard.AddTo(screen);
        screen.Object.Add<ArrowKeyClaim>();
        screen.Hint("Swipe to join twins!").At(Anchor.LowerCentre, 0, 31);
        var popups = Popups.AddTo(screen);
        game.Game_IsExit = screen.LeaveDialog("ExitPanel", game.ButtonYes, game.ButtonNo).Object;
        var result = screen.ResultPanel("ResultPanel", "Well played!", game.RestartGame, game.ExitGame);
        (game.Game_Over, game._text_over_score, game._text_over_coin, game._text_over_bestscore) =
            (result.Object, result.Score, result.Coins, result.Best);

        stage.Add(new BlockShow { Game = game, Table = table, Popups = popups, Counter = game._text_coin, Result = result });
    }
}
