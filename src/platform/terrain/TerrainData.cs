namespace Murrel.Platform;

/// <summary>
/// A landscape: heights, the kinds of ground, trees and small plants. Grids are indexed [z, x]; u and v run from 0 to 1 along x and z.
/// It may be made on any thread, and later changes show at once.
/// </summary>
public sealed class TerrainData : IShared
{
    private const int SmallestHeightmap = 2;

    private readonly Dictionary<int, int[,]> details = [];
    private float[,] heights = new float[33, 33];
    private float[,,] weights = new float[128, 128, 0];
    private Heightmap? heightmap;

    internal event Action? Reshaped;

    /// <summary>Metres: width, the height of a sample of 1, and length.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = new(100, 50, 100);

    /// <summary>Samples along each side, best one more than a power of two. Setting it flattens the ground.</summary>
    public int HeightmapResolution
    {
        get => heights.GetLength(0);
        set
        {
            heights = new float[Math.Max(value, SmallestHeightmap), Math.Max(value, SmallestHeightmap)];
            Reshape();
        }
    }

    /// <summary>Kept for the tools that author terrains; the ground's colours live in its vertices, so drawing has no use for it.</summary>
    public int BaseMapResolution { get; set; } = 128;

    /// <summary>The kinds of ground. Set them before the weights: a different number of layers paints all with the first.</summary>
    public TerrainLayer[] Layers
    {
        get;
        set
        {
            field = value;
            if (value.Length != weights.GetLength(2))
                ResetWeights(WeightResolution);

            Version++;
        }
    } = [];

    /// <summary>Cells of layer weights along each side. Setting it paints all with the first layer.</summary>
    public int WeightResolution
    {
        get => weights.GetLength(0);
        set => ResetWeights(Math.Max(value, 1));
    }

    /// <summary>Templates whose meshes are drawn for the trees. They are scenery only and block nothing.</summary>
    public SceneObject?[] TreePrototypes { get; set => Change(out field, value); } = [];

    public TreeInstance[] Trees { get; set => Change(out field, value); } = [];

    public DetailPrototype[] DetailPrototypes { get; set => Change(out field, value); } = [];

    /// <summary>Cells of the detail layers along each side.</summary>
    public int DetailResolution { get; private set; }

    /// <summary>Detail cells along the side of a patch, which is the unit in which details out of view are skipped.</summary>
    public int DetailPatchSize { get; private set; } = 8;

    /// <summary>With <see cref="WavingGrassAmount"/>, how far picture details bend in the wind.</summary>
    public float WavingGrassStrength { get; set; } = 0.5f;

    public float WavingGrassAmount { get; set; } = 0.5f;

    /// <summary>Rises with every change, so that what was built from the data knows when it is stale.</summary>
    internal int Version { get; private set; }

    internal Heightmap Heightmap => heightmap ??= new Heightmap(heights, Size);

    /// <summary>Makes a terrain whose height in metres is a function of x and z, in metres from its corner.</summary>
    public static TerrainData FromHeights(Vector3 size, int resolution, Func<float, float, float> heightAt)
    {
        var data = new TerrainData { Size = size, HeightmapResolution = resolution };
        var cell = size / (resolution - 1);
        for (var z = 0; z < resolution; z++)
        {
            for (var x = 0; x < resolution; x++)
                data.heights[z, x] = heightAt(x * cell.X, z * cell.Z) / size.Y;
        }

        return data;
    }

    /// <summary>A copy of a block of samples, each a share of the terrain's height.</summary>
    public float[,] GetHeights(int x, int z, int width, int length)
    {
        var block = new float[length, width];
        CopyRows(heights, x, z, block, toBlock: true);
        return block;
    }

    public void SetHeights(int x, int z, float[,] block)
    {
        CopyRows(heights, x, z, block, toBlock: false);
        Reshape();
    }

    /// <summary>Metres above the terrain's base.</summary>
    public float GetInterpolatedHeight(float u, float v) => Heightmap.HeightAt(new Vector3(u, 0, v) * Size);

    public Vector3 GetInterpolatedNormal(float u, float v) => Heightmap.NormalAt(new Vector3(u, 0, v) * Size);

    /// <summary>Degrees from level.</summary>
    public float GetSteepness(float u, float v) => float.RadiansToDegrees(MathF.Acos(MathF.Min(GetInterpolatedNormal(u, v).Y, 1)));

    /// <summary>The weight of a layer in one cell; beyond the edge, that of the edge.</summary>
    public float GetWeight(int x, int z, int layer) =>
        weights[Math.Clamp(z, 0, WeightResolution - 1), Math.Clamp(x, 0, WeightResolution - 1), layer];

    /// <summary>Writes a block of weights, indexed [z, x, layer]. The weights of a cell should add up to 1.</summary>
    public void SetWeights(int x, int z, float[,,] block)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.GetLength(2), Layers.Length);
        CopyRows(weights, x, z, block, toBlock: false);
        Version++;
    }

    /// <summary>The layer that weighs most at a place (the first of equals), or 0 when there are no layers.</summary>
    public int GetMainLayer(float u, float v)
    {
        var (x, z) = ((int)(u * WeightResolution), (int)(v * WeightResolution));
        var main = 0;
        for (var layer = 1; layer < Layers.Length; layer++)
            main = GetWeight(x, z, layer) > GetWeight(x, z, main) ? layer : main;

        return main;
    }

    /// <summary>Empties the detail layers and gives them a new size.</summary>
    public void SetDetailResolution(int resolution, int patchSize)
    {
        (DetailResolution, DetailPatchSize) = (resolution, Math.Max(patchSize, 1));
        details.Clear();
        Version++;
    }

    /// <summary>How many plants of one prototype grow in a cell.</summary>
    public int GetDetailCount(int x, int z, int layer) => DetailCounts(layer)?[z, x] ?? 0;

    /// <summary>Writes a block of plant counts for the prototype of that index.</summary>
    public void SetDetailLayer(int x, int z, int layer, int[,] block)
    {
        if (!details.TryGetValue(layer, out var counts))
            details[layer] = counts = new int[DetailResolution, DetailResolution];

        CopyRows(counts, x, z, block, toBlock: false);
        Version++;
    }

    internal int[,]? DetailCounts(int layer) => details.GetValueOrDefault(layer);

    private static void CopyRows(Array grid, int x, int z, Array block, bool toBlock)
    {
        var (side, length, width) = (grid.GetLength(0), block.GetLength(0), block.GetLength(1));
        if (x < 0 || z < 0 || x + width > side || z + length > side)
            throw new ArgumentOutOfRangeException(nameof(block), $"A block of {width} by {length} at ({x}, {z}) leaves a grid of {side}.");

        var depth = grid.Rank == 3 ? grid.GetLength(2) : 1;
        for (var row = 0; row < length; row++)
        {
            var (inGrid, inBlock) = (((z + row) * side + x) * depth, row * width * depth);
            var (source, from, target, to) = toBlock ? (grid, inGrid, block, inBlock) : (block, inBlock, grid, inGrid);
            Array.Copy(source, from, target, to, width * depth);
        }
    }

    private void Change<T>(out T setting, T value)
    {
        setting = value;
        Version++;
    }

    private void Reshape()
    {
        heightmap = null;
        Reshaped?.Invoke();
        Version++;
    }

    private void ResetWeights(int resolution)
    {
        weights = new float[resolution, resolution, Layers.Length];
        for (var cell = 0; cell < resolution * resolution && Layers.Length > 0; cell++)
            weights[cell / resolution, cell % resolution, 0] = 1;

        Version++;
    }
}
