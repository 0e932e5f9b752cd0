namespace Murrel.Content;

/// <summary>A patch of the pet's world for a mini-game to be played in: a sky, a ground and what stands on it.</summary>
public sealed record Diorama(Skybox Sky, Prop Ground)
{
    private const int ScatterSeed = 9;

    /// <summary>Each is turned a little at random, but for those on the middle line.</summary>
    public (Prop Prop, float X, float Z, float Scale)[] Props { get; init; } = [];

    /// <summary>Small things strewn over a rectangle of the ground.</summary>
    public (Prop Prop, int Count, Rect Area, float Scale)[] Strewn { get; init; } = [];

    public float FogDensity { get; init; } = 0.006f;

    public IEnumerable<Asset> Assets => [Ground, .. Props.Select(placed => placed.Prop), .. Strewn.Select(strewn => strewn.Prop)];

    /// <summary>Flat ground, blotched with a second colour.</summary>
    public static Prop Lawn(Color color, Color patches) =>
        new("Ground", m => Landforms.Ground(m, 220, _ => 0, ((Paint)color).Mottled(patches, 2.5f)), Finish.Matt);

    public void AddTo(Stage stage, Vector3 origin = default)
    {
        var air = Atmosphere.Current;
        (air.Skybox, air.HasFog, air.FogColor, air.FogDensity, air.FogStart) = (Sky, true, Sky.Horizon, FogDensity, 20);
        stage.Add(Ground.At(origin)).Require<Renderer>().CastsShadows = false;

        var chance = new Rng(ScatterSeed);
        foreach (var (prop, x, z, scale) in Props)
        {
            var placed = stage.Add(prop.At(origin + new Vector3(x, 0, z), scale, x == 0 ? 0 : chance.Spread(40)));
            placed.Require<MeshRenderer>().ShadowMesh = prop.FarMesh;
        }
        foreach (var (prop, count, area, scale) in Strewn)
        {
            var field = stage.Add(prop.Field(farFrom: 8, castsShadows: false));
            for (var i = 0; i < count; i++)
            {
                var spot = area.Min + area.Size * new Vector2((i + chance.Value()) / count, chance.Value());
                field.Add(origin + spot.AtHeight(0), chance.Spread(50), scale * chance.Range(0.8f, 1.2f));
            }
        }
    }
}
