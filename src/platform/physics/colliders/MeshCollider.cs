/*
 * Answers rays from the mesh's triangles, but sweeps and contact gathering from the hull when
 * IsConvex holds, and otherwise triangle by triangle. BuildShape prepares the triangles, matrices
 * and hull that these queries read, so it must run again after a pose or mesh change before they
 * do. Rays and search boxes are carried into mesh space; the triangles found are carried back out.
 */
namespace Murrel.Platform;

/// <summary>The triangles of a mesh. Where it must act as one lump, as on a moving body, it is the mesh's convex hull.</summary>
public sealed class MeshCollider : Collider
{
    [NotCopied] private CollisionMesh? triangles;
    [NotCopied] private Vector3[]? hull;
    [NotCopied] private Matrix4x4 toWorld;
    [NotCopied] private Matrix4x4 toLocal;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Fills in the mesh's hollows, so that it has an inside. Rays still meet the triangles themselves.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override bool IsConvex => Convex || State.IsSimulated;

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (reach, Vector3.Zero);
        // Left unnormalised so that distances stay in world units: at scale 2 a unit direction
        // becomes 0.5 long, and a hit 10 metres away is still at 10.
        var heading = Vector3.TransformNormal(direction, toLocal);
        var hit = triangles is not null && triangles.Raycast(Vector3.Transform(origin, toLocal), heading, ref distance, out normal);
        // The inverse transpose of toWorld keeps the normal square to the surface under uneven
        // scale.
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized;
        return hit;
    }

    internal override bool Sweep(in Solid probe, Vector3 direction, float reach, out Gap hit)
    {
        if (IsConvex)
            return base.Sweep(probe, direction, reach, out hit);

        hit = new Gap(float.PositiveInfinity, default, default);
        foreach (var index in TrianglesIn(probe.Bounds.Swept(direction * reach)))
        {
            if (Gap.Sweep(probe, direction, reach, Triangle(index), out var next) && next.Distance < hit.Distance)
                hit = next;
        }

        return hit.Distance <= reach;
    }

    internal override void CollectGaps(in Solid probe, float margin, bool footing, List<Gap> gaps)
    {
        if (IsConvex)
        {
            base.CollectGaps(probe, margin, footing, gaps);
            return;
        }

        foreach (var index in TrianglesIn(probe.Bounds.Grown(margin)))
            Gap.Collect(probe, Triangle(index), margin, footing, gaps);
    }

    private protected override Solid BuildShape()
    {
        toWorld = Object.WorldMatrix;
        // A mesh without triangles, or a zero scale that leaves no inverse, gives null: rays then
        // miss and the shape is a sphere of radius 0.
        triangles = Mesh is { TriangleCount: > 0 } && Matrix4x4.Invert(toWorld, out toLocal) ? CollisionMesh.Of(Mesh) : null;
        if (triangles is null)
            return Solid.Sphere(Object.Position, 0);

        var scale = Object.WorldScale;
        // Reused while the length fits, as each pose change rebuilds the shape. The points are
        // only scaled; the solid carries rotation and position.
        hull = hull?.Length == triangles.Hull.Length ? hull : new Vector3[triangles.Hull.Length];
        for (var i = 0; i < hull.Length; i++)
            hull[i] = triangles.Hull[i] * scale;

        return Solid.Box(Object.ToWorldPoint(triangles.Center), triangles.HalfSize * scale, Object.Rotation) with { Points = hull };
    }

    private ReadOnlySpan<int> TrianglesIn(Bounds box) => triangles is null ? [] : triangles.Within(box.Transformed(toLocal));

    private Solid Triangle(int index) => triangles!.Triangle(index, toWorld);
}
