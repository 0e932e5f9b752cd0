namespace Murrel.Platform;

/// <summary>A graded sky with a sun where the scene's sun shines from, and clouds, stars and a moon as asked.</summary>
public sealed class Skybox : GraphicsResource
{
    public Color Zenith { get; set; } = new(0.27f, 0.6f, 0.98f);

    public Color Horizon { get; set; } = new(0.8f, 0.93f, 1);

    /// <summary>What shows under the horizon.</summary>
    public Color Below { get; set; } = new(0.66f, 0.82f, 0.9f);

    /// <summary>The disc and its glow; alpha 0 hides both.</summary>
    public Color SunColor { get; set; } = new(1, 0.96f, 0.78f);

    /// <summary>The radius of the sun and of the moon, in degrees.</summary>
    public float SunSize { get; set; } = 3.2f;

    /// <summary>The direction toward the sun, when it is not to be where the light comes from.</summary>
    public Vector3? SunDirection { get; set; }

    /// <summary>How strongly (0..1) the stars and the moon show.</summary>
    public float Night { get; set; }

    /// <summary>The direction toward the moon.</summary>
    public Vector3 MoonDirection { get; set; } = new(-0.3f, 0.4f, 1);

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float CloudCover { get; set; }

    public Color CloudColor { get; set; } = Color.White;

    public Color CloudShade { get; set; } = new(0.8f, 0.87f, 0.97f);
}
