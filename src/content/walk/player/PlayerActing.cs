/*
 * Watches the player's rules and position each frame and turns their changes into animation, body
 * movement, camera swing, sound and particles. It compares the present with values kept from the
 * frame before, so OnStart must record them first. WatchFoe runs before ShowFortunes, which needs
 * the foe to know which way a hit throws the body. Footstep, Flapped, Howled and AttackCall are
 * called from outside the frame loop, the middle two by events in PlayerGraph's clips.
 */
using Murrel.Game;
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What the player's dinosaur shows of the rules' doings: its pace, its flight, its steps, its hurts and its howl.</summary>
public sealed class PlayerActing : Component
{
    private const float FlightHeight = 3.6f, FightRange = 9, SideOn = 62, LeastPace = 0.65f, EchoSeconds = 2.5f;

    /// <summary>
    /// Kept between frames so that the search for foes needs no new list.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private Vector3 lastPlace;
    private float lastHeading;
    private float lift;
    private float liftSpeed;
    private float lean;
    private int lastHealth = PlayerMoveController.FullHealth;
    private int lastLevel;
    /// <summary>
    /// The nearest enemy in range, chosen anew each frame, or null.
    /// </summary>
    private SceneObject? foe;

    public required PlayerMoveController Rules { get; init; }

    public required Dino Dino { get; init; }

    public required Recoil Body { get; init; }

    public required Animator Animator { get; init; }

    public required PlaySoundCall Voice { get; init; }

    public required FollowCamera Camera { get; init; }

    public required Landscape Land { get; init; }

    public required float RunSpeed { get; init; }

    /// <summary>Metres that it keeps above the ground when it does not fly.</summary>
    public float Hover { get; init; }

    /// <summary>In the scene while its howl rings out, for the herds to run from.</summary>
    public required SceneObject Howl { get; init; }

    public required ParticleEmitter Dust { get; init; }

    public required ParticleEmitter Splash { get; init; }

    public required ParticleEmitter Rings { get; init; }

    public required ParticleEmitter Stars { get; init; }

    public required ParticleEmitter Cheer { get; init; }

    /// <summary>
    /// A land without water has a null level, and a comparison with null is false, so nobody wades
    /// there.
    /// </summary>
    private bool IsWading => Object.Position.Y < Land.WaterLevel - 0.1f;

    public void Footstep()
    {
        // The clip is chosen at each step, because the ground may have changed since the last.
        Voice.MoveAudio = StepSound();
        Voice.PlayMoveSound();
        if (IsWading)
            Splash.Emit(7, Object.Position with { Y = Land.WaterLevel ?? 0 });
        else
            Dust.Emit(2);
    }

    public void Flapped() => Audio.Play(Sounds.Flap, 0.6f);

    public void Howled()
    {
        Rings.Play();
        Camera.Shake(0.25f);
        Howl.SetActive(true);
        CallLater(() => Howl.SetActive(false), EchoSeconds);
    }

    /// <summary>
    /// Steps through 0, 1, 2 and back to 0; the graph uses the number to pick which attack state
    /// answers the next trigger.
    /// </summary>
    public void AttackCall() => Animator.SetInt(PlayerGraph.Blow, (Animator.GetInt(PlayerGraph.Blow) + 1) % PlayerGraph.Blows);

    protected override void OnStart()
    {
        (lastPlace, lastHeading, lastLevel) = (Object.Position, Object.Forward.Heading, PlayerPrefsKey.PlayerLevel);
        // Starting at the resting height spares a flyer or hoverer from rising off the ground as
        // the scene opens.
        lift = Rules.IsFlying ? FlightHeight : Hover;
    }

    protected override void OnFrame()
    {
        // While time stands still there is no pace to measure, and KeepPace would divide by zero.
        if (Time.Delta == 0)
            return;

        KeepPace();
        CarryBody();
        WatchFoe();
        ShowFortunes();

        // Backing away, it also turns round and round, and a camera that turned after it would spin the world.
        Camera.HoldsHeading = TouchControls.Stick.Y < 0;
    }

    /// <summary>
    /// Water wins over snow, and snow over the ground's main layer. With no active terrain the name
    /// is null and falls through to grass.
    /// </summary>
    private AudioClip StepSound()
    {
        if (IsWading)
            return Sounds.StepWater;
        if (Atmosphere.Current.SnowCover > 0.5f)
            return Sounds.StepSnow;
        return Terrain.Active?.Data.Layers[Terrain.Active.MainLayerAt(Object.Position)].Name switch
        {
            Valley.Sand => Sounds.StepSand,
            Valley.Rock => Sounds.StepStone,
            _ => Sounds.StepGrass,
        };
    }

    private void KeepPace()
    {
        // Speed is measured from real movement over the ground, height left out, so a player
        // pushing against a wall shows no pace.
        var speed = (Object.Position - lastPlace).Flat.Length() / Time.Delta;
        lastPlace = Object.Position;
        Animator.SetFloat(PlayerGraph.GroundSpeed, speed);
        // The walk is not slowed below its natural pace: 3.6 m/s plays it at 1.5, and 1 m/s still
        // at 1.
        Animator.SetFloat(PlayerGraph.WalkPace, Maths.Clamp(speed / PlayerGraph.WalkSpeed, 1, 2));
        Animator.SetFloat(PlayerGraph.RunPace, Maths.Clamp(speed / RunSpeed, LeastPace, 1.2f));
    }

    private void CarryBody()
    {
        var heading = Object.Forward.Heading;
        var turned = Maths.DeltaAngle(lastHeading, heading);
        var isFloating = Rules.IsFlying || Hover > 0;
        lastHeading = heading;
        // The body banks against the turn, more strongly when it floats. In the air a turn of 2
        // degrees in a frame already reaches the limit of 28.
        lean = Maths.Lerp(lean, Maths.Clamp(-turned * (isFloating ? 14 : 4), -28, 28), Maths.Damping(6, Time.Delta));
        // Death brings a hoverer down to the ground, but flight is tested first.
        lift = Maths.SmoothDamp(lift, Rules.IsFlying ? FlightHeight : Rules.IsDead ? 0 : Hover, ref liftSpeed, 0.28f, Time.Delta);
        // Lift and lean go to the body alone; the object itself stays where the rules put it, and
        // distances and wading are measured from there.
        Body.Rest = Vector3.Up * lift;
        Body.Object.LocalEulerAngles = new(0, 0, lean);
    }

    private void WatchFoe()
    {
        foe = null;
        Physics.OverlapSphere(Object.Position, FightRange, nearby, LayerMask.Of(WalkLayers.Creatures));
        foreach (var other in nearby)
        {
            // The layer holds other creatures too, so the tag picks out enemies, and the nearest
            // one is kept.
            if (other.Object.Tag == WalkNames.EnemyTag && (foe == null || DistanceTo(other.Object) < DistanceTo(foe)))
                foe = other.Object;
        }

        // After a fight it stays aside until the player moves on, so that the fall is seen.
        var swing = Rules.IsFlying || TouchControls.Stick != Vector2.Zero ? 0 : foe == null ? Camera.Swing : SwingToShow(foe);
        Camera.Swing = Maths.LerpAngle(Camera.Swing, swing, Maths.Damping(4, Time.Delta));
        Dino.LooksAt = foe;
    }

    private float DistanceTo(SceneObject other) => Vector3.Distance(other.Position, Object.Position);

    // A fight is seen from the nearer side, or one of the two would hide the other.
    private float SwingToShow(SceneObject other)
    {
        // Across is the angle from the line of the fight to the camera's view, and its sign tells
        // the side. With the foe dead ahead, a camera 20 degrees off is sent to 62 and one 150
        // degrees off to 118. The result is relative to the player's own heading.
        var line = (other.Position - Object.Position).Heading;
        var across = Maths.DeltaAngle(line, Camera.Object.Forward.Heading);
        return Maths.DeltaAngle(Object.Forward.Heading, line + Maths.Sign(across) * Maths.Clamp(MathF.Abs(across), SideOn, 180 - SideOn));
    }

    private void ShowFortunes()
    {
        // Only a loss of health shows as a hit, thrown away from the foe, or backwards when none
        // is near.
        if (Rules.CurretnHealth < lastHealth)
        {
            Body.Hit(foe == null ? -Object.Forward : Object.Position - foe.Position, Palette.Sun);
            Stars.Emit(4, Dino.Crown.Position);
            Audio.Play(Sounds.Bonk);
            Camera.Shake(0.3f);
        }

        if (PlayerPrefsKey.PlayerLevel > lastLevel)
            Cheer.Play();
        (lastHealth, lastLevel) = (Rules.CurretnHealth, PlayerPrefsKey.PlayerLevel);
    }
}
