/*
 * Shapes the shaft's rock in code. Storey wraps a surface round the vertical axis, with RockAt
 * giving each point and RockColor its colour; both use Bulge, so the dark seams fall where the
 * rock draws in. Ledge then adds planted shelves on one side, and Summit is a turf cap with a
 * tree.
 */
namespace Murrel.Content.Rocket;

/// <summary>The rock that the rocket climbs between: one storey of a tower, which fits on top of itself, and the tower's top.</summary>
internal static class Crags
{
    public const float StoreyHeight = 16, Radius = 4;

    private const int Beds = 5, RowsPerBed = 4;

    private static readonly Color[] Strata =
        [.. ((uint[])[0xF0B48E, 0xE29C8C, 0xF6CBA0, 0xD994A0, 0xEDAE8C]).Select(rgb => Color.Hex(rgb))];
    private static readonly Color Seam = Color.Hex(0x9A6F9E);
    private static readonly Material Sunlit = new() { Emission = new(0.3f, 0.27f, 0.24f) };
    private static readonly Paint Turf = Paint.Shaded(Palette.Leaf, Palette.Lime);

    /// <summary>Round its origin, with its ledges toward -x.</summary>
    public static Prop Storey { get; } = new("Crag", m =>
    {
        // The colour gets only a point, so v is recovered from its height: -8 gives 0 and 8 gives
        // 1.
        m.Surface(14, Beds * RowsPerBed, RockAt, new((point, _) => RockColor(point.Y / StoreyHeight + 0.5f)));
        Ledge(m, heading: 245, bed: 1, Plants.BlossomTree, scale: 0.5f);
        Ledge(m, heading: 215, bed: 3, Plants.Bush, scale: 1.1f);
        Ledge(m, heading: 262, bed: 4, Plants.Pine, scale: 0.45f);
    }, Sunlit);

    public static Prop Summit { get; } = new("Summit", m =>
    {
        m.Lump(Vector3.Zero, new(Radius * 1.2f, 1.5f, Radius * 1.2f), 0.1f, Turf, 16);
        using (m.At(Vector3.Up, scale: 1.1f))
            m.Add(Plants.GoldenTree);
    }, Sunlit);

    private static Vector3 RockAt(float u, float v)
    {
        var outward = Vector3.FromHeading(-360 * u);
        // u and v enter the noise only through full turns and a full sine wave, so both ends of
        // each give the same value. That closes the rock round its axis and lets one storey meet
        // the next without a step.
        var lumps = Noise.Solid(outward * 1.6f + Vector3.FromHeading(360 * v) * 1.5f + Vector3.Up * MathF.Sin(MathF.Tau * v));
        return outward * Radius * (0.68f + 0.1f * Bulge(v) + 0.42f * lumps) + Vector3.Up * StoreyHeight * (v - 0.5f);
    }

    /// <summary>
    /// The remainder brings v = 1 back to the first stratum instead of past the end. At a seam 65
    /// percent of the colour is Seam; mid-bed it is all stratum.
    /// </summary>
    private static Color RockColor(float v) => Maths.Lerp(Seam, Strata[(int)(v * Beds) % Beds], 0.35f + 0.65f * Bulge(v));

    /// <summary>
    /// 0 at each seam and 1 in the middle of each bed, as at v = 0.2 and v = 0.1. The root steepens
    /// the sides, which makes the seams narrow grooves.
    /// </summary>
    private static float Bulge(float v) => MathF.Sqrt(MathF.Abs(Maths.SinDegrees(180 * v * Beds)));

    private static void Ledge(MeshBuilder m, float heading, int bed, Prop plant, float scale)
    {
        // The cast keeps the division from being whole, which would put beds 1 to 4 all at the
        // bottom. Bed 1 lands at 16 * (0.2 - 0.5) = -4.8, level with a seam.
        using (m.At(Vector3.FromHeading(heading) * Radius * 0.92f + Vector3.Up * StoreyHeight * ((float)bed / Beds - 0.5f)))
        {
            m.Lathe(Vector3.Zero, [new(0, -1.9f), new(1, -0.9f), new(1.4f, 0)], Paint.ByHeight(-1.9f, Seam, 0, Strata[0]), 7)
                .Lump(Vector3.Zero, new(1.65f, 0.42f, 1.65f), 0.12f, Turf, 9);
            for (var vine = 0; vine < 3; vine++)
            {
                // The vines hang from headings 170, 215 and 260, just inside the turf's rim at
                // 1.65, so their tops are hidden in it.
                var root = Vector3.FromHeading(170 + 45 * vine) * 1.35f;
                m.Tube([root, root + Vector3.Down * m.Rng.Range(0.7f, 2)], 0.2f, 0.07f, Palette.Leaf, 4);
            }
            using (m.At(Vector3.FromHeading(heading) * 0.7f + Vector3.Up * 0.25f, scale: scale))
                m.Add(plant.FarMesh);
        }
    }
}
