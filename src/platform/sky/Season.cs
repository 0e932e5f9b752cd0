namespace Murrel.Platform;

/// <summary>The quarters of the sky's year, in order.</summary>
public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
