/*
 * Builds the fixed scenery of the river once, then keeps its colours in step with the sky. AddTo
 * sets the fog, places banks, plants, rocks and waterfall, and lays one water sheet whose material
 * is shared by its renderer, the Flowing component that moves it and this component. OnLateFrame
 * reads the main camera's background and passes it to the fog and the water, so a main camera must
 * exist by then.
 */
using Murrel.Content.Home;

namespace Murrel.Content.Blocks;

/// <summary>The jungle river that the blocks float down. Its water and its haze take on the colour of the sky.</summary>
internal sealed class River : Component
{
    private const float HalfWidth = 3.5f, BankHeight = 0.45f;
    private const float Nearest = -6, Farthest = 22;
    private const float FlowSpeed = 0.5f, TileSize = 6;

    private static readonly Color Shallows = Color.Hex(0x8FF0F0), Deep = Color.Hex(0x52C0EE);

    /// <summary>
    /// One bank is modelled and mirrored to the far side. The shoreline wavers by 0.18 m with z.
    /// </summary>
    private static readonly Prop Banks = new("Banks", m => m.Mirrored(() => m.Surface(9, 22, (u, v) =>
    {
        // The cube packs the points close to the water, where the shape changes: u = 0.5 is only
        // 2.5 m inland, u = 1 is 15.5 m.
        var (inland, z) = (14 * u * u * u + 1.5f * u, Maths.Lerp(Nearest, Farthest + 3, v));
        // Starts just under the water and levels off at BankHeight from 0.7 m inland, which is why
        // plants on the bank use BankHeight as their Y.
        var rise = Maths.SmoothRamp(-0.3f, 0.7f, inland) * (BankHeight + 0.2f) - 0.2f;
        return new(HalfWidth - 0.2f + inland + 0.18f * MathF.Sin(z * 1.1f), rise, z);
    }, new Paint((point, normal) => point.Y < 0.3f ? Palette.Sand : Meadow.At(point, normal)))), Finish.Matt);

    /// <summary>
    /// Its outer radius is 1, so the scale that Ring passes is the radius in metres.
    /// </summary>
    private static readonly Prop Ripple = new("Ripple", m => m.Lathe(Vector3.Zero, [new(1, 0), new(0.86f, 0)], Color.White, 18),
        Material.Unlit(Color.White.WithAlpha(0.4f), blending: Blending.Transparent));

    /// <summary>
    /// Reaches 0.5 m beyond HalfWidth so that its edges lie hidden under the banks. The colour
    /// changes only across the stream, so one step along its length is enough.
    /// </summary>
    private static readonly Prop Stream = new("Stream", m => m.Surface(8, 1,
        (u, v) => new((2 * u - 1) * (HalfWidth + 0.5f), 0, Maths.Lerp(Nearest, Farthest + 2, v)),
        new((point, _) => Maths.Lerp(Deep, Shallows, Maths.SmoothRamp(1.5f, HalfWidth + 0.3f, MathF.Abs(point.X))))));

    /// <summary>A patch of sun on the row to be tapped.</summary>
    private static readonly Prop NextRow = new("Next Row", m => m.Surface(1, 4,
        (u, v) => new((2 * u - 1) * (HalfWidth + 0.5f), 0.01f, 3 * v - 1.5f),
        new((point, _) => Palette.Snow.WithAlpha(MathF.Abs(point.Z) < 1 ? 0.34f : 0))), Material.Flat());

    /// <summary>
    /// Assets is drawn from this table too, so a new entry is both listed for loading and placed.
    /// </summary>
    private static readonly (Prop Prop, float X, float Y, float Z, float Scale)[] Scenery =
    [
        (Landforms.Volcano, 7, -18, 78, 0.8f), (Landforms.Hill, -13, -5.5f, 42, 1.1f), (Landforms.Hill, 17, -6, 46, 1),
        (Landforms.Hill, -1, -0.9f, 27, 0.42f), (Landforms.Cloud, -15, -1, 70, 1.5f), (Landforms.Cloud, 24, 0.5f, 76, 1.3f),
        (Landforms.MossyRock, -3.2f, 0, 22, 3.8f), (Landforms.MossyRock, 2.8f, 0, 22.3f, 3.5f), (Landforms.MossyRock, 0, 0, 23.6f, 3.3f),
        (Plants.Palm, -6, BankHeight, 13, 0.85f), (Plants.Palm, 6.4f, BankHeight, 17, 0.9f),
        (Plants.BlossomTree, -7.4f, BankHeight, 21, 0.9f), (Plants.RoundTree, 9.5f, BankHeight, 23, 0.9f),
        (Plants.Cycad, 5.4f, BankHeight, 9, 0.85f), (Plants.BerryBush, -5, BankHeight, 7.5f, 1), (Plants.Bush, 4.8f, BankHeight, 13.5f, 1),
        (Plants.Reeds, -3.5f, 0, 3.2f, 0.9f), (Plants.Reeds, 3.6f, 0, 5.6f, 0.9f), (Plants.Reeds, -3.5f, 0, 11.5f, 1),
        (Plants.Fern, 4.3f, BankHeight, 2.6f, 0.8f), (Plants.Mushroom, -4.1f, BankHeight, 4.8f, 1.2f),
        (Plants.Flowers[1], 4.2f, BankHeight, 4.4f, 1.5f), (Plants.Flowers[2], -4.3f, BankHeight, 9.6f, 1.6f),
        (Plants.BigLeaves, -4.6f, BankHeight, 16.5f, 1.2f),
    ];

    /// <summary>
    /// Belongs to the instance, since its tiling and colour are changed while the scene runs.
    /// </summary>
    private readonly Material water = Material.Unlit(Color.White, Dapples.Tile);

    public static IEnumerable<Asset> Assets => [Banks, Ripple, Stream, NextRow, Dapples.Tile, .. Scenery.Select(placed => placed.Prop)];

    private static Paint Meadow => ((Paint)Palette.Grass).Mottled(Palette.Lime, 2);

    public static void AddTo(Stage stage)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogStart, air.FogDensity) = (true, 22, 0.011f);
        stage.AddSun(pitch: 55).CastsShadows = false;
        stage.Add(Banks.At());
        foreach (var (prop, x, y, z, scale) in Scenery)
            stage.Add(prop.At(new(x, y, z), scale));

        // Lies at 0.01, between the water at 0 and the rings at 0.02, and is sorted to draw before
        // them.
        stage.Add(NextRow.At()).Require<Renderer>().SortingOrder = -1;
        stage.AddWaterfall(new(0, 0, Farthest - 1.2f), width: 2.6f, height: 2.3f);
        var river = stage.Add(new River());
        // The sheet is 8 by 30 m, so with 6 m tiles the pattern repeats 1.33 by 5 times. The speed
        // is divided by TileSize as well, to turn metres into tiles.
        river.water.UvTiling = Stream.Mesh.Bounds.Size.XZ / TileSize;
        river.Object.With(
            new MeshRenderer(Stream.Mesh, river.water), new Flowing { Water = river.water, Speed = new(0, FlowSpeed / TileSize) });
    }

    /// <summary>The ring round something that floats.</summary>
    public static SceneObject Ring(float radius) => Ripple.At(Vector3.Up * 0.02f, radius);

    /// <summary>
    /// Runs late, to pick up a sky colour changed during the same frame. The water takes only 30%
    /// of it: a sky red of 0.74 gives about 0.92.
    /// </summary>
    protected override void OnLateFrame()
    {
        var sky = Camera.Main!.BackgroundColor;
        Atmosphere.Current.FogColor = sky;
        water.Color = Maths.Lerp(Color.White, sky, 0.3f);
    }
}
