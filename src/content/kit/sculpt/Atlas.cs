using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Murrel.Content;

/// <summary>
/// Lays a shell out flat on a square picture, so that it can be painted by a rule in space, crisply however few its triangles.
/// </summary>
public sealed class Atlas
{
    /// <summary>The picture's first rows hold this many patches of plain colour, for parts that need no painting.</summary>
    public const int SwatchCount = 16;

    /// <summary>Pixels painted beyond each island's edge, so that filtering never picks up a neighbour.</summary>
    private const int Margin = 3;

    private const int SwatchHeight = 4;

    private readonly int size;
    private readonly List<Island> islands;
    private readonly ShellVertex[] source;
    private readonly int[] corners;
    private float pixelsPerMetre;

    public Atlas(Shell shell, int size)
    {
        this.size = size;
        (source, corners) = ([.. shell.Vertices], [.. shell.Triangles]);
        islands = [.. new IslandFinder(source, corners).FindAll().OrderByDescending(island => island.Max.Y - island.Min.Y)];
        pixelsPerMetre = size / MathF.Sqrt(islands.Sum(island => (island.Max - island.Min).X * (island.Max - island.Min).Y));
        while (!TryPack())
        {
            pixelsPerMetre *= 0.97f;
            if (pixelsPerMetre < 1)
                throw new ArgumentException($"{islands.Count} islands do not fit on {size} pixels", nameof(size));
        }
    }

    /// <summary>The width of one pixel on the surface: how soft a painted edge must be not to look jagged.</summary>
    public float Pixel => 1 / pixelsPerMetre;

    public Vector2 SwatchUv(int swatch) => new((swatch + 0.5f) / SwatchCount, SwatchHeight / 2f / size);

    /// <summary>The shell, cut along the islands' edges, with its texture coordinates.</summary>
    public Shell Unwrapped()
    {
        var shell = new Shell([], []);
        foreach (var island in islands)
        {
            Dictionary<int, int> numbers = [];
            foreach (var corner in island.Triangles.SelectMany(triangle => corners[(triangle * 3)..(triangle * 3 + 3)]))
            {
                if (numbers.TryAdd(corner, shell.Vertices.Count))
                {
                    var pixel = InIsland(island, corner) + new Vector2(island.Left, island.Bottom);
                    shell.Vertices.Add(source[corner] with { Uv = pixel / size });
                }

                shell.Triangles.Add(numbers[corner]);
            }
        }

        return shell;
    }

    /// <summary>Paints the picture. The first swatch also fills the gaps between islands.</summary>
    public Texture Paint(Func<Vector3, Color> colourAt, IReadOnlyList<Color> swatches)
    {
        var texture = new Texture(size, size);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(swatches[0].Packed);
        for (var i = 0; i < size * SwatchHeight; i++)
            Put(i % size, i / size, swatches[Math.Min(i % size * SwatchCount / size, swatches.Count - 1)]);

        Parallel.ForEach(islands, island =>
        {
            var (width, height) = PixelSize(island);
            var points = SurfacePoints(island);
            Parallel.For(0, height, y =>
            {
                for (var x = 0; x < width; x++)
                {
                    if (points[y * width + x] is { W: < Margin } point)
                        Put(island.Left + x, island.Bottom + y, colourAt(point.AsVector3()));
                }
            });
        });
        return texture;

        // Not SetPixel, whose record of the changed area is not for many threads.
        void Put(int x, int y, Color colour) =>
            MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan())[(size - 1 - y) * size + x] = colour.Packed;
    }

    private Vector2 InIsland(Island island, int vertex) =>
        (island.Flatten(source[vertex].Position) - island.Min) * pixelsPerMetre + new Vector2(Margin);

    private (int Width, int Height) PixelSize(Island island)
    {
        var extent = (island.Max - island.Min) * pixelsPerMetre + new Vector2(2 * Margin + 1);
        return ((int)extent.X, (int)extent.Y);
    }

    private bool TryPack()
    {
        var (left, bottom, shelf) = (0, SwatchHeight, 0);
        foreach (var island in islands)
        {
            var (width, height) = PixelSize(island);
            if (left + width > size)
                (left, bottom, shelf) = (0, bottom + shelf, 0);

            if (width > size || bottom + height > size)
                return false;

            (island.Left, island.Bottom) = (left, bottom);
            (left, shelf) = (left + width, Math.Max(shelf, height));
        }

        return true;
    }

    /// <summary>For each pixel of an island, the nearest point of the surface, and (in w) how many pixels off the island it lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4[] SurfacePoints(Island island)
    {
        var (width, height) = PixelSize(island);
        var points = new Vector4[width * height];
        Array.Fill(points, new Vector4(float.MaxValue));
        foreach (var triangle in island.Triangles)
        {
            var (i, j, k) = (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]);
            var (a, b, c) = (InIsland(island, i), InIsland(island, j), InIsland(island, k));
            var low = Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(Margin);
            var high = Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(Margin);
            for (var y = (int)low.Y; y < MathF.Min(high.Y, height); y++)
            {
                for (var x = (int)low.X; x < MathF.Min(high.X, width); x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    var shares = NearestShares(p, a, b, c);
                    var off = Vector2.Distance(p, a * shares.X + b * shares.Y + c * shares.Z);
                    if (off < points[y * width + x].W)
                    {
                        var point = source[i].Position * shares.X + source[j].Position * shares.Y + source[k].Position * shares.Z;
                        points[y * width + x] = new(point, off);
                    }
                }
            }
        }

        return points;
    }

    /// <summary>The point of a triangle that is nearest to <paramref name="p"/>, as shares of its corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 NearestShares(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var inside = new Vector3(Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p)) / Cross(b - a, c - a);
        if (inside is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1 })
            return inside;

        var (ab, bc, ca) = (OnEdge(p, a, b), OnEdge(p, b, c), OnEdge(p, c, a));
        if (ab.Off <= bc.Off && ab.Off <= ca.Off)
            return new(1 - ab.Along, ab.Along, 0);
        return bc.Off <= ca.Off ? new(0, 1 - bc.Along, bc.Along) : new(ca.Along, 0, 1 - ca.Along);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (float Along, float Off) OnEdge(Vector2 p, Vector2 from, Vector2 to)
    {
        var along = Maths.Clamp01(Vector2.Dot(p - from, to - from) / (Vector2.DistanceSquared(from, to) + 1e-9f));
        return (along, Vector2.DistanceSquared(p, from + (to - from) * along));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
