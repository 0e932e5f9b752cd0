/*
 * Draws the small plants around the camera from the counts per cell in the terrain data. The
 * constructor gathers the parts of each prototype that has counts and the greatest plant size;
 * each Submit then walks the patches within reach, drops those too far or out of view, and goes
 * cell by cell and plant by plant through the rest. Place, size and turn come from Dice keyed by
 * cell and plant, so nothing about a single plant is kept between draws. Parts and wind are fixed
 * at construction, while ground heights are read at every draw.
 */
namespace Murrel.Platform;

/// <summary>
/// A terrain's grass and flowers. There may be millions, so none is stored: those near the camera are worked out from their cells
/// as they are drawn, always with the same result.
/// </summary>
internal sealed class DetailScatter
{
    /// <summary>Each plant has a reach of its own, from this share of the full one up, so that they thin out evenly.</summary>
    private const float ShortestReach = 0.4f;

    /// <summary>The last share of its reach, over which a plant shrinks away.</summary>
    private const float FadingShare = 0.2f;

    /// <summary>
    /// Two upright squares crossing at the plant's foot, four vertices each. They stand on y = 0,
    /// so scaling the height keeps them on the ground.
    /// </summary>
    private static readonly Mesh CrossedCards = new()
    {
        Name = "Crossed cards",
        Positions =
        [
            new(-0.5f, 0, 0), new(-0.5f, 1, 0), new(0.5f, 1, 0), new(0.5f, 0, 0),
            new(0, 0, -0.5f), new(0, 1, -0.5f), new(0, 1, 0.5f), new(0, 0, 0.5f),
        ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7],
    };

    private readonly TerrainData data;
    private readonly Vector3 corner;
    private readonly Vector2 cellSize;
    private readonly Kind[] kinds;

    /// <summary>
    /// A resolution of 0 counts as 1 here, which keeps the division finite.
    /// </summary>
    public DetailScatter(TerrainData data, Vector3 corner)
    {
        (this.data, this.corner, cellSize) = (data, corner, data.Size.XZ / Math.Max(data.DetailResolution, 1));
        // Index is the prototype's place in the data, not in this array, so skipping one without
        // counts leaves the dice of the others unchanged.
        kinds =
        [
            .. from entry in data.DetailPrototypes.Index()
               let counts = data.DetailCounts(entry.Index)
               where counts is not null
               select new Kind(entry.Index, entry.Item, counts, PartsOf(entry.Item)),
        ];
        foreach (var kind in kinds)
        {
            // The diagonal of the box is taken because it stays the same however the plant is
            // turned.
            foreach (var part in kind.Parts)
                Tallest = MathF.Max(Tallest, part.Mesh.Bounds.Transformed(part.ToPlant).Size.Length() * kind.Prototype.MaxHeight);
        }
    }

    /// <summary>No plant reaches farther than this from its foot.</summary>
    public float Tallest { get; }

    public void Submit(DrawList list, float reach)
    {
        if (kinds.Length == 0)
            return;

        var eye = (list.View.DetailOrigin - corner).XZ;
        // Corners beyond the terrain are clamped to its edge patches; SubmitPatch then rejects
        // those out of reach.
        var (west, south) = PatchAt(eye - new Vector2(reach));
        var (east, north) = PatchAt(eye + new Vector2(reach));
        for (var z = south; z <= north; z += data.DetailPatchSize)
        {
            for (var x = west; x <= east; x += data.DetailPatchSize)
                SubmitPatch(list, x, z, reach);
        }
    }

    private PlantPart[] PartsOf(DetailPrototype prototype)
    {
        // A template wins over a picture when both are set.
        if (prototype.Template is not null || prototype.Texture is null)
            return PlantPart.Of(prototype.Template);

        var wind = data.WavingGrassStrength * data.WavingGrassAmount;
        var material = new Material { Texture = prototype.Texture, Blending = Blending.Cutout, DoubleSided = true, Wind = wind };
        return [new(new MeshRenderer(CrossedCards, material), CrossedCards, Matrix4x4.Identity)];
    }

    /// <summary>The first cell of the patch that holds a point.</summary>
    private (int X, int Z) PatchAt(Vector2 point)
    {
        var cell = Vector2.Clamp(point / cellSize, Vector2.Zero, new(data.DetailResolution - 1));
        // Whole-number division rounds down to a patch start: with patches of 8, cell 21 gives 21
        // / 8 * 8 = 16.
        return ((int)cell.X / data.DetailPatchSize * data.DetailPatchSize, (int)cell.Y / data.DetailPatchSize * data.DetailPatchSize);
    }

    /// <summary>
    /// Takes cells, fractions included, and returns a point in the world.
    /// </summary>
    private Vector3 GroundAt(float x, float z)
    {
        var point = (new Vector2(x, z) * cellSize).AtHeight(0);
        return corner + point with { Y = data.Heightmap.HeightAt(point) };
    }

    private void SubmitPatch(DrawList list, int west, int south, float reach)
    {
        // East and north are exclusive, and cut short where the last patch would pass the grid's
        // end.
        var east = Math.Min(west + data.DetailPatchSize, data.DetailResolution);
        var north = Math.Min(south + data.DetailPatchSize, data.DetailResolution);
        var middle = GroundAt((west + east) / 2f, (south + north) / 2f);
        var box = Bounds.Of([GroundAt(west, south), GroundAt(east, south), GroundAt(west, north), GroundAt(east, north), middle])
            .Grown(Tallest);
        if (box.DistanceTo(list.View.DetailOrigin) > reach || !list.View.Frustum.Touches(box))
            return;

        foreach (var kind in kinds)
        {
            for (var z = south; z < north; z++)
            {
                for (var x = west; x < east; x++)
                {
                    // Each plant in a cell gets its own number: with 3 prototypes, plant 2 of
                    // prototype 1 is 2 * 3 + 1 = 7.
                    for (var number = 0; number < kind.Counts[z, x]; number++)
                        SubmitPlant(list, kind, new Dice(x, z, number * data.DetailPrototypes.Length + kind.Index), reach);
                }
            }
        }
    }

    private void SubmitPlant(DrawList list, Kind kind, Dice dice, float reach)
    {
        // The order of the rolls decides what each one means, so a roll added or moved here
        // changes the plants already placed.
        var foot = GroundAt(dice.X + dice.Roll(), dice.Z + dice.Roll());
        var distance = Vector3.Distance(foot, list.View.DetailOrigin);
        // With a reach of 100 and a roll of 0.5, the plant's own reach is 70: full size up to 56,
        // half at 63, gone at 70.
        var growth = Maths.Clamp01((1 - distance / (reach * Maths.Lerp(ShortestReach, 1, dice.Roll()))) / FadingShare);
        var box = new Bounds(foot, foot).Grown(Tallest);
        if (growth == 0 || !list.View.Frustum.Touches(box))
            return;

        var prototype = kind.Prototype;
        var yaw = dice.Roll() * 360;
        var width = Maths.Lerp(prototype.MinWidth, prototype.MaxWidth, dice.Roll()) * growth;
        var height = Maths.Lerp(prototype.MinHeight, prototype.MaxHeight, dice.Roll()) * growth;
        foreach (var part in kind.Parts)
        {
            var instance = new Instance(part.PlacedAt(foot, yaw, width, height), prototype.HealthyColor * part.Look.Tint, default);
            var mesh = DetailLevel.Choose(part.Mesh, part.Look.DetailLevels, distance);
            list.AddMesh(mesh, part.Look.Material ?? Material.Default, instance, box);
        }
    }

    private sealed record Kind(int Index, DetailPrototype Prototype, int[,] Counts, PlantPart[] Parts);

    /// <summary>The same few random numbers for the same plant of the same cell.</summary>
    private record struct Dice(int X, int Z, int Plant)
    {
        /// <summary>
        /// Plant 7 owns rolls 56 to 63. SubmitPlant makes six; a ninth would repeat the first of
        /// the next plant.
        /// </summary>
        private const int RollsPerPlant = 8;

        /// <summary>
        /// Roll advances this, so Dice must be passed as a plain copy that starts at 0; a read-only
        /// one would repeat its first roll.
        /// </summary>
        private int rolls;

        public float Roll() => Noise.Hash(X, Z, Plant * RollsPerPlant + rolls++);
    }
}
