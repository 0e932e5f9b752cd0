/*
 * Dresses a terrain whose heights are already shaped. Ground layers, trees and small plants have a
 * method each, which replaces what the terrain held of that kind. They read slopes from the
 * terrain data, so they must run again when the heights change, but their order among themselves
 * is free. The lists of layers, trees and plants also fix the index numbers under which the
 * results are stored, so a list and the values made for it must keep the same order.
 */
namespace VYN.World.Utilities;

// The textures and plants are whatever the scene offers under these paths; what it does not offer is not drawn.
public partial class TerrainTools
{
    private const float LeastDetailSize = 0.25f;
    private const float GrassWaving = 0.25f;

    /// <summary>
    /// GroundWeights must return one weight for each entry, so a layer added here needs its weight
    /// there too.
    /// </summary>
    private static readonly (string Name, float TileSize)[] GroundLayers =
        [("Meadow", 5), ("ForestFloor", 5), ("RockyGrass", 15), ("GrassyCliff", 15), ("LayeredCliff", 25), ("Sand", 15)];

    private static readonly string[] TreePaths = ["Trees/tree1", "Trees/tree2", "Trees/tree3"];

    /// <summary>Paints meadow and forest floor on gentle ground, and more and more rock as it steepens.</summary>
    public static void UpdateSplatmap(TerrainData data)
    {
        data.Layers = Array.ConvertAll(
            GroundLayers, layer => new TerrainLayer(layer.Name, ColorOf(layer.Name)) { TileSize = layer.TileSize });
        var res = data.WeightResolution;
        var weights = new float[res, res, GroundLayers.Length];
        for (var z = 0; z < res; z++)
        {
            for (var x = 0; x < res; x++)
            {
                // Half a cell is added so that the normal is taken at the cell's centre.
                var cell = GroundWeights(data.GetInterpolatedNormal((x + 0.5f) / res, (z + 0.5f) / res), data.HeightmapResolution);
                // The fixed meadow weight keeps this above 0 where no other layer applies, so the
                // division below holds.
                var sum = cell.Sum();
                for (var layer = 0; layer < cell.Length; layer++)
                    weights[z, x, layer] = cell[layer] / sum;
            }
        }

        data.SetWeights(0, 0, weights);
    }

    /// <summary>Plants trees at random on ground that slopes, but gently.</summary>
    public static void UpdateTrees(TerrainData data)
    {
        data.TreePrototypes = Array.ConvertAll(TreePaths, Resources.Load<SceneObject>);
        List<TreeInstance> trees = [];
        // A refused spot is not drawn again, so TerrainTreesMax is an upper bound and steep or
        // level terrain gets fewer trees.
        for (var attempt = 0; attempt < TerrainTreesMax; attempt++)
        {
            var spot = PositionTools.GetRandomRectPosition(1, 1, centered: false);
            // A tree's height is stored as a share of the terrain's: 150 on a terrain 600 high
            // becomes 0.25.
            spot.Y = MathTools.Normalize(data.GetInterpolatedHeight(spot.X, spot.Z), 0, data.Size.Y);
            if (SlopeAt(data, spot.X, spot.Z) is > 0 and var slope && slope < TerrainTreesMaxAngle)
                trees.Add(RandomTree(spot));
        }

        data.Trees = [.. trees];
    }

    /// <summary>Sows three grasses, two flowers, a fern and four bushes, each on the slopes that it likes.</summary>
    public static void UpdateDetailLayer(TerrainData data)
    {
        var plants = DetailPlants();
        data.WavingGrassStrength = data.WavingGrassAmount = GrassWaving;
        data.DetailPrototypes = Array.ConvertAll(plants, plant => plant.Prototype);

        var res = TerrainDetailResolution = data.DetailResolution;
        var counts = Array.ConvertAll(plants, _ => new int[res, res]);
        for (var z = 0; z < res; z++)
        {
            for (var x = 0; x < res; x++)
            {
                var slope = SlopeAt(data, (float)x / res, (float)z / res);
                // Each plant draws in each cell, even off its slopes: ten plants on a grid of 512
                // by 512 make about 2.6 million draws.
                for (var layer = 0; layer < plants.Length; layer++)
                    counts[layer][z, x] = plants[layer].CountOn(slope);
            }
        }

        for (var layer = 0; layer < plants.Length; layer++)
            data.SetDetailLayer(0, 0, layer, counts[layer]);
    }

    // The engine paints ground with plain colours, so a layer takes the one in the middle of its texture.
    private static Color ColorOf(string layer) =>
        Resources.Load<Texture>("Textures/" + layer) is { } texture ? texture.GetPixel(texture.Width / 2, texture.Height / 2) : Color.Gray;

    /// <summary>In the order of <see cref="GroundLayers"/>, and not yet adding up to 1.</summary>
    private static float[] GroundWeights(Vector3 normal, int heightmapResolution)
    {
        const float Meadow = 0.5f, Sand = 0;
        var slope = normal.AngleTo(Vector3.Up);
        // Only slopes facing positive Z get this layer. At 30 degrees straight that way the
        // normal's Z is 0.5, and 0.5 * 60 * 0.1 = 3 is clamped to 1; facing away it is 0.
        var grassyCliff = MathTools.NormalizeRange(slope, 10, 45, 6) * Maths.Clamp01(normal.Z * (90 - slope) * 0.1f);
        // Falls with the square of the slope, and more slowly on finer heightmaps. With 257
        // samples and no grassy cliff, 5 degrees gives 1 - 25 / 51.4, about 0.51, and nothing is
        // left from about 7.2 degrees.
        var forest = Maths.Clamp01(1 - Maths.Clamp01(slope * slope / (heightmapResolution / 5f)) - grassyCliff * grassyCliff);
        // Two separate bands of slope share this layer; the steeper one is tried only where the
        // gentler gives 0.
        var rockyGrass = MathTools.NormalizeRange(slope, 4, 18, 6) is > 0 and var gentle
            ? gentle
            : MathTools.NormalizeRange(slope, 30, 45, 5);
        return [Meadow, forest, rockyGrass, grassyCliff, MathTools.NormalizeRange(slope, 35, 90, 10), Sand];
    }

    private static TreeInstance RandomTree(Vector3 spot)
    {
        // The kind is an index into TreePaths, and so into the prototypes loaded from it.
        var (kind, rotation, height) = (Rng.Rules.Range(0, TreePaths.Length), Rng.Rules.Range(0, 360), Rng.Rules.Range(0.75f, 1.5f));
        return new(spot, kind) { Rotation = rotation, HeightScale = height, WidthScale = height + Rng.Rules.Spread(0.15f) };
    }

    /// <summary>
    /// The angles are read once, when the list is built, but the densities at each draw. A least
    /// slope below 0 puts level ground inside the range and not at its edge. With the default
    /// angles the flowers end at 10.75 degrees and the ferns run from 12.5 to 75.
    /// </summary>
    private static DetailPlant[] DetailPlants()
    {
        var (grassy, bushy) = (TerrainGrassAngle, TerrainMeshAngle);
        return
        [
            new(Picture("Grass01", 1.5f, Color.White), Tufts(0.5f, 1), -5, grassy + 5, Fade: 5),
            new(Picture("Grass02", 1.5f, Color.White), Tufts(0.25f, 0.3f), 0, grassy + 5, Fade: 5),
            new(Picture("Grass03", 1.5f, Color.White), Tufts(0.15f, 0.25f), -1.5f, grassy + 3, Fade: 3),
            new(Picture("Flower01", 1, Color.White), Tufts(0.1f, 0.5f), -2, grassy / 4 + 2, Fade: 2),
            new(Picture("Flower02", 1, Color.Yellow), Tufts(0.1f, 0.5f), -2, grassy / 4 + 2, Fade: 2),
            new(Model("Fern"), OneIn(100), grassy / 2 - 5, 2 * grassy + 5, Fade: 5),
            .. Enumerable.Range(1, 4).Select(number => new DetailPlant(Model($"Bush{number}"), OneIn(500), 2, 1.5f * bushy + 2, Fade: 2)),
        ];

        // At the default density of 6, a range of 0.5 to 1 draws 3 to 6 plants a cell before the
        // slope is weighed in.
        static Func<float> Tufts(float least, float most) =>
            () => TerrainGrassDensity > 0 ? Rng.Rules.Range(least, most) * TerrainGrassDensity : 0;

        // The density is tested first because it is the divisor. At the default of 3, 100 cells
        // become 33, so about one cell in 33 gets a plant.
        static Func<float> OneIn(float cells) =>
            () => TerrainMeshDensity > 0 && Rng.Rules.Range(0, Maths.RoundToInt(cells / TerrainMeshDensity)) == 0 ? 1 : 0;

        static DetailPrototype Picture(string name, float height, Color color) =>
            Sized(height) with { Texture = Resources.Load<Texture>("Grass/" + name), HealthyColor = color };

        static DetailPrototype Model(string name) => Sized(1) with { Template = Resources.Load<SceneObject>("Bushes/" + name) };

        static DetailPrototype Sized(float height) =>
            new() { MinWidth = LeastDetailSize, MaxWidth = 1, MinHeight = LeastDetailSize, MaxHeight = height };
    }

    /// <summary>A small plant, how many of it a cell draws, and the slopes on which it grows.</summary>
    private sealed record DetailPlant(DetailPrototype Prototype, Func<float> DrawCount, float LeastSlope, float MostSlope, float Fade)
    {
        /// <summary>
        /// Rounding comes after the slope's weight, so grass thins out towards the edge of its
        /// range, while a single fern or bush is kept or dropped whole: a weight of 0.4 gives 0,
        /// and 0.6 gives 1.
        /// </summary>
        public int CountOn(float slope) => Maths.RoundToInt(DrawCount() * MathTools.NormalizeRange(slope, LeastSlope, MostSlope, Fade));
    }
}
