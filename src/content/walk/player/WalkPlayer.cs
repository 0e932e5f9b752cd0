/*
 * Builds the player of a walk world and the camera that follows it. AddFollowCamera comes first,
 * because AddPlayer hands its result to PlayerActing. The player is nested: a scaled root holds
 * the capsule and the rules, a frame inside it undoes the scale, and the dinosaur and its effects
 * hang in the frame. The current edition's body plan decides the kit, the animator graph, the
 * capsule and whether the player flies. Both methods return a component that is still disabled, so
 * nothing moves until the caller enables it.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The edition's dinosaur as the player of a walk world, and the camera behind it.</summary>
public static class WalkPlayer
{
    // The rules give a flyer's capsule in fixed numbers; at this scale they fit the body, and every species is built alike.
    private const float CapsuleScale = 0.42f;
    private const float BodyScale = 1.35f, Pitch = 11, SwimmingHeight = 0.7f;

    // A little faster than the dinosaur turns on the spot, so that only the swing after backing away is slowed; and the camera comes in
    // before the falls or a rock, and draws back, at about half the dinosaur's pace.
    private const float CameraTurn = 120, CameraEasing = 5;

    // Come in close, the camera aims at about the middle of the dinosaur's body rather than over its head, which keeps it above the
    // quest card at the bottom of the screen.
    private const float CameraCloseAim = 1.2f;
    /// <summary>
    /// The rules, the animator graph and PlayerActing all draw on SpeedFactor, so change the pace
    /// there and the legs keep step with the ground covered.
    /// </summary>
    private const float SpeedFactor = 7.5f, RunSpeed = SpeedFactor * Time.PhysicsStepLength * Time.FramesPerSecond;

    private static readonly Vector3 Behind = new(0, 5, -9.5f), BehindInFlight = new(0, 8, -11);
    private static readonly Voice Throat = new(0.55f, Rasp: 0.4f);

    /// <summary>
    /// Looked up by plan, so Assets and AddPlayer get at the same graph through the same key.
    /// </summary>
    private static readonly AssetFamily<BodyPlan, AnimatorGraph> Graphs = new(plan => PlayerGraph.Of(KitOf(plan), RunSpeed));
    private static readonly Asset<AudioClip> Strike = Sounds.Effect(() => Foley.Whoosh(0.2f, 1300) + Throat.Make(Cry.Grunt) * 0.7f);

    /// <summary>
    /// Covers the current edition's species only; a sound newly used in Cries belongs here as well.
    /// </summary>
    public static IEnumerable<Asset> Assets =>
    [
        .. KitOf(Plan).Assets, Graphs[Plan], Strike, Throat[Cry.Howl], Throat[Cry.Ouch], Throat[Cry.Whimper], Sounds.Bonk, Sounds.Flap,
        Sounds.StepGrass, Sounds.StepSand, Sounds.StepStone, Sounds.StepSnow, Sounds.StepWater,
    ];

    private static BodyPlan Plan => Species.Named(Edition.Current.Name);

    public static FollowCamera AddFollowCamera(this Stage stage, float sight)
    {
        // Other layers, such as the player's own, do not push the camera in.
        var obstacles = LayerMask.Of(Layers.Default, WalkLayers.Landmarks, WalkLayers.Crags, WalkLayers.Falls);
        var rig = stage.Add(new FollowCamera
        {
            Enabled = false,
            Obstacles = obstacles,
            MostTurnSpeed = CameraTurn,
            MostEasingSpeed = CameraEasing,
            CloseAimHeight = CameraCloseAim,
        });
        // The camera is a child of the rig, so FollowCamera moves the parent and the lens settings
        // stay here. The mask leaves out the map layer, which keeps the map's markers out of the
        // main view.
        rig.Object.AddChild(new SceneObject("Main Camera") { Tag = Camera.MainTag }).With(
            new Camera
            {
                FieldOfView = 54,
                NarrowestAspect = 1.3f,
                NearClip = 0.5f,
                FarClip = sight,
                CullingMask = ~LayerMask.Of(WalkLayers.Map),
            },
            new EnableCamDepthInForward());
        return rig;
    }

    public static PlayerMoveController AddPlayer(this Stage stage, Landscape land, Vector2 start, FollowCamera camera, bool isUnderWater)
    {
        // Under water the body is carried 0.7 above the ground, and the same figure lifts the
        // camera offset below.
        var (flies, hover) = (Plan.Stance == Stance.Winged, isUnderWater ? SwimmingHeight : 0);
        var player = stage.Add(new SceneObject("Player")
        {
            Tag = WalkNames.PlayerTag,
            Layer = WalkLayers.Player,
            Position = land.Place(start, 0.1f),
            LocalScale = new(CapsuleScale),
        });
        player.With(flies ? Capsule(radius: 2, height: 10) : Capsule(radius: 2.5f, height: 6), new CragSlip());
        // Cancels the root's scale, 0.42 × (1 / 0.42) = 1, so that the body and the effects keep
        // the sizes they are given while the capsule shrinks.
        var frame = player.AddChild(new SceneObject("Frame") { LocalScale = new(1 / CapsuleScale) });
        var dino = KitOf(Plan).Create();
        // The root's own layer is not enough, since the dinosaur brings a tree of objects. This
        // must also come before Recoil runs, which needs the body to have a parent.
        frame.AddChild(dino.Object).SetLayerOfTree(WalkLayers.Player);

        var animator = player.Add(new Animator { Graph = Graphs[Plan] });
        // With hover the offset becomes (0, 5.7, -9.5). The rules are made before the attack,
        // which copies its reach from them.
        var rules = player.Add(Rules(flies, Behind + Vector3.Up * hover));
        player.Add(new GiveAttack { IsPlayer = true, AttackRadius = rules.AttackRadius, Offset = rules.RadiusOffset });
        // Recoil sits on the dinosaur's object, not on the root, so a squash never alters the
        // capsule. It overwrites that object's local position and scale in each late frame; to
        // move or resize the body, set Recoil's Rest and Size instead.
        player.Add(new PlayerActing
        {
            Rules = rules,
            Dino = dino,
            Body = dino.Object.Add(new Recoil(dino)),
            Animator = animator,
            Voice = player.Add(Cries()),
            Camera = camera,
            Land = land,
            RunSpeed = RunSpeed,
            Hover = hover,
            Howl = frame.AddChild(new SceneObject("Echo") { ActiveSelf = false }),
            Dust = frame.AddEffect(Effects.Puff(1.1f), 0.1f),
            Splash = frame.AddEffect(Effects.Splash(1.5f)),
            Rings = frame.AddEffect(HowlRings(), 1.5f),
            Stars = frame.AddEffect(Effects.Stars(1.6f)),
            Cheer = frame.AddEffect(Effects.Confetti(2), 2.5f),
        });
        if (isUnderWater)
            frame.AddChild(Wake().At(new Vector3(0, 1.6f, -1)));
        return rules;
    }

    private static DinoKit KitOf(BodyPlan plan) => new(plan, DinoDetail.Hero, plan.Height * BodyScale);

    /// <summary>
    /// The centre lies at half the height, so the capsule's bottom is at the player's origin: a
    /// height of 6 gives a centre of 3, and after the root's scale the capsule is 2.52 tall.
    /// </summary>
    private static CharacterController Capsule(float radius, float height) =>
        new() { Radius = radius, Height = height, Center = Vector3.Up * height / 2, SlopeLimit = 42 };

    /// <summary>
    /// A flyer starts in the air with the higher, more distant offset and has the ground one as
    /// LandOffset; for a walker the two are equal.
    /// </summary>
    private static PlayerMoveController Rules(bool flies, Vector3 behind) => new()
    {
        Enabled = false,
        HaveFlyState = flies,
        IsFlying = flies,
        PlayerMoveSpeed = SpeedFactor,
        m_MovingTurnSpeed = 150,
        m_StationaryTurnSpeed = 75,
        offset = flies ? BehindInFlight : behind,
        LandOffset = behind,
        RotateX = Pitch,
        LandRotateX = Pitch,
        AttackRadius = 3.3f,
        RadiusOffset = Vector3.Up,
    };

    private static PlaySoundCall Cries() => new()
    {
        MovePlay = true,
        HowlingSound = Throat[Cry.Howl],
        DeadAudio = Throat[Cry.Whimper],
        AttackAudio = Strike,
        DefendAudio = Throat[Cry.Ouch],
    };

    private static ParticleEmitter HowlRings()
    {
        var rings = Effects.Ripple(9);
        (rings.Rate, rings.Duration, rings.Lifetime) = (3.5f, 1, 0.9f);
        return rings;
    }

    /// <summary>
    /// Bubbles come with time and with distance: moving 5 metres in a second adds 8 to the 2 that
    /// come anyway.
    /// </summary>
    private static ParticleEmitter Wake()
    {
        var bubbles = Effects.Bubbles(1.6f);
        (bubbles.Rate, bubbles.RatePerMetre) = (2, 1.6f);
        return bubbles;
    }
}
