/*
 * Builds small props from code: tufts and flowers out of single-triangle blades and flat fans, and
 * far trees out of lathed outlines with few sides. The public props are made once, when the class
 * is first used, and shared from then on. Tuft, Flower and Lollipop hold the shapes, while the
 * props supply colours and sizes.
 */
namespace Murrel.Content.Walk;

/// <summary>
/// Plants of a few triangles each: those that carpet the ground by the thousand, and the specks that stand for far trees.
/// </summary>
public static class Undergrowth
{
    public static Prop Grass { get; } = Tuft(Color.Hex(0x58B443), Color.Hex(0xBBEA66), 0.55f);

    public static Prop DryGrass { get; } = Tuft(Color.Hex(0xCE9F4E), Color.Hex(0xFBE7A2), 0.6f);

    public static Prop SeaGrass { get; } = Tuft(Color.Hex(0x2A8C6C), Color.Hex(0x6CCB78), 0.9f);

    public static Prop Daisies { get; } = Flower(Palette.Snow, Palette.Sun);

    public static Prop Buttercups { get; } = Flower(Palette.Sun, Palette.Orange);

    public static Prop Poppies { get; } = Flower(Color.Hex(0xFF5F6D), Palette.Cream);

    public static Prop Violets { get; } = Flower(Color.Hex(0xB08CFF), Palette.Cream);

    public static Prop GreenSpeck { get; } = Lollipop(Palette.DeepLeaf, Color.Hex(0x78CC50));

    public static Prop PinkSpeck { get; } = Lollipop(Color.Hex(0xD9609C), Color.Hex(0xFFCFE4));

    public static Prop GoldenSpeck { get; } = Lollipop(Color.Hex(0xDD6B2C), Color.Hex(0xFFD24D));

    /// <summary>
    /// The outline runs from the axis out to 1.6 m at a height of 1 and back to the axis at 5.8, so
    /// the cone is closed underneath and has no trunk.
    /// </summary>
    public static Prop PineSpeck { get; } = new("PineSpeck", m => m.Lathe(
        Vector3.Zero,
        [new(0, 0), new(1.6f, 1), new(0, 5.8f)],
        Paint.ByHeight(1, Color.Hex(0x2A8558), 4, Color.Hex(0x4FB068)),
        sides: 6));

    /// <summary>
    /// The trunk ends at 2.4 m but the crown starts at 2, so the overlap hides the join.
    /// </summary>
    private static Prop Lollipop(Color under, Color top) => new("TreeSpeck", m => m
        .Lathe(Vector3.Zero, [new(0.36f, 0), new(0.24f, 2.4f)], Palette.Bark, 3)
        .Lathe(Vector3.Zero, [new(0, 2), new(1.9f, 2.7f), new(1.3f, 4.1f), new(0, 4.75f)], Paint.Shaded(under, top), 7));

    /// <summary>
    /// The six blades draw fresh random numbers, so they differ in foot, height and lean. Grass, at
    /// 0.55, gets blades from 0.33 to about 0.6 m tall.
    /// </summary>
    private static Prop Tuft(Color root, Color tip, float height) => new("Tuft", m => m.Around(6, _ =>
    {
        var foot = new Vector3(0, 0, m.Rng.Range(0.05f, 0.25f));
        var top = foot + new Vector3(m.Rng.Spread(0.1f), height * m.Rng.Range(0.6f, 1.1f), m.Rng.Range(0.05f, 0.25f));
        m.Add(Blade(foot, top, 0.075f, root, tip));
    }), Finish.Undergrowth);

    private static Prop Flower(Color petals, Color heart) => new("Flower", m =>
    {
        var head = new Vector3(0, 0.5f, 0.05f);
        m.Add(Blade(Vector3.Zero, head, 0.035f, Palette.Leaf, Palette.Leaf));
        // The tilt holds until the block ends, so it turns the petals and heart but not the stalk.
        using (m.At(head, new(25, 0, 0)))
        {
            // Ten corners alternating between a long and a short radius make five petals; the
            // count must be even, or two long corners would meet where the ring closes.
            m.Add(Fan(Vector3.Zero, 10, corner => corner % 2 == 0 ? 0.2f : 0.12f), petals);
            // The heart is raised a little so that it does not flicker against the petals in the
            // same plane.
            m.Add(Fan(Vector3.Up * 0.02f, 4, _ => 0.07f), heart);
        }
    }, Finish.Undergrowth);

    // Lit as the ground is, by normals that point up, a blade does not turn dark on its far side.
    private static Mesh Blade(Vector3 foot, Vector3 top, float halfWidth, Color root, Color tip) => new()
    {
        Positions = [foot - Vector3.Right * halfWidth, top, foot + Vector3.Right * halfWidth],
        Colors = [root, tip, root],
        Indices = [0, 1, 2],
    };

    /// <summary>
    /// The middle is stored last, so its index equals the number of corners. With 4 corners the
    /// triangles are 4-0-1, 4-1-2, 4-2-3 and 4-3-0, the remainder closing the ring.
    /// </summary>
    private static Mesh Fan(Vector3 middle, int corners, Func<int, float> radiusOf) => new()
    {
        Positions = [.. Enumerable.Range(0, corners).Select(i => middle + Vector3.FromHeading(360f * i / corners) * radiusOf(i)), middle],
        Indices = [.. Enumerable.Range(0, corners).SelectMany(i => (int[])[corners, i, (i + 1) % corners])],
    };
}
