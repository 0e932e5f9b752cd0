using System.Runtime.InteropServices;

namespace Murrel.Content;

/// <summary>A sculpted surface that can still be worked on: changed vertex by vertex, joined to others, and at last made a mesh.</summary>
public sealed class Shell(List<ShellVertex> vertices, List<int> triangles)
{
    public List<ShellVertex> Vertices { get; } = vertices;

    /// <summary>Three entries a triangle.</summary>
    public List<int> Triangles { get; } = triangles;

    /// <summary>
    /// A smooth sheet through the points given for (around, along), each 0..1; seen from outside, "along" lies clockwise of "around".
    /// </summary>
    public static Shell Sheet(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color>? colour = null)
    {
        const float Step = 0.004f;
        var sheet = new Shell([], []);
        for (var i = 0; i < (rows + 1) * (columns + 1); i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            var (around, along) = (column / (float)columns, row / (float)rows);

            // A step in from the ends, where the sheet may close to a point.
            var inner = Math.Clamp(along, 2 * Step, 1 - 2 * Step);
            var across = (point(around + Step, inner) - point(around - Step, inner)) / Step;
            var down = (point(around, inner + Step) - point(around, inner - Step)) / Step;
            var normal = Vector3.Cross(down * 100, across * 100).Normalized;
            sheet.Vertices.Add(new(point(around, along), normal, colour?.Invoke(around, along) ?? Color.White));
            if (row > 0 && column > 0)
            {
                sheet.AddUnlessFlat(i - columns - 2, i - 1, i);
                sheet.AddUnlessFlat(i - columns - 2, i, i - columns - 1);
            }
        }

        return sheet;
    }

    /// <summary>Replaces every vertex, on all cores.</summary>
    public Shell Change(Func<ShellVertex, ShellVertex> change)
    {
        const int WorthSharing = 1000;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Vertices.Count < WorthSharing ? 1 : -1 };
        Parallel.For(0, Vertices.Count, options, i => CollectionsMarshal.AsSpan(Vertices)[i] = change(Vertices[i]));
        return this;
    }

    public Shell Append(Shell other)
    {
        var first = Vertices.Count;
        Triangles.AddRange(other.Triangles.Select(corner => corner + first));
        Vertices.AddRange(other.Vertices);
        return this;
    }

    /// <summary>Give the bind poses for a skinned mesh.</summary>
    public Mesh ToMesh(Matrix4x4[]? bindPoses = null) => new()
    {
        Positions = [.. Vertices.Select(vertex => vertex.Position)],
        Normals = [.. Vertices.Select(vertex => vertex.Normal)],
        Colors = [.. Vertices.Select(vertex => vertex.Colour)],
        Uvs = [.. Vertices.Select(vertex => vertex.Uv)],
        BoneWeights = bindPoses == null ? [] : [.. Vertices.Select(vertex => vertex.Bones)],
        BindPoses = bindPoses ?? [],
        Indices = [.. Triangles],
    };

    private void AddUnlessFlat(int a, int b, int c)
    {
        var face = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        if (face.LengthSquared() > 1e-16f)
            Triangles.AddRange([a, b, c]);
    }
}
