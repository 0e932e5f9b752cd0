/*
 * Draws the pictures of the draw-line game in code. Square sets up a one-metre picture with its
 * origin in the middle, and Rounded gives the eggs and hatchlings a common outline and shading;
 * the slab has a larger canvas of its own. Sizes inside a drawing are in sketch units with y
 * pointing down.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content.GameDrawLine;

/// <summary>The board, and its dots: eggs that hatch when they are joined. Whatever takes a pair's colour is drawn in white.</summary>
internal static class EggArt
{
    /// <summary>The side of the grid, in metres.</summary>
    public const float GridSide = 5.35f;

    /// <summary>The side of a picture that is one metre across, as a cell is before it is scaled.</summary>
    private const float Metre = TableTop.UnitsPerMetre;

    private static readonly Color Shell = new(0.97f, 0.97f, 0.97f);
    private static readonly Color Ink = new(0.16f, 0.14f, 0.2f);

    /// <summary>
    /// A pair's index picks its colour, so the order matters. The mission screen also takes its
    /// eggs from the front of this list.
    /// </summary>
    public static Color[] PairColours { get; } =
    [
        Color.Hex(0xFF6B6B), Color.Hex(0xFFD93B), Color.Hex(0x56C4FF), Color.Hex(0x7BE04F), Color.Hex(0xFF9FD6), Color.Hex(0xFF9F30),
        Color.Hex(0xB98CFF),
    ];

    public static Asset<Sprite> Egg { get; } = Square(s =>
    {
        const string Outline = "M0 -37C19 -37 31 -9 31 9S18 37 0 37S-31 27 -31 9S-19 -37 0 -37Z";
        // Some spots hang over the edge, such as the one at x = -25 with radius 7, which reaches
        // -32 where the egg ends near -31. Clipping to the outline trims them.
        var spots = Circle(14, -19, 7) + Circle(-25, 0, 7) + Circle(27, 14, 6) + Circle(-4, -11, 3);
        Rounded(s, Outline).Inside(Outline, () => s.Fill(spots, Ink.WithAlpha(0.16f)));
    });

    public static Asset<Sprite> Hatchling { get; } = Square(s =>
    {
        Rounded(s, "M-6 -28Q-4 -38 0 -38T6 -28Z");
        Rounded(s, Oval(0, -8, 27, 23))
            .Fill(Oval(-11, -13, 5, 6) + Oval(11, -13, 5, 6) + "M-7 -4Q0 -2 7 -4Q5 3 0 3T-7 -4Z", Ink)
            .Fill(Circle(-12.5f, -15.5f, 2) + Circle(9.5f, -15.5f, 2), Color.White);
        // Drawn last, so that the broken shell covers the lower part of the head and the baby
        // seems to sit in it.
        Rounded(s, "M-32 2L-22 10L-12 4L0 10L12 4L22 10L32 2C33 26 18 37 0 37S-33 26 -32 2Z");
    });

    public static Asset<Sprite> Cell { get; } = Square(s => s.Fill(Box(-37, -37, 74, 74, 15), Color.White));

    public static Asset<Sprite> Halo { get; } =
        Square(s => s.Blur(Circle(0, 0, 28), Color.White, 4).Line(Circle(0, 0, 35), Color.White, 3));

    /// <summary>A white stroke with round ends, by its length in widths.</summary>
    public static AssetFamily<float, Texture> Strokes { get; } =
        new(length =>
            Sketch.Sprite(32 * length, 32, s => s.Fill(Box(0.5f, 0.5f, 32 * length - 1, 31, 16), Color.White), density: 2).Texture);

    /// <summary>
    /// The canvas is taller than the 462 of the slab to leave room for the shadow 8 below it and
    /// the crystals that stick out above.
    /// </summary>
    public static Asset<Sprite> Slab { get; } = TableTop.Art(480, 490, s => s.At(240, 245, () => DrawSlab(s)), density: 1.5f);

    private static Asset<Sprite> Square(Action<Sketch> draw) =>
        TableTop.Art(Metre, Metre, s => s.At(Metre / 2, Metre / 2, () => draw(s)), density: 3);

    private static Sketch Rounded(Sketch s, Figure shape) =>
        s.Line(shape, Shell.Darker(0.62f), 4).Fill(shape, Shell.Darker(0.2f))
            .Inside(shape, () => s.At(-1, -4, () => s.Fill(shape, Color.White, Shell)));

    private static void DrawSlab(Sketch s)
    {
        var (slab, stone) = (Box(-231, -231, 462, 462, 34), Color.Hex(0x8F86CF));
        s.At(0, 8, () => s.Fill(slab, stone.Deeper(0.7f))).Line(slab, stone.Deeper(0.7f), 4).Fill(slab, stone.Lighter(0.35f), stone)
            .Fill(Box(-219, -219, 438, 438, 24), Color.Hex(0x1F1C4A), Color.Hex(0x2F2C6B), end: 0.1f);
        Crystals(-206, -226, -14, Palette.Mint);
        Crystals(212, -224, 20, Palette.Pink);

        void Crystals(float x, float y, float degrees, Color color)
        {
            s.Blur(Circle(x, y - 4, 12), color.WithAlpha(0.7f), 5);
            // The upright shard comes last, so that it stands in front of the two that lean.
            foreach (var (turn, size) in (ReadOnlySpan<(float, float)>)[(-42, 0.65f), (42, 0.65f), (0, 0.9f)])
                s.At(x, y + 5, () => s.Toy("M-4 0L-7 -17L0 -25L7 -17L4 0Z", color, 1.2f), size, degrees + turn);
        }
    }
}
