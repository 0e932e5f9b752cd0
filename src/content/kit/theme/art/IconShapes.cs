/*
 * Turns an icon into one filled outline by evaluating a table of SVG path text. Describe picks the
 * glyph for an icon, and Of builds it up in a fixed order: the widened solid, the lines, then the
 * holes and slits taken away. Each step passes its two paths to Combine, which disposes them and
 * returns a new one, so no intermediate path outlives its step. Nothing is kept between calls, and
 * the caller owns the path it gets.
 */
using SkiaSharp;
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The outline of every <see cref="Icon"/>, in a box of 100 by 100.</summary>
public static class IconShapes
{
    /// <summary>
    /// Stroke width laid round each solid with round joins. Half of it falls outside, so solids end
    /// up 3.5 units larger on every side than their text says: the base of Home, written at y 84,
    /// lies at 87.5.
    /// </summary>
    private const float CornerSoftening = 7;
    /// <summary>
    /// Shared by SoundOn and SoundOff, so that the speaker keeps its place when one replaces the
    /// other.
    /// </summary>
    private const string Speaker = "M12 38H28L48 20V80L28 62H12Z";
    /// <summary>
    /// Ends at y 56, or 59.5 once softened, to leave room for weather below. Rain starts at 71 and
    /// stays clear of it, while the bolt of Storm starts at 60 with a stroke 8 wide and so joins
    /// the cloud.
    /// </summary>
    private const string HighCloud = "M28 56A15 15 0 0 1 27 26A22 22 0 0 1 68 24A16 16 0 0 1 73 56Z";

    /// <summary>Solids and lines are joined, then holes and slits are cut out of them.</summary>
    private sealed record Glyph(
        string Solid = "", string Line = "", float Width = 11, string Hole = "", string Slit = "", float SlitWidth = 6);

    /// <summary>
    /// Throws for an icon that Describe does not list. Cuts must follow the unions, or a line added
    /// later would fill them in again.
    /// </summary>
    public static SKPath Of(Icon icon)
    {
        var glyph = Describe(icon);
        // This is only the band along the outline, half inside and half outside, not the area
        // within.
        var shape = Widen(glyph.Solid, CornerSoftening);
        // Adds the interior that the band leaves open. The text is parsed again because Widen
        // disposes the path it parsed.
        shape = Combine(shape, Parse(glyph.Solid), SKPathOp.Union);
        shape = Combine(shape, Widen(glyph.Line, glyph.Width), SKPathOp.Union);
        // Holes are not widened, so they cut at exactly the size written. The door of Home runs
        // down to y 100, past the base at 87.5, which leaves it open below with straight sides.
        shape = Combine(shape, Parse(glyph.Hole), SKPathOp.Difference);
        // Slits are strokes, so an open one reaches half its width past each end. The keyhole of
        // Lock is a round hole of radius 8 with such a slit leading down from it.
        return Combine(shape, Widen(glyph.Slit, glyph.SlitWidth), SKPathOp.Difference);
    }

    /// <summary>
    /// Unnamed arguments follow the order of Glyph: solid, line, width, hole, slit, slit width.
    /// Shapes are joined by concatenating their text, which works because each part begins with an
    /// absolute M. Overlapping outlines within one string should run in the same direction, since
    /// opposite windings cancel out under the nonzero fill rule. Where a shape appears as both
    /// solid and line, as in Star, the line only rounds it further: its width of 12 adds 6 units
    /// outside instead of 3.5.
    /// </summary>
    private static Glyph Describe(Icon icon) => icon switch
    {
        Icon.Home => new("M50 14L88 48H77V84H23V48H12Z", Hole: Box(40, 56, 20, 44, 9)),
        Icon.Back => new(Line: "M82 50H22M46 22L18 50L46 78", Width: 17),
        Icon.Close => new(Line: "M25 25L75 75M75 25L25 75", Width: 19),
        Icon.Play => new("M32 22L80 50L32 78Z", "M32 22L80 50L32 78Z", 15),
        Icon.Pause => new(Box(25, 20, 15, 60, 4) + Box(60, 20, 15, 60, 4)),
        Icon.Restart => new("M85 14V44H55Z", "M79 62A31 31 0 1 1 72 30", 14),
        Icon.Tick => new(Line: "M18 53L40 75L83 27", Width: 19),
        Icon.Plus => new(Line: "M50 20V80M20 50H80", Width: 19),
        Icon.Minus => new(Line: "M20 50H80", Width: 19),
        Icon.Gear => new(Circle(50, 50, 28), Spokes(50, 50, 28, 34, 8), 18, Circle(50, 50, 14)),
        Icon.Exit => new(Line: "M50 14V48M30 27A32 32 0 1 0 70 27", Width: 14),
        Icon.Save => new("M16 16H68L84 32V84H16Z", Hole: Box(30, 21, 32, 18, 4) + Circle(50, 63, 13)),
        Icon.Download => new("M28 40H72L50 63Z", "M50 14V42M16 66V83H84V66", 13),
        Icon.Question => new(Circle(49, 83, 5), "M30 34C30 8 71 8 70 34C69 48 49 46 49 61", 15),
        Icon.Skip => new("M20 22L62 50L20 78Z", "M78 24V76", 14),
        Icon.Undo => new("M38 14V56L12 35Z", "M36 35H59A23 23 0 0 1 59 81H34", 14),
        Icon.Left => new(Line: "M62 19L31 50L62 81", Width: 19),
        Icon.Right => new(Line: "M38 19L69 50L38 81", Width: 19),
        Icon.Up => new(Line: "M19 63L50 32L81 63", Width: 19),
        Icon.Down => new(Line: "M19 37L50 68L81 37", Width: 19),
        Icon.SoundOn => new(Speaker, "M63 37Q72 50 63 63M75 24Q96 50 75 76", 9),
        Icon.SoundOff => new(Speaker, "M65 38L89 62M89 38L65 62", 9),
        Icon.Music => new(Oval(27, 75, 12, 9) + Oval(69, 67, 12, 9) + "M39 23L81 13V25L39 35Z", "M38 74V26M80 66V16", 9),
        Icon.Microphone => new(Box(39, 11, 22, 46, 11), "M23 46A27 27 0 0 0 77 46M50 74V88M36 89H64", 8),
        Icon.Camera =>
            new(Box(11, 30, 78, 51, 8) + "M32 32L39 19H61L68 32Z", Hole: Circle(79, 39, 4), Slit: Circle(50, 55, 16), SlitWidth: 7),
        Icon.Share => new(Circle(24, 50, 11) + Circle(72, 23, 11) + Circle(72, 77, 11), "M72 23L24 50L72 77", 9),
        Icon.Video => new(Box(11, 44, 55, 37, 7) + Circle(25, 26, 9) + Circle(52, 23, 12) + "M72 58L89 48V77L72 67Z"),
        Icon.Apps => new(Box(16, 16, 26, 26, 6) + Box(58, 16, 26, 26, 6) + Box(16, 58, 26, 26, 6), "M71 58V84M58 71H84"),
        Icon.Rotate => new("M79 40H95L87 52ZM5 60H21L13 48Z", Box(35, 25, 30, 50, 5) + "M60 10Q85 16 87 42M40 90Q15 84 13 58", 7),
        Icon.Hand => new("M36 50H80V68Q80 88 60 88H50Q42 88 36 80Z", "M42 16V56M57 44V56M70 46V58M78 53V60M20 58L42 80", 15),
        Icon.Eye => new("M9 50Q50 0 91 50Q50 100 9 50Z", Slit: Circle(50, 50, 14), SlitWidth: 8),
        Icon.Star => new(Star(50, 54, 39, 20), Star(50, 54, 39, 20), 12),
        Icon.Heart => new("M50 85C30 70 11 56 11 37C11 14 42 10 50 32C58 10 89 14 89 37C89 56 70 70 50 85Z"),
        Icon.Coin => new(Circle(50, 50, 38), Hole: Star(50, 52, 20, 10), Slit: Circle(50, 50, 30), SlitWidth: 4),
        Icon.Cup =>
            new("M29 14H71V36A21 21 0 0 1 29 36Z" + Box(31, 79, 38, 8, 3), "M29 23H13Q12 46 33 49M71 23H87Q88 46 67 49M48 56V78H52V56", 8),
        Icon.Crown => new("M13 30L33 48L50 20L67 48L87 30L79 78H21Z", Slit: "M10 68H90", SlitWidth: 4),
        Icon.Gem => new("M29 19H71L89 41L50 85L11 41Z", Slit: "M14 41H86M38 41L50 74L62 41L50 22Z", SlitWidth: 3),
        Icon.Gift => new(
            Box(13, 36, 74, 12, 2) + Box(20, 52, 60, 34, 3), "M50 33C20 36 28 0 50 31C72 0 80 36 50 33", 7,
            Slit: "M50 40V94M8 53H92", SlitWidth: 5),
        Icon.Lock => new(Box(21, 46, 58, 40, 7), "M33 46V32A17 17 0 0 1 67 32V46", 10, Circle(50, 61, 8), "M50 62V75", 7),
        Icon.Cart => new("M27 30H87L79 56H34Z" + Circle(39, 84, 4) + Circle(73, 84, 4), "M9 17H22L35 69H78", 8),
        Icon.Clock => new(Circle(50, 56, 32), "M40 11H60M50 12V24M77 27L81 23", 9, Slit: "M50 37V57L64 65", SlitWidth: 8),
        Icon.Flag => new("M25 19Q40 10 54 19T83 19V53Q68 62 54 53T25 53Z", "M23 14V88", 10),
        Icon.Bulb => new("M40 66C40 56 25 52 25 36A25 25 0 0 1 75 36C75 52 60 56 60 66Z", "M40 78H60M45 89H55", 8),
        Icon.Shield => new("M50 12Q66 23 83 22Q86 70 50 88Q14 70 17 22Q34 23 50 12Z", Hole: Star(50, 49, 19, 9)),
        Icon.Magnet => new("M18 15H35V52A15 15 0 0 0 65 52V15H82V53A32 32 0 0 1 18 53Z", Slit: "M8 33H92", SlitWidth: 5),
        Icon.Bolt => new("M58 10L22 56H46L41 90L78 42H53Z"),
        Icon.Flame => new(
            "M48 10C56 30 79 38 79 61A29 28 0 0 1 21 61Q21 46 32 36Q34 46 39 47Q50 34 48 10Z",
            Hole: "M50 56Q64 68 62 75A12 11 0 0 1 38 75Q36 68 50 56Z"),
        Icon.Fuel => new("M22 34L40 17H72Q80 17 80 25V86H22Z", "M26 24L17 15", 10, Box(48, 24, 25, 8, 4), "M38 48L64 74M64 48L38 74"),
        Icon.Rocket =>
            new("M50 9Q74 30 65 70H35Q26 30 50 9ZM33 52L19 68V79L35 69ZM67 52L81 68V79L65 69Z", "M50 83V90", 11, Circle(50, 40, 9)),
        Icon.Drop => new("M50 11C60 30 77 45 77 62A27 27 0 0 1 23 62C23 45 40 30 50 11Z"),
        Icon.Sun => new(Circle(50, 50, 18), Spokes(50, 50, 33, 41, 8), 10),
        Icon.Sunrise => new("M30 64A20 20 0 0 1 70 64Z", "M12 80H88M50 20V29M19 33L25 39M81 33L75 39M7 62H14M86 62H93", 9),
        Icon.Moon => new("M44 14A37 37 0 1 0 85 61A31 31 0 0 1 44 14Z" + Star(73, 28, 9, 3, 4)),
        Icon.Cloud => new("M27 74A17 17 0 0 1 26 40A24 24 0 0 1 70 38A18 18 0 0 1 74 74Z"),
        Icon.Rain => new(HighCloud, "M32 71L27 85M52 71L47 85M72 71L67 85", 9),
        Icon.Storm => new(HighCloud, "M54 60L43 75H58L48 91M27 71L23 81M77 71L73 81", 8),
        Icon.Snow => new(Line: Spokes(50, 50, 1, 39, 6) + Star(50, 50, 14, 25, 6), Width: 8),
        Icon.Fog => new(HighCloud, "M16 72H70M32 87H84", 8),
        Icon.Wind => new(Line: "M12 36H50A11 11 0 1 0 40 21M12 52H76A12 12 0 1 0 66 34M22 68H56A10 10 0 1 1 47 83", Width: 9),
        Icon.Leaf => new("M84 16C88 66 56 86 29 71C12 42 38 16 84 16Z", "M15 86L30 70", 8, Slit: "M36 64L64 36", SlitWidth: 5),
        Icon.Map => new("M12 25L37 16L63 26L88 17V75L63 84L37 74L12 83Z", Slit: "M37 8V82M63 18V92", SlitWidth: 4),
        Icon.Games => new(
            "M30 27H70C84 27 88 42 91 64C93 82 76 83 66 66H34C24 83 7 82 9 64C12 42 16 27 30 27Z",
            Hole: Circle(64, 51, 5) + Circle(74, 41, 5), Slit: "M31 37V55M22 46H40", SlitWidth: 7),
        Icon.City => new(
            "M11 48H26V85H11ZM37 14H63V85H37ZM74 36H89V85H74Z",
            Slit: "M44 25V28M56 25V28M44 41V44M56 41V44M44 57V60M56 57V60M18 58V61M18 72V75M82 47V50M82 63V66M50 76V90", SlitWidth: 7),
        Icon.Car => new(
            "M10 66V54Q10 47 22 45L32 26H64L76 45Q90 47 90 56V66Z" + Circle(29, 71, 8) + Circle(71, 71, 8),
            Hole: "M36 31H46V45H29ZM52 31H61L70 45H52Z"),
        Icon.Paw => new(
            "M50 54C62 54 73 68 71 78C69 89 58 86 50 86S31 89 29 78C27 68 38 54 50 54Z"
            + "M50 10Q67 42 50 43Q33 42 50 10ZM11 28Q40 44 29 53Q15 60 11 28ZM89 28Q60 44 71 53Q85 60 89 28Z"),
        Icon.Claw => new("M42 13Q32 42 12 67Q17 34 42 13ZM69 13Q57 54 30 87Q38 42 69 13ZM89 32Q80 62 59 86Q65 54 89 32Z"),
        Icon.Roar => new(
            "M9 86V42Q9 16 34 16Q44 16 50 20L63 21Q68 32 61 38L56 39L52 46L47 41"
            + "L30 50Q28 55 33 58L47 63L52 58L55 66L60 68Q56 80 36 78L32 86Z",
            "M73 43Q78 52 73 61M84 33Q95 52 84 71", 7, Circle(29, 30, 5)),
        Icon.Dash => new(Line: "M18 24L44 50L18 76M54 24L80 50L54 76", Width: 16),
        Icon.Wing =>
            new("M14 78C14 40 44 20 89 17Q87 36 68 41L80 44Q74 59 56 59L65 64Q50 82 14 78Z", Slit: "M27 67Q36 46 56 38", SlitWidth: 5),
        Icon.Land => new("M26 42H74L50 68Z", "M50 16V44M18 85H82", 13),
        Icon.Meat => new("M37 63C26 44 46 8 74 15Q83 18 86 27C92 54 56 74 37 63Z" + Circle(15, 75, 4) + Circle(25, 85, 4), "M40 60L21 79"),
        Icon.Ball => new(Circle(50, 50, 36), Slit: "M24 20Q48 50 24 80M76 20Q52 50 76 80", SlitWidth: 5),
        Icon.Egg => new(
            "M50 12C68 12 79 42 79 60A29 28 0 0 1 21 60C21 42 32 12 50 12Z", Slit: "M16 52L32 60L44 48L56 60L68 48L84 56", SlitWidth: 4),
        Icon.Brush => new("M84 14Q74 44 55 57L43 45Q56 26 84 14ZM34 56L45 66Q44 86 13 84Q22 76 22 68Q24 58 34 56Z"),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Empty text gives an empty path, so a glyph without lines, holes or slits passes through the
    /// same steps unchanged.
    /// </summary>
    private static SKPath Parse(string data) => data.Length == 0 ? new SKPath() : SKPath.ParseSvgPathData(data);

    /// <summary>
    /// Converts a stroke to the area it covers, because path operations combine filled areas and
    /// know nothing of stroke width. The width is the full one: 19 puts 9.5 units on either side of
    /// the line.
    /// </summary>
    private static SKPath Widen(string data, float width)
    {
        using var line = Parse(data);
        using var pen =
            new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // The 8 is a resolution scale: curves are approximated finely enough to be enlarged. A
        // null result becomes an empty path, so that Combine has a path to work on.
        return pen.GetFillPath(line, 8) ?? new SKPath();
    }

    /// <summary>
    /// Takes ownership of both paths and disposes them even if the operation throws. Pass only
    /// paths that are not needed afterwards, as Of does by overwriting its shape with each result.
    /// </summary>
    private static SKPath Combine(SKPath first, SKPath second, SKPathOp operation)
    {
        using (first)
        using (second)
        {
            // Op returns null when it fails, and the step is then skipped by keeping the first
            // shape. It has to be a copy, because the first path is disposed on the way out.
            return first.Op(second, operation) ?? new SKPath(first);
        }
    }
}
