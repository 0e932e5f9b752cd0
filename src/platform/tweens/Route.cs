namespace Murrel.Platform;

/// <summary>A line through points, curved (Catmull-Rom) or straight, that is read at an even pace from 0 to 1.</summary>
public sealed class Route : IShared
{
    public const int DefaultSubdivisions = 10;

    // A curve is drawn finer than it is asked for, so that nothing that follows it shows corners.
    private const int StepsPerSubdivision = 3;

    private readonly Vector3[] samples;
    private readonly float[] distances;
    private readonly int stepsPerSegment;

    public Route(IReadOnlyList<Vector3> points, bool curved = true, int subdivisions = DefaultSubdivisions, bool closed = false)
    {
        PointCount = closed ? points.Count + 1 : points.Count;
        stepsPerSegment = curved ? Math.Max(1, subdivisions) * StepsPerSubdivision : 1;
        samples = new Vector3[(PointCount - 1) * stepsPerSegment + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (segment, step) = Math.DivRem(i, stepsPerSegment);
            samples[i] = Curve(Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), (float)step / stepsPerSegment);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int index) => points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    public int PointCount { get; }

    public float Length => distances[^1];

    /// <summary>The share of the length at which the line passes one of its points.</summary>
    public float ShareAt(int point) => Length > 0 ? distances[point * stepsPerSegment] / Length : 0;

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
            return samples[index];

        var after = ~index;
        return Maths.Lerp(samples[after - 1], samples[after],
            (distance - distances[after - 1]) / (distances[after] - distances[after - 1]));
    }

    private static Vector3 Curve(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
