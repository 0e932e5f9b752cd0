/*
 * Draws the sprites of the memory game in code. Face and Back each describe a motif around the
 * origin and pass it to Card, which lays down the paper, moves the origin to the sprite's middle
 * and wraps the drawing in an asset. MemoryScene hands Faces and Backs to the controller in the
 * order listed here, and puts Blanket on the table.
 */
using Murrel.Game.GameMemory;
using static Murrel.Content.Svg;

namespace Murrel.Content.GameMemory;

/// <summary>The cards, and the blanket that they are dealt onto. No two faces share both their colour and their shape.</summary>
internal static class CardArt
{
    private const float Width = 100, Height = 108;
    private const float Density = 2.5f;

    /// <summary>
    /// Both boxes are centred on the origin. Outline keeps 2 units clear of the card's edge, and
    /// Field lies 5 inside Outline, which leaves a border of paper.
    /// </summary>
    private static readonly string Outline = Box(-48, -52, 96, 104, 14);
    private static readonly string Field = Box(-43, -47, 86, 94, 10);

    public static IReadOnlyList<Asset<Sprite>> Faces { get; } =
    [
        .. Edition.All.Select(pet => Face(Portraits.GroundOf(pet), s => s.At(0, 5, () => Portraits.Draw(s, pet), scale: 0.66f))),
        Face(Candy.Orange, s => s.Volcano(0, 42, 0.92f)),
        Face(Palette.Sky, s => s.Toy(Oval(0, 47, 44, 13), Palette.Sand, 1.4f).Palm(-4, 42, 0.92f)),
        Face(Candy.Red, DrawEgg),
        Face(Palette.Lime, s => s.Symbol(Icon.Meat, 0, 0, 76)),
        Face(Palette.Ocean, s => s.Symbol(Icon.Star, 0, 0, 78)),
        Face(Palette.Mint, s => s.Symbol(Icon.Heart, 0, 2, 76)),
        Face(Palette.Sand, DrawToadstool),
        Face(Palette.Slate, DrawRainbow),
    ];

    public static IReadOnlyList<Asset<Sprite>> Backs { get; } =
        [Back(Candy.Blue, Icon.Paw), Back(Candy.Purple, Icon.Moon), Back(Candy.Teal, Icon.Leaf), Back(Candy.Orange, Icon.Egg)];

    /// <summary>
    /// Six units more on each side than the card leave room for the blur, which the sprite's edge
    /// would otherwise cut off.
    /// </summary>
    public static Asset<Sprite> Shadow { get; } = Asset.Of(() =>
        Sketch.Sprite(Width + 12, Height + 12,
            s => s.At(Width / 2 + 6, Height / 2 + 6, () => s.Blur(Outline, Candy.Night.WithAlpha(0.35f), 2)), 1));

    public static Asset<Sprite> Blanket { get; } = TableTop.Art(480, 500, s => s.At(240, 250, () => DrawBlanket(s)), density: 1.5f);

    /// <summary>
    /// The star is filled before draw runs, so that the motif lies over it.
    /// </summary>
    private static Asset<Sprite> Face(Color ground, Action<Sketch> draw) => Card(1 / GameMemeoyController.FrontScale, s => s
        .Fill(Field, ground.Lighter(0.62f), ground.Lighter(0.15f))
        .Inside(Field, () => draw(s.Fill(Star(0, 0, 80, 32, 12), Color.White.WithAlpha(0.22f)))));

    private static Asset<Sprite> Back(Color color, Icon emblem) => Card(1, s => s
        .Fill(Field, color.Lighter(0.1f), color.Deeper(0.3f))
        .Inside(Field, () =>
        {
            // Eight rows of seven spots, with odd rows shifted by 8. Spot 10 is in column 3 of row
            // 1: x = 48 - 48 + 8 = 8 and y = 14 - 49 = -35. Spots that overrun the field are
            // clipped by Inside.
            for (var spot = 0; spot < 56; spot++)
                s.Fill(Circle(spot % 7 * 16 - 48 + spot / 7 % 2 * 8, spot / 7 * 14 - 49, 3), Color.White.WithAlpha(0.2f));
        })
        .Fill(Circle(0, 0, 28), color.Deeper(0.45f)).Line(Circle(0, 0, 28), Color.White, 3)
        .At(-18, -18, () => s.Fill(emblem, Color.White), scale: 0.36f));

    /// <summary>
    /// The scale changes the sprite's size but not its pixels, because the density is divided by
    /// it: a scale of 2 gives 200 by 216 units at 1.25, which is still 250 by 270.
    /// </summary>
    private static Asset<Sprite> Card(float scale, Action<Sketch> draw) => Asset.Of(() => Sketch.Sprite(
        Width * scale,
        Height * scale,
        s => s.At(Width * scale / 2, Height * scale / 2, () =>
            draw(s.Fill(Outline, Color.White, Candy.Cream).Line(Outline, Candy.Biscuit.Deeper(0.4f), 1)), scale),
        Density / scale));

    private static void DrawEgg(Sketch s)
    {
        const string Shell = "M0 -37C17 -37 29 -8 29 10S16 38 0 38S-29 28 -29 10S-17 -37 0 -37Z";
        s.Toy(Shell, Candy.Cream)
            .Inside(Shell, () => s.Fill(Circle(-10, -14, 7) + Circle(15, 2, 9) + Circle(-14, 17, 8) + Circle(7, 27, 5), Candy.Teal));
    }

    private static void DrawToadstool(Sketch s) => s
        .Toy("M-11 0H11Q17 34 10 37H-10Q-17 34 -11 0Z", Candy.Cream)
        .Toy("M-35 4Q-33 -35 0 -35T35 4Q0 16 -35 4Z", Candy.Red)
        .Fill(Circle(-18, -8, 6) + Circle(1, -20, 7) + Circle(19, -6, 5.5f), Color.White)
        .Fill(Circle(-5, 20, 2) + Circle(5, 20, 2), Candy.Night).Line("M-3 26Q0 29 3 26", Candy.Night, 1.4f);

    private static void DrawRainbow(Sketch s)
    {
        // Band 0 is the outermost, from -34 to 34. Each next one is 6.5 narrower on both sides,
        // and the line width of 7 closes the gaps. The arc's radius of 1 is too small to span its
        // ends, so SVG enlarges it to a half circle.
        foreach (var (band, color) in ((Color[])[Candy.Red, Candy.Yellow, Candy.Green, Candy.Blue]).Index())
            s.Line($"M{6.5f * band - 34} 18V6A1 1 0 0 1 {34 - 6.5f * band} 6V18", color, 7);
        s.Cloud(-24, 24, 0.4f).Cloud(24, 24, 0.4f);
    }

    private static void DrawBlanket(Sketch s)
    {
        const float Check = 456 / 11f;
        var cloth = Box(-228, -232, 456, 464, 22);
        // The fringe goes first, so that the cloth, which reaches to 232, covers its inner ends at
        // 230.
        for (var x = -204; x <= 204; x += 12)
            s.Line($"M{x} -230l-1 -11M{x} 230l1 12", Candy.Cream, 4);
        s.Blur(cloth, Palette.Bark.WithAlpha(0.5f), 4, drop: 4).Fill(cloth, Candy.Cream).Inside(cloth, () =>
        {
            // Eleven checks span the 456 units, so a stripe on every second one begins at the left
            // edge and ends at the right. The same value places the stripes in both directions,
            // and the two translucent fills add up where they cross, which gives the darker
            // squares.
            for (var edge = -228f; edge < 228; edge += 2 * Check)
            {
                s.Fill(Box(edge, -232, Check, 464), Palette.Coral.WithAlpha(0.36f))
                    .Fill(Box(-228, edge, 456, Check), Palette.Coral.WithAlpha(0.36f));
            }
        }).Line(cloth, Palette.Coral, 6);
    }
}
