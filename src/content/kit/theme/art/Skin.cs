using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The surfaces that widgets are made of. All stretch; the capsules are fully round at any height.</summary>
public static class Skin
{
    /// <summary>The corner radius of <see cref="Rounded"/> at a border scale of 1.</summary>
    public const float RoundedRadius = 32;

    /// <summary>The units round a <see cref="Card"/> that hold only its shadow.</summary>
    public const float CardMargin = 14;

    private const float RibbonWidth = 200, RibbonHeight = 84;

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static readonly Asset<Sprite> Rounded =
        new(() => Stretching(RoundedRadius * 2, (sketch, body) => sketch.Fill(body(0.3f, 99), Color.White)));

    /// <summary>A white disc or capsule, to be tinted.</summary>
    public static readonly Asset<Sprite> Capsule = new(() => Capsuled((sketch, body) => sketch.Fill(body(0.5f, 99), Color.White)));

    /// <summary>A white ring or capsule outline, to be tinted.</summary>
    public static readonly Asset<Sprite> Ring = new(() => Capsuled((sketch, body) => sketch.Line(body(2.5f, 99), Color.White, 4)));

    /// <summary>A golden outline with a dark edge, which shows on any ground.</summary>
    public static readonly Asset<Sprite> Halo = new(() => Stretching(80, (sketch, body) => sketch
        .Line(body(5, 35), Candy.Night, 9)
        .Line(body(5, 35), Candy.Yellow.Lighter(0.25f), 5)));

    /// <summary>The dark glass behind numbers and bars that lie over a scene.</summary>
    public static readonly Asset<Sprite> Glass = new(() => Capsuled((sketch, body) => sketch
        .Fill(body(4, 99), Candy.Night.WithAlpha(0.72f), Candy.Night.Lighter(0.12f).WithAlpha(0.56f))
        .Line(body(4, 99), Color.White.WithAlpha(0.95f), 7)));

    /// <summary>A hollow in a panel.</summary>
    public static readonly Asset<Sprite> Groove = new(() => Capsuled((sketch, body) => sketch
        .Fill(body(0.5f, 99), Candy.Biscuit.Deeper(0.26f))
        .Inside(body(0.5f, 99), () => sketch.At(0, 8, () => sketch.Fill(body(0.5f, 99), Candy.Biscuit)))));

    public static readonly Asset<Sprite> Card = new(() => Stretching(132, (sketch, body) => sketch
        .Blur(body(CardMargin, 38), Candy.Night.WithAlpha(0.4f), 4, drop: 5)
        .At(0, 4, () => sketch.Fill(body(CardMargin, 38), Candy.Orange.Deeper(0.35f)))
        .Fill(body(CardMargin, 38), Candy.Yellow.Lighter(0.3f), Candy.Orange.Lighter(0.15f))
        .Fill(body(CardMargin + 6, 32), Color.White)
        .Fill(body(CardMargin + 9, 29), Candy.Cream.Lighter(0.4f), Candy.Cream)));

    /// <summary>A white key of a keyboard.</summary>
    public static readonly Asset<Sprite> KeyCap = new(() => Stretching(24, (sketch, body) => sketch
        .Fill(body(0.3f, 8), Candy.Night.Lighter(0.2f))
        .Fill(body(1.6f, 6.7f), Candy.Grey)
        .Fill(Box(1.6f, 1.6f, 22.8f, 19.5f, 6.7f), Color.White)));

    /// <summary>White rays that fade outward, to turn behind a prize.</summary>
    public static readonly Asset<Sprite> Rays = new(() => new Sprite(Texture.Generated(384, 384, uv =>
    {
        var offset = uv * 2 - Vector2.One;
        var ray = Maths.SmoothRamp(-0.2f, 0.2f, MathF.Sin(MathF.Atan2(offset.Y, offset.X) * 12));
        return Color.White.WithAlpha(Maths.SmoothRamp(1, 0.1f, offset.Length()) * (0.25f + 0.75f * ray));
    })));

    private static readonly AssetFamily<Color, Sprite> RoundButtons =
        new(color => Capsuled((sketch, body) => DrawCandy(sketch, body, color, 99, 1)));
    private static readonly AssetFamily<Color, Sprite> SquareButtons =
        new(color => Stretching(84, (sketch, body) => DrawCandy(sketch, body, color, 28, 0.85f)));
    private static readonly AssetFamily<Color, Sprite> Ribbons = new(DrawRibbon);

    private static readonly AssetFamily<Color, Sprite> Jellies = new(color => Capsuled((sketch, body) => sketch
        .Fill(body(0.5f, 99), color.Lighter(0.15f), color.Deeper(0.25f))
        .Fill(Box(22, 13, 58, 26, 13), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.2f))));

    /// <summary>The outline of a stretching sprite, drawn in from its edge.</summary>
    private delegate Figure Body(float inset, float radius);

    public static Sprite RoundButton(Color color) => RoundButtons[color];

    public static Sprite SquareButton(Color color) => SquareButtons[color];

    /// <summary>The filling of a bar.</summary>
    public static Sprite Jelly(Color color) => Jellies[color];

    public static Sprite Ribbon(Color color) => Ribbons[color];

    // Two more units make the middle that stretches.
    private static Sprite Stretching(float side, Action<Sketch, Body> draw) => Sketch.Sprite(
        side + 2,
        side + 2,
        sketch => draw(sketch, (inset, radius) => Box(inset, inset, side + 2 - 2 * inset, side + 2 - 2 * inset, radius)),
        border: new Vector2(side / 2));

    // A border of many units always has to shrink to fit, and so always meets in the middle.
    private static Sprite Capsuled(Action<Sketch, Body> draw)
    {
        var drawn = Stretching(100, draw);
        return new Sprite(drawn.Texture, pixelsPerUnit: 0.1f) { Border = drawn.Border };
    }

    private static void DrawCandy(Sketch sketch, Body body, Color color, float radius, float scale)
    {
        var (rim, face) = (body(5 * scale, radius), body(9 * scale, radius - 4 * scale));
        var glint = 15 * scale + MathF.Min(radius, 46) * 0.24f;
        sketch.Blur(rim, Candy.Night.WithAlpha(0.42f), 1.3f, drop: 2.4f * scale)
            .Fill(rim, Color.White, color.Lighter(0.8f))
            .Fill(face, color.Deeper(0.45f))
            .Inside(face, () => sketch.At(0, -7 * scale, () => sketch.Fill(face, color.Lighter(0.22f), color.Deeper(0.08f))))
            .Fill(body(13 * scale, radius - 8 * scale), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0), end: 0.45f)
            .At(glint + 3, glint, () => sketch.Fill(Oval(0, 0, 7, 3.2f), Color.White.WithAlpha(0.85f)), scale, degrees: -40);
    }

    private static Sprite DrawRibbon(Color color) => Sketch.Sprite(RibbonWidth, RibbonHeight, sketch =>
    {
        var band = Box(28, 5, RibbonWidth - 56, 60, 16);
        foreach (var (edge, inward) in (ReadOnlySpan<(float, float)>)[(5, 1), (RibbonWidth - 5, -1)])
        {
            var tail = $"M{edge} 26h{50 * inward}V76H{edge}l{13 * inward} -25Z";
            sketch.Line(tail, Color.White, 8).Line(tail, color.Deeper(0.35f), 2).Fill(tail, color.Deeper(0.35f))
                .Fill($"M{edge + 28 * inward} 62h{22 * inward}V76Z", color.Deeper(0.9f));
        }

        sketch.Line(band, Color.White, 7).Fill(band, color.Deeper(0.4f))
            .Inside(band, () => sketch.At(0, -5, () => sketch.Fill(band, color.Lighter(0.22f), color)))
            .Fill(Box(36, 9, RibbonWidth - 72, 20, 10), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.04f));
    }, border: new Vector2(64, RibbonHeight / 2 - 1));
}
