/*
 * Sorts a shell's triangles into islands that can each be flattened along one axis. FindAll picks
 * seeds, Grow spreads from a seed across shared vertices, and TryJoin refuses a triangle that lies
 * too far in front of or behind what already covers its place. The taken array links the steps and
 * is never reset, so one finder serves one pass over FindAll. The shell needs at least one
 * triangle, because the average that sets the square's size throws on none.
 */
namespace Murrel.Content;

/// <summary>Divides a shell into islands, none of which hides a part of itself (as an arm hides the flank behind it).</summary>
internal sealed class IslandFinder(ShellVertex[] vertices, int[] corners)
{
    /// <summary>How squarely a triangle must face an island's axis to join it.</summary>
    private const float LeastFacing = 0.5f;

    private readonly Fans fans = new(corners, vertices.Length);
    private readonly bool[] taken = new bool[corners.Length / 3];

    /// <summary>The side of the squares in which an island remembers how deep it lies.</summary>
    private readonly float square = Enumerable.Range(0, corners.Length / 3)
        .Average(i => Vector3.Distance(vertices[corners[i * 3]].Position, vertices[corners[i * 3 + 1]].Position));

    /// <summary>
    /// Where runs lazily between calls to Grow, so it sees the triangles that earlier islands took.
    /// Listing the seeds before growing would start islands from taken triangles.
    /// </summary>
    public IEnumerable<Island> FindAll() =>
        Enumerable.Range(0, taken.Length).OrderByDescending(Squareness).Where(seed => !taken[seed]).Select(Grow);

    private Vector3 Corner(int triangle, int corner) => vertices[corners[triangle * 3 + corner]].Position;

    private Vector3 Facing(int triangle) =>
        Vector3.Cross(Corner(triangle, 1) - Corner(triangle, 0), Corner(triangle, 2) - Corner(triangle, 0)).Normalized;

    /// <summary>
    /// Runs from 1, square to an axis, down to about 0.58 on a full diagonal. The clearest
    /// triangles thus seed first.
    /// </summary>
    private float Squareness(int triangle) => MathF.Abs(Facing(triangle)[MainAxis(Facing(triangle))]);

    private static int MainAxis(Vector3 direction)
    {
        var size = Vector3.Abs(direction);
        return size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
    }

    private Island Grow(int seed)
    {
        var axis = MainAxis(Facing(seed));
        // Without the sign, the front and back of a thin part could join the same island and
        // overlap when flattened.
        var sign = MathF.Sign(Facing(seed)[axis]);
        var island = new Island(axis);
        Dictionary<(int, int), (float Near, float Far)> depths = [];
        TryJoin(island, seed, depths);
        // The list doubles as the queue: TryJoin appends to it while this loop reads on, until no
        // neighbour joins.
        for (var i = 0; i < island.Triangles.Count; i++)
        {
            foreach (var corner in corners.AsSpan(island.Triangles[i] * 3, 3))
            {
                foreach (var (_, _, triangle) in fans[corner])
                {
                    // More than 0.5 means within 60 degrees of the axis. A triangle refused for
                    // its depth stays free, to be tried again from another neighbour or to seed
                    // its own island.
                    if (!taken[triangle] && Facing(triangle)[axis] * sign > LeastFacing)
                        TryJoin(island, triangle, depths);
                }
            }
        }

        return island;
    }

    private void TryJoin(Island island, int triangle, Dictionary<(int, int), (float Near, float Far)> depths)
    {
        var low = Vector3.Min(Corner(triangle, 0), Vector3.Min(Corner(triangle, 1), Corner(triangle, 2)));
        var high = Vector3.Max(Corner(triangle, 0), Vector3.Max(Corner(triangle, 1), Corner(triangle, 2)));
        var (near, far) = (island.Depth(low), island.Depth(high));
        var (first, last) = (island.Flatten(low) / square, island.Flatten(high) / square);
        List<(int, int)> squares = [];
        // Floor, not a plain cast, keeps squares either side of zero apart: -0.5 belongs to -1,
        // not 0.
        for (var x = (int)MathF.Floor(first.X); x <= last.X; x++)
        {
            for (var y = (int)MathF.Floor(first.Y); y <= last.Y; y++)
            {
                // The larger difference is the gap between the two depth ranges, negative when
                // they overlap. With squares of 0.1, a triangle at 0.30 to 0.35 over one at 0 to
                // 0.05 leaves 0.25, more than 0.15, and is refused.
                if (depths.TryGetValue((x, y), out var known) && MathF.Max(near - known.Far, known.Near - far) > 1.5f * square)
                    return;

                squares.Add((x, y));
            }
        }

        // Written only once all squares have passed, so a refused triangle leaves no trace. TryAdd
        // keeps the first depth recorded in a square.
        squares.ForEach(place => depths.TryAdd(place, (near, far)));
        taken[triangle] = true;
        island.Triangles.Add(triangle);
        (island.Min, island.Max) = (Vector2.Min(island.Min, island.Flatten(low)), Vector2.Max(island.Max, island.Flatten(high)));
    }
}
