/*
 * Sets up a large population without visible models, to run many creatures at once. AddTo works
 * out the number of meadows, builds a terrain to fit, scatters rocks and locations on it, and
 * registers one pooled group of grazers and one of hunters. Both groups spawn around the same list
 * of meadows. The terrain has to exist first, because rocks and meadows are set at its height.
 */
namespace Murrel.Content.Proving;

/// <summary>
/// Any number of unseen grazers and hunters on rolling ground strewn with rocks, all feeling for slopes and obstacles. The land grows
/// with their number, and those that are eaten come back.
/// </summary>
public static class Crowd
{
    public const string GrazerName = "Grazer", HunterName = "Hunter";

    private const string MeadowName = "Meadow", GroundLayerName = "Ground", RockLayerName = "Rocks";
    private const int GroundLayer = 8, RockLayer = 9;

    /// <summary>Each meadow is a square of that side, with nine grazers, a hunter and a few rocks.</summary>
    private const float MeadowSize = 40;

    /// <summary>
    /// The ten are nine grazers and one hunter, so this number also sets the ratio between the two
    /// groups.
    /// </summary>
    private const int CreaturesPerMeadow = 10, RocksPerMeadow = 6;
    private const float Margin = 60, HillHeight = 6, HillWidth = 45;

    public static void AddTo(Stage stage, int count)
    {
        // The names are defined before the creatures are set up, since WalksOn and Avoids refer to
        // the layers by name.
        Layers.Define(GroundLayer, GroundLayerName);
        Layers.Define(RockLayer, RockLayerName);
        // With a count of 95 this gives 9 meadows in 3 columns on ground 240 wide. There are then
        // 9 hunters, and the remaining 86 are grazers, so what is left over from the division goes
        // to the grazers.
        var meadows = count / CreaturesPerMeadow;
        var columns = (int)MathF.Ceiling(MathF.Sqrt(meadows));
        var terrain = AddGround(stage, columns * MeadowSize + 2 * Margin);
        // Meadows fill the grid row by row: with 3 columns, number 4 is in column 1 of row 1,
        // centred at (60, 60). ToList adds them to the stage once, although both groups use the
        // list.
        var places = Enumerable.Range(0, meadows)
            .Select(i => AddMeadow(stage, terrain, new Vector3(i % columns + 0.5f, 0, i / columns + 0.5f) * MeadowSize))
            .ToList();

        var grazer = new ProvingAnimal(GrazerName, Species.Hodrimax, 1.2f, WalkSpeed: 1.2f, RunSpeed: 4) { IsUnseen = true };
        var hunter = new ProvingAnimal(HunterName, Species.Belvakor, 2.4f, WalkSpeed: 2.2f, RunSpeed: 5.5f) { IsUnseen = true };
        stage.Add(new VYNCreatureRegister
        {
            UsePoolManagement = true,
            Options = { GroundCheck = GroundCheckType.SAMPLEHEIGHT },
            ReferenceGroupObjects =
            [
                Population(grazer.Grazer(MeadowName, roaming: 15, HunterName, wary: 8), count - meadows, places),
                Population(hunter.Hunter(MeadowName, roaming: 15, GrazerName, sight: 15), meadows, places),
            ],
        });
    }

    private static Terrain AddGround(Stage stage, float side)
    {
        // One height sample is taken every 2 metres, plus one to close the far edge: a side of 240
        // has 121.
        var hills = TerrainData.FromHeights(
            new(side, HillHeight, side), (int)(side / 2) + 1, (x, z) => HillHeight * Noise.Perlin(x / HillWidth, z / HillWidth));
        // Shifted back by the margin so that the grid of meadows starts at the world's origin,
        // with 60 metres of open land around it.
        var ground = new SceneObject("Ground") { Layer = GroundLayer, Position = new(-Margin, 0, -Margin) };
        return stage.Add(ground.With(new Terrain { Data = hills }, new TerrainCollider())).Require<Terrain>();
    }

    private static SceneObject AddMeadow(Stage stage, Terrain terrain, Vector3 centre)
    {
        for (var i = 0; i < RocksPerMeadow; i++)
        {
            // A random point is picked in the meadow's square first and then dropped on to the
            // terrain, so rocks follow the hills.
            var place = terrain.GroundAt(PositionTools.GetRandomRectPosition(centre, MeadowSize, MeadowSize, centered: true));
            stage.Add(new SceneObject("Rock") { Layer = RockLayer, Position = place }.With(new SphereCollider { Radius = 2 }));
        }
        return stage.Add(MeadowName, terrain.GroundAt(centre)).With(new VYNCreatureLocation());
    }

    /// <summary>
    /// The limit on living animals is the full group size, and new ones come in waves of a tenth of
    /// it. For a count of 1000 that means 900 grazers in waves of 90. They appear up to 20 metres
    /// from a meadow's centre.
    /// </summary>
    private static ReferenceGroupObject Population(CreatureSetup animal, int size, List<SceneObject> meadows) =>
        new(animal.WalksOn(GroundLayerName).Avoids(RockLayerName).Object)
        {
            PoolManagementEnabled = true,
            UseInitialSpawn = true,
            MaxCoexistingObjects = size,
            MinSpawnInterval = 1,
            MaxSpawnInterval = 1,
            UseSpawnWave = true,
            SpawnWaveMin = size / CreaturesPerMeadow,
            SpawnWaveMax = size / CreaturesPerMeadow,
            SpawnPoints = meadows.ConvertAll(meadow => new SpawnPointObject(meadow, 0, MeadowSize / 2)),
        };
}
