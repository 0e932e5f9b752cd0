/*
 * Builds sea-floor props from recipes that draw into a MeshBuilder. Prop wraps each recipe in
 * three meshes of different detail, so a recipe may run several times, each with a new builder,
 * and must keep no state between runs. Parts are placed by frames: m.At shifts or turns what is
 * drawn within its using block, and m.Around repeats a part about the upright axis.
 */
namespace Murrel.Content;

/// <summary>What grows and lies on the sea floor. Each stands on its origin.</summary>
public static class Reef
{
    /// <summary>Three metres tall.</summary>
    public static Prop Kelp { get; } = new("Kelp", KelpStrands, Finish.Undergrowth);

    /// <summary>Antler corals a metre and a half tall: pink, orange and violet.</summary>
    public static IReadOnlyList<Prop> BranchCorals { get; } =
        [
            .. ((Color[])[Palette.Pink, Palette.Orange, Palette.Grape]).Select(color =>
                new Prop("BranchCoral", m => Branch(m, color, 0.55f, depth: 2))),
        ];

    public static Prop DomeCoral { get; } = new("DomeCoral", Dome);

    public static Prop TubeSponge { get; } = new("TubeSponge", Sponges);

    public static Prop Anemone { get; } = new("Anemone", Tentacles, Finish.Undergrowth);

    public static Prop Starfish { get; } = new("Starfish", m =>
    {
        using (m.At(new(0f, 0.04f, 0f), new(90f, 0f, 0f)))
            m.Cushion(
                Vector3.Zero, Outlines.Star(0.28f), 0.14f, new((point, _) => Maths.Lerp(Palette.Sun, Palette.Coral, point.Length() * 6f)));
    });

    public static Prop Shell { get; } = new("Shell", m =>
    {
        // Seven ribs share one starting point and fan out from -66 to 66 degrees. Odd negative
        // ribs give a remainder of -1, not 1, so the test is against 0.
        for (var rib = -3; rib <= 3; rib++)
        {
            m.Tube(
                [new(0f, 0.02f, -0.14f), Vector3.FromHeading(22f * rib) * 0.17f + Vector3.Up * 0.04f],
                0.025f,
                0.055f,
                rib % 2 == 0 ? Palette.Cream : Palette.Pink,
                6);
        }
    });

    private static void KelpStrands(MeshBuilder m) => m.Around(4, i =>
    {
        var height = 3f - 0.45f * i;
        // The strand is widest near v = 0.47 and closes to a point at v = 1, where the sine
        // reaches 180 degrees. Abs keeps a rounding error there from putting a negative number
        // under the root.
        m.Surface(1, m.Segments(12), (u, v) => new(
            (u - 0.5f) * 0.36f * MathF.Sqrt(MathF.Abs(Maths.SinDegrees(10f + 170f * v))) + 0.13f * Maths.SinDegrees(640f * v + 90f * i),
            height * v,
            0.12f + 0.25f * v + 0.08f * Maths.CosDegrees(500f * v)), Paint.ByHeight(0f, Palette.DeepLeaf, 3f, Palette.Lime));
    });

    /// <summary>
    /// Draws a stem, then depth + 1 smaller corals on its tip. From depth 2 that makes 1 + 3 + 6 =
    /// 10 stems. The lightening counts up from 2, so a deeper start would make its first amount
    /// negative.
    /// </summary>
    private static void Branch(MeshBuilder m, Color color, float length, int depth)
    {
        m.Tube([Vector3.Zero, Vector3.Up * length], 0.2f * length, 0.16f * length, color.Lighter(0.2f * (2 - depth)), 6);
        if (depth == 0)
            return;

        using (m.At(Vector3.Up * length))
        {
            m.Around(depth + 1, _ =>
            {
                using (m.At(Vector3.Zero, new(m.Rng.Range(26f, 44f), m.Rng.Spread(25f), 0f)))
                    Branch(m, color, length * m.Rng.Range(0.7f, 0.9f), depth - 1);
            });
        }
    }

    private static void Dome(MeshBuilder m)
    {
        var skin = Paint.Shaded(Palette.Teal, Palette.Mint);
        m.Ball(new(0f, 0.15f, 0f), new Vector3(0.6f, 0.5f, 0.6f), skin);
        // Every third knob sits high and near the axis, the other six lower and further out. Both
        // centres lie just under the skin, so resizing the dome means moving them too.
        m.Around(9, i => m.Ball(i % 3 == 0 ? new(0f, 0.56f, 0.24f) : new(0f, 0.32f, 0.5f), 0.13f, Palette.Lime, 6));
    }

    private static void Sponges(MeshBuilder m) => m.Around(4, i =>
    {
        // The profile, as radius and height, climbs the outside to the lip at 1 and turns back
        // down to the axis at 0.6, which leaves a hollow mouth.
        Vector2[] wall = [new(0.1f, 0f), new(0.15f, 0.6f), new(0.19f, 0.95f), new(0.15f, 1f), new(0.1f, 0.9f), new(0f, 0.6f)];
        using (m.At(new(0f, 0f, 0.17f), new(11f, 0f, 0f), 1.2f - 0.2f * i))
            m.Lathe(Vector3.Zero, wall, Paint.ByHeight(0.1f, Palette.Orange, 1f, Palette.Sun), 8);
    });

    private static void Tentacles(MeshBuilder m) => m.Cylinder(Vector3.Zero, 0.22f, 0.2f, Palette.Grape, 8).Around(m.Segments(11), i =>
    {
        // Wide tentacles end lower than narrow ones: 0.8 - 0.6 * 0.42 is about 0.55, against 0.69.
        var spread = i % 2 == 0 ? 0.42f : 0.18f;
        m.Tube(
            [new(0f, 0.15f, 0.1f), new(0f, 0.42f, spread * 0.6f), new(0f, 0.8f - spread * 0.6f, spread)],
            0.05f,
            0.04f,
            Paint.ByHeight(0.2f, Palette.Grape, 0.6f, Palette.Pink),
            5);
    });
}
