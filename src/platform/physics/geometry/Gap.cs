using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Murrel.Platform;

/// <summary>The space between a probing shape and a surface.</summary>
/// <param name="Distance">Negative by the depth when they overlap.</param>
/// <param name="Point">On the surface.</param>
/// <param name="Normal">Out of the surface, toward the probe.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    /// <summary>A gap this narrow counts as closed.</summary>
    public const float Tolerance = 1e-3f;

    private const int Bisections = 14;
    private const int MaxAdvances = 24;

    /// <summary>The probe's end of the gap.</summary>
    public Vector3 ProbePoint => Point + Normal * Distance;

    /// <summary>The same gap as the surface sees it.</summary>
    public Gap Flipped => new(Distance, ProbePoint, -Normal);

    public static Gap Deepest(List<Gap> gaps)
    {
        var deepest = new Gap(float.PositiveInfinity, default, default);
        foreach (var gap in gaps)
            deepest = gap.Distance < deepest.Distance ? gap : deepest;

        return deepest;
    }

    public static Gap Between(in Solid probe, in Solid surface)
    {
        if (probe.IsRound)
            return FromRound(probe, surface);

        return surface.IsRound ? FromRound(surface, probe).Flipped : BetweenHulls(probe, surface);
    }

    /// <summary>
    /// Adds the gap when it is under the margin. With <paramref name="footing"/> it adds further points across faces that lie
    /// against each other, on which a body can stand still.
    /// </summary>
    public static void Collect(in Solid probe, in Solid surface, float margin, bool footing, List<Gap> gaps)
    {
        if (surface.IsTriangle && !probe.IsRound && CollectCorners(probe, surface, margin, gaps))
            return;

        var gap = Between(probe, surface);
        if (!(gap.Distance <= margin))
            return;

        gaps.Add(gap);
        if (!footing || gap.Distance > 0 || (probe.IsRound && surface.IsRound))
            return;

        if (probe.IsRound || surface.IsRound)
            CollectCaps(probe.IsRound ? probe : surface, probe.IsRound ? surface : probe, flip: surface.IsRound, gaps);
        else
            CollectFace(probe, Trimmed(surface, probe), gap, gaps);
    }

    /// <summary>
    /// Moves the probe until it meets the surface; the hit's distance is how far it went. A probe that overlaps from the start hits
    /// at 0, unless it is on its way out.
    /// </summary>
    public static bool Sweep(Solid probe, Vector3 direction, float reach, in Solid surface, out Gap hit)
    {
        var start = probe.Center;
        var travelled = 0f;
        hit = default;
        for (var i = 0; i < MaxAdvances; i++)
        {
            var gap = Between(probe, surface);
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < Tolerance)
                return false;

            hit = gap with { Distance = travelled };
            if (gap.Distance < Tolerance)
                break;

            travelled += gap.Distance / closing;
            if (travelled > reach)
                return false;

            probe.Center = start + direction * travelled;
        }

        return true;
    }

    private static Gap FromRound(in Solid probe, in Solid surface)
    {
        var point = probe.HalfSize.Y > 0
            ? NearestOnLine(surface.ToLocal(probe.Corner(0)), surface.ToLocal(probe.Corner(1)), surface)
            : surface.ToLocal(probe.Center);
        var core = surface.ClosestOnCore(point);
        var distance = Vector3.Distance(point, core);
        if (distance < Tolerance)
            return BetweenHulls(probe, surface);

        var normal = Vector3.Transform((point - core) / distance, surface.Rotation);
        return new Gap(distance - probe.Radius - surface.Radius, surface.ToWorld(core) + normal * surface.Radius, normal);
    }

    /// <summary>The distance to a convex core falls and then rises along a line, so halving finds its lowest point.</summary>
    private static Vector3 NearestOnLine(Vector3 start, Vector3 end, in Solid surface)
    {
        var along = end - start;
        if (Vector3.Dot(start - surface.ClosestOnCore(start), along) >= 0)
            return start;

        if (Vector3.Dot(end - surface.ClosestOnCore(end), along) <= 0)
            return end;

        for (var i = 0; i < Bisections; i++)
        {
            var middle = (start + end) * 0.5f;
            (start, end) = Vector3.Dot(middle - surface.ClosestOnCore(middle), along) > 0 ? (start, middle) : (middle, end);
        }

        return start;
    }

    private static Gap BetweenHulls(in Solid probe, in Solid surface)
    {
        var near = Trimmed(surface, probe);
        JQuaternion turn = Quaternion.Conjugate(near.Rotation) * probe.Rotation;
        JVector place = near.ToLocal(probe.Center);
        var overlap = NarrowPhase.MprEpa(near, probe, turn, place, out var point, out _, out var normal, out float distance);
        if (overlap)
        {
            distance = -distance;
        }
        else if (!NarrowPhase.Distance(near, probe, turn, place, out point, out _, out normal, out distance))
        {
            // The two tests disagree only about shapes that just touch.
            (distance, point) = (0, near.ClosestOnCore(place));
            normal = ((Vector3)place - point).Normalized;
        }

        var outward = Vector3.Transform(normal, near.Rotation);
        return new Gap(distance, near.ToWorld(point), outward.LengthSquared() > 0.5f ? outward : Vector3.Up);
    }

    /// <summary>Cuts a large box down to the part near a probe: a street-sized floor would drown a crate's contact in rounding.</summary>
    private static Solid Trimmed(in Solid surface, in Solid probe)
    {
        var reach = new Vector3(probe.OuterRadius * 4);
        if (surface.Points is not null || Vector3.LessThanAll(surface.HalfSize, reach))
            return surface;

        var middle = surface.ClosestOnCore(surface.ToLocal(probe.Center));
        var min = Vector3.Max(middle - reach, -surface.HalfSize);
        var max = Vector3.Min(middle + reach, surface.HalfSize);
        return surface with { Center = surface.ToWorld((min + max) / 2), HalfSize = (max - min) / 2 };
    }

    /// <summary>Corners that stand on a triangle take its own normal, so that a body does not catch on the seams of a floor.</summary>
    private static bool CollectCorners(in Solid probe, in Solid triangle, float margin, List<Gap> gaps)
    {
        var (a, b, c) = (triangle.Corner(0), triangle.Corner(1), triangle.Corner(2));
        var normal = Vector3.Cross((b - a).Normalized, (c - a).Normalized).Normalized;
        normal *= Maths.Sign(Vector3.Dot(probe.Center - a, normal));
        var before = gaps.Count;
        for (var i = 0; i < probe.CornerCount; i++)
        {
            var distance = Vector3.Dot(probe.Corner(i) - a, normal);
            var foot = probe.Corner(i) - normal * distance;
            if (distance <= margin && Vector3.Distance(Triangles.ClosestPoint(a, b, c, foot), foot) < Tolerance)
                gaps.Add(new Gap(distance, foot, normal));
        }

        return gaps.Count > before;
    }

    private static void CollectCaps(in Solid capsule, in Solid surface, bool flip, List<Gap> gaps)
    {
        for (var end = 0; end < 2 && capsule.HalfSize.Y > 0; end++)
        {
            var gap = FromRound(Solid.Sphere(capsule.Corner(end), capsule.Radius), surface);
            if (gap.Distance < 0)
                gaps.Add(flip ? gap.Flipped : gap);
        }
    }

    private static void CollectFace(in Solid probe, in Solid surface, in Gap deepest, List<Gap> gaps)
    {
        var origin = probe.Center;
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(
            surface, probe, surface.Rotation, probe.Rotation, surface.Center - origin, JVector.Zero,
            deepest.Point - origin, deepest.ProbePoint - origin, deepest.Normal);
        for (var i = 0; i < manifold.Count; i++)
        {
            var distance = Vector3.Dot(manifold.ManifoldB[i] - manifold.ManifoldA[i], deepest.Normal);
            gaps.Add(new Gap(distance, origin + (Vector3)manifold.ManifoldA[i], deepest.Normal));
        }
    }
}
