/*
 * Draws the game's pictures in code and hands them out as assets: a flat material for each power
 * of two, the mesh that carries it, the empty cell and the tray. A tile's look rests on its power
 * alone, which picks the hide from a table and, through a few thresholds, the headgear and face.
 * DrawBlock layers these parts from back to front, so the order of its calls decides what covers
 * what.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content.Game2048;

/// <summary>The board, and its tiles: square little dinosaurs that grow spikes, horns and a crown as their number doubles.</summary>
internal static class BlockArt
{
    /// <summary>Sixteen cells can hold no more than 2 to this power.</summary>
    public const int HighestPower = 17;

    private const float Side = 120;
    /// <summary>
    /// These are powers, not face numbers: spikes begin at 8, horns at 64, teeth at 256 and the
    /// crown at 2048.
    /// </summary>
    private const int SpikesFrom = 3, HornsFrom = 6, TeethFrom = 8, CrownFrom = 11;

    /// <summary>
    /// One hide for each power from 1 to HighestPower, lowest first; raising that limit needs
    /// another colour here.
    /// </summary>
    private static readonly Color[] Hides =
    [
        Color.Hex(0xFFE9B8), Color.Hex(0xA9DE5A), Candy.Teal, Candy.Blue, Candy.Purple, Candy.Pink, Candy.Red, Candy.Orange,
        Color.Hex(0x2FA860), Color.Hex(0x4A63E0), Candy.Yellow, Color.Hex(0xC93FB4), Color.Hex(0x1C8C9C), Color.Hex(0xB5452F),
        Color.Hex(0x5B3FA8), Color.Hex(0x66788F), Color.Hex(0x3A3552),
    ];

    /// <summary>By power of two.</summary>
    public static AssetFamily<int, Material> Materials { get; } =
        new(power => Material.Flat(
            Sketch.Sprite(Side, Side, s => s.At(Side / 2, Side / 2, () => DrawBlock(s, power)), density: 2).Texture));

    /// <summary>The rules hang a tile upside down, so its picture is too.</summary>
    public static Asset<Mesh> Face { get; } = Asset.Of(() =>
    {
        var half = Side / TableTop.UnitsPerMetre / 2;
        var m = new MeshBuilder();
        using (m.At(Vector3.Zero, new(0, 0, 180), 2 * half))
            return m.Add(Primitives.Quad).Build("Block");
    });

    public static Asset<Sprite> Hollow { get; } = TableTop.Art(100, 100, s => s
        .Fill(Box(3, 5, 94, 94, 24), Palette.Wood.Lighter(0.35f))
        .Fill(Box(3, 3, 94, 93, 24), Color.Hex(0x7E4A28), Color.Hex(0x9A6238), end: 0.16f)
        .At(50, 52, () => s.At(-50, -50, () => s.Fill(Icon.Paw, Color.Hex(0x8A552F))), scale: 0.4f));

    public static Asset<Sprite> Tray { get; } = TableTop.Art(480, 490, s => s.At(240, 245, () => DrawTray(s)), density: 1.5f);

    /// <summary>
    /// Powers start at 1, so the tile 2 takes the first hide; 0 or a power past the table throws.
    /// </summary>
    public static Color HideOf(int power) => Hides[power - 1];

    private static void DrawTray(Sketch s)
    {
        var tray = Box(-228, -228, 456, 456, 40);
        s.At(0, 9, () => s.Fill(tray, Palette.Bark.Deeper(0.5f))).Line(tray, Palette.Bark.Deeper(0.5f), 5)
            .Fill(tray, Palette.Wood.Lighter(0.3f), Palette.Wood)
            .Fill(Box(-215, -215, 430, 430, 30), Color.Hex(0xB87C48), Color.Hex(0xC98F55));
        Sprig(-214, -218, -35);
        Sprig(218, 220, 140);
        Sprig(-218, 222, 225);

        void Sprig(float x, float y, float degrees) => s.At(x, y, () =>
        {
            // The wide pair comes first and larger: a turn of 82 gives a scale of about 1.04, one
            // of 35 gives 0.7.
            foreach (var turn in (float[])[-82, 82, -35, 40])
                s.At(0, 0, () => s.Toy("M0 0Q-14 -14 0 -32Q14 -14 0 0Z", Palette.Leaf, 1.3f), MathF.Abs(turn) / 140 + 0.45f, turn);
            s.Toy(Star(0, 0, 12, 8, 6), Candy.Pink, 1.3f).Fill(Circle(0, 0, 4), Candy.Yellow);
        }, degrees: degrees);
    }

    private static void DrawBlock(Sketch s, int power)
    {
        var hide = HideOf(power);
        var ink = hide.Deeper(0.9f);
        s.Blur(Box(-46, -42, 92, 90, 24), Candy.Night.WithAlpha(0.4f), 2, drop: 4);
        // Headgear goes under the body, which hides its roots: spikes start at -43, and the body's
        // top edge is at -45.
        DrawHeadgear(s, power, hide);
        s.Toy(Box(-46, -45, 92, 91, 24), hide).Fill(Oval(-33, -11, 6, 4) + Oval(33, -11, 6, 4), Candy.Pink.WithAlpha(0.6f));
        DrawFace(s, power, ink);

        var number = $"{1 << power}";
        // Long numbers shrink to fit: up to two digits keep 46, four get 32 and the six of 131072
        // about 21.
        s.Text(number, 0, 17, MathF.Min(46, 128f / number.Length), power == 1 ? Candy.Cocoa : Color.White, power == 1 ? null : ink);
        if (power >= CrownFrom)
            s.At(0, -46, () => s.Symbol(Icon.Crown, 0, 0, 32), degrees: 8);
    }

    private static void DrawHeadgear(Sketch s, int power, Color hide)
    {
        if (power >= HornsFrom)
            s.Toy("M-40 -36Q-47 -46 -41 -57Q-35 -48 -26 -44ZM40 -36Q47 -46 41 -57Q35 -48 26 -44Z", Candy.Cream, 1.5f);

        // One spike at power 3, two at 4, three from 5 to 10, and none once the crown takes their
        // place.
        var spikes = power < SpikesFrom || power >= CrownFrom ? 0 : Math.Min(power - SpikesFrom + 1, 3);
        for (var i = 0; i < spikes; i++)
            s.At((i - (spikes - 1) / 2f) * 17, -43, () => s.Toy("M-9 0Q-5 -13 0 -13T9 0Z", hide.Lighter(0.5f), 1.5f));
    }

    private static void DrawFace(Sketch s, int power, Color ink)
    {
        // The tile 2 gets closed eyes, and returns before the open eyes and the mouth that the
        // others share.
        if (power == 1)
        {
            s.Line("M-25 -23Q-18 -16 -11 -23M11 -23Q18 -16 25 -23M-3 -13Q0 -11 3 -13", Candy.Cocoa, 2.6f);
            return;
        }

        foreach (var x in (float[])[-18, 18])
        {
            s.Line(Circle(x, -24, 9), ink, 2.4f).Fill(Circle(x, -24, 9), Color.White)
                .Fill(Circle(x * 0.93f, -23, 6), Candy.Night).Fill(Circle(x * 0.93f - 2, -25.5f, 2.3f), Color.White);
        }

        if (power < TeethFrom)
            s.Line("M-6 -15Q0 -9 6 -15", ink, 2.4f);
        else
            s.Fill("M-8 -16H8Q7 -6 0 -6T-8 -16Z", ink).Fill("M-7 -16L-4 -10L-2 -16ZM7 -16L4 -10L2 -16Z", Color.White);
    }
}
