/*
 * Builds the stage of a sums game: a blackboard, a menu, a lesson with answer buttons and a result
 * panel. Build makes the two controllers first, because the helper methods hand their methods to
 * buttons and store finished widgets in their fields, which is how the rules reach the screen. The
 * helpers return what their callers still need. MathShow comes last, as it must be given the pet,
 * the popups, the level text and the result panel.
 */
using Murrel.Game.GameMath;
using static Murrel.Content.Svg;

namespace Murrel.Content.GameMath;

/// <summary>The arithmetic game: a school under the blossom trees, with the pet behind its blackboard.</summary>
public sealed class MathScene : SceneDefinition
{
    /// <summary>
    /// BoardY is the middle of the board's face on the canvas, where y grows upwards, and the texts
    /// on the board are placed from it. The picture is twice BoardHeight tall, to leave room for
    /// the legs below the face.
    /// </summary>
    private const float BoardWidth = 440, BoardHeight = 200, BoardY = 32;

    /// <summary>The rules set font sizes for a screen three times as fine as this one.</summary>
    private const float AnswerScale = 0.36f;

    /// <summary>How far up the face an answer's key sits: the rows lie close, and a key at the edge would be lost under the next.</summary>
    private const float KeyLift = 15;

    private static readonly Color Chalk = Color.Hex(0xF4FFF6);
    private static readonly Asset<Sprite> Blackboard = new(() => Sketch.Sprite(BoardWidth, 2 * BoardHeight, DrawBlackboard, density: 2));

    /// <summary>Lies over an answer button, whose own rim takes the button's colour.</summary>
    private static readonly Asset<Sprite> Rim = new(() =>
        Sketch.Sprite(86, 86, s => s.Line(Box(6, 6, 74, 74, 26), Color.White, 4), border: new Vector2(42)));

    private static readonly Diorama Orchard = new(
        new Skybox { CloudCover = 0.2f, Horizon = Color.Hex(0xFFE9EF) }, Diorama.Lawn(Color.Hex(0x8AD05C), Color.Hex(0xBFE66C)))
    {
        Props =
        [
            (Landforms.Mountain, 13, 150, 0.62f), (Landforms.Hill, -15, 90, 1.1f), (Plants.BlossomTree, -5.4f, 15, 0.68f),
            (Plants.BlossomTree, 7.6f, 22, 0.8f), (Plants.BlossomTree, -5, 44, 0.8f),
            (Landforms.Stump, 1.9f, 3, 0.7f), (Plants.Bush, -2.8f, 3.5f, 0.7f),
            (Plants.Mushroom, 0.45f, -8.9f, 0.2f),
        ],
        Strewn =
        [
            (Plants.GrassTuft, 10, new(-3.5f, -1, 7, 9), 0.6f), (Plants.Flowers[2], 7, new(-3, -0.5f, 6, 7), 0.6f),
            (Plants.GrassTuft, 14, new(-0.8f, -9, 1.6f, 2.4f), 0.16f), (Plants.Flowers[0], 8, new(-0.8f, -9, 1.6f, 2.4f), 0.18f),
        ],
    };

    public override string Name => "GameMath";

    /// <summary>
    /// Sounds.Correct comes in through MathShow.Assets, since MathShow plays it. The sounds named
    /// here are those that Build hands to the tick's audio source and to the SoundController.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Onlooker.Assets, Music.Sunny, .. Orchard.Assets, Blackboard, Rim, .. MathShow.Assets,
        Sounds.Tick, Sounds.Wrong, Sounds.LevelUp, Sounds.Sparkle, Sounds.Lose,
    ];

    public override void Build(Stage stage)
    {
        var table = TableTop.AddTo(stage, Orchard, Vector2.Zero, petX: 0.25f);
        stage.AddLoop(Music.Sunny, 0.55f);
        var sounds = stage.Add(
            new SoundController { wrong = Sounds.Wrong, levelUp = Sounds.LevelUp, bestScore = Sounds.Sparkle, gameover = Sounds.Lose });
        sounds.Object.Add(new AudioSource { Volume = 0.7f });
        // The number of colours also sets the number of answer buttons, for AddLesson loops over
        // this array. A fifth colour would add a fifth button, on the key after Digit4, and start
        // a third row in the grid of two columns.
        var game = stage.Add(new GameMathController { randomColors = [Candy.Blue, Candy.Pink, Candy.Orange, Candy.Purple] });
        game.Object.Add(new AudioSource { Clip = Sounds.Tick });

        var screen = stage.Canvas();
        // The face fills the upper half of the picture, so the picture's middle goes half a board
        // lower: 32 - 100 = -68 puts the middle of the face at 32, which is BoardY.
        screen.Picture("Blackboard", Blackboard, BoardWidth, 2 * BoardHeight).At(0, BoardY - BoardHeight / 2);
        screen.BackButton(game.ButtonIsExitGame);
        game.menuWindow = AddMenu(screen, game, sounds).Object;
        var (lesson, level) = AddLesson(screen, game);
        // Later widgets lie over earlier ones, so popups show above the lesson and the leave
        // dialog above both. The result panel gets a canvas of its own, whose sort order lifts it
        // over this one.
        var popups = Popups.AddTo(screen);
        game.gameWindow = lesson.Object;
        game.isexitWindow = screen.LeaveDialog("ExitPanel", game.ButtonYes, game.ButtonNo).Object;
        var result = AddResult(stage.Canvas("Result", WidgetFamily.Older, sortOrder: 1), game);

        stage.Add(new MathShow { Game = game, Pet = table.Pet, Popups = popups, Level = level, Result = result });
    }

    private static RectWidget AddMenu(Canvas screen, GameMathController game, SoundController sounds)
    {
        var menu = screen.Group("Menu");
        sounds.soundIcon = menu.Switch("Sound", Icon.SoundOn, Icon.SoundOff, true, sounds.switchSound)
            .At(Anchor.UpperRight, -Ui.Corner, -Ui.Corner);
        Chalked(menu, "Title", "Quick Sums", 50).At(0, BoardY + 30);
        (string, Color)[] signs = [("+", Candy.Yellow), ("–", Candy.Pink), ("×", Palette.Sky), ("÷", Palette.Lime)];
        foreach (var (place, (sign, color)) in signs.Index())
        {
            // The four signs stand at -114, -38, 38 and 114, evenly about the middle. Phases of 0,
            // 0.25, 0.5 and 0.75 keep them from bobbing in step.
            Chalked(menu, "Sign", sign, 72).Tinted(color).At(place * 76 - 114, BoardY - 34)
                .Moving(new Idle { Bob = 4, Sway = 8, Phase = place / 4f });
        }

        menu.PlayButton(game.StartPlay, size: 156).At(0, -200);
        menu.Hint("Tap the right answer in time!").At(Anchor.LowerCentre, 0, 34);
        return menu;
    }

    /// <summary>
    /// The lesson starts inactive, so the menu is what shows first. The score, expression, slider
    /// and answers go into the controller's fields; the level text goes back to Build, because
    /// MathShow writes it.
    /// </summary>
    private static (RectWidget Lesson, TextWidget Level) AddLesson(Canvas screen, GameMathController game)
    {
        var lesson = screen.Group("Lesson").Inactive();
        (game.scoreValue, game.coinValue, game.bestScoreValue) = Scoreboard.AddTo(lesson);
        lesson.IconButton("ToMenu", Icon.Apps, Candy.Blue, game.gotoMenu, 56).At(Anchor.UpperLeft, Ui.Corner, -112);
        // Sized replaces the box that Chalked gave, which would be 96 * 1.3 = 124.8 high.
        game.expression = Chalked(lesson, "Expression", "", 96).Sized(370, 116).At(0, BoardY - 8);
        var level = Chalked(lesson, "Level", "", 22).Tinted(Candy.Yellow).At(0, BoardY + 62);
        game.slider = lesson.Bar("TimeBar", Candy.Green, 380, 36, Icon.Clock).At(14, -98);
        var buttons = lesson.Group("Answers", 0, 0).At(0, -254);
        // An answer's place in game.answers must equal its id, for MathShow looks the label up by
        // the id that Answered reports. The id goes through a parameter of AddAnswer, so each
        // click handler keeps its own value; a lambda that captured this loop's variable would see
        // its final value, 4.
        for (var id = 0; id < game.randomColors.Length; id++)
            game.answers.Add(AddAnswer(buttons, game, id));
        // Steps of 212 by 128 leave gaps of just 4 and 2 between buttons of 208 by 126.
        buttons.InGrid(2, 212, 128);
        return (lesson, level);
    }

    private static TextWidget AddAnswer(RectWidget buttons, GameMathController game, int id)
    {
        // Delays of 0, 0.04, 0.08 and 0.12 make the buttons come in one after another.
        var button = buttons.BlankButton($"Answer{id}", Skin.SquareButton(Color.White), 208, 126, () => game.CheckAnswer(id)).Silent()
            .Moving(new PopIn { Delay = id * 0.04f });
        button.Face().Surface("Rim", Rim);
        button.Face().Surface("Gloss", Skin.Jelly(Color.White), Color.White.WithAlpha(0.22f)).Stretched(18, 72, 18, 14);
        // The font of 210 is shrunk by 0.36 to about 76, and the box of 500 by 280 to about 180 by
        // 101, which fits in the button of 208 by 126.
        var answer = button.Face().Label("Answer", "", 210, outline: Candy.Night).Sized(500, 280).Scaled(AnswerScale).At(0, 8);

        // The key goes on last, so that the rim and the gloss lie under it.
        button.WithKey(Key.Digit1 + id).Face().Object.FindChild("Key")!.Require<ImageWidget>().At(Anchor.LowerCentre, 0, KeyLift);
        return answer;
    }

    private static ResultPanel AddResult(Canvas screen, GameMathController game)
    {
        var result = screen.ResultPanel("ResultPanel", "Well played!", game.StartPlay, game.BackTOSelectGameScene);
        // Added and moved to second place before InRow spreads the buttons, so that the row takes
        // it in.
        result.Buttons.IconButton("Menu", Icon.Apps, Candy.Blue, game.gotoMenu, 96).Object.SiblingIndex = 1;
        result.Buttons.InRow(112);
        (game.failWindow, game.ResultScoreValue, game.ResultCoinValue, game.ResultHigthScoreValue) =
            (result.Object, result.Score, result.Coins, result.Best);
        return result;
    }

    /// <summary>
    /// The box is 370 wide, within the slate's 400, and 1.3 times the font size high. A caller can
    /// still replace it with a later Sized.
    /// </summary>
    private static TextWidget Chalked(RectWidget parent, string name, string text, float size) =>
        parent.Child(name, new TextWidget { Text = text, FontSize = size, Color = Chalk, Wraps = false }).Sized(370, size * 1.3f);

    /// <summary>
    /// Draws in a space 440 wide and 400 high, with y growing downwards. Later shapes cover earlier
    /// ones: the legs start at y = 150, behind the frame, which reaches down to 194, and the chalks
    /// at 170 overlap the slate's lower edge at 178.
    /// </summary>
    private static void DrawBlackboard(Sketch s)
    {
        var slate = Box(20, 18, BoardWidth - 40, BoardHeight - 40, 12);
        s.Blur(Oval(BoardWidth / 2, 372, 180, 12), Candy.Night.WithAlpha(0.25f), 6)
            .Toy("M84 150H108L84 374Q70 382 60 372Z", Palette.Wood).Toy("M356 150H332L356 374Q370 382 380 372Z", Palette.Wood)
            .Line(Box(5, 4, BoardWidth - 10, BoardHeight - 10, 24), Palette.Bark.Deeper(0.4f), 4)
            .Fill(Box(5, 4, BoardWidth - 10, BoardHeight - 10, 24), Palette.Wood.Lighter(0.3f), Palette.Wood)
            .Fill(slate, Color.Hex(0x1F6553), Color.Hex(0x2E8B6E), end: 0.3f)
            .Inside(slate, () => s.Blur(Oval(120, 130, 90, 22) + Oval(330, 66, 70, 18), Color.White.WithAlpha(0.08f), 9))
            .Line(Star(50, 48, 14, 7) + Circle(390, 48, 8) + Spokes(390, 48, 13, 18, 8), Chalk.WithAlpha(0.5f), 2)
            .Toy(Box(44, 170, 34, 10, 4), Chalk, 1).Toy(Box(86, 170, 24, 10, 4), Candy.Pink, 1)
            .Toy(Box(346, 163, 52, 17, 6), Candy.Yellow, 1.3f);
    }
}
