using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Murrel.Platform;

/// <summary>
/// A convex shape in the world: a core grown by a radius. The core is a box (flattened to a point for a sphere and to an upright
/// line for a capsule) or, when there are points, their hull.
/// </summary>
internal struct Solid : ISupportMappable
{
    public Vector3 Center;
    public Quaternion Rotation;
    public Vector3 HalfSize;
    public float Radius;

    /// <summary>The corners of a hull or a triangle, about the centre and before rotation.</summary>
    public Vector3[]? Points;

    public readonly bool IsRound => Points is null && HalfSize.X == 0 && HalfSize.Z == 0;

    public readonly bool IsTriangle => Points is { Length: 3 };

    /// <summary>The radius of a sphere about the centre that holds the whole shape.</summary>
    public readonly float OuterRadius => HalfSize.Length() + Radius;

    /// <summary>Half the shape's least thickness.</summary>
    public readonly float InnerRadius => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    /// <summary>Half the size of the world-aligned box around the shape.</summary>
    public readonly Vector3 Extents
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var core = Vector4.Abs(turn.X) * HalfSize.X + Vector4.Abs(turn.Y) * HalfSize.Y + Vector4.Abs(turn.Z) * HalfSize.Z;
            return core.AsVector3() + new Vector3(Radius);
        }
    }

    public readonly Bounds Bounds => Bounds.Around(Center, Extents * 2);

    /// <summary>How many corners the core has: see <see cref="Corner"/>.</summary>
    public readonly int CornerCount => Points?.Length ?? (!IsRound ? 8 : HalfSize.Y > 0 ? 2 : 1);

    public static Solid Sphere(Vector3 center, float radius) => new() { Center = center, Rotation = Quaternion.Identity, Radius = radius };

    public static Solid Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new() { Center = center, Rotation = rotation, HalfSize = Vector3.Abs(halfSize) };

    /// <summary>A capsule whose height includes its caps, along the rotation's up direction.</summary>
    public static Solid Capsule(Vector3 center, float radius, float height, Quaternion rotation) =>
        new() { Center = center, Rotation = rotation, Radius = radius, HalfSize = new Vector3(0, MathF.Max(height / 2 - radius, 0), 0) };

    /// <summary>A capsule between the centres of its two caps.</summary>
    public static Solid Capsule(Vector3 start, Vector3 end, float radius) =>
        Capsule((start + end) / 2, radius, Vector3.Distance(start, end) + 2 * radius, Rotations.FromTo(Vector3.Up, end - start));

    /// <summary>A triangle, which takes over the array of its three corners.</summary>
    public static Solid Triangle(Vector3[] corners)
    {
        var center = (corners[0] + corners[1] + corners[2]) / 3;
        var halfSize = Vector3.Zero;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] -= center;
            halfSize = Vector3.Max(halfSize, Vector3.Abs(corners[i]));
        }

        return new Solid { Center = center, Rotation = Quaternion.Identity, HalfSize = halfSize, Points = corners };
    }

    public readonly bool Coincides(in Solid other) =>
        Center == other.Center && Rotation == other.Rotation && HalfSize == other.HalfSize && Radius == other.Radius;

    public readonly Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Center, Rotation.Inverted);

    public readonly Vector3 ToWorld(Vector3 point) => Center + Vector3.Transform(point, Rotation);

    public readonly Vector3 Corner(int index) =>
        ToWorld(Points?[index] ?? HalfSize * new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1));

    /// <summary>The point of the shape nearest to a point; the point itself when it is inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        var core = ToWorld(ClosestOnCore(ToLocal(point)));
        var distance = Vector3.Distance(point, core);
        return distance <= Radius + 1e-5f ? point : core + (point - core) * (Radius / distance);
    }

    /// <summary>The point of the core nearest to a point, both in the shape's own space.</summary>
    public readonly Vector3 ClosestOnCore(Vector3 point)
    {
        if (Points is null)
            return Vector3.ClampNative(point, -HalfSize, HalfSize);

        if (IsTriangle)
            return Triangles.ClosestPoint(Points[0], Points[1], Points[2], point);

        var dot = SupportPrimitives.CreatePoint();
        return NarrowPhase.Distance(this, dot, JQuaternion.Identity, point, out var onHull, out _, out _, out _) ? onHull : point;
    }

    /// <summary>Where a ray from outside enters a box, sphere or capsule.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        origin = ToLocal(origin);
        direction = Vector3.Transform(direction, Rotation.Inverted);
        var hit = IsRound ? EnterRound(origin, direction, out distance, out normal) : EnterBox(origin, direction, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return hit;
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var core = Points is null ? Vector3.CopySign(HalfSize, toward) : Farthest(Points, toward);
        result = Radius > 0 ? core + toward.Normalized * Radius : core;
    }

    public readonly void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The point that lies farthest in a direction.</summary>
    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = Vector3.Zero;
        var reach = float.NegativeInfinity;
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }

        return best;
    }

    private readonly bool EnterBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var inverse = BoundsTests.Reciprocal(direction);
        var facing = Vector3.CopySign(HalfSize, inverse);
        var enter = (-facing - origin) * inverse;
        var leave = (facing - origin) * inverse;
        var axis = enter.X > enter.Y ? (enter.X > enter.Z ? 0 : 2) : (enter.Y > enter.Z ? 1 : 2);
        distance = enter[axis];
        normal = Vector3.Zero;
        normal[axis] = inverse[axis] > 0 ? -1 : 1;
        return distance >= 0 && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z));
    }

    private readonly bool EnterRound(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        if (Vector3.DistanceSquared(origin, ClosestOnCore(origin)) <= Radius * Radius)
            return false;

        // The endless tube about the axis comes first; where the ray meets it beyond an end, that end's cap decides.
        var across = new Vector3(1, 0, 1);
        var insideTube = (origin * across).LengthSquared() <= Radius * Radius;
        if (!insideTube && !EnterBall(origin * across, direction * across, out distance))
            return false;

        var level = origin.Y + direction.Y * distance;
        var axisPoint = new Vector3(0, Math.Clamp(level, -HalfSize.Y, HalfSize.Y), 0);
        if (axisPoint.Y != level && !EnterBall(origin - axisPoint, direction, out distance))
            return false;

        normal = (origin + direction * distance - axisPoint).Normalized;
        return true;
    }

    private readonly bool EnterBall(Vector3 origin, Vector3 direction, out float distance)
    {
        var rate = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / rate;
        var inside = Radius * Radius - (origin + direction * nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(inside / rate);
        return distance >= 0;
    }
}
