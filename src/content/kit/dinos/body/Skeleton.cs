/*
 * Works out from a body plan and a face which bone hangs from which, where each joint lies, and
 * each bone's local pose at rest. The constructor fills three arrays through Place, and must place
 * a parent before its children, since a child's rest position is measured from its parent's joint.
 * After that the arrays are only read: ToBody multiplies local poses up to the root, and BindPoses
 * inverts the result.
 */
namespace Murrel.Content;

/// <summary>
/// Where a plan's joints lie as it is sculpted. Only the eye sockets are turned and scaled, so that a round eye rolls in an oval.
/// </summary>
internal sealed class Skeleton
{
    /// <summary>
    /// A bone's number is its index in every array here, so the enum's values must run from 0
    /// without gaps, with Root at 0.
    /// </summary>
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();
    public static readonly Bone[] NeckBones = [Bone.Neck1, Bone.Neck2, Bone.Neck3];
    public static readonly Bone[] TailBones = [Bone.Tail1, Bone.Tail2, Bone.Tail3, Bone.Tail4];

    private readonly Bone[] parents = new Bone[Bones.Length];
    private readonly Vector3[] joints = new Vector3[Bones.Length];
    private readonly BonePose[] rest = new BonePose[Bones.Length];

    public Skeleton(BodyPlan plan, Face face)
    {
        var head = plan.Head;
        Place(Bone.Root, Bone.Root, Vector3.Zero);
        Place(Bone.Hips, Bone.Root, plan.Hips.AsVector3());
        Place(Bone.Belly, Bone.Hips,
            Maths.Lerp(plan.Hips.AsVector3(), plan.Chest.AsVector3(), plan.Stance is Stance.FourLegs or Stance.Swimmer ? 0.8f : 0.15f));
        // The chest turns about a point halfway along the trunk, and hangs from the hips, so that
        // moving the belly leaves it alone.
        Place(Bone.Chest, Bone.Hips, ((plan.Hips + plan.Chest) / 2).AsVector3());
        Chain(NeckBones, Bone.Chest, plan.Neck);
        Place(Bone.Head, Bone.Neck3, plan.Neck[^1].AsVector3());
        Place(Bone.Jaw, Bone.Head, face.Mouth.Hinge);
        Place(Bone.Tongue, Bone.Jaw, head.At(new(0, head.MouthHeight, head.MouthCorner)));
        Chain(TailBones, Bone.Hips, plan.Tail);
        foreach (var side in Side.Both)
        {
            PlaceEye(side, face);
            PlaceLimb(side, Bone.RightArm, Bone.Chest, plan.Arm);
            PlaceLimb(side, Bone.RightThigh, Bone.Hips, plan.Leg);
        }
    }

    /// <summary>The joint's place in the body.</summary>
    public Vector3 this[Bone bone] => joints[(int)bone];

    public Bone ParentOf(Bone bone) => parents[(int)bone];

    /// <summary>Every bone's local pose as sculpted.</summary>
    public BonePose[] Sculpted() => [.. rest];

    /// <summary>From a bone's space to the body's, in a pose.</summary>
    public Matrix4x4 ToBody(Bone bone, BonePose[] pose) =>
        bone == Bone.Root ? pose[0].Matrix : pose[(int)bone].Matrix * ToBody(ParentOf(bone), pose);

    public Matrix4x4 ToBody(Bone bone) => ToBody(bone, rest);

    /// <summary>
    /// In the order of Bones. A matrix without an inverse, as an eye radius of 0 would give,
    /// becomes the identity.
    /// </summary>
    public Matrix4x4[] BindPoses() =>
        [.. Bones.Select(bone => Matrix4x4.Invert(ToBody(bone), out var inverse) ? inverse : Matrix4x4.Identity)];

    /// <summary>Binds what lies along a chain of bones that ends at <paramref name="end"/>.</summary>
    public Binding Along(Bone[] chain, Vector3 end) =>
        Binding.Along([.. chain.Select(bone => (int)bone)], [.. chain.Select(bone => this[bone]), end]);

    private void Place(Bone bone, Bone parent, Vector3 joint)
    {
        (parents[(int)bone], joints[(int)bone]) = (parent, joint);
        rest[(int)bone] = new(joint - this[parent], Quaternion.Identity, Vector3.One);
    }

    private void Chain(Bone[] chain, Bone parent, Vector4[] knots)
    {
        // The shares stop short of 1: three neck bones sit at 0, 1/3 and 2/3, and the last neck
        // knot is left to the head.
        for (var i = 0; i < chain.Length; i++)
            Place(chain[i], i == 0 ? parent : chain[i - 1], Knots.At(knots, i / (float)chain.Length).AsVector3());
    }

    private void PlaceEye(Side side, Face face)
    {
        var socket = side.Of(Bone.RightSocket);
        Place(socket, Bone.Head, side.Of(face.EyeCentre));
        // Must follow Place, which resets the turn and scale; the position it worked out is kept.
        rest[(int)socket] = rest[(int)socket] with { Rotation = side.Of(face.EyeTurn), Scale = face.EyeRadii };
        // The eye and lids share the socket's joint, so their offset is zero and they simply
        // inherit its turn and scale.
        foreach (var part in new[] { Bone.RightEye, Bone.RightUpperLid, Bone.RightLowerLid })
            Place(side.Of(part), socket, this[socket]);

        Place(side.Of(Bone.RightBrow), Bone.Head, side.Of(face.Brow[1]));
    }

    private void PlaceLimb(Side side, Bone upper, Bone parent, LimbPlan limb)
    {
        // Counts on the enum listing a limb's three bones in a row, root first, and the left ones
        // in the same order as the right.
        Place(side.Of(upper), parent, side.Of(limb.Root).AsVector3());
        Place(side.Of(upper + 1), side.Of(upper), side.Of(limb.Middle).AsVector3());
        Place(side.Of(upper + 2), side.Of(upper + 1), side.Of(limb.End).AsVector3());
    }
}

/// <summary>A bone's pose within its parent.</summary>
internal record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public readonly Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
