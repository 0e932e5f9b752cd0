namespace Murrel.Platform;

/// <summary>Rays and nearest points on single triangles. A triangle faces along (b - a) × (c - a).</summary>
internal static class Triangles
{
    /// <summary>Neighbours overlap by this share of their size, so that no ray slips through a seam.</summary>
    private const float SeamOverlap = 1e-4f;

    /// <summary>Where a ray meets the front of a triangle, in lengths of its direction.</summary>
    public static bool Raycast(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction, out float distance)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var approach = -Vector3.Dot(direction, normal);
        var turn = Vector3.Cross(origin - a, direction);
        var towardB = Vector3.Dot(c - a, turn) / approach;
        var towardC = -Vector3.Dot(b - a, turn) / approach;
        distance = Vector3.Dot(origin - a, normal) / approach;
        return approach > 0 && distance >= 0 && towardB >= -SeamOverlap && towardC >= -SeamOverlap && towardB + towardC <= 1 + SeamOverlap;
    }

    public static Vector3 ClosestPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());

        return Nearer(OnEdge(a, b), Nearer(OnEdge(b, c), OnEdge(c, a)));

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Maths.Lerp(from, to, Vector3.Dot(point - from, to - from) / MathF.Max(Vector3.DistanceSquared(from, to), 1e-12f));

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }
}
