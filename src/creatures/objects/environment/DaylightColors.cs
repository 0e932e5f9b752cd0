namespace VYN.Environment.Objects;

/// <summary>The course of a colour through the day, which sun and fog share.</summary>
internal static class DaylightColors
{
    /// <summary>Sunrise lies this share of the way from midnight to noon.</summary>
    private const float Sunrise = 0.25f;

    /// <summary><paramref name="peak"/> is 0 at midnight and 1 at noon.</summary>
    public static Color At(float peak, Color night, Color sunrise, Color day) =>
        peak < Sunrise ? Maths.Lerp(night, sunrise, peak / Sunrise) : Maths.Lerp(sunrise, day, (peak - Sunrise) / (1 - Sunrise));
}
