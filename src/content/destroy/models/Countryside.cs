namespace Murrel.Content.Destroy;

/// <summary>The wall that closes the town, and the land and sky beyond it.</summary>
internal static class Countryside
{
    private const float WallLength = Town.Reach / 10;
    private const float WallThickness = 2.4f;

    private static readonly Color Sandstone = Color.Hex(0xE9D3B4);
    private static readonly Paint Pasture = ((Paint)Palette.Grass).Mottled(Palette.Lime, 40);

    private static readonly Prop Wall = new("Wall", m =>
    {
        m.Box(new(0, 1.3f, 0), new(WallLength, 3, WallThickness), Paint.ByHeight(0, Sandstone.Deeper(0.3f), 3, Sandstone), 0);
        for (var merlon = -1; merlon <= 1; merlon++)
            m.Slab(new(merlon * WallLength / 3, 3.1f, 0), new(2, 1.3f, WallThickness + 0.3f), Palette.Cream, 0.3f);
    }, Finish.Matt);

    private static readonly Prop Turret = new("Turret", m => m
        .Cylinder(Vector3.Down, 2.6f, 7, Sandstone)
        .Cone(new(0, 5.8f, 0), 3.4f, 3.6f, Palette.Coral)
        .Ball(new(0, 9.5f, 0), 0.45f, Palette.Sun, 6), Finish.Matt);

    private static readonly Prop Meadow = new("Meadow", m =>
        m.Lathe(Vector3.Down * 0.3f, [new(600, 0), new(200, 0), new(Town.Reach, 0)], Pasture, 24), Finish.Matt);

    private static readonly (Prop Prop, int Count, float Beyond, float Scale)[] Rings =
    [
        (Plants.Pine, 36, 24, 1.7f), (Landforms.Hill, 20, 62, 3), (Landforms.Mountain, 12, 170, 2.6f),
    ];

    public static IEnumerable<Asset> Assets => [Wall, Turret, Meadow, .. Rings.Select(ring => ring.Prop)];

    /// <summary>A bright sky and a gentle sun, so that the shady side of a street is cheerful too.</summary>
    public static void AddDaylight(Stage stage, SceneObject shadowFocus, float shadowRange)
    {
        var sun = stage.AddSun(shadowRange, pitch: 50, yaw: 38);
        (sun.ShadowFocus, sun.Intensity) = (shadowFocus, 0.7f);

        var air = Atmosphere.Current;
        air.Skybox = new Skybox { CloudCover = 0.3f };
        (air.HasFog, air.FogStart, air.FogDensity, air.FogColor) = (true, 45, 0.005f, air.Skybox.Horizon);
        (air.AmbientSky, air.AmbientGround) = (new(0.72f, 0.73f, 0.83f), new(0.9f, 0.85f, 0.82f));
    }

    public static void AddTo(Stage stage)
    {
        stage.Add(Meadow.At()).Require<MeshRenderer>().CastsShadows = false;
        AddWall(stage);

        var chance = new Rng(5);
        foreach (var (prop, count, beyond, scale) in Rings)
        {
            var field = stage.Add(prop.Field(farFrom: 50, castsShadows: false));
            for (var i = 0; i < count; i++)
            {
                var outward = Vector3.FromHeading(360f * (i + chance.Spread(0.3f)) / count);
                var toEdge = Town.Reach / MathF.Max(MathF.Abs(outward.X), MathF.Abs(outward.Z));
                var place = outward * (toEdge + beyond * chance.Range(0.85f, 1.3f)) + Vector3.Down * 0.4f;
                field.Add(place, chance.Spread(180), scale * chance.Range(0.8f, 1.2f));
            }
        }
    }

    private static void AddWall(Stage stage)
    {
        const float BarrierSize = 4 * Town.Reach;
        const float Line = Town.Reach + WallThickness / 2;
        var walls = Smashables.SeenThrough(stage.Add(Wall.Field(farFrom: 60)));
        var turrets = Smashables.SeenThrough(stage.Add(Turret.Field(farFrom: 70)));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var turn = Rotations.Yaw(yaw);
            for (var along = WallLength / 2 - Town.Reach; along < Town.Reach; along += WallLength)
                walls.Add(turn * new Vector3(along, 0, Line), yaw);
            for (var road = -2; road <= 2; road++)
                turrets.Add(turn * new Vector3(road * Town.Pitch, 0, Line + 1.5f));

            // Far thicker and higher than the wall, so that nothing is ever thrown or squeezed out of town.
            stage.Add("TownEdge", turn * Vector3.Forward * (Town.Reach + BarrierSize / 2))
                .Add(new BoxCollider { Size = new(BarrierSize), Material = PhysicsMaterial.Slippery });
        }
    }
}
