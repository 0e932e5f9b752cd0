/*
 * Paints icons into square sprites and keeps them in two families, one for each style, keyed by
 * icon and colour. White and Glossy only look up a key; the painting goes through Draw, which sets
 * up the margin, and then DrawWhite or DrawToy.
 */
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The icons as sprites, in two styles.</summary>
public static class Icons
{
    /// <summary>
    /// Room for what is drawn outside the box of 100: a toy's outline reaches 4 units beyond its
    /// shape, and a white icon's edge 2.5 at the sides and 6.5 below.
    /// </summary>
    private const float Margin = 6;
    private const float Side = 100 + 2 * Margin;
    /// <summary>
    /// With a side of 112 units this makes 224 by 224 pixels.
    /// </summary>
    private const float Density = 2;

    private static readonly AssetFamily<(Icon Icon, Color? Over), Sprite> Whites =
        new(key => Draw(sketch => DrawWhite(sketch, key.Icon, key.Over)));
    /// <summary>
    /// The key holds the resolved colour, so asking for a heart with no colour and asking for it in
    /// Candy.Red share one entry.
    /// </summary>
    private static readonly AssetFamily<(Icon Icon, Color Color), Sprite> Toys =
        new(key => Draw(sketch => DrawToy(sketch, key.Icon, key.Color)));

    /// <summary>Plain white, to be tinted; or, given the colour that it will lie on, standing out from that.</summary>
    public static Sprite White(Icon icon, Color? over = null) => Whites[(icon, over)];

    /// <summary>Glossy and outlined, in the colour given or the thing's own: a golden coin, a red heart.</summary>
    public static Sprite Glossy(Icon icon, Color? color = null) => Toys[(icon, color ?? ColorOf(icon))];

    /// <summary>
    /// An icon not listed comes out blue, as Gem and Drop do.
    /// </summary>
    private static Color ColorOf(Icon icon) => icon switch
    {
        Icon.Coin or Icon.Star or Icon.Cup or Icon.Crown or Icon.Sun or Icon.Moon or Icon.Bolt or Icon.Bulb or Icon.Lock => Candy.Yellow,
        Icon.Heart or Icon.Flag or Icon.Magnet or Icon.Fuel or Icon.Close or Icon.Claw or Icon.Exit => Candy.Red,
        Icon.Flame or Icon.Meat or Icon.Paw or Icon.Sunrise or Icon.Question or Icon.Home => Candy.Orange,
        Icon.Leaf or Icon.Tick or Icon.Play or Icon.Map or Icon.Roar => Candy.Green,
        Icon.Gift or Icon.Music or Icon.Microphone => Candy.Pink,
        Icon.Games or Icon.Video => Candy.Purple,
        Icon.Hand or Icon.Egg => Candy.Cream,
        _ => Candy.Blue,
    };

    private static Sprite Draw(Action<Sketch> draw) =>
        Sketch.Sprite(Side, Side, sketch => sketch.At(Margin, Margin, () => draw(sketch)), Density);

    private static void DrawWhite(Sketch sketch, Figure shape, Color? over)
    {
        if (over is { } ground)
        {
            var edge = ground.Deeper(0.55f);
            // Painted before the white so that only the outer half of each stroke shows. The copy
            // 4 units lower gives the edge its thicker underside; At restores the origin, so the
            // last line is not shifted.
            sketch.At(0, 4, () => sketch.Line(shape, edge, 5).Fill(shape, edge)).Line(shape, edge, 5);
        }

        // Without a ground both ends are white, and the grade is flat.
        sketch.Fill(shape, Color.White, Maths.Lerp(Color.White, over ?? Color.White, 0.14f));
    }

    private static void DrawToy(Sketch sketch, Icon icon, Color color)
    {
        if (icon != Icon.Coin)
        {
            sketch.Toy(icon, color, 4);
            return;
        }

        // The inner move brings the star's point (50, 52) to the origin, so that it shrinks about
        // that point and lands on the disc's centre at (50, 49).
        sketch.Toy(Circle(50, 50, 42), color, 4)
            .Fill(Circle(50, 49, 29), color.Deeper(0.42f), color.Deeper(0.12f))
            .At(50, 49, () => sketch.At(-50, -52, () => sketch.Fill(Icon.Star, Color.White, color.Lighter(0.4f))), scale: 0.48f);
    }
}
