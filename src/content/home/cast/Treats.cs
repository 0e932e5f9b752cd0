namespace Murrel.Content.Home;

/// <summary>Things to eat, each about a metre big and centred on its origin.</summary>
public static class Treats
{
    private static readonly Color Rind = Color.Hex(0x2E9B52);
    private static readonly Color Flesh = Color.Hex(0xFF5C6E);

    public static Prop Chilli { get; } = new("Chilli", m => m
        .Tube([new(0, 0.3f, 0), new(0.02f, -0.05f, 0), new(0.14f, -0.34f, 0), new(0.36f, -0.46f, 0)], 0.19f, 0.03f, Palette.Cherry)
        .Ball(new(0, 0.42f, 0), new Vector3(0.17f, 0.09f, 0.17f), Palette.Leaf, 8)
        .Tube([new(0, 0.45f, 0), new(-0.02f, 0.6f, 0), new(-0.12f, 0.68f, 0)], 0.04f, 0.035f, Palette.Leaf, 5), Finish.Glossy);

    public static Prop Carrot { get; } = new("Carrot", m => m
        .Tube([new(0, 0.1f, 0), new(0, -0.55f, 0)], t => (0.19f - 0.16f * t * t) * (1 + 0.05f * MathF.Sin(26 * t)), Palette.Orange, 9, 12)
        .Around(5, i => m.Petal(new(0, 0.48f, 0.1f), new(0.08f, 0.27f, 0.05f), new(22, 0, 0), i % 2 == 0 ? Palette.Leaf : Palette.Grass,
            6)));

    public static Prop Orange { get; } = Fruit(Palette.Orange, Palette.Gold);

    public static Prop Plum { get; } = Fruit(Palette.Grape.Darker(0.2f), Palette.Grape);

    public static Prop Peach { get; } = Fruit(Palette.Coral, Palette.Sun.Lighter(0.3f));

    public static Prop Melon { get; } = new("Melon", m => m.Around(14, stripe => m.Surface(
        m.Segments(2, 1),
        m.Segments(10),
        (u, v) => 0.5f * (Vector3.FromHeading(-360f / 14 * u) * Maths.SinDegrees(180 * v)
            + Vector3.Down * 0.92f * Maths.CosDegrees(180 * v)),
        stripe % 2 == 0 ? Rind : Palette.Lime)), Finish.Glossy);

    /// <summary>The lower half, cut side up.</summary>
    public static Prop HalfMelon { get; } = new("HalfMelon", m =>
    {
        m.Lathe(Vector3.Zero, [new(0, -0.46f), new(0.25f, -0.4f), new(0.43f, -0.23f), new(0.5f, 0), new(0.5f, 0), new(0, 0)], Rind, 16);
        m.Disc(new(0, 0.005f, 0), 0.47f, Palette.Cream).Ball(Vector3.Zero, new Vector3(0.42f, 0.08f, 0.42f), Flesh);
        m.Around(9, i => m.Ball(new(0, 0.065f, i % 2 == 0 ? 0.27f : 0.17f), new Vector3(0.022f, 0.015f, 0.04f), Palette.Ink, 5));
    }, Finish.Glossy);

    public static Prop MelonSlice { get; } = new("MelonSlice", m =>
    {
        var arc = Gear.Arc(0.5f, 180, 360);
        using (m.At(new(0, 0.2f, 0)))
        {
            m.Tube(arc, 0.07f, 0.07f, Rind)
                .Cushion(new(0, -0.2f, 0), [.. arc.Select(point => point.XY + new Vector2(0, 0.2f))], 0.26f, Flesh);
            for (var seed = -2; seed <= 2; seed++)
            {
                m.Ball(new(0.13f * seed, -0.26f + 0.03f * seed * seed, 0), new Vector3(0.022f, 0.04f, 0.135f - 0.007f * seed * seed),
                    Palette.Ink, 5);
            }
        }
    }, Finish.Glossy);

    public static Prop Pip { get; } = new("Pip", m => m.Ball(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.2f), Palette.Ink), Finish.Glossy);

    private static Prop Fruit(Color under, Color top) => new("Fruit", m => m
        .Ball(Vector3.Zero, new Vector3(0.47f, 0.43f, 0.47f), Paint.Shaded(under, top))
        .Petal(new(0.15f, 0.46f, 0), new(0.19f, 0.04f, 0.1f), new(0, 0, 25), Palette.Leaf), Finish.Glossy);
}
