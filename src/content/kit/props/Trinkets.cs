/*
 * Builds small props from recipes that Prop runs with a separate builder for each level of detail.
 * Round things are lathed from profiles of radius and height, or laid out by Surface from a
 * heading and a place between bottom and top. Where Surface goes round an axis the headings run
 * backwards, and changing that sign would flip the winding and so the side that faces out.
 * SpottedEgg is public and takes its colours, so other recipes can draw eggs through it.
 */
namespace Murrel.Content;

/// <summary>
/// Small things to pick up, eat or play with. Each is about a metre across and centred on its origin; flat ones face along z.
/// </summary>
public static class Trinkets
{
    public static Prop Coin { get; } = new("Coin", StarCoin, Finish.Treasure);

    public static Prop Star { get; } = new("Star", m => m.Cushion(Vector3.Zero, Outlines.Star(0.55f), 0.34f, Palette.Sun), Finish.Treasure);

    public static Prop Heart { get; } =
        new("Heart", m => m.Cushion(Vector3.Zero, Outlines.Heart(0.5f), 0.42f, Palette.Cherry), Finish.Treasure);

    public static Prop Gem { get; } = new("Gem", CutGem, Finish.Treasure);

    public static Prop WaterDrop { get; } = new("WaterDrop", m => m.Lathe(
        Vector3.Zero,
        [new(0f, -0.48f), new(0.19f, -0.43f), new(0.32f, -0.3f), new(0.36f, -0.13f), new(0.3f, 0.06f), new(0.15f, 0.29f), new(0f, 0.56f)],
        Paint.ByHeight(-0.5f, Palette.Ocean, 0.3f, Color.Hex(0x9FE4FF)),
        14), Finish.Treasure);

    public static Prop Apple { get; } = new("Apple", RedApple, Finish.Glossy);

    public static Prop Egg { get; } = new("Egg", m => SpottedEgg(m, Palette.Cream, Palette.Mint), Finish.Glossy);

    /// <summary>
    /// Only the knobs at the positive end are written out; Mirrored repeats them at the other.
    /// </summary>
    public static Prop Bone { get; } = new("Bone", m => m.Rod(new(-0.4f, 0f, 0f), new(0.4f, 0f, 0f), 0.09f, Palette.Cream).Mirrored(() => m
        .Ball(new(0.42f, 0.09f, 0f), 0.13f, Palette.Cream, 8)
        .Ball(new(0.42f, -0.09f, 0f), 0.13f, Palette.Cream, 8)));

    public static Prop BeachBall { get; } = new("BeachBall", StripedBall, Finish.Glossy);

    public static MeshBuilder SpottedEgg(MeshBuilder m, Color shell, Color spots)
    {
        m.Surface(m.Segments(16), m.Segments(10), (u, v) => OnEgg(-360f * u, 180f * v), shell);
        for (var i = 0; i < 11; i++)
        {
            // Spots wind upwards from 42 to 147 degrees from the bottom, which leaves both ends of
            // the egg bare.
            var spot = OnEgg(137.5f * i, 42f + 10.5f * i);
            // The spot's centre sinks about a hundredth of a metre, less than the thinnest spot's
            // 0.02, so it still shows. Scaling y by 0.6 roughly gives the direction square to the
            // shell, since 0.38² / 0.5² is about 0.58.
            using (m.At(spot * 0.975f, Rotations.Look(spot * new Vector3(1f, 0.6f, 1f)), Vector3.One))
                m.Ball(Vector3.Zero, new Vector3(0.085f, 0.085f, 0.025f) * (i % 2 == 0 ? 1.15f : 0.8f), spots, 8);
        }

        return m;
    }

    /// <summary>
    /// Zero degrees is the bottom and 180 the top. The cosine term fattens the lower half: the
    /// radius is about 0.36 at 60 degrees but 0.30 at 120.
    /// </summary>
    private static Vector3 OnEgg(float heading, float fromBottom) =>
        Vector3.FromHeading(heading) * Maths.SinDegrees(fromBottom) * (0.38f + 0.06f * Maths.CosDegrees(fromBottom))
        + Vector3.Down * 0.5f * Maths.CosDegrees(fromBottom);

    private static void StarCoin(MeshBuilder m)
    {
        // The cylinder stands upright, so it is turned to face along z. The star's outline already
        // does, and is therefore added outside this frame.
        using (m.At(Vector3.Zero, new(90f, 0f, 0f)))
            m.Cylinder(new(0f, -0.04f, 0f), 0.45f, 0.08f, Color.Hex(0xF5A018), 16).Ring(Vector3.Zero, 0.43f, 0.075f, Palette.Sun);
        m.Cushion(Vector3.Zero, Outlines.Star(0.31f), 0.2f, Color.Hex(0xFFE46E));
    }

    private static void CutGem(MeshBuilder m) => m.Around(6, facet =>
    {
        Vector2[] profile = [new(0f, -0.45f), new(0.5f, 0.12f), new(0.3f, 0.38f), new(0f, 0.38f)];
        // Pairing each profile point with the next gives three strips, so six facets make 18
        // patches. One step each way keeps every patch flat.
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            m.Surface(1, 1, (u, v) => Vector3.FromHeading(-60f * u) * Maths.Lerp(low.X, high.X, v)
                + Vector3.Up * Maths.Lerp(low.Y, high.Y, v),
                Palette.Mint.Lighter(0.25f * (facet % 2) + low.Y));
        }
    });

    private static void RedApple(MeshBuilder m)
    {
        // The profile dips at both ends, and the stem starts at the bottom of the upper dip, at
        // 0.28. Move the two together.
        Vector2[] profile =
        [
            new(0f, -0.36f), new(0.16f, -0.43f), new(0.34f, -0.3f), new(0.47f, -0.02f), new(0.45f, 0.22f), new(0.3f, 0.39f),
            new(0.13f, 0.38f), new(0f, 0.28f),
        ];
        m.Lathe(Vector3.Zero, profile, Paint.ByHeight(-0.4f, Color.Hex(0xD92B3F), 0.4f, Color.Hex(0xFF5A4A)), 14);
        m.Tube([new(0f, 0.28f, 0f), new(0.05f, 0.56f, 0f)], 0.03f, 0.04f, Palette.Soil, 5);
        using (m.At(new(-0.16f, 0.51f, 0f), new(0f, 0f, -25f)))
            m.Ball(Vector3.Zero, new Vector3(0.18f, 0.05f, 0.1f), Palette.Grass, 8);
    }

    /// <summary>
    /// Each gore spans 60 degrees from bottom to top. Even gores fall through to Snow, which parts
    /// the three colours.
    /// </summary>
    private static void StripedBall(MeshBuilder m) => m.Around(6, gore => m.Surface(
        m.Segments(3),
        m.Segments(10),
        (u, v) => 0.5f * (Vector3.FromHeading(-60f * u) * Maths.SinDegrees(180f * v) + Vector3.Down * Maths.CosDegrees(180f * v)),
        gore switch { 1 => Palette.Cherry, 3 => Palette.Sun, 5 => Palette.Sky, _ => Palette.Snow }));
}
