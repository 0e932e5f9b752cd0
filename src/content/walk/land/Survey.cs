/*
 * Works out a landscape once, in an order that matters: heights first, then distances to paths,
 * then ground paint, carpets, standing growths and the map. SpotAt joins the heights and path
 * distances into the Spot that the landscape's rules judge, so both must be ready before anything
 * is painted or planted. Scatter adds to the shared list of solids as it goes, which makes earlier
 * growths claim their room first. Afterwards SpotAt and IsFree answer questions about the finished
 * land.
 */
using SkiaSharp;

namespace Murrel.Content.Walk;

/// <summary>A <see cref="Landscape"/> worked out: its terrain, where each plant stands, and its picture for the map.</summary>
public sealed class Survey
{
    public const int Cells = 256;

    private const float CellSize = Landscape.Size / Cells;
    private const float PathInfluence = 9, PathVerge = 3;
    private const int MapPixels = 384;

    private readonly Landscape land;
    /// <summary>
    /// Metres from each cell's middle to a path, indexed by z and then x, and capped at
    /// PathInfluence.
    /// </summary>
    private readonly float[,] fromPath = new float[Cells, Cells];
    /// <summary>
    /// Circles on the ground that stop walkers, crags included; Scatter reads the list while
    /// filling it.
    /// </summary>
    private readonly List<(Vector2 At, float Radius)> solids = [];

    internal Survey(Landscape land)
    {
        this.land = land;
        // There is one more sample than cells because heights sit on cell corners. Heights are
        // stored from the floor up, so ground at 5 is kept as 15 and SpotAt takes the 10 off
        // again. The Spot passed here knows only its position; its height, slope and path distance
        // are still defaults.
        Data = TerrainData.FromHeights(
            new(Landscape.Size, Landscape.Depth, Landscape.Size),
            Cells + 1,
            (x, z) => land.HeightAt(new(new Vector2(x, z) + Corner.XZ)) - Landscape.Floor);
        TracePaths();
        var colours = PaintGround();
        // Sowing only reads finished data, so carpets can run in parallel; AsOrdered keeps them in
        // step with the landscape's list.
        Carpets = [.. land.Carpets.AsParallel().AsOrdered().Select((carpet, index) => Sow(carpet.Count, index))];
        // This must run in sequence, as each growth has to see the solids of those before it. The
        // seed follows the index, so reordering growths moves their plants.
        Stands = [.. land.Growths.Select((growth, index) => (growth, Scatter(growth, new Rng(index + 1))))];
        Map = DrawMap(colours);
    }

    public static Vector3 Corner => new(-Landscape.Size / 2, Landscape.Floor, -Landscape.Size / 2);

    public TerrainData Data { get; }

    /// <summary>For each of the landscape's carpets, the plants in each cell.</summary>
    public int[][,] Carpets { get; }

    public (Growth Growth, List<Planting> Plants)[] Stands { get; }

    /// <summary>The whole land from above, north up.</summary>
    public Texture Map { get; }

    public Spot SpotAt(Vector2 at)
    {
        // The cap below 1 keeps the far edge in the last cell: 0.9999 of 256 truncates to 255,
        // where 1 would give 256 and overrun the array. Places outside the land take the values of
        // its border.
        var share = Vector2.Clamp((at - Corner.XZ) / Landscape.Size, Vector2.Zero, new(0.9999f));
        var path = fromPath[(int)(share.Y * Cells), (int)(share.X * Cells)];
        return new(at, Data.GetInterpolatedHeight(share.X, share.Y) + Landscape.Floor, Data.GetSteepness(share.X, share.Y), path);
    }

    public bool IsFree(Vector2 at, float margin) => SpotAt(at).Level > 0.99f && IsClearOfSolids(at, margin);

    /// <summary>
    /// A negative margin lets circles overlap, which Scatter uses for crags.
    /// </summary>
    private bool IsClearOfSolids(Vector2 at, float margin) =>
        !solids.Exists(solid => Vector2.Distance(solid.At, at) < solid.Radius + margin);

    private static Vector2 MiddleOf(int x, int z) => Corner.XZ + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    /// <summary>
    /// Cells outside the land are dropped, so a square may hang over the edge.
    /// </summary>
    private static IEnumerable<(int X, int Z)> Square(int west, int south, int side) =>
        from z in Enumerable.Range(south, side)
        from x in Enumerable.Range(west, side)
        where x is >= 0 and < Cells && z is >= 0 and < Cells
        select (x, z);

    private void TracePaths()
    {
        // Nine metres over cells of 1.5 m gives 6 cells to either side, a square of 13 by 13 round
        // each sample.
        const int Around = (int)(PathInfluence / CellSize);
        foreach (var (x, z) in Square(0, 0, Cells))
            fromPath[z, x] = PathInfluence;

        foreach (var route in land.Paths.Select(knots => new Route([.. knots.Select(knot => knot.AtHeight(0))])))
        {
            // Samples a metre apart are closer than the cells are wide, and each cell keeps the
            // smallest distance found.
            for (var along = 0f; along <= route.Length; along++)
            {
                var point = route.At(along / route.Length).XZ;
                var cell = (point - Corner.XZ) / CellSize;
                foreach (var (x, z) in Square((int)cell.X - Around, (int)cell.Y - Around, 2 * Around + 1))
                    fromPath[z, x] = MathF.Min(fromPath[z, x], Vector2.Distance(MiddleOf(x, z), point));
            }
        }
    }

    private Color[,] PaintGround()
    {
        var coats = land.Coats;
        var (weights, colours) = (new float[Cells, Cells, coats.Length], new Color[Cells, Cells]);
        Parallel.ForEach(Square(0, 0, Cells), cell =>
        {
            var (spot, showing) = (SpotAt(MiddleOf(cell.X, cell.Z)), 1f);
            // Coats are taken from the top down, each using up part of what still shows. Covers of
            // 1, 0.5 and 0.4, lowest first, give weights of 0.3, 0.3 and 0.4. The weights add up
            // to 1 where some coat covers fully, so the lowest should do so everywhere.
            for (var coat = coats.Length - 1; coat >= 0 && showing > 0; coat--)
            {
                var weight = weights[cell.Z, cell.X, coat] = showing * Maths.Clamp01(coats[coat].Cover(spot));
                colours[cell.Z, cell.X] += coats[coat].Layer.Color * weight;
                showing -= weight;
            }
        });
        (Data.Layers, Data.WeightResolution) = ([.. coats.Select(coat => coat.Layer)], Cells);
        Data.SetWeights(0, 0, weights);
        return colours;
    }

    /// <summary>
    /// The fraction of a count becomes a chance of one more plant: 2.3 with a hash of 0.8 gives 3,
    /// and with 0.5 gives 2. The factor just under 1 keeps a count of 0 at 0.
    /// </summary>
    private int[,] Sow(Func<Spot, float> count, int seed)
    {
        var counts = new int[Cells, Cells];
        foreach (var (x, z) in Square(0, 0, Cells))
            counts[z, x] = (int)(count(SpotAt(MiddleOf(x, z))) + Noise.Hash(x, z, seed) * 0.999f);
        return counts;
    }

    /// <summary>
    /// Tries one jittered place in each square of a grid. The dice are drawn in a fixed order, so
    /// an added or removed draw shifts everything after it.
    /// </summary>
    private List<Planting> Scatter(Growth growth, Rng dice)
    {
        // Walkers must be able to pass between any two things that stop them.
        const float Passage = 3.4f, Sunk = 0.06f;
        List<Planting> plants = [];
        var (side, clearings) = ((int)(Landscape.Size / growth.Spacing), land.Clearings);
        for (var index = 0; index < side * side; index++)
        {
            var at = Corner.XZ + new Vector2(index % side + dice.Value(), index / side + dice.Value()) * growth.Spacing;
            var (spot, scale) = (SpotAt(at), dice.Range(growth.Scale.Least, growth.Scale.Most));
            var radius = growth.Girth * scale;
            // A radius of 1 m needs 4.5 m to the path's middle. Path distances stop at 9, so a
            // radius above 4 m finds no place at all.
            if (spot.FromPath < PathVerge + 1.5f * radius || dice.Value() >= growth.Chance(spot))
                continue;
            // Two trunks of radius 1 stand at least 5.4 m apart, while two crags of radius 2 may
            // come within 1.4 m and close into a wall.
            var room = growth.IsCrag ? -0.3f * radius : radius + Passage;
            if (radius > 0 && (!IsClearOfSolids(at, room) || clearings.Any(open => spot.Near(open.Middle, 0, open.Radius) > 0)))
                continue;

            var plant = new Planting(at.AtHeight(growth.Afloat ?? spot.Height - Sunk * scale), dice.Range(0f, 360f), new(scale));
            plants.Add(growth.IsCrag ? AgainstCliff(plant, dice.Range(0.55f, 1.08f)) : plant);
            if (radius > 0)
                solids.Add((at, radius));
        }

        return plants;
    }

    /// <summary>
    /// Stretches a crag from below the lowest of eight points round it towards the highest. With
    /// heights from 10 to 20 and a share of 0.8, the foot is at 8.5 and the vertical scale is 9.5.
    /// </summary>
    private Planting AgainstCliff(Planting crag, float shareOfHeight)
    {
        const float Around = 4.5f, Buried = 1.5f;
        float[] heights = [.. Landmarks.Ring(crag.Place.XZ, Around, 8).Select(at => SpotAt(at).Height)];
        var (foot, rise) = (heights.Min() - Buried, heights.Max() - heights.Min());
        return new(crag.Place with { Y = foot }, crag.Yaw, crag.Scale with { Y = Buried + rise * shareOfHeight });
    }

    private Texture DrawMap(Color[,] colours)
    {
        var map = Texture.Generated(MapPixels, MapPixels, uv =>
        {
            var ground = colours[Math.Min((int)(uv.Y * Cells), Cells - 1), Math.Min((int)(uv.X * Cells), Cells - 1)];
            var normal = Data.GetInterpolatedNormal(uv.X, uv.Y);
            // Without a water level the whole sum is null and becomes -1, which counts as dry.
            // With water at 0 and a stored height of 8, the depth is 2, where the colour reaches
            // full ocean.
            var depth = land.WaterLevel - Data.GetInterpolatedHeight(uv.X, uv.Y) - Landscape.Floor ?? -1;
            // Level ground keeps its own colour; slopes that face north or west come out lighter
            // than those that face south or east.
            var shaded = ground * (0.6f + 0.4f * normal.Y + 0.2f * (normal.Z - normal.X));
            return (depth > 0 ? Maths.Lerp(Palette.Sky.Lighter(0.3f), Palette.Ocean, depth / 2) : shaded).WithAlpha(1);
        });
        map.Filter = TextureFilter.Linear;
        map.Paint(canvas =>
        {
            using var ink = new SKPaint { IsAntialias = true };
            foreach (var (growth, plants) in Stands)
            {
                if (growth.OnMap is not { } dot)
                    continue;
                ink.ColorF = new(dot.R, dot.G, dot.B);
                // The canvas counts down from the top while the land counts up from the south, so
                // the circle's y is flipped.
                foreach (var pixel in plants.Select(plant => (plant.Place - Corner).XZ * (MapPixels / Landscape.Size)))
                    canvas.DrawCircle(pixel.X, MapPixels - pixel.Y, 2.8f, ink);
            }
        });
        return map;
    }
}
