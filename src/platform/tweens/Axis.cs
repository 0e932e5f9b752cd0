namespace Murrel.Platform;

/// <summary>One coordinate of a vector; the values are the vector's indices.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
