using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>A mesh's triangles sorted for searching, with its hull; made once and shared by all colliders of that mesh.</summary>
internal sealed class CollisionMesh
{
    /// <summary>The hull is the mesh's farthest points toward a lattice of directions this many steps from its middle.</summary>
    private const int HullDetail = 2;

    // For each thread, since searching uses the scratch space below.
    [ThreadStatic] private static ConditionalWeakTable<Mesh, CollisionMesh>? known;

    private readonly BoundsTree<int> tree = new();
    private readonly List<int> found = [];
    private readonly Vector3[] corners = new Vector3[3];
    private readonly Vector3[] positions;
    private readonly int[] indices;
    private readonly int version;

    private CollisionMesh(Mesh mesh)
    {
        (positions, indices, version) = (mesh.Positions, mesh.Indices, mesh.Version);
        for (var index = 0; index < mesh.TriangleCount; index++)
        {
            var (a, b, c) = Corners(index);
            tree.Add(index, new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
        }

        var steps = Enumerable.Range(-HullDetail, 2 * HullDetail + 1);
        var directions = from x in steps from y in steps from z in steps select new Vector3(x, y, z);
        var outer = directions.Select(direction => Solid.Farthest(positions, direction)).Distinct().ToArray();
        Center = outer.Aggregate(Vector3.Add) / outer.Length;
        Hull = [.. outer.Select(point => point - Center)];
        HalfSize = Hull.Select(Vector3.Abs).Aggregate(Vector3.Max);
    }

    /// <summary>A point well inside the hull.</summary>
    public Vector3 Center { get; }

    /// <summary>The hull's corners, about the centre.</summary>
    public Vector3[] Hull { get; }

    public Vector3 HalfSize { get; }

    public static CollisionMesh Of(Mesh mesh)
    {
        known ??= [];
        if (!known.TryGetValue(mesh, out var sorted) || sorted.version != mesh.Version)
            known.AddOrUpdate(mesh, sorted = new CollisionMesh(mesh));

        return sorted;
    }

    /// <summary>The triangles near a box, valid until the next search.</summary>
    public ReadOnlySpan<int> Within(Bounds box)
    {
        tree.Within(box, found);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>One triangle in the world, valid until the next is asked for.</summary>
    public Solid Triangle(int index, in Matrix4x4 toWorld)
    {
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(positions[indices[index * 3 + i]], toWorld);

        return Solid.Triangle(corners);
    }

    /// <summary>Shortens the distance to that of the nearest front face along a ray.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = Vector3.Zero;
        tree.Along(origin, direction, distance, 0, found);
        foreach (var index in found)
        {
            var (a, b, c) = Corners(index);
            if (Triangles.Raycast(a, b, c, origin, direction, out float along) && along <= distance)
                (distance, normal) = (along, Vector3.Cross((b - a).Normalized, (c - a).Normalized));
        }

        return normal != Vector3.Zero;
    }

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int index) =>
        (positions[indices[index * 3]], positions[indices[index * 3 + 1]], positions[indices[index * 3 + 2]]);
}
