/*
 * Puts the jump game together and connects its parts, which refer to one another. Build makes the
 * manager first, then the player that needs it, and then gives the player back to the manager. The
 * camera rig, lagoon and screen follow, since they take the player, the rig and the manager.
 * AddScreen joins the panels and labels to the UIManager and ends with JumpShow, which listens to
 * the finished game. Templates for lanes, floats and gold are handed to the manager and not placed
 * on the stage here.
 */
using Murrel.Game;
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>The jump game: over the lagoon by raft, turtle and lotus.</summary>
public sealed class JumpScene : SceneDefinition
{
    public override string Name => SceneNames.JumpGame;

    /// <summary>
    /// Jumpers.Assets covers the chosen dinosaur alone, so the choice must be made before this list
    /// is read.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Jumpers.Assets, Music.Sunny, Ambience.Water, .. Lagoon.Assets, .. Floats.Assets, .. JumpShow.Assets,
        Sounds.Jump, Sounds.Coin, Sounds.SlideDown,
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        // Gravity belongs to the physics world and not to the stage. It sets how fast the jumper
        // falls, as the body is free to move vertically.
        Physics.Gravity = Vector3.Down * 22;
        stage.AddLoop(Music.Sunny);
        stage.AddLoop(Ambience.Water, 0.6f);
        stage.Add(new SoundKeeper { jump = Sounds.Jump, hitItem = Sounds.Coin, gameOver = Sounds.SlideDown });

        var game = AddManager(stage);
        var player = game.playerController = AddPlayer(stage, game);
        game.firstPlane = stage.Add(Floats.FirstPlane()).With(new FirstPlaneController { playerController = player });

        // The rig and its camera are moved separately: the lagoon hangs on the rig and reads its
        // z, while JumpShow shifts the camera sideways within it.
        var rig = stage.Add("CameraRig").With(new CameraController { parentPlayer = player.Object, gameManager = game });
        var camera = rig.MountCamera(new(0, 8.8f, -7.2f), pitch: 26, fieldOfView: 62).Object;
        // Shadows reach just 5 units, so they are centred on the player.
        stage.AddSun(shadowRange: 5, pitch: 62).ShadowFocus = player.Object;
        Lagoon.AddTo(stage, rig);
        AddScreen(stage, game, camera);
    }

    /// <summary>
    /// The two spawner positions, 16 and -16, lie well outside the bunting at 7.4, so floats come
    /// into being beyond the lines.
    /// </summary>
    private static GameJumpManager AddManager(Stage stage) => stage.Add(new SceneObject("GameManager") { Tag = GameJumpManager.Tag }).Add(
        new GameJumpManager
        {
            spawnerPrefab = new SceneObject("Lane").With(new SpawnerController { initialPlanes = 6 }),
            planes = Floats.Planes(),
            gold = Floats.Gold(),
            goldFrequency = 0.4f,
            minSpeedOfPlane = 1.6f,
            maxSpeedOfPlane = 2.5f,
            maxPlaneSpawningInterval = 3.15f,
            minPlaneSpawningInterval = 2.1f,
            initialRows = 4,
            leftSpawnerX = 16,
            rightSpawnerX = -16,
            reuseObjects = true,
        });

    private static PlayerController AddPlayer(Stage stage, GameJumpManager game)
    {
        var kit = Jumpers.Chosen;
        // The capsule is raised by half its height, 1.15, which puts the feet at the origin. The
        // mask frees movement along y and nothing else, so physics can neither push the jumper
        // sideways nor tip it over.
        var player = stage.Add(new SceneObject("Player") { Tag = PlayerController.Tag }).With(
            new CapsuleCollider { Radius = 0.5f, Height = Jumpers.Height, Center = Vector3.Up * Jumpers.Height / 2 },
            new RigidBody { Constraints = BodyConstraints.FreezeAll & ~BodyConstraints.FreezePositionY });
        // The figure is a child so that JumpShow can turn it without turning the collider.
        // FarthestRide comes to 7.4 - 0.4 = 7, a little short of the bunting.
        return player.Add(new PlayerController
        {
            gameManager = game,
            childPlayer = player.AddChild(kit.Create().Object),
            animator = player.Add(new Animator { Graph = Jumpers.GraphOf(kit) }),
            playerJump = kit.Clip(Jumpers.Leap),
            particle = Effects.Sparkles(1.8f).At(),
            FarthestRide = Lagoon.BuntingX - 0.4f,
        });
    }

    private static void AddScreen(Stage stage, GameJumpManager game, SceneObject camera)
    {
        // Manager and UIManager hold each other, and the handlers below are methods of this one,
        // so it is made before any button.
        var ui = game.uiManager = stage.Add(new UIManager { gameManager = game });
        var screen = stage.Canvas(family: WidgetFamily.Older);
        screen.BackButton(ui.BackTOSelectGameScene);

        // Both panels start hidden, and the UIManager receives them below as panelpause and
        // panelmain.
        var start = screen.Group("StartPanel").Inactive();
        start.Ribbon("Lagoon Hop", Candy.Teal, 360).At(0, 190).Moving(new PopIn());
        start.PlayButton(ui.HandlePlayButton).At(0, -235);
        start.IconButton("Friends", Icon.Paw, Candy.Purple, OpenPicker, 84).WithCaption("Friends").At(150, -240);
        start.Hint("Tap to hop from float to float!");

        var play = screen.Group("PlayPanel").Inactive();
        (ui.score, ui.gold, ui.bestScore) = Scoreboard.AddTo(play);
        play.IconButton("GiveUp", Icon.Flag, Candy.Red, ui.GameMainClose, 56).At(Anchor.UpperLeft, Ui.Corner, -118);
        play.Hint("Tap to hop. Small floats score more!", 7).At(0, 190);
        var popups = Popups.AddTo(screen);

        var result = screen.ResultPanel("ResultPanel", "Splash!", ui.GameMainRestart, ui.BackTOSelectGameScene, Candy.Teal);
        result.Buttons.IconButton("Friends", Icon.Paw, Candy.Purple, OpenPicker, 96);
        result.Buttons.InRow(114);
        (ui.panelpause, ui.panelmain, ui.panelgameover) = (start.Object, play.Object, result.Object);
        (ui.youscore, ui.youcoin) = (result.Score, result.Coins);
        // Comes last: it needs the popups and result panel, and its OnStart reads the player and
        // uiManager from the game.
        stage.Add(new JumpShow { Game = game, Camera = camera, Popups = popups, Result = result });
    }

    /// <summary>The gold in hand goes along unpaid, to be spent there.</summary>
    private static void OpenPicker()
    {
        // Ignores the button once the game is being left, so that a second scene is not loaded on
        // top of the first.
        if (!LittleGame.IsLeaving)
            SceneLoader.LoadInBackground(JumpPickerScene.SceneName);
    }
}
