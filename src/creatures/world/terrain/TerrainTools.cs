namespace VYN.World.Utilities;

/// <summary>
/// Authors terrains: random hills and valleys or a height image, then ground layers, trees and small plants by slope. Heights are shares
/// of the terrain's height. It is slow, and meant for building a scene rather than for play.
/// </summary>
public partial class TerrainTools
{
    public const int DefaultTerrainSize = 500, DefaultTerrainHeight = 600, DefaultTerrainResolutionMultiplier = 2;
    public const int DefaultTerrainHills = 50, DefaultTerrainValleys = 50, DefaultTerrainSmoothingLoops = 3, DefaultTerrainTreesMax = 2000;
    public const float DefaultTerrainHillsMaxHeight = 0.1f, DefaultTerrainHillsMaxRadius = 0.4f;
    public const float DefaultTerrainValleysMaxDeep = 0.025f, DefaultTerrainValleysMaxRadius = 0.25f;
    public const float DefaultTerrainBumpsMax = 0.3f, DefaultTerrainTreesMaxAngle = 25;
    public const float DefaultTerrainGrassDensity = 6, DefaultTerrainGrassAngle = 35;
    public const float DefaultTerrainMeshDensity = 3, DefaultTerrainMeshAngle = 25;

    private const int ResolutionUnit = 128;
    private const int DetailPatchSize = 8;
    private const string DefaultHeightImage = "heightmap";
    private const float DefaultImageLevel = 0.25f;

    public static int DesiredTerrainSize = DefaultTerrainSize, DesiredTerrainHeight = DefaultTerrainHeight;
    public static int DesiredTerrainResolutionMultiplier = DefaultTerrainResolutionMultiplier;

    // What was last applied.
    public static int TerrainSize = DefaultTerrainSize, TerrainHeight = DefaultTerrainHeight;
    public static int TerrainResolutionMultiplier = DefaultTerrainResolutionMultiplier, TerrainResolution;
    public static int TerrainDetailResolution = 1024, TerrainPatchDetail = DetailPatchSize;

    // Radii are shares of half the terrain's side.
    public static float TerrainBaseLevel;
    public static int TerrainHills = DefaultTerrainHills, TerrainValleys = DefaultTerrainValleys;
    public static float TerrainHillsMaxHeight = DefaultTerrainHillsMaxHeight, TerrainHillsMaxRadius = DefaultTerrainHillsMaxRadius;
    public static float TerrainValleysMaxDeep = DefaultTerrainValleysMaxDeep, TerrainValleysMaxRadius = DefaultTerrainValleysMaxRadius;
    public static int TerrainPlateaus = 5, TerrainPlateausMaxRadius = 100;
    public static float TerrainPlateausMaxHeight = 0.15f;
    public static float TerrainBumpsMin = -0.05f, TerrainBumpsMax = DefaultTerrainBumpsMax;
    public static int TerrainSmoothingLoops = DefaultTerrainSmoothingLoops;

    // Angles are the steepest slopes on which things grow.
    public static int TerrainTreesMax = DefaultTerrainTreesMax;
    public static float TerrainTreesMaxAngle = DefaultTerrainTreesMaxAngle;
    public static float TerrainGrassDensity = DefaultTerrainGrassDensity, TerrainGrassAngle = DefaultTerrainGrassAngle;
    public static float TerrainMeshDensity = DefaultTerrainMeshDensity, TerrainMeshAngle = DefaultTerrainMeshAngle;

    private static int DesiredCells => ClosestPowerOfTwo(DesiredTerrainResolutionMultiplier * ResolutionUnit);

    public static int GetTerrainHeight(SceneObject? ground) => (int?)DataOf(ground)?.Size.Y ?? DesiredTerrainHeight;

    public static int GetTerrainSize(SceneObject? ground) => (int?)DataOf(ground)?.Size.Z ?? DesiredTerrainSize;

    public static int GetTerrainResolution(SceneObject? ground) => DataOf(ground)?.HeightmapResolution ?? DesiredCells + 1;

    /// <summary>How many whole default terrains fit along the last one's side.</summary>
    public static float GetSizeMultiplier() => TerrainSize / DefaultTerrainSize;

    /// <summary>Rolling country by the current settings, as yet unpainted and bare.</summary>
    public static TerrainData GenerateTerrainData()
    {
        var data = new TerrainData();
        SetResolution(data, DesiredCells, detailCells: 2 * DesiredCells);
        TerrainResolutionMultiplier = data.HeightmapResolution / ResolutionUnit;
        UpdateTerrainSize(data);
        UpdateTerrainBaseLevel(data);
        CreateHills(data);
        CreateValleys(data);
        UpdateTerrainBumps(data);
        SmoothTerrain(data);
        return data;
    }

    /// <summary>
    /// Always null: putting a terrain in a scene is for whoever builds the scene, from <see cref="GenerateTerrainData"/>.
    /// </summary>
    public static SceneObject? CreateTerrain(TerrainData data) => null;

    /// <inheritdoc cref="CreateTerrain(TerrainData)"/>
    public static SceneObject? CreateTerrain() => CreateTerrain(GenerateTerrainData());

    /// <inheritdoc cref="CreateTerrain(TerrainData)"/>
    public static SceneObject? CreateTerrain(Texture? image, int divider, float levelMultiplier)
    {
        var data = new TerrainData();
        ModifyHeightmap(data, image, divider, levelMultiplier);
        return CreateTerrain(data);
    }

    public static void UpdateTerrainSize(TerrainData data) => UpdateTerrainSize(data, DesiredTerrainSize, DesiredTerrainHeight);

    public static void UpdateTerrainSize(TerrainData data, int size, int height)
    {
        if (data.Size != new Vector3(size, height, size))
            data.Size = new(size, height, size);
        (TerrainSize, TerrainHeight) = (size, height);
    }

    public static void ModifyHeightmap(SceneObject? ground, int divider, float levelMultiplier) =>
        ModifyHeightmap(DataOf(ground), divider, levelMultiplier);

    public static void ModifyHeightmap(TerrainData? data, int divider, float levelMultiplier) =>
        ModifyHeightmap(data, DefaultHeightImage, divider, levelMultiplier);

    public static void ModifyHeightmap(TerrainData? data, string imagePath, int divider, float levelMultiplier) =>
        ModifyHeightmap(data, Resources.Load<Texture>(imagePath), divider, levelMultiplier);

    /// <summary>
    /// Shapes the terrain after the red of an image, read as a square, at a metre a pixel and <paramref name="divider"/> pixels a sample.
    /// What does not fit the grid is cut off, and what the image does not reach stays flat.
    /// </summary>
    public static void ModifyHeightmap(TerrainData? data, Texture? image, int divider, float levelMultiplier)
    {
        if (data is null || image is null)
            return;
        divider = Math.Max(divider, 1);
        var pixels = image.Width * image.Height;
        var side = Maths.CeilingToInt(MathF.Sqrt(pixels));
        var cells = ClosestPowerOfTwo(side / divider);
        Log.Info($"{side} - {cells}");

        SetResolution(data, cells, detailCells: cells);
        data.Size = new(side, side / 4, side);
        var level = levelMultiplier > 0 ? levelMultiplier : DefaultImageLevel;
        var heights = new float[cells, cells];
        for (var pixel = 0; pixel < pixels; pixel++)
        {
            var (z, x) = (pixel / side / divider, pixel % side / divider);
            if (z < cells && x < cells)
                heights[z, x] = level * image.GetPixel(pixel % image.Width, pixel / image.Width).R;
        }

        data.SetHeights(0, 0, heights);
    }

    private static TerrainData? DataOf(SceneObject? ground) => ground.OrNull()?.Get<Terrain>()?.Data;

    private static void SetResolution(TerrainData data, int cells, int detailCells)
    {
        data.HeightmapResolution = cells + 1;
        data.BaseMapResolution = cells;
        data.SetDetailResolution(detailCells, DetailPatchSize);
    }

    private static int ClosestPowerOfTwo(int value)
    {
        var above = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(value, 1));
        return above - value <= value - above / 2 ? above : Math.Max(above / 2, 1);
    }
}
