/*
 * Adds the show to a game whose rules run elsewhere. OnStart subscribes to the player's events and
 * to the result, and the handlers set a target yaw, fire animator triggers, and call up popups,
 * spray and voices. OnLateFrame eases the figure and camera toward their targets and watches for
 * what has no event here: the first touchdown, the plunge through the water surface and a ride
 * close to the bunting. Apart from its own fields, the state it relies on is the animator's Teeter
 * flag.
 */
using Murrel.Game.GameJump;

namespace Murrel.Content.GameJump;

/// <summary>Answers each jump, landing and fall with motion, spray and sound.</summary>
internal sealed class JumpShow : Component
{
    private const float CameraLean = 0.55f, RidingYaw = 135, WarningDistance = 2.4f;
    private const int CheerEvery = 10;

    private static readonly Voice Voice = new(0.3f);
    private static readonly Asset<AudioClip> Plop =
        Sounds.Effect(() => Sounds.Run(Instrument.Marimba, "C5", 0.1f) + Foley.Splash(0.25f) * 0.4f);
    /// <summary>
    /// OnLanded picks an entry by the number of the float's type, so the order must follow
    /// PlaneType.
    /// </summary>
    private static readonly (string Text, Color Color, float Pitch)[] Scores =
        [("+1", Color.White, 1), ("+2", Palette.Lime, 1.26f), ("+3", Palette.Pink, 1.5f)];

    private ParticleEmitter spray = null!;
    private ParticleEmitter ripples = null!;
    /// <summary>
    /// 180 faces the camera, 0 faces away over the lagoon.
    /// </summary>
    private float yaw = 180;
    /// <summary>
    /// Infinity stands for "above the water" until the first frame has been measured.
    /// </summary>
    private float lastHeight = float.PositiveInfinity;
    private bool hasArrived;

    public static IEnumerable<Asset> Assets =>
        [Plop, Sounds.Splash, Sounds.Thud, Sounds.Win, Sounds.LevelUp, Voice[Cry.Hello], Voice[Cry.Whee], Voice[Cry.Gasp], Voice[Cry.Yelp]];

    public required GameJumpManager Game { get; init; }
    public required SceneObject Camera { get; init; }
    public required Popups Popups { get; init; }
    public required ResultPanel Result { get; init; }

    private PlayerController Player => Game.playerController;

    private Vector3 Place => Player.Object.Position;

    /// <summary>
    /// Kept in the animator alone, so the warning and the animation cannot disagree.
    /// </summary>
    private bool IsTeetering { get => Player.animator.GetBool(Jumpers.Teeter); set => Player.animator.SetBool(Jumpers.Teeter, value); }

    private Vector2 Overhead => Popups.Over(Place + Vector3.Up * (Jumpers.Height + 0.4f));

    protected override void OnStart()
    {
        spray = Object.AddEffect(Effects.Splash(2));
        ripples = Object.AddEffect(Effects.Ripple(2.4f));
        Player.Jumped += OnJumped;
        Player.Landed += OnLanded;
        Player.Fell += OnFell;
        Player.Collected += place => Popups.FlyCoins(1, Popups.Over(place), Game.uiManager.gold);
        Game.uiManager.ResultShown += OnResult;
    }

    protected override void OnLateFrame()
    {
        var figure = Player.childPlayer;
        // A higher rate turns the figure faster while isTouched is set.
        var haste = Player.isTouched ? 30 : 7;
        figure.LocalRotation = Rotations.Slerp(figure.LocalRotation, Rotations.Yaw(yaw), Maths.Damping(haste, Time.Delta));
        // Aims for 0.55 of the player's x, so a player at 4 draws the camera to 2.2. Height and
        // distance stay as mounted.
        var lean = Maths.Lerp(Camera.LocalPosition.X, Place.X * CameraLean, Maths.Damping(4, Time.Delta));
        Camera.LocalPosition = Camera.LocalPosition with { X = lean };

        if (!hasArrived && Place.Y < 0.1f)
            Arrive();
        // True just in the frame that crosses the surface: the last height was above it and this
        // one is not. The last height must be stored after this test.
        if (lastHeight > Lagoon.WaterLevel && Place.Y <= Lagoon.WaterLevel && Game.playerHasFallen)
            Splash(50, Sounds.Splash);
        lastHeight = Place.Y;
        // The flag lets the warning sound once per ride; OnJumped clears it.
        if (!IsTeetering && Player.Object.Parent?.Get<PlaneController>() is { } plane && !Player.isTouched)
            WarnOfBunting(plane);
    }

    private void Arrive()
    {
        hasArrived = true;
        Player.animator.SetTrigger(Jumpers.Land);
        Splash(0, Sounds.Thud);
        Audio.Play(Voice[Cry.Hello], 0.6f);
    }

    private void WarnOfBunting(PlaneController plane)
    {
        // The product is positive once the float has passed the middle. With FarthestRide at 7 the
        // warning comes at 4.6, so a float heading toward -x sets it off at x = -4.6.
        if (Place.X * plane.dir.X < Player.FarthestRide - WarningDistance || Game.gameOver)
            return;
        IsTeetering = true;
        Popups.Say("Jump!", Overhead, Candy.Red);
        Audio.Play(Voice[Cry.Gasp], 0.7f);
    }

    private void OnJumped() => (yaw, IsTeetering) = (0, false);

    private void OnLanded(PlaneController plane)
    {
        var (text, color, pitch) = Scores[(int)plane.type];
        // Turns the figure halfway between the camera and the drift: 135 when riding toward +x,
        // -135 toward -x.
        yaw = RidingYaw * plane.dir.X;
        Player.animator.SetTrigger(Jumpers.Land);
        Popups.Say(text, Overhead, color);
        Splash(12, Plop, pitch);
        // Lets the cheer through at 10, 20, 30 and so on.
        if (Player.count % CheerEvery != 0)
            return;
        Popups.Scatter(Icon.Star, Overhead, 120);
        Audio.Play(Voice[Cry.Whee], 0.6f);
    }

    private void OnFell()
    {
        yaw = 180;
        Player.animator.SetTrigger(Jumpers.Flail);
        Audio.Play(Voice[Cry.Yelp], 0.7f);
    }

    private void Splash(int drops, AudioClip sound, float pitch = 1)
    {
        // Slightly above the surface, so that the water does not cover the ripple. With 0 drops,
        // as on arrival, the ripple and the sound remain.
        var spot = Place with { Y = Lagoon.WaterLevel + 0.03f };
        spray.Emit(drops, spot);
        ripples.Emit(1, spot);
        Audio.Play(sound, 1, pitch);
    }

    private void OnResult()
    {
        Result.Best.ShowNumber(ScoreKeeper.HighScore);
        Result.Announce(ScoreKeeper.IsRecord);
    }
}
