namespace Murrel.Platform;

/// <summary>Makes the coloured mesh of one patch of ground.</summary>
internal static class GroundMesher
{
    /// <summary>How much lighter and darker than its layer's colour the ground is mottled.</summary>
    private const float Mottling = 0.16f;

    private const float LeastSkirt = 0.1f;

    private static readonly Color Unpainted = Color.Hex(0x7CC84E);

    /// <summary>A skirt hangs from the rim to hide the cracks toward a coarser neighbour, whose error is given.</summary>
    public static Mesh Build(TerrainData data, GroundPatch patch, float neighbourError)
    {
        var width = patch.Columns + 1;
        var points = new List<Vector3>();
        var indices = new List<int>();
        for (var index = 0; index < width * (patch.Rows + 1); index++)
        {
            points.Add(patch.Vertex(index % width, index / width));
            if (index % width < patch.Columns && index / width < patch.Rows)
                indices.AddRange(index, index + width, index + width + 1, index, index + width + 1, index + 1);
        }

        var rim = Rim(patch.Columns, patch.Rows).ToArray();
        var hem = points.Count;
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            points.Add(points[rim[i]] + Vector3.Down * (neighbourError * 2 + LeastSkirt));
            indices.AddRange(rim[i], rim[next], hem + next, rim[i], hem + next, hem + i);
        }

        return new()
        {
            Name = "Ground",
            Positions = [.. points],
            Indices = [.. indices],
            Normals = [.. points.Select(data.Heightmap.NormalAt)],
            Uvs = [.. points.Select(point => point.XZ)],
            Colors = [.. points.Select(point => ColorAt(data, point))],
        };
    }

    /// <summary>The outer vertices in order: along the south side, up the east, back along the north and down the west.</summary>
    private static IEnumerable<int> Rim(int columns, int rows) =>
    [
        .. Enumerable.Range(0, columns),
        .. Enumerable.Range(0, rows).Select(row => row * (columns + 1) + columns),
        .. Enumerable.Range(0, columns).Select(column => rows * (columns + 1) + columns - column),
        .. Enumerable.Range(0, rows).Select(row => (rows - row) * (columns + 1)),
    ];

    private static Color ColorAt(TerrainData data, Vector3 point)
    {
        var cell = point.XZ / data.Size.XZ * data.WeightResolution - new Vector2(0.5f);
        var (x, z) = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
        var (sum, total) = (Color.Clear, 0f);
        for (var index = 0; index < data.Layers.Length; index++)
        {
            var weight = Maths.Lerp(WeightAlong(z, index), WeightAlong(z + 1, index), cell.Y - z);
            if (weight <= 0)
                continue;

            var layer = data.Layers[index];
            var light = 1 + (Noise.Fractal(point.X / layer.TileSize, point.Z / layer.TileSize, octaves: 2) - 0.5f) * 2 * Mottling;
            (sum, total) = (sum + layer.Color * (weight * light), total + weight);
        }

        return total > 0 ? (sum * (1 / total)).WithAlpha(1) : Unpainted;

        float WeightAlong(int row, int layer) => Maths.Lerp(data.GetWeight(x, row, layer), data.GetWeight(x + 1, row, layer), cell.X - x);
    }
}
