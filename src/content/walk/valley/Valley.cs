/*
 * Describes the valley as functions of a spot, in the same shape as SeaBed. HeightAt builds the
 * ground in steps whose order matters: rolling land, lake, highland, mesas, then the sea and the
 * rim. Forest, Canyon, Ash, Beach, Green and Meadow are masks made from place and height, and the
 * coats, growths and carpets multiply them to decide what covers or grows where. Heights are
 * measured from the water surface at 0.
 */
namespace Murrel.Content.Walk;

/// <summary>
/// The land: a lake under a waterfall, with a forest to its west, a canyon to its east, highlands behind and a beach before it.
/// </summary>
public sealed class Valley : Landscape
{
    /// <summary>
    /// Layer names, shared with SeaBed. Several coats use the same name with different tints.
    /// </summary>
    public const string Sand = nameof(Sand), Rock = nameof(Rock);

    /// <summary>How far south a walker can wade.</summary>
    public const float Breakers = -146;

    /// <summary>
    /// The lake bed is levelled to minus WadingDepth, so the lake stays 0.95 deep across its
    /// middle, apart from the island.
    /// </summary>
    private const float HighlandHeight = 15, WadingDepth = 0.95f;

    private static readonly (Vector2 Middle, Vector2 Radii, float Height)[] Mesas =
        [(new(122, -28), new(15, 11), 14), (new(134, 42), new(11, 15), 18), (new(82, 44), new(8, 9), 10), (new(74, -24), new(6, 7), 8)];

    private Valley()
    {
    }

    /// <summary>
    /// Mesas stands above this and the places below are computed getters, so both can be used while
    /// the instance is being built.
    /// </summary>
    public static Valley Land { get; } = new();

    public static Vector2 Nest => new(0, -62);

    public static Vector2 Lake => new(0, 26);

    public static Vector2 Spring => new(6, 112);

    public static Vector2 GreatTree => new(-102, 8);

    public static Vector2 StoneRing => new(-48, 108);

    public static Vector2 Arch => new(92, 6);

    public static Vector2 Skeleton => new(124, 8);

    public static Vector2 Lair => new(106, 104);

    public static Vector2 Blossoms => new(-72, -76);

    public static Vector2 GoldenWood => new(74, -76);

    public override float? WaterLevel => 0;

    /// <summary>
    /// The routes to StoneRing and Lair stop 14 to 16 short of them, inside their clearings of 22,
    /// and the next route starts on the other side. Shrinking those clearings would break the way
    /// through.
    /// </summary>
    public override Vector2[][] Paths { get; } =
    [
        [new(4, -122), new(-6, -92), Nest, new(4, -40), new(0, -20)],
        [new(0, -20), new(-30, -16), new(-56, 2), new(-84, 0), new(-92, 30), new(-104, 62), new(-90, 92), new(-62, 106)],
        [new(0, -20), new(32, -14), new(60, 2), Arch, new(106, 26), new(106, 62), new(104, 88)],
        [new(-34, 110), new(-6, 128), new(30, 122), new(62, 112), new(90, 106)],
        [Nest, new(-30, -70), Blossoms, new(-98, -52), new(-90, -22), new(-84, 0)],
        [Nest, new(34, -64), GoldenWood, new(96, -52), new(94, -20), Arch],
    ];

    /// <summary>
    /// The small circles from Spring down to (0, 62) overlap, which leaves an unbroken open strip
    /// from the spring to the lake's north shore.
    /// </summary>
    public override (Vector2 Middle, float Radius)[] Clearings { get; } =
    [
        (Nest, 20), (new(0, -32), 22), (GreatTree, 27), (StoneRing, 22), (Spring, 12), (new(2, 92), 10), (new(0, 74), 10), (new(0, 62), 9),
        (Arch, 14), (Skeleton, 15), (Lair, 22), (Blossoms, 15), (GoldenWood, 12),
    ];

    /// <summary>
    /// Meadow covers everything at 1 as the base. Sand fills in as the ground drops from 1.1 to
    /// 0.5, which gives the water a sandy margin. Rock uses 1 - Level, the opposite of the factor
    /// that most plants use.
    /// </summary>
    public override (TerrainLayer Layer, Func<Spot, float> Cover)[] Coats { get; } =
    [
        (new("Meadow", Color.Hex(0x7CC84E)) { TileSize = 9 }, _ => 1),
        (new("Clover", Color.Hex(0xA5D957)), s => s.Patches(22, 1, 0.5f)),
        (new("Moss", Color.Hex(0x4AA552)) { TileSize = 6 }, s => MathF.Max(Forest(s), 0.6f * s.Patches(15, 2, 0.6f))),
        (new("Heath", Color.Hex(0x6CC284)), s => 0.8f * s.Above(10, 15)),
        (new("Petals", Color.Hex(0xF7BCD4)), s => 0.8f * s.In(Blossoms, 38) * s.Patches(7, 3, 0.5f)),
        (new("Leaves", Color.Hex(0xD9C04E)) { TileSize = 5 }, s => s.In(GoldenWood, 40) * (0.5f + 0.5f * s.Patches(8, 4, 0.48f))),
        (new(Sand, Color.Hex(0xF3C485)) { TileSize = 7 }, Canyon),
        (new(Sand, Color.Hex(0xE5A262)) { TileSize = 4 }, s => Canyon(s) * s.Patches(11, 17, 0.52f)),
        (new(Rock, Color.Hex(0x7D6A8A)) { TileSize = 5 }, Ash),
        (new("Embers", Color.Hex(0xE8794E)), s => Ash(s) * s.Patches(7, 5, 0.63f)),
        (new("Path", Color.Hex(0xE2BE80)) { TileSize = 4 }, s => 0.9f * s.OnPath),
        (new(Sand, Palette.Sand), s => MathF.Max(s.Above(1.1f, 0.5f), Beach(s))),
        (new(Rock, Color.Hex(0xA9A2B8)) { TileSize = 4 }, s => 1 - s.Level),
        (new(Rock, Color.Hex(0x8A84A6)), s => (1 - s.Level) * Strata(s)),
        (new(Rock, Color.Hex(0xE08A55)), s => (1 - s.Level) * Canyon(s)),
        (new(Rock, Color.Hex(0xC2623F)), s => (1 - s.Level) * Canyon(s) * Strata(s)),
    ];

    /// <summary>
    /// Two Above factors with opposite bounds make a band of height: reeds are full from -0.2 to
    /// 0.2, round the waterline, and cycads from 0.9 to 1.4. Lily pads need a bed at least 0.6 down
    /// to reach their full chance.
    /// </summary>
    public override Growth[] Growths { get; } =
    [
        Crags.Along(Crags.Granite, s => 1 - Canyon(s)) with { Layer = WalkLayers.Landmarks },
        Crags.Along(Crags.Sandstone, Canyon),
        new(Landforms.SandRock, 17, (2.5f, 6.5f), s => 0.5f * Canyon(s)) { Sight = (30, 150), Girth = 0.5f },
        new(ValleyProps.Crystals, 13, (1.2f, 2.8f), s => 0.7f * Ash(s) * s.Level)
        {
            Sight = (30, 150),
            Girth = 0.6f,
            OnMap = Palette.Grape,
        },
        new(ValleyProps.GiantMushroom, 16, (6, 12), s => 0.55f * Forest(s) * s.Level)
        {
            Sight = (35, 120),
            Girth = 0.1f,
            OnMap = Palette.Cherry,
        },
        Trees(
            Plants.RoundTree,
            9.5f,
            Undergrowth.GreenSpeck,
            Palette.DeepLeaf,
            s => 0.85f * Forest(s) + 0.3f * Meadow(s) * s.Patches(30, 6, 0.6f)),
        Trees(Plants.AppleTree, 26, Undergrowth.GreenSpeck, Palette.Leaf, s => 0.35f * Meadow(s)) with { Layer = WalkLayers.Landmarks },
        Trees(Plants.BlossomTree, 10.5f, Undergrowth.PinkSpeck, Palette.Pink, s => 0.8f * s.In(Blossoms, 40)),
        Trees(Plants.GoldenTree, 10.5f, Undergrowth.GoldenSpeck, Palette.Orange, s => 0.8f * s.In(GoldenWood, 40)),
        Trees(Plants.Pine, 10, Undergrowth.PineSpeck, Color.Hex(0x1C6B50), s =>
            s.Above(11, 14) * (1 - Canyon(s)) * (1 - Ash(s)) * (0.15f + 0.6f * s.Patches(28, 7, 0.46f))),
        new(Plants.Palm, 12, (1.6f, 2.3f), s => 0.5f * Beach(s) * s.Above(0.3f, 0.7f) * s.Level)
        {
            Sight = (30, 150),
            Girth = 0.25f,
            OnMap = Palette.Leaf,
        },
        new(Plants.Cactus, 10, (1.3f, 2.6f), s => 0.45f * Canyon(s) * s.Level) { Sight = (25, 130), Girth = 0.3f },
        new(Landforms.MossyRock, 24, (1.6f, 3.6f), s => 0.4f * Green(s)) { Sight = (22, 110), Girth = 0.5f },
        new(Plants.Cycad, 11, (1.2f, 1.9f), s => 0.4f * s.Level * s.Above(0.5f, 0.9f) * s.Above(2.2f, 1.4f))
        {
            Girth = 0.3f,
            Layer = WalkLayers.Landmarks,
        },
        new(Plants.Bush, 11, (1.3f, 2.3f), s => 0.4f * Green(s)) { Sight = (16, 85) },
        new(Plants.BerryBush, 19, (1.4f, 2), s => 0.4f * Green(s)) { Sight = (16, 60) },
        new(Plants.Fern, 4.6f, (1.2f, 2.1f), s => 0.55f * Forest(s) * s.Level) { Sight = (14, 44) },
        new(Plants.BigLeaves, 9, (1.4f, 2.2f), s => 0.4f * Forest(s) * s.Level) { Sight = (14, 48) },
        new(
            Plants.Reeds,
            2.6f,
            (1.3f, 2),
            s => 0.7f * s.Near(Lake, 50, 60) * s.Above(-0.5f, -0.2f) * s.Above(0.5f, 0.2f) * s.Patches(14, 8, 0.5f))
        {
            Sight = (14, 60),
        },
        new(Plants.LilyPad, 4, (1.6f, 2.8f), s => 0.5f * s.Near(Lake, 50, 60) * s.Above(-0.3f, -0.6f) * s.Patches(16, 10))
        {
            Afloat = 0.01f,
            Sight = (14, 62),
        },
        new(Landforms.Pebbles, 7, (2, 4), s => 0.4f * MathF.Max(Canyon(s), Ash(s)) + 0.5f * Maths.SmoothRamp(6, 4, s.FromPath))
        {
            // Pebbles gain 0.5 within 4 of a path, fading to nothing at 6, so path edges are
            // strewn even outside canyon and ash.
            Sight = (10, 42),
        },
        new(Reef.Starfish, 7, (1.5f, 2.4f), s => 0.4f * Beach(s) * s.Level) { Sight = (12, 40) },
    ];

    public override (Prop Prop, Func<Spot, float> Count)[] Carpets { get; } =
    [
        (Undergrowth.Grass, s => Green(s) * (1 - s.OnPath) * (1 + 3 * s.Patches(9, 11, 0.46f))),
        (Undergrowth.DryGrass, s => MathF.Max(Canyon(s) * (0.1f + 2 * s.Patches(8, 12)), s.In(GoldenWood, 38)) * s.Level * (1 - s.OnPath)),
        (Undergrowth.Daisies, s => Flowering(s, 13)),
        (Undergrowth.Buttercups, s => Flowering(s, 14)),
        (Undergrowth.Poppies, s => Flowering(s, 15) * s.Above(12, 9)),
        (Undergrowth.Violets, s => Flowering(s, 16) * (0.6f + s.Above(9, 12))),
    ];

    /// <summary>
    /// Each Lerp flattens what was there before it, and each sum stands on top, so moving a step
    /// changes the land.
    /// </summary>
    public override float HeightAt(Spot s)
    {
        // With each noise at 0.5 this gives 1.3 + 2.39 + 0.6 = 4.29 away from Nest. The power is
        // not a whole number, so the noise must not be negative, or the height becomes NaN.
        var height = 1.3f + 11 * MathF.Pow(s.Noise(52), 2.2f) + 1.2f * s.Noise(15, 1) + 4 * s.Near(Nest, 4, 44);
        // Distance in units of the lake's ellipse, 1 at its edge; the noise makes the shore
        // wander.
        var lake = ((s.At - Lake) / new Vector2(43, 37)).Length() + 0.3f * (s.Noise(20, 2) - 0.5f);
        // First the banks come down to 0.6, just above the water, and only then does the next step
        // sink the bed. Together they make a gentle shore.
        height = Maths.Lerp(height, 0.6f, Maths.SmoothRamp(1.6f, 1, lake));
        height = Maths.Lerp(height, -WadingDepth, Maths.SmoothRamp(1.05f, 0.8f, lake));
        // An island at (-14, 24): -0.95 + 2.4 = 1.45 above the water. Placed before the two blends
        // it would be levelled away.
        height += 2.4f * s.Near(Lake + new Vector2(-14, -2), 2, 11);
        // Keeps 40% of the relief, so ground of 5 becomes 17. The last two points lie about on the
        // ellipse's edge, where paths climb to the highland.
        height = Maths.Lerp(height, HighlandHeight + 0.4f * height, Table(s, new(-28, 128), new(98, 69), new(-100, 78), new(68, 112)));
        foreach (var (middle, radii, rise) in Mesas)
            height += rise * Table(s, middle, radii);

        // Grows towards the south, where Y is negative; the noise shifts the coastline by up to 7
        // either way.
        var south = -s.At.Y + 14 * (s.Noise(30, 6) - 0.5f);
        // The beach slides to a shallow -0.8, then the bed drops 6 more beyond Breakers. The drop
        // uses the plain Y, so the limit for wading is a straight line.
        height = Maths.Lerp(height, -0.8f, Maths.SmoothRamp(96, 142, south)) - 6 * Maths.SmoothRamp(-Breakers, 180, -s.At.Y);
        // Zero along the middle of the south shore and 1 inland or far to the sides, so the rim
        // leaves the view to the sea open.
        var headland = MathF.Max(Maths.SmoothRamp(-90, -60, s.At.Y), Maths.SmoothRamp(112, 124, MathF.Abs(s.At.X)));
        return height + Rim(s) * headland * Maths.SmoothRamp(-186, -166, s.At.Y);
    }

    /// <summary>
    /// With the higher bound first, Above fades out upwards: full up to 9, gone by 12, which keeps
    /// forest off the highland.
    /// </summary>
    private static float Forest(Spot s) => s.In(GreatTree, 56) * s.Above(12, 9);

    private static float Canyon(Spot s) => s.In(new(122, 8), 66);

    private static float Ash(Spot s) => s.In(Lair + new Vector2(14, 14), 58);

    /// <summary>
    /// Has its own noise, so the edge of the sand does not trace the coastline exactly.
    /// </summary>
    private static float Beach(Spot s) => Maths.SmoothRamp(108, 116, -s.At.Y + 14 * (s.Noise(18, 6) - 0.5f)) * s.Above(7, 4);

    /// <summary>
    /// Level, dry ground that no other region claims. Meadow and Flowering build on it, so a new
    /// region must be multiplied out here to keep grass and flowers off it.
    /// </summary>
    private static float Green(Spot s) => s.Level * s.Above(0.7f, 1.2f) * (1 - Canyon(s)) * (1 - Ash(s)) * (1 - Beach(s));

    /// <summary>
    /// The groves are cut out at 42, a little wider than the 40 within which their trees grow, and
    /// the meadow fades out eastwards from x 60 to 90.
    /// </summary>
    private static float Meadow(Spot s) =>
        Green(s) * s.Above(12, 9) * (1 - Forest(s)) * (1 - s.In(Blossoms, 42)) * (1 - s.In(GoldenWood, 42))
            * Maths.SmoothRamp(90, 60, s.At.X);

    /// <summary>
    /// Bands about 5.7 apart in height, bent by noise. The value swings from -0.5 to 1.5, not 0 to
    /// 1.
    /// </summary>
    private static float Strata(Spot s) => 0.5f + MathF.Sin(s.Height * 1.1f + 4 * s.Noise(20, 7));

    /// <summary>
    /// Each flower passes its own seed, so the kinds bloom in different patches; 0.04 leaves a few
    /// strays between them.
    /// </summary>
    private static float Flowering(Spot s, int seed) => Green(s) * (1 - s.OnPath) * (0.04f + 2 * s.Patches(12, seed, 0.62f));

    /// <summary>
    /// Adds the level and dry conditions to the caller's chance, so callers need only say where a
    /// kind belongs; nothing grows below 0.7.
    /// </summary>
    private static Growth Trees(Prop tree, float spacing, Prop speck, Color dot, Func<Spot, float> chance) =>
        new(tree, spacing, (1.7f, 2.6f), s => chance(s) * s.Level * s.Above(0.7f, 1.2f))
        {
            Girth = 0.3f,
            Sight = (42, 270),
            Speck = speck,
            OnMap = dot,
        };
}
