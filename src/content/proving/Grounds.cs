namespace Murrel.Content.Proving;

/// <summary>The land under every station, and the layers by which creatures tell one thing from another.</summary>
public static class Grounds
{
    public const string Ground = "Ground", Obstacle = "Obstacle", Creatures = "Creatures";

    /// <summary>Anything lower than this is a hollow, where nobody should walk.</summary>
    public const float Brink = -0.25f;

    private const int FirstLayer = 8;
    private const float Width = 96, Depth = 8;
    private const float LaneHalfWidth = 1.7f, MownWidth = 3;

    public static Asset<TerrainData> Meadow { get; } = Dug(_ => 0);

    /// <summary>A mown meadow with a sandy lane along x, and hollows of the given depth at each point.</summary>
    public static Asset<TerrainData> Dug(Func<Vector2, float> depthAt) => Asset.Of(() =>
    {
        var land = TerrainData.FromHeights(
            new(Width, Depth, Width), 257, (x, z) => Depth - depthAt(new Vector2(x, z) - new Vector2(Width / 2)));
        land.Layers = [new("Grass", Palette.Grass), new("Clover", Palette.Leaf), new("Sand", Palette.Sand), new("Soil", Palette.Soil)];
        var count = land.WeightResolution = 256;
        var weights = new float[count, count, land.Layers.Length];
        for (var z = 0; z < count; z++)
        {
            for (var x = 0; x < count; x++)
            {
                var place = (new Vector2(x + 0.5f, z + 0.5f) / count - new Vector2(0.5f)) * Width;
                var (bare, deep) = (Maths.SmoothRamp(0, 0.08f, depthAt(place)), Maths.SmoothRamp(0.8f, 2.5f, depthAt(place)));
                var fromLane = MathF.Abs(place.Y) - LaneHalfWidth + 0.6f * Noise.Solid(place.AtHeight(0) / 2);
                bare = MathF.Max(bare, Maths.SmoothRamp(0.7f, 0.1f, fromLane));
                var mown = Maths.SmoothRamp(-0.3f, 0.3f, Maths.SinDegrees(180 * place.X / MownWidth));
                var clover = 0.35f * mown + 0.3f * Noise.Solid(place.AtHeight(0) / 12);
                (weights[z, x, 0], weights[z, x, 1]) = ((1 - bare) * (1 - clover), (1 - bare) * clover);
                (weights[z, x, 2], weights[z, x, 3]) = (bare - deep, deep);
            }
        }

        land.SetWeights(0, 0, weights);
        return land;
    });

    /// <summary>Puts an object on the layer of that name.</summary>
    public static SceneObject On(this SceneObject subject, string layer)
    {
        subject.Layer = Layers.NumberOf(layer);
        return subject;
    }

    internal static bool IsLawnAt(TerrainData land, Vector3 place) => MathF.Abs(place.Z) > LaneHalfWidth + 0.5f
        && land.GetInterpolatedHeight(place.X / Width + 0.5f, place.Z / Width + 0.5f) > Depth - 0.01f;

    internal static void AddTo(Stage stage, TerrainData land)
    {
        foreach (var (index, name) in ((string[])[Ground, Obstacle, Creatures]).Index())
            Layers.Define(FirstLayer + index, name);
        stage.Add(Ground, new(-Width / 2, -Depth, -Width / 2)).On(Ground)
            .With(new Terrain { Data = land }, new TerrainCollider(), new TerrainRenderer());
    }

    /// <summary>The surface for navigation agents, which ends at the brink of every hollow.</summary>
    internal static void AddNavigation(Stage stage) => stage.Add(new NavigationSurface
    {
        Area = new(new(-28, Brink / 2, -16), new(28, 4, 16)),
        AgentRadius = 0.8f,
        Layers = SystemTools.NamesToMask(Ground, Obstacle),
    });
}
