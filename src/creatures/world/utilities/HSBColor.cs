/*
 * Converts between RGB colours and hue, saturation and brightness, and blends in that space.
 * FromColor works from the strongest channel and the spread of the three, and the four-number
 * ToColor turns the result back; the constructors and the other overloads lead to these two. Lerp
 * hands back an HSBColor even for RGB input, so its caller still has to convert.
 */
namespace VYN.World.Utilities;

/// <summary>A colour as hue (a fraction of a full turn), saturation, brightness and alpha.</summary>
public struct HSBColor(float h, float s, float b, float a = 1)
{
    public float h = h, s = s, b = b, a = a;

    public HSBColor(Color color) : this(0, 0, 0) => this = FromColor(color);

    public HSBColor(Color color, float s) : this(color) => this.s = s;

    public static HSBColor FromColor(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // Black leaves here, since the saturation below divides by the maximum.
        if (max <= 0)
            return new(0, 0, 0, color.A);

        var spread = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Each branch counts from the strongest channel's own angle: red 0, green 120, blue 240.
        // For (0.4, 1, 0.84) the spread is 0.6, so the hue is 0.44 / 0.6 * 60 + 120 = 164. Grey
        // would divide by zero.
        var hue = spread == 0 ? 0
            : color.G == max ? (color.B - color.R) / spread * 60 + 120
            : color.B == max ? (color.R - color.G) / spread * 60 + 240
            : (color.G - color.B) / spread * 60;
        // Reds that lean to blue come out negative, and are lifted by a full turn before the
        // scaling to 0..1.
        return new(MathTools.UnsignedAngle(hue) / 360, spread / max, max, color.A);
    }

    public static Color ToColor(float h, float s, float b, float a)
    {
        var hue = h * 360;
        var spread = b * s;
        var low = b - spread;
        // Grey is settled first, whatever its hue. Otherwise a hue above 1 gives black, while
        // exactly 1 is red, as 0 is.
        var (red, green, blue) = s == 0 ? (b, b, b) : hue switch
        {
            < 60 => (b, Ramp(hue), low),
            < 120 => (Ramp(120 - hue), b, low),
            < 180 => (low, b, Ramp(hue - 120)),
            < 240 => (low, Ramp(240 - hue), b),
            < 300 => (Ramp(hue - 240), low, b),
            <= 360 => (b, low, Ramp(360 - hue)),
            _ => (0f, 0f, 0f),
        };
        return new(Maths.Clamp01(red), Maths.Clamp01(green), Maths.Clamp01(blue), a);

        float Ramp(float degrees) => low + spread * degrees / 60;
    }

    public static Color ToColor(HSBColor color) => color.ToColor();

    public readonly Color ToColor() => ToColor(h, s, b, a);

    public readonly Color ToColor(float saturation) => ToColor(h, saturation, b, a);

    /// <summary>Blends the short way round the hues. Black and grey have no hue of their own, and take the other colour's.</summary>
    public static HSBColor Lerp(HSBColor from, HSBColor to, float t)
    {
        var (hue, saturation) = from.b == 0 ? (to.h, to.s)
            : to.b == 0 ? (from.h, from.s)
            : (BlendHue(from, to, t), Maths.Lerp(from.s, to.s, t));
        return new(hue, saturation, Maths.Lerp(from.b, to.b, t), Maths.Lerp(from.a, to.a, t));
    }

    public static HSBColor Lerp(Color from, Color to, float t) => Lerp(FromColor(from), FromColor(to), t);

    /// <summary>A bright colour with a random hue between the two given.</summary>
    public static Color Random(float fromHue, float toHue, float saturation) => ToColor(Rng.Looks.Range(fromHue, toHue), saturation, 1, 1);

    /// <summary>Writes a few conversions to the log.</summary>
    public static void Test()
    {
        Log.Info($"red: {FromColor(Color.Red)}");
        Log.Info($"green: {FromColor(Color.Green)}");
        Log.Info($"blue: {FromColor(Color.Blue)}");
        Log.Info($"grey: {FromColor(Color.Gray)}");
        Log.Info($"white: {FromColor(Color.White)}");
        Log.Info($"0.4, 1f, 0.84: {FromColor(new(0.4f, 1, 0.84f))}");
        Log.Info($"164,82,84   .... 0.643137f, 0.321568f, 0.329411f  :{FromColor(new(0.643137f, 0.321568f, 0.329411f)).ToColor()}");
    }

    public override readonly string ToString() => FormattableString.Invariant($"H:{h} S:{s} B:{b}");

    /// <summary>
    /// Grey takes the other colour's hue, so that its stored 0 does not pull the blend towards red.
    /// Halfway from 0.9 to 0.1 lies red, not cyan at 0.5.
    /// </summary>
    private static float BlendHue(HSBColor from, HSBColor to, float t) =>
        from.s == 0 ? to.h : to.s == 0 ? from.h : MathTools.NormalizeAngle(Maths.LerpAngle(from.h * 360, to.h * 360, t)) / 360;
}
