namespace Murrel.Platform;

/// <summary>The light, air and sky that surround a scene. Each scene starts with a clear, sunny one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current => PerScene<Atmosphere>.Value;

    /// <summary>The light on surfaces that face up; it is also the colour of shadows on the ground.</summary>
    public Color AmbientSky { get; set; } = new(0.62f, 0.66f, 0.78f);

    /// <summary>The light on surfaces that face down.</summary>
    public Color AmbientGround { get; set; } = new(0.6f, 0.55f, 0.52f);

    public bool HasFog { get; set; }

    public Color FogColor { get; set; } = new(0.8f, 0.93f, 1);

    /// <summary>Fog hides two thirds of a thing at 1 / density metres, and all of it at twice that distance.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>Metres of clear air before the fog begins.</summary>
    public float FogStart { get; set; }

    public Skybox? Skybox { get; set; } = new();

    /// <summary>Multiplies the sway of every material, and the drift of the clouds.</summary>
    public float WindStrength { get; set; } = 1;

    /// <summary>How white (0..1) the tops of materials that gather snow are.</summary>
    public float SnowCover { get; set; }

    /// <summary>The strength (0..1) of the dancing light of a sunlit sea on whatever lies under <see cref="CausticsLevel"/>.</summary>
    public float Caustics { get; set; }

    public float CausticsLevel { get; set; } = 10_000;
}
