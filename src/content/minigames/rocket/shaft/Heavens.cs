namespace Murrel.Content.Rocket;

/// <summary>
/// What passes behind the shaft: clouds, floating islands, planets and stars, each coming round again as the camera climbs, in a haze
/// that follows the colour of the sky.
/// </summary>
internal sealed class Heavens : Component
{
    private const float HazeDistance = 185;
    private const float ShadowsEnd = 18;
    private const int Seed = 4;

    private static readonly Color Dusk = Color.Hex(0xFF8FD0);

    private static readonly Prop Island = new("Island", m =>
    {
        Vector2[] root = [new(0, -3), new(0.9f, -2), new(2.1f, -0.8f), new(2.6f, 0)];
        m.Lathe(Vector3.Zero, root, Paint.ByHeight(-3, Palette.Slate, 0, Palette.Wood), 9)
            .Lump(Vector3.Zero, new(2.9f, 0.55f, 2.9f), 0.12f, Paint.Shaded(Palette.Leaf, Palette.Lime));
        using (m.At(new(-0.7f, 0.3f, 0), scale: 0.62f))
            m.Add(Plants.BlossomTree.FarMesh);
        using (m.At(new(1.3f, 0.4f, -0.6f), scale: 0.4f))
            m.Add(Plants.Pine.FarMesh);
    }, Finish.Matt);

    private static readonly Prop[] Planets =
        [Planet(Palette.Coral, Palette.Sand, hasRing: true), Planet(Palette.Teal, Palette.Mint, hasRing: false),
            Planet(Palette.Grape, Palette.Pink, hasRing: true)];

    private static readonly Asset<Sprite> Twinkle = Asset.Of(() => new Sprite(
        Sketch.Sprite(32, 32, s => s.Blur(Svg.Circle(16, 16, 5), Color.White, 3).Fill(Svg.Star(16, 16, 15, 3.5f, 4), Color.White), 1).Texture,
        32));

    private static readonly Asset<Sprite> Glow = Asset.Of(() => new Sprite(
        Texture.Generated(2, 64, uv => Color.White.WithAlpha(0.75f * MathF.Pow(1 - uv.Y, 1.6f))), 64));

    private readonly List<Drifter> drifters = [];
    private readonly List<Renderer> clouds = [];
    private readonly List<Renderer> stars = [];
    private Camera camera = null!;
    private Renderer haze = null!;

    /// <summary>A day and a night, which come round again and again.</summary>
    public static Color[] SkyColors { get; } =
    [
        .. ((uint[])[0x4FB2F7, 0x3B92EC, 0x5C78E6, 0x9A6BDC, 0xE06FA8, 0x7A48B0, 0x3B3391, 0x232668, 0x181B4A, 0x143E6B, 0x1B7C95, 0x3FB9C9])
            .Select(rgb => Color.Hex(rgb)),
    ];

    public static IEnumerable<Asset> Assets => [Landforms.Cloud, Island, .. Planets, Twinkle, Glow];

    public static void AddTo(Stage stage, Camera camera, float goalHeight)
    {
        var glow = camera.Object.AddChild(new SceneObject("Haze") { LocalPosition = new(0, 0, HazeDistance), LocalScale = new(5000, 125, 1) });
        var heavens = stage.Add(new Heavens { camera = camera, haze = glow.Add(new SpriteRenderer(Glow, sortingOrder: -2)) });
        var chance = new Rng(Seed);
        for (var i = 0; i < 16; i++)
        {
            var depth = chance.Range(22f, 75f);
            heavens.clouds.Add(Add(Landforms.Cloud.At(scale: chance.Range(0.8f, 1.4f)), i, 16, 30, depth, period: 84, from: 9));
        }

        for (var i = 0; i < 5; i++)
            Add(Island.At(scale: 1.2f, yaw: chance.Spread(50)), i, 5, 20, chance.Range(70f, 95f), period: 330, from: 45);
        for (var i = 0; i < Planets.Length; i++)
            Add(Planets[i].At(scale: 5 + i * 1.5f), i, Planets.Length, 20, 120, period: 390, from: 130);
        for (var i = 0; i < 90; i++)
        {
            var star = new SceneObject("Star") { LocalScale = new(chance.Range(0.9f, 2.4f)) }.With(new SpriteRenderer(Twinkle, -1));
            heavens.stars.Add(Add(star, i, 90, 50, 145, period: 118, from: 0));
        }

        stage.Add(Planet(Palette.Sand, Palette.Cream, hasRing: false).At(new(0, goalHeight + 14, 30), scale: 11));

        Renderer Add(SceneObject thing, int index, int count, float reach, float depth, float period, float from)
        {
            // The golden ratio spreads them across without clumps.
            thing.Position = new((Maths.Repeat(index * 0.618f + 0.33f, 1) * 2 - 1) * reach, 0, depth);
            heavens.drifters.Add(new(stage.Add(thing), period * (index + chance.Value()) / count, period, from));
            var renderer = thing.Require<Renderer>();
            renderer.CastsShadows = false;
            return renderer;
        }
    }

    protected override void OnStart() => (Atmosphere.Current.FogStart, Atmosphere.Current.FogDensity) = (40, 0.0075f);

    protected override void OnLateFrame()
    {
        var eye = camera.Object.Position.Y;
        foreach (var (thing, height, period, from) in drifters)
        {
            var y = eye + Maths.Repeat(height - eye + period / 2, period) - period / 2;
            thing.Position = thing.Position with { Y = y };
            thing.SetActive(y >= from);
        }

        Scene.Find<Light>()!.CastsShadows = eye < ShadowsEnd;
        Tint(camera.BackgroundColor);
    }

    private void Tint(Color sky)
    {
        var night = Maths.SmoothRamp(0.5f, 0.2f, sky.Brightness);
        haze.Tint = Maths.Lerp(Palette.Snow, Dusk.WithAlpha(0.5f), night);
        Atmosphere.Current.FogColor = camera.Enabled ? Maths.Lerp(sky, haze.Tint, 0.25f * haze.Tint.A) : Atmosphere.Current.Skybox!.Horizon;
        foreach (var cloud in clouds)
            cloud.Tint = Maths.Lerp(Palette.Snow, sky.Lighter(0.16f), 0.2f + 0.8f * night);
        for (var i = 0; i < stars.Count; i++)
            stars[i].Tint = Palette.Cream.WithAlpha(night * (0.7f + 0.3f * MathF.Sin(Time.Now * 2.5f + i * i)));
    }

    private static Prop Planet(Color color, Color bands, bool hasRing) => new("Planet", m =>
    {
        using (m.At(Vector3.Zero, new(-16, 0, 20)))
        {
            m.Ball(Vector3.Zero, 1, new Paint((point, _) => Maths.Lerp(color, bands, 0.5f + 0.6f * MathF.Sin(point.Y * 8))), 28);
            if (hasRing)
                m.Lathe(Vector3.Zero, [new(1.35f, 0), new(1.85f, -0.02f), new(1.85f, 0.02f), new(1.35f, 0.02f)], bands.Lighter(0.3f), 28);
        }
    }, Finish.Matt);

    /// <summary>Stands at a height and at every period above and below it, but not under <paramref name="From"/>.</summary>
    private readonly record struct Drifter(SceneObject Thing, float Height, float Period, float From);
}
