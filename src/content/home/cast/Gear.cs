/*
 * Holds the props as modelling recipes: each Prop gets a name, a function that builds its mesh on
 * a MeshBuilder and, where wanted, a finish or material. Parts are placed from the prop's own
 * origin, which may be a foot, a hinge or a centre, so moving the parts also moves the prop
 * wherever it is used. An m.At frame in a using block shifts, turns or scales what is added until
 * the block ends. Some recipes add meshes from elsewhere, such as Plants, Trinkets, Landforms and
 * Critters.Shell, and change along with them. Arc, Clam and CloudOf hold the shapes that several
 * props share.
 */
namespace Murrel.Content.Home;

/// <summary>The things that the jokes are played with, each about a metre big unless it says otherwise.</summary>
public static class Gear
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Bubble reads this field in its own, so the
    /// field must stay above Bubble or it would be read before it is set.
    /// </summary>
    private static readonly Material Soap = new() { Blending = Blending.Transparent, Gloss = 1, Rim = 1, Emission = new(0.3f, 0.3f, 0.3f) };

    /// <summary>What is left of a bush without its leaves. Its fork is 0.55 m up.</summary>
    public static Prop BareBush { get; } = new("BareBush", m => m
        .Tube([Vector3.Zero, new(0, 0.5f, 0)], 0.06f, 0.045f, Palette.Bark)
        .Around(5, i => m
            .Tube([new(0, 0.2f + 0.06f * i, 0), new(0, 0.45f + 0.03f * i, 0.3f), new(0, 0.7f + 0.05f * i, 0.42f)], 0.035f, 0.015f,
                Palette.Bark, 5)
            .Rod(new(0, 0.45f + 0.03f * i, 0.3f), new(0.14f, 0.55f, 0.5f), 0.014f, Palette.Bark, 4)));

    public static Prop FlowerBush { get; } = new("FlowerBush", m =>
    {
        m.Add(Plants.Bush);
        // The angles below divide by this count, so seven blossoms spread over nearly the same
        // height as sixteen, only more thinly.
        var blossoms = m.Detail > 1 ? 16 : 7;
        for (var i = 0; i < blossoms; i++)
        {
            // Each blossom is turned 137.5 degrees further round, the golden angle, so that none
            // stands straight above the one before. The pitch climbs from 8 degrees below level to
            // 67 above it with sixteen blossoms. Multiplying the direction by (0.72, 0.58, 0.7)
            // puts it on an egg-shaped surface round (0, 0.4, 0), so heights run from about 0.32
            // to 0.93.
            var outward = Rotations.Euler(8 - 80f * i / blossoms, 137.5f * i, 0);
            using (m.At(new Vector3(0, 0.4f, 0) + outward * Vector3.Forward * new Vector3(0.72f, 0.58f, 0.7f), outward, Vector3.One))
                m.Cushion(Vector3.Zero, Outlines.Blossom(0.13f), 0.05f, i % 3 == 0 ? Palette.Snow : Palette.Pink)
                    .Ball(Vector3.Zero, 0.045f, Palette.Sun, 5);
        }
    });

    /// <summary>A small cloud with a face, round its origin.</summary>
    public static Prop KindCloud { get; } = CloudOf(Color.Hex(0xD3E2F7), Color.White, smile: 0.04f);

    public static Prop CandyCloud { get; } = CloudOf(Palette.Pink, Palette.Pink.Lighter(0.65f), smile: 0.04f);

    public static Prop CrossCloud { get; } = CloudOf(Palette.Ink, Palette.Stone, smile: -0.05f);

    /// <summary>It strikes down from its origin.</summary>
    public static Prop Lightning { get; } = new("Lightning", m => m
        .Tube([Vector3.Zero, new(-0.16f, -0.42f, 0)], 0.07f, 0.06f, Palette.Sun, 5)
        .Rod(new(-0.16f, -0.42f, 0), new(0.12f, -0.46f, 0), 0.06f, Palette.Sun, 5)
        .Tube([new(0.12f, -0.46f, 0), new(-0.04f, -1, 0)], 0.06f, 0.01f, Palette.Sun, 5), Finish.Luminous);

    /// <summary>An arch standing on its origin, two metres wide.</summary>
    public static Prop Rainbow { get; } = new("Rainbow", m =>
    {
        Color[] bands = [Palette.Cherry, Palette.Orange, Palette.Sun, Palette.Lime, Palette.Sky, Palette.Grape];
        // The radii go from 1 down to 0.7 in steps of 0.06. Each tube is 0.07 thick, so neighbours
        // overlap and leave no gap. Arc gives nine points, here one every 22.5 degrees.
        foreach (var (band, color) in bands.Index())
            m.Tube(Arc(1 - 0.06f * band, 0, 180), 0.035f, 0.035f, color, 5);

        // The clouds hide the ends of the tubes: x = 0.85 is midway between the outermost band at
        // 1 and the innermost at 0.7.
        m.Mirrored(() => m.Ball(new(0.85f, 0, 0), new Vector3(0.28f, 0.15f, 0.16f), Color.White)
            .Ball(new(0.8f, 0.1f, 0), 0.15f, Color.White));
    }, Finish.Luminous);

    /// <summary>Three balloons whose strings meet at the origin, 1.6 m tall.</summary>
    public static Prop Balloons { get; } = new("Balloons", m =>
    {
        foreach (var (lean, color) in ((float, Color)[])[(-20, Palette.Sun), (20, Palette.Sky), (0, Palette.Cherry)])
        {
            // Turning and scaling about the origin keeps the lower ends of the strings together
            // there. The middle balloon tips 8 degrees forward at full size, and the outer two tip
            // 6 degrees back at 0.88, which keeps the three from running into each other.
            using (m.At(Vector3.Zero, new(lean == 0 ? 8 : -6, 0, lean), lean == 0 ? 1 : 0.88f))
            {
                m.Rod(Vector3.Zero, new(0, 0.85f, 0), 0.008f, Palette.Cream, 3)
                    .Cone(new(0, 0.8f, 0), 0.05f, 0.1f, color, 6)
                    .Ball(new(0, 1.22f, 0), new Vector3(0.31f, 0.37f, 0.31f), color, 14);
            }
        }
    }, Finish.Glossy);

    /// <summary>
    /// SoapFilm paints the alpha into the mesh from the normal's z, from 0.07 in the middle to 0.82
    /// at the rim. It does not follow the camera, so the bubble has to be shown with its z axis
    /// towards the viewer.
    /// </summary>
    public static Prop Bubble { get; } = new("Bubble", m => m
        .Ball(Vector3.Zero, 0.5f, new Paint(SoapFilm), 22)
        .Petal(new(0.22f, 0.27f, 0.37f), new(0.09f, 0.045f, 0.01f), new(-30, 30, -40), Color.White.WithAlpha(0.85f)), Soap);

    public static Prop Bubbles { get; } = new("Bubbles", m =>
    {
        var soap = Paint.Shaded(Palette.Sky, Palette.Snow);
        // The balls stand just clear of each other: the second is about 0.81 from the first, and
        // their radii add up to 0.76.
        m.Ball(Vector3.Zero, 0.5f, soap, 20).Ball(new(0.55f, 0.6f, 0), 0.26f, soap, 14).Ball(new(-0.3f, 0.75f, 0), 0.16f, soap);
    });

    /// <summary>A beach ball with no air left in it.</summary>
    public static Prop FlatBall { get; } = new("FlatBall", m =>
    {
        // The squash is about the origin, so whatever lies at height 0 stays there and everything
        // else comes down to 0.3 of its height.
        using (m.At(Vector3.Zero, Quaternion.Identity, new(1, 0.3f, 1)))
            m.Add(Trinkets.BeachBall);
    }, Finish.Glossy);

    /// <summary>What candyfloss leaves round a mouth.</summary>
    public static Prop Beard { get; } = new("Beard", m => m.Ball(new(0, -0.1f, 0), 0.22f, Palette.Pink).Mirrored(() => m
        .Ball(new(0.24f, 0, -0.1f), 0.19f, Palette.Pink.Lighter(0.3f))
        .Ball(new(0.38f, 0.12f, -0.3f), 0.15f, Palette.Pink)), Finish.Treasure);

    public static Prop Puddle { get; } =
        new("Puddle", m => m.Lump(Vector3.Zero, new(0.6f, 0.03f, 0.45f), 0.2f, Palette.Sky, 16), Finish.Treasure);

    /// <summary>A small tree, lit from within, whose apples hang where they can be seen from below.</summary>
    public static Prop AppleTree { get; } = new("AppleTree", m =>
    {
        Plants.Broadleaf(m, Paint.Shaded(Palette.Leaf, Palette.Lime));
        (float, float)[] apples = [(-1.1f, 2.35f), (-0.45f, 2.6f), (0.25f, 2.25f), (0.55f, 3.1f), (1.25f, 2.6f), (-0.2f, 3.4f)];
        foreach (var (x, y) in apples)
        {
            // The listed x is negated, and z is worked out so that apples near the middle and near
            // height 2.7 hang furthest forward, as on a round crown. The first, (-1.1, 2.35), goes
            // to x = 1.1 and z = 1.95 - 0.54 - 0.11, about 1.3.
            using (m.At(new(-x, y, 1.95f - 0.45f * x * x - 0.3f * MathF.Abs(y - 2.7f)), scale: 0.3f))
                m.Add(Trinkets.Apple.Mesh);
        }
    }, new() { Wind = 0.008f, Emission = new(0.14f, 0.14f, 0.14f) });

    public static Prop Note { get; } = new("Note", m => m
        .Petal(new(-0.12f, -0.32f, 0), new(0.22f, 0.16f, 0.12f), new(0, 0, 20), Color.White)
        .Rod(new(0.06f, -0.28f, 0), new(0.06f, 0.45f, 0), 0.045f, Color.White)
        .Tube([new(0.06f, 0.45f, 0), new(0.28f, 0.3f, 0), new(0.32f, 0.08f, 0)], 0.06f, 0.035f, Color.White), Finish.Luminous);

    /// <summary>The letter of sleep.</summary>
    public static Prop Zed { get; } = new("Zed", m => m
        .Rod(new(-0.3f, 0.38f, 0), new(0.3f, 0.38f, 0), 0.09f, Color.White)
        .Rod(new(0.3f, 0.38f, 0), new(-0.3f, -0.38f, 0), 0.09f, Color.White)
        .Rod(new(-0.3f, -0.38f, 0), new(0.3f, -0.38f, 0), 0.09f, Color.White), Finish.Luminous);

    /// <summary>
    /// The lumps are 0.13 and 0.16 high by turns. Their number must stay even, or two of the same
    /// height would meet where the ring closes.
    /// </summary>
    public static Prop Molehill { get; } = new("Molehill", m => m.Around(8, i =>
        m.Lump(new(0, 0.04f, 0.33f), new Vector3(0.2f, 0.13f + 0.03f * (i % 2), 0.2f), 0.25f, Paint.Shaded(Palette.Soil, Palette.Bark), 7))
        .Disc(new(0, 0.06f, 0), 0.3f, Palette.Ink), Finish.Matt);

    /// <summary>A boulder that is really the shell of a tortoise.</summary>
    public static Prop TortoiseShell { get; } =
        new("TortoiseShell", m => Critters.Shell(m, new(0, 0.04f, 0), Palette.Stone, Palette.Slate));

    /// <summary>
    /// A twig that starts low ends high: with i % 4 = 0 it goes from 0.06 to 0.24, with 3 from 0.21
    /// to 0.09, so the twigs cross as if woven. The middle height follows i % 3 instead, so the
    /// pattern repeats only after twelve.
    /// </summary>
    public static Prop Nest { get; } = new("Nest", m => m.Cylinder(Vector3.Zero, 0.42f, 0.1f, Palette.Soil).Around(22, i => m.Tube(
        [new(-0.3f, 0.06f + 0.05f * (i % 4), 0.34f), new(0, 0.1f + 0.04f * (i % 3), 0.47f), new(0.33f, 0.24f - 0.05f * (i % 4), 0.4f)],
        0.035f, 0.022f, i % 3 == 0 ? Palette.Bark : i % 3 == 1 ? Palette.Wood : Palette.Sand, 4)), Finish.Matt);

    /// <summary>The broken top of an egg, to be worn as a hat.</summary>
    public static Prop EggCap { get; } = new("EggCap", m => m.Surface(12, m.Segments(5), (u, v) =>
    {
        // v = 1 is the top of the egg and v = 0 the broken edge. Even columns reach 88 degrees
        // down and odd ones 66, which makes teeth about 0.17 high. The count of 12 must match the
        // one given to Surface and stay even, so that the first and last columns meet.
        var fromTop = (1 - v) * (MathF.Round(u * 12) % 2 == 0 ? 88 : 66);
        return Vector3.FromHeading(-360 * u) * 0.38f * Maths.SinDegrees(fromTop) + Vector3.Up * 0.45f * Maths.CosDegrees(fromTop);
    }, Palette.Cream), new() { DoubleSided = true, Gloss = 0.5f });

    /// <summary>One half of a giant clam, hinged at its origin and reaching along +z.</summary>
    public static Prop ClamShell { get; } = new("ClamShell", m =>
    {
        for (var rib = -4; rib <= 4; rib++)
        {
            // Comparing with 0 also works for the negative ribs, as -3 % 2 is -1 in C#.
            var color = rib % 2 == 0 ? Palette.Pink : Palette.Pink.Lighter(0.45f);
            // Each rib lies as far out as it is long from its middle, so all nine start at the
            // hinge. The middle one ends at 0.96 and the outermost, 52 degrees to the side, at
            // about 0.83, which rounds the edge.
            m.Petal(Vector3.FromHeading(13 * rib) * (0.48f - 0.004f * rib * rib), new(0.11f, 0.11f, 0.48f - 0.004f * rib * rib),
                new(0, 13 * rib, 0), color);
        }
    }, Finish.Glossy);

    public static Prop ShutClam { get; } = new("ShutClam", m => Clam(m, gape: 22), Finish.Glossy);

    public static Prop OpenClam { get; } = new("OpenClam", m => Clam(m, gape: 75).Ball(new(0, 0.26f, 0.55f), 0.2f, Color.White));

    public static Prop Pearl { get; } =
        new("Pearl", m => m.Ball(Vector3.Zero, 0.5f, Paint.Shaded(Palette.Sky.Lighter(0.6f), Color.White)), Finish.Treasure);

    /// <summary>Open and full of gold; its lid's hinge is at (0, 0.5, -0.32).</summary>
    public static Prop Chest { get; } = new("Chest", m => m
        .Box(new(0, 0.25f, 0), new(1, 0.5f, 0.64f), Palette.Bark)
        .Lump(new(0, 0.48f, 0), new(0.42f, 0.12f, 0.26f), 0.2f, Palette.Sun)
        .Box(new(0, 0.38f, 0.33f), new(0.16f, 0.18f, 0.05f), Palette.Gold, 0.02f)
        .Mirrored(() => m.Box(new(0.34f, 0.25f, 0), new(0.1f, 0.52f, 0.67f), Palette.Gold, 0.02f)));

    /// <summary>
    /// It is modelled from its hinge, reaching along +z. Put at the chest's hinge, (0, 0.5, -0.32),
    /// it lies centred over the box, and a negative pitch opens it.
    /// </summary>
    public static Prop ChestLid { get; } = new("ChestLid", m => m
        .Box(new(0, 0.14f, 0.32f), new(1.02f, 0.3f, 0.66f), Palette.Bark.Lighter(0.1f), 0.14f)
        .Mirrored(() => m.Box(new(0.34f, 0.145f, 0.32f), new(0.1f, 0.33f, 0.69f), Palette.Gold, 0.05f)));

    public static Prop Crown { get; } = new("Crown", m => m.Cylinder(Vector3.Zero, 0.4f, 0.24f, Palette.Gold).Around(6, i => m
        .Tube([new(0, 0.16f, 0.3f), new(0, 0.55f, 0.43f)], 0.13f, 0.03f, Palette.Sun, 6)
        .Ball(new(0, 0.6f, 0.44f), 0.07f, i % 2 == 0 ? Palette.Cherry : Palette.Sky, 6)), Finish.Treasure);

    /// <summary>A leafy bough that reaches 2.5 m along -x from its origin, and out of the picture the other way.</summary>
    public static Prop Bough { get; } = new("Bough", m =>
    {
        m.Tube([new(4, 0.5f, 0), new(2, 0, 0), Vector3.Zero, new(-1.2f, 0.12f, 0), new(-2.5f, 0, 0)], 0.15f, 0.045f, Palette.Bark);
        for (var i = 0; i < 9; i++)
        {
            var color = i % 2 == 0 ? Palette.Leaf : Palette.Grass;
            // The leaves run from x = -0.5 to -2.58, just past the tip of the bough. Their tilt
            // alternates and their z goes through three values, so that they do not form a flat
            // row.
            m.Petal(new(-0.5f - 0.26f * i, 0.24f, 0.08f * (i % 3 - 1)), new(0.11f, 0.22f, 0.03f), new(0, 0, i % 2 == 0 ? 35 : -10), color);
        }
    });

    /// <summary>A rock with rings of sound over it.</summary>
    public static Prop RoaringRock { get; } = new("RoaringRock", m =>
    {
        m.Add(Landforms.SandRock);
        // The arcs share a centre 0.4 up and have radii of 0.45, 0.65 and 0.85, so they top out at
        // 0.85, 1.05 and 1.25.
        for (var ring = 1; ring <= 3; ring++)
            m.Tube(Arc(0.25f + 0.2f * ring, 45, 135, Vector3.Up * 0.4f), 0.05f, 0.05f, Palette.Ocean);
    });

    /// <summary>
    /// The cords run from the skin's edge down to the yellow ring, so their lower ends must move
    /// with its height and radius.
    /// </summary>
    public static Prop Drum { get; } = new("Drum", m => m
        .Lathe(Vector3.Zero, [new(0, 0), new(0.26f, 0), new(0.26f, 0), new(0.4f, 0.5f), new(0.42f, 0.72f)], Palette.Teal)
        .Cylinder(new(0, 0.68f, 0), 0.44f, 0.1f, Palette.Cream)
        .Ring(new(0, 0.25f, 0), 0.335f, 0.035f, Palette.Sun)
        .Around(8, _ => m.Rod(new(0, 0.68f, 0.43f), new(0.13f, 0.27f, 0.32f), 0.016f, Palette.Sun, 4)));

    /// <summary>Points of an upright circle between two angles, counted from +x.</summary>
    public static Vector3[] Arc(float radius, float first, float last, Vector3 center = default) =>
        [.. Enumerable.Range(0, 9)
            .Select(step => center + Rotations.Euler(0, 0, Maths.Lerp(first, last, step / 8f)) * Vector3.Right * radius)];

    // Clear in the middle and bright at the rim, seen along z.
    private static Color SoapFilm(Vector3 point, Vector3 normal) => Maths.Lerp(Palette.Pink.Lighter(0.4f), Palette.Snow, normal.Y + 0.7f)
        .WithAlpha(0.07f + 0.75f * Maths.SmoothRamp(0.65f, 0.1f, MathF.Abs(normal.Z)));

    private static MeshBuilder Clam(MeshBuilder m, float gape)
    {
        // Only the upper half is turned: a negative pitch lifts its +z edge. With a gape of 22 its
        // tip, 0.96 from the hinge, rises to about 0.46. The frame closes before the lower half is
        // added, which therefore lies flat.
        using (m.At(Vector3.Up * 0.1f, new(-gape, 0, 0)))
            m.Add(ClamShell.Mesh);
        return m.Add(ClamShell.Mesh);
    }

    private static Prop CloudOf(Color under, Color top, float smile) => new("Cloud", m =>
    {
        var fluff = Paint.Shaded(under, top);
        m.Ball(new(0, 0.05f, 0), new Vector3(0.32f, 0.3f, 0.26f), fluff)
            .Mirrored(() => m.Ball(new(0.3f, -0.03f, 0), 0.21f, fluff).Ball(new(0.5f, -0.08f, 0), 0.14f, fluff))
            .Eyes(new(0.1f, 0.07f, 0.21f), 0.07f)
            .Smile(new(0, -0.06f - smile, 0.24f), 0.08f, smile, 0);
        // A negative smile also brings brows that slope down towards the nose, from 0.18 to 0.12.
        if (smile < 0)
            m.Mirrored(() => m.Rod(new(0.04f, 0.12f, 0.28f), new(0.17f, 0.18f, 0.23f), 0.02f, Palette.Ink, 4));
    }, Finish.Treasure);
}
