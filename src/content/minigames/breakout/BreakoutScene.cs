/*
 * Assembles the breakout game and joins its rules to its screen and effects. Build creates the
 * GameBreakManager first, since the buttons call its methods, and then fills in its labels and
 * panels as the canvas is made. The paddle, shaker, popups and result panel must exist before
 * BreakoutShow, which takes them all, and the show must exist before BrickWall, whose bricks
 * report to it.
 */
using Murrel.Game.Breakout;

namespace Murrel.Content.Breakout;

/// <summary>Breakout on the beach, with the pet surfing along on the paddle.</summary>
public sealed class BreakoutScene : SceneDefinition
{
    /// <summary>
    /// Sets the mesh, the collider and the paddle's range together, so the three cannot drift
    /// apart.
    /// </summary>
    private const float BoardWidth = 11.5f;

    /// <summary>
    /// The yellow ends are centred 4.45 from the middle and reach 5.95, just beyond the box's 5.75.
    /// </summary>
    private static readonly Prop Board = new("Board", m => m
        .Box(Vector3.Zero, new(BoardWidth, 1.5f, 3), Paint.Shaded(Palette.Cherry, Palette.Coral), 0.75f)
        .Mirrored(() => m.Ball(new(BoardWidth / 2 - 1.3f, 0, 0), new Vector3(1.5f, 1, 1.7f), Palette.Sun)), Finish.Glossy);

    public override string Name => "GameBreak";

    public override IEnumerable<Asset> Assets =>
    [
        .. Onlooker.Assets, Music.Lively, .. BrickWall.Assets, .. Court.Assets, .. Gift.Assets, .. BreakoutShow.Assets,
        Board, BallArt.Skin, Sounds.Start, Sounds.Lose, Sounds.Bounce,
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        stage.AddSun(shadowRange: 46, pitch: 58);
        stage.Add(new PlayMusic { BackgroundMusic = Music.Lively });
        var game = stage.Add(new GameBreakManager
        {
            GameNotStartedText = "Tap where to throw!",
            GameCompletedText = "Well played!",
            GameFailedText = "Out of balls!",
            StartSound = Sounds.Start,
            FailedSound = Sounds.Lose,
        });
        var shaker = AddCamera(stage);
        var paddle = AddPaddle(stage);
        // Starts 9 units up the court from the paddle, at the height that the paddle and bricks
        // share; its Y is frozen, so at another height it would stay out of their plane.
        stage.Add(BallArt.Create(new(0, Court.PlayHeight, Court.PaddleZ + 9)));

        var screen = stage.Canvas(family: WidgetFamily.Older);
        var main = screen.Group("MainPanel");
        main.BackButton(game.ButtonIsExitGame);
        (game.label_score, game.label_coin, game.label_best_score) = Scoreboard.AddTo(main);
        // BreakoutShow hides this once the paddle has returned a ball.
        var hint = main.Hint("Drag to bounce the ball back!").At(Anchor.LowerCentre, 0, 30);
        game.FeedbackText = main.Label("Status", "Tap", 34).At(0, -125).Moving(new Idle { Pulse = 0.04f });
        var popups = Popups.AddTo(screen);
        var result = screen.ResultPanel("ResultPanel", "Well played!", game.Restart, game.BackTOSelectGameScene, Candy.Orange);
        (game._objmain, game._objresult) = (main.Object, result.Object);
        game._objissure = screen.LeaveDialog("ExitPanel", game.ButtonYes, game.ButtonNo).Object;
        (game.win_you_score, game.win_you_coin, game.win_best_score) = (result.Score, result.Coins, result.Best);

        // The pet starts 0.75 above the paddle's centre, which is the top of the 1.5 thick board.
        // It is not a child of the paddle; the show moves it along each frame.
        BrickWall.AddTo(stage, stage.Add(new BreakoutShow
        {
            Game = game,
            Paddle = paddle,
            Castles = Court.AddTo(stage),
            Pet = Onlooker.AddTo(stage, paddle.Object.Position + new Vector3(0, 0.75f, -0.9f), height: 6.1f),
            Shaker = shaker,
            Popups = popups,
            Result = result,
            Hint = hint.Object,
        }));
    }

    private static ScreenShaker AddCamera(Stage stage)
    {
        var rig = stage.Add("CameraRig");
        // From 112 up, a pitch of 46.8 degrees meets y = 0 near z = 7. At that distance the near
        // plane can be as far as 20, which leaves finer depth for the court. Whatever no model
        // covers shows as sea.
        var camera = rig.MountCamera(new(0, 112, -98), pitch: 46.8f, fieldOfView: 32.5f);
        (camera.NearClip, camera.ClearMode, camera.BackgroundColor) = (20, ClearMode.SolidColor, Court.Sea);
        camera.Object.Add(new ScreenFlash { FlashColor = Court.Sea.Lighter(0.5f) });
        return rig.Add<ScreenShaker>();
    }

    private static Paddle AddPaddle(Stage stage)
    {
        var sparks = Effects.Sparkles(5, Palette.Sky);
        // Otherwise the sparks would start with the scene instead of waiting for a hit.
        sparks.PlaysOnEnable = false;
        var paddle = stage.Add(Paddle.Name, new(0, Court.PlayHeight, Court.PaddleZ)).With(
            new BoxCollider { Size = new(BoardWidth, 8, 3), Material = PhysicsMaterial.Elastic },
            sparks,
            new EmitParticlesOnHit { NumberOfParticles = 10 },
            new PlaySoundOnHit_Simple { Sound = Sounds.Bounce });
        paddle.Layer = Court.BoundaryLayer;
        paddle.AddChild(Board.At());
        // Half the board is taken off so that its ends, not its centre, stop at the edge of the
        // court.
        return paddle.Add(new Paddle { freedom = Court.HalfWidth - BoardWidth / 2 });
    }
}
