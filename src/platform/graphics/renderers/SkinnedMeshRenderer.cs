namespace Murrel.Platform;

/// <summary>Shows a mesh bent by bones and blend shapes. Its detail levels use the same bones, and the same shapes or none.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 48;

    /// <summary>The weight at which a blend shape has its whole effect.</summary>
    public const float FullWeight = 100;

    private float[] weights = [];

    public SkinnedMeshRenderer()
    {
    }

    public SkinnedMeshRenderer(Mesh mesh, SceneObject[] bones, Material? material = null) : base(mesh, material) => Bones = bones;

    /// <summary>One for each of the mesh's bind poses. The first is the root, which the bounds follow.</summary>
    public SceneObject[] Bones
    {
        get;
        set => field = value.Length <= MostBones ? value : throw new ArgumentException($"A skin has at most {MostBones} bones.");
    } = [];

    /// <summary>How far the bones may carry the mesh outside its resting box, as a share of that box's longest side.</summary>
    public float BoundsMargin { get; set; } = 0.3f;

    /// <summary>Rises whenever a blend shape's weight changes.</summary>
    public int ShapeVersion { get; private set; }

    public override Bounds Bounds => Mesh is { BindPoses.Length: > 0 } ? Mesh.Bounds.Transformed(SkinningMatrix(Mesh, 0)) : base.Bounds;

    protected override Bounds CullingBounds
    {
        get
        {
            var box = Bounds;
            return box.Grown(BoundsMargin * MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)));
        }
    }

    /// <summary>0..100; 0 for a shape that the mesh lacks.</summary>
    public float GetBlendShapeWeight(int index) => (uint)index < weights.Length ? weights[index] : 0;

    /// <summary>Sets a weight in 0..100. A shape that the mesh lacks is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        weight = Math.Clamp(weight, 0, FullWeight);
        if (Mesh == null || (uint)index >= Mesh.BlendShapes.Count || GetBlendShapeWeight(index) == weight)
            return;
        if (index >= weights.Length)
            Array.Resize(ref weights, Mesh.BlendShapes.Count);
        weights[index] = weight;
        ShapeVersion++;
    }

    public void SetBlendShapeWeight(string name, float weight) => SetBlendShapeWeight(Mesh?.BlendShapeIndex(name) ?? -1, weight);

    /// <summary>Deforms the resting vertices of one of its meshes by the present weights.</summary>
    public void ApplyShapes(Mesh mesh, Span<Vertex> vertices)
    {
        for (var i = 0; i < Math.Min(weights.Length, mesh.BlendShapes.Count); i++)
        {
            if (weights[i] > 0)
                mesh.BlendShapes[i].Apply(vertices, weights[i] / FullWeight);
        }
    }

    /// <summary>Where a bone takes the points of one of its meshes, in world space. A missing bone leaves them at rest.</summary>
    public Matrix4x4 SkinningMatrix(Mesh mesh, int bone) =>
        bone < Bones.Length && Bones[bone].Exists() ? mesh.BindPoses[bone] * Bones[bone].WorldMatrix : Object.WorldMatrix;
}
