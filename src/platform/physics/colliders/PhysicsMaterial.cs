namespace Murrel.Platform;

/// <summary>How a surface feels. Of two that touch, the bouncier one decides the bounce and the slipperier one the friction.</summary>
/// <param name="Friction">0 is ice; at 1 a crate holds on a slope of 45 degrees.</param>
/// <param name="Bounce">The share of its speed that a body keeps when it rebounds.</param>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounce = 0) : IShared
{
    public static PhysicsMaterial Default { get; } = new();

    /// <summary>Loses nothing in a collision, as the ball of a bat-and-ball game.</summary>
    public static PhysicsMaterial Elastic { get; } = new(Friction: 0, Bounce: 1);

    /// <summary>For bodies that are driven by their velocity and must not stick to walls.</summary>
    public static PhysicsMaterial Slippery { get; } = new(Friction: 0);
}
