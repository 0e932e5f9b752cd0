namespace Murrel.Content;

/// <summary>
/// Puts a vertex-coloured mesh together from rounded shapes, so that a whole prop is drawn at once. <paramref name="detail"/> scales the
/// number of segments of every curved shape.
/// </summary>
public sealed partial class MeshBuilder(float detail = 1f)
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    public float Detail => detail;

    /// <summary>The same on every build, so that a prop's detail levels agree.</summary>
    public Rng Rng { get; } = new(7);

    /// <summary>Until the result is disposed of, shapes are described in a moved, turned (Euler degrees) and scaled frame.</summary>
    public Frame At(Vector3 position, Vector3 turn = default, float scale = 1f) => At(position, Rotations.Euler(turn), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Frame At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var outer = new Frame(this, frame);
        frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * frame;
        return outer;
    }

    /// <summary>Describes something as it stands and once more mirrored in x.</summary>
    public MeshBuilder Mirrored(Action describe)
    {
        describe();
        using (At(Vector3.Zero, Quaternion.Identity, new(-1f, 1f, 1f)))
            describe();
        return this;
    }

    /// <summary>Describes something <paramref name="count"/> times, turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> describe)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, new(0f, 360f * i / count, 0f)))
                describe(i);
        }

        return this;
    }

    /// <summary>Takes in a finished mesh, with its own colours unless a paint is given.</summary>
    public MeshBuilder Add(Mesh mesh, Paint? paint = null)
    {
        var first = positions.Count;
        var normalFrame = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = mesh.VertexAt(i);
            positions.Add(Vector3.Transform(vertex.Position, frame));
            normals.Add(Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized);
            uvs.Add(vertex.Uv);
            colors.Add(paint?.At(vertex.Position, vertex.Normal) ?? vertex.Color);
        }

        var (second, third) = frame.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }

    /// <summary>Takes in a prop, at the detail that suits this builder.</summary>
    public MeshBuilder Add(Prop prop, Paint? paint = null) =>
        Add(detail > 1f ? prop.CloseMesh : detail < 1f ? prop.FarMesh : prop.Mesh, paint);

    /// <summary>Any smooth sheet. Seen from its front, u runs to the right and v upward, both from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt, Paint paint) =>
        Add(Sheets.Grid(columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows)), paint);

    /// <summary>A segment count for this builder's detail.</summary>
    public int Segments(int usual, int fewest = 3) => Math.Max(fewest, Maths.RoundToInt(usual * detail));

    public Mesh Build(string name = "Mesh") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };

    /// <summary>Returns the builder to its outer frame when disposed of.</summary>
    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.frame = outer;
    }
}
