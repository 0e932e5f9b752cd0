/*
 * Builds the moves for fighting, calling, falling and feeding as static values, each a chain of
 * calls on a new Move that sets poses against seconds. The chains run once, when the class is
 * initialised. All, in the same class, then finds the results by reflection, so a new move has to
 * be a public property of type Move to be listed. The private poses at the end are shared between
 * keys and are worked out afresh at each reading. In the three attacks HitEvent comes at most 0.01
 * s after the key of the blow, so the two times must be moved together.
 */
namespace Murrel.Content;

// Living and fighting in the open.
public static partial class Moves
{
    /// <summary>The message that an attack sends at the moment it strikes.</summary>
    public const string HitEvent = "AttackCall";

    /// <summary>A lunging bite, which strikes at 0.42 s.</summary>
    public static Move Attack { get; } = new Move("Attack", 0.9f)
        .To(0.27f, new Pose { Lean = -16, Push = -0.2f, Crouch = 0.25f, HeadPitch = -16, ArmsUp = 28, Spread = 0.8f, TailLift = -10 }
            + new Pose { Jaw = 1.1f, Scowl = 1 })
        .To(0.41f, Lunging + new Pose { Jaw = 0.9f, Stoop = 0.2f }, Ease.InQuad)
        .To(0.46f, Lunging + new Pose { Squash = 0.06f, Lids = 0.6f, Stoop = 0.25f })
        .Wiggle(0.44f, 0.72f, 7, new() { HeadYaw = 9 })
        .Hold(0.56f)
        .Event(0.42f, HitEvent);

    /// <summary>Paws the ground and rams, which strikes at 0.55 s.</summary>
    public static Move Headbutt { get; } = new Move("Headbutt", 1.2f)
        .To(0.38f, new() { Push = -0.28f, Lean = -8, Crouch = 0.35f, HeadPitch = 20, LookUp = 16, Scowl = 1, Smile = -0.4f, TailLift = 40 })
        .To(0.54f, Lunging + new Pose { HeadPitch = 42, Lids = 1, Stoop = 0.2f }, Ease.InCubic)
        .To(0.6f, Lunging + new Pose { HeadPitch = 34, Lids = 1, Squash = 0.12f, Cheeks = 1 })
        .To(0.82f, new() { HeadPitch = -18, Lean = -6, Smile = 0.8f })
        .Event(0.55f, HitEvent);

    /// <summary>Whirls round with its tail out, which strikes at 0.5 s.</summary>
    public static Move TailWhip { get; } = new Move("TailWhip", 1.1f)
        .To(0.28f, new() { Twist = -30, HeadYaw = 20, Crouch = 0.3f, TailSwing = -60, Scowl = 1 })
        .To(0.5f, new() { Lean = 16, Twist = 20, TailSwing = 45, TailLift = 15, Scowl = 1, Jaw = 0.5f })
        .With((time, _) => new() { Spin = 360 * Ease.InOutSine.Between(0.26f, 0.76f, time) })
        .Jump(0.28f, 0.74f, 0.2f)
        .Event(0.5f, HitEvent);

    /// <summary>Draws breath, and roars from 0.55 s to 1.6 s.</summary>
    public static Move Roar { get; } = new Move("Roar", 2.1f)
        .To(0.45f, new Pose { Lean = -16, HeadPitch = -14, Squash = -0.07f, Belly = 0.8f, ArmsUp = 20, ArmsForward = -25 }
            + new Pose { Cheeks = 0.7f, Lids = 0.5f })
        .To(0.62f, Roaring)
        .To(1.55f, Roaring + new Pose { HeadTilt = 8 })
        .Wiggle(0.6f, 1.65f, 1, new() { HeadYaw = 17, Twist = 7 })
        .Wiggle(0.6f, 1.65f, 12, new() { HeadTilt = 1.6f, Jaw = 0.04f, TailSwing = 8 })
        .To(1.85f, new() { Smile = 0.9f, Brows = 0.6f });

    /// <summary>Points its nose at the sky and calls, from 0.5 s to 1.7 s.</summary>
    public static Move Howl { get; } = new Move("Howl", 2.2f)
        .To(0.35f, new() { Crouch = 0.45f, Squash = 0.07f, HeadPitch = 16, Lean = 10, Lids = 0.6f, Cheeks = 0.6f })
        .To(0.62f, new Pose { Squash = -0.08f, Lean = -16, HeadPitch = -42, ArmsUp = 30, Spread = 1, TailLift = 40 }
            + new Pose { Jaw = 0.9f, Pucker = 1, Lids = 1 })
        .Hold(1.65f)
        .Wiggle(0.6f, 1.75f, 5, new() { Jaw = 0.1f, HeadTilt = 3, TailSwing = 14 });

    /// <summary>
    /// The first key comes after only 0.07 s and eases out, so the recoil is fastest at its start.
    /// The second, at 0.26 s, swings the lean from -20 to 6 and sinks into a crouch, with the
    /// negative scowl that makes the face worried.
    /// </summary>
    public static Move Flinch { get; } = new Move("Flinch", 0.55f)
        .To(0.07f, new Pose { Lean = -20, Push = -0.22f, Squash = 0.12f, HeadPitch = -14, HeadTilt = 12, ArmsUp = 35, TailLift = 45 }
            + new Pose { Lids = 1, Jaw = 0.6f, Smile = -1 }, Ease.OutQuad)
        .To(0.26f, new() { Lean = 6, Crouch = 0.2f, Scowl = -0.8f, Smile = -0.8f, Lids = 0.3f });

    /// <summary>Reels and flops on its side, out cold; it hits the ground at 0.85 s and stays there.</summary>
    public static Move Die { get; } = new Move("Die", 1.6f, WrapMode.HoldLast)
        .To(0.1f, new() { Squash = -0.1f, Lean = -18, HeadPitch = -20, Wide = 1, Jaw = 0.9f, ArmsUp = 40, Smile = -1 }, Ease.OutQuad)
        .To(0.45f, Dazed + new Pose { Roll = -7, HeadTilt = -14 })
        .To(0.85f, KnockedOut, Ease.InCubic)
        .Pulse(0.85f, 1.1f, 1, new() { Shift = new(0, 0.07f, 0), Feet = new(0.2f, 0, 0.1f), TailSwing = 40 });

    /// <summary>Gets up from where <see cref="Die"/> left it.</summary>
    public static Move Revive { get; } = new Move("Revive", 1.4f)
        .To(0, KnockedOut)
        .To(0.2f, KnockedOut with { Lids = 0, Wide = 1, Tongue = 0 })
        .To(0.6f, new() { Wide = 0.5f, ArmsUp = 35, Smile = 1, Jaw = 0.5f })
        .Jump(0.25f, 0.68f, 0.35f)
        .Wiggle(0.75f, 1.3f, 6, new() { HeadYaw = 18, Twist = -8 });

    /// <summary>Crops the grass, and looks up to chew.</summary>
    public static Move Graze { get; } = new Move("Graze", 4.4f, WrapMode.Loop)
        .Holding(new() { Stoop = 1, Lids = 0.35f, Smile = 0.5f })
        .Pulse(0.1f, 2.1f, 4, new() { Jaw = 0.45f, HeadPitch = 7 })
        .During(2.1f, 4.4f, new() { Stoop = -0.7f, HeadYaw = 14, Cheeks = 0.6f }, 0.6f)
        .Pulse(2.4f, 4.2f, 5, new() { Jaw = 0.2f, HeadTilt = 3 })
        .Cycle(2, new() { TailSwing = 35 });

    /// <summary>
    /// The smile and raised arms are given from 0.15 s to 0.85 s, a window that opens 0.09 s before
    /// the jump's and closes 0.25 s after it. Keep it the wider of the two if the jump is retimed.
    /// </summary>
    public static Move Hop { get; } = new Move("Hop", 1.1f)
        .Jump(0.24f, 0.6f, 0.3f)
        .During(0.15f, 0.85f, new() { Smile = 0.8f, ArmsUp = 20 });

    /// <summary>Stands tall and looks to both sides.</summary>
    public static Move LookAround { get; } = new Move("LookAround", 3)
        .To(0.5f, new() { HeadYaw = 42, Twist = 12, LookRight = 14, Brows = 0.6f, Crouch = -0.1f, TailSwing = 30 })
        .Hold(1.1f)
        .To(1.65f, new() { HeadYaw = -42, Twist = -12, LookRight = -14, Brows = 0.6f, HeadTilt = 6, TailSwing = -30 })
        .Hold(2.3f)
        .Pulse(1.2f, 1.45f, 1, new() { Lids = 1 });

    /// <summary>
    /// Has no backing field, so the initialisers above can read it although it stands below them; a
    /// stored value would still be all zero when they run. Attack and Headbutt add their own poses
    /// to it, and addition sums fields that both sides set: Headbutt's HeadPitch of 42 on top of
    /// -12 here comes to 30.
    /// </summary>
    private static Pose Lunging =>
        new() { Lean = 30, Push = 0.42f, Crouch = 0.2f, HeadPitch = -12, Scowl = 1, ArmsForward = -35, TailLift = 35 };

    /// <summary>
    /// Both of Roar's middle keys, at 0.62 s and 1.55 s, start from this pose and differ only by a
    /// head tilt of 8, so a change here alters the whole roar. The two halves set different fields,
    /// so their sum is simply both together.
    /// </summary>
    private static Pose Roaring =>
        new Pose { Lean = 20, Push = 0.1f, Crouch = 0.3f, HeadPitch = -20, ArmsUp = 26, Elbows = 30, Spread = 1, TailLift = 50 }
        + new Pose { Jaw = 1.15f, Scowl = 1 };

    /// <summary>
    /// Die comes to rest in this pose and Revive begins with it at time 0, so sharing it keeps the
    /// second move from starting with a jerk. The roll of 84 degrees is far past the point where
    /// Poser.PoseRoot sets the tumbled body's lowest part on the ground. Feet is given for the
    /// right foot and mirrored for the left.
    /// </summary>
    private static Pose KnockedOut =>
        new() { Roll = 84, Lids = 1, Jaw = 0.3f, Tongue = 1, Scowl = -0.6f, HeadTilt = -8, Feet = new(0, 0.1f, 0.25f), Toes = 20 };
}
