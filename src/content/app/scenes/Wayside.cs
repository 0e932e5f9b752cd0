namespace Murrel.Content;

/// <summary>The scenery beside the loaders' path, which runs along x through the origin.</summary>
internal static class Wayside
{
    private static readonly Color Deep = Color.Hex(0x3FB4DC);
    private static readonly Prop Meadow = Floor("Meadow", Palette.Grass, Palette.Lime, Palette.Sand);
    private static readonly Prop SeaBed = Floor("SeaBed", Color.Hex(0xE8CF94), Color.Hex(0xB9D9B0), Palette.Cream);

    private static readonly (Prop Prop, float X, float Z, float Scale)[] OnLand =
    [
        (Meadow, 0, 0, 1), (Landforms.Volcano, 12, 95, 1), (Landforms.Hill, -17, 52, 1.2f), (Landforms.Hill, 26, 56, 1.1f),
        (Landforms.Hill, -2, 70, 1),
        (Plants.Palm, -3.9f, 5.5f, 0.8f), (Plants.Palm, 6.2f, 7, 0.9f), (Plants.RoundTree, -10, 14, 1), (Plants.BlossomTree, 7, 22, 0.9f),
        (Plants.BerryBush, 3.2f, 3, 1), (Plants.Fern, -2.7f, 2.2f, 0.9f), (Plants.Fern, 4.9f, 1.8f, 1), (Landforms.MossyRock, -5, 2.4f, 1),
        (Plants.Mushroom, 0.9f, 2.2f, 1), (Plants.BigLeaves, -2.3f, -3.6f, 0.55f), (Plants.Fern, 2.4f, -3.6f, 0.6f),
        (Plants.BigLeaves, -0.8f, -5.3f, 0.42f), (Plants.Fern, 0.75f, -5.3f, 0.45f), (Plants.Mushroom, 0.3f, -4.9f, 0.4f),
    ];

    private static readonly (Prop Prop, float X, float Z, float Scale)[] UnderSea =
    [
        (SeaBed, 0, 0, 1), (Landforms.Rock, -9, 22, 6), (Landforms.Rock, 10, 26, 7), (Landforms.Rock, -5, 2.6f, 1.2f),
        (Reef.Kelp, -3.4f, 4, 1.2f), (Reef.Kelp, 4, 6, 1.4f), (Reef.Kelp, -6.5f, 8, 1.5f), (Reef.Kelp, 7.5f, 7, 1.2f),
        (Reef.Kelp, 1, 14, 1.3f),
        (Reef.BranchCorals[0], 2.7f, 2.6f, 1.1f), (Reef.BranchCorals[1], -2, 3.4f, 1), (Reef.DomeCoral, 5, 2.4f, 1),
        (Reef.TubeSponge, 0.2f, 5, 1),
        (Reef.Anemone, -2.1f, -3.6f, 0.6f), (Reef.BranchCorals[1], 2.2f, -3.6f, 0.5f),
        (Reef.Anemone, 0.7f, -5.2f, 0.45f), (Reef.DomeCoral, -0.7f, -5.1f, 0.45f),
    ];

    public static IEnumerable<Asset> Assets(bool sea) => [.. (sea ? UnderSea : OnLand).Select(placed => placed.Prop), .. Scatter(sea)];

    public static void Build(Stage stage, bool sea)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogDensity) = (true, sea ? 0.05f : 0.006f);
        if (sea)
            (air.FogColor, air.Caustics, air.Skybox) =
                (Deep, 1, new Skybox { Horizon = Deep, Below = Deep, Zenith = Deep.Lighter(0.5f), SunSize = 0 });
        else
            air.Skybox = new Skybox { CloudCover = 0.22f };

        var chance = new Rng(3);
        foreach (var (prop, x, z, scale) in sea ? UnderSea : OnLand)
        {
            var isFloor = prop == Meadow || prop == SeaBed;
            var placed = stage.Add(prop.At(new Vector3(x, 0, z), scale, yaw: isFloor ? 0 : chance.Range(0f, 360f)));
            placed.Require<MeshRenderer>().CastsShadows = !isFloor;
        }

        foreach (var prop in Scatter(sea))
        {
            var field = stage.Add(prop.Field(castsShadows: false));
            for (var i = 0; i < (sea ? 7 : 16); i++)
            {
                var z = i % 3 == 0 ? chance.Range(-5.4f, -3.8f) : chance.Range(1.2f, 7f);
                field.Add(new Vector3(chance.Spread(0.6f * (z + 8)), 0, z), chance.Range(0f, 360f), z < 0 ? 0.4f : 0.75f);
            }
        }
    }

    private static Prop[] Scatter(bool sea) =>
        sea ? [Reef.Starfish, Reef.Shell, Landforms.Pebbles] : [Plants.GrassTuft, .. Plants.Flowers.Take(3)];

    private static Prop Floor(string name, Color ground, Color patches, Color path)
    {
        var mottled = ((Paint)ground).Mottled(patches, 3);
        var paint =
            new Paint((point, normal) => Maths.Lerp(path, mottled.At(point, normal), Maths.SmoothRamp(0.55f, 0.85f, MathF.Abs(point.Z))));

        // The rows crowd together toward the path, where its edges need them.
        return new Prop(name, m => m.Surface(24, 60, (u, v) => new Vector3(Stretch(u), 0, Stretch(v)), paint), Finish.Matt);

        static float Stretch(float share) => MathF.Sinh((share * 2 - 1) * 5.6f);
    }
}
