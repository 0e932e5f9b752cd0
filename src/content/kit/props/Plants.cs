/*
 * Describes plants as props, put together from a few shared builders that add shapes to a
 * MeshBuilder and mostly return it for chaining. Broadleaf and Shrub serve plain and fruiting
 * plants, ScalyTrunk and Fronds make both palm and cycad, and Blades makes tufts and reeds. Fronds
 * and Blades draw from the builder's random numbers, so adding or reordering draws changes the
 * shapes that come after. Several builders leave out parts or use fewer when the builder's detail
 * is low.
 */
namespace Murrel.Content;

/// <summary>Trees and undergrowth. Each stands on its origin; trees are four to six metres tall.</summary>
public static class Plants
{
    /// <summary>
    /// Kept above the props, since their builders read it and an unset Paint cannot be called.
    /// </summary>
    private static readonly Paint Foliage = Paint.Shaded(Palette.DeepLeaf, Color.Hex(0x8AD652)).Mottled(Palette.Leaf, 0.8f, 0.4f);

    public static Prop RoundTree { get; } = new("RoundTree", m => Broadleaf(m, Foliage), Finish.Tree);

    public static Prop BlossomTree { get; } =
        new("BlossomTree", m => Broadleaf(m, Paint.Shaded(Color.Hex(0xD9609C), Color.Hex(0xFFCFE4))), Finish.Tree);

    public static Prop GoldenTree { get; } =
        new("GoldenTree", m => Broadleaf(m, Paint.Shaded(Color.Hex(0xDD6B2C), Color.Hex(0xFFD24D))), Finish.Tree);

    /// <summary>
    /// The apples' ellipsoid is 1.85 m wide to each side, just short of the outer leaves at about
    /// 1.91, so the fruit sits half sunk in the crown.
    /// </summary>
    public static Prop AppleTree { get; } =
        new("AppleTree", m => Berries(Broadleaf(m, Foliage), new(0f, 3.2f, 0f), new(1.85f, 1.3f, 1.85f), 0.17f), Finish.Tree);

    public static Prop Pine { get; } = new("Pine", m => Conifer(m, Color.Hex(0x4FB068)), Finish.Tree);

    public static Prop Palm { get; } = new("Palm", PalmTree, Finish.Fronds);

    /// <summary>A squat, scaly trunk under a crown of fronds, two metres tall.</summary>
    public static Prop Cycad { get; } = new("Cycad", CycadTree, Finish.Fronds);

    public static Prop Bush { get; } = new("Bush", m => Shrub(m), Finish.Tree);

    public static Prop BerryBush { get; } =
        new("BerryBush", m => Berries(Shrub(m), new(0f, 0.4f, 0f), new(0.74f, 0.58f, 0.7f), 0.07f), Finish.Tree);

    public static Prop Fern { get; } =
        new("Fern", m => Fronds(m, Vector3.Zero, count: 9, length: 1.15f, width: 0.34f, lobes: 6), Finish.Undergrowth);

    /// <summary>Big, smooth jungle leaves on stalks.</summary>
    public static Prop BigLeaves { get; } = new("BigLeaves", JungleLeaves, Finish.Undergrowth);

    public static Prop GrassTuft { get; } = new("GrassTuft", m => Blades(m, 6, 0.42f, Palette.Leaf, Palette.Lime), Finish.Undergrowth);

    public static Prop DryTuft { get; } = new("DryTuft", m => Blades(m, 6, 0.5f, Color.Hex(0xC2A04A), Palette.Sand), Finish.Undergrowth);

    public static Prop Reeds { get; } = new("Reeds", Bulrushes, Finish.Undergrowth);

    public static Prop Cactus { get; } = new("Cactus", ArmedCactus);

    public static Prop Mushroom { get; } = new("Mushroom", m => Toadstool(m, Palette.Cherry));

    /// <summary>
    /// The pad is added first, and the builder it returns goes on to Bloom. The heart of the flower
    /// reaches down to about 0.033 m, just clear of the pad's top at 0.03.
    /// </summary>
    public static Prop LilyPad { get; } =
        new("LilyPad", m => Bloom(m.Cylinder(Vector3.Zero, 0.45f, 0.03f, Palette.Leaf), new(0.1f, 0.08f, 0f), 0.18f, Palette.Pink));

    /// <summary>Knee-high flowers: white, yellow, pink, violet and red.</summary>
    public static IReadOnlyList<Prop> Flowers { get; } =
        [.. ((Color[])[Palette.Snow, Palette.Sun, Palette.Pink, Palette.Grape, Palette.Cherry]).Select(Flower)];

    /// <summary>A trunk under a cloud of leaves in any paint.</summary>
    public static MeshBuilder Broadleaf(MeshBuilder m, Paint leaves)
    {
        var bark = Paint.ByHeight(0f, Palette.Bark, 2.4f, Palette.Soil);
        // The fourth power keeps the flare at the foot: the radius is 0.48 at the bottom but
        // already about 0.24 halfway up. The trunk starts 10 cm underground, and its top ends
        // inside the leaves.
        m.Tube(
            [new(0f, -0.1f, 0f), new(0.1f, 1.2f, 0f), new(-0.05f, 2.6f, 0f)],
            t => 0.22f + 0.26f * MathF.Pow(1f - t, 4f),
            bark,
            8,
            m.Segments(5, 2));
        m.Lump(new(0f, 3.55f, 0f), new(1.35f, 1.2f, 1.35f), 0.1f, leaves);
        // Heights repeat after three, at 2.75, 2.97 and 3.19 m, so the ring of five is uneven. The
        // lumps overlap the big one in the middle, which leaves no holes in the crown.
        m.Around(5, i => m.Lump(new(0f, 2.75f + 0.22f * (i % 3), 1.05f), new(0.9f, 0.74f, 0.86f), 0.12f, leaves, 10));
        // The side branch is the first thing to go at low detail; the outline hardly depends on
        // it.
        return m.Detail < 0.75f
            ? m
            : m.Tube([new(0.05f, 1.3f, 0f), new(0.55f, 1.8f, -0.1f), new(0.8f, 2.5f, -0.2f)], 0.14f, 0.09f, bark, 6);
    }

    /// <summary>A crown of arching, lobed fronds.</summary>
    public static MeshBuilder Fronds(MeshBuilder m, Vector3 heart, int count, float length, float width, int lobes)
    {
        // Colour follows the distance from the origin and is fully light at about 77% of the
        // nominal length.
        var green = new Paint((point, _) => Maths.Lerp(Palette.DeepLeaf, Color.Hex(0x86D455), point.Length() / length * 1.3f));
        // Moving the builder to the heart lets the fronds start at zero, which the paint above
        // relies on. Steep and flatter fronds alternate, and one random number for each varies its
        // length.
        using (m.At(heart))
            return m.Around(count, i =>
                m.Leaf(Vector3.Zero, length * m.Rng.Range(0.85f, 1.1f), width, i % 2 == 0 ? 48f : 76f, 95f, green, lobes));
    }

    public static MeshBuilder Toadstool(MeshBuilder m, Color cap)
    {
        m.Lathe(Vector3.Zero, [new(0.1f, 0f), new(0.11f, 0.07f), new(0.075f, 0.26f)], Palette.Cream, 8);
        // The profile begins and ends on the axis, so the cap is closed. Its underside is lower
        // than the top of the stem at 0.26, which hides the joint.
        m.Lathe(
            Vector3.Zero,
            [new(0f, 0.25f), new(0.22f, 0.22f), new(0.26f, 0.27f), new(0.21f, 0.37f), new(0.11f, 0.43f), new(0f, 0.45f)],
            cap);
        // Spots alternate between a low, wide place and a high, narrow one. Their centres lie
        // inside the cap, so only a shallow bump shows; they must move if the profile does.
        return m.Around(5, i => m.Ball(i % 2 == 0 ? new(0f, 0.33f, 0.205f) : new(0f, 0.405f, 0.115f), 0.042f, Palette.Cream, 6));
    }

    private static void Conifer(MeshBuilder m, Color top)
    {
        m.Tube([Vector3.Zero, new(0f, 1.4f, 0f)], 0.3f, 0.2f, Palette.Bark, 6);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers are 1.05 m apart but 1.75 m tall, so one covers the tip of the tier below by
            // 0.7 m. The feet are at 0.9, 1.95, 3 and 4.05 m, which puts the top at 5.8 m.
            var (foot, radius) = (0.9f + 1.05f * tier, 1.65f - 0.33f * tier);
            Vector2[] skirt = [new(0f, 0.2f), new(radius * 0.85f, 0f), new(radius, 0.2f), new(radius * 0.5f, 0.95f), new(0f, 1.75f)];
            // The paint sees heights with the foot included, so both stops are counted from it and
            // the dark-to-light ramp starts afresh in every tier.
            m.Lathe(new(0f, foot, 0f), skirt, Paint.ByHeight(foot, Color.Hex(0x1C6B50), foot + 0.7f, top), 10);
        }
    }

    private static void PalmTree(MeshBuilder m)
    {
        // Trunk, fronds and nuts all take their place from this point, so moving it moves them
        // together.
        Vector3 crown = new(0.8f, 4.4f, 0f);
        ScalyTrunk(m, [Vector3.Zero, new(0.15f, 2.2f, 0f), crown], 0.28f, 0.17f, rings: 7);
        Fronds(m, crown, count: 10, length: 2.6f, width: 0.85f, lobes: 7);
        using (m.At(crown))
            m.Around(3, _ => m.Ball(new(0f, -0.18f, 0.26f), 0.19f, Palette.Soil, 7));
    }

    private static void CycadTree(MeshBuilder m)
    {
        Vector3 crown = new(0f, 1f, 0f);
        ScalyTrunk(m, [Vector3.Zero, crown * 0.85f], 0.36f, 0.27f, rings: 3);
        Fronds(m, crown, count: 11, length: 1.6f, width: 0.46f, lobes: 7);
    }

    /// <summary>
    /// A tapering trunk whose radius swells and snaps back once for every ring.
    /// </summary>
    private static void ScalyTrunk(MeshBuilder m, Vector3[] line, float footRadius, float topRadius, int rings)
    {
        // A level normal gives an even mix, and a tilt of 0.25 upwards or downwards gives pure
        // Wood or pure Bark, which brings out the edges of the scales.
        var bark = new Paint((_, normal) => Maths.Lerp(Palette.Bark, Palette.Wood, 0.5f + 2f * normal.Y));
        // A ring needs about three lengths for its swelling to show, so seven rings take 21. At
        // low detail three serve the whole trunk.
        var lengths = m.Detail < 0.75f ? 3 : 3 * rings;
        // Within a ring the factor climbs from about 0.88 towards 1.18, then drops. The 0.01 keeps
        // points on a ring's border from rounding down into the ring before, where they would get
        // the wide end instead of the narrow one.
        m.Tube(line, t => Maths.Lerp(footRadius, topRadius, t) * (0.88f + 0.3f * Maths.Repeat(t * rings + 0.01f, 1f)), bark, 7, lengths);
    }

    private static MeshBuilder Shrub(MeshBuilder m) => m
        .Lump(new(0f, 0.48f, 0f), new(0.55f, 0.52f, 0.55f), 0.12f, Foliage, 10)
        .Around(4, i => m.Lump(new(0f, 0.24f + 0.07f * (i % 2), 0.42f), new(0.4f, 0.34f, 0.38f), 0.12f, Foliage, 8));

    private static void Berries(MeshBuilder m, Vector3 center, Vector3 reach, float radius)
    {
        // Successive berries are this many degrees apart round the plant, so the twelve do not
        // line up in columns.
        const float GoldenAngle = 137.5f;
        // The pitch goes from 18 to -48 degrees in steps of six. The unit direction is then
        // stretched by the reach, which puts the berries on an ellipsoid.
        for (var i = 0; i < 12; i++)
            m.Ball(center + reach * (Rotations.Euler(18f - 6f * i, GoldenAngle * i, 0f) * Vector3.Forward), radius, Palette.Cherry, 7);
    }

    private static void JungleLeaves(MeshBuilder m) => m.Around(6, i =>
    {
        // Low joints further out alternate with high ones closer in, so the big leaves do not hide
        // one another. Stalk and leaf both use the joint and stay connected.
        var joint = i % 2 == 0 ? new Vector3(0f, 0.45f, 0.25f) : new(0f, 0.85f, 0.15f);
        m.Tube([Vector3.Zero, joint], 0.03f, 0.02f, Palette.Leaf, 4);
        m.Leaf(joint, 0.95f, 0.62f, 45f, 85f, Paint.ByHeight(0.4f, Palette.DeepLeaf, 1.15f, Color.Hex(0x62C862)));
    });

    /// <summary>
    /// The number of blades follows the detail. Tips reach their full colour at 80% of the height,
    /// so the shortest blades, at 70%, stay a little darker in the mix.
    /// </summary>
    private static MeshBuilder Blades(MeshBuilder m, int count, float height, Color root, Color tip) => m.Around(m.Segments(count), _ =>
        m.Leaf(
            new(0f, 0f, 0.04f),
            height * m.Rng.Range(0.7f, 1.15f),
            0.07f,
            m.Rng.Range(72f, 88f),
            45f,
            Paint.ByHeight(0f, root, height * 0.8f, tip)));

    private static void Bulrushes(MeshBuilder m) => Blades(m, 7, 1.15f, Palette.DeepLeaf, Palette.Grass).Around(3, i =>
    {
        Vector3 head = new(0f, 1.05f + 0.16f * i, 0.2f);
        // Scaling the head continues the line from the origin, so the brown spike runs on straight
        // from its stalk. This holds only while the stalk starts at zero.
        m.Rod(Vector3.Zero, head, 0.014f, Palette.Leaf, 3).Rod(head, head * 1.16f, 0.045f, Palette.Soil, 6);
    });

    private static void ArmedCactus(MeshBuilder m)
    {
        var skin = Paint.ByHeight(0f, Palette.DeepLeaf, 2f, Color.Hex(0x6CC96E));
        m.Rod(Vector3.Zero, new(0f, 1.9f, 0f), 0.3f, skin, 10);
        // Both arms begin on the axis, inside the trunk, so their open starts are hidden.
        m.Tube([new(0f, 0.8f, 0f), new(0.58f, 0.92f, 0f), new(0.68f, 1.5f, 0f)], 0.19f, 0.18f, skin);
        m.Tube([new(0f, 1.1f, 0f), new(-0.52f, 1.2f, 0f), new(-0.6f, 1.65f, 0f)], 0.17f, 0.16f, skin);
        // The height is the rod's end at 1.9 plus its radius of 0.3; keep the three in step.
        Bloom(m, new(0f, 2.2f, 0f), 0.18f, Palette.Pink);
    }

    private static Prop Flower(Color petals) => new("Flower", m =>
    {
        Vector3 head = new(0.03f, 0.4f, -0.03f);
        m.Rod(Vector3.Zero, head, 0.012f, Palette.Leaf, 3).Around(2, _ => m.Leaf(Vector3.Zero, 0.26f, 0.1f, 55f, 60f, Palette.Leaf));
        // Tilting about the head turns the blossom without parting it from the stem.
        using (m.At(head, new(-35f, 0f, 0f)))
            Bloom(m, new(0f, 0.01f, 0f), 0.13f, petals);
    }, Finish.Undergrowth);

    private static void Bloom(MeshBuilder m, Vector3 center, float radius, Color petals)
    {
        using (m.At(center))
        {
            // Petals span from 0.12 to 1.04 of the radius, so their inner ends lie under the
            // heart, which is 0.32 wide to each side.
            m.Around(5, _ => m.Ball(new(0f, 0f, radius * 0.58f), new Vector3(0.36f, 0.13f, 0.46f) * radius, petals, 6));
            // Yellow petals get an orange heart, as a yellow one would not stand out.
            m.Ball(Vector3.Zero, new Vector3(0.32f, 0.26f, 0.32f) * radius, petals == Palette.Sun ? Palette.Orange : Palette.Sun, 6);
        }
    }
}
