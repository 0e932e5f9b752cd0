/*
 * Describes one walkable landscape as functions of a spot. HeightAt shapes the ground from
 * position, noise and distance; Kelp, Deep, Coral and Weedy say how far a spot belongs to a
 * region. Coats, Growths and Carpets turn those masks into ground cover, chances of props and
 * counts of small plants, so a change to one mask moves paint and planting together. The named
 * places feed paths, clearings, masks and heights alike.
 */
namespace Murrel.Content.Walk;

/// <summary>
/// The sea floor: a coral garden between a kelp forest and a wreck, with a drowned temple on a shelf and a glowing trench beyond.
/// </summary>
public sealed class SeaBed : Landscape
{
    /// <summary>
    /// The shelf keeps 30% of the ground's own relief on top of this: ground of 5 becomes 11 + 1.5
    /// = 12.5 where the shelf is full.
    /// </summary>
    private const float ShelfHeight = 11;

    /// <summary>
    /// Declared above Land because static initialisers run in textual order, so the array exists
    /// before the single instance is built.
    /// </summary>
    private static readonly (Vector2 Middle, Vector2 Radii, float Height)[] Heads =
    [
        (new(-30, -18), new(8, 6), 7), (new(34, 4), new(7, 10), 9), (new(-8, 40), new(10, 7), 8), (new(62, -58), new(9, 8), 10),
        (new(-58, -78), new(8, 10), 8), (new(64, 52), new(9, 9), 13), (new(126, -52), new(12, 9), 12), (new(10, -118), new(14, 7), 9),
    ];

    private SeaBed()
    {
    }

    /// <summary>
    /// Building this runs the instance initialisers below, which read the named places. Those are
    /// computed getters; as stored statics declared after this line they would still be zero here.
    /// </summary>
    public static SeaBed Land { get; } = new();

    public static Vector2 Cove => new(0, -62);

    public static Vector2 Garden => new(0, -8);

    public static Vector2 KelpForest => new(-98, -6);

    public static Vector2 Temple => new(-44, 108);

    public static Vector2 Wreck => new(100, -4);

    public static Vector2 Trench => new(100, 100);

    public static Vector2 Meadow => new(-82, -96);

    /// <summary>
    /// Routes join by repeating the exact same point, so move a junction such as (84, -14) in both
    /// rows. The Wreck is not a path point: that junction lies about 19 from it, inside its
    /// clearing of 28.
    /// </summary>
    public override Vector2[][] Paths { get; } =
    [
        [new(0, -90), Cove, new(4, -36), Garden],
        [Garden, new(-26, 4), new(-58, 2), new(-84, -4), new(-98, 30), new(-100, 66), new(-84, 96), Temple],
        [Garden, new(26, -16), new(58, -12), new(84, -14)],
        [new(84, -14), new(88, 30), Trench],
        [Temple, new(10, 118), new(62, 110), Trench],
        [Cove, new(-36, -98), Meadow],
    ];

    public override (Vector2 Middle, float Radius)[] Clearings { get; } =
        [(Cove, 13), (Garden, 12), (KelpForest, 24), (new(-28, 2), 11), (Temple, 24), (Wreck, 28), (Trench, 22), (Meadow, 17)];

    public override (TerrainLayer Layer, Func<Spot, float> Cover)[] Coats { get; } =
    [
        (new(Valley.Sand, Color.Hex(0xD6AA6C)) { TileSize = 5 }, _ => 1),
        (new("Rubble", Color.Hex(0xB87488)) { TileSize = 4 }, s => 0.75f * Coral(s)),
        (new("Weed", Color.Hex(0x3E9A70)), s => MathF.Max(Kelp(s) * (0.2f + 0.7f * s.Patches(8, 4, 0.48f)), 0.7f * Weedy(s))),
        (new("Ooze", Color.Hex(0x58509C)) { TileSize = 5 }, Deep),
        (new("Glow", Color.Hex(0x62E8E0)), s => Deep(s) * s.Patches(6, 5, 0.64f)),
        (new(Valley.Sand, Color.Hex(0xE2C08A)), s => 0.8f * s.OnPath),
        (new(Valley.Rock, Color.Hex(0x9A7CC4)) { TileSize = 3 }, s => 1 - s.Level),
        (new(Valley.Rock, Color.Hex(0xE884A8)), s => (1 - s.Level) * s.Patches(7, 3, 0.5f)),
    ];

    /// <summary>
    /// Each entry gives a prop, its spacing, a size range and the chance at a spot. Every branch
    /// coral gets an entry of its own with the same chance, so a longer list of corals also means a
    /// denser reef.
    /// </summary>
    public override Growth[] Growths { get; } =
    [
        Crags.Along(Crags.Coral, _ => 1) with { Sight = (50, 140) },
        new(ReefProps.TableCoral, 15, (1.5f, 3), s => 0.6f * Coral(s) * s.Level) { Sight = (25, 120), Girth = 0.4f, OnMap = Palette.Coral },
        .. Reef.BranchCorals.Select(coral => new Growth(coral, 15, (2.2f, 4.6f), s => 0.6f * Coral(s) + 0.06f)
        {
            Sight = (22, 100),
            Girth = 0.14f,
            OnMap = Palette.Pink,
        }),
        new(Reef.DomeCoral, 15, (2, 4), s => 0.5f * Coral(s) + 0.08f) { Sight = (22, 95), Girth = 0.55f, OnMap = Palette.Teal },
        new(ValleyProps.Crystals, 12, (1.3f, 3), s => 0.7f * Deep(s) * s.Level) { Sight = (30, 120), Girth = 0.6f, OnMap = Palette.Grape },
        new(ReefProps.Boulder, 24, (1.6f, 4), _ => 0.4f) { Sight = (22, 110), Girth = 0.5f },
        new(ReefProps.SeaFan, 12, (1, 1.8f), s => 0.5f * Coral(s) + 0.05f) { Sight = (22, 100) },
        new(Reef.TubeSponge, 12, (1.4f, 2.4f), s => 0.45f * Coral(s) + 0.3f * (Deep(s) + Kelp(s)) + 0.05f) { Sight = (18, 80) },
        new(Reef.Anemone, 9, (1.6f, 2.8f), s => 0.4f * Coral(s) + 0.3f * (Deep(s) + Kelp(s))) { Sight = (14, 55) },
        new(ReefProps.GiantKelp, 7.5f, (2.6f, 4.6f), s => s.Level * (0.85f * Kelp(s) + 0.1f * Weedy(s)))
        {
            Sight = (28, 115),
            Girth = 0.04f,
            OnMap = Palette.DeepLeaf,
        },
        new(Reef.Starfish, 8, (1.8f, 3), s => 0.4f * s.Level) { Sight = (12, 42) },
        new(Reef.Shell, 9, (2, 3.4f), s => 0.35f * s.Level) { Sight = (10, 36) },
    ];

    /// <summary>
    /// These are counts, not chances, and may pass 1: sea grass reaches 1.42 in full meadow and
    /// 0.72 where only kelp is full. The factor 1 - OnPath keeps paths bare.
    /// </summary>
    public override (Prop Prop, Func<Spot, float> Count)[] Carpets { get; } =
    [
        (Undergrowth.SeaGrass, s => s.Level * (1 - s.OnPath) * (0.02f + 1.4f * MathF.Max(Weedy(s), 0.5f * Kelp(s)))),
        (Undergrowth.Violets, s => s.Level * (1 - s.OnPath) * Coral(s) * s.Patches(7, 8, 0.6f)),
    ];

    public override float HeightAt(Spot s)
    {
        // Ripples 0.22 high either way, with crests about 7.3 apart; the noise shifts the phase so
        // that the crests bend.
        var dunes = 0.22f * MathF.Sin(s.At.X * 0.5f + s.At.Y * 0.7f + 9 * s.Noise(18, 2));
        // Squaring the noise keeps most of its range low: 0.5 gives 2.25, where 1 gives 9.
        var height = 9 * MathF.Pow(s.Noise(48), 2) + dunes + 3.5f * s.Near(Cove, 4, 40) - 8 * s.Near(Trench, 20, 62);
        // The last two points lie on the edge of the shelf's ellipse, close to where the paths
        // cross it. Move them along with the shelf or those paths.
        height = Maths.Lerp(height, ShelfHeight + 0.3f * height, Table(s, new(-36, 126), new(88, 58), new(-98, 84), new(50, 114)));
        // Added after the shelf is blended in, so a coral head keeps its full rise instead of
        // being flattened to 30%.
        foreach (var (middle, radii, rise) in Heads)
            height += rise * Table(s, middle, radii);
        return height + 1.3f * Rim(s);
    }

    private static float Kelp(Spot s) => s.In(KelpForest, 50);

    /// <summary>
    /// Centred at (112, 112), beyond the Trench point itself, while the bowl in HeightAt is centred
    /// on Trench.
    /// </summary>
    private static float Deep(Spot s) => s.In(Trench + new Vector2(12, 12), 58);

    /// <summary>
    /// Kelp and Deep each push coral out by multiplication: at half kelp and no deep, coral is
    /// halved.
    /// </summary>
    private static float Coral(Spot s) => MathF.Max(s.In(new(0, -22), 52), s.Patches(30, 6, 0.54f)) * (1 - Kelp(s)) * (1 - Deep(s));

    private static float Weedy(Spot s) => MathF.Max(s.In(Meadow, 36), s.Patches(13, 7, 0.58f)) * (1 - Deep(s));
}
