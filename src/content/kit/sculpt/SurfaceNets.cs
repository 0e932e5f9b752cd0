/*
 * A surface nets mesher over a sparse grid. Build first has TraceSurface sample the blocks near
 * the surface and list the crossed cells, then VertexIn places one vertex per cell, and Stitch
 * joins them. A cell's position in the list is also its vertex number. Later steps read the
 * samples through Sample and never write them, so tracing has to finish first. The sculpture is
 * queried from several threads at once.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>
/// Turns a sculpture into triangles: a vertex in each grid cell that the surface crosses, a quad across each crossed edge.
/// </summary>
internal sealed class SurfaceNets
{
    /// <summary>The grid is sampled in blocks of this many points a side; a block clear of the surface costs one sample.</summary>
    private const int Block = 4;

    private readonly Sculpture sculpture;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int width;
    private readonly int height;
    private readonly int depth;

    /// <summary>Only the blocks near the surface hold samples.</summary>
    private readonly float[]?[] samples;
    /// <summary>
    /// Distance at each block's centre. It picks the first blocks to sample and stands in for every
    /// point of a block without samples.
    /// </summary>
    private readonly float[] blockDistances;

    private SurfaceNets(Sculpture sculpture, float cell)
    {
        (this.sculpture, this.cell) = (sculpture, cell);
        var (min, max) = sculpture.Extent;

        // Whole blocks from the origin, so that a symmetrical sculpture gets a symmetrical grid.
        var side = cell * Block;
        // Two spare blocks below and some above leave room for the unsampled border. With a side
        // of 1 and an extent from -2.5 to 2.5, the origin is -5 and 7.5 + 4 gives 11 blocks,
        // reaching 6.
        origin = (Vector3.Round(min / side, MidpointRounding.ToNegativeInfinity) - new Vector3(2)) * side;
        var blocks = (max - origin) / side + new Vector3(4);
        (width, height, depth) = ((int)blocks.X, (int)blocks.Y, (int)blocks.Z);
        samples = new float[]?[width * height * depth];
        blockDistances = new float[samples.Length];
    }

    public static Shell Build(Sculpture sculpture, float cell)
    {
        var nets = new SurfaceNets(sculpture, cell);
        var cells = nets.TraceSurface();
        var vertices = new ShellVertex[cells.Length];
        Parallel.For(0, cells.Length, i => vertices[i] = nets.VertexIn(cells[i]));
        return new Shell([.. vertices], nets.Stitch(cells, vertices));
    }

    /// <summary>
    /// The distance to a thin shape can be overstated, so a block that seemed clear may not be: the surface is followed into any
    /// block that it turns out to touch.
    /// </summary>
    private Point[] TraceSurface()
    {
        Parallel.For(0, samples.Length, block =>
            blockDistances[block] = sculpture.Distance(Place(CornerOf(block)) + new Vector3(cell * Block / 2)));
        List<Point> cells = [];
        // A block's centre is at most 3.47 cells from its corners, half the diagonal of a 4-cell
        // cube, so the limit of 4 cells catches every crossed block whose distance is true.
        var pending = Enumerable.Range(0, samples.Length)
            .Where(block => IsInner(block) && MathF.Abs(blockDistances[block]) < cell * Block).ToArray();
        List<int> sampled = [];
        while (pending.Length > 0)
        {
            Parallel.ForEach(pending, SampleBlock);
            sampled.AddRange(pending);
            cells = [.. sampled.AsParallel().AsOrdered().SelectMany(CrossedCells)];
            pending = UnsampledAround(cells);
        }

        return [.. cells];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] UnsampledAround(List<Point> cells)
    {
        HashSet<int> blocks = [];
        foreach (var point in cells)
        {
            for (var c = 0; c < 8; c++)
            {
                // Twice a cube corner less one gives offsets of -1 and +1 on each axis. As a block
                // is 4 wide, these eight points reach every block that the cell or its direct
                // neighbours lie in: x = 3 looks at 2 and 4, so at blocks 0 and 1.
                var block = BlockOf(point + CubeCorner(c) + CubeCorner(c) - new Point(1, 1, 1));
                if (samples[block] is null)
                    blocks.Add(block);
            }
        }

        return [.. blocks.Where(IsInner).Order()];
    }

    /// <summary>The outermost blocks are never sampled, so that every cell looked at has neighbours.</summary>
    private bool IsInner(int block) => CornerOf(block) is { X: > 0, Y: > 0, Z: > 0 } corner
        && corner.X < (width - 1) * Block && corner.Y < (height - 1) * Block && corner.Z < (depth - 1) * Block;

    /// <summary>
    /// X runs fastest, then y, then z. With width 5 and height 6, block 37 is (2, 1, 1), and
    /// CornerOf turns it back into the point (8, 4, 4).
    /// </summary>
    private int BlockOf(Point point) => point.X / Block + width * (point.Y / Block + height * (point.Z / Block));

    private Point CornerOf(int block) => new(block % width * Block, block / width % height * Block, block / (width * height) * Block);

    private static Point InBlock(Point corner, int i) => corner + new Point(i % Block, i / Block % Block, i / (Block * Block));

    /// <summary>
    /// Bits 0, 1 and 2 are x, y and z, so 5 is (1, 0, 1). VertexIn steps along an edge by setting a
    /// bit.
    /// </summary>
    private static Point CubeCorner(int i) => new(i & 1, i >> 1 & 1, i >> 2);

    private Vector3 Place(Point point) => origin + new Vector3(point.X, point.Y, point.Z) * cell;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Sample(Point point)
    {
        var (x, y, z) = point;
        var block = BlockOf(point);
        return samples[block]?[x % Block + Block * (y % Block + Block * (z % Block))] ?? blockDistances[block];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleBlock(int block)
    {
        var corner = CornerOf(block);
        // Each block has one writer, and the values follow the order of InBlock, which the index
        // in Sample must match.
        var values = samples[block] = new float[Block * Block * Block];
        for (var i = 0; i < values.Length; i++)
            values[i] = sculpture.Distance(Place(InBlock(corner, i)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Point> CrossedCells(int block)
    {
        List<Point> crossed = [];
        var corner = CornerOf(block);
        for (var i = 0; i < Block * Block * Block; i++)
        {
            var point = InBlock(corner, i);
            var inside = 0;
            for (var c = 0; c < 8; c++)
                inside += Sample(point + CubeCorner(c)) < 0 ? 1 : 0;

            // Eight corners on one side mean that no edge is crossed; VertexIn needs at least one
            // crossing to divide by.
            if (inside is > 0 and < 8)
                crossed.Add(point);
        }

        return crossed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ShellVertex VertexIn(Point point)
    {
        var (sum, crossings) = (Vector3.Zero, 0);
        for (var c = 0; c < 8; c++)
        {
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                // If c already has the axis bit, both ends are the same point and nothing is
                // counted, so each of the 12 edges counts once.
                var (from, to) = (point + CubeCorner(c), point + CubeCorner(c | axis));
                var (a, b) = (Sample(from), Sample(to));
                if (a < 0 != b < 0)
                {
                    // The zero point along the edge: distances -1 and 3 give 0.25. The signs
                    // differ, so the divisor cannot be zero.
                    sum += Maths.Lerp(Place(from), Place(to), a / (a - b));
                    crossings++;
                }
            }
        }

        var position = sum / crossings;
        // The mean of the crossings lies only near the surface, so it is moved by the distance
        // found there, at most half a cell either way.
        position -= sculpture.Normal(position, cell * 0.2f) * Math.Clamp(sculpture.Distance(position), -cell / 2, cell / 2);
        return new(position, sculpture.Normal(position, cell * 0.4f), Color.White);
    }

    private List<int> Stitch(Point[] cells, ShellVertex[] vertices)
    {
        var index = cells.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        Point[] axes = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];
        // On a closed quad mesh there are about as many quads as vertices, and each quad takes six
        // entries.
        List<int> triangles = new(cells.Length * 6);
        for (var a = 0; a < cells.Length; a++)
        {
            var point = cells[a];
            var inside = Sample(point) < 0;
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = (axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
                // The edge from this point along the axis is shared by four cells: this one and
                // those a step back along u, v or both. Each edge is handled only from its lower
                // end, so no quad is made twice.
                if (inside != Sample(point + axes[axis]) < 0 && index.TryGetValue(point - u, out var b)
                    && index.TryGetValue(point - u - v, out var c) && index.TryGetValue(point - v, out var d))
                {
                    // Swapping b and d turns the winding round, so faces look outward whichever
                    // end of the edge is inside.
                    AddQuad(a, inside ? b : d, c, inside ? d : b);
                }
            }
        }

        return triangles;

        float Span(int a, int b) => Vector3.DistanceSquared(vertices[a].Position, vertices[b].Position);

        // Splits along the shorter diagonal; both splits keep the winding of a, b, c, d.
        void AddQuad(int a, int b, int c, int d) => triangles.AddRange(Span(a, c) <= Span(b, d) ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
    }

    private readonly record struct Point(int X, int Y, int Z)
    {
        public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        /// <summary>
        /// Distinct for coordinates from 0 to 1023; beyond that hashes may collide, which costs
        /// time but not correctness.
        /// </summary>
        public override int GetHashCode() => X + (Y << 10) + (Z << 20);
    }
}
