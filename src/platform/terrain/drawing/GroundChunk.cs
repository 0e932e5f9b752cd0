namespace Murrel.Platform;

/// <summary>
/// A square of ground, drawn with a fixed number of triangles from afar and handed over to its four quarters from near.
/// Its mesh is made when it is first seen.
/// </summary>
internal sealed class GroundChunk
{
    /// <summary>A chunk is divided while the camera is nearer than this many of its widths, which keeps colours crisp near by.</summary>
    private const float WidthsAway = 0.6f;

    /// <summary>It is also divided while its surface strays from the true one by more than this angle (radians) in the picture.</summary>
    private const float ToleratedError = 0.01f;

    private const int MostMadeAhead = 400;

    private readonly TerrainData data;
    private readonly GroundPatch patch;
    private readonly GroundChunk[] quarters = [];
    private readonly float error;
    private float skirt;

    private GroundChunk(TerrainData data, Vector3 corner, GroundPatch patch)
    {
        (this.data, this.patch) = (data, patch);
        if (patch.Stride > 1)
            quarters = [.. patch.Quarters().Select(quarter => new GroundChunk(data, corner, quarter))];

        var box = patch.Measure(out error);
        Box = new(corner + box.Min, corner + box.Max);
        foreach (var quarter in quarters)
            quarter.skirt = error;
    }

    /// <summary>In world space.</summary>
    public Bounds Box { get; }

    private Mesh Mesh => field ??= GroundMesher.Build(data, patch, skirt);

    public static GroundChunk Whole(TerrainData data, Vector3 corner) => new(data, corner, GroundPatch.Whole(data));

    /// <summary>Makes every mesh now, side by side, unless there are too many to keep; that spares play the hitches.</summary>
    public void MakeMeshes()
    {
        if (Family().ToList() is { Count: <= MostMadeAhead } chunks)
            Parallel.ForEach(chunks, chunk => _ = chunk.Mesh);
    }

    public void Submit(DrawList list, Material material, in Instance placement, float detail)
    {
        if (!list.View.Frustum.Touches(Box))
            return;

        var divideWithin = MathF.Max(Box.Size.X * WidthsAway, error / ToleratedError) * detail;
        if (quarters.Length == 0 || Box.DistanceTo(list.View.DetailOrigin) > divideWithin)
        {
            list.AddMesh(Mesh, material, placement, Box);
            return;
        }

        foreach (var quarter in quarters)
            quarter.Submit(list, material, placement, detail);
    }

    private IEnumerable<GroundChunk> Family() => quarters.SelectMany(quarter => quarter.Family()).Prepend(this);
}
