namespace Murrel.Content;

/// <summary>
/// Loops for getting about, on the spot. A planted foot moves back at exactly the move's <see cref="Move.Speed"/>, so it does not slide
/// when the object is carried at that speed. Swimmers swim whatever they are asked. Speeds are in the plan's metres a second.
/// </summary>
public static class Gaits
{
    /// <summary>The message that a walk or run sends as a hind foot lands.</summary>
    public const string StepEvent = "Footstep";

    private static readonly Footwork Walking = new("Walk", Period: 0.72f, Contact: 0.56f, Reach: 0.92f, Lift: 0.24f, Vigour: 0);
    private static readonly Footwork Running = new("Run", Period: 0.46f, Contact: 0.3f, Reach: 1.05f, Lift: 0.42f, Vigour: 1);

    private static readonly Pose Ramming = new() { Lean = 16, HeadPitch = 10, Scowl = 0.9f, Jaw = -0.15f, ArmsForward = -45 };

    private static readonly Pose Airborne = new()
    {
        Spread = 1,
        Flip = 52,
        HeadPitch = -44,
        Feet = new(-0.05f, 0.1f, -0.25f),
        Toes = -60,
        TailLift = -38,
        Smile = 0.4f,
    };

    public static Move Fly { get; } = new Move("Fly", 0.62f, WrapMode.Loop).Holding(Airborne)
        .Cycle(1, new() { ArmsForward = 44 })
        .Cycle(1, new() { Elbows = 26, ArmsUp = -6 }, -0.2f)
        .Cycle(1, new() { Shift = new(0, 0.08f, 0), HeadPitch = 4, TailLift = -9 }, -0.12f);

    /// <summary>Beating its wings upright, going nowhere.</summary>
    public static Move Hover { get; } = new Move("Hover", 0.46f, WrapMode.Loop)
        .Holding(new() { Spread = 1, Flip = 16, HeadPitch = -12, Feet = new(0, 0.08f, 0), Toes = -40, Smile = 0.4f })
        .Cycle(1, new() { ArmsForward = 30, ArmsUp = -30 })
        .Cycle(1, new() { Elbows = 22, Shift = new(0, 0.05f, 0), TailLift = -8 }, -0.18f);

    /// <summary>From standing into <see cref="Fly"/>; lifting the object is the caller's part.</summary>
    public static Move TakeOff { get; } = new Move("TakeOff", 0.93f, WrapMode.HoldLast)
        .To(0.25f, new() { Crouch = 0.7f, Squash = 0.12f, Lean = 20, Spread = 1, ArmsUp = 35, ArmsForward = -25 })
        .To(0.42f, new() { Squash = -0.14f, Spread = 1, ArmsUp = -30, ArmsForward = 40, Flip = 15, Toes = -40 }, Ease.OutQuad)
        .To(0.7f, Airborne + new Pose { ArmsForward = -40 })
        .To(0.93f, Airborne);

    /// <summary>From <see cref="Fly"/> to standing.</summary>
    public static Move Land { get; } = new Move("Land", 1.2f)
        .To(0, Airborne)
        .To(0.3f, new() { Spread = 1, Flip = -14, ArmsUp = 25, Feet = new(0, 0.2f, 0.3f), Toes = 25, HeadPitch = 14 })
        .Wiggle(0, 0.6f, 4, new() { ArmsForward = 34 })
        .To(0.55f, new() { Spread = 1, ArmsUp = 15 })
        .To(0.68f, new() { Spread = 0.8f, Crouch = 0.65f, Squash = 0.13f, Lean = 14 }, Ease.OutQuad)
        .Event(0.56f, StepEvent);

    public static Move Walk(BodyPlan plan, float? speed = null) => Loop(plan, Walking, speed);

    public static Move Run(BodyPlan plan, float? speed = null) => Loop(plan, Running, speed);

    /// <summary>A run with the head down, to ram things.</summary>
    public static Move Dash(BodyPlan plan, float? speed = null) =>
        Run(plan, speed ?? Run(plan).Speed * 1.7f).Holding(Ramming) with { Name = "Dash" };

    public static Move Swim(float vigour = 0) =>
        new Move("Swim", Maths.Lerp(1.5f, 0.8f, vigour), WrapMode.Loop) { Speed = Maths.Lerp(1.1f, 3.2f, vigour) }
            .Holding(new() { Stoop = 0.15f + 0.3f * vigour, HeadPitch = -12 - 22 * vigour, Smile = 0.4f })
            .Cycle(1, new() { ArmsUp = 30, TailSwing = 16 })
            .Cycle(1, new() { ArmsForward = 22, Elbows = -14, Feet = new(0, -0.4f, 0) }, 0.25f)
            .Cycle(1, new() { Shift = new(0, -0.04f, 0), Lean = 4, HeadPitch = -4, TailLift = 14, Feet = new(0, 0, 0.3f) }, -0.1f);

    /// <summary>The pose after covering a distance, in the gait that suits the speed.</summary>
    internal static Pose Covering(BodyPlan plan, float distance, float speed)
    {
        var gait = speed > Walk(plan).Speed * 1.7f ? Run(plan, speed) : Walk(plan, speed);
        return gait.At(distance / gait.Speed, plan);
    }

    private static Move Loop(BodyPlan plan, Footwork footwork, float? speed)
    {
        if (plan.Stance == Stance.Swimmer)
        {
            var swim = Swim(footwork.Vigour);
            return swim with { Name = footwork.Name, Speed = speed ?? swim.Speed };
        }

        var fitted = footwork.For(plan, speed);
        return new Move(fitted.Name, fitted.Period, WrapMode.Loop) { Speed = fitted.SpeedOn(plan) }
            .With((time, body) => fitted.At(time / fitted.Period, body))
            .Event(0, StepEvent)
            .Event(fitted.Period / 2, StepEvent);
    }
}
