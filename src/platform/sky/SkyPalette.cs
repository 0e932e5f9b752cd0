namespace Murrel.Platform;

/// <summary>The light and air of a place under a clear sky. Each gradient runs over the hours of the day, from 0 to 24.</summary>
public sealed record SkyPalette : IShared
{
    public required Gradient Zenith { get; init; }

    /// <summary>Also the colour of the fog, so that the land melts into the sky.</summary>
    public required Gradient Horizon { get; init; }

    /// <summary>The sun's light, and at night the moon's.</summary>
    public required Gradient Sunlight { get; init; }

    public required Gradient Ambient { get; init; }

    public required Gradient Clouds { get; init; }

    /// <summary>The hue that gloom and fog wash everything toward.</summary>
    public Color Overcast { get; init; } = new(0.93f, 0.98f, 1.08f);

    /// <summary>The fog's density in clear air, and at its thickest.</summary>
    public (float Clear, float Thick) FogDensity { get; init; } = (0.0028f, 0.03f);

    /// <summary>Metres of clear air before the fog begins, on a clear day.</summary>
    public float FogStart { get; init; } = 30;

    /// <summary>Metres beyond which the fog hides everything, even on a clear day.</summary>
    public float Sight => FogStart + 2 / FogDensity.Clear;

    /// <summary>No stars show, no snow lies, and the sunlight dances.</summary>
    public bool IsUnderWater { get; init; }
}
