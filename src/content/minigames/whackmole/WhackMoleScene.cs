/*
 * Assembles the whole mole game in Build: garden and pet first, then nine moles and the hammer,
 * the managers, the canvas, and MoleShow last, since it needs references to nearly all of them.
 * GameManager comes before the canvas because the buttons are bound to its methods; AddPanels then
 * fills in its panel and text fields. The Add methods return only those parts that later steps
 * must wire up.
 */
using Murrel.Game;
using Murrel.Game.WhackMole;

namespace Murrel.Content.WhackMole;

/// <summary>Whack-a-mole: nine holes in a vegetable garden.</summary>
public sealed class WhackMoleScene : SceneDefinition
{
    private const int Columns = 3, Rows = 3;
    /// <summary>
    /// Rows lie further apart than columns because the camera looks down at a slant, which shortens
    /// depth on the screen.
    /// </summary>
    private const float ColumnPitch = 2.3f, RowPitch = 3.1f;

    /// <summary>One mole at a time to learn on, and a rush at the end.</summary>
    private static readonly Curve Waves = Curve.Linear((0, 1.5f), (0.15f, 2.4f), (0.5f, 4.2f), (0.8f, 7), (1, 8));

    public override string Name => "GameWhackMole";

    /// <summary>
    /// Gathers what Build and its helpers put on the stage. Bonk and Click are named here because
    /// they go to HummerController and GameManager and are not in MoleShow's list.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Onlooker.Assets, Music.Lively, Ambience.Birds, .. Garden.Scenery.Assets, Garden.Hole, Garden.Hammer, .. MoleShow.Assets,
        .. MoleArt.Kinds.SelectMany(kind => (Prop[])[kind.Awake, kind.Dazed]), Sounds.Bonk, Sounds.Click,
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        var camera = stage.AddCamera(new(0, 12.5f, -16.5f), new(0, 0.4f, 2.6f), fieldOfView: 35);
        camera.NarrowestAspect = Staging.TallAspect;

        // The garden fills the view, so no sky is drawn behind it.
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Palette.Grass);
        camera.Object.Add<CameraController>();
        stage.AddSun(shadowRange: 13, pitch: 52);
        stage.AddLoop(Ambience.Birds);
        Garden.Scenery.AddTo(stage);
        var pet = Onlooker.AddTo(stage, new(2.3f, 0, 6.1f), height: 3.2f, yaw: 198);
        // The pet watches the player until the first hit in play, when MoleShow turns its gaze to
        // the struck mole.
        pet.Dino.LooksAt = camera.Object;

        // One emitter serves all nine moles, as MoleAntics passes the place of its own hole with
        // each burst.
        var earth = stage.Add("Earth").AddEffect(Effects.Debris(1.2f, Palette.Soil, Palette.Bark));
        for (var number = 0; number < Columns * Rows; number++)
            AddMole(stage, number, earth);
        var (hammer, grip) = AddHammer(stage);

        var game = stage.Add(new GameManager { audioSet2 = stage.Add(new AudioSource()), ClickClip = Sounds.Click });
        game.Object.With(new MoleManager { maxMoles = Waves }, new AudioSource { Clip = Music.Lively, Loop = true });

        var screen = stage.Canvas();
        var (coins, best, clock) = AddMeters(screen, game);
        screen.AddStartSigns();
        var popups = Popups.AddTo(screen);
        var result = AddPanels(screen, game);
        stage.Add(new MoleShow
        {
            Game = game,
            Hammer = hammer,
            Grip = grip,
            Pet = pet,
            Popups = popups,
            Coins = coins,
            Best = best,
            Clock = clock,
            Result = result,
        });
    }

    private static void AddMole(Stage stage, int number, ParticleEmitter earth)
    {
        // Centres the grid on the origin, with row 0 nearest the camera. Mole 5 has column 5 % 3 -
        // 1 = 1 and row 5 / 3 - 1 = 0, so it stands at x = 2.3, z = 0.
        var hole = new Vector3((number % Columns - 1) * ColumnPitch, 0, (number / Columns - 1) * RowPitch);
        // Four kinds over rows of three means that neighbours along a row or a column always
        // differ.
        var (awake, dazed) = MoleArt.Kinds[number % MoleArt.Kinds.Count];
        // The differing yaw turns each mound's lumps another way, so that nine copies do not look
        // alike.
        var rim = stage.Add(Garden.Hole.At(hole, yaw: number * 70)).Require<Renderer>();
        (rim.CastsShadows, rim.ReceivesShadows) = (false, false);

        // The target is a little larger than the mole, for small fingers in a hurry.
        var mole = stage.Add("Mole", hole + Vector3.Up * MoleController.DownHeight);
        mole.Tag = MoleController.Tag;
        // MoleController goes on with MoleAntics, which requires it on the same object. Body is a
        // child and rises with the mole, while Dazed belongs to the stage and is placed by its
        // tween. Both start hidden.
        mole.With(
            new MoleController { Number = number },
            new SphereCollider { Radius = 0.95f, Center = Vector3.Up * 0.68f },
            new MoleAntics { Body = Hidden(mole.AddChild(awake.At())), Dazed = Hidden(stage.Add(dazed.At())), Earth = earth });
    }

    private static (HummerController Hammer, SceneObject Grip) AddHammer(Stage stage)
    {
        // The burst is not added to the stage here but handed to HummerController as its particle.
        var burst = Effects.Stars(1.7f).At(name: "Blow").With(new partical_destory { life_time = 1 });
        burst.AddChild(Effects.Puff(1.2f).At());
        var hammer = stage.Add(new SceneObject("Hammer") { Rotation = Rotations.Look(new(0.25f, 0.8f, -0.5f)) });
        // Undoes the hammer's tilt, leaving a plain turn of 28 degrees in the world. The visible
        // hammer thus strikes upright although its parent is slanted.
        var wrist = hammer.AddChild(new SceneObject("Wrist") { LocalRotation = hammer.Rotation.Inverted * Rotations.Yaw(28) });
        var handleEnd = new Vector3(2.3f, 0.7f, 0);
        var grip = Hidden(wrist.AddChild("Grip", handleEnd + Vector3.Up * 0.4f));
        // Shifting the model back by handleEnd puts the pivot at the end of the handle, where
        // MoleShow turns it, and leaves the head 0.4 above the hammer's own origin.
        grip.AddChild(Garden.Hammer.At(-handleEnd));
        return (hammer.With(new AudioSource()).Add(new HummerController { particle = burst, hitSE = Sounds.Bonk }), grip);
    }

    /// <summary>
    /// Returns the three widgets that MoleShow updates. The score looks after itself, as
    /// ScoreManager sits on the object of its text.
    /// </summary>
    private static (TextWidget Coins, TextWidget Best, Slider Clock) AddMeters(Canvas screen, GameManager game)
    {
        screen.PauseButton(game.Pause).Silent().OnBackKey();
        screen.Pill("Score", Icon.Star, 196, "Score: 0").At(Anchor.UpperLeft, 122, -Ui.Corner).Value.Object.Add<ScoreManager>();
        var coins = screen.Pill("Coins", Icon.Coin, 110).At(Anchor.UpperLeft, 304, -Ui.Corner).Value;
        // Shows the record as it stands when the scene is built; MoleShow refreshes it after a
        // round.
        var best = screen.Pill("Best", Icon.Cup, 110, $"{GameManager.Record.Value}").At(Anchor.UpperLeft, 304, -104).Value;
        var clock = screen.Bar("Clock", Candy.Green, 176, 36, Icon.Clock).At(Anchor.UpperLeft, 132, -104);
        clock.Widget.Label("RemainingTime", $"Time: {game.timeLimit}", 21, 130).At(8, 0);
        return (coins, best, clock);
    }

    private static ResultPanel AddPanels(Canvas screen, GameManager game)
    {
        // The two panels take their actions in different orders: here Exit comes before Restart,
        // in the result panel after it.
        var pause = screen.PausePanel("PausePanel", game.UnPause, game.Exit, game.Restart).WithClose(game.UnPause);
        var result = screen.ResultPanel("ResultPanel", "Well played!", game.Restart, game.Exit);
        (game.PanelPause, game.PanelResult) = (pause.Object, result.Object);
        (game.ScoreText, game.CoinText, game.HighScoreText) = (result.Score, result.Coins, result.Best);
        // Runs after both panels are made, so that their buttons are on the canvas too.
        screen.Object.SilenceButtons();
        return result;
    }

    /// <summary>
    /// Returns the object it was given, so that hiding fits inside an initialiser or a call.
    /// </summary>
    private static SceneObject Hidden(SceneObject thing)
    {
        thing.SetActive(false);
        return thing;
    }
}
