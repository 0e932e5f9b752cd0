/*
 * Builds the stage of a card-pairing game on a beach, and models its sea and parasol from
 * formulas. Build sets down the table before the controller, gives the controller its sprites,
 * sounds and deal settings, then fills its widget fields from the play panel, the offer and the
 * result panel. CardShow is added last, since it needs the pet, the popups and the result panel.
 */
using Murrel.Game.GameMemory;

namespace Murrel.Content.GameMemory;

/// <summary>The memory game, on a picnic blanket at the beach.</summary>
public sealed class MemoryScene : SceneDefinition
{
    /// <summary>In metres; the tallest deck, of two cards by two, then just fits the blanket.</summary>
    private const float DeckWidth = 5.15f;

    private static readonly Prop Sea = new("Sea", m => m.Surface(24, 12, SeaAt, new((point, _) => SeaColour(point.Z))), Finish.Matt);
    /// <summary>
    /// The canopy is a single sheet, so it is double-sided to be seen from below as well.
    /// </summary>
    private static readonly Prop Parasol = new("Parasol", ModelParasol, new() { DoubleSided = true });

    private static readonly Diorama Beach = new(new Skybox { CloudCover = 0.25f }, Diorama.Lawn(Palette.Sand, Color.Hex(0xFFEDBE)))
    {
        Props =
        [
            (Sea, 0, 0, 1), (Landforms.Hill, -19, 130, 1.1f), (Landforms.Volcano, -12, 140, 0.4f), (Plants.Palm, -3.7f, 5, 0.5f),
            (Parasol, 2.35f, 2.2f, 1), (Reef.Starfish, -0.42f, -8.9f, 0.14f), (Reef.Shell, 0.44f, -8.9f, 0.14f),
        ],
        Strewn = [(Plants.DryTuft, 5, new(-3.5f, 0, 7, 5), 0.6f), (Reef.Shell, 3, new(-2.5f, 0, 3, 4), 0.4f)],
        FogDensity = 0.003f,
    };

    public override string Name => "GameMemory";

    public override IEnumerable<Asset> Assets =>
    [
        .. Onlooker.Assets, Music.Sunny, .. Beach.Assets, .. CardShow.Assets, .. CardArt.Faces, .. CardArt.Backs,
        CardArt.Shadow, CardArt.Blanket,
        Sounds.Swish, Sounds.Flip, Sounds.Correct, Sounds.Wrong, Sounds.Start,
    ];

    public override void Build(Stage stage)
    {
        var table = TableTop.AddTo(stage, Beach, Vector2.Zero, petX: 0.85f);
        stage.AddLoop(Music.Sunny, 0.8f);
        // The table is scaled to the deck's width and the blanket inside it by the inverse: 5.15 *
        // (1 / 5.15) = 1 keeps the blanket at its own size whatever DeckWidth is. The name comes
        // from the controller's constant, so that both agree on it.
        stage.Add(new SceneObject(GameMemeoyController.TableName) { LocalScale = new(DeckWidth) })
            .AddChild(new SceneObject("Blanket") { LocalScale = new(1 / DeckWidth) }).Add(new SpriteRenderer(CardArt.Blanket, -3));

        var game = stage.Add(new GameMemeoyController
        {
            spriteCardsFront = [.. CardArt.Faces.Select(face => face.Value)],
            spriteCardsBack = [.. CardArt.Backs.Select(back => back.Value)],
            spriteCardShadow = CardArt.Shadow,
            dealTime = 6,
            shadowOffsetX = 2,
            shadowOffsetY = -3,
            dealingStartPosition = new(0, -6.5f, -8),
            soundDealCard = Sounds.Swish,
            soundUncoverCard = Sounds.Flip,
            soundFoundPair = Sounds.Correct,
            soundNoPair = Sounds.Wrong,
            soundButtonClick = Sounds.Start,
        });
        game.Object.Add<AudioSource>();

        var screen = stage.Canvas(family: WidgetFamily.Older);
        AddPlayPanel(screen, game);
        var popups = Popups.AddTo(screen);
        // Added after the popups and before the result panel, so it lies over the first and under
        // the second.
        game.gameads = screen.ContinueOffer("OfferPanel", game.ShowRewardedAd, game.CloseGameAds, "Out of tries!").Object;
        var result = screen.ResultPanel("ResultPanel", "Well played!", game.RestartGame, game.BackTOSelectGameScene);
        (game.gameover, game.label_youscore, game.label_youcoin) = (result.Object, result.Score, result.Coins);

        stage.Add(new CardShow { Game = game, Pet = table.Pet, Popups = popups, Result = result });
    }

    private static void AddPlayPanel(Canvas screen, GameMemeoyController game)
    {
        var play = screen.Group("PlayPanel");
        game.gamemain = play.Object;
        play.BackButton(game.BackTOSelectGameScene);
        (game.label_socre, game.label_coin, game.label_bestscore) = Scoreboard.AddTo(play);
        play.Hint("Turn two cards to find a pair!").At(Anchor.LowerCentre, 0, 28);
        game.slider_step = play.Bar("StepBar", Candy.Pink, 170, 34).At(-100, 166);
        var heart = game.slider_step.Widget.Emblem(Icon.Heart, 66).At(Anchor.MiddleLeft, -8, 0);
        game.label_step = heart.Label("Steps", "0", 26, 50, Candy.Red.Deeper(0.8f)).At(0, 2);
        // The heart watches the controller's label, so it hops without any call from the rules.
        heart.Moving(new HopOnChange { Watched = game.label_step });
    }

    /// <summary>
    /// Maps u across the view and v away from the shore. The fourth power crowds the rows near the
    /// beach and flings the last ones far out: v = 0.5 gives a z of about 25 and a half-width of
    /// 29, v = 1 gives about 233 and 260. The term 4 * v keeps the first rows apart, where the
    /// power is almost flat, and the sine bends the waterline by up to 0.7.
    /// </summary>
    private static Vector3 SeaAt(float u, float v)
    {
        var depth = MathF.Pow(v, 4);
        var x = (2 * u - 1) * Maths.Lerp(14, 260, depth);
        return new(x, 0.04f, 9 + 220 * depth + 4 * v + MathF.Sin(u * 22) * 0.7f);
    }

    /// <summary>
    /// Snow turns to Mint from 10 to 14, and that to Ocean from 13 to 50; the overlap leaves no
    /// band of plain Mint. Distances outside a range, such as the 233 at the far edge, rely on
    /// being held at its ends.
    /// </summary>
    private static Color SeaColour(float distance) => Maths.Lerp(
        Maths.Lerp(Palette.Snow, Palette.Mint, Maths.InverseLerp(10, 14, distance)), Palette.Ocean, Maths.InverseLerp(13, 50, distance));

    private static void ModelParasol(MeshBuilder m)
    {
        // Keep this even, so that the alternating colours also differ where the last gore meets
        // the first.
        const int Gores = 10;
        // The tilt lasts until it is disposed at the end of the method, so it covers pole and
        // canopy alike.
        using var leaning = m.At(Vector3.Zero, new(6, 0, 10));
        // A gore spans 36 degrees. Its rim, at v = 0, is 0.95 out and 1.55 up; at v = 1 it closes
        // on the pole at 1.97, which lets the tip at 2.05 stick out.
        m.Rod(Vector3.Zero, new(0, 2.05f, 0), 0.035f, Palette.Cream).Around(Gores, gore => m.Surface(
            2,
            4,
            (u, v) => Vector3.FromHeading(-360f * u / Gores) * 0.95f * Maths.CosDegrees(90 * v)
                + Vector3.Up * (1.55f + 0.42f * Maths.SinDegrees(90 * v)),
            gore % 2 == 0 ? Palette.Cherry : Palette.Snow));
    }
}
