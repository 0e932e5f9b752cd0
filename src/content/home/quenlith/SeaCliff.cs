/*
 * Builds a headland that drops into the sea, with the water, stacks and birds around it. One noisy
 * elliptical distance from the ledge decides both where the ground starts to fall and where it
 * counts as bare beyond the edge. The sea level sets the height of the water and, one metre lower,
 * the seabed, and the lifts of the distant props are tuned to that depth.
 */
namespace Murrel.Content.Home;

/// <summary>Quenlith's home: a grassy ledge high over a turquoise sea, among rock stacks and clouds.</summary>
public sealed class SeaCliff : Place
{
    private const float SeaLevel = -5;

    internal static readonly Prop Stack = new("Stack", m =>
    {
        var rock = Paint.Shaded(Color.Hex(0x8F86AE), Color.Hex(0xE9DCD2)).Mottled(Color.Hex(0xB9A9B8), 0.9f);
        // The tiers overlap and narrow as they rise, centred at 0.6, 1.9, 3.2 and 4.5, with every
        // second one shifted 0.2 sideways. The grass cap at 5.45 depends on these numbers.
        for (var tier = 0; tier < 4; tier++)
            m.Lump(new(0.2f * (tier % 2), 0.6f + 1.3f * tier, 0), new Vector3(1.7f - 0.17f * tier, 1.5f, 1.5f - 0.15f * tier), 0.35f, rock);
        m.Lump(new(0.2f, 5.45f, 0), new(1.35f, 0.5f, 1.25f), 0.12f, Paint.Shaded(Palette.Leaf, Palette.Grass))
            .Ring(Vector3.Zero, 1.6f, 0.22f, Palette.Snow);
    }, Finish.Matt);

    protected override Asset<AudioClip> Ambience => Content.Ambience.Waves;

    /// <summary>
    /// Flat at 0 up to a ledge distance of 1, then falling ever more steeply to -6 at 1.7, so the
    /// ground ends a metre under the water.
    /// </summary>
    protected override float HeightAt(Vector2 spot) => (SeaLevel - 1) * Ease.InQuad.Between(1, 1.7f, FromLedge(spot));

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        var grass = Patches(point, Color.Hex(0x62BE5A), Color.Hex(0xA6D862), 1.2f);
        var rock = Patches(point, Color.Hex(0xFADFB8), Color.Hex(0xEBC49C), 0.6f);
        // Rock alone below 0.78 of the stage measure and grass alone above 0.92, with a blend
        // between.
        return Maths.Lerp(rock, grass, Maths.SmoothRamp(0.78f, 0.92f, FromStage(point.XZ)));
    }

    /// <summary>
    /// The limit of 1 is where HeightAt begins to fall, so change the two together.
    /// </summary>
    protected override bool IsBare(Vector2 spot) => FromStage(spot) < 0.9f || FromLedge(spot) > 1;

    /// <summary>
    /// A palm on a stack has to be lifted by the stack's own lift plus its scaled cap: 1 + 1.15 *
    /// 5.45 is about 7.3, and 1 + 1.5 * 5.45 about 9.2. Resizing such a stack means lifting its
    /// palm anew.
    /// </summary>
    protected override void Furnish(Scenery scenery) => scenery
        .Put(Stack, -5.5f, 17, 1.15f, lift: 1)
        .Put(Plants.Palm, -5.4f, 17, 0.55f, lift: 7.3f)
        .Put(Stack, 7.5f, 24, 1.5f, 100, lift: 1)
        .Put(Plants.Palm, 7.4f, 23.8f, 0.7f, 160, lift: 9.2f)
        .Put(Stack, 11, 20, 0.7f, 50, lift: 1)
        .Put(Stack, -15, 27, 1.3f, 200, lift: 1)
        .Put(Stack, 9, 48, 0.9f, 20, lift: 1)
        .Put(Landforms.Hill, -26, 64, 1.6f, lift: 0.5f)
        .Put(Landforms.Hill, 34, 60, 1.3f, 90, lift: 0.5f)
        .Put(Landforms.Volcano, -30, 76, 0.6f, lift: 1)
        .Put(Plants.Palm, -2.9f, 1.7f, 0.8f, -15)
        .Put(Plants.Palm, 3.9f, 1.4f, 0.7f, 200)
        .Put(Landforms.SandRock, -2.1f, 1.7f, 0.8f, 40)
        .Put(Landforms.SandRock, 2.9f, 1.1f, 1, 200)
        .Put(Gear.FlowerBush, -3.3f, 0.8f, 0.8f)
        .Put(Plants.Fern, 2.4f, -0.4f, 0.65f)
        .Put(Plants.Fern, -1.1f, -1.5f, 0.42f)
        .Put(Reef.Starfish, 0.75f, -1.1f, 0.5f, 20)
        .Put(Reef.Shell, -0.7f, -0.9f, 0.6f, 150)
        .Scatter([Plants.Flowers[0], Plants.Flowers[2], Plants.Flowers[1]], 30, new(-4, -1.8f), new(4, 2.6f), 0.45f, 0.8f)
        .Scatter(Plants.GrassTuft, 80, new(-4, -1.9f), new(4, 2.6f), 0.35f, 0.75f);

    protected override void Light(Atmosphere air, Light sun)
    {
        Haze(air, Color.Hex(0x38A4F8), Color.Hex(0xE4F7FA), density: 0.005f, start: 12);
        air.WindStrength = 1.7f;
    }

    protected override void Enliven(Stage stage)
    {
        AddWater(stage, new(0, SeaLevel, 200), new(900, 500), new WaterMaterial { Color = Color.Hex(0x1FB4DC), RippleSize = 3 });
        stage.AddPeeker(Landforms.SandRock, SeaCritters.Crab, new(-1.45f, 0, 1.9f), 0.6f);
        AddRover(stage, Critters.Birds[2], 0.5f, 20, [new(-9, 3, 12), new(0, 4.6f, 9), new(9, 3.5f, 13), new(0, 5.5f, 20)]);
        AddRover(stage, Critters.Birds[3], 0.45f, 20, [new(-9, 3.5f, 12), new(0, 5, 9), new(9, 4, 13), new(0, 6, 20)], lead: -0.03f);
    }

    /// <summary>A sky wide enough to be slid 54 m either way.</summary>
    public static SceneObject WideSky() => Clouds(Color.White,
        [.. Enumerable.Range(-8, 17)
            .Select(i => new Vector4(12.5f * i, 5 + 19 * Noise.Hash(i, 3), 48 + 16 * Noise.Hash(i, 1), 1.1f + Noise.Hash(i, 2)))]);

    /// <summary>
    /// Negative Y counts as 0, so the ledge never ends toward the viewer. Noise aside, the edge
    /// lies 5.5 to either side and 2.5 to the back.
    /// </summary>
    private static float FromLedge(Vector2 spot) =>
        (spot with { Y = MathF.Max(spot.Y, 0) } / new Vector2(5.5f, 2.5f)).Length()
        + 0.2f * (Noise.Perlin(spot.X * 0.9f, spot.Y + 0.5f) - 0.5f);
}
