namespace Murrel.Content;

/// <summary>
/// The colour of a shape at each point, given the point and its normal where the shape is described. A plain colour is a paint.
/// </summary>
public readonly struct Paint(Func<Vector3, Vector3, Color> colorAt)
{
    public static implicit operator Paint(Color color) => new((_, _) => color);

    /// <summary>One colour on the underside and another on top, which makes a round thing look lush.</summary>
    public static Paint Shaded(Color under, Color top) =>
        new((_, normal) => Maths.Lerp(under, top, Maths.SmoothRamp(-0.7f, 0.9f, normal.Y)));

    public static Paint ByHeight(float low, Color lowColor, float high, Color highColor) =>
        new((point, _) => Maths.Lerp(lowColor, highColor, Maths.InverseLerp(low, high, point.Y)));

    /// <summary>Blotched with another colour, in patches about <paramref name="size"/> across.</summary>
    public Paint Mottled(Color other, float size, float strength = 0.6f)
    {
        var under = this;
        return new((point, normal) =>
            Maths.Lerp(under.At(point, normal), other, strength * Maths.SmoothRamp(0.4f, 0.8f, Noise.Solid(point / size))));
    }

    public Color At(Vector3 point, Vector3 normal) => colorAt(point, normal);
}
