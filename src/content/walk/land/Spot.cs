namespace Murrel.Content.Walk;

/// <summary>A point of a landscape, with what decides how it is painted and what grows there.</summary>
/// <param name="Slope">Degrees from level.</param>
/// <param name="FromPath">Metres to the middle of the nearest path, up to a few.</param>
public readonly record struct Spot(Vector2 At, float Height = 0, float Slope = 0, float FromPath = float.PositiveInfinity)
{
    /// <summary>1 on ground that can be walked, 0 on a cliff.</summary>
    public float Level => Maths.SmoothRamp(40, 27, Slope);

    public float OnPath => Maths.SmoothRamp(3.1f, 1.5f, FromPath + 2 * (Noise(4) - 0.5f));

    /// <summary>Smooth noise, mostly between 0.25 and 0.75, with features so many metres across.</summary>
    public float Noise(float size, int seed = 0) =>
        Platform.Noise.Perlin(At.X / size + 17.3f * seed + 0.37f, At.Y / size - 9.1f * seed + 0.61f);

    /// <summary>1 inside patches about so many metres across and 0 between them; a higher threshold makes them rarer.</summary>
    public float Patches(float size, int seed, float threshold = 0.55f) =>
        Maths.SmoothRamp(threshold, threshold + 0.08f, Noise(size, seed));

    /// <summary>1 within one distance of a place, and 0 beyond another.</summary>
    public float Near(Vector2 place, float inner, float outer) => Maths.SmoothRamp(outer, inner, Vector2.Distance(At, place));

    /// <summary>1 in a region of about that radius, whose edge is soft and ragged.</summary>
    public float In(Vector2 middle, float radius) =>
        Maths.SmoothRamp(radius * 1.1f, radius * 0.85f, Vector2.Distance(At, middle) + radius * 0.6f * (Noise(26, 9) - 0.5f));

    public float Above(float low, float high) => Maths.SmoothRamp(low, high, Height);
}
