namespace Murrel.Platform;

/// <summary>The ground of the <see cref="Terrain"/> on the same object. All that lies under the surface counts as inside it.</summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>How far under its lowest point the ground still pushes things back up.</summary>
    private const float Depth = 10;
    private const float Nudge = 0.02f;
    private const int Bisections = 12;

    [NotCopied] private Heightmap? ground;
    [NotCopied] private Vector3 corner;

    internal override bool IsConvex => false;

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Up);
        if (ground is null || !ground.Raycast(origin - corner, direction, reach, out distance))
            return false;

        normal = ground.NormalAt(origin - corner + direction * distance);
        return true;
    }

    internal override bool Sweep(in Solid probe, Vector3 direction, float reach, out Gap hit)
    {
        var foot = probe.Corner(0).Y <= probe.Corner(1).Y ? probe.Corner(0) : probe.Corner(1);
        var gap = GapUnder(foot, probe.Radius);
        hit = gap.Distance < Gap.Tolerance ? HitAt(foot, probe.Radius, 0) : default;
        if (Vector3.Dot(hit.Normal, direction) < -Gap.Tolerance)
            return true;

        // A probe that starts in the ground may leave it, but not go deeper.
        var floor = MathF.Min(gap.Distance - Gap.Tolerance, 0);
        var clear = 0f;
        if (ground is null || !State.Box.Grown(probe.Radius).Clip(foot, BoundsTests.Reciprocal(direction), ref clear, ref reach))
            return false;

        for (var next = clear; clear < reach; clear = next)
        {
            next = MathF.Min(clear + ground.CellSize / 2, reach);
            if (GapUnder(foot + direction * next, probe.Radius).Distance < floor)
            {
                hit = Narrow(foot, probe.Radius, direction, clear, next, floor);
                return true;
            }
        }

        return false;
    }

    internal override void CollectGaps(in Solid probe, float margin, bool footing, List<Gap> gaps)
    {
        for (var i = 0; i < probe.CornerCount; i++)
            Add(GapUnder(probe.Corner(i), probe.Radius));

        // Corners alone would let a hilltop poke through a wide face.
        if (!probe.IsRound && probe.Points is null)
        {
            for (var face = 0; face < 6; face++)
            {
                var outward = Vector3.Zero.WithElement(face / 2, face % 2 * 2 - 1);
                Add(GapUnder(probe.ToWorld(probe.HalfSize * outward), 0));
            }
        }

        void Add(in Gap gap)
        {
            if (gap.Distance <= margin)
                gaps.Add(gap);
        }
    }

    private protected override Solid BuildShape()
    {
        ground = Object.Get<Terrain>()?.Data.Heightmap;
        corner = Object.Position;
        var box = ground?.Box.Swept(Vector3.Down * Depth) ?? default;
        return Solid.Box(corner + box.Center, box.Extents, Quaternion.Identity);
    }

    private protected override Vector3 FindClosestPoint(Vector3 point)
    {
        var inside = State.Shape.ClosestPoint(point);
        var gap = GapUnder(inside, 0);
        return gap.Distance is > 0 and < float.PositiveInfinity ? gap.Point : inside;
    }

    /// <summary>The gap from a sphere to the ground, taken where the sphere leans toward the slope.</summary>
    private Gap GapUnder(Vector3 center, float radius)
    {
        if (ground is null || !ground.Covers(center - corner))
            return new Gap(float.PositiveInfinity, center, Vector3.Up);

        var normal = ground.NormalAt(center - corner);
        var lowest = center - normal * radius;
        var distance = (lowest.Y - corner.Y - ground.HeightAt(lowest - corner)) * normal.Y;
        return new Gap(distance, lowest - normal * distance, normal);
    }

    private Gap Narrow(Vector3 start, float radius, Vector3 direction, float clear, float blocked, float floor)
    {
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (clear + blocked) / 2;
            (clear, blocked) = GapUnder(start + direction * middle, radius).Distance < floor ? (clear, middle) : (middle, blocked);
        }

        return HitAt(start + direction * blocked, radius, clear);
    }

    /// <summary>The normal is the way in which the gap really grows, not the blended one, so that a slide along it stays clear.</summary>
    private Gap HitAt(Vector3 center, float radius, float distance)
    {
        var gap = GapUnder(center, radius);
        var growth = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var nudge = Vector3.Zero.WithElement(axis, Nudge);
            growth[axis] = GapUnder(center + nudge, radius).Distance - GapUnder(center - nudge, radius).Distance;
        }

        return new Gap(distance, gap.Point, growth.IsFinite() ? growth.Normalized : gap.Normal);
    }
}
