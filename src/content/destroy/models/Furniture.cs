using static Murrel.Content.Destroy.Breakable;
using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>What stands along the streets. Each stands on its origin with its front toward -z.</summary>
internal static class Furniture
{
    private static readonly Color Iron = Color.Hex(0x3F7F8C);

    public static Fixture Lamp { get; } = Metal("Lamp", Iron,
        m => m.Lathe(default, [new(0.45f, 0), new(0.36f, 0.6f), new(0, 1.1f)], Iron, 8),
        m => m.Rod(new(0, 0.8f, 0), new(0, 4, 0), 0.14f, Iron, 6),
        m => m.Ball(new(0, 4.45f, 0), 0.56f, Paint.Shaded(Sun, Cream), 10),
        m => m.Cone(new(0, 4.75f, 0), 0.66f, 0.6f, Iron, 8));

    public static Fixture TrafficLight { get; } = Metal("TrafficLight", Sun,
    [
        m => m.Rod(default, new(0, 3, 0), 0.16f, Slate, 6),
        m => m.Slab(new(0, 3.9f, 0), new(0.9f, 2.2f, 0.7f), Sun, 0.22f),
        .. Several(3, (m, i) =>
            m.Ball(new(0, 3.25f + 0.65f * i, 0), new Vector3(0.29f, 0.29f, 0.5f), i == 0 ? Leaf : i == 1 ? Orange : Cherry, 8)),
    ]);

    public static Fixture PostBox { get; } = Metal("PostBox", Ocean,
        m => m.Box(new(0, 0.2f, 0), new(0.8f, 0.4f, 0.7f), Slate, 0),
        m => m.Slab(new(0, 1.1f, 0), new(1.1f, 1.5f, 1), Ocean, 0.3f),
        m => m.Box(new(0, 1.4f, 0), new(0.7f, 0.16f, 1.06f), Snow, 0),
        m => m.Box(new(0, 0.85f, 0), new(0.5f, 0.34f, 1.04f), Sun, 0));

    public static Fixture Bin { get; } = Metal("Bin", Mint,
        m => m.Lathe(default, [new(0, 0), new(0.45f, 0), new(0.45f, 0), new(0.6f, 1.2f), new(0, 1.2f)], Mint, 9),
        m => m.Ball(new(0, 1.22f, 0), new Vector3(0.68f, 0.28f, 0.68f), Teal, 9),
        m => m.Ball(new(0, 1.55f, 0), 0.17f, Sun, 6));

    public static Fixture Barrel { get; } = Metal("Barrel", Cherry,
    [
        .. Several(3, (m, i) => m.Cylinder(new(0, 0.56f * i, 0), 0.72f, 0.58f, i == 1 ? Cream : Cherry, 10)),
    ]);

    public static Fixture Cone { get; } = new(new("Cone",
        m => m.Box(new(0, 0.08f, 0), new(1.1f, 0.16f, 1.1f), Orange, 0),
        m => m.Lathe(default, [new(0.46f, 0.15f), new(0.33f, 0.6f), new(0, 0.6f)], Orange, 8),
        m => m.Lathe(default, [new(0.33f, 0.6f), new(0.23f, 0.95f)], Snow, 8).Cone(new(0, 0.95f, 0), 0.23f, 0.5f, Orange, 8)),
        Sounds.Bonk, Orange);

    public static Fixture Bench { get; } = Wooden("Bench", Wood,
    [
        .. Several(2, (m, i) => m.Box(new(2.2f * i - 1.1f, 0.3f, 0), new(0.22f, 0.6f, 0.95f), Iron, 0)
            .Box(new(2.2f * i - 1.1f, 1, 0.45f), new(0.22f, 0.9f, 0.16f), Iron, 0)),
        m => m.Slab(new(0, 0.68f, -0.05f), new(2.9f, 0.2f, 1), Wood, 0.09f),
        m => m.Slab(new(0, 1.25f, 0.34f), new(2.9f, 0.62f, 0.18f), Wood, 0.08f),
    ]);

    public static Fixture Fence { get; } = Wooden("Fence", Snow,
    [
        .. Several(5, (m, i) => m.Lathe(new(0.8f * i - 1.6f, 0, 0), [new(0.24f, 0), new(0.24f, 1.2f), new(0, 1.55f)], Snow, 4)),
        m => m.Box(new(0, 0.75f, 0), new(4, 0.26f, 0.14f), Cream, 0),
    ]);

    public static Fixture Barrier { get; } = Wooden("Barrier", Cherry,
    [
        .. Several(2, (m, i) => m.Box(new(2.4f * i - 1.2f, 0.6f, 0), new(0.24f, 1.2f, 0.7f), Slate, 0)),
        .. Several(5, (m, i) => m.Box(new(0.64f * i - 1.28f, 1.3f, 0), new(0.64f, 0.62f, 0.24f), i % 2 == 0 ? Cherry : Snow, 0)),
    ]);

    /// <summary>A pyramid of giant building bricks.</summary>
    public static Fixture Blocks { get; } = Wooden("Blocks", Sun, [.. Several(6, StackedBlock)]);

    public static IReadOnlyList<Fixture> Stalls { get; } = [Stall(Cherry, Lime), Stall(Ocean, Orange), Stall(Grape, Cherry)];

    public static IReadOnlyList<Fixture> Parasols { get; } = [Parasol(Coral), Parasol(Teal)];

    public static Fixture Swing { get; } = Wooden("Swing", Coral,
    [
        .. Several(4, (m, i) => m.Rod(new(i % 2 * 4 - 2, 0, i / 2 * 2.4f - 1.2f), new(i % 2 * 4 - 2, 3.4f, 0), 0.16f, Coral, 6)),
        m => m.Rod(new(-2.2f, 3.4f, 0), new(2.2f, 3.4f, 0), 0.2f, Sun, 6),
        m => m.Box(new(0, 0.9f, 0), new(1.5f, 0.18f, 0.7f), Sky, 0)
            .Mirrored(() => m.Rod(new(0.65f, 0.9f, 0), new(0.65f, 3.4f, 0), 0.05f, Snow, 3)),
    ]);

    public static Fixture Pump { get; } = Metal("Pump", Cherry,
        m => m.Box(new(0, 0.15f, 0), new(1.8f, 0.3f, 1.3f), Stone, 0),
        m => m.Slab(new(0, 1.3f, 0), new(1.3f, 2.1f, 0.9f), Cherry, 0.25f).Box(new(0, 1.7f, 0), new(0.85f, 0.6f, 0.96f), Cream, 0),
        m => m.Ball(new(0, 2.75f, 0), new Vector3(0.5f, 0.5f, 0.3f), Sun, 8),
        m => m.Tube([new(0.65f, 1.9f, 0), new(1.05f, 1.2f, 0), new(0.7f, 0.7f, 0)], 0.09f, 0.09f, Ink, 4));

    public static IReadOnlyList<Fixture> Trees { get; } =
    [
        Tree(Color.Hex(0x2E9457), Color.Hex(0x9BDE58)), Tree(Color.Hex(0xE06FA8), Color.Hex(0xFFD3E6)),
        Tree(Color.Hex(0xE57A2E), Color.Hex(0xFFD84F)),
    ];

    public static Fixture Bush { get; } = new(new("Bush",
    [
        .. Several(3, (m, i) => m.Ball(new(i - 1f, 0.55f, 0), i == 1 ? 0.95f : 0.72f, Paint.Shaded(DeepLeaf, Grass), 8)
            .Ball(new(1.1f * (i - 1), i == 1 ? 1.35f : 1.1f, -0.35f), 0.22f, i == 1 ? Sun : Pink, 5)),
    ]), CitySounds.Foliage, Leaf)
    { IsLeafy = true };

    public static Prop Hydrant { get; } = new("Hydrant", m => m
        .Lathe(default, [new(0.58f, 0), new(0.55f, 0.2f), new(0.42f, 0.25f), new(0.42f, 1.15f)], Cherry, 10)
        .Lathe(default, [new(0.42f, 1.1f), new(0.58f, 1.2f), new(0.45f, 1.5f), new(0.15f, 1.68f), new(0, 1.85f)], Sun, 10)
        .Rod(new(-0.5f, 0.78f, 0), new(0.5f, 0.78f, 0), 0.21f, Snow, 6), Finish.Glossy);

    public static IEnumerable<Fixture> All =>
    [
        Lamp, TrafficLight, PostBox, Bin, Barrel, Cone, Bench, Fence, Barrier, Blocks, Swing, Pump, Bush,
        .. Stalls, .. Parasols, .. Trees,
    ];

    private static Fixture Metal(string name, Color chips, params Action<MeshBuilder>[] parts) =>
        new(new(name, parts), CitySounds.Metal, chips);

    private static Fixture Wooden(string name, Color chips, params Action<MeshBuilder>[] parts) =>
        new(new(name, parts), CitySounds.Timber, chips);

    private static void StackedBlock(MeshBuilder m, int index)
    {
        const float Side = 1.25f;
        var (row, across) = index < 3 ? (0, index - 1f) : index < 5 ? (1, index - 3.5f) : (2, 0);
        m.Slab(new(across * Side * 1.08f, (row + 0.5f) * Side, 0), new(Side), Palette.Candy[index * 3 % Palette.Candy.Count], 0.16f);
    }

    private static Fixture Stall(Color stripe, Color fruit) => Wooden("Stall", stripe,
    [
        m => m.Slab(new(0, 0.6f, 0), new(3.8f, 1.2f, 2), Wood, 0.12f),
        m => Facade.Awning(m, new(0, 3.6f, 1.2f), 4.4f, 2.6f, stripe),
        .. Several(2, (m, i) => m.Rod(new(3.6f * i - 1.8f, 1, 0.6f), new(3.6f * i - 1.8f, 3.3f, 0.6f), 0.1f, Cream, 4)),
        .. Several(4, (m, i) => m.Ball(new(0.88f * i - 1.32f, 1.5f, -0.4f), 0.42f, i % 2 == 0 ? fruit : Sun, 7)),
    ]);

    private static Fixture Parasol(Color stripe) => Wooden("Parasol", stripe,
    [
        m => m.Cylinder(new(0, 0.9f, 0), 1, 0.18f, Snow, 10),
        m => m.Rod(default, new(0, 3.5f, 0), 0.09f, Cream, 4),
        m => m.Around(8, gore => m.Surface(1, 2,
            (u, v) => Vector3.FromHeading(-45 * u) * 1.9f * (1 - v * v * 0.4f - 0.6f * v) + Vector3.Up * (2.6f + 0.9f * MathF.Sqrt(v)),
            gore % 2 == 0 ? stripe : Snow)),
        .. Several(2, (m, i) => m.Cylinder(new(2.8f * i - 1.4f, 0, 0), 0.42f, 0.6f, stripe, 7)),
    ]);

    private static Fixture Tree(Color under, Color top)
    {
        var leaves = Paint.Shaded(under, top);
        return new(new("Tree",
        [
            m => m.Lathe(default, [new(0.55f, 0), new(0.32f, 0.6f), new(0.28f, 2.8f), new(0, 2.9f)], Bark, 7),
            m => m.Ball(new(0, 4.2f, 0), 1.35f, leaves, 11),
            .. Several(3, (m, i) => m.Ball(Vector3.FromHeading(120 * i) * 0.95f + Vector3.Up * (3 + 0.15f * i), 1.1f, leaves, 10)),
        ]), CitySounds.Foliage, Maths.Lerp(under, top, 0.7f))
        { IsLeafy = true };
    }
}
