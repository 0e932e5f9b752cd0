/*
 * Draws a pet from flat shapes, in the colours of the species that bears the edition's name. Draw
 * works around the head's centre with y growing downwards and paints back to front: shoulders,
 * headgear, head, cheeks, eyes, beak, mouth, then horns. Busts and badges wrap it in sprites held
 * per edition, while the posters call Draw on their own sketch. Pets differ by tests on the
 * edition or its name, so an edition without a case gets the default looks.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>
/// Each edition's pet as a flat sticker, for wherever the real one would be too slow to make: cards, lists, the first screen.
/// </summary>
public static class Portraits
{
    /// <summary>The width and height of a badge, in units.</summary>
    public const float BadgeSide = 120;

    private static readonly Color Pupil = Color.Hex(0x2A2140);
    /// <summary>
    /// The head's centre is 84 down in a sketch 170 high, which leaves 86 units for shoulders drawn
    /// down to 104; the sketch's edge makes the straight cut.
    /// </summary>
    private static readonly AssetFamily<Edition, Sprite> Busts =
        new(pet => Sketch.Sprite(150, 170, s => s.At(75, 84, () => Draw(s, pet)), density: 4));
    private static readonly AssetFamily<Edition, Sprite> Badges = new(pet => Sketch.Sprite(BadgeSide, BadgeSide, s => DrawBadge(s, pet)));

    /// <summary>Head and shoulders, cut off straight at the bottom.</summary>
    public static Asset<Sprite> Bust(Edition pet) => Busts[pet];

    /// <summary>A square picture, as an app's icon.</summary>
    public static Sprite Badge(Edition pet) => Badges[pet];

    /// <summary>The colour that the pet stands out on.</summary>
    public static Color GroundOf(Edition pet) => pet.Name switch
    {
        nameof(Edition.Belvakor) => Candy.Yellow,
        nameof(Edition.Hodrimax) => Candy.Purple,
        nameof(Edition.Quenlith) => Candy.Teal,
        nameof(Edition.Morvatel) => Candy.Pink,
        nameof(Edition.Zuvek) => Candy.Green,
        _ => Candy.Blue,
    };

    /// <summary>The head is 84 units across, centred on the origin; the shoulders reach 90 below it.</summary>
    public static void Draw(Sketch s, Edition pet)
    {
        var colours = Species.Named(pet.Name).Colours;
        var (skin, belly, accent) = (colours[Swatch.Body], colours[Swatch.Belly], colours[Swatch.Accent]);
        DrawShoulders(s, pet, skin, belly, accent);
        DrawHeadgear(s, pet, accent);

        var hasBeak = pet == Edition.Quenlith;
        // Skull and cheeks are joined so that they share one outline. That head is 86 units wide
        // at the cheeks, the beaked one 82.
        var head = hasBeak ? Oval(0, 0, 41, 38) : Figure.Joined(Oval(0, -4, 39, 35), Oval(0, 16, 43, 25));
        s.Toy(head, skin)
            .Fill(Circle(-15, -31, 3.5f) + Circle(-4, -33, 2.5f) + Circle(17, -30, 3), colours[Swatch.Marking].WithAlpha(0.6f));
        BothSides(side => s.Blur(Oval(31 * side, 14, 7, 5), Candy.Pink.WithAlpha(0.85f), 1.6f));
        BothSides(side => DrawEye(s, 18 * side, -7, side, skin));
        // Painted before the smile, which then lies on the beak, in the beak's colour and a little
        // narrower.
        if (hasBeak)
            s.Toy("M0 2C14 2 27 16 25 26C22 40 8 47 0 47S-22 40 -25 26C-27 16 -14 2 0 2Z", accent);
        DrawSmile(s, hasBeak ? accent : skin, hasBeak ? 0.8f : 1, hasTeeth: pet == Edition.Belvakor || pet == Edition.Zuvek);
        if (pet != Edition.Hodrimax)
            return;

        BothSides(
            side => s.At(19 * side, -28, () => s.Toy("M-7 0Q-6 -18 0 -28Q6 -18 7 0Q0 5 -7 0Z", Candy.Cream, 1.5f), degrees: 14 * side));
        s.Toy("M-5 8Q-4 0 0 -5Q4 0 5 8Q0 11 -5 8Z", Candy.Cream, 1.2f);
    }

    /// <summary>The badge, from the origin to <see cref="BadgeSide"/> each way, for icons of other sizes than the sprite's.</summary>
    public static void DrawBadge(Sketch s, Edition pet) => s
        .Fill(Box(0, 0, BadgeSide, BadgeSide), GroundOf(pet).Lighter(0.55f), GroundOf(pet))
        .Fill(Star(60, 62, 90, 36, 12), Color.White.WithAlpha(0.22f))
        .At(60, 66, () => Draw(s, pet), scale: 0.9f);

    /// <summary>
    /// Multiplying x and angles by the side mirrors a shape about the middle, so it is written just
    /// once.
    /// </summary>
    private static void BothSides(Action<int> draw)
    {
        draw(-1);
        draw(1);
    }

    private static void DrawShoulders(Sketch s, Edition pet, Color skin, Color belly, Color accent)
    {
        if (pet == Edition.Quenlith)
        {
            BothSides(
                side => s.Toy($"M{20 * side} 52L{68 * side} 36Q{62 * side} 58 {70 * side} 78Q{50 * side} 70 {30 * side} 92Z", accent));
        }

        if (pet == Edition.Ostravel)
            BothSides(side => s.At(46 * side, 72, () => s.Toy(Oval(0, 0, 26, 10), skin), degrees: -24 * side));

        // Half the neck's width. It must be even, because the throat path halves it with integer
        // division: 16 gives 8 and 26 gives 13.
        var neck = pet == Edition.Morvatel || pet == Edition.Ostravel ? 16 : 26;
        var throat = $"M{-neck / 2} 30Q{-neck / 2} 56 -20 72Q-25 86 -24 104H24Q25 86 20 72Q{neck / 2} 56 {neck / 2} 30Z";
        s.Toy($"M{-neck} 20Q{-neck} 52 -33 68Q-42 84 -40 104H40Q42 84 33 68Q{neck} 52 {neck} 20Z", skin)
            .Fill(throat, belly.Deeper(0.2f), belly, end: 0.4f)
            .Line("M-11 60Q0 64 11 60M-17 73Q0 78 17 73", belly.Deeper(0.4f), 1.4f);
    }

    private static void DrawHeadgear(Sketch s, Edition pet, Color accent)
    {
        switch (pet.Name)
        {
            case nameof(Edition.Hodrimax):
                // Nine points from -100 to 100 degrees in steps of 25. The minus before 50 turns z
                // upwards, since y grows downwards here.
                var scallops = Enumerable.Range(-4, 9).Select(i => Vector3.FromHeading(i * 25).XZ * new Vector2(48, -50)).ToArray();
                s.Toy(Figure.Joined([Circle(0, -4, 48), .. scallops.Select(at => (Figure)Circle(at.X, at.Y - 2, 14))]), accent)
                    .Fill(string.Concat(scallops.Select(at => Circle(at.X, at.Y - 2, 5))), Candy.Cream);
                break;
            case nameof(Edition.Quenlith):
                s.Toy("M-12 -28Q-10 -58 10 -74Q16 -50 12 -28Z", accent);
                break;
            case nameof(Edition.Zuvek):
                Fan(s, 0, -30, accent, 38, -52, 52, -26, 26, 0);
                break;
            case nameof(Edition.Ostravel):
                BothSides(side => Fan(s, 30 * side, -4, accent, 34, 108 * side, 44 * side, 76 * side));
                Fan(s, 0, -28, accent, 26, 0);
                break;
            default:
                // Rooted at the head's centre, so the head painted later hides the lower part: the
                // upright spike reaches 55 up and the head 39, and 16 units show.
                Fan(s, 0, 0, accent, 55, -26, 26, 0);
                break;
        }
    }

    /// <summary>
    /// Each spike is drawn upright from the given point, then turned. Its widest points lie 20
    /// below the tip, at -35 for a length of 55, so a length must exceed 20 to keep them above the
    /// base. Later angles lie on top.
    /// </summary>
    private static void Fan(Sketch s, float x, float y, Color color, float length, params float[] angles)
    {
        foreach (var angle in angles)
            s.At(x, y, () => s.Toy($"M-4 0L-9 {20 - length}Q-7 {-length} 0 {-length}T9 {20 - length}L4 0Z", color, 1.6f), degrees: angle);
    }

    /// <summary>
    /// The pupil shifts 1.5 units towards the nose, from 18 to 16.5 on the right. The highlights
    /// keep the same offsets in both eyes, as if lit from one direction.
    /// </summary>
    private static void DrawEye(Sketch s, float x, float y, int side, Color skin) => s
        .Line(Oval(x, y, 12, 13.5f), skin.Deeper(0.85f), 2.6f).Fill(Oval(x, y, 12, 13.5f), Color.White)
        .Fill(Oval(x - 1.5f * side, y + 1, 8.8f, 10), Pupil, Color.Hex(0x5B4CA8))
        .Fill(Circle(x - 1.5f * side - 3, y - 3.2f, 3.6f) + Circle(x - 1.5f * side + 3.4f, y + 5, 1.6f), Color.White);

    private static void DrawSmile(Sketch s, Color skin, float width, bool hasTeeth)
    {
        var mouth = $"M{-22 * width} 20Q0 28 {22 * width} 20Q{16 * width} 36 0 36T{-22 * width} 20Z";
        // "M0 0" has no area, so a toothless pet goes through the same chain. The teeth do not
        // scale with the width; the pets that have them use width 1.
        var teeth = hasTeeth ? "M-17 20L-12 30L-8 22ZM17 20L12 30L8 22Z" : "M0 0";
        // Tongue and teeth are clipped to the mouth, and the outline goes on last to cover the
        // clipped edge.
        s.Fill(Oval(-7, 14, 2, 1.6f) + Oval(7, 14, 2, 1.6f), skin.Deeper(0.9f))
            .Fill(mouth, Color.Hex(0x7A1F3D))
            .Inside(mouth, () => s.Fill(Oval(0, 37, 11, 7.5f), Candy.Pink).Fill(teeth, Color.White))
            .Line(mouth, skin.Deeper(0.9f), 1.8f);
    }
}
