using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>
/// A value over the length of a sound: a number, or evenly spaced points such as <c>[200, 600, 150]</c>, smoothly joined.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
public sealed class Contour
{
    private readonly float[] points;

    private Contour(float[] points) => this.points = points;

    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour contour, float factor) => new([.. contour.points.Select(point => point * factor)]);

    public static Contour Through(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <summary>The value at a share (0 to 1) of the way.</summary>
    public float At(float along)
    {
        var place = along * (points.Length - 1);
        var index = (int)place;
        if (index >= points.Length - 1)
            return points[^1];

        // Half eased: corners are rounded, yet a glide never stalls on a point.
        var t = place - index;
        return float.Lerp(points[index], points[index + 1], 0.5f * (t + t * t * (3 - 2 * t)));
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
