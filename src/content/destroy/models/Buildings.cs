/*
 * Houses, shops, towers, the clock tower and the factory all pass through Make, which pairs a mesh
 * recipe with the size and health that the rules need. A recipe dresses the walls side by side
 * through EachWall, then adds a roof and whatever stands on it, working upward from the ground at
 * y 0. Roofs, signs and crowns are drawn round their own origin and lifted into place by m.At, so
 * their heights count from there. Sizes are derived from the number of floors, and health grows
 * with it.
 */
using static Murrel.Content.Destroy.Facade;
using static Murrel.Content.Palette;

namespace Murrel.Content.Destroy;

/// <summary>The town's houses, shops and towers.</summary>
internal static class Buildings
{
    private const float Storey = 3.1f;
    private const float GroundFloor = 4;

    /// <summary>
    /// Static initializers run from top to bottom, so these colours have to stay above the lists
    /// that use them.
    /// </summary>
    private static readonly Color Butter = Color.Hex(0xFFE48C), Peach = Color.Hex(0xFFBE9A), Rose = Color.Hex(0xFFB3CF);
    private static readonly Color Lilac = Color.Hex(0xC9B2F7), Powder = Color.Hex(0xA5DBFA), Spearmint = Color.Hex(0xA5EBC8);
    private static readonly Color Brick = Color.Hex(0xF28268);

    public static IReadOnlyList<Building> Houses { get; } =
    [
        House(Butter, Cherry, 1), House(Powder, Ocean, 2), House(Rose, Grape, 1), House(Cream, Teal, 2), House(Spearmint, Coral, 1),
        House(Peach, Leaf, 2), House(Lilac, Orange, 1),
    ];

    public static IReadOnlyList<Building> Shops { get; } =
    [
        Shop(Rose, Cherry, 1, Doughnut), Shop(Spearmint, Teal, 2, IceCream), Shop(Butter, Leaf, 1, m => Sign(m, Trinkets.Apple)),
        Shop(Powder, Ocean, 2, m => Sign(m, Trinkets.BeachBall)), Shop(Lilac, Grape, 1, m => Sign(m, Trinkets.Star)),
        Shop(Cream, Coral, 2, m => Sign(m, Trinkets.Heart)), Shop(Peach, Orange, 1, Burger),
    ];

    public static IReadOnlyList<Building> Towers { get; } =
    [
        Tower(Powder, Ocean, 4, Mast), Tower(Peach, Coral, 3, Dome), Tower(Lilac, Grape, 4, Spire), Tower(Butter, Orange, 3, Mast),
        Tower(Spearmint, Teal, 4, Dome),
    ];

    public static Building ClockTower { get; } = Make("ClockTower", new(6.5f, 13, 6.5f), 80, Cream, Teal, Belfry);

    public static Building Factory { get; } = Make("Factory", new(13, 6, 10), 60, Brick, Slate, Works);

    public static IEnumerable<Building> All => [.. Houses, .. Shops, .. Towers, ClockTower, Factory];

    /// <summary>
    /// The same size shapes the walls and is stored in the Building, so the two cannot drift apart.
    /// </summary>
    private static Building Make(string name, Vector3 size, float health, Color wall, Color trim, Action<MeshBuilder, Vector3> dress) =>
        new(new Prop(name, m =>
        {
            dress(m, size);
            Walls(m, size, wall);
        }, Finish.Matt), size, health, wall, trim);

    /// <summary>
    /// One storey gives a height of 4.3 and a health of 20, two give 7.4 and 40: one blow or two.
    /// </summary>
    private static Building House(Color wall, Color roof, int storeys) =>
        Make("House", new(8, 1.2f + Storey * storeys, 7.5f), 20 * storeys, wall, roof, (m, size) =>
        {
            EachWall(m, size, (side, width) =>
            {
                if (side == 0)
                    Door(m, 0, roof);
                // The wall with the door spreads its pair of windows as if it were 3 wider, to
                // clear the doorway. The upper storey does the same and stays in line.
                for (var storey = 0; storey < storeys; storey++)
                    Windows(m, side == 0 ? width + 3 : width, 2.3f + Storey * storey, 2, arched: true);
            });
            // The roof starts 0.3 below the top of the walls, so that no gap shows.
            using (m.At(Vector3.Up * (size.Y - 0.3f)))
                GabledRoof(m, size, wall.Lighter(0.15f), roof);
        });

    private static void GabledRoof(MeshBuilder m, Vector3 size, Color wall, Color roof)
    {
        const float Pitch = 38;
        const int Courses = 3;
        // Half the width is the level side of a right-angled triangle, slope its long side and
        // rise its height. For a width of 8: 4 / cos 38° is about 5.08, and the rise about 3.13.
        var slope = size.X / 2 / Maths.CosDegrees(Pitch);
        var rise = slope * Maths.SinDegrees(Pitch);
        m.Mirrored(() =>
        {
            // From the ridge, the tilt makes local x run down the slope; Mirrored adds the other
            // half.
            using (m.At(new(0, rise + 0.2f, 0), new(0, 0, -Pitch)))
            {
                for (var course = 0; course < Courses; course++)
                {
                    // The slope and 0.9 of eaves are shared among the courses, about 1.99 each
                    // here. Slabs are 0.2 wider than that and each lies 0.12 deeper than the one
                    // above, so they overlap like shingles.
                    var width = (slope + 0.9f) / Courses;
                    m.Slab(new((course + 0.5f) * width, 0.15f - 0.12f * course, 0), new(width + 0.2f, 0.6f, size.Z + 1.3f),
                        roof.Lighter(0.2f - 0.1f * course), 0.22f);
                }
            }
        });
        // Covers the joint where the two halves meet.
        m.Rod(new(0, rise + 0.45f, -size.Z / 2 - 0.4f), new(0, rise + 0.45f, size.Z / 2 + 0.4f), 0.42f, roof.Deeper(0.2f), 6);
        m.Slab(new(2.2f, rise, 1.5f), new(1.1f, 2.8f, 1.1f), Brick, 0.12f);
        m.Box(new(2.2f, rise + 1.4f, 1.5f), new(1.45f, 0.4f, 1.45f), Cream, 0);
        m.Around(2, _ =>
        {
            // Set 0.02 behind the face of the wall, because two surfaces in one plane would
            // flicker where they overlap.
            using (m.At(new(0, 0, -size.Z / 2 + 0.02f)))
            {
                Window(m, new(0, 1.3f), new(1, 1.1f), arched: true);
                // The width shrinks with v: size.X across at the bottom, nothing at the height of
                // the ridge, which makes a triangle.
                m.Surface(1, 1, (u, v) => new((u - 0.5f) * size.X * (1 - v), rise * v, 0), wall);
            }
        });
    }

    /// <summary>
    /// One upper floor gives a height of 6.8 and a health of 40, two give 9.9 and 60.
    /// </summary>
    private static Building Shop(Color wall, Color trim, int upperFloors, Action<MeshBuilder> sign) =>
        Make("Shop", new(12, GroundFloor + Storey * upperFloors - 0.3f, 10), 20 + 20 * upperFloors, wall, trim, (m, size) =>
        {
            EachWall(m, size, (side, width) =>
            {
                ShopFront(m, width, trim, hasDoor: side % 2 == 0);
                for (var floor = 0; floor < upperFloors; floor++)
                    Windows(m, width, GroundFloor + 1.3f + Storey * floor, side % 2 == 0 ? 4 : 3, arched: true);
            });
            FlatRoof(m, size, trim);
            using (m.At(Vector3.Up * (size.Y + 0.4f)))
                sign(m);
        });

    private static void ShopFront(MeshBuilder m, float width, Color trim, bool hasDoor)
    {
        if (hasDoor)
            Door(m, 0, trim);
        // The windows move outward to leave room for a door: at a width of 12 their centres are
        // 3.36 from the middle, and their inner edges 1.76. Without a door, at a width of 10, the
        // centres are at 2.2.
        m.Mirrored(() => Window(m, new(width * (hasDoor ? 0.28f : 0.22f), 1.9f), new(3.2f, 1.9f)));
        Awning(m, new(0, GroundFloor, 0), width - 1, 1.4f, trim);
    }

    private static void FlatRoof(MeshBuilder m, Vector3 size, Color trim)
    {
        m.Quad(new(0, size.Y + 0.15f, 0), Vector3.Right * size.X / 2, Vector3.Forward * size.Z / 2, trim.Lighter(0.62f));
        // The rim reaches from 0.3 below the top of the wall to 0.6 above it, hiding the edge of
        // the roof and standing 0.45 proud of it. The extra width closes the corners.
        EachWall(m, size, (_, width) => m.Slab(new(0, size.Y + 0.15f, 0.1f), new(width + 0.7f, 0.9f, 0.9f), trim, 0.3f));
    }

    private static void Sign(MeshBuilder m, Prop thing)
    {
        // Enlarges a trinket to the size of a shop sign. A distant building takes the trinket's
        // far mesh too, which keeps its own far mesh light.
        using (m.At(new(0, 1.8f, 0), scale: 4.4f))
            m.Add(m.IsDistant ? thing.FarMesh : thing.Mesh);
    }

    private static void Doughnut(MeshBuilder m)
    {
        using (m.At(new(0, 2.2f, 0), new(-75, 0, 0)))
        {
            m.Ring(default, 1.6f, 0.85f, Wood).Ring(new(0, 0.25f, 0), 1.6f, 0.76f, Pink);
            // Seven sprinkles, alternately 1.45 and 1.75 from the centre, on either side of the
            // ring's middle line at 1.6.
            m.Around(7, i => m.Ball(new(0, 0.92f, 1.45f + 0.3f * (i % 2)), 0.17f, Palette.Candy[i], 5));
        }
    }

    /// <summary>
    /// The cone begins 0.3 below its origin, which puts its foot just under the surface of the
    /// roof. The scoops and the cherry overlap, so the stack has no gaps.
    /// </summary>
    private static void IceCream(MeshBuilder m) => m
        .Lathe(default, [new(0.5f, -0.3f), new(1.35f, 1.9f)], Wood)
        .Ball(new(0, 2.3f, 0), new Vector3(1.6f, 1.2f, 1.6f), Pink)
        .Ball(new(0, 3.5f, 0), 1.05f, Cream)
        .Ball(new(0, 4.7f, 0), 0.36f, Cherry, 7);

    /// <summary>
    /// Layers from the bottom up, each starting about where the last one ends. The square slice's
    /// corners reach about 3.04 from the middle and stick out beyond the round layers.
    /// </summary>
    private static void Burger(MeshBuilder m) => m
        .Cylinder(default, 2.3f, 0.8f, Wood)
        .Cylinder(new(0, 0.8f, 0), 2.5f, 0.65f, Soil)
        .Box(new(0, 1.5f, 0), new(4.3f, 0.14f, 4.3f), Sun, 0)
        .Cylinder(new(0, 1.55f, 0), 2.55f, 0.3f, Lime)
        .Lathe(default, [new(2.4f, 1.85f), new(2.2f, 2.7f), new(1.3f, 3.3f), new(0, 3.5f)], Wood);

    /// <summary>
    /// Three floors above the ground floor give a height of 13.3 and a health of 60, four give 16.4
    /// and 80.
    /// </summary>
    private static Building Tower(Color wall, Color trim, int floors, Action<MeshBuilder, Color> crown) =>
        Make("Tower", new(10.5f, GroundFloor + Storey * floors, 10.5f), 20 * floors, wall, trim, (m, size) =>
        {
            EachWall(m, size, (_, width) =>
            {
                Door(m, 0, trim);
                Windows(m, width + 3, 2, 2);
                for (var floor = 0; floor < floors; floor++)
                    Windows(m, width, GroundFloor + 1.5f + Storey * floor, 3);
            });
            m.Slab(new(0, GroundFloor - 0.2f, 0), new(size.X + 0.7f, 0.6f, size.Z + 0.7f), trim, 0.2f);
            FlatRoof(m, size, trim);
            // Crowns stand at the top of the walls, 0.15 below the roof's surface, so that their
            // feet are sunk into it.
            using (m.At(Vector3.Up * size.Y))
                crown(m, trim);
        });

    private static void Mast(MeshBuilder m, Color trim) => m
        .Slab(new(0, 1, 0), new(5.5f, 2, 5.5f), trim.Lighter(0.3f), 0.4f)
        .Rod(default, new(0, 4, 0), 0.16f, Snow, 5)
        .Ball(new(0, 4, 0), 0.5f, Cherry, 8);

    /// <summary>
    /// Pairs of radius and height, from the rim up; the last radius of 0 closes the top.
    /// </summary>
    private static void Dome(MeshBuilder m, Color trim) => m
        .Lathe(default, [new(3.9f, 0), new(3.7f, 1.5f), new(2.7f, 2.9f), new(1.2f, 3.6f), new(0, 3.8f)], trim.Lighter(0.25f), 14)
        .Ball(new(0, 4.1f, 0), 0.55f, Sun, 8);

    private static void Spire(MeshBuilder m, Color trim) => m
        .Cone(default, 4.2f, 4.4f, trim.Lighter(0.2f), 12)
        .Ball(new(0, 4.4f, 0), 0.55f, Sun, 8);

    private static void Belfry(MeshBuilder m, Vector3 size)
    {
        EachWall(m, size, (_, width) =>
        {
            Door(m, 0, Teal);
            Windows(m, width, 5.6f, 2, arched: true);
            // Lays the dial against the wall: local y now points outward and local z up. Rim, face
            // and hands lie at 0.25, 0.3 and 0.35, each a little in front of the last. At a height
            // of 10.3 the dial clears both coral bands.
            using (m.At(new(0, 10.3f, 0), new(-90, 0, 0)))
            {
                m.Cylinder(default, 2.1f, 0.25f, Gold, 16).Disc(new(0, 0.3f, 0), 1.7f, Snow);
                m.Rod(new(0, 0.35f, 0), new(0, 0.35f, 1.3f), 0.12f, Ink, 4).Rod(new(0, 0.35f, 0), new(0.9f, 0.35f, -0.3f), 0.14f, Ink, 4);
            }
        });
        m.Slab(new(0, 7.5f, 0), new(7.1f, 0.5f, 7.1f), Coral, 0.2f).Slab(new(0, size.Y, 0), new(7.6f, 0.8f, 7.6f), Coral, 0.3f);
        m.Cone(new(0, size.Y + 0.3f, 0), 3.8f, 4.6f, Teal).Ball(new(0, size.Y + 5, 0), 0.55f, Gold, 8);
    }

    private static void Works(MeshBuilder m, Vector3 size)
    {
        EachWall(m, size, (side, width) =>
        {
            Windows(m, width, 4.4f, 4);
            // Even sides get a shutter of five slats, each as high as the step between them, so
            // they join into one; odd sides get none.
            for (var slat = 0; slat < (side % 2 == 0 ? 5 : 0); slat++)
                Pane(m, new(0, 0.3f + 0.55f * slat), new(5, 0.55f), 4, slat % 2 == 0 ? Sun : Cream);
        });
        // Three vaults set 4.2 apart, twice their radius, so that they touch; together they span
        // 12.6 of the 13.
        for (var vault = -1; vault <= 1; vault++)
            m.Rod(new(vault * 4.2f, size.Y - 0.3f, -3), new(vault * 4.2f, size.Y - 0.3f, 3), 2.1f, Powder, 10);
        // The chimney narrows from 1.15 to 0.94 in four bands, each 0.05 higher than the step, so
        // that they overlap.
        for (var band = 0; band < 4; band++)
            m.Cylinder(new(4.2f, size.Y + 1.6f * band, 2.5f), 1.15f - 0.07f * band, 1.65f, band % 2 == 0 ? Snow : Cherry, 10);
    }
}
