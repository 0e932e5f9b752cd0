using System.Runtime.InteropServices;

namespace Murrel.Content;

/// <summary>
/// How a dinosaur holds itself, in words that suit every species; all zero is standing at ease. Poses add and scale.
/// Angles are degrees, amounts run from 0 to 1, and left and right are the animal's own.
/// </summary>
public record struct Pose
{
    /// <summary>Carries the whole animal, feet and all, by so many of its plan's metres.</summary>
    public Vector3 Shift;

    /// <summary>Turn the whole animal: to its right, head over heels, and on to its left side.</summary>
    public float Spin, Flip, Roll;

    /// <summary>Flattens it by this share of its height; negative stretches.</summary>
    public float Squash;

    /// <summary>1 puts the body on the ground; a little below 0 is on tiptoe.</summary>
    public float Crouch;

    /// <summary>Move the hips over planted feet, in leg lengths: to the right, and forward.</summary>
    public float Sway, Push;

    /// <summary>Bend the trunk: forward, to the left, and round to the right. A four-legged animal bows, or rears.</summary>
    public float Lean, Tilt, Twist;

    /// <summary>1 brings the mouth down to the ground, by whatever means the species has.</summary>
    public float Stoop;

    /// <summary>Turn the head: down, to the right, and toward the left shoulder.</summary>
    public float HeadPitch, HeadYaw, HeadTilt;

    public float Jaw, Tongue, Cheeks, Sniff, Pucker, Belly;

    /// <summary>Negative is a frown.</summary>
    public float Smile;

    /// <summary>
    /// Lids droop shut; a squint shuts them in happy arches; wide eyes pop; a wink shuts the right one (negative: the left).
    /// </summary>
    public float Lids, Squint, Wide, Wink;

    /// <summary>Brows go up; a scowl knits them (negative is worried).</summary>
    public float Brows, Scowl;

    /// <summary>Turn the eyes: right, up, and toward each other.</summary>
    public float LookRight, LookUp, CrossEyes;

    /// <summary>Raise arms, wings or front flippers; a four-legged animal lifts a paw, and rears up to lift both.</summary>
    public float LeftArmUp, RightArmUp;

    public float LeftArmForward, RightArmForward, Elbows;

    /// <summary>1 opens folded wings.</summary>
    public float Spread;

    /// <summary>Bend the tail: up, and to the right.</summary>
    public float TailLift, TailSwing;

    /// <summary>Where each foot is from its place on the ground, in leg lengths. Paws are a four-legged animal's front feet.</summary>
    public Vector3 LeftFoot, RightFoot, LeftPaw, RightPaw;

    /// <summary>Point the toes up.</summary>
    public float LeftToes, RightToes;

    /// <summary>The tail's bend a moment ago, which its tip still has.</summary>
    internal float TipLift, TipSwing;

    /// <summary>Both arms at once.</summary>
    public float ArmsUp { readonly get => MathF.Min(LeftArmUp, RightArmUp); set => LeftArmUp = RightArmUp = value; }

    public float ArmsForward { readonly get => RightArmForward; set => LeftArmForward = RightArmForward = value; }

    /// <summary>Both feet at once: given for the right, mirrored for the left.</summary>
    public Vector3 Feet { readonly get => RightFoot; set => (LeftFoot, RightFoot) = (Shape.Mirror(value), value); }

    public Vector3 Paws { readonly get => RightPaw; set => (LeftPaw, RightPaw) = (Shape.Mirror(value), value); }

    public float Toes { readonly get => RightToes; set => LeftToes = RightToes = value; }

    public static Pose operator +(Pose a, Pose b)
    {
        var sum = Numbers(ref a);
        var added = Numbers(ref b);
        for (var i = 0; i < sum.Length; i++)
            sum[i] += added[i];

        return a;
    }

    public static Pose operator *(Pose pose, float factor)
    {
        foreach (ref var number in Numbers(ref pose))
            number *= factor;

        return pose;
    }

    public static Pose operator -(Pose a, Pose b) => a + b * -1;

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly Pose Mirrored() => this with
    {
        Shift = Shape.Mirror(Shift),
        Spin = -Spin,
        Roll = -Roll,
        Sway = -Sway,
        Tilt = -Tilt,
        Twist = -Twist,
        HeadYaw = -HeadYaw,
        HeadTilt = -HeadTilt,
        Wink = -Wink,
        LookRight = -LookRight,
        TailSwing = -TailSwing,
        LeftArmUp = RightArmUp,
        RightArmUp = LeftArmUp,
        LeftArmForward = RightArmForward,
        RightArmForward = LeftArmForward,
        LeftFoot = Shape.Mirror(RightFoot),
        RightFoot = Shape.Mirror(LeftFoot),
        LeftPaw = Shape.Mirror(RightPaw),
        RightPaw = Shape.Mirror(LeftPaw),
        LeftToes = RightToes,
        RightToes = LeftToes,
    };

    /// <summary>Without what must stop dead where it is put, such as a foot.</summary>
    internal readonly Pose Springy() =>
        this with { Shift = default, Spin = 0, Feet = default, Paws = default, Lids = 0, Squint = 0, Wink = 0 };

    /// <summary>With the head, arms and tail of a pose from a moment earlier, since they trail the trunk.</summary>
    internal readonly Pose Trailing(Pose earlier) => this with
    {
        HeadPitch = earlier.HeadPitch,
        HeadYaw = earlier.HeadYaw,
        HeadTilt = earlier.HeadTilt,
        LeftArmUp = earlier.LeftArmUp,
        RightArmUp = earlier.RightArmUp,
        Elbows = earlier.Elbows,
        TailLift = earlier.TailLift,
        TailSwing = earlier.TailSwing,
    };

    private static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
