namespace VYN.World.Utilities;

public static partial class SystemTools
{
    /// <summary>The mean of the points; zero for none.</summary>
    public static Vector3 FindCenterPoint(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / Math.Max(points.Length, 1);
    }

    /// <summary>On the surface of a box, sphere or capsule, also from inside. For any other collider, the position itself.</summary>
    public static Vector3 ClosestPointOnSurface(Collider? collider, Vector3 position) => collider.OrNull() switch
    {
        BoxCollider box => box.Object.ToWorldPoint(box.Center + OnBox(box.Size / 2, box.Object.ToLocalPoint(position) - box.Center)),
        CapsuleCollider capsule => capsule.Object.ToWorldPoint(OnCapsule(capsule, capsule.Object.ToLocalPoint(position))),
        SphereCollider { Object: var ball } sphere =>
            ball.Position + (position - ball.Position).Normalized * sphere.Radius * ball.LocalScale.X,
        _ => position,
    };

    /// <summary>
    /// Where a collider presses on a position: the nearest point of its bounds; from within those, of its surface; failing that, its
    /// origin.
    /// </summary>
    public static Vector3 ContactPoint(Collider collider, Vector3 position)
    {
        const float WithinBounds = 0.05f, OnSurface = 0.01f;
        var point = collider.ClosestPointOnBounds(position);
        if (Vector3.Distance(point, position) < WithinBounds)
            point = ClosestPointOnSurface(collider, position);
        return Vector3.Distance(point, position) < OnSurface ? collider.Object.Position : point;
    }

    /// <summary>The nearest corner of the object's mesh; its own position when it has none.</summary>
    public static Vector3 NearestVertexTo(SceneObject subject, Vector3 point)
    {
        if (subject.Get<MeshRenderer>()?.Mesh?.Positions is not { Length: > 0 } corners)
            return subject.Position;
        var local = subject.ToLocalPoint(point);
        return subject.ToWorldPoint(corners.MinBy(corner => Vector3.DistanceSquared(corner, local)));
    }

    /// <summary>
    /// Along each axis, the size of the largest renderer on or below the object; without any, the spread of its children.
    /// </summary>
    public static Vector3 GetObjectSize(SceneObject subject)
    {
        using var renderers = ScratchList<Renderer>.Rent();
        var size = Vector3.Zero;
        foreach (var renderer in subject.GetAllInChildren(renderers.Items))
            size = Vector3.Max(size, renderer.Bounds.Size);
        return size.IsNear(Vector3.Zero) ? GetObjectSizeByTransforms(subject) : size;
    }

    /// <summary>The footprint of the lowest outer descendants, and the height from the lowest to the highest. Zero without any.</summary>
    public static Vector3 GetObjectSizeByTransforms(SceneObject subject)
    {
        var points = DescendantPoints(subject).Where(point => !point.IsNear(Vector3.Zero)).ToArray();
        if (points.Length == 0)
            return Vector3.Zero;
        return new(Reach(Vector3.Right) + Reach(Vector3.Left), Bounds.Of(points).Size.Y, Reach(Vector3.Forward) + Reach(Vector3.Back));

        // An edge moves out only to a point that lies no higher than the last one, so that feet count and a head does not.
        float Reach(Vector3 direction)
        {
            var (reach, height) = (0f, float.PositiveInfinity);
            foreach (var point in points)
            {
                if (Vector3.Dot(point, direction) >= reach && point.Y <= height)
                    (reach, height) = (Vector3.Dot(point, direction), point.Y);
            }

            return reach;
        }
    }

    /// <summary>The span between two corners that start at the object's origin and move outward and down to its descendants.</summary>
    public static Vector3 GetObjectSizeByTransform(SceneObject subject)
    {
        Vector3 low = default, high = default;
        foreach (var point in DescendantPoints(subject))
        {
            low = Moved(low, point, point.X <= low.X, point.Z <= low.Z);
            high = Moved(high, point, point.X >= high.X, point.Z >= high.Z);
        }

        return high - low;

        static Vector3 Moved(Vector3 corner, Vector3 point, bool alongX, bool alongZ) =>
            point.Y <= corner.Y && (alongX || alongZ) ? new(alongX ? point.X : corner.X, point.Y, alongZ ? point.Z : corner.Z) : corner;
    }

    /// <summary>
    /// The name of what covers the ground under a position: a terrain's main layer or a mesh's texture; empty for anything else.
    /// <paramref name="terrain"/> and <paramref name="terrainData"/> are left at the terrain last met, or at the scene's own.
    /// </summary>
    public static string GetGroundTextureName(
        Vector3 position, LayerMask layers, ref Terrain? terrain, ref TerrainData? terrainData, float offset, SceneObject? ignored = null)
    {
        var ground = PositionTools.LookDown(position, offset, layers, out var hit, ignored) ? hit.Object : null;
        var underfoot = ground?.Get<Terrain>();
        terrain = underfoot ?? terrain.OrNull() ?? Terrain.Active;
        terrainData = terrain?.Data;
        if (underfoot is null)
            return ground?.Get<MeshRenderer>()?.Material?.Texture?.Name ?? "";
        return underfoot.Data.Layers is { Length: > 0 } kinds ? kinds[GetMainTerrainTexture(position, underfoot)].Name : "";
    }

    /// <summary>The index of the layer that weighs most at a point; beyond the terrain's edge, at the edge.</summary>
    public static int GetMainTerrainTexture(Vector3 position, Terrain terrain) => terrain.MainLayerAt(position);

    private static IEnumerable<Vector3> DescendantPoints(SceneObject subject) => ActiveTree(subject).Skip(1)
        .Select(descendant => subject.ToLocalPoint(subject.ToWorldPoint(descendant.LocalPosition) / subject.WorldScale))
        .Where(point => point.IsFinite());

    // A point that is equally near two faces stays where it is.
    private static Vector3 OnBox(Vector3 half, Vector3 point)
    {
        point = Vector3.Min(Vector3.Max(point, -half), half);
        var gaps = half - Vector3.Abs(point);
        for (var axis = 0; axis < 3; axis++)
        {
            if (gaps[axis] < gaps[(axis + 1) % 3] && gaps[axis] < gaps[(axis + 2) % 3])
                point[axis] = half[axis] * Maths.Sign(point[axis]);
        }

        return point;
    }

    // The capsule is taken to stand upright, whatever its own axis.
    private static Vector3 OnCapsule(CapsuleCollider capsule, Vector3 point)
    {
        var halfTube = MathF.Max(capsule.Height / 2 - capsule.Radius, 0);
        var onAxis = capsule.Center + Vector3.Up * Maths.Clamp(point.Y - capsule.Center.Y, -halfTube, halfTube);
        return onAxis + (point - onAxis).Normalized * capsule.Radius;
    }
}
