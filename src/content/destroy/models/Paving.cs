using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>The ground of the town. Each mesh lists its uppermost layer first, so that what it hides is never shaded.</summary>
internal static class Paving
{
    /// <summary>Where the tarmac is drawn; everything stands and drives at height 0.</summary>
    public const float RoadLevel = -0.14f;

    private const float Layer = 0.025f;

    private static readonly Color Tarmac = Color.Hex(0x7D82A6), Flagstone = Color.Hex(0xEBD8C0);
    private static readonly Paint WornTarmac = ((Paint)Tarmac).Mottled(Stone, 14, 0.25f);
    private static readonly Paint Turf = ((Paint)Color.Hex(0xAEDB72)).Mottled(Color.Hex(0xCBE888), 5, 0.8f);

    public static Prop Road { get; } = Ground("Road", m =>
        m.Surface(14, 14, (u, v) => new((2 * u - 1) * Town.Reach, RoadLevel, (2 * v - 1) * Town.Reach), WornTarmac));

    /// <summary>The lines of one stretch of road along z, with a crossing at each end.</summary>
    public static Prop Markings { get; } = Ground("Markings", m =>
    {
        for (var dash = -2; dash <= 2; dash++)
            Patch(m, new(0, dash * 5), new(0.4f, 2.6f), RoadLevel + Layer, Sun);
        for (var stripe = -3; stripe <= 3; stripe++)
            m.Around(2, _ => Patch(m, new(stripe * 1.8f, 15.6f), new(1, 3.2f), RoadLevel + Layer, Snow));
    });

    public static Prop Gardens { get; } = Lot("Gardens", Turf, m => m.Around(4, _ =>
    {
        for (var stone = 0; stone < 3; stone++)
            m.Disc(new(-7, 2 * Layer, -13.2f + 1.3f * stone), 0.58f, Cream, 8);
        Flowerbed(m, new(3, -12.4f));
    }));

    public static Prop Square { get; } = Lot("Square", Color.Hex(0xF7CDB0), m =>
    {
        for (var ring = 0; ring < 4; ring++)
        {
            var radius = 4.6f + 2.4f * ring;
            m.Lathe(Vector3.Up * 2 * Layer, [new(radius + 1, 0), new(radius, 0)], ring % 2 == 0 ? Coral.Lighter(0.3f) : Cream, 32);
        }
    });

    public static Prop Yard { get; } = Lot("Yard", Color.Hex(0xD9D0E4), _ => { });

    public static Prop Park { get; } = Lot("Park", Turf, m =>
    {
        m.Disc(Vector3.Up * 4 * Layer, 4.6f, new Paint((point, _) => Maths.Lerp(Sky, Sky.Lighter(0.5f), point.Flat.Length() / 4.6f)), 24);
        m.Disc(Vector3.Up * 3 * Layer, 7.4f, Sand, 24).Around(4, _ =>
        {
            Patch(m, new(0, -10.5f), new(3.2f, 7), 2 * Layer, Sand);
            m.Mirrored(() => Flowerbed(m, new(3.6f, -12.2f)));
        });
    });

    public static Prop CarPark { get; } = Lot("CarPark", Tarmac.Lighter(0.15f), m => m.Around(2, _ =>
    {
        for (var line = -3; line <= 3; line++)
            Patch(m, new(line * 4, -8), new(0.25f, 6), 2 * Layer, Snow);
    }));

    /// <summary>The bare earth where a building stood, ten metres across.</summary>
    public static Prop Foundation { get; } = Ground("Foundation", m =>
        m.Lump(default, new(5.6f, 0.3f, 5.6f), 0.3f, ((Paint)Color.Hex(0xC9A07E)).Mottled(Bark, 2, 0.4f), 16));

    /// <summary>The bricks that lie on a <see cref="Foundation"/>, to be tinted.</summary>
    public static Prop Rubble { get; } = Ground("Rubble", m =>
    {
        for (var brick = 0; brick < 22; brick++)
        {
            using (m.At((m.Rng.InsideCircle() * 4.6f).AtHeight(0.35f), new(m.Rng.Spread(25), m.Rng.Spread(180), m.Rng.Spread(20))))
                m.Box(default, new Vector3(1.5f, 0.6f, 0.85f) * m.Rng.Range(0.6f, 1.2f), Color.White.Darker(0.07f * (brick % 3)), 0);
        }
    });

    public static IEnumerable<Asset> Assets => [Road, Markings, Gardens, Square, Yard, Park, CarPark, Foundation, Rubble];

    private static Prop Ground(string name, Action<MeshBuilder> model) => new(name, model, Finish.Matt);

    /// <summary>A block: its own ground within a pavement and a kerb.</summary>
    private static Prop Lot(string name, Paint ground, Action<MeshBuilder> details) => Ground(name, m =>
    {
        details(m);
        m.Surface(6, 6, (u, v) => new((2 * u - 1) * Block.LotReach, Layer, (2 * v - 1) * Block.LotReach), ground);
        m.Around(4, _ =>
        {
            for (var joint = -4; joint <= 4; joint++)
                Patch(m, new(joint * 3.5f, -15.7f), new(0.12f, 3.4f), Layer, Flagstone.Darker(0.1f));
        });
        Band(m, new(Block.Reach - 0.6f, 0), new(Block.LotReach - 1, 0), Flagstone);
        Band(m, new(Block.Reach, 0), new(Block.Reach - 0.6f, 0), Snow);
        Band(m, new(Block.Reach + 0.08f, RoadLevel), new(Block.Reach, 0), Stone);
    });

    /// <summary>The strip between two squares with round corners, each given as (reach, height).</summary>
    private static void Band(MeshBuilder m, Vector2 outer, Vector2 inner, Color color)
    {
        const int PerCorner = 5;
        const float Straight = Block.LotReach + 0.5f;
        m.Surface(4 * PerCorner, 1, (u, v) =>
        {
            var (corner, step) = Math.DivRem(Maths.RoundToInt(u * 4 * PerCorner), PerCorner);
            var (reach, height) = v == 0 ? (outer.X, outer.Y) : (inner.X, inner.Y);
            var centre = Vector3.FromHeading(-90 * corner - 45) * MathF.Sqrt(2) * MathF.Min(Straight, reach);
            var outward = Vector3.FromHeading(-90 * (corner + step / (PerCorner - 1f)));
            return centre + outward * MathF.Max(reach - Straight, 0) + Vector3.Up * height;
        }, color);
    }

    private static void Patch(MeshBuilder m, Vector2 centre, Vector2 size, float height, Color color) =>
        m.Quad(centre.AtHeight(height), Vector3.Right * size.X / 2, Vector3.Forward * size.Y / 2, color);

    private static void Flowerbed(MeshBuilder m, Vector2 centre)
    {
        for (var flower = 0; flower < 6; flower++)
        {
            var spot = centre + m.Rng.InsideCircle() * 1.3f;
            m.Disc(spot.AtHeight(0.15f + 0.02f * flower), 0.28f, m.Rng.Pick([Snow, Sun, Pink, Cherry]), 5);
        }
    }
}
