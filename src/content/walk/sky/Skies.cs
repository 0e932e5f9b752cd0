/*
 * Holds the data that WalkSky builds its weather and skies from: a table of weathers and one
 * palette each for land and water. The presets go to the climate in table order, and a weather's
 * place is its id, so inserting or reordering rows changes what an id means. Both palettes build
 * their colours through Day, which sets the same hours for all of them.
 */
namespace Murrel.Content.Walk;

/// <summary>The walk worlds' weathers, and the colours of their days.</summary>
public static class Skies
{
    /// <summary>By weather id, each with the icon and the colour of its button.</summary>
    public static readonly (WeatherPreset Preset, Icon Icon, Color Color)[] Weathers =
    [
        (new("Sunny", new() { Clouds = 0.3f, Wind = 0.1f }, Likelihood: 4), Icon.Sun, Candy.Yellow),
        (new("Cloudy", new() { Clouds = 0.72f, Gloom = 0.35f, Fog = 0.1f, Wind = 0.25f }, Likelihood: 2), Icon.Cloud, Candy.Blue),
        (new("Windy", new() { Clouds = 0.48f, Gloom = 0.08f, Wind = 1 }, Likelihood: 2), Icon.Wind, Candy.Teal),
        (new("Fog", new() { Clouds = 0.5f, Gloom = 0.2f, Fog = 0.95f }, Likelihood: 0.6f), Icon.Fog, Candy.Grey),
        (new("Drizzle", new() { Clouds = 0.6f, Gloom = 0.3f, Fog = 0.3f, Wind = 0.15f, Rain = 0.25f }), Icon.Drop, Candy.Green),
        (new("Rain", new() { Clouds = 0.9f, Gloom = 0.5f, Fog = 0.35f, Wind = 0.4f, Rain = 0.65f }), Icon.Rain, Candy.Blue),
        (new("Storm", new() { Clouds = 1, Gloom = 1, Fog = 0.55f, Wind = 0.9f, Rain = 1, Thunder = 1 }, Likelihood: 0.5f),
            Icon.Storm, Candy.Purple),
        (new("Snow", new() { Clouds = 0.45f, Gloom = 0.12f, Fog = 0.25f, Wind = 0.1f, Snow = 0.35f }, IsWintry: true),
            Icon.Snow, Candy.Teal),
        (new("Blizzard", new() { Clouds = 0.9f, Gloom = 0.45f, Fog = 0.82f, Wind = 1, Snow = 1 }, IsWintry: true), Icon.Snow, Candy.Purple),
    ];

    /// <summary>
    /// Sets only the five gradients and leaves overcast, fog and IsUnderWater at the defaults of
    /// SkyPalette. WalkSky picks its effects and the loudness of thunder by IsUnderWater, so that
    /// flag matters beyond the colours.
    /// </summary>
    public static readonly SkyPalette OverLand = new()
    {
        Zenith = Day(night: 0x141C55, dawn: 0x7F9BE8, noon: 0x4599FA, afternoon: 0x4C9BEB, dusk: 0x6A62C4),
        Horizon = Day(night: 0x34458C, dawn: 0xFFD2B8, noon: 0xC6EAFF, afternoon: 0xEDF0DC, dusk: 0xFFA884),
        Sunlight = Day(night: 0x8CB0FF, dawn: 0xFFC8A0, noon: 0xFFF5DB, afternoon: 0xFFE6B0, dusk: 0xFF9C60),
        Ambient = Day(night: 0x6C7CC8, dawn: 0x9C94BC, noon: 0x9EA8C7, afternoon: 0xA3A2BC, dusk: 0x9A80B0),
        Clouds = Day(night: 0x4C5BA0, dawn: 0xFFE3DC, noon: 0xFFFFFF, afternoon: 0xFFFAEC, dusk: 0xFFC2B0),
    };

    /// <summary>The clouds stand for the light on the surface far above.</summary>
    public static readonly SkyPalette UnderWater = new()
    {
        Zenith = Day(night: 0x2450A0, dawn: 0xB4C8F0, noon: 0x9CF2F5, afternoon: 0xB0F0DC, dusk: 0xD8A0D0),
        Horizon = Day(night: 0x12306E, dawn: 0x4A8CCC, noon: 0x23A8D8, afternoon: 0x28A4C0, dusk: 0x5868B8),
        Sunlight = Day(night: 0x80ACF8, dawn: 0xE8CCC8, noon: 0xFFF6E6, afternoon: 0xFFECC4, dusk: 0xF0A890),
        Ambient = Day(night: 0x5C78C4, dawn: 0x7C94C4, noon: 0x8CA8D4, afternoon: 0x90A6C8, dusk: 0x8080BC),
        Clouds = Day(night: 0x2C58A8, dawn: 0x9CBCEC, noon: 0x74DCF0, afternoon: 0x84DCDC, dusk: 0xA890D0),
        Overcast = new(0.55f, 1.3f, 1.85f),
        FogDensity = (0.0125f, 0.028f),
        FogStart = 10,
        IsUnderWater = true,
    };

    /// <summary>
    /// Keys run in rising hours. Noon is given twice to hold its colour from 8.5 to 12.5; 7.25 lies
    /// midway between dawn's key and noon's. Night stands at both ends, so the hours from 20.1
    /// round to 4.6 join without a jump in colour.
    /// </summary>
    private static Gradient Day(uint night, uint dawn, uint noon, uint afternoon, uint dusk) => new(
        (4.6f, Color.Hex(night)),
        (6, Color.Hex(dawn)),
        (8.5f, Color.Hex(noon)),
        (12.5f, Color.Hex(noon)),
        (15.5f, Color.Hex(afternoon)),
        (18.6f, Color.Hex(dusk)),
        (20.1f, Color.Hex(night)));
}
