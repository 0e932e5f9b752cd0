namespace Murrel.Content;

/// <summary>A head's clay, and the landmarks found on it (those of the right side).</summary>
internal sealed class Face
{
    /// <summary>An eye is a lens rather than a ball: its depth as a share of its width.</summary>
    private const float EyeDepth = 0.66f;

    private readonly HeadPlan head;
    private readonly Sculpture clay = new();

    public Face(HeadPlan head)
    {
        this.head = head;
        Mouth = new(head);
        var size = head.Size;
        clay.Add(head.Egg(new(Vector3.Zero, head.Skull)))
            .Add(head.Egg(head.Cheek), 0.2f * size)
            .Add(head.Egg(head.Cheek).Mirrored, 0.2f * size);
        if (head.HasBeak)
        {
            var (middle, width, length) = (head.Snout.Centre, head.Snout.Radii.X, head.Snout.Radii.Z);
            var tip = head.At(middle + new Vector3(0, -0.1f, length - 0.14f));
            clay.Add(Shape.Limb(head.At(middle - Vector3.UnitZ * length * 0.3f), width * size, tip, 0.14f * size), 0.1f * size);
        }
        else
        {
            clay.Add(head.Egg(head.Snout), 0.22f * size).Add(head.Egg(head.Chin), 0.12f * size);
        }

        var (yaw, pitch) = (head.EyePlace.X, head.EyePlace.Y);
        EyeTurn = Rotations.Euler(new Vector3(-pitch * 0.75f, yaw * 0.88f, 0));
        EyeRadii = new Vector3(head.EyeSize, head.EyeSize.X * EyeDepth) * size;
        EyeCentre = Toward(yaw, pitch) - EyeTurn * Vector3.UnitZ * EyeRadii.Z * 0.42f;
        var browPitch = pitch + float.RadiansToDegrees(head.EyeSize.Y) + 9;
        Brow = [Toward(yaw - 13, browPitch - 1), Toward(yaw + 2, browPitch + 2), Toward(yaw + 18, browPitch - 4)];
        Blush = Toward(yaw + 27, -8);

        var snout = head.At(head.Snout.Centre);
        Nostril = clay.Exit(snout, new Vector3(0.36f, 0.62f, 0.72f) * head.Snout.Radii);
        MouthCorner = Lip(1);
    }

    public Mouth Mouth { get; }

    public Vector3 EyeCentre { get; }

    public Quaternion EyeTurn { get; }

    public Vector3 EyeRadii { get; }

    /// <summary>The inner end, the middle and the outer end.</summary>
    public Vector3[] Brow { get; }

    public Vector3 Blush { get; }

    public Vector3 Nostril { get; }

    public Vector3 MouthCorner { get; }

    /// <summary>The whole head, without its mouth.</summary>
    public Shape Solid => new(clay.Distance, head.Centre, head.Size * (head.Snout.Centre.Length() + head.Snout.Radii.Z + 0.1f));

    /// <summary>The surface, so many degrees round from the front and up.</summary>
    public Vector3 Toward(float yaw, float pitch) => clay.Exit(head.Centre, Rotations.Euler(new Vector3(-pitch, yaw, 0)) * Vector3.UnitZ);

    /// <summary>A point of the lips, from the front (0) to the corner (1).</summary>
    public Vector3 Lip(float round)
    {
        var start = Mouth.OnLips(head.At(new(0, 0, head.MouthCorner)));
        var direction = new Vector3(MathF.Sin(round * MathF.PI / 2) * head.Snout.Radii.X, 0,
            MathF.Cos(round * MathF.PI / 2) * -Mouth.Behind(Mouth.Front));
        var lip = start;
        for (var attempt = 0; attempt < 3; attempt++)
            lip = Mouth.OnLips(clay.Exit(start with { Y = lip.Y }, direction));

        return lip;
    }
}
