namespace Murrel.Platform;

/// <summary>One state of the weather; all zero is still, clear air. Amounts run from 0 to 1.</summary>
public readonly record struct Weather
{
    public float Clouds { get; init; }

    /// <summary>How much the clouds grey the sky and dim the sun.</summary>
    public float Gloom { get; init; }

    public float Fog { get; init; }

    public float Wind { get; init; }

    public float Rain { get; init; }

    public float Snow { get; init; }

    /// <summary>How often lightning strikes.</summary>
    public float Thunder { get; init; }

    /// <summary>The weather a share of the way from this one to another.</summary>
    public Weather Toward(Weather other, float share) => new()
    {
        Clouds = Maths.Lerp(Clouds, other.Clouds, share),
        Gloom = Maths.Lerp(Gloom, other.Gloom, share),
        Fog = Maths.Lerp(Fog, other.Fog, share),
        Wind = Maths.Lerp(Wind, other.Wind, share),
        Rain = Maths.Lerp(Rain, other.Rain, share),
        Snow = Maths.Lerp(Snow, other.Snow, share),
        Thunder = Maths.Lerp(Thunder, other.Thunder, share),
    };
}
