namespace Murrel.Content;

/// <summary>Turns the face's share of a pose into bones and blend shapes.</summary>
internal static class Expression
{
    public const float JawAngle = 34;

    /// <summary>Degrees above level at which the lids' edges rest, and meet in sleep and in laughter.</summary>
    private const float UpperOpen = 51, LowerOpen = -72, Asleep = -20, Laughing = 20;

    /// <summary>The eyes sit on the sides of a round face, so they turn in by this much to look ahead.</summary>
    private const float TurnIn = 12;

    /// <summary>The blend shapes that poses drive, each from 0 to 1.</summary>
    public static readonly (string Name, Func<Pose, float> Amount)[] Shapes =
    [
        (FaceShapes.Smile, pose => pose.Smile),
        (FaceShapes.Frown, pose => -pose.Smile),
        (FaceShapes.PuffedCheeks, pose => pose.Cheeks),
        (FaceShapes.FullBelly, pose => pose.Belly),
        (FaceShapes.Sniff, pose => pose.Sniff),
        (FaceShapes.Pucker, pose => pose.Pucker),
    ];

    /// <summary>Both lids' turn when the eye is shut.</summary>
    public static readonly Quaternion ShutLid = Rotations.Euler(-Asleep, 0, 0);

    public static void Write(BonePose[] bones, Anatomy anatomy, Pose pose)
    {
        var size = anatomy.Plan.Head.Size;
        bones[(int)Bone.Jaw].Rotation = Rotations.Euler(MathF.Max(pose.Jaw, pose.Tongue * 0.3f) * JawAngle, 0, 0);
        var tongue = Maths.Clamp01(pose.Tongue);
        bones[(int)Bone.Tongue].Position += new Vector3(0, 0.12f, 0.5f) * tongue * size;
        bones[(int)Bone.Tongue].Rotation = Rotations.Euler(tongue * 9, 0, 0);
        foreach (var side in Side.Both)
        {
            var scowl = pose.Scowl + anatomy.Plan.Head.Scowl;
            var squint = Maths.SmoothRamp(0.25f, 0.7f, pose.Squint + MathF.Max(pose.Wink * side.Sign, 0));
            var (upper, lower) = LidAngles(pose, scowl, squint);
            var slant = scowl * 16 * (1 - MathF.Max(squint, Maths.Clamp01(pose.Lids)));
            bones[(int)side.Of(Bone.RightUpperLid)].Rotation = side.Of(Rotations.Euler(0, 0, slant) * Rotations.Euler(-upper, 0, 0));
            bones[(int)side.Of(Bone.RightLowerLid)].Rotation = Rotations.Euler(-lower, 0, 0);
            bones[(int)side.Of(Bone.RightEye)].Rotation =
                Rotations.Euler(-pose.LookUp, pose.LookRight - side.Sign * (TurnIn + pose.CrossEyes), 0);
            bones[(int)side.Of(Bone.RightSocket)].Scale *= 1 + pose.Wide * 0.16f;

            // A brow slides over the skull, so it turns about the skull's middle.
            ref var brow = ref bones[(int)side.Of(Bone.RightBrow)];
            var slide = Rotations.Euler(-(pose.Brows * 6 + pose.Wide * 5 - scowl * 4 - squint * 2), 0, 0);
            var outward = anatomy.Skeleton[side.Of(Bone.RightBrow)] - anatomy.Plan.Head.Centre;
            brow.Position += slide * outward * (1 + 0.035f * MathF.Abs(scowl)) - outward;
            brow.Rotation = slide * Rotations.Around(outward.Normalized, side.Sign * scowl * (scowl > 0 ? 26 : 32));
        }
    }

    private static (float Upper, float Lower) LidAngles(Pose pose, float scowl, float squint)
    {
        var upper = UpperOpen + pose.Wide * 16 - MathF.Max(scowl, 0) * 28 - MathF.Max(-scowl, 0) * 10 + MathF.Min(pose.LookUp, 0) * 0.5f;
        var lower = LowerOpen + Maths.Clamp01(pose.Smile) * 18;
        var lids = Maths.Clamp01(pose.Lids);
        (upper, lower) = (Maths.Lerp(upper, Asleep, lids), Maths.Lerp(lower, Asleep, lids * lids));
        return (Maths.Lerp(upper, Laughing, squint), Maths.Lerp(lower, Laughing, squint));
    }
}
