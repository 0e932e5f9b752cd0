/*
 * Picks the height samples that a square of terrain draws, at one of several levels of coarseness.
 * Whole gives a patch over the entire terrain, and Quarters splits a patch into up to four at half
 * the stride. Measure then weighs a patch's triangles against the samples they skip. Nothing is
 * cached; each answer is read from Data when asked.
 */
namespace Murrel.Platform;

/// <summary>A square of a terrain's samples, of which every so-manieth becomes a vertex. It is cut short at the terrain's edge.</summary>
internal readonly record struct GroundPatch(TerrainData Data, int X, int Z, int Stride)
{
    private const int QuadsPerSide = 16;

    public int Columns => QuadsFrom(X);

    public int Rows => QuadsFrom(Z);

    private int Last => Data.HeightmapResolution - 1;

    /// <summary>
    /// The smallest power of two whose 16 quads span the terrain: 513 samples give 527 / 16 = 32,
    /// while 514 give 33, which rounds up to 64.
    /// </summary>
    public static GroundPatch Whole(TerrainData data) =>
        new(data, 0, 0, (int)BitOperations.RoundUpToPowerOf2((uint)(data.HeightmapResolution + QuadsPerSide - 2) / QuadsPerSide));

    /// <summary>
    /// Needs a stride of at least 2: half of 1 is 0, by which the quad counts divide.
    /// </summary>
    public IEnumerable<GroundPatch> Quarters()
    {
        var half = Stride * QuadsPerSide / 2;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var part = new GroundPatch(Data, X + quarter % 2 * half, Z + quarter / 2 * half, Stride / 2);
            if (part.X < Last && part.Z < Last)
                yield return part;
        }
    }

    /// <summary>In metres from the terrain's corner.</summary>
    public Vector3 Vertex(int column, int row) => Sample(Math.Min(X + column * Stride, Last), Math.Min(Z + row * Stride, Last));

    /// <summary>The box round the true ground, and how far the patch's triangles stray from it at worst.</summary>
    public Bounds Measure(out float error)
    {
        var box = new Bounds(Vertex(0, 0), Vertex(0, 0));
        error = 0;
        for (var z = 0; z <= Math.Min(Rows * Stride, Last - Z); z++)
        {
            for (var x = 0; x <= Math.Min(Columns * Stride, Last - X); x++)
            {
                var sample = Sample(X + x, Z + z);
                box = box.Including(sample);
                error = MathF.Max(error, MathF.Abs(sample.Y - DrawnHeight(x, z)));
            }
        }

        return box;
    }

    /// <summary>
    /// Rounds up, so that a partial quad still reaches the edge: with Last 100, start 64 and stride
    /// 8 it gives 5, and Vertex clamps the end from 104 to 100.
    /// </summary>
    private int QuadsFrom(int start) => Math.Min(QuadsPerSide, (Last - start + Stride - 1) / Stride);

    private Vector3 Sample(int x, int z) => new Vector3((float)x / Last, Data.Heightmap.Samples[z, x], (float)z / Last) * Data.Size;

    private float DrawnHeight(int x, int z)
    {
        var (column, row) = (x / Stride, z / Stride);
        var (east, north) = ((float)(x % Stride) / Stride, (float)(z % Stride) / Stride);
        // The larger of east and north tells which of the quad's two triangles holds the sample,
        // and so its third corner.
        var side = east > north ? Vertex(column + 1, row) : Vertex(column, row + 1);
        return Heightmap.AcrossCell(Vertex(column, row).Y, side.Y, Vertex(column + 1, row + 1).Y, east, north);
    }
}
