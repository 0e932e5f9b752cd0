namespace Murrel.Content;

// What the pet does when it is poked. Each starts at once, since it answers a finger.
public static partial class Moves
{
    /// <summary>Bonked: it squashes, sees stars and shakes its head clear.</summary>
    public static Move TouchHead { get; } = new Move("TouchHead", 2)
        .To(0.09f,
            new() { Squash = 0.2f, Crouch = 0.5f, HeadPitch = 14, Lids = 1, Smile = -0.6f, Cheeks = 0.8f, ArmsUp = 35, TailLift = 50 },
            Ease.OutQuad)
        .To(0.32f,
            new() { Squash = -0.06f, HeadPitch = -10, Wide = 0.7f, CrossEyes = 24, Jaw = 0.3f, Tongue = 0.8f, Scowl = -0.7f, ArmsUp = 10 })
        .Hold(1.15f)
        .Wiggle(0.3f, 1.25f, 2.1f, new() { HeadTilt = 13, Tilt = 5, LookRight = 10 })
        .Wiggle(0.3f, 1.25f, 2.1f, new() { HeadPitch = 9, LookUp = 10 }, 0.25f)
        .To(1.3f, new() { Lids = 1, Cheeks = 0.5f, Crouch = 0.15f })
        .Wiggle(1.25f, 1.75f, 6, new() { HeadYaw = 20 })
        .To(1.75f, new() { Smile = 0.8f, Brows = 0.6f });

    /// <summary>Tickled: it doubles over and giggles.</summary>
    public static Move TouchBelly { get; } = new Move("TouchBelly", 2)
        .To(0.1f, new() { Lean = 20, Push = -0.2f, Crouch = 0.3f, Wide = 1, Cheeks = 1, ArmsForward = 40, TailLift = 45 }, Ease.OutQuad)
        .To(0.4f, Laughing + new Pose { Lean = -10, HeadPitch = -12 })
        .To(1.05f, Laughing + new Pose { Lean = 10, HeadTilt = 10, Crouch = 0.25f })
        .To(1.6f, Laughing * 0.8f + new Pose { Squint = 0.2f, HeadTilt = -8 })
        .Pulse(0.3f, 1.7f, 8, Chuckle)
        .Wiggle(0.3f, 1.7f, 2.8f, new() { Twist = 11, Sway = 0.05f, TailSwing = 55 });

    /// <summary>Trodden on: it yelps and hops on the other foot.</summary>
    public static Move TouchLeftFoot { get; } = new Move("TouchLeftFoot", 2)
        .To(0.12f, OnRightFoot + new Pose { Squash = -0.1f, Wide = 1, Jaw = 0.9f, ArmsUp = 40, HeadPitch = -12, Smile = -0.5f },
            Ease.OutQuad)
        .To(0.45f,
            OnRightFoot + new Pose { HeadPitch = 14, HeadYaw = -18, LookUp = -14, Scowl = -1, Smile = -1, Jaw = 0.3f, RightArmUp = 35 })
        .Hold(1.45f)
        .Jump(0.4f, 0.66f, 0.14f, new(0.08f, 0, 0))
        .Jump(0.78f, 1.04f, 0.14f, new(-0.14f, 0, 0))
        .Jump(1.16f, 1.42f, 0.11f, new(0.06f, 0, 0))
        .Wiggle(0.4f, 1.5f, 6, new() { LeftToes = 22, TailSwing = 20 })
        .To(1.7f, new() { Scowl = -0.6f, Smile = -0.4f, Crouch = 0.15f });

    /// <summary>Tickled between the toes: it kicks, giggles and stamps the itch out.</summary>
    public static Move TouchRightFoot { get; } = new Move("TouchRightFoot", 2)
        .To(0.12f, OnRightFoot.Mirrored() + new Pose { Wide = 0.8f, Pucker = 1, HeadPitch = 14, HeadYaw = 16, LookUp = -14 }, Ease.OutQuad)
        .To(0.4f, OnRightFoot.Mirrored() + Laughing + new Pose { Lean = -10, HeadTilt = 12, ArmsUp = 22 })
        .Hold(1.2f)
        .Wiggle(0.25f, 1.25f, 5, new() { RightFoot = new(0, 0.06f, 0.2f), RightPaw = new(0, 0.06f, 0.16f), RightToes = 24, TailSwing = 30 })
        .Pulse(0.3f, 1.25f, 5, Chuckle)
        .To(1.33f, new() { Crouch = 0.4f, Squash = 0.1f, Lean = 8, Squint = 1, Smile = 1 }, Ease.InQuad)
        .To(1.7f, new() { Smile = 1, HeadTilt = -6 });

    /// <summary>Swiped toward the left of a screen that it faces: it is spun right round, and totters.</summary>
    public static Move SwipeLeft { get; } = new Move("SwipeLeft", 1.9f)
        .To(0.1f, new() { HeadYaw = 45, Twist = 25, Tilt = -8, Lids = 1, Cheeks = 1 }, Ease.OutQuad)
        .To(0.35f, new() { ArmsUp = 32, Spread = 1, Squash = -0.06f, Wide = 1, Jaw = 0.6f, TailSwing = 60, TailLift = 25 })
        .Hold(0.65f)
        .To(0.9f, Dazed)
        .Hold(1.5f)
        .With((time, _) => new() { Spin = 360 * Ease.OutCubic.Between(0.04f, 0.9f, time) })
        .Jump(0.08f, 0.6f, 0.16f)
        .Wiggle(0.75f, 1.75f, 2, new() { Tilt = 11, Sway = -0.08f, HeadTilt = 12, LookRight = 12 });

    /// <summary>Swiped toward the right: it is knocked off balance, windmills on one leg, and is cross about it.</summary>
    public static Move SwipeRight { get; } = new Move("SwipeRight", 2.1f)
        .To(0.1f, new() { HeadYaw = -48, HeadTilt = 14, Twist = -22, Tilt = 10, Lids = 1, Cheeks = 1, Tongue = 0.8f }, Ease.OutQuad)
        .To(0.4f, new Pose { Roll = 17, Tilt = 8, RightFoot = new(0.25f, 0.2f, 0), ArmsUp = 28, Spread = 1, TailSwing = 60 }
            + new Pose { Wide = 1, Jaw = 0.7f, Scowl = -0.8f })
        .Hold(0.95f)
        .Wiggle(0.25f, 1.1f, 4.5f, new() { ArmsUp = 26, Roll = 2.5f })
        .Wiggle(0.25f, 1.1f, 4.5f, new() { ArmsForward = 38 }, 0.25f)
        .To(1.15f, new() { Crouch = 0.45f, Squash = 0.12f, Lids = 0.8f }, Ease.InQuad)
        .To(1.4f, new() { Scowl = 1, Smile = -0.8f, Cheeks = 0.8f, HeadPitch = 6, Lean = 6, ArmsForward = -25 })
        .Hold(1.75f);

    public static Pose Laughing => new() { Squint = 1, Smile = 1, Jaw = 0.45f, Brows = 0.6f, ArmsForward = 28, Elbows = 25, TailLift = 25 };

    public static Pose Dazed =>
        new() { CrossEyes = 24, Wide = 0.3f, Jaw = 0.25f, Tongue = 0.8f, Scowl = -0.6f, Crouch = 0.2f, Spread = 0.4f };

    public static Pose Sitting => new() { Crouch = 1, Lean = -8, Feet = new(0.18f, 0.04f, 0.62f), Toes = 55, Paws = new(0.08f, 0, 0.4f) };

    private static Pose Chuckle => new() { Jaw = 0.3f, Squash = 0.035f, Belly = 0.5f, HeadPitch = -4 };

    /// <summary>Both left feet are up, so that the poked one is, whichever it was.</summary>
    private static Pose OnRightFoot => new()
    {
        LeftFoot = new(-0.08f, 0.45f, 0.45f),
        LeftPaw = new(-0.05f, 0.42f, 0.35f),
        LeftToes = 40,
        Sway = 0.14f,
        Tilt = -9,
        TailLift = 30,
    };
}
