namespace Murrel.Platform;

/// <summary>One call to the drawing device: copies of a mesh or, without a mesh, a stretch of the list's quads.</summary>
public struct Batch
{
    public Material Material;
    public Mesh? Mesh;

    /// <summary>The renderer whose bones and blend shapes deform the mesh.</summary>
    public SkinnedMeshRenderer? Skin;
    public bool ReceivesShadows;
    public bool IsInsideOut;

    /// <summary>The stretch of <see cref="DrawList.Instances"/> or, counted in quads, of <see cref="DrawList.Quads"/>.</summary>
    public int First, Count;

    /// <summary>The box round all of it, in world space.</summary>
    public Bounds Bounds;

    internal readonly bool CanJoin(in Batch other) =>
        Material == other.Material && Mesh == other.Mesh && Skin == other.Skin && ReceivesShadows == other.ReceivesShadows
        && IsInsideOut == other.IsInsideOut;
}
