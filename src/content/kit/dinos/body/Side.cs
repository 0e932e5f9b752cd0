namespace Murrel.Content;

/// <summary>One side of the body. Whatever comes in pairs is worked out for the right, and seen through a side.</summary>
internal readonly record struct Side(int Sign)
{
    public static readonly Side Right = new(1);
    public static readonly Side Left = new(-1);
    public static readonly Side[] Both = [Right, Left];

    public Bone Of(Bone right) => this == Right ? right : right + (Bone.LeftSocket - Bone.RightSocket);

    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

    public Vector4 Of(Vector4 right) => right with { X = right.X * Sign };

    public Quaternion Of(Quaternion right) => new(right.X, right.Y * Sign, right.Z * Sign, right.W);

    public Shape Of(Shape right) => this == Right ? right : right.Mirrored;

    public T Pick<T>(T left, T right) => this == Right ? right : left;
}
