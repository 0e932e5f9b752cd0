/*
 * Builds the pet's ready-made moves as static properties, set up once and shared, which works
 * because a Move is immutable and its methods return new ones. The keys from To and Hold form one
 * track that is walked in the order added, so their times must rise down a chain. Wiggle, Pulse,
 * Cycle, During, With and Jump add strands that are summed on top of that track, so where they
 * stand among the keys makes no difference. A move that plays once eases back to the default pose
 * by its length unless its last key is already there. The private poses at the end are shared by
 * several keys.
 */
namespace Murrel.Content;

// The pet's repertoire, to be strung together with Then and Play. The times in the summaries are for sounds and props.
public static partial class Moves
{
    /// <summary>Gapes, bites at 0.55 s, chews, gulps at 2.1 s and is very pleased.</summary>
    public static Move Eat { get; } = new Move("Eat", 3.2f)
        .To(0.4f, new() { Jaw = 1.1f, HeadPitch = -12, Lean = -6, Wide = 0.6f, Brows = 1, ArmsForward = 35, Tongue = 0.3f })
        .To(0.55f, new() { HeadPitch = 8, Lean = 12, Squash = 0.05f, Lids = 1, Cheeks = 1, ArmsForward = 45 }, Ease.InQuad)
        .To(0.8f, new() { Cheeks = 0.8f, Squint = 1, Smile = 0.6f, ArmsForward = 30, Elbows = 25 })
        .Hold(1.85f)
        .Pulse(0.7f, 1.9f, 5, new() { Jaw = 0.22f, Cheeks = -0.4f, HeadPitch = 3 })
        .Wiggle(0.7f, 1.9f, 1.7f, new() { HeadTilt = 7, TailSwing = 40 })
        .To(2.1f, new() { HeadPitch = -18, Squash = -0.07f, Lids = 1 })
        .To(2.3f, new() { Squash = 0.06f, Belly = 1, Wide = 0.5f, Smile = 0.8f })
        .To(2.7f, new() { Belly = 0.8f, Squint = 1, Smile = 1, Tongue = 0.9f, HeadTilt = 10, ArmsForward = 30 });

    /// <summary>Two false starts, and the sneeze at 1.5 s, which blows it off its feet.</summary>
    public static Move Sneeze { get; } = new Move("Sneeze", 2.9f)
        .To(0.3f, new() { Sniff = 1, CrossEyes = 14, Scowl = -0.6f })
        .To(0.6f, Inhaling * 0.5f)
        .To(0.8f, Inhaling * 0.25f)
        .To(1.3f, Inhaling)
        .Hold(1.4f)
        .To(1.5f, new Pose { Lean = 30, HeadPitch = 24, Squash = 0.14f, ArmsForward = -45, Spread = 1, TailLift = 70 }
            + new Pose { Lids = 1, Jaw = 0.5f, Cheeks = 1 }, Ease.InQuad)
        .Hold(1.65f)
        .Jump(1.53f, 1.83f, 0.16f)
        .To(2.05f, new() { Wide = 0.8f, Brows = 1, Pucker = 0.6f })
        .Pulse(2.1f, 2.6f, 2, new() { Sniff = 1, HeadPitch = -5 });

    /// <summary>Leaves the ground at 0.4 s and lands at 1.05 s.</summary>
    public static Move Jump { get; } = new Move("Jump", 1.6f)
        .To(0.3f, new() { ArmsForward = -30, Scowl = 0.4f, Smile = 0.6f })
        .To(0.55f, new() { ArmsUp = 55, Jaw = 0.7f, Smile = 1, Wide = 0.5f, HeadPitch = -10 })
        .Hold(0.9f)
        .To(1.15f, new() { Squint = 1, Smile = 1 })
        .Jump(0.4f, 1.05f, 0.75f);

    /// <summary>A backward somersault, from 0.45 s to 1.25 s.</summary>
    public static Move Somersault { get; } = new Move("Somersault", 2.1f)
        .To(0.35f, new() { ArmsForward = -35, Scowl = 0.6f })
        .To(0.75f, new() { Lean = 20, HeadPitch = 15, Squint = 1, Feet = new(0, 0.2f, 0.3f), ArmsForward = 35 })
        .To(1.2f, default)
        .To(1.55f, new() { ArmsUp = 55, Smile = 1, Jaw = 0.6f, Brows = 1 })
        .With((time, _) => new() { Flip = -360 * Ease.InOutSine.Between(0.48f, 1.22f, time) })
        .Jump(0.45f, 1.25f, 1.05f);

    /// <summary>A loop of four beats, two a second.</summary>
    public static Move Dance { get; } = new Move("Dance", 2, WrapMode.Loop)
        .Holding(new() { Smile = 1, Jaw = 0.35f, Crouch = 0.22f, ArmsUp = 12, Elbows = 25, Spread = 0.6f, TailLift = 30, Brows = 0.6f })
        .Cycle(4, new() { Crouch = 0.2f, Squash = 0.04f, HeadPitch = 6, Jaw = 0.12f }, 0.25f)
        .Cycle(2, new() { Sway = 0.14f, Tilt = 10, Twist = 14, LeftArmUp = -42, RightArmUp = 42, TailSwing = 65 })
        .Cycle(2, new() { HeadTilt = -14 }, -0.1f)
        .During(0.9f, 2, new() { Squint = 1 }, 0.15f)
        .With((time, _) =>
        {
            // One swing a second: positive in the first half of each second, negative in the
            // second. Time arrives already wrapped to the two-second loop, which holds two whole
            // swings, so the seam does not show. It runs in phase with the two-swing Cycle above,
            // so that Sway is positive while the left foot is up.
            var step = MathF.Sin(time * MathF.Tau);
            // The absolute value makes both halves of the swing lift a foot, where a negative
            // factor would push it below the ground. At 0.25 s the step is 1 and the left foot is
            // 0.26 up; at 0.6 s it is about -0.59, and the other foot is about 0.15 up.
            var kick = new Pose { LeftFoot = new(-0.12f, 0.26f, 0.15f), LeftToes = 30 } * MathF.Abs(step);
            // The feet change over at each half second, where the step passes through zero and the
            // kick has shrunk to nothing, so nothing jumps. For the same reason it does not matter
            // that a step of exactly zero takes the mirrored branch.
            return step > 0 ? kick : kick.Mirrored();
        });

    /// <summary>Two turns on the spot, from 0.35 s to 1.35 s, and a flourish.</summary>
    public static Move Spin { get; } = new Move("Spin", 2.1f)
        .To(0.3f, new() { Twist = -35, HeadYaw = -20, Crouch = 0.35f, Smile = 0.7f })
        .To(0.55f, new Pose { Crouch = -0.15f, Squash = -0.06f, ArmsUp = 30, Spread = 1, LeftFoot = new(0, 0.3f, -0.1f), TailSwing = 60 }
            + new Pose { Squint = 1, Smile = 1 })
        .Hold(1.2f)
        .To(1.5f, new() { ArmsUp = 50, Jaw = 0.6f, Smile = 1, Brows = 1, HeadTilt = 10 })
        .With((time, _) => new() { Spin = 720 * Ease.InOutSine.Between(0.35f, 1.35f, time) });

    /// <summary>One foot comes down at 0.55 s, the other at 1.15 s.</summary>
    public static Move Stomp { get; } = new Move("Stomp", 1.7f)
        .To(0.42f, FootRaised)
        .To(0.55f, Stamping, Ease.InCubic)
        .Hold(0.65f)
        .To(1.02f, FootRaised.Mirrored())
        .To(1.15f, Stamping, Ease.InCubic)
        .Hold(1.28f);

    /// <summary>A loop: sitting with its chin on its chest, one snore every three seconds.</summary>
    public static Move Sleep { get; } = new Move("Sleep", 3, WrapMode.Loop)
        .Holding(Sleeping)
        .Cycle(1, new() { Squash = -0.025f, HeadPitch = -5, Belly = 0.35f, Jaw = 0.12f, Pucker = -0.6f });

    /// <summary>Nods off, into <see cref="Sleep"/>.</summary>
    public static Move FallAsleep { get; } = new Move("FallAsleep", 2.2f, WrapMode.HoldLast)
        .To(0.7f, new() { Lids = 0.9f, HeadPitch = 16, Crouch = 0.25f })
        .To(0.85f, new() { Lids = 0.3f, HeadPitch = -4, Brows = 0.8f })
        .To(1.45f, new() { Lids = 1, HeadPitch = 12, Crouch = 0.3f })
        .To(1.75f, Sleeping, Ease.InQuad);

    /// <summary>Starts out of <see cref="Sleep"/> at 0.15 s.</summary>
    public static Move WakeUp { get; } = new Move("WakeUp", 1.6f)
        .To(0, Sleeping)
        .To(0.15f, Sitting + new Pose { Wide = 1, Squash = -0.08f, Jaw = 0.4f })
        .To(0.6f, new() { Wide = 0.4f })
        .Jump(0.3f, 0.62f, 0.25f)
        .Wiggle(0.75f, 1.4f, 5, new() { HeadYaw = 18, Lids = 0.8f });

    /// <summary>Widest at 1.1 s.</summary>
    public static Move Yawn { get; } = new Move("Yawn", 2.8f)
        .To(0.4f, new() { Lids = 0.5f, Jaw = 0.2f, Crouch = 0.15f })
        .To(1.1f, new Pose { HeadPitch = -20, Lean = -10, Squash = -0.07f, ArmsUp = 40, TailLift = 40 }
            + new Pose { Lids = 1, Jaw = 1.1f, Scowl = -0.7f, Tongue = 0.25f })
        .Hold(1.5f)
        .To(1.95f, new() { Lids = 0.6f, Crouch = 0.2f, Squash = 0.04f, Smile = 0.6f })
        .Pulse(2, 2.6f, 2, new() { Jaw = 0.18f });

    /// <summary>
    /// Rocks back, then forward, while the chuckles run on underneath. Nine pulses in 1.7 s are a
    /// little over five a second, and each adds Chuckle to the held Laughing pose, so that Jaw goes
    /// between 0.45 and 0.75. Pulse takes a whole count because only then is its pose back at
    /// nothing when it ends.
    /// </summary>
    public static Move Laugh { get; } = new Move("Laugh", 2.2f)
        .To(0.3f, Laughing + new Pose { Lean = -14, HeadPitch = -18 })
        .Hold(0.9f)
        .To(1.35f, Laughing + new Pose { Lean = 16, Crouch = 0.3f, HeadTilt = 8 })
        .Hold(1.75f)
        .Pulse(0.2f, 1.9f, 9, Chuckle)
        .Wiggle(0.2f, 2, 2.5f, new() { TailSwing = 45 });

    /// <summary>A loop.</summary>
    public static Move Dizzy { get; } = new Move("Dizzy", 1.3f, WrapMode.Loop)
        .Holding(Dazed)
        .Cycle(1, new() { Tilt = 10, Sway = -0.07f, HeadTilt = 14, LeftArmUp = -18, RightArmUp = 18, TailSwing = 35 })
        .Cycle(1, new() { Lean = 8, HeadPitch = 10 }, 0.25f)
        .Cycle(2, new() { LookRight = 12 })
        .Cycle(2, new() { LookUp = 12 }, 0.25f);

    /// <summary>Jumps out of its skin at once, and trembles.</summary>
    public static Move Startled { get; } = new Move("Startled", 1.6f)
        .To(0.1f, new() { Wide = 1, Jaw = 0.9f, Smile = -0.7f, ArmsUp = 55, Lean = -12, TailLift = 70, Brows = 1 }, Ease.OutQuad)
        .Hold(0.4f)
        .To(0.6f, new() { Wide = 0.7f, Scowl = -1, Smile = -1, Crouch = 0.35f, ArmsForward = 40, Elbows = 40, TailLift = -15 })
        .Hold(1.15f)
        .Jump(0.06f, 0.48f, 0.36f)
        .Wiggle(0.55f, 1.3f, 11, new() { Twist = 2.5f, Jaw = 0.08f });

    /// <summary>
    /// The look goes first: HeadPitch has no part in the key at 0.2 s, so the head begins to lift
    /// only after it. LookUp then drops from 18 to 14 as the head takes over. Inside the braces
    /// LookUp is the pose's own member, not this move.
    /// </summary>
    public static Move LookUp { get; } = new Move("LookUp", 2)
        .To(0.2f, new() { LookUp = 18, Brows = 0.8f })
        .To(0.6f, new() { LookUp = 14, HeadPitch = -32, Lean = -8, Wide = 0.5f, Jaw = 0.3f, Brows = 1, TailLift = 20 })
        .Hold(1.5f);

    /// <summary>
    /// The keys raise the arm and the first Wiggle waves it about that height: RightArmUp of 62
    /// swings by 18, between 44 and 80. RightArmForward has the opposite sign in the same strand,
    /// so the arm goes back as it rises and the hand draws an arc. The wink fades for 0.12 s at
    /// either end and is full from 1.27 s to 1.63 s.
    /// </summary>
    public static Move Wave { get; } = new Move("Wave", 2.2f)
        .To(0.15f, new() { Crouch = 0.2f, Smile = 0.6f })
        .To(0.45f, new Pose { RightArmUp = 62, RightArmForward = 8, Tilt = 9, Sway = -0.06f, HeadTilt = 13, TailLift = 25 }
            + new Pose { Smile = 1, Jaw = 0.5f, Brows = 0.9f })
        .Hold(1.7f)
        .Wiggle(0.4f, 1.8f, 2.9f, new() { RightArmUp = 18, RightArmForward = -16, Tilt = 1.5f, TailSwing = 40 })
        .During(1.15f, 1.75f, new() { Wink = -1 }, 0.12f);

    /// <summary>Like a wet dog, from 0.3 s to 1.3 s.</summary>
    public static Move ShakeOff { get; } = new Move("ShakeOff", 1.8f)
        .To(0.28f, new() { Crouch = 0.3f, Lean = 10, Lids = 1, Cheeks = 0.7f, ArmsUp = 14, Spread = 0.7f })
        .Hold(1.25f)
        .Wiggle(0.25f, 1.15f, 6.5f, new() { HeadYaw = 24, HeadTilt = -12 })
        .Wiggle(0.35f, 1.3f, 6.5f, new() { Twist = -22, Tilt = 4 })
        .Wiggle(0.5f, 1.6f, 6.5f, new() { TailSwing = 55 })
        .To(1.5f, new() { Smile = 1, Wide = 0.3f });

    /// <summary>Two jumps for joy, landing at 0.72 s and 1.36 s.</summary>
    public static Move Cheer { get; } = new Move("Cheer", 2)
        .To(0.2f, new() { Smile = 1, Elbows = 35 })
        .To(0.42f, new() { ArmsUp = 62, Squint = 1, Smile = 1, Jaw = 0.8f, HeadPitch = -12, TailLift = 35 })
        .Hold(1.5f)
        .Jump(0.3f, 0.72f, 0.36f)
        .Jump(0.94f, 1.36f, 0.36f)
        .Wiggle(0.3f, 1.7f, 1.56f, new() { HeadTilt = 10, Tilt = 5, TailSwing = 50 });

    /// <summary>
    /// Five sniffs in 1.05 s, one every 0.21 s, fall within the held pose. The slow Wiggle makes
    /// about one swing in its 1.2 s, so the head searches once to either side meanwhile.
    /// </summary>
    public static Move Sniff { get; } = new Move("Sniff", 2)
        .To(0.45f, new() { Lean = 16, Push = 0.1f, HeadPitch = -6, Lids = 0.55f, Brows = 0.7f, ArmsForward = -25, TailLift = 30 })
        .Hold(1.5f)
        .Pulse(0.45f, 1.5f, 5, new() { Sniff = 1, HeadPitch = -4, Pucker = 0.4f })
        .Wiggle(0.4f, 1.6f, 0.85f, new() { HeadYaw = 14 });

    /// <summary>Fills its cheeks, and blows from 0.75 s to 1.6 s.</summary>
    public static Move Blow { get; } = new Move("Blow", 2.1f)
        .To(0.55f, Inhaling with { Sniff = 0, Lids = 0 })
        .To(0.78f, new() { Lean = 18, HeadPitch = -8, Cheeks = 1, Pucker = 1, Jaw = 0.1f, Lids = 0.4f, ArmsForward = -35 })
        .To(1.6f, new() { Lean = 24, HeadPitch = -10, Cheeks = 0.4f, Pucker = 1, Jaw = 0.1f, Lids = 1, Squash = 0.06f, ArmsForward = -40 });

    /// <summary>It comes up at 0.7 s, and is followed by a sheepish look.</summary>
    public static Move Burp { get; } = new Move("Burp", 2.2f)
        .To(0.3f, new() { Belly = 1, Wide = 0.6f, LookUp = -12, HeadPitch = 10 })
        .To(0.62f, new() { Cheeks = 1, Wide = 1, Squash = -0.07f, CrossEyes = 10 })
        .To(0.72f, new() { Jaw = 1, Lean = 12, HeadPitch = -12, Lids = 0.7f, Squash = 0.07f, TailLift = 60 })
        .Wiggle(0.7f, 1.15f, 13, new() { Jaw = 0.08f })
        .Hold(1.05f)
        .To(1.3f, new() { Scowl = -0.9f, Smile = 0.9f, HeadTilt = 12, LookRight = 16, ArmsUp = 15, ArmsForward = 45, Elbows = 40 })
        .Hold(1.8f);

    /// <summary>
    /// There are no keys, so nothing overshoots or trails, and Play counts the move as starting at
    /// ease and does not fade it in. The Wiggle gets through 2.73 swings by 1.1 s, where its sine
    /// is almost at an extreme; its window, which fades over 0.4 / 2.6 or 0.15 s, is what brings
    /// the head to rest.
    /// </summary>
    public static Move Nod { get; } = new Move("Nod", 1.2f)
        .During(0, 1.2f, new() { Smile = 1, Brows = 0.6f })
        .Wiggle(0.05f, 1.1f, 2.6f, new() { HeadPitch = -16, Lean = -3 });

    /// <summary>
    /// Twist is set against HeadYaw, so the trunk turns a little the other way as the head swings.
    /// The first swing peaks near 0.14 s, before the window has opened fully near 0.2 s, and so is
    /// smaller than the next.
    /// </summary>
    public static Move ShakeHead { get; } = new Move("ShakeHead", 1.3f)
        .During(0, 1.3f, new() { Smile = -0.8f, Lids = 0.7f, Scowl = 0.4f })
        .Wiggle(0.05f, 1.2f, 2.7f, new() { HeadYaw = 26, Twist = -4 });

    /// <summary>
    /// A key gives the whole pose, and what it leaves out goes back to zero. The second key repeats
    /// Brows, Scowl and LookUp to keep them, and by omitting Pucker, RightArmUp and Elbows it lets
    /// the mouth and arm go while the head tips to the other side.
    /// </summary>
    public static Move Puzzled { get; } = new Move("Puzzled", 2.2f)
        .To(0.35f,
            new() { HeadTilt = 20, Brows = 0.8f, Scowl = -0.5f, Pucker = 0.6f, LookUp = 10, LookRight = 10, RightArmUp = 35, Elbows = 40 })
        .Hold(0.95f)
        .To(1.25f, new() { HeadTilt = -18, Brows = 0.8f, Scowl = -0.5f, Smile = -0.5f, LookUp = 10, LookRight = -10, TailLift = 30 })
        .Hold(1.75f);

    /// <summary>
    /// The face falls first, with a slight stretch, and the body sinks over the next 0.6 s. So slow
    /// a change hardly springs: its overshoot is scaled by 0.05 / 0.6, about 0.08, against a cap of
    /// 0.3 for quick ones. The three sniffs lie inside the hold.
    /// </summary>
    public static Move Sulk { get; } = new Move("Sulk", 2.6f)
        .To(0.35f, new() { Squash = -0.04f, Scowl = -1, Smile = -0.6f })
        .To(0.95f, new Pose { HeadPitch = 16, Lean = 8, Crouch = 0.3f, Squash = 0.05f, ArmsUp = -20, TailLift = -25 }
            + new Pose { Scowl = -1, Smile = -1, Lids = 0.3f })
        .Hold(2.05f)
        .Pulse(1.1f, 1.9f, 3, new() { Sniff = 1, Squash = -0.02f });

    /// <summary>
    /// The small crouch at 0.2 s is a wind-up for the rise. The two poses added for the next key
    /// set different members, so the sum merely joins them. The tail wags on until 1.6 s, just into
    /// the return.
    /// </summary>
    public static Move Proud { get; } = new Move("Proud", 2)
        .To(0.2f, new() { Crouch = 0.25f })
        .To(0.5f,
            new Pose { Lean = -13, Squash = -0.05f, HeadPitch = -14, HeadYaw = 18, ArmsForward = -30, Spread = 0.7f, TailLift = 45 }
            + new Pose { Squint = 1, Smile = 1 })
        .Hold(1.5f)
        .Wiggle(0.5f, 1.6f, 2.7f, new() { TailSwing = 35 });

    /// <summary>
    /// It leans back by 8 before going down to 36, which makes the bow read larger. Without the
    /// Hold the way back up would start at 0.75 s; with it, the last 0.7 s are left for
    /// straightening.
    /// </summary>
    public static Move Bow { get; } = new Move("Bow", 1.9f)
        .To(0.3f, new() { Lean = -8, ArmsUp = 35, Smile = 1 })
        .To(0.75f,
            new() { Lean = 36, HeadPitch = 24, Crouch = 0.25f, Lids = 1, Smile = 1, ArmsForward = -35, Spread = 0.8f, TailLift = 50 })
        .Hold(1.2f);

    /// <summary>Lands on its bottom at 0.4 s, sits dazed, and is up by the end.</summary>
    public static Move Tumble { get; } = new Move("Tumble", 2.4f)
        .To(0.15f, new() { Lean = -22, Wide = 1, Jaw = 0.8f, ArmsUp = 50, Feet = new(0.1f, 0.3f, 0.5f), Toes = 40 }, Ease.OutQuad)
        .Pulse(0, 0.4f, 1, new() { Shift = new(0, 0.2f, 0) })
        .To(0.4f, Sitting + new Pose { Squash = 0.16f, Lids = 1, Cheeks = 1 }, Ease.InQuad)
        .To(0.65f, Sitting + Dazed)
        .Hold(1.6f)
        .Wiggle(0.6f, 1.7f, 1.8f, new() { HeadTilt = 12, Tilt = 4 })
        .To(2.05f, new() { Smile = 0.7f })
        .Jump(1.75f, 2.05f, 0.2f);

    /// <summary>
    /// A full breath, scaled by its users: the false starts of Sneeze take half and then a quarter
    /// of it, a HeadPitch of -12 and then -6, before the whole. Like the poses below, it is worked
    /// out on each call, so the moves above can use it while they are being initialised; a stored
    /// value set down here would still be empty then.
    /// </summary>
    private static Pose Inhaling => new Pose { Lean = -16, HeadPitch = -24, Squash = -0.09f, Belly = 0.6f, ArmsUp = 28 }
        + new Pose { Jaw = 0.75f, Lids = 0.75f, Sniff = 1, Scowl = -0.9f };

    /// <summary>
    /// Adding sums members set in both poses and does not replace them: LeftFoot comes to (-0.23,
    /// 0.55, 0.25) and Tilt to -14. A change to OnRightFoot therefore alters the stomp too.
    /// </summary>
    private static Pose FootRaised =>
        OnRightFoot + new Pose { LeftFoot = new(-0.15f, 0.1f, -0.2f), Lean = -8, Tilt = -5, Scowl = 0.8f, Cheeks = 0.6f, ArmsUp = 20 };

    /// <summary>
    /// No foot is set, so the foot that was up returns to zero, and that is the stamp itself. It
    /// also lets one pose serve both sides. In Stomp it is reached in 0.13 s, quick enough for the
    /// overshoot to hit its cap.
    /// </summary>
    private static Pose Stamping => new() { Crouch = 0.5f, Squash = 0.12f, Lean = 10, Scowl = 1, Jaw = 0.5f, TailLift = 45 };

    /// <summary>
    /// The seam between three moves: FallAsleep ends on it, Sleep breathes around it and is exactly
    /// at it at time zero, and WakeUp has it as a key at 0 s. Change it here and they still meet;
    /// change it in only one of them and the animal would jump. The Lean of 14 is added to the -8
    /// of Sitting, which leaves 6.
    /// </summary>
    private static Pose Sleeping =>
        Sitting + new Pose { Lean = 14, HeadPitch = 12, HeadTilt = 12, Lids = 1, Smile = 0.4f, Jaw = 0.1f, Belly = 0.35f, TailSwing = 70 };
}
