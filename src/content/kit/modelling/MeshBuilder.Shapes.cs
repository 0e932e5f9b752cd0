namespace Murrel.Content;

public sealed partial class MeshBuilder
{
    private const int BallSides = 12;
    private const int TubeSides = 8;

    /// <summary>A box whose edges are rounded by <paramref name="radius"/>: 12 triangles when that is 0, about 50 otherwise.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float radius = 0.05f)
    {
        var half = size / 2f;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return radius > 0f ? RoundedBox(center, half - new Vector3(radius), radius, paint) : SharpBox(center, half, paint);
    }

    /// <summary>A flat rectangle from its centre and half-edges as seen from its front: a window, a road marking.</summary>
    public MeshBuilder Quad(Vector3 center, Vector3 toRight, Vector3 toTop, Paint paint) =>
        Surface(1, 1, (u, v) => center + toRight * (2f * u - 1f) + toTop * (2f * v - 1f), paint);

    /// <summary>A flat disc that faces up.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Paint paint, int sides = 16) =>
        Lathe(center, [new(radius, 0f), new(0f, 0f)], paint, sides);

    public MeshBuilder Ball(Vector3 center, float radius, Paint paint, int sides = BallSides) =>
        Ball(center, new Vector3(radius), paint, sides);

    public MeshBuilder Ball(Vector3 center, Vector3 radii, Paint paint, int sides = BallSides) => Lump(center, radii, 0f, paint, sides);

    /// <summary>A ball made uneven by up to <paramref name="roughness"/> of its radius: a rock, a crown of leaves.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, float roughness, Paint paint, int sides = BallSides)
    {
        var columns = Segments(sides, fewest: 5);
        return Surface(columns, Math.Max(3, columns * 3 / 5), PointAt, paint);

        Vector3 PointAt(float u, float v)
        {
            var direction = Outward(u) * Maths.SinDegrees(180f * v) + Vector3.Down * Maths.CosDegrees(180f * v);
            return center + direction * radii * (1f + roughness * (2f * Noise.Solid(direction * 1.4f + center * 3.1f) - 1f));
        }
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom first, about the upright axis. A point given twice makes a sharp edge.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, Vector2[] profile, Paint paint, int sides = BallSides)
    {
        var columns = Segments(sides, fewest: Math.Min(sides, 5));
        for (int start = 0, end = 1; end <= profile.Length; end++)
        {
            if (end < profile.Length && profile[end] != profile[end - 1])
                continue;

            var run = profile[start..end];
            if (run.Length > 1)
                Add(Sheets.Grid(columns, run.Length - 1, (column, row) => origin + Revolve(run[row], (float)column / columns)), paint);
            start = end;
        }

        return this;
    }

    /// <summary>An upright drum standing on <paramref name="foot"/>, with softened rims.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Paint paint, int sides = BallSides)
    {
        var rim = 0.15f * MathF.Min(radius, height);
        Vector2 under = new(radius - rim, 0f), over = new(radius - rim, height);
        return Lathe(
            foot, [Vector2.Zero, under, under, new(radius, rim), new(radius, height - rim), over, over, new(0f, height)], paint, sides);
    }

    /// <summary>An upright cone standing on <paramref name="foot"/>, with a blunt tip.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Paint paint, int sides = BallSides) =>
        Lathe(foot, [Vector2.Zero, new(radius, 0f), new(radius, 0f), new(radius * 0.12f, height * 0.94f), new(0f, height)], paint, sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float thickness, Paint paint, int sides = 16) => Surface(
        Segments(sides, fewest: 6),
        Segments(6),
        (u, v) => center + Revolve(new(radius + thickness * Maths.CosDegrees(360f * v), thickness * Maths.SinDegrees(360f * v)), u),
        paint);

    /// <summary>A straight rod with round ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = TubeSides) =>
        Tube([from, to], radius, radius, paint, sides);

    /// <summary>A tapering tube with round ends along the smooth line through the knots: a trunk, a stalk, a horn.</summary>
    public MeshBuilder Tube(Vector3[] knots, float startRadius, float endRadius, Paint paint, int sides = TubeSides) =>
        Tube(
            knots,
            t => Maths.Lerp(startRadius, endRadius, t),
            paint,
            sides,
            knots.Length == 2 ? 1 : Segments(2 * (knots.Length - 1), fewest: 2));

    /// <summary>A tube of <paramref name="lengths"/> pieces whose radius is any function of the way along it, 0..1.</summary>
    public MeshBuilder Tube(Vector3[] knots, Func<float, float> radiusAt, Paint paint, int sides, int lengths)
    {
        List<(Vector3 Center, Quaternion Turn, float Radius)> rings = [];
        var turn = Quaternion.Identity;
        for (var i = 0; i <= lengths; i++)
        {
            var t = (float)i / lengths;
            var along = Sheets.Spline(knots, MathF.Min(t + 0.01f, 1f)) - Sheets.Spline(knots, MathF.Max(t - 0.01f, 0f));
            turn = Rotations.FromTo(turn * Vector3.Up, along * 100f) * turn;
            rings.Add((Sheets.Spline(knots, t), turn, radiusAt(t)));
        }

        rings.InsertRange(0, Cap(rings[0], Vector3.Down).Reverse());
        rings.AddRange(Cap(rings[^1], Vector3.Up));
        var columns = Segments(sides);
        return Add(
            Sheets.Grid(columns, rings.Count - 1, (column, row) =>
                rings[row].Center + rings[row].Turn * Outward((float)column / columns) * rings[row].Radius),
            paint);

        IEnumerable<(Vector3, Quaternion, float)> Cap((Vector3 Center, Quaternion Turn, float Radius) end, Vector3 outward) =>
            from degrees in (float[])(sides * detail >= TubeSides ? [45f, 90f] : [90f])
            let center = end.Center + end.Turn * outward * end.Radius * Maths.SinDegrees(degrees)
            select (center, end.Turn, end.Radius * Maths.CosDegrees(degrees));
    }

    /// <summary>
    /// A leaf that starts at <paramref name="root"/> toward +z, rising at <paramref name="lift"/> degrees and bending down by
    /// <paramref name="droop"/> degrees along its length; <paramref name="lobes"/> scallop its edge. It needs a double-sided material.
    /// </summary>
    public MeshBuilder Leaf(Vector3 root, float length, float width, float lift, float droop, Paint paint, int lobes = 0)
    {
        const float Fold = 0.3f;
        var lobed = lobes > 0 && detail >= 0.75f;
        var rows = lobed ? 2 * lobes : Segments(length > 4f * width ? 3 : 5, fewest: 2);
        var spine = new Vector3[rows + 1];
        for (var row = 1; row <= rows; row++)
            spine[row] = spine[row - 1] + TurnAt((row - 0.5f) / rows) * Vector3.Forward * (length / rows);

        return Add(Sheets.Grid(2, rows, PointAt), paint);

        Quaternion TurnAt(float t) => Rotations.Euler(droop * t - lift, 0f, 0f);

        Vector3 PointAt(int column, int row)
        {
            var t = (float)row / rows;
            var reach =
                width / 2f * MathF.Pow(MathF.Max(Maths.SinDegrees(12f + 168f * t), 0f), 0.7f) * (lobed && row % 2 == 0 ? 0.45f : 1f);
            return root + spine[row] + TurnAt(t) * new Vector3(column - 1f, column == 1 ? 0f : -Fold, 0f) * reach;
        }
    }

    /// <summary>
    /// A plump, flat figure such as a star or a heart, facing along z. The outline runs anticlockwise seen from -z, and all of it must be
    /// in sight of its origin.
    /// </summary>
    public MeshBuilder Cushion(Vector3 center, Vector2[] outline, float thickness, Paint paint)
    {
        var rows = 2 * Segments(3, fewest: 1);
        return Add(Sheets.Grid(outline.Length, rows, PointAt), paint);

        Vector3 PointAt(int column, int row) => center + new Vector3(
            outline[column % outline.Length] * Maths.SinDegrees(180f * row / rows),
            thickness / 2f * Maths.CosDegrees(180f * row / rows));
    }

    private static Vector3 Outward(float u) => Vector3.FromHeading(-360f * u);

    private static Vector3 Revolve(Vector2 profilePoint, float u) => Outward(u) * profilePoint.X + Vector3.Up * profilePoint.Y;

    private MeshBuilder SharpBox(Vector3 center, Vector3 half, Paint paint)
    {
        foreach (var normal in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            var up = normal.Y == 0f ? Vector3.Up : Vector3.Forward;
            Quad(center + normal * half, Vector3.Cross(normal, up) * half, up * half, paint);
        }

        return this;
    }

    // A ball cut into eighths that are pulled apart to the corners of the core; the first and last row close the bottom and the top.
    private MeshBuilder RoundedBox(Vector3 center, Vector3 core, float radius, Paint paint)
    {
        var arc = Segments(radius > 0.2f * core.Length() ? 2 : 1, fewest: 1);
        var (columns, rows) = (4 * (arc + 1), 2 * (arc + 1) + 1);
        return Add(Sheets.Grid(columns, rows, PointAt, NormalAt), paint);

        Vector3 NormalAt(int column, int row)
        {
            var (quarter, across) = Math.DivRem(column % columns, arc + 1);
            var (half, up) = Math.DivRem(Maths.Clamp(row, 1, rows - 1) - 1, arc + 1);
            var fromBottom = 90f * (half + (float)up / arc);
            return Outward((quarter + (float)across / arc) / 4f) * Maths.SinDegrees(fromBottom)
                + Vector3.Down * Maths.CosDegrees(fromBottom);
        }

        Vector3 PointAt(int column, int row)
        {
            var side = row == 0 || row == rows ? Vector3.Zero : Outward((column % columns / (arc + 1) + 0.5f) / 4f) * MathF.Sqrt(2f);
            return center + (side + (2 * row < rows ? Vector3.Down : Vector3.Up)) * core + NormalAt(column, row) * radius;
        }
    }
}
