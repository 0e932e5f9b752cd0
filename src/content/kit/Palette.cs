/*
 * Holds the shared colours as red, green and blue hex values, plus Candy, a list for code that
 * picks a colour by index. Static fields are set in the order they are written, so Candy has to
 * stay below the colours it lists; above them it would collect unset values. Its order matters
 * too, as DrumParty steps through it to colour its notes.
 */
namespace Murrel.Content;

/// <summary>The colours that the game's things are painted in: sunny, a little soft, never pure black.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Snow = Color.Hex(0xFAFDFF);
    public static readonly Color Ink = Color.Hex(0x3A2E4A);

    public static readonly Color Cherry = Color.Hex(0xF0474A);
    public static readonly Color Coral = Color.Hex(0xFF7F66);
    public static readonly Color Orange = Color.Hex(0xFF9F30);
    public static readonly Color Sun = Color.Hex(0xFFD43B);
    /// <summary>
    /// Sits between Orange and Sun, with green at BE against 9F and D4, too close to both to be
    /// told apart in Candy, which leaves it out.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFBE1F);
    public static readonly Color Lime = Color.Hex(0xB2E04E);
    public static readonly Color Mint = Color.Hex(0x62DDB0);
    public static readonly Color Teal = Color.Hex(0x22B5B0);
    public static readonly Color Sky = Color.Hex(0x62C0F8);
    public static readonly Color Ocean = Color.Hex(0x2F86DE);
    public static readonly Color Grape = Color.Hex(0x9A6BE8);
    public static readonly Color Pink = Color.Hex(0xFF8FC0);

    public static readonly Color Grass = Color.Hex(0x7CC84E);
    public static readonly Color Leaf = Color.Hex(0x4DB04F);
    public static readonly Color DeepLeaf = Color.Hex(0x237A52);
    public static readonly Color Bark = Color.Hex(0x94603E);
    public static readonly Color Wood = Color.Hex(0xDDA566);
    public static readonly Color Soil = Color.Hex(0x7A5038);
    public static readonly Color Sand = Color.Hex(0xF5DA9A);
    public static readonly Color Stone = Color.Hex(0xA9A8B8);
    public static readonly Color Slate = Color.Hex(0x6B6F8C);

    /// <summary>Bright colours that can be told apart, for confetti, bricks and the like.</summary>
    public static IReadOnlyList<Color> Candy { get; } = [Cherry, Orange, Sun, Lime, Mint, Sky, Grape, Pink];
}
