/*
 * Models the reef's landmarks and growths in code, as static props that are each made once and
 * shared by all their users. Every prop pairs a function that draws into a mesh builder with a
 * finish or material. ReefSights places the large ones and ReefScene uses the pearl for a quest.
 * The wreck is the most involved: its planks, deck, rail and portholes all take their points from
 * Hull, so a change there moves them together.
 */
namespace Murrel.Content.Walk;

/// <summary>The reef's landmarks and its own growths. Each stands on its origin.</summary>
public static class ReefProps
{
    private static readonly Paint Marble = Landforms.Topped(Paint.Shaded(Color.Hex(0xA9B4D6), Palette.Snow), Palette.Mint);

    public static Prop Boulder { get; } = new("Boulder", m => m.Lump(
        new(0, 0.22f, 0),
        new(0.58f, 0.5f, 0.52f),
        0.3f,
        Landforms.Topped(Paint.Shaded(Color.Hex(0x5F5AA0), Color.Hex(0xA894D8)), Color.Hex(0xFF9EB5))), Finish.Matt);

    /// <summary>Three plates, one over another, two and a half metres tall.</summary>
    public static Prop TableCoral { get; } = new("TableCoral", m => m.Around(3, i =>
    {
        // The plates rise and shrink: heights 0.9, 1.65 and 2.4 with radii 1.3, 1.08 and 0.86.
        // Each has its own stem, set 0.3 off the axis.
        var (height, radius) = (0.9f + 0.75f * i, 1.3f - 0.22f * i);
        m.Lathe(
            new(0, 0, 0.3f),
            [new(0.3f, 0), new(0.2f, height - 0.4f), new(radius, height - 0.08f), new(radius * 0.92f, height + 0.06f), new(0, height)],
            Paint.Shaded(Color.Hex(0xD9506E), i == 1 ? Palette.Sun : Palette.Coral),
            10);
    }), Finish.Matt);

    public static Prop SeaFan { get; } = new("SeaFan", m => m
        .Rod(Vector3.Zero, new(0, 0.7f, 0), 0.08f, Palette.Grape, 4)
        .Cushion(
            new(0, 1.3f, 0),
            Outlines.Blossom(0.95f, 6),
            0.16f,
            new((point, _) => Maths.Lerp(Palette.Grape, Palette.Pink.Lighter(0.2f), point.Length()))),
        Finish.Undergrowth);

    /// <summary>Three metres tall; it sways less for its height than small weed does.</summary>
    public static Prop GiantKelp { get; } =
        new("GiantKelp", m => m.Add(m.Detail < 1 ? Reef.Kelp.FarMesh : Reef.Kelp.Mesh), new() { Wind = 0.035f, DoubleSided = true });

    /// <summary>
    /// The base reaches from -0.4 to 0.8, so uneven ground shows no gap beneath it, and the top
    /// block starts at 7.3, overlapping the end of the shaft at 7.5.
    /// </summary>
    public static Prop Column { get; } = new("Column", m => m
        .Box(new(0, 0.2f, 0), new(2.6f, 1.2f, 2.6f), Marble, 0.2f)
        .Cylinder(Vector3.Zero, 0.9f, 7.5f, Marble, 10)
        .Box(new(0, 7.7f, 0), new(2.4f, 0.8f, 2.4f), Marble, 0.2f), Finish.Matt);

    /// <summary>Open toward -z, with a pearl on its tongue.</summary>
    public static Prop Clam { get; } = new("Clam", m =>
    {
        // The two angles are the lower and the upper shell, both turned about the same hinge at
        // the back.
        foreach (var gape in (float[])[4, 68])
        {
            using (m.At(new(0, 0.3f, 1.8f), new(gape, 0, 0)))
            {
                // Seven ribs fan out from heading 129 to 231, around 180, which is -z. They
                // thicken toward the tip, where neighbours stand about 1 apart with radii of 0.6,
                // so they overlap and leave no gaps.
                for (var rib = -3; rib <= 3; rib++)
                {
                    m.Tube(
                        [Vector3.Zero, Vector3.FromHeading(180 + 17 * rib) * 3.4f],
                        0.25f,
                        0.6f,
                        rib % 2 == 0 ? Palette.Cream : Palette.Pink,
                        7);
                }
            }
        }

        m.Ball(new(0, 1.5f, 0), 0.8f, Palette.Snow);
    }, new() { Color = new(0.82f, 0.78f, 0.8f), Gloss = 0.5f });

    /// <summary>
    /// Centred on its origin, not standing on it, as Beacons.Prize lifts it to float.
    /// </summary>
    public static Prop Pearl { get; } =
        new("Pearl", m => m.Ball(Vector3.Zero, 0.4f, Paint.Shaded(Palette.Pink, Palette.Snow), 18), Finish.Treasure);

    /// <summary>Twenty-six metres long, lying along z and listing to one side, with its treasure spilled.</summary>
    public static Prop Wreck { get; } = new("Wreck", m =>
    {
        // The sine changes sign about every 0.75 in height, which gives planks of two colours.
        var planks = new Paint((point, _) => MathF.Sin(point.Y * 4.2f) > 0 ? Palette.Bark : Color.Hex(0xBC8452));
        // All within this block shares the list of 14 degrees; the treasure is drawn after it, so
        // that it lies level on the sea bed.
        using (m.At(new(0, -0.6f, 0), new(-5, 0, 14)))
        {
            // Hull gives one side only, with x from 0 up, so each part of the shell is mirrored.
            m.Mirrored(() => m.Surface(m.Segments(14), m.Segments(12), (u, v) => Hull(u, v), planks));
            // The deck runs at nine tenths of the hull's height, from the side at v = 0 to the
            // centre line at v = 1.
            m.Mirrored(() => m.Surface(m.Segments(14), 1, (u, v) => Hull(u, 0.9f) * new Vector3(1 - v, 1, 1), Palette.Wood));
            m.Mirrored(() => m.Tube([.. Enumerable.Range(0, 7).Select(knot => Hull(knot / 6f, 1))], 0.3f, 0.3f, Palette.Cherry));
            foreach (var port in Enumerable.Range(2, 5))
                m.Mirrored(() => m.Ball(Hull(port / 8f, 0.7f), new Vector3(0.25f, 0.55f, 0.55f), Palette.Sun, 8));
            m.Box(new(0, 6.6f, -6.5f), new(4.6f, 3, 5), Palette.Wood, 0.4f).Rod(new(0, 6.5f, 12), new(0, 9, 17), 0.25f, Palette.Bark);
            m.Rod(new(0, 4, 2), new(0, 19, 2), 0.4f, Palette.Bark).Rod(new(-5, 16, 2.4f), new(5, 16, 2.4f), 0.25f, Palette.Bark);
            m.Ball(new(0, 12.6f, 2.9f), new Vector3(4.4f, 3.4f, 0.5f), Palette.Cream).Cylinder(new(0, 17.4f, 2), 1.1f, 0.9f, Palette.Wood);
        }

        m.Lump(new(-7, 0, 2), new(2.4f, 1.1f, 2.4f), 0.2f, Palette.Gold)
            .Box(new(-7.5f, 1.2f, -0.5f), new(1.5f, 1.4f, 2.2f), Palette.Cherry, 0.3f);
    }, new() { DoubleSided = true });

    /// <summary>
    /// Both arguments run from 0 to 1: along from end to end, up from keel to rail. Amidships the
    /// rail is at (4.4, 5.5, 0) and at the far end at (0, 7.25, 13), so the ship is 20 long at the
    /// keel and 26 at the rail.
    /// </summary>
    private static Vector3 Hull(float along, float up)
    {
        // In floats the sine of pi comes out just below zero, and a fractional power of a negative
        // number is NaN; Abs keeps the end of the hull from breaking.
        var beam = MathF.Pow(MathF.Abs(MathF.Sin(along * MathF.PI)), 0.55f);
        var sheer = 5.5f + 7 * (along - 0.5f) * (along - 0.5f);
        return new(4.4f * beam * MathF.Sqrt(up), sheer * up, (along - 0.5f) * (20 + 6 * up));
    }
}
