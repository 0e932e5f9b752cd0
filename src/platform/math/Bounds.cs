namespace Murrel.Platform;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    // A flat box still has an inside to measure against.
    private const float Thinnest = 1e-4f;

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(ClosestPoint(point), point);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// How many times its size the box would have to be, grown about its middle, to touch the line from one point to the other:
    /// below 1 the line passes through it, corners included.
    /// </summary>
    public float ScaleToMeet(Vector3 from, Vector3 to)
    {
        var half = Vector3.Max(Extents, new(Thinnest));
        var (start, along) = ((from - Center) / half, (to - from) / half);

        // The farthest reach over the three axes is convex along the line: its least lies at an end or where two reaches cross.
        var least = MathF.Min(ReachAt(start, along, 0), ReachAt(start, along, 1));
        for (var axis = 0; axis < 3; axis++)
        {
            least = MathF.Min(least, ReachAt(start, along, Crossing(start[axis], along[axis], 0, 0)));
            for (var other = axis + 1; other < 3; other++)
            {
                least = MathF.Min(least, ReachAt(start, along, Crossing(start[axis], along[axis], start[other], along[other])));
                least = MathF.Min(least, ReachAt(start, along, Crossing(start[axis], along[axis], -start[other], -along[other])));
            }
        }

        return least;
    }

    /// <summary>The smallest such box round this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new(center - reach, center + reach);
    }

    private static float ReachAt(Vector3 start, Vector3 along, float share)
    {
        var point = Vector3.Abs(start + along * Math.Clamp(share, 0, 1));
        return MathF.Max(point.X, MathF.Max(point.Y, point.Z));
    }

    /// <summary>Where along the line a straight reach, a + b t, meets another, c + d t.</summary>
    private static float Crossing(float a, float b, float c, float d) => b == d ? 0 : (c - a) / (b - d);
}
