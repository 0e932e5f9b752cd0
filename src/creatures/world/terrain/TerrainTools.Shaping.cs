namespace VYN.World.Utilities;

public partial class TerrainTools
{
    private const float LeastStampHeight = 0.025f;

    private delegate float Reshaping(int x, int z, float height);
    private delegate ref float Sample(int line, int along);

    public static void UpdateTerrainBaseLevel(TerrainData data) => UpdateTerrainBaseLevel(data, data.HeightmapResolution, TerrainBaseLevel);

    /// <summary>Raises or lowers all of the ground, but not below 0.</summary>
    public static void UpdateTerrainBaseLevel(TerrainData data, int res, float level)
    {
        if (level != 0)
            Reshape(data, 0, 0, res, res, (_, _, height) => MathF.Max(height + level, 0));
    }

    public static void Reset(TerrainData data) => Reset(data, data.HeightmapResolution, TerrainBaseLevel);

    public static void Reset(TerrainData data, int res, float height) => Reshape(data, 0, 0, res, res, (_, _, _) => MathF.Max(height, 0));

    public static void CreateHills(TerrainData data) =>
        CreateHills(data, data.HeightmapResolution, TerrainHills, TerrainHillsMaxHeight, TerrainHillsMaxRadius);

    public static void CreateHills(TerrainData data, int res, int count, float maxHeight, float maxRadius) =>
        Scatter(res, count, maxHeight, (x, z, height) => CreateHill(data, res, x, z, height, DrawRadius(data, res, height, maxRadius)));

    public static void CreateValleys(TerrainData data) =>
        CreateValleys(data, data.HeightmapResolution, TerrainValleys, TerrainValleysMaxDeep, TerrainValleysMaxRadius);

    public static void CreateValleys(TerrainData data, int res, int count, float maxDepth, float maxRadius) =>
        Scatter(res, count, maxDepth, (x, z, depth) => CreateValley(data, res, x, z, depth, DrawRadius(data, res, depth, maxRadius)));

    /// <summary>Does nothing: plateaus are made only when their numbers are given.</summary>
    public static void CreatePlateaus(TerrainData data) { }

    public static void CreatePlateaus(TerrainData data, int res, int count, float maxHeight, int maxRadius) =>
        Scatter(res, count, maxHeight, (x, z, height) => CreatePlateau(data, res, x, z, height, Rng.Rules.Range(0, maxRadius)));

    /// <summary>Raises its centre by half the height. Place and radius are in samples, as for valleys and plateaus.</summary>
    public static void CreateHill(TerrainData data, int res, int x, int z, float height, int radius) =>
        Stamp(data, res, x, z, radius, MathF.Max(height, 0), reach: 1);

    public static void CreateValley(TerrainData data, int res, int x, int z, float depth, int radius) =>
        Stamp(data, res, x, z, radius, -depth, reach: 1);

    public static void CreatePlateau(TerrainData data, int res, int x, int z, float height, int radius) =>
        Stamp(data, res, x, z, radius, MathF.Max(height, 0), reach: 0.5f);

    /// <summary>Levels the ground round a point of the world to that point's height; the radius is in metres.</summary>
    public static void CreatePlateau(Terrain? terrain, Vector3 position, float radius)
    {
        if (!terrain.Exists())
            return;
        var (data, local) = (terrain.Data, position - terrain.Object.Position);
        var level = MathTools.Normalize(local.Y, 0, data.Size.Y);
        var (startX, radiusX) = Span(local.X, data.Size.X);
        var (startZ, radiusZ) = Span(local.Z, data.Size.Z);
        var diagonal = float.Hypot(radiusX, radiusZ);
        Reshape(data, startX, startZ, 2 * radiusX, 2 * radiusZ, (x, z, height) =>
        {
            var distance = float.Hypot(radiusX - x, radiusZ - z);
            return Maths.Lerp(height, level, distance < diagonal / 2 ? 1 : 1 - distance / diagonal);
        });

        (int Start, int Radius) Span(float centre, float size)
        {
            var res = data.HeightmapResolution;
            var samples = Math.Min(Maths.RoundToInt(res / size * radius), res / 2);
            return (Maths.Clamp(Maths.RoundToInt(res / size * centre) - samples, 0, res - 2 * samples), samples);
        }
    }

    public static void UpdateTerrainBumps(TerrainData data) =>
        UpdateTerrainBumps(data, data.HeightmapResolution, TerrainBumpsMin, TerrainBumpsMax);

    /// <summary>Roughens the ground, the more the higher and steeper it is. Level ground stays level.</summary>
    public static void UpdateTerrainBumps(TerrainData data, int res, float varianceMin, float varianceMax)
    {
        if (varianceMax == 0)
            return;
        var fineness = Math.Max(DesiredTerrainResolutionMultiplier, 1);
        Reshape(data, 0, 0, res, res, (x, z, height) =>
        {
            var slope = SlopeAt(data, (float)x / res, (float)z / res) / 90;
            var bump = Rng.Rules.Range(varianceMin / fineness, varianceMax / fineness);
            return slope > 0 ? height + (height + slope) * bump / 2 : height;
        });
    }

    public static void SmoothTerrain(TerrainData data) => SmoothTerrain(data, data.HeightmapResolution);

    /// <summary>Carries the heights there and back along both axes, each sample meeting the one before it halfway.</summary>
    public static void SmoothTerrain(TerrainData data, int res)
    {
        var heights = data.GetHeights(0, 0, res, res);
        for (var loop = 0; loop < TerrainSmoothingLoops; loop++)
        {
            SmoothLines(res, (line, along) => ref heights[along, line]);
            SmoothLines(res, (line, along) => ref heights[line, along]);
        }

        data.SetHeights(0, 0, heights);
    }

    private static void SmoothLines(int res, Sample at)
    {
        for (var line = 0; line < res; line++)
        {
            for (var i = 1; i < res; i++)
                at(line, i) = (at(line, i - 1) + at(line, i)) / 2;
            for (var i = res - 2; i >= 0; i--)
                at(line, i) = (at(line, i + 1) + at(line, i)) / 2;
        }
    }

    private static float SlopeAt(TerrainData data, float u, float v) => data.GetInterpolatedNormal(u, v).AngleTo(Vector3.Up);

    private static void Scatter(int res, int count, float maxHeight, Action<int, int, float> place)
    {
        for (var i = 0; i < count; i++)
            place(Rng.Rules.Range(0, res), Rng.Rules.Range(0, res), Rng.Rules.Range(LeastStampHeight, maxHeight));
    }

    // The taller a stamp, the wider it must be, so that its sides do not become walls.
    private static int DrawRadius(TerrainData data, int res, float height, float maxRadius)
    {
        var least = (int)(res * height * data.Size.Y / data.Size.Z);
        return Rng.Rules.Range(least, Math.Max((int)(res * 0.5f * maxRadius), least));
    }

    /// <summary>Adds a mound, or with a negative height digs a hollow, whose rim lies at <paramref name="reach"/> of the radius.</summary>
    private static void Stamp(TerrainData data, int res, int centreX, int centreZ, int radius, float height, float reach)
    {
        if (2 * radius >= res)
            radius = res / 2 - 1;
        Reshape(data, Start(centreX), Start(centreZ), 2 * radius, 2 * radius, (x, z, old) =>
            MathF.Max(old + height / 2 * Profile(MathTools.Closeness(float.Hypot(radius - x, radius - z), radius * reach)), 0));

        int Start(int centre) => Maths.Clamp(centre - radius, 0, res - 2 * radius - 1);
    }

    /// <summary>The cross-section of every stamp, from 0 at the rim to 1 at the centre.</summary>
    private static float Profile(float t) => MathTools.BezierCurve(t, Vector2.Zero, new(0.52f, 0.06f), new(0.42f, 0.95f), Vector2.One).Y;

    /// <summary>Rewrites a block of samples with one read and one write; x and z count from the block's corner.</summary>
    private static void Reshape(TerrainData data, int startX, int startZ, int width, int length, Reshaping newHeight)
    {
        if (width <= 0 || length <= 0)
            return;
        var block = data.GetHeights(startX, startZ, width, length);
        for (var x = 0; x < width; x++)
        {
            for (var z = 0; z < length; z++)
                block[z, x] = newHeight(x, z, block[z, x]);
        }

        data.SetHeights(startX, startZ, block);
    }
}
