using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Murrel.Platform;

/// <summary>The walkable surface: square cells with a spot for each floor in them, joined where one can step across.</summary>
internal sealed class WalkableGrid
{
    public const int None = -1;

    /// <summary>East, north, west and south, so that the next in order is always a quarter turn on.</summary>
    public const int Directions = 4;

    /// <summary>Points are kept this share of a cell inside it, so that rounding never puts them in the next.</summary>
    private const float Inset = 0.01f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    private readonly List<Spot> spots = [];
    private readonly int[] firstSpot;
    private readonly Vector2 corner;
    private readonly int width;
    private readonly int length;

    /// <summary>The greatest difference in height between two spots that are joined.</summary>
    private readonly float climb;

    public WalkableGrid(Bounds area, float cellSize, float stepHeight, float maxSlope)
    {
        (corner, CellSize) = (area.Min.XZ, cellSize);
        width = Math.Max(Maths.CeilingToInt(area.Size.X / cellSize), 1);
        length = Math.Max(Maths.CeilingToInt(area.Size.Z / cellSize), 1);
        climb = MathF.Max(stepHeight, cellSize * MathF.Tan(MathF.Min(maxSlope, 80) * Maths.DegreesToRadians));
        firstSpot = new int[CellCount + 1];
    }

    public float CellSize { get; }

    public int CellCount => width * length;

    public int SpotCount => spots.Count;

    private Span<Spot> Spots => CollectionsMarshal.AsSpan(spots);

    public Vector2 CenterOf(int cell) => corner + new Vector2(cell % width + 0.5f, cell / width + 0.5f) * CellSize;

    /// <summary>Cells are filled in order, and then connected.</summary>
    public void BeginCell(int cell) => firstSpot[cell] = spots.Count;

    public void AddSpot(int cell, float height, Collider floor) =>
        spots.Add(new() { Position = CenterOf(cell).AtHeight(height), Cell = cell, Floor = floor, Region = None });

    public void Connect()
    {
        BeginCell(CellCount);
        foreach (ref var spot in Spots)
        {
            var (z, x) = Math.DivRem(spot.Cell, width);
            for (var direction = 0; direction < Directions; direction++)
                spot.Next[direction] = SpotIn(x + Steps[direction].X, z + Steps[direction].Z, spot.Position.Y);
        }

        var frontier = new Stack<int>();
        for (var seed = 0; seed < SpotCount; seed++)
            Flood(seed, frontier);
    }

    public Vector3 PositionOf(int spot) => Spots[spot].Position;

    /// <summary>Spots of one region can all be walked to from each other.</summary>
    public int RegionOf(int spot) => Spots[spot].Region;

    public int Neighbour(int spot, int direction) => spot == None ? None : Spots[spot].Next[direction % Directions];

    /// <summary>The spot nearest to a point, of any region or of the given ones, and the nearest point on it.</summary>
    public int Nearest(Vector3 point, float maxDistance, out Vector3 walkable, List<int>? regions = null)
    {
        var (best, bestDistance) = (None, maxDistance);
        var (x, z) = CellAt(point);
        var outside = (point.XZ - Vector2.Clamp(point.XZ, corner, corner + new Vector2(width, length) * CellSize)).Length();
        for (var ring = 0; ring < Math.Max(width, length); ring++)
        {
            if (float.Hypot(outside, Math.Max(ring - 1, 0) * CellSize) > bestDistance || (best != None && bestDistance == 0))
                break;
            for (var row = Math.Max(z - ring, 0); row <= Math.Min(z + ring, length - 1); row++)
            {
                for (var column = x - ring; column <= x + ring; column += Math.Abs(row - z) == ring ? 1 : 2 * ring)
                    Consider(column, row);
            }
        }

        walkable = best == None ? point : OnFloor(best, Within(best, point));
        return best;

        void Consider(int column, int row)
        {
            for (var (spot, end) = SpotsOf(column, row); spot < end; spot++)
            {
                var distance = DistanceTo(spot, point);
                if ((distance < bestDistance || (best == None && distance == bestDistance)) && regions?.Contains(RegionOf(spot)) != false)
                    (best, bestDistance) = (spot, distance);
            }
        }
    }

    /// <summary>Whether a straight walk from a point on one spot stays on the surface and ends on the other spot.</summary>
    public bool Sees(int spot, Vector3 from, int target, Vector3 to)
    {
        var (cell, goal) = (Spots[spot].Cell, Spots[target].Cell);
        var (across, along) = (Math.Abs(goal % width - cell % width), Math.Abs(goal / width - cell / width));
        var rate = BoundsTests.Reciprocal(to - from).XZ;
        var next = (CenterOf(cell) + Vector2.CopySign(new Vector2(CellSize / 2), rate) - from.XZ) * rate;
        var stride = Vector2.Abs(rate) * CellSize;
        while (spot != None && across + along > 0)
        {
            if (along == 0 || (across > 0 && next.X < next.Y))
                (spot, next.X, across) = (Neighbour(spot, rate.X > 0 ? 0 : 2), next.X + stride.X, across - 1);
            else
                (spot, next.Y, along) = (Neighbour(spot, rate.Y > 0 ? 1 : 3), next.Y + stride.Y, along - 1);
        }

        return spot == target;
    }

    private (int X, int Z) CellAt(Vector3 point)
    {
        var cells = (point.XZ - corner) / CellSize;
        return (Math.Clamp((int)cells.X, 0, width - 1), Math.Clamp((int)cells.Y, 0, length - 1));
    }

    private (int First, int End) SpotsOf(int x, int z) =>
        x >= 0 && z >= 0 && x < width && z < length ? (firstSpot[z * width + x], firstSpot[z * width + x + 1]) : default;

    private int SpotIn(int x, int z, float height)
    {
        for (var (spot, end) = SpotsOf(x, z); spot < end; spot++)
        {
            if (MathF.Abs(PositionOf(spot).Y - height) <= climb)
                return spot;
        }

        return None;
    }

    private void Flood(int seed, Stack<int> frontier)
    {
        frontier.Push(seed);
        while (frontier.TryPop(out var spot))
        {
            if (spot == None || RegionOf(spot) != None)
                continue;
            Spots[spot].Region = seed;
            foreach (var next in Spots[spot].Next)
                frontier.Push(next);
        }
    }

    /// <summary>A spot is as thick as one may climb, since the floor slopes across its cell.</summary>
    private float DistanceTo(int spot, Vector3 point) =>
        Bounds.Around(PositionOf(spot), new Vector3(CellSize, climb, CellSize)).DistanceTo(point);

    private Vector3 Within(int spot, Vector3 point) =>
        DistanceTo(spot, point with { Y = PositionOf(spot).Y }) == 0
            ? point with { Y = PositionOf(spot).Y }
            : Bounds.Around(PositionOf(spot), new Vector3(CellSize, 0, CellSize) * (1 - Inset)).ClosestPoint(point);

    /// <summary>The spot knows only the height at its centre; its collider knows the rest.</summary>
    private Vector3 OnFloor(int spot, Vector3 point) =>
        Spots[spot].Floor.Raycast(point + Vector3.Up * climb, Vector3.Down, climb * 2, out var drop, out _)
            ? point + Vector3.Up * (climb - drop)
            : point;

    private struct Spot
    {
        public Vector3 Position;
        public int Cell;
        public int Region;
        public Neighbours Next;
        public Collider Floor;
    }

    [InlineArray(Directions)]
    private struct Neighbours
    {
        private int first;
    }
}
