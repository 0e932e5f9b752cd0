namespace Murrel.Platform;

/// <summary>One test of an animator's parameter; <see cref="When"/> makes them.</summary>
public readonly record struct AnimatorCondition(int Parameter, float Above, float Below, bool Consumes = false)
{
    internal bool Holds(float value) => value > Above && value < Below;
}
