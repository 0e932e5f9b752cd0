namespace Murrel.Platform;

/// <summary>Triangles with optional skinning. Front faces run clockwise seen from outside: normal = Cross(b - a, c - a).</summary>
public sealed class Mesh : GraphicsResource
{
    private Bounds? bounds;

    public Vector3[] Positions { get; set; } = [];

    /// <summary>Three entries a triangle.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>One a vertex, like the arrays that follow; any of them may be left empty.</summary>
    public Vector3[] Normals { get; set; } = [];

    /// <summary>(0, 0) is the bottom left of a texture.</summary>
    public Vector2[] Uvs { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>How freely each vertex moves in the wind; when empty, its height above the mesh's origin.</summary>
    public float[] Sway { get; set; } = [];

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the matrix from mesh space to that bone's space in the resting pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public List<BlendShape> BlendShapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    /// <summary>The box round the positions, in mesh space.</summary>
    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>Call after altering a mesh that has already been drawn or measured.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>The index of the named blend shape, or -1.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < BlendShapes.Count; i++)
        {
            if (BlendShapes[i].Name == name)
                return i;
        }

        return -1;
    }

    /// <summary>One vertex as it is drawn, with defaults for whatever the mesh leaves out.</summary>
    public Vertex VertexAt(int index) => new()
    {
        Position = Positions[index],
        Normal = Normals.Length > 0 ? Normals[index] : Vector3.UnitY,
        Uv = Uvs.Length > 0 ? Uvs[index] : Vector2.Zero,
        Sway = Sway.Length > 0 ? Sway[index] : MathF.Max(Positions[index].Y, 0),
        Color = Colors.Length > 0 ? Colors[index] : Color.White,
    };
}
