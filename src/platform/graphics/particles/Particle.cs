namespace Murrel.Platform;

/// <summary>One living particle.</summary>
internal struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    public float Age, Lifetime, Size;

    /// <summary>In degrees, and degrees a second.</summary>
    public float Angle, Spin;

    /// <summary>A random number that keeps it out of step with the others.</summary>
    public float Phase;
}
