/*
 * Supplies the mole game's garden as static props and one ready Diorama. WhackMoleScene places
 * Hole around each mole, hangs Hammer on its grip and adds Scenery in one call, while the fence,
 * pumpkins and carrots reach the stage only through Scenery. Models take y = 0 as the ground, and
 * what must look rooted reaches a little below it.
 */
namespace Murrel.Content.WhackMole;

/// <summary>The vegetable garden that the moles have moved into, and the hammer.</summary>
internal static class Garden
{
    private static readonly Paint Earth = Paint.Shaded(Palette.Soil, Color.Hex(0xB98355)).Mottled(Palette.Soil, 0.3f, 0.4f);

    private static readonly Prop Fence = new("Fence", ModelFence, Finish.Matt);
    private static readonly Prop Pumpkin = new("Pumpkin", m => m
        .Around(6, _ => m.Ball(new(0, 0.36f, 0.22f), new Vector3(0.32f, 0.38f, 0.32f),
            Paint.Shaded(Palette.Orange.Deeper(0.5f), Palette.Orange), 8))
        .Tube([new(0, 0.6f, 0), new(0.08f, 0.88f, 0)], 0.08f, 0.05f, Palette.DeepLeaf, 5));

    /// <summary>
    /// The root is centred on the ground, so its lower half is buried and only a shoulder 0.26 high
    /// shows under the leaves.
    /// </summary>
    private static readonly Prop Carrot = new("Carrot", m => m
        .Ball(Vector3.Zero, new Vector3(0.2f, 0.26f, 0.2f), Palette.Orange, 8)
        .Around(5, _ => m.Leaf(new(0, 0.2f, 0), 0.75f, 0.26f, 72, 50, Paint.ByHeight(0.2f, Palette.DeepLeaf, 0.8f, Palette.Grass))),
        Finish.Undergrowth);

    public static Prop Hole { get; } = new("Hole", ModelHole, Finish.Matt);

    /// <summary>Its head stands on the origin, and its handle points along +x.</summary>
    public static Prop Hammer { get; } = new("Hammer", m => m
        .Cylinder(new(0, 0.1f, 0), 0.5f, 1.2f, Palette.Cherry, 16)
        .Cylinder(Vector3.Zero, 0.58f, 0.28f, Palette.Sun, 16).Cylinder(new(0, 1.12f, 0), 0.58f, 0.28f, Palette.Sun, 16)
        .Rod(new(0, 0.7f, 0), new(2.2f, 0.7f, 0), 0.13f, Palette.Wood).Rod(new(1.6f, 0.7f, 0), new(2.4f, 0.7f, 0), 0.18f, Palette.Sky)
        .Cushion(new(0, 0.7f, -0.48f), Outlines.Star(0.28f), 0.14f, Palette.Cream), Finish.Glossy);

    /// <summary>
    /// Static initialisers run from top to bottom and this one reads Fence, Pumpkin and Carrot, so
    /// they must stay declared above it.
    /// </summary>
    public static Diorama Scenery { get; } = new(new Skybox(), Diorama.Lawn(Palette.Grass, Palette.Lime))
    {
        Props =
        [
            (Fence, 0, 9.4f, 1), (Plants.AppleTree, -5.2f, 12.5f, 1), (Plants.BerryBush, 5.2f, 11, 1.6f), (Plants.Bush, -0.8f, 11.6f, 1.5f),
            (Plants.RoundTree, 5.5f, 17, 1), (Pumpkin, -3.4f, 7, 1.3f), (Pumpkin, -2, 7.8f, 0.85f), (Pumpkin, 2.9f, -5.4f, 0.9f),
            (Plants.Fern, -3.1f, -5.6f, 1), (Plants.Mushroom, 4.4f, 7.4f, 1.2f),
        ],
        Strewn =
        [
            (Carrot, 6, new(-3, 5.5f, 3.6f, 0.2f), 0.9f),
            (Plants.GrassTuft, 6, new(-4, -1.7f, 8, 0.3f), 0.8f), (Plants.GrassTuft, 6, new(-4, 1.4f, 8, 0.3f), 0.8f),
            (Plants.GrassTuft, 7, new(-3.5f, -5.6f, 7, 1), 1), (Plants.GrassTuft, 9, new(-5, 5, 10, 4), 1),
            (Plants.Flowers[0], 6, new(-3, -6.2f, 6, 1.4f), 0.9f), (Plants.Flowers[2], 7, new(-5, 8.4f, 10, 0.6f), 1.3f),
        ],
    };

    private static void ModelHole(MeshBuilder m)
    {
        // Pairs of radius and height, from the outer foot to the inner lip. The pit's outline
        // starts at mound[^1], so the two surfaces meet without a gap if the mound is reshaped.
        // The pit is only a shallow dish, and its paint, darkest at the floor, makes it look deep.
        Vector2[] mound = [new(1.04f, 0), new(0.97f, 0.1f), new(0.86f, 0.15f), new(0.76f, 0.11f)];
        m.Lathe(Vector3.Zero, mound, Earth, 16)
            .Lathe(Vector3.Zero, [mound[^1], new(0.62f, 0.03f), new(0, 0.02f)],
                Paint.ByHeight(0.02f, Color.Hex(0x24140F), 0.2f, Palette.Soil), 16)
            .Around(5, i => m.Lump(new(0.2f * (i % 3), 0.06f, 0.96f), new Vector3(0.17f, 0.13f, 0.14f) * (1 - 0.12f * i), 0.2f, Earth, 6));
    }

    private static void ModelFence(MeshBuilder m)
    {
        // Gives 21 pickets from x = -6.6 to 6.6, within the 14-wide rails. The remainder keeps the
        // sign of i, so odd pickets are 1.28 tall on the left and 1.52 on the right, against 1.4
        // for even ones.
        const int PicketsEachSide = 10;
        for (var i = -PicketsEachSide; i <= PicketsEachSide; i++)
            m.Box(new(i * 0.66f, 0.6f, 0), new(0.42f, 1.4f + 0.12f * (i % 2), 0.1f), Palette.Cream, 0.05f);
        // The rails sit at z = 0.1, just behind the pickets as seen from the camera on the -z
        // side.
        foreach (var height in (float[])[0.35f, 0.9f])
            m.Box(new(0, height, 0.1f), new(14, 0.16f, 0.08f), Palette.Sand, 0);
    }
}
