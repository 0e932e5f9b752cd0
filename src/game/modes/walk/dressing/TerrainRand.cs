namespace Murrel.Game.Walk;

/// <summary>Describes a scattering of one prop over a terrain. It holds the settings only.</summary>
public sealed class TerrainRand : Component
{
    public SceneObject? Template { get; init; }

    public int count { get; init; } = 1000;

    public float randomRotationX { get; init; }

    public float randomRotationY { get; init; }

    public float randomRotationZ { get; init; }
}
