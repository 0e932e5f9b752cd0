namespace Murrel.Content.Blocks;

/// <summary>The jungle river that the blocks float down. Its water and its haze take on the colour of the sky.</summary>
internal sealed class River : Component
{
    private const float HalfWidth = 3.5f, BankHeight = 0.45f;
    private const float Nearest = -6, Farthest = 22;
    private const float FlowSpeed = 0.5f;

    private static readonly Color Shallows = Color.Hex(0x35C3DE);

    private static readonly Prop Banks = new("Banks", m => m.Mirrored(() => m.Surface(9, 22, (u, v) =>
    {
        var (inland, z) = (14 * u * u * u + 1.5f * u, Maths.Lerp(Nearest, Farthest + 3, v));
        var rise = Maths.SmoothRamp(-0.3f, 0.7f, inland) * (BankHeight + 0.2f) - 0.2f;
        return new(HalfWidth - 0.2f + inland + 0.18f * MathF.Sin(z * 1.1f), rise, z);
    }, new Paint((point, normal) => point.Y < 0.3f ? Palette.Sand : Meadow.At(point, normal)))), Finish.Matt);

    private static readonly Prop Ripple = new("Ripple", m => m.Lathe(Vector3.Zero, [new(1, 0), new(0.86f, 0)], Color.White, 18),
        Material.Unlit(Color.White.WithAlpha(0.4f), blending: Blending.Transparent));

    private static readonly Asset<Texture> Wavelets = Asset.Of(() =>
    {
        var texture = Sketch.Sprite(128, 128, s =>
        {
            s.Fill(Svg.Box(0, 0, 128, 128), new Color(0.86f, 0.9f, 0.93f));
            foreach (var (x, y) in ((float, float)[])[(8, 14), (70, 36), (28, 62), (84, 92), (14, 108)])
                s.Line($"M{x} {y}q8 7 16 0t16 0", Color.White, 3);
        }, density: 1).Texture;
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    });

    private static readonly (Prop Prop, float X, float Y, float Z, float Scale)[] Scenery =
    [
        (Landforms.Volcano, 7, -18, 78, 0.8f), (Landforms.Hill, -13, -5.5f, 42, 1.1f), (Landforms.Hill, 17, -6, 46, 1),
        (Landforms.Hill, -1, -0.9f, 27, 0.42f), (Landforms.Cloud, -15, -1, 70, 1.5f), (Landforms.Cloud, 24, 0.5f, 76, 1.3f),
        (Landforms.MossyRock, -2.3f, 0, 22, 2.2f), (Landforms.MossyRock, 2.1f, 0, 22.3f, 1.9f), (Landforms.MossyRock, 0, 0, 22.6f, 1.4f),
        (Plants.Palm, -6, BankHeight, 13, 0.85f), (Plants.Palm, 6.4f, BankHeight, 17, 0.9f),
        (Plants.BlossomTree, -7.4f, BankHeight, 21, 0.9f), (Plants.RoundTree, 9.5f, BankHeight, 23, 0.9f),
        (Plants.Cycad, 5.4f, BankHeight, 9, 0.85f), (Plants.BerryBush, -5, BankHeight, 7.5f, 1), (Plants.Bush, 4.8f, BankHeight, 13.5f, 1),
        (Plants.Reeds, -3.5f, 0, 3.2f, 0.9f), (Plants.Reeds, 3.6f, 0, 5.6f, 0.9f), (Plants.Reeds, -3.5f, 0, 11.5f, 1),
        (Plants.Fern, 4.3f, BankHeight, 2.6f, 0.8f), (Plants.Mushroom, -4.1f, BankHeight, 4.8f, 1.2f),
        (Plants.Flowers[1], 4.2f, BankHeight, 4.4f, 1.5f), (Plants.Flowers[2], -4.3f, BankHeight, 9.6f, 1.6f),
        (Plants.BigLeaves, -4.6f, BankHeight, 16.5f, 1.2f),
    ];

    private readonly Material water = Material.Unlit(Shallows, Wavelets);

    public static IEnumerable<Asset> Assets => [Banks, Ripple, Wavelets, .. Scenery.Select(placed => placed.Prop)];

    private static Paint Meadow => ((Paint)Palette.Grass).Mottled(Palette.Lime, 2);

    public static void AddTo(Stage stage)
    {
        var air = Atmosphere.Current;
        (air.HasFog, air.FogStart, air.FogDensity) = (true, 22, 0.011f);
        stage.AddSun(pitch: 55).CastsShadows = false;
        stage.Add(Banks.At());
        foreach (var (prop, x, y, z, scale) in Scenery)
            stage.Add(prop.At(new(x, y, z), scale));

        stage.Add(new SceneObject("Next Row") { Position = Vector3.Up * 0.01f, LocalScale = new(2 * HalfWidth + 1, 1, 1.9f) })
            .Add(new MeshRenderer(Primitives.Plane, Material.Flat()) { Tint = Color.White.WithAlpha(0.3f), SortingOrder = -1 });

        var river = stage.Add(new River());
        var size = new Vector3(2 * HalfWidth + 1, 1, Farthest + 2 - Nearest);
        river.water.UvTiling = size.XZ / 3.2f;
        (river.Object.Position, river.Object.LocalScale) = (Vector3.Forward * (Nearest + size.Z / 2), size);
        river.Object.Add(new MeshRenderer(Primitives.Plane, river.water));
    }

    /// <summary>The ring round something that floats.</summary>
    public static SceneObject Ring(float radius) => Ripple.At(Vector3.Up * 0.02f, radius);

    protected override void OnLateFrame()
    {
        var sky = Camera.Main!.BackgroundColor;
        Atmosphere.Current.FogColor = sky;
        water.Color = Maths.Lerp(Shallows, sky, 0.14f);
        water.UvOffset = new(0, Maths.Repeat(water.UvOffset.Y + FlowSpeed * Time.Delta / 3.2f, 1));
    }
}
