/*
 * Turns the climate's hour and weather into light, air and sky in each late frame. The order of
 * steps matters: RunLightning sets the flash that brightens the later ones, and PaintSky reuses
 * the sun colour from PaintLight and the fog colour from PaintAir. Without a skybox only light and
 * air are painted, and the sun's light keeps its direction.
 */
namespace Murrel.Platform;

/// <summary>Shows a <see cref="Platform.Climate"/> in the scene's sky, sun, ambient light, fog and wind.</summary>
public sealed class SkyPainter : Component
{
    private const float Sunrise = 5.6f, Sunset = 19.4f;
    private const float HighestSun = 58, HighestMoon = 13;

    // The light never comes from as low as the disc is seen, or shadows would cover everything.
    private const float LowestLight = 27;
    private const float SecondsBetweenStrikes = 7, FlashSeconds = 0.45f;

    private float flash;

    /// <summary>Raised with each stroke of lightning.</summary>
    public event Action? Struck;

    public required Climate Climate { get; init; }

    public required SkyPalette Palette { get; init; }

    public required Light Sun { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var (weather, air) = (Climate.Now, Atmosphere.Current);
        RunLightning(weather);
        PaintLight(weather, air);
        PaintAir(weather, air);
        if (air.Skybox is { } sky)
        {
            PaintSky(weather, sky, air.FogColor);
            MoveSunAndMoon(sky);
        }
    }

    private void RunLightning(Weather weather)
    {
        flash = MathF.Max(flash - Time.FrameLength / FlashSeconds, 0);
        // Scaling by the frame's time keeps the rate free of the frame rate: at thunder 1, a frame
        // of 0.02 seconds has a chance of 0.02 / 7. No new stroke comes until the last flash has
        // faded.
        if (weather.Thunder <= 0 || flash > 0 || !Rng.Looks.Chance(weather.Thunder * Time.Delta / SecondsBetweenStrikes))
            return;

        flash = 1;
        Struck?.Invoke();
    }

    private void PaintLight(Weather weather, Atmosphere air)
    {
        var shade = MathF.Max(weather.Gloom, 0.6f * weather.Fog);
        Sun.Color = Dulled(Palette.Sunlight, shade * Maths.Lerp(0.5f, 1, Climate.Daylight), 1);

        // Nights are dim enough as they are; and snow throws back more light than a screen can show.
        Sun.Intensity = (1 - 0.6f * shade * Climate.Daylight) * (1 - 0.15f * air.SnowCover);
        Sun.ShadowStrength = 0.85f * (1 - 0.6f * shade);
        air.AmbientSky = Dulled(Palette.Ambient, shade * Climate.Daylight, 0.97f).Lighter(0.3f * flash);
        air.AmbientGround = air.AmbientSky * new Color(0.95f, 0.86f, 0.74f);
        air.Caustics = Palette.IsUnderWater ? Maths.Lerp(0.15f, 0.36f, Climate.Daylight) * (1 - shade) : 0;
    }

    private void PaintAir(Weather weather, Atmosphere air)
    {
        air.HasFog = true;
        air.FogColor = Dulled(Palette.Horizon, MathF.Max(weather.Gloom, weather.Fog), 1 - 0.32f * weather.Gloom).Lighter(0.35f * flash);
        // Squaring keeps light fog thin: fog 0.5 goes only a quarter of the way, from 0.0028 to
        // 0.0096 with the default densities.
        air.FogDensity = Maths.Lerp(Palette.FogDensity.Clear, Palette.FogDensity.Thick, weather.Fog * weather.Fog);
        air.FogStart = Palette.FogStart * (1 - 0.9f * weather.Fog);
        air.WindStrength = 0.7f + 2.6f * weather.Wind;
        air.SnowCover = Palette.IsUnderWater ? 0 : Climate.SnowCover;
    }

    private void PaintSky(Weather weather, Skybox sky, Color haze)
    {
        var veil = Maths.SmoothRamp(0.45f, 1, weather.Fog);
        var clearness = Maths.SmoothRamp(0.7f, 0.1f, weather.Gloom) * (1 - 0.8f * veil);
        var clouds = Dulled(Palette.Clouds, weather.Gloom, 1 - 0.42f * weather.Gloom).Lighter(0.6f * flash);
        // As the veil reaches 1, zenith, clouds and cloud shade all become the haze colour, so
        // that sky and fog cannot be told apart.
        sky.Zenith = Maths.Lerp(Dulled(Palette.Zenith, weather.Gloom, 1 - 0.2f * weather.Gloom), haze, veil);
        sky.Horizon = sky.Below = haze;
        sky.CloudCover = Palette.IsUnderWater ? 0.45f : weather.Clouds;
        sky.CloudColor = Maths.Lerp(clouds, haze, veil);
        sky.CloudShade = Maths.Lerp(sky.CloudColor, sky.Zenith, 0.3f).Darker(0.2f * weather.Gloom * (1 - veil));
        sky.SunColor = Sun.Color.Lighter(0.5f).WithAlpha(clearness * Climate.Daylight);
        sky.Night = Palette.IsUnderWater ? 0 : (1 - Climate.Daylight) * clearness;
    }

    // One light serves both: it goes from east to west through the south by day, and back through the north by night.
    private void MoveSunAndMoon(Skybox sky)
    {
        const float DayHours = Sunset - Sunrise;
        // Wraps the hours before sunrise into the night that began the evening before: hour 2
        // gives 20.4, not -3.6.
        var sinceSunrise = Maths.Repeat(Climate.Hour - Sunrise, Climate.HoursPerDay);
        var isDay = sinceSunrise < DayHours;
        // Day fills 0 to 180 degrees and night 180 to 360, each at its own pace: hour 12.5 gives
        // 90 and hour 0.5 gives 270.
        var arc = 180 * (isDay ? sinceSunrise / DayHours : 1 + (sinceSunrise - DayHours) / (Climate.HoursPerDay - DayHours));
        var (bearing, rise) = (90 + arc, Maths.SinDegrees(arc));
        sky.SunDirection = Toward(bearing, HighestSun * rise);
        // The rise is negative by night, so the minus sign lifts the moon just when the sun is
        // down. The cube root keeps the sign and brings it up fast: a rise of -0.125 already gives
        // half the full height, 6.5 degrees.
        sky.MoonDirection = Toward(bearing, -HighestMoon * MathF.Cbrt(rise));
        // The absolute value keeps the light overhead by night too: 27 degrees at sunrise and
        // sunset, 58 at the middle of day or night.
        Sun.Object.Forward = -Toward(bearing, Maths.Lerp(LowestLight, HighestSun, MathF.Abs(rise)));
    }

    private static Vector3 Toward(float bearing, float elevation) => Rotations.Euler(-elevation, bearing, 0) * Vector3.Forward;

    /// <summary>The hour's colour, washed out by an amount and dimmed to a brightness.</summary>
    private Color Dulled(Gradient byHour, float amount, float brightness)
    {
        var clear = byHour.Evaluate(Climate.Hour);
        // The overcast hue is scaled by the hour's own brightness, so gloom at midnight stays
        // dark. Even at amount 1, 15 percent of the hour's colour remains.
        return (Maths.Lerp(clear, Palette.Overcast * clear.Brightness, 0.85f * amount) * brightness).WithAlpha(1);
    }
}
