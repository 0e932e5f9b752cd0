namespace Murrel.Game.Rocket;

/// <summary>How a bought engine answers a tap.</summary>
/// <param name="Force">Times the plain engine's.</param>
/// <param name="Drag">The rocket's from then on.</param>
/// <param name="KeptVelocity">The share of each axis that outlasts the tap.</param>
public sealed record Thruster(float Force, float Drag, Vector3 KeptVelocity)
{
    private static readonly Thruster?[] Levels =
        [null, new(2, 0.75f, new(0.4f, 0, 1)), new(1.5f, 0.1f, new(1, 0.3f, 1)), new(1.1f, 0.05f, new(1, 0.6f, 1))];

    /// <summary>Null for level 0, the plain engine.</summary>
    public static Thruster? OfLevel(int level) => Levels[level];
}
