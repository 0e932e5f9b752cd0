/*
 * Describes a land as a record and plants it beside the loaders' path. Floor and sky come through
 * the constructor, and the other properties have defaults that a land overrides where it differs.
 * Home picks a land by the edition's species, while Outward and Homeward choose another or copy
 * one using with, which leaves the shared lands unchanged. Assets lists the props, and Build sets
 * the air and the sun, then places floor, sea, Layout and strewn plants. Layout's places are the
 * same for every land; only props and scales vary.
 */
using Murrel.Content.Home;
using Murrel.Game.Pet;

namespace Murrel.Content;

/// <summary>The scenery beside the loaders' path, which runs along x through the origin: one layout, planted to suit a land.</summary>
internal sealed record Wayside(Prop Floor, Skybox Sky)
{
    /// <summary>
    /// Static fields are set in the order written, so Deep must stay above SeaBed, which reads it
    /// while being made.
    /// </summary>
    private static readonly Color Deep = Color.Hex(0x3FB4DC), Evening = Color.Hex(0xFFC9A4);

    /// <summary>
    /// Jungle overrides nothing, so the defaults further down are its scenery. They also fill the
    /// gaps of the others: Meadow names no Hill or Low and gets Landforms.Hill and the fern.
    /// </summary>
    private static readonly Wayside Jungle = new(Ground(0x4FAE4C, 0x8AD052, Palette.Sand), new() { CloudCover = 0.22f });

    private static readonly Wayside Meadow = new(Ground(0x7CC84E, 0xB2E04E, Palette.Sand), new() { CloudCover = 0.3f })
    {
        Landmark = (Gear.Rainbow, 26),
        Tree = (Plants.BlossomTree, 0.8f),
        OtherTree = (Plants.AppleTree, 0.9f),
        Shrub = Gear.FlowerBush,
        Strewn = [.. Plants.Flowers],
    };

    private static readonly Wayside Coast = new(Ground(0xE6C080, 0xF0D498, Palette.Wood), new() { CloudCover = 0.35f })
    {
        Landmark = (SeaCliff.Stack, 2.6f),
        Hill = (SeaCliff.Stack, 1),
        OtherTree = (Plants.Palm, 0.9f),
        Shrub = Landforms.SandRock,
        Strewn = [Plants.GrassTuft, Reef.Starfish, Reef.Shell],
        HasSea = true,
    };

    private static readonly Wayside Lakeside =
        new(Ground(0x8FB44C, 0xD6C455, Palette.Sand), new() { Zenith = Color.Hex(0x6F74DC), Horizon = Color.Hex(0xFFD9A8) })
        {
            Landmark = (Landforms.Mountain, 0.85f),
            Tree = (Plants.GoldenTree, 0.8f),
            OtherTree = (Plants.GoldenTree, 0.9f),
            Shrub = Plants.Reeds,
            HasSea = true,
        };

    private static readonly Wayside Canyon =
        new(Ground(0xE8A868, 0xF4CC8C, Palette.Sand), new() { Horizon = Color.Hex(0xFFEBCF), CloudCover = 0.1f })
        {
            Landmark = (RedCanyon.Mesa, 1.8f),
            Hill = (RedCanyon.Mesa, 0.8f),
            Tree = (Plants.Cactus, 1.3f),
            OtherTree = (Plants.Cactus, 1.2f),
            Shrub = Landforms.SandRock,
            Low = Plants.DryTuft,
            Strewn = [Plants.DryTuft, Landforms.Pebbles],
        };

    private static readonly Wayside Wilds = new(Ground(0x62BE50, 0xA6D862, Palette.Wood), new() { CloudCover = 0.25f })
    {
        Landmark = (Landforms.Mountain, 1),
        Hill = (Landforms.Mountain, 0.42f),
        Tree = (Plants.Pine, 0.75f),
        OtherTree = (Plants.Pine, 0.9f),
        Shrub = Landforms.MossyRock,
    };

    /// <summary>
    /// The horizon and what lies below it share one blue, and Build takes the fog's colour from the
    /// horizon, so the floor fades into the water.
    /// </summary>
    private static readonly Wayside SeaBed =
        new(Ground(0xC4AE80, 0x6FB8A0, Palette.Wood), new() { Horizon = Deep, Below = Deep, Zenith = Deep.Lighter(0.5f), SunSize = 0 })
        {
            Landmark = (Reef.BranchCorals[0], 16),
            Hill = (Reef.Kelp, 6),
            Tree = (Reef.Kelp, 1.3f),
            OtherTree = (Reef.BranchCorals[2], 2.2f),
            Shrub = Reef.BranchCorals[0],
            Low = Reef.Anemone,
            Strewn = [Reef.Starfish, Reef.Shell, Plants.GrassTuft],
            IsUnderWater = true,
        };

    /// <summary>
    /// Lies 0.05 above the floor, which would otherwise show through. Cubing v crowds the rows
    /// toward the near shore, where the colour changes between z 12 and 30: v = 0.5 gives z 28.25,
    /// and v = 1 gives 142.
    /// </summary>
    private static readonly Prop Sea = new("Sea", m => m.Surface(
        1, 3, (u, v) => new(280 * u - 140, 0.05f, 12 + 130 * v * v * v), new((point, _) =>
            Maths.Lerp(Color.Hex(0x7FE0E0), Palette.Ocean, Maths.InverseLerp(12, 30, point.Z)))), Finish.Matt);

    /// <summary>The land round the edition's home.</summary>
    public static Wayside Home => Edition.Current.Species switch
    {
        PlayerAniController.PlayerType.Hodrimax => Meadow,
        PlayerAniController.PlayerType.Quenlith => Coast,
        PlayerAniController.PlayerType.Morvatel => Lakeside,
        PlayerAniController.PlayerType.Zuvek => Canyon,
        PlayerAniController.PlayerType.Ostravel => SeaBed,
        _ => Jungle,
    };

    /// <summary>The way out to the walk world.</summary>
    public static Wayside Outward =>
        Home.IsUnderWater ? SeaBed with { Tree = (Walk.ReefProps.SeaFan, 1), Shrub = Reef.TubeSponge } : Wilds;

    /// <summary>The home's land at sunset.</summary>
    public static Wayside Homeward => Home with
    {
        Sky = Home.IsUnderWater
            ? new() { Horizon = Color.Hex(0x6F7FD0), Below = Color.Hex(0x6F7FD0), Zenith = Palette.Pink, SunSize = 0 }
            : new() { Zenith = Color.Hex(0x8A62CC), Horizon = Evening, SunDirection = new(-0.12f, 0.13f, 1) },
        Sunlight = Color.Hex(0xFFC08C),
    };

    /// <summary>
    /// Layout names some props several times, so the list has repeats, and Sea is in it for dry
    /// lands too.
    /// </summary>
    public IEnumerable<Asset> Assets => [Floor, Sea, .. Layout.Select(placed => placed.Prop), .. Strewn];

    private (Prop Prop, float Scale) Landmark { get; init; } = (Landforms.Volcano, 1);

    private (Prop Prop, float Scale) Hill { get; init; } = (Landforms.Hill, 1.1f);

    private (Prop Prop, float Scale) Tree { get; init; } = (Plants.Palm, 0.8f);

    private (Prop Prop, float Scale) OtherTree { get; init; } = (Plants.RoundTree, 0.9f);

    private Prop Shrub { get; init; } = Plants.BerryBush;

    private Prop Low { get; init; } = Plants.Fern;

    private Prop[] Strewn { get; init; } = [Plants.GrassTuft, .. Plants.Flowers.Take(3)];

    private Color? Sunlight { get; init; }

    private bool HasSea { get; init; }

    private bool IsUnderWater { get; init; }

    /// <summary>
    /// Worked out on each read, so a copy made using with shows its own props. Places are x and z:
    /// the path runs at z 0 and nothing stands nearer to it than 1.8. The entries with negative z
    /// are on the camera's side and are kept small so as not to hide the pet.
    /// </summary>
    private (Prop Prop, float X, float Z, float Scale)[] Layout =>
    [
        (Landmark.Prop, 12, 95, Landmark.Scale), (Hill.Prop, -17, 52, Hill.Scale), (Hill.Prop, 26, 56, Hill.Scale),
        (Hill.Prop, -4, 76, 0.8f * Hill.Scale), (Tree.Prop, -3.9f, 5.5f, Tree.Scale), (Tree.Prop, 4.6f, 6, Tree.Scale),
        (OtherTree.Prop, -8.5f, 10, OtherTree.Scale), (OtherTree.Prop, 8.5f, 11, OtherTree.Scale),
        (Shrub, 3.2f, 3, 1), (Shrub, -5, 2.4f, 1), (Shrub, -1.2f, 9, 1.1f), (Low, -2.7f, 2.2f, 0.9f), (Low, 4.9f, 1.8f, 1),
        (Shrub, -2.4f, -3.6f, 0.45f), (Low, 2.4f, -3.6f, 0.6f), (Low, -0.8f, -5.3f, 0.42f), (Low, 0.75f, -5.3f, 0.45f),
    ];

    public void Build(Stage stage, Light sun)
    {
        // The atmosphere is shared and outlasts this call, so every value is set for both kinds of
        // land; caustics go back to 0 on dry ground.
        var air = Atmosphere.Current;
        (air.Skybox, air.HasFog, air.FogColor) = (Sky, true, Sky.Horizon);
        (air.FogDensity, air.Caustics) = IsUnderWater ? (0.011f, 0.45f) : (0.006f, 0);
        // A land without Sunlight leaves the colour that the sun came with.
        sun.Color = Sunlight ?? sun.Color;
        stage.Add(Floor.At()).Require<Renderer>().CastsShadows = false;
        if (HasSea)
            stage.Add(Sea.At()).Require<Renderer>().CastsShadows = false;

        // The fixed seed gives the same scene each time. Numbers are drawn in sequence, so a new
        // entry in Layout changes the angles after it and all the strewn places.
        var chance = new Rng(3);
        foreach (var (prop, x, z, scale) in Layout)
            stage.Add(prop.At(new Vector3(x, 0, z), scale, yaw: chance.Spread(25)));
        foreach (var prop in Strewn)
        {
            // One field holds the fourteen copies of a prop.
            var field = stage.Add(prop.Field(castsShadows: false));
            for (var i = 0; i < 14; i++)
            {
                // Five of the fourteen (0, 3, 6, 9 and 12) fall in front of the path and nine
                // behind it; neither range touches the path itself.
                var z = i % 3 == 0 ? chance.Range(-5.4f, -3.8f) : chance.Range(1.2f, 7f);
                // The spread widens with the distance from the camera, which the loaders put at z
                // -8: 1.8 at z -5, and 9 at z 7. That fills the view without planting much outside
                // it.
                field.Add(new Vector3(chance.Spread(0.6f * (z + 8)), 0, z), chance.Spread(60), z < 0 ? 0.35f : 0.75f);
            }
        }
    }

    private static Prop Ground(uint ground, uint patches, Color path)
    {
        var mottled = ((Paint)Color.Hex(ground)).Mottled(Color.Hex(patches), 3);
        // Pure path up to 0.55 from the middle line and pure ground from 0.85, with an even mix at
        // 0.7.
        var paint =
            new Paint((point, normal) => Maths.Lerp(path, mottled.At(point, normal), Maths.SmoothRamp(0.55f, 0.85f, MathF.Abs(point.Z))));

        // The rows crowd together toward the path, where its edges need them.
        return new Prop("Ground", m => m.Surface(24, 60, (u, v) => new Vector3(Stretch(u), 0, Stretch(v)), paint), Finish.Matt);

        // Maps 0 to 1 onto about -135 to 135, with 0.5 at 0. With 60 steps the rows next to the
        // path are about 0.19 apart and the outermost about 23, so a fine edge and a far horizon
        // fit in one mesh.
        static float Stretch(float share) => MathF.Sinh((share * 2 - 1) * 5.6f);
    }
}
