using static Murrel.Content.Destroy.Breakable;
using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>The town's vehicles.</summary>
internal static class Cars
{
    private const float WheelRadius = 0.52f;

    private static readonly Paint Glass = Paint.ByHeight(1.2f, Color.Hex(0x3F7FCB), 2.4f, Color.Hex(0xBDEBFF));

    /// <summary>They smoke at the first blow, burn at the second and blow up at the third.</summary>
    public static IReadOnlyList<Car> Saloons { get; } = [.. ((Color[])[Cherry, Sun, Ocean, Mint, Grape]).Select(Saloon)];

    /// <summary>So flimsy that one sets off the next.</summary>
    public static IReadOnlyList<Car> Bubbles { get; } = [.. ((Color[])[Pink, Lime, Orange, Sky]).Select(Bubble)];

    public static IReadOnlyList<Car> Buses { get; } = [Bus(Gold), Bus(Teal)];

    public static Car Tanker { get; } = Make("Tanker", health: 4, Cherry, length: 6,
        m => Cabin(m, new(0, 0.9f, 2), new(2.2f, 1.6f, 1.9f), Cherry),
        m => m.Rod(new(0, 2, -1.8f), new(0, 2, -0.1f), 1.15f, Sun, 12),
        m => m.Cylinder(new(0, 3, -1), 0.5f, 0.35f, Cherry, 8));

    public static IEnumerable<Car> All => [.. Saloons, .. Bubbles, .. Buses, Tanker];

    private static Car Saloon(Color paint) => Make("Car", health: 70, paint, length: 4.3f,
        m => Cabin(m, new(0, 1.2f, -0.25f), new(1.95f, 1.05f, 2.4f), paint));

    private static Car Bubble(Color paint) => Make("BubbleCar", health: 5, paint, length: 3.1f,
        m => m.Ball(new(0, 1.35f, -0.1f), new Vector3(0.95f, 0.95f, 1.1f), Glass),
        WindUpKey);

    private static void WindUpKey(MeshBuilder m)
    {
        if (m.IsDistant)
            return;

        m.Rod(new(0, 1, -1.5f), new(0, 1.3f, -2), 0.08f, Gold, 4);
        m.Mirrored(() => m.Ball(new(0.3f, 1.4f, -2.1f), new Vector3(0.34f, 0.3f, 0.1f), Gold, 6));
    }

    private static Car Bus(Color paint) => Make("Bus", health: 100, paint, length: 6.4f,
        [.. Several(3, (m, i) => Cabin(m, new(0, 1.2f, 1.95f * i - 2.05f), new(2.15f, 1.6f, 2.1f), Snow))]);

    private static Car Make(string name, float health, Color paint, float length, params Action<MeshBuilder>[] upper) => new(new(name,
    [
        m => m.Box(new(0, 0.8f, 0), new(2.25f, 1, length), Paint.Shaded(paint.Deeper(0.25f), paint), 0.42f),
        .. upper,
        .. Several(4, (m, i) => Wheel(m, new(i % 2 * 2 - 1, WheelRadius + Paving.RoadLevel, (i / 2 * 2 - 1) * (length / 2 - 0.85f)))),
        .. Several(2, (m, i) => End(m, (1 - 2 * i) * length / 2, i == 0 ? Cream : Cherry)),
    ]), health, paint);

    private static void Cabin(MeshBuilder m, Vector3 foot, Vector3 size, Color roof) => m
        .Slab(foot + Vector3.Up * (size.Y / 2 - 0.1f), size - new Vector3(0.1f, 0, 0.1f), Glass, 0.28f)
        .Slab(foot + Vector3.Up * (size.Y - 0.12f), size with { Y = 0.36f }, roof.Lighter(0.1f), 0.18f);

    private static void Wheel(MeshBuilder m, Vector3 hub)
    {
        if (m.IsDistant)
        {
            m.Box(hub, new(0.4f, 0.9f, 0.9f), Ink, 0);
            return;
        }

        using (m.At(hub, new(0, 0, -90 * hub.X)))
        {
            m.Lathe(default, [new(0, -0.2f), new(WheelRadius, -0.15f), new(WheelRadius, 0.15f), new(0.28f, 0.26f)], Ink, 10);
            m.Disc(new(0, 0.27f, 0), 0.3f, Cream, 8);
        }
    }

    private static void End(MeshBuilder m, float z, Color lamps)
    {
        m.Slab(new(0, 0.48f, z), new(2, 0.3f, 0.35f), Snow, 0.14f);
        if (!m.IsDistant)
            m.Mirrored(() => m.Ball(new(0.65f, 0.95f, z * 0.96f), 0.23f, lamps, 6));
    }
}
