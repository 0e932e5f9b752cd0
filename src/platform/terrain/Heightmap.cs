namespace Murrel.Platform;

/// <summary>
/// The shape of a terrain, in metres from its south-west corner. Each cell is two flat triangles that share the diagonal from its
/// south-west to its north-east corner.
/// </summary>
internal sealed class Heightmap
{
    private readonly int cells;
    private readonly Vector3 size;
    private readonly Vector2 cellsPerMetre;

    public Heightmap(float[,] samples, Vector3 size)
    {
        Samples = samples;
        this.size = size;
        cells = samples.GetLength(0) - 1;
        cellsPerMetre = new Vector2(cells / size.X, cells / size.Z);
        (float lowest, float highest) = (float.MaxValue, float.MinValue);
        foreach (var sample in samples)
            (lowest, highest) = (MathF.Min(lowest, sample), MathF.Max(highest, sample));

        Box = new Bounds(new Vector3(0, lowest * size.Y, 0), size with { Y = highest * size.Y });
    }

    /// <summary>Shares of the terrain's height, by z and then x.</summary>
    public float[,] Samples { get; }

    public Bounds Box { get; }

    public float CellSize => 1 / MathF.Max(cellsPerMetre.X, cellsPerMetre.Y);

    /// <summary>The height on a cell's triangle, from those at the diagonal's ends and at the corner on the point's side.</summary>
    public static float AcrossCell(float start, float side, float end, float east, float north) =>
        start + (side - start) * float.MaxNative(east, north) + (end - side) * float.MinNative(east, north);

    public bool Covers(Vector3 point) => point.X >= 0 && point.Z >= 0 && point.X <= size.X && point.Z <= size.Z;

    /// <summary>The height under a point; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector3 point)
    {
        var (x, z, east, north) = Locate(point);
        var side = east > north ? Samples[z, x + 1] : Samples[z + 1, x];
        return AcrossCell(Samples[z, x], side, Samples[z + 1, x + 1], east, north) * size.Y;
    }

    /// <summary>The normal under a point, blended across the cells so that it never jumps.</summary>
    public Vector3 NormalAt(Vector3 point)
    {
        var (x, z, east, north) = Locate(point);
        var southEdge = SlopeAt(x, z) * (1 - east) + SlopeAt(x + 1, z) * east;
        var northEdge = SlopeAt(x, z + 1) * (1 - east) + SlopeAt(x + 1, z + 1) * east;
        var slope = (southEdge * (1 - north) + northEdge * north) * cellsPerMetre * size.Y;
        return new Vector3(-slope.X, 1, -slope.Y).Normalized;
    }

    /// <summary>Where a ray first passes from above the ground to below it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance)
    {
        if (direction.X == 0 && direction.Z == 0)
        {
            var drop = origin.Y - HeightAt(origin);
            distance = MathF.Max(drop, 0);
            return direction.Y < 0 && drop >= -Gap.Tolerance && distance <= reach && Covers(origin);
        }

        distance = 0;
        var space = new Bounds(Box.Min - Vector3.UnitY, Box.Max + Vector3.UnitY);
        return space.Clip(origin, BoundsTests.Reciprocal(direction), ref distance, ref reach)
            && Walk(origin, direction, reach, ref distance);
    }

    /// <summary>
    /// Between two crossings of a cell's edge or diagonal the ray's height over the ground is a straight line, so testing at each
    /// crossing finds the exact hit and leaves no seam to slip through.
    /// </summary>
    private bool Walk(Vector3 origin, Vector3 direction, float reach, ref float distance)
    {
        var start = Lines(origin + direction * distance);
        var rate = BoundsTests.Reciprocal(Lines(direction));
        var stride = Vector3.Abs(rate);
        var next = new Vector3(distance) + (Vector3.Round(start + Vector3.CopySign(new Vector3(0.5f), rate)) - start) * rate;
        var above = Clearance(origin + direction * distance);
        while (distance < reach)
        {
            var axis = next.X < next.Y ? (next.X < next.Z ? 0 : 2) : (next.Y < next.Z ? 1 : 2);
            var crossing = MathF.Min(next[axis], reach);
            next[axis] = MathF.Max(next[axis] + stride[axis], MathF.BitIncrement(next[axis]));
            var then = Clearance(origin + direction * crossing);
            if (above >= -Gap.Tolerance && then < 0 && then < above)
            {
                distance = Maths.Lerp(distance, crossing, above / (above - then));
                return true;
            }

            (distance, above) = (crossing, then);
        }

        return false;
    }

    /// <summary>A point measured across the three families of grid lines, which lie at whole numbers.</summary>
    private Vector3 Lines(Vector3 point) =>
        new(point.X * cellsPerMetre.X, point.Z * cellsPerMetre.Y, point.X * cellsPerMetre.X - point.Z * cellsPerMetre.Y);

    private float Clearance(Vector3 point) => point.Y - HeightAt(point);

    private (int X, int Z, float East, float North) Locate(Vector3 point)
    {
        var grid = Vector2.ClampNative(new Vector2(point.X, point.Z) * cellsPerMetre, Vector2.Zero, new Vector2(cells));
        var x = Math.Min((int)grid.X, cells - 1);
        var z = Math.Min((int)grid.Y, cells - 1);
        return (x, z, grid.X - x, grid.Y - z);
    }

    private Vector2 SlopeAt(int x, int z)
    {
        var (west, east) = (Math.Max(x - 1, 0), Math.Min(x + 1, cells));
        var (south, north) = (Math.Max(z - 1, 0), Math.Min(z + 1, cells));
        return new Vector2(Samples[z, east] - Samples[z, west], Samples[north, x] - Samples[south, x])
            / new Vector2(east - west, north - south);
    }
}
