namespace Murrel.Platform;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Directional,
    Point,
    Spot,
}
