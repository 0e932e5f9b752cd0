namespace Murrel.Platform;

/// <summary>One kind of ground, such as meadow or sand: the name by which footsteps know it, and its colour.</summary>
public sealed record TerrainLayer(string Name, Color Color) : IShared
{
    /// <summary>Metres across one light or dark patch of the ground's mottling.</summary>
    public float TileSize { get; init; } = 15;
}
