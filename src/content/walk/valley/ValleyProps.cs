/*
 * Builds the valley's landmarks and some of its plants as procedural props. Each prop pairs a name
 * with a function that draws tubes, lumps, lathes and balls into a mesh builder, often repeating a
 * piece round the middle or mirroring it. A using block round m.At limits a shift, turn or scale
 * to the pieces drawn inside it. Many shapes start below zero, so that their feet stay buried on
 * uneven ground.
 */
namespace Murrel.Content.Walk;

/// <summary>The valley's landmarks and its own plants. Each stands on its origin, at its true size unless it says otherwise.</summary>
public static class ValleyProps
{
    /// <summary>
    /// Half the distance between the feet, which stand 20 apart.
    /// </summary>
    public const float ArchSpan = 10;

    /// <summary>
    /// Bands by height, repeating about every 4.8. The blend runs from -0.2 to 1.2, past both
    /// colours.
    /// </summary>
    private static readonly Paint Sandstone = new((point, _) =>
        Maths.Lerp(Color.Hex(0xC2623F), Color.Hex(0xF0A468), 0.5f + 0.7f * MathF.Sin(point.Y * 1.3f)));

    public static Prop Nest { get; } = new("Nest", m =>
    {
        // Sixteen twigs of about 2.3 on a ring some 14 round, so each overlaps its neighbours. The
        // remainders of i vary height and reach, which hides the repetition.
        m.Disc(new(0, 0.15f, 0), 2.2f, Palette.Wood).Around(16, i => m.Tube(
            [new(-1.1f, 0.15f, 2), new(0, 0.3f + 0.2f * (i % 3), 2.2f + 0.25f * (i % 2)), new(1.2f, 0.25f + 0.25f * (i % 2), 2.2f)],
            0.2f,
            0.13f,
            i % 3 == 0 ? Palette.Wood : Palette.Bark,
            5));
        m.Around(3, i =>
        {
            // The three eggs take candy colours 1, 3 and 5, so that palette needs at least six
            // entries.
            using (m.At(new(0, 0.8f, 0.75f), new(14, 0, 0), 1.5f))
                Trinkets.SpottedEgg(m, Palette.Cream, Palette.Candy[2 * i + 1]);
        });
    }, Finish.Matt);

    /// <summary>Forty metres tall, on buttress roots, hung with golden fruit.</summary>
    public static Prop GreatTree { get; } = new("GreatTree", m =>
    {
        var bark = Paint.ByHeight(0, Palette.Bark, 20, Palette.Soil).Mottled(Palette.Soil, 2);
        var leaves = Paint.Shaded(Color.Hex(0x2B9468), Color.Hex(0xA6E65A)).Mottled(Palette.Leaf, 4, 0.4f);
        // The trunk's radius falls from 4.4 at the foot to 2.65 halfway and 2.4 at the top, so the
        // flare stays near the ground.
        m.Tube([new(0, -1, 0), new(0.8f, 10, 0), new(-0.4f, 24, 0)], t => 2.4f + 2 * MathF.Pow(1 - t, 3), bark, 12, 7);
        m.Around(7, _ => m.Tube([new(0, 4.5f, 2), new(0.3f, 1.2f, 4.2f), new(1, -0.6f, 6.8f)], 1.3f, 0.6f, bark));
        // The main crown tops out at 31 + 8.5 = 39.5. Seven smaller crowns ring it.
        m.Lump(new(0, 31, 0), new(11, 8.5f, 11), 0.12f, leaves, 16).Around(7, i =>
        {
            // Also the last point of the branch, so branch and leaves stay joined when it moves.
            // Heights step through 22, 24.2 and 26.4.
            var crown = new Vector3(0, 22 + 2.2f * (i % 3), 11.5f);
            m.Tube([new(0, 12 + i % 3, 1), new(0, 16 + i % 3, 7), crown], 1.2f, 0.7f, bark).Lump(crown, new(7, 5, 7), 0.14f, leaves);
            m.Ball(crown + new Vector3(2, -4.6f, 3.5f), 0.9f, Palette.Sun, 8)
                .Ball(crown + new Vector3(-2.5f, 0, 6.6f), 0.9f, Palette.Sun, 8);
        });
    }, Finish.Matt);

    /// <summary>At a scale of 1 it is ankle high.</summary>
    public static Prop GiantMushroom { get; } = new("GiantMushroom", m => Plants.Toadstool(m, Palette.Coral));

    public static Prop GlowCap { get; } = new("GlowCap", m => Plants.Toadstool(m, Color.Hex(0x6FD8FF)), Finish.Treasure);

    /// <summary>Two metres tall.</summary>
    public static Prop Crystals { get; } = new("Crystals", m => m.Around(5, i =>
    {
        // The first crystal stands nearly upright at full size; the other four lean out by 26
        // degrees at scales from 0.53 to 0.77.
        using (m.At(new(0, -0.1f, i == 0 ? 0 : 0.3f), new(i == 0 ? 4 : 26, 0, 0), i == 0 ? 1 : 0.45f + 0.08f * i))
        {
            // The tip at 2.1, less the 0.1 by which the crystal is sunk, gives the two metres.
            m.Lathe(
                Vector3.Zero,
                [new(0.26f, 0), new(0.38f, 1.5f), new(0.38f, 1.5f), new(0, 2.1f)],
                Paint.ByHeight(0, Palette.Grape, 2, i % 2 == 0 ? Color.Hex(0xFFB3E6) : Color.Hex(0x9BE8FF)),
                6);
        }
    }), Finish.Treasure);

    /// <summary>
    /// Reaches from -1 to 6.2, so a metre is buried. Rune sits at z -0.95, the stone's half depth;
    /// change the two together.
    /// </summary>
    public static Prop StandingStone { get; } = new("StandingStone", m => m.Lump(
        new(0, 2.6f, 0),
        new(1.35f, 3.6f, 0.95f),
        0.1f,
        Landforms.Topped(Paint.Shaded(Palette.Slate, Color.Hex(0xD2CFDD)), Palette.Grass)), Finish.Matt);

    /// <summary>The glowing sign on the front of a <see cref="StandingStone"/>.</summary>
    public static Prop Rune { get; } =
        new("Rune", m => m.Cushion(new(0, 3.2f, -0.95f), Outlines.Star(0.65f), 0.35f, Color.Hex(0x8CF5FF)), Finish.Treasure);

    /// <summary>Its feet are <see cref="ArchSpan"/> to either side along x.</summary>
    public static Prop Arch { get; } = new("Arch", m => m.Tube(
        [
            new(-ArchSpan, -2, 0), new(-ArchSpan + 0.5f, 7, 0.5f), new(-5, 13.5f, 0),
            new(3, 14.5f, -0.5f), new(ArchSpan - 1, 9, 0), new(ArchSpan, -2, 0),
        ],
        t => 2 + 6 * (t - 0.5f) * (t - 0.5f) + 0.25f * MathF.Sin(t * 40),
        Sandstone,
        10,
        m.Segments(34)), Finish.Matt);

    /// <summary>A giant's ribs, wide enough to walk through along z, and its skull to one side of the far end.</summary>
    public static Prop Skeleton { get; } = new("Skeleton", m =>
    {
        var bone = Paint.Shaded(Color.Hex(0xD9C3A0), Palette.Cream);
        // The sine makes about eight knobs along the spine, and 32 segments give each about four
        // rings. With far fewer the knobs would vanish.
        m.Tube(
            [new(0, 5.2f, -11), new(0, 7.6f, -3), new(0, 7.4f, 4), new(0, 5.6f, 9)],
            t => 0.55f + 0.16f * MathF.Sin(t * 50),
            bone,
            7,
            m.Segments(32));
        // The sizes follow the spine's height, so that the ribs meet it: at z -8, 7.2 × 0.84 is
        // 6.05, and the spine is at about 6.1.
        foreach (var (z, size) in ((float, float)[])[(-8, 0.84f), (-4.5f, 1), (-1, 1.05f), (2.5f, 1.02f), (6, 0.9f)])
        {
            using (m.At(new(0, 0, z), scale: size))
                m.Mirrored(() => m.Tube([new(0, 7.2f, 0), new(3.4f, 6.2f, 0), new(4.9f, 3, 0.3f), new(4.4f, -1, 0.6f)], 0.45f, 0.3f, bone));
        }

        using (m.At(new(-6, 1.4f, 12), new(6, -70, 10)))
        {
            m.Ball(Vector3.Zero, new Vector3(2.2f, 2.2f, 2.4f), bone).Ball(new(0, -0.5f, 2.4f), new Vector3(1.6f, 1.1f, 2), bone);
            // Eyes and nostrils are dark balls sunk into the bone, not holes.
            m.Mirrored(() => m
                .Ball(new(1.25f, 0.8f, 1.25f), 0.68f, Palette.Soil, 10)
                .Ball(new(0.5f, 0.1f, 3.75f), 0.24f, Palette.Soil, 6)
                .Tube([new(1.2f, -0.8f, 3.1f), new(1.25f, -1.8f, 3.2f)], 0.3f, 0.08f, Palette.Snow, 6));
        }
    }, Finish.Matt);

    /// <summary>A low cone with a hot throat.</summary>
    public static Prop Vent { get; } = new("Vent", m => m
        .Lathe(
            Vector3.Zero,
            [new(2, -0.4f), new(1.2f, 0.7f), new(0.8f, 1.5f), new(0.55f, 1.3f)],
            Paint.ByHeight(0, Color.Hex(0x5E5070), 1.5f, Palette.Coral))
        .Disc(new(0, 1.32f, 0), 0.62f, Palette.Sun), Finish.Matt);

    /// <summary>
    /// Centred on its origin rather than standing on it, so it turns about its own middle.
    /// </summary>
    public static Prop Tumbleweed { get; } = new("Tumbleweed", m =>
    {
        for (var hoop = 0; hoop < 6; hoop++)
        {
            // Uneven turns of 63 and 41 degrees keep the six hoops from lining up, and each is
            // slightly wider than the last, from 0.5 to 0.65.
            using (m.At(Vector3.Zero, new(63 * hoop, 41 * hoop, 0)))
                m.Ring(Vector3.Zero, 0.5f + 0.03f * hoop, 0.045f, Palette.Wood, 8);
        }
    }, Finish.Matt);
}
