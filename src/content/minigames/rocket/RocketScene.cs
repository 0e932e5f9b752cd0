/*
 * Assembles the rocket game when Build runs. One Ship supplies the looks and hangs under the
 * physical rocket, whose controller then goes on to the scenery and the screens. The order of the
 * steps matters, since each takes objects made by earlier ones: the camera follows the rocket, the
 * heavens are placed from the shaft and the winning height, and FlightShow comes last with the
 * rules, the ship, the camera and the widgets. Assets gathers what these helpers list, next to the
 * puff and the looping tune composed here.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The pet flies a rocket from a clearing in the jungle up to the moon.</summary>
public sealed class RocketScene : SceneDefinition
{
    public const string SceneName = "GameRocket";

    /// <summary>
    /// The height also tells LaunchSite where the rocket's underside is, at -0.6, so a change here
    /// has to suit the launch site too.
    /// </summary>
    private const float HitRadius = 0.25f, HitHeight = 1.2f;
    /// <summary>
    /// Keeps the flight in one plane: a bump can push the rocket sideways or up and down, but
    /// neither tip it over nor move it in depth.
    /// </summary>
    private const BodyConstraints Upright = BodyConstraints.FreezeRotation | BodyConstraints.FreezePositionZ;
    private const float CameraDistance = 30;

    /// <summary>How far above a resting rocket the camera settles.</summary>
    private const float CameraLead = 4.4f;

    private static readonly Asset<AudioClip> Puff =
        Sounds.Soft(() => Foley.Whoosh(0.26f, 900) + Foley.Rumble(0.3f, 420).Decay(0.015f) + Foley.Thud(0.1f, 150) * 0.5f);

    /// <summary>
    /// Flute and marimba each fill eight bars of eight steps, and the bass has two notes to a bar.
    /// Keep the bars equal when editing, or the lines drift apart within the loop.
    /// </summary>
    private static readonly Asset<AudioClip> Skyward = new(() => new Tune(124)
        .Line(Instrument.Flute, "C5 - G5 - - E5 G5 A5 | G5 - - - E5 - . . | F5 - C6 - - A5 C6 D6 | B5 - G5 - - - . . |"
            + "A5 - E6 - - C6 B5 A5 | G5 - E5 - C5 - E5 G5 | F5 - A5 - G5 - B5 - | C6 - - - . . G4 B4", 0.6f)
        .Line(Instrument.Marimba, "C4 E4 G4 C5 E5 C5 G4 E4 | C4 E4 G4 B4 E5 B4 G4 E4 | C4 F4 A4 C5 F5 C5 A4 F4 | D4 G4 B4 D5 G5 D5 B4 G4 |"
            + "C4 E4 A4 C5 E5 C5 A4 E4 | C4 E4 G4 C5 E5 C5 G4 E4 | C4 F4 A4 C5 D4 G4 B4 D5 | C4 E4 G4 C5 G4 E4 D4 B3", 0.35f)
        .Line(Instrument.Bass, "C3 C3 | E2 E2 | F2 F2 | G2 G2 | A2 A2 | C3 C3 | F2 G2 | C3 G2", 0.6f, beats: 2)
        .Line(Instrument.Drum, "x . . x x . . .", 0.4f)
        .Line(Instrument.Shaker, ". x", 0.45f)
        .ToLoop(nameof(Skyward)));

    public override string Name => SceneName;

    public override IEnumerable<Asset> Assets =>
    [
        .. Ship.Assets, Skyward, .. GameSerializer.Assets, .. Shop.Assets, .. LaunchSite.Assets, .. Heavens.Assets, .. Hazards.Assets,
        .. Goodies.Assets, .. FlightShow.Assets, Puff, Sounds.Coin, Sounds.Bonk, Sounds.Explosion,
    ];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        // Hazards pass through one another, so two that meet in the shaft do not knock each other
        // off course.
        Physics.IgnoreLayerCollision(Hazards.Layer, Hazards.Layer);

        var looks = Ship.Create(PropDetail.Usual);
        var rocket = AddRocket(stage, looks);
        var camera = AddCamera(stage, rocket.Object);
        var shaft = stage.Add(SceneParts.ObstacleCreator).Add(new ObstacleCreator
        {
            obstacles = Hazards.Templates(),

            // The shaft stays roomy for a beginner's first minutes, and only then fills up.
            rowIndexToSpawnEnemies = 250,
            rowIndexToSpawnNewEnemies = 750,
            rowIndexesForNewEnemies = [120, 180, 220, 340, 600],
            powerUps = Goodies.Templates(),
            powerUpsProbabilities = Goodies.Chances,
        });
        LaunchSite.AddTo(stage, shaft, rocketUnderside: -HitHeight / 2);
        // heightToWin counts metres, so it is turned into world units first. AddRocket leaves it
        // at the controller's own default.
        Heavens.AddTo(stage, camera, rocket.heightToWin * ShipController.UnitsPerMetre, shaft.wallPosition);

        var canvas = stage.Canvas();
        var shop = Shop.AddTo(stage, camera, canvas);
        // The shop dresses only its preview, so the rocket that flies has to catch up once the
        // shop closes.
        shop.Closed += looks.Refit;
        stage.Add(new FlightShow { Rules = rocket, Ship = looks, Camera = camera, Screen = new(stage, canvas, rocket, shop) });
    }

    // Light and slow: two taps a second make a gentle climb, and there is time to think between them.
    private static ShipController AddRocket(Stage stage, Ship looks)
    {
        // The body's own gravity is off because the controller below brings a gravityForce of its
        // own; both together would pull twice.
        var rocket = stage.Add(new SceneObject(SceneParts.Rocket) { Tag = SceneParts.PlayerTag }).With(
            new CapsuleCollider { Radius = HitRadius, Height = HitHeight },
            new RigidBody { UseGravity = false, Drag = 1.2f, Constraints = Upright });
        // The scale sits on a child, so that FlightScale resizes only the looks and leaves the
        // capsule as it is.
        rocket.AddChild(new SceneObject(SceneParts.Graphics) { LocalScale = new(Ship.FlightScale) }).AddChild(looks.Object);

        // It is also the blast of the lift-off, so it burns behind the rocket rather than over it.
        var blast = new SceneObject("Explosion").With(new AudioSource { Clip = Sounds.Explosion, PlayOnStart = true });
        // The camera looks on from z = -30, so z = 1 puts the fire on the rocket's far side.
        blast.AddChild(Effects.Fireball(1).At(new Vector3(0, -0.4f, 1)));
        blast.AddChild(Effects.Puff(2).At(Vector3.Down * 0.6f));
        return rocket.Add(new ShipController
        {
            jumpForce = 125,
            gravityForce = 1.5f,
            maxVelocity = 6.5f,
            attractControl = true,
            totalGas = 400,
            explosion = blast,
            audioSource = rocket.Add(new AudioSource()),
            thrustle = Puff,
            Coin = Sounds.Coin,
            Bomb = Sounds.Bonk,
        });
    }

    private static Camera AddCamera(Stage stage, SceneObject rocket)
    {
        // Camera and target share one height, which keeps the view level. At a distance of 30, an
        // angle of 31 degrees spans about 2 * 30 * tan(15.5) = 16.6 units.
        var camera = stage.AddCamera(new(0, CameraLead, -CameraDistance), new(0, CameraLead, 0), fieldOfView: 31);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Heavens.SkyColors[0]);
        (camera.NearClip, camera.FarClip, camera.NarrowestAspect) = (0.3f, 200, Staging.TallAspect);
        // The follower's offset is a tenth of CameraLead, 0.44, so tuning the lead moves it along
        // with the starting position. The clear colour set above is the first of the same
        // SkyColors that BackgroundColors receives, so the sky starts without a jump.
        camera.Object.With(
            new AudioSource { Clip = Skyward, Loop = true },
            new Game.Rocket.FollowCamera { target = rocket, offset = Vector3.Up * CameraLead / 10 },
            new BackgroundColors { backgroundColors = Heavens.SkyColors, timeForChange = 40 });
        return camera;
    }
}
