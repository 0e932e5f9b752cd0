namespace Murrel.Game;

/// <summary>Arithmetic for packing sprites.</summary>
public static class SpHelper
{
    /// <summary>0 when <paramref name="b"/> is.</summary>
    public static float Divide(float a, float b) => b == 0 ? 0 : a / b;
}
