/*
 * Paints pictures with vector shapes onto a Sketch that the caller supplies, one public method to
 * a picture. Coordinates run from 0 to 120 with y growing downward, and what is painted later lies
 * over what came before, so the order of calls is the order of depth. Calls return the sketch and
 * can be chained; At runs its lambda in a moved, turned or scaled frame, inside which shapes are
 * placed about 0, 0. The methods share no state beyond the two helpers, Ground and Block, at the
 * end.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The pictures on the hub's tiles, each 120 units square. They show a child who cannot read what the game is about.</summary>
internal static class TileArt
{
    public const float Side = 120;

    public static void Twos(Sketch s)
    {
        // The board leaves 9 units on each side (9 + 102 + 9 = 120). Blocks are 42 wide, so
        // centres at 36 and 84 span 15 to 57 and 63 to 105, which leaves 6 units between them and
        // 6 to the board's edge.
        Ground(s, Candy.Yellow).Fill(Box(9, 9, 102, 102, 16), Candy.Orange.Deeper(0.3f).WithAlpha(0.45f));
        Block(s, 36, 36, "2", Candy.Teal, 0);
        Block(s, 84, 36, "4", Candy.Blue, 0);
        Block(s, 36, 84, "8", Candy.Green, 0);
        // Scaling comes from this outer At and turning from the one inside Block, so Block is
        // placed at 0, 0 here. At 1.14 the block is about 48 units wide and bulges into the gaps
        // beside it.
        s.At(84, 83, () => Block(s, 0, 0, "16", Candy.Pink, 8), scale: 1.14f).Twinkle(108, 58, 8);
    }

    public static void Cards(Sketch s)
    {
        Ground(s, Candy.Purple);
        // Each card overlaps the ones before it, so the upright one in the middle has to come
        // last.
        Card(34, 52, -16, Candy.Blue, () => s.Text("?", 0, 0, 34, Color.White));
        Card(88, 52, 14, Candy.Cream, () => s.Symbol(Icon.Heart, 2, -2, 32));
        Card(58, 76, -2, Candy.Cream, () => s.Symbol(Icon.Heart, 0, 0, 36));
        s.Twinkle(102, 100, 8).Twinkle(18, 102, 6).Twinkle(61, 15, 7);

        // The card is drawn about its own centre, so it turns in place, and draw runs within the
        // same frame so that the symbol tilts with it. The face is 4 units smaller on every side,
        // which leaves the white rim.
        void Card(float x, float y, float degrees, Color face, Action draw) => s.At(x, y, () =>
        {
            s.Blur(Box(-24, -31, 48, 62, 9), Candy.Night.WithAlpha(0.4f), 2, drop: 3).Fill(Box(-24, -31, 48, 62, 9), Color.White)
                .Fill(Box(-20, -27, 40, 54, 6), face, face.Deeper(0.15f));
            draw();
        }, degrees: degrees);
    }

    public static void Lines(Sketch s)
    {
        Ground(s, Color.Hex(0x4A57B8));
        // The remainder gives the column and the quotient the row: cell 6 is column 2, row 1, at x
        // 61 and y 35. A step of 26 for cells of 24 leaves gaps of 2.
        for (var cell = 0; cell < 16; cell++)
            s.Fill(Box(9 + cell % 4 * 26, 9 + cell / 4 * 26, 24, 24, 6), Color.White.WithAlpha(0.16f));
        // Paths run through the middles of the cells, which lie at 21, 47, 73 and 99 on both axes.
        // The two end points repeat the path's first and last places because the dots are not
        // worked out from it; change them together.
        Link("M21 99V21H73", Candy.Pink, new(21, 99), new(73, 21));
        Link("M99 21V47H47V73", Candy.Yellow, new(99, 21), new(47, 73));
        Link("M47 99H73V73H99", Candy.Green, new(47, 99), new(99, 73));
        s.At(102, 97, () => s.Symbol(Icon.Hand, 0, 0, 42), degrees: -8);

        void Link(string path, Color color, Vector2 from, Vector2 to) =>
            s.Line(path, color, 10).Toy(Circle(from.X, from.Y, 9.5f), color, 1.2f).Toy(Circle(to.X, to.Y, 9.5f), color, 1.2f);
    }

    public static void Mole(Sketch s)
    {
        var fur = Color.Hex(0xB07A52);
        // The order builds depth: hill, rim of the hole, dark inside, body, face, then the paws
        // over the body's foot, and the mallet and stars on top. Shapes joined with + share one
        // fill, as the glints in the eyes and the teeth do.
        Ground(s, Candy.Blue.Lighter(0.3f)).Fill("M0 66Q60 50 120 66V120H0Z", Palette.Lime, Palette.Leaf)
            .Toy(Oval(52, 98, 43, 15), Palette.Bark, 1.4f).Fill(Oval(52, 96, 34, 9), Palette.Soil.Deeper(0.7f))
            .Toy("M26 98V68A26 27 0 0 1 78 68V98Q52 110 26 98Z", fur, 1.6f).Fill(Oval(52, 79, 15, 11), Candy.Biscuit)
            .Fill(Circle(41, 64, 4.2f) + Circle(63, 64, 4.2f), Candy.Night)
            .Fill(Circle(40, 62.5f, 1.5f) + Circle(62, 62.5f, 1.5f) + Box(48, 81, 8, 7, 2), Color.White)
            .Line("M44 80Q52 84 60 80", fur.Deeper(0.9f), 1.6f).Toy(Oval(52, 73, 6.5f, 5), Candy.Pink, 1)
            .Toy(Oval(31, 99, 8, 5.5f), Candy.Biscuit, 1.2f).Toy(Oval(73, 99, 8, 5.5f), Candy.Biscuit, 1.2f)
            .At(84, 28, () => s.Toy(Box(-4, 0, 8, 52, 4), Palette.Wood, 1.4f).Toy(Box(-21, -13, 42, 26, 9), Candy.Red, 1.6f), degrees: -36)
            .Symbol(Icon.Star, 24, 34, 22).Symbol(Icon.Star, 45, 22, 15);
    }

    public static void Sums(Sketch s)
    {
        Ground(s, Candy.Orange).Toy(Box(11, 12, 98, 54, 10), Color.Hex(0x2E8B6E), 2).Text("2+3", 60, 38, 38, Color.White);
        // The 5 answers the sum on the board, so it is drawn at full size while the 4 is shrunk to
        // 0.85. A change to the sum needs a change here too.
        s.At(33, 91, () => Block(s, 0, 0, "4", Candy.Blue, -8), scale: 0.85f).At(82, 89, () => Block(s, 0, 0, "5", Candy.Green, 7));
        s.Twinkle(108, 72, 8);
    }

    public static void Hop(Sketch s)
    {
        Ground(s, Candy.Blue).Line("M8 60q6 -5 12 0t12 0M84 108q6 -5 12 0t12 0M8 18q6 -5 12 0", Color.White.WithAlpha(0.6f), 2.5f);
        Raft(32, 100, Candy.Green);
        Raft(94, 70, Candy.Pink);
        // The pet is clipped to an oval whose lowest point is y = 68. The two green feet are
        // centred on that line, so they are drawn outside the clip, which would otherwise cut off
        // their lower halves.
        s.Symbol(Icon.Coin, 97, 46, 26).Line("M24 86Q24 74 29 66M35 88Q35 80 38 74", Color.White, 3)
            .At(54, 42, () => s
                .Inside(Oval(0, -8, 70, 76), () => s.Pet(0, 0, 1))
                .Toy(Oval(-22, 68, 17, 11), Candy.Green).Toy(Oval(22, 68, 17, 11), Candy.Green), 0.5f, 16);

        void Raft(float x, float y, Color color) =>
            s.Fill(Oval(x, y + 9, 29, 8), Color.White.WithAlpha(0.45f)).Toy(Box(x - 23, y - 9, 46, 20, 9), color, 1.5f);
    }

    public static void Rocket(Sketch s)
    {
        // This tile has its own two-colour sky in place of Ground. Within the turned frame the
        // flames come first and the fins next, so that the hull covers where they join it. The
        // paths mirror each other about x = 0, which keeps the rocket even on both sides.
        s.Fill(Box(0, 0, Side, Side), Color.Hex(0x35307F), Color.Hex(0x8A5BD6)).Twinkle(20, 20, 7).Twinkle(50, 12, 4).Twinkle(106, 68, 5)
            .Twinkle(14, 56, 4)
            .Toy(Circle(98, 100, 13), Candy.Teal, 1.3f).Line("M84 98Q70 112 98 105T111 94", Candy.Cream, 3)
            .At(62, 55, () => s
                .Fill("M-11 26Q-14 46 0 66Q14 46 11 26Z", Candy.Yellow, Candy.Red).Fill("M-6 26Q-7 38 0 48Q7 38 6 26Z", Candy.Cream)
                .Toy("M-12 2Q-32 14 -28 36L-10 26ZM12 2Q32 14 28 36L10 26Z", Candy.Red, 1.5f)
                .Toy("M0 -50Q28 -22 14 28H-14Q-28 -22 0 -50Z", Color.Hex(0xEDF3FF), 1.5f)
                .Toy("M0 -50Q10 -40 14 -28Q0 -23 -14 -28Q-10 -40 0 -50Z", Candy.Red, 1.5f)
                .Toy(Circle(0, -5, 9), Candy.Blue, 2), degrees: 36);
    }

    public static void Bricks(Sketch s)
    {
        Ground(s, Candy.Teal.Deeper(0.25f));
        Color[] rows = [Candy.Red, Candy.Yellow, Candy.Purple];
        // Leaving out 10 and 11 opens a hole at the right of the third row. Brick 9 is column 1,
        // row 2, at x 35.5 and y 43; the row also picks the colour, so a fourth row would need a
        // fourth entry in rows.
        foreach (var brick in Enumerable.Range(0, 12).Except([10, 11]))
            s.Toy(Box(10 + brick % 4 * 25.5f, 11 + brick / 4 * 16, 23, 13, 4), rows[brick / 4], 1);
        // The loose brick wears the colour of the row with the hole. The pale streak is painted
        // before the ball so that its end is hidden beneath it.
        s.At(98, 58, () => s.Toy(Box(-9, -6, 18, 12, 4), Candy.Purple, 1), degrees: 35).Twinkle(78, 52, 9)
            .Line("M46 94L66 72", Color.White.WithAlpha(0.35f), 11).Toy(Circle(68, 70, 9), Color.White, 1.2f)
            .Toy(Box(18, 97, 58, 13, 7), Candy.Orange, 1.6f);
    }

    public static void Road(Sketch s)
    {
        // Both ends lie outside the square, at y = 122 and y = -8, so the road runs off the
        // picture instead of stopping in it.
        const string Bends = "M-6 122L76 88L30 52L98 24L76 -8";
        // The same path is stroked twice: 24 units of slate over 30 of cream leave a kerb of 3 on
        // either side.
        Ground(s, Candy.Green).Line(Bends, Candy.Cream, 30).Line(Bends, Palette.Slate, 24)
            .Line("M8 116l8 -3M40 60l-6 -5M46 45l8 -3M88 10l-4 -6", Color.White, 2.5f)
            .Symbol(Icon.Coin, 68, 34, 19).Symbol(Icon.Coin, 90, 24, 19).Palm(106, 84, 0.48f).Palm(13, 40, 0.42f)
            .Car(56, 104, 1.08f, Candy.Red, -20);
    }

    /// <summary>
    /// Covers the whole square, so it must be painted before anything else; it returns the sketch
    /// for the picture to go on from.
    /// </summary>
    private static Sketch Ground(Sketch s, Color color) => s.Fill(Box(0, 0, Side, Side), color.Lighter(0.35f), color);

    /// <summary>
    /// The box reaches 21 units each way from x, y, so the block turns about its middle and the
    /// number turns with it.
    /// </summary>
    private static void Block(Sketch s, float x, float y, string number, Color color, float degrees) => s.At(
        x, y, () =>
            s.Toy(Box(-21, -21, 42, 42, 10), color, 1.4f).Text(number, 0, -2, 27, Color.White, color.Deeper(0.7f)), degrees: degrees);
}
