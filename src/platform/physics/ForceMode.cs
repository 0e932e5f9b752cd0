namespace Murrel.Platform;

/// <summary>How a push on a <see cref="RigidBody"/> is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for the length of the next physics step.</summary>
    Force,

    /// <summary>As a force, but the same for any mass.</summary>
    Acceleration,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>As an impulse, but the same for any mass.</summary>
    VelocityChange,
}
