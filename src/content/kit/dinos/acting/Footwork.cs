namespace Murrel.Content;

/// <summary>A way of stepping.</summary>
/// <param name="Period">Seconds for one step with each foot.</param>
/// <param name="Contact">The share of that time for which a foot is down.</param>
/// <param name="Reach">How far the body moves over a planted foot, in leg lengths.</param>
/// <param name="Vigour">0 is a waddle, 1 a bounding run.</param>
internal sealed record Footwork(string Name, float Period, float Contact, float Reach, float Lift, float Vigour)
{
    private const float LeastContact = 0.14f;

    public float SpeedOn(BodyPlan plan) => Reach * plan.LegLength / (Contact * Period);

    /// <summary>
    /// Fitted to a body and a speed: slower by shorter and calmer steps, faster by quicker ones and longer flights between.
    /// </summary>
    public Footwork For(BodyPlan plan, float? speed)
    {
        var own = this with { Period = Period / plan.Tempo, Reach = Reach * (plan.Stance == Stance.FourLegs ? 0.8f : 1) };
        var haste = MathF.Max(speed / own.SpeedOn(plan) ?? 1, 0.05f);
        var reach = own.Reach * MathF.Min(MathF.Sqrt(haste), 1.1f);
        var contact = MathF.Max(Contact / MathF.Sqrt(MathF.Max(haste, 1)), LeastContact);
        return own with { Reach = reach, Contact = contact, Period = own.Period * (reach / own.Reach) * (Contact / contact) / haste };
    }

    /// <summary>The pose at a share of the period; the right foot lands at 0.</summary>
    public Pose At(float phase, BodyPlan plan)
    {
        var (right, left) = (Foot(phase), Foot(phase + 0.5f));

        // 1 with the weight over the right foot, -1 over the left.
        var over = MathF.Cos((phase - Contact / 2) * MathF.Tau);
        var stride = MathF.Cos(phase * MathF.Tau);
        var spring = MathF.Cos((phase - Contact / 2) * 2 * MathF.Tau);
        var jolt = MathF.Cos((phase - Contact / 2 - 0.1f) * 2 * MathF.Tau);
        var waddle = plan.Stance == Stance.FourLegs ? 0.5f : 1;
        return new()
        {
            RightFoot = right.Place,
            LeftFoot = left.Place,
            RightToes = right.Toes,
            LeftToes = left.Toes,
            LeftPaw = Foot(phase - 0.08f * (1 - Vigour)).Place,
            RightPaw = Foot(phase + 0.5f - 0.08f * (1 - Vigour)).Place,
            Crouch = 0.16f + spring * Maths.Lerp(-0.1f, 0.24f, Vigour) - 0.1f * Vigour,
            Sway = over * 0.06f * (1 - 0.6f * Vigour) * waddle,
            Tilt = -over * 4.5f * waddle,
            Twist = stride * 8 * waddle,
            Lean = Maths.Lerp(5, 27, Vigour) * waddle + jolt * 2,
            HeadPitch = -8 * Vigour * waddle + jolt * 2.5f,
            HeadYaw = -stride * 6 * waddle,
            HeadTilt = MathF.Cos((phase - Contact / 2 - 0.1f) * MathF.Tau) * 3,
            LeftArmForward = stride * Maths.Lerp(18, 32, Vigour),
            RightArmForward = -stride * Maths.Lerp(18, 32, Vigour),
            Elbows = 22 * Vigour,
            Spread = 0.45f * Vigour,
            TailSwing = stride * 20,
            TailLift = 6 + 8 * Vigour - jolt * 6,
            Belly = 0.12f + jolt * 0.12f,
            Jaw = Vigour * (0.26f + jolt * 0.07f),
            Smile = 0.4f,
        };
    }

    private (Vector3 Place, float Toes) Foot(float phase)
    {
        phase = Maths.Repeat(phase, 1);
        if (phase < Contact)
            return (new(0, 0, Reach * (0.5f - phase / Contact)), 0);

        var swing = (phase - Contact) / (1 - Contact);

        // It leaves and meets the ground still moving back, as it did while planted.
        var carry = swing * (1 - swing) * (1 - 2 * swing) * MathF.Min((1 - Contact) / Contact, 1.6f);
        var forward = Maths.SmoothRamp(0, 1, swing) - 0.5f - carry;
        var arc = MathF.Sin(swing * MathF.PI);
        return (new(0, Lift * arc, Reach * forward), (swing - 0.58f) * arc * Maths.Lerp(100, 150, Vigour));
    }
}
