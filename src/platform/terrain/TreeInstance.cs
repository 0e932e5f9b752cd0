namespace Murrel.Platform;

/// <summary>One tree (or rock, or bush) standing on a terrain.</summary>
/// <param name="Position">Each axis as a share (0..1) of the terrain's size.</param>
/// <param name="PrototypeIndex">Which of <see cref="TerrainData.TreePrototypes"/> it is.</param>
public readonly record struct TreeInstance(Vector3 Position, int PrototypeIndex)
{
    public float WidthScale { get; init; } = 1;

    public float HeightScale { get; init; } = 1;

    /// <summary>Degrees about the vertical.</summary>
    public float Rotation { get; init; }

    public Color Color { get; init; } = Color.White;
}
