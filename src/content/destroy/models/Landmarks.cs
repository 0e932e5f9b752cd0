using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>Things that are uprooted and fly off in one piece.</summary>
internal static class Landmarks
{
    public static Prop WaterTower { get; } = new("WaterTower", m => m
        .Around(4, _ => m
            .Rod(new(1.6f, 0, 1.6f), new(1.2f, 4.6f, 1.2f), 0.2f, Slate, 5)
            .Rod(new(-1.4f, 2.2f, 1.4f), new(1.4f, 2.2f, 1.4f), 0.12f, Slate, 4))
        .Cylinder(new(0, 4.4f, 0), 2.3f, 3.2f, Sky, 14)
        .Cylinder(new(0, 5.6f, 0), 2.38f, 0.8f, Snow, 14)
        .Cone(new(0, 7.5f, 0), 2.7f, 1.7f, Cherry, 14)
        .Ball(new(0, 9.2f, 0), 0.35f, Sun, 6));

    public static Prop Fountain { get; } = new("Fountain", m =>
    {
        m.Disc(new(0, 0.75f, 0), 2.7f, Sky).Ring(new(0, 0.55f, 0), 2.8f, 0.55f, Cream);
        m.Lathe(default, [new(0.8f, 0.7f), new(0.4f, 1.8f), new(1.5f, 2.5f), new(1.5f, 2.5f), new(0, 2.5f)], Cream);
        m.Disc(new(0, 2.55f, 0), 1.25f, Sky);
        using (m.At(new(0, 3.4f, 0), scale: 1.9f))
            Trinkets.SpottedEgg(m, Gold, Cream);
    });

    public static IEnumerable<Prop> All => [WaterTower, Fountain];
}
