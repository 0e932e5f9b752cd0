namespace Murrel.Content;

/// <summary>
/// The parting of the lips. Blended shapes would fuse them, so the head is cast with a slit sawn along the smile, and the slit is
/// pressed shut afterwards: one surface, whose corners stretch when the jaw opens.
/// </summary>
internal sealed class Mouth(HeadPlan head)
{
    /// <summary>How far from the lips the face gives when they are pressed shut, in skull radii.</summary>
    private const float Give = 0.34f;

    private readonly float front = head.Snout.Centre.Z + head.Snout.Radii.Z;
    private readonly float halfWidth = head.Snout.Radii.X + 0.04f;

    public Vector3 Hinge => head.At(new(0, head.MouthHeight + head.Grin * 0.8f, head.MouthCorner - 0.52f));

    /// <summary>Between the lips, at the front.</summary>
    public Vector3 Front => head.At(new(0, head.MouthHeight, front - 0.15f));

    /// <summary>A point between the lips, half way from the corners to the front.</summary>
    public Vector3 Middle => OnLips(head.At(new(0, 0, Maths.Lerp(head.MouthCorner, front, 0.3f))));

    /// <summary>The hollow behind the lips.</summary>
    public Shape Hollow => Shape.Egg(Middle - Vector3.UnitZ * 0.12f * head.Size,
        new Vector3(head.Chin.Radii.X * 0.62f, 0.15f, (front - head.MouthCorner) * 0.5f) * head.Size, new(6, 0, 0));

    /// <summary>Metres above the parting; negative on the jaw.</summary>
    public float Above(Vector3 p)
    {
        var local = (p - head.Centre) / head.Size;
        var sideways = MathF.Min(MathF.Abs(local.X) / halfWidth, 1.25f);
        var back = Math.Clamp((front - local.Z) / (front - head.MouthCorner), 0, 1.1f);
        return (local.Y - head.MouthHeight - head.Grin * (0.72f * sideways * sideways + 0.28f * back * back * back * back)) * head.Size;
    }

    /// <summary>Metres behind the corners of the mouth.</summary>
    public float Behind(Vector3 p) => head.Centre.Z + head.MouthCorner * head.Size - p.Z;

    public Vector3 OnLips(Vector3 p) => p - Vector3.UnitY * Above(p);

    public Shape Slit(float gap) =>
        new(p => -Shape.SmoothMin(gap / 2 - MathF.Abs(Above(p)), -Behind(p), gap / 2), Middle, head.Size * 1.5f);

    /// <summary>Where a point of the cast head goes when the slit is pressed shut.</summary>
    public Vector3 Shut(Vector3 p, float gap)
    {
        var above = Above(p);
        var near = (1 - Ease.InOutSine.Between(gap / 2, gap / 2 + Give * head.Size, MathF.Abs(above)))
            * (1 - Ease.InOutSine.Between(0, Give * head.Size / 2, Behind(p)));
        return p - Vector3.UnitY * Math.Clamp(above, -gap / 2, gap / 2) * near * 0.97f;
    }

    /// <summary>The jaw has all that is below the lips; behind the corners the cheek shares it ever more softly with the skull.</summary>
    public (int, int, float) BonesAt(Vector3 p)
    {
        var behind = MathF.Max(Behind(p) + 0.1f * head.Size, 0);
        var softness = 0.005f + behind * 0.9f;
        var share = Ease.InOutSine.Between(-softness, softness, -Above(p)) * (1 - Ease.InOutSine.Between(0.1f, 1, behind / head.Size));
        return ((int)Bone.Head, (int)Bone.Jaw, share);
    }
}
