namespace Murrel.Content;

/// <summary>Smooth curves through knots (x, y, z, radius).</summary>
public static class Knots
{
    /// <summary>The curve at <paramref name="along"/>: 0 is the first knot and 1 the last.</summary>
    public static Vector4 At(IReadOnlyList<Vector4> knots, float along)
    {
        var scaled = Math.Clamp(along, 0, 1) * (knots.Count - 1);
        var index = Math.Min((int)scaled, knots.Count - 2);
        var t = scaled - index;
        var (b, c) = (knots[index], knots[index + 1]);
        var a = index > 0 ? knots[index - 1] : 2 * b - c;
        var d = index + 2 < knots.Count ? knots[index + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>Evenly spread points of the curve, ends included.</summary>
    public static Vector4[] Smooth(IReadOnlyList<Vector4> knots, int pieces) =>
        [.. Enumerable.Range(0, pieces + 1).Select(i => At(knots, i / (float)pieces))];
}
