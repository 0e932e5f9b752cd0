namespace Murrel.Content.Walk;

/// <summary>The columns of rock that face the cliffs. Each is one metre across and high, and is stretched to fit.</summary>
public static class Crags
{
    public static Prop Granite { get; } = Crag(Color.Hex(0x8580A4), Color.Hex(0xC4BED0), top: Palette.Grass);

    public static Prop Sandstone { get; } = Crag(Color.Hex(0xBE5C3C), Color.Hex(0xEC9C62), top: Color.Hex(0xF3C485));

    public static Prop Coral { get; } = Crag(Color.Hex(0x6C60B0), Color.Hex(0xB896DC), top: Color.Hex(0xFF9EB5));

    /// <summary>Crags along the cliffs where they are wanted.</summary>
    public static Growth Along(Prop crag, Func<Spot, float> wanted) =>
        new(crag, Spacing: 3, (5, 8.5f), spot => wanted(spot) > 0.5f && spot.Slope > 54 ? 1 : 0)
        {
            IsCrag = true,
            Girth = 0.46f,
            Sight = (55, 230),
        };

    // Three weathered drums, one on another, so that it has ledges and bands whatever it is stretched to.
    private static Prop Crag(Color dark, Color light, Color top) => new("Crag", m =>
    {
        Vector2[] ledges = m.Detail < 1
            ? [new(0.47f, 0.5f)]
            : [new(0.54f, 0.3f), new(0.45f, 0.37f), new(0.5f, 0.44f), new(0.48f, 0.64f), new(0.39f, 0.7f), new(0.44f, 0.77f)];
        Vector2[] profile = [new(0.52f, 0), .. ledges, new(0.42f, 0.93f), new(0.3f, 0.99f), new(0, 1)];
        m.Surface(m.Segments(10, fewest: 6), profile.Length - 1, (u, v) =>
        {
            var (ring, outward) = (profile[Maths.RoundToInt(v * (profile.Length - 1))], Vector3.FromHeading(-360 * u));
            var worn = Noise.Solid(outward * 1.3f + Vector3.Up * ring.Y * 3) - 0.5f;
            return outward * ring.X * (1 + 0.35f * worn) + Vector3.Up * (ring.Y + 0.1f * ring.X * outward.X);
        }, new((point, normal) => point.Y > 0.9f && normal.Y > 0.75f
            ? top
            : Maths.Lerp(dark, light, 0.2f + 0.6f * point.Y + 0.5f * normal.Y)));
    }, Finish.Matt);
}
