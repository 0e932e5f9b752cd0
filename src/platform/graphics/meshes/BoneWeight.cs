namespace Murrel.Platform;

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    /// <summary>A vertex that follows one bone rigidly.</summary>
    public static BoneWeight Single(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>A vertex between two bones, of which the second has the given share.</summary>
    public static BoneWeight Between(int first, int second, float share) =>
        new((byte)first, (byte)second, 0, 0, new(1 - share, share, 0, 0));
}
