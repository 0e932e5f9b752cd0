/*
 * Assembles the whole minigame: camera, light, karts, road, meadow, controller and screen. Build
 * makes the camera rig first, as the meadow hangs its skyline on it, then fills the controller
 * with templates and settings, and last calls AddScreen, which needs the finished controller. Play
 * itself runs in VeskGameController, and the buttons and events joined here are its links to the
 * player. Vehicle, Wreck and Message build the objects that the controller is given, directly or
 * through a kart's VeskPlayer.
 */
using Murrel.Game;
using Murrel.Game.Zigzag;

namespace Murrel.Content.Zigzag;

/// <summary>The zigzag runner: the pet drives its kart through the meadow toward the volcano.</summary>
public sealed class ZigzagScene : SceneDefinition
{
    public const string SceneName = "GameZigzag";

    /// <summary>The camera looks along the diagonal between the road's two headings.</summary>
    public const float CameraYaw = 45;

    /// <summary>
    /// Shared by the player's movement and the kart model's own speed setting, so the two can't
    /// drift apart.
    /// </summary>
    private const float Speed = 2.5f;

    private static readonly Asset<AudioClip> Skid =
        Sounds.Soft(() => Foley.Whoosh(0.16f, 1500) + Synth.Tone(0.14f, [700, 1050, 900]).Decay() * 0.5f);
    private static readonly Voice Voice = new(0.3f);

    /// <summary>
    /// Grows to full size in 0.3 seconds, holds until 1.3 and shrinks away by 1.6. "Base" has to
    /// match the name of the child made in Message.
    /// </summary>
    private static readonly AnimationClip Announcement = new AnimationClip("Announcement", 1.6f)
        .Size("Base", (0, 0), (0.3f, 1, Ease.OutBack), (1.3f, 1), (1.6f, 0, Ease.InBack));

    public override string Name => SceneName;

    /// <summary>
    /// Sounds used by the objects built below are listed here as well, so a new one should be added
    /// in both places.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. Kart.Assets, Music.Lively, Ambience.Motor, .. Road.Assets, .. Meadow.Assets,
        Skid, Sounds.Swish, Sounds.Crash, Sounds.Honk, Sounds.Lose, Sounds.Win, Sounds.LevelUp, Voice[Cry.Dizzy],
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        // The rig itself stays unturned and is what the controller gets as cameraObject. The yaw
        // is on the child, so the rig's own axes stay in line with the road's.
        var rig = stage.Add("CameraRig");
        var outlook = rig.AddChild(new SceneObject("Outlook") { LocalRotation = Rotations.Yaw(CameraYaw) });
        // From 6.4 up and 7.4 back, the rig's origin lies about 41 degrees below the horizontal.
        // With a pitch of 25 it therefore shows below the middle of the picture, leaving more room
        // for the road ahead.
        outlook.MountCamera(new(0, 6.4f, -7.4f), pitch: 25, fieldOfView: 62);
        // Shadows centre on a point 3 ahead of the rig, which spends their short range of 8 on
        // what is in view.
        stage.AddSun(shadowRange: 8, pitch: 55, yaw: 80).ShadowFocus = outlook.AddChild("Ahead", Vector3.Forward * 3);

        var controller = stage.Add(new SceneObject("GameController") { Tag = VeskGameController.Tag }).With(new AudioSource());
        // playerObjects follows the order of Kart.All, so the saved choice works as an index into
        // both. Clamping keeps an old or odd value in range: with three karts, a saved 7 becomes
        // 2. Straights, turns, details and drops are passed without being added to the stage,
        // whereas the karts, the ground, the starting road and the message are added here.
        var game = controller.Add(new VeskGameController
        {
            playerObjects = [.. Kart.All.Select(kart => stage.Add(Vehicle(kart)))],
            currentPlayer = Maths.Clamp(Preferences.GetInt(VeskShop.ChoiceKey), 0, Kart.All.Count - 1),
            cameraObject = rig,
            groundObject = Meadow.AddTo(stage, outlook),
            groundDetails = Meadow.Details(),
            detailsOffset = 2,
            nextRoadSection = Road.AddStart(stage),
            roadStraight = Road.Straight(),
            roadTurn = Road.Turn(),
            roadSectionLength = new(0.8f, 3.4f),
            RoadAhead = 44,
            itemDrops = Road.Drops(),
            messageObject = stage.Add(Message()),
            levelUpMessages = ["Vroom!", "Zoom zoom!", "Go go go!", "Full speed!", "Hold tight!"],
            soundLevelUp = Sounds.Honk,
            soundGameOver = Sounds.Lose,
            mainMenuLevelName = SceneNames.Hub,
        });
        // Comes after the controller because the buttons bind to its methods and its label fields
        // are filled in there.
        AddScreen(stage, game, stage.AddLoop(Music.Lively));
    }

    private static SceneObject Vehicle(Kart kart)
    {
        // The collider and the kinematic body let the kart set off the road's triggers while
        // script code, not physics, moves it. The tag is the one that the road's edges name in
        // their touch functions.
        var vehicle = new SceneObject(kart.Name) { Tag = VeskPlayer.Tag }.With(
            new SphereCollider { Radius = 0.25f },
            new RigidBody { IsKinematic = true },
            new VeskPlayer { speed = Speed, turnSpeed = 14, deathEffect = Wreck(kart), soundTurn = [Skid, Sounds.Swish] });
        vehicle.AddChild(kart.Create(speed: Speed));
        // Turns the one-off puff into a trail: no burst, looping, and four particles for every
        // metre travelled. Tying the rate to distance keeps the trail equally dense at any speed.
        var dust = Effects.Puff(0.6f);
        (dust.Burst, dust.Loops, dust.RatePerMetre, dust.Speed) = (0, true, 4, (0.2f, 0.7f));
        vehicle.AddChild(dust.At(new Vector3(0, 0.1f, -0.75f))).Add<VeskLockRotation>();
        return vehicle;
    }

    /// <summary>The kart on its side, and its driver seeing stars.</summary>
    private static SceneObject Wreck(Kart kart)
    {
        var wreck = new SceneObject("Wreck") { Tag = VeskGameController.CrashTag }
            .With(new VeskPlaySound { audioList = [Sounds.Crash] }, new VeskPlaySound { audioList = [Voice[Cry.Dizzy]] });
        // Spill looks up its children by the names "Kart" and "Driver" when it starts, so these
        // names must stay as they are. The kart is made without a driver because the driver is
        // thrown separately.
        wreck.AddChild(kart.Create(hasDriver: false, speed: 1)).Name = "Kart";
        wreck.AddChild(Kart.Driver.Create().Playing(Kart.Driver.Clip(Moves.Dizzy)).Object).Name = "Driver";
        wreck.AddChild(Effects.Puff(1.5f).At());
        wreck.AddChild(Effects.Stars(1.4f).At(Vector3.Up));
        return wreck.With(new Spill());
    }

    private static SceneObject Message()
    {
        var message = new SceneObject("Message").With(new ClipPlayer(Announcement));
        // Starts at size zero so that nothing shows until the clip plays. The text is a child of
        // the holder and so grows and shrinks with it.
        var holder = message.AddChild(new SceneObject("Base") { LocalPosition = Vector3.Up * 2.6f, LocalScale = Vector3.Zero });
        holder.AddChild("Text").Add(new TextRenderer
        {
            Size = 0.75f,
            Tint = Candy.Yellow,
            OutlineColor = Candy.Night,
            OutlineWidth = 0.1f,
            FacesCamera = true,
        });
        return message;
    }

    private static void AddScreen(Stage stage, VeskGameController game, AudioSource music)
    {
        var screen = stage.Canvas(family: WidgetFamily.Older);
        // A tap anywhere turns the kart, so this area makes no click sound; the skid comes from
        // the player's soundTurn.
        var road = screen.Anywhere("Turn", null).Silent();
        road.Pressed += game.TurnPlayer;

        var play = screen.Group("PlayPanel");
        (game.label_score, game.label_coin, game.label_bestscore) = Scoreboard.AddTo(play);
        play.IconButton("Pause", Icon.Pause, Candy.Blue, game.Pause, 56).At(Anchor.UpperLeft, Ui.Corner, -118);

        // Both a tap anywhere on this panel and its large button call Unpause, which also makes it
        // the start screen.
        var pause = screen.Group("PausePanel");
        pause.Anywhere("Anywhere", game.Unpause);
        pause.Ribbon("Zigzag Rally", Candy.Orange, 360).At(0, 200).Moving(new PopIn());
        pause.PlayButton(game.Unpause, "Resume", 116).At(0, -270);
        pause.Label("Prompt", "START", 30).At(0, 120).Moving(new VeskTextByPlatform());
        pause.Hint("Tap to turn at every corner!");
        // One toggle serves as the button's action and is attached to the button itself, so both
        // work on the same state.
        VeskToggleSound toggle = new() { soundObject = music };
        pause.IconButton("Music", Icon.Music, Candy.Pink, toggle.ToggleSound).At(Anchor.UpperRight, -Ui.Corner, -Ui.Corner).Moving(toggle);
        screen.BackButton(game.ButtonIsExitGame);
        var popups = Popups.AddTo(screen);

        var result = screen.ResultPanel("ResultPanel", "Bump!", game.GameMainRestart, game.BackTOSelectGameScene, Candy.Orange);
        result.Buttons.IconButton("Continue", Icon.Video, Candy.Purple, game.OfferContinue, 96);
        result.Buttons.InRow(114);
        (game.gameCanvas, game.canvesgame) = (road.Object, play.Object);
        (game.pauseCanvas, game.gameresultCanvas) = (pause.Object, result.Object);
        (game.youscore, game.youcoin, game.youbestcoin) = (result.Score, result.Coins, result.Best);
        game.adsCanvase = screen.ContinueOffer("OfferPanel", game.ShowRewardedAd, game.VedioAdsClose).Object;
        game.gameisexitCanvas = screen.LeaveDialog("ExitPanel", game.ButtonYes, game.ButtonNo).Object;
        game.ResultShown += () => result.Announce(game.IsRecord, sounds: false);
        // The motor's loop starts at volume 0, and RallyShow raises it once the kart is driving.
        stage.Add(new RallyShow { Game = game, Popups = popups, Motor = stage.AddLoop(Ambience.Motor, 0) });
    }
}
