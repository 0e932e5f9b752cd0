namespace Murrel.Content;

/// <summary>Says which bones move a point of a sculpture: the first, and a share (0..1) of a second.</summary>
public sealed class Binding(Func<Vector3, (int First, int Second, float Share)> at)
{
    public Func<Vector3, (int First, int Second, float Share)> At { get; } = at;

    public static Binding To(int bone) => new(_ => (bone, bone, 0));

    /// <summary>A bendy chain: bone i runs from joint i to joint i + 1, and hands over to the next around their joint.</summary>
    public static Binding Along(int[] bones, Vector3[] joints) => new(p =>
    {
        var place = Math.Clamp(PlaceAlong(joints, p) - 0.5f, 0, bones.Length - 1);
        var index = (int)place;
        return (bones[index], bones[Math.Min(index + 1, bones.Length - 1)], place - index);
    });

    private static float PlaceAlong(Vector3[] joints, Vector3 p)
    {
        var (place, nearest) = (0f, float.MaxValue);
        for (var i = 0; i + 1 < joints.Length; i++)
        {
            var axis = joints[i + 1] - joints[i];
            var along = Math.Clamp(Vector3.Dot(p - joints[i], axis) / axis.LengthSquared(), 0, 1);
            var distance = Vector3.DistanceSquared(p, joints[i] + axis * along);
            if (distance < nearest)
                (place, nearest) = (i + along, distance);
        }

        return place;
    }
}
