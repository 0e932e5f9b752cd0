/*
 * Fills the view behind the shaft and recolours it as the rocket climbs. AddTo builds the scenery
 * once: the haze hangs on the camera, the gorge's towers and the moon stand still, and the rest is
 * entered as a Drifter. OnLateFrame reads the camera's height, moves the drifters by whole periods
 * to keep them near it, and passes the sky's colour to Tint. Tint works through the renderer lists
 * filled in AddTo, so scenery that should change colour must be entered in one of them.
 */
namespace Murrel.Content.Rocket;

/// <summary>
/// What passes behind the shaft: a gorge, and clouds, floating islands, planets and stars that come round again as the camera climbs,
/// in a haze that follows the colour of the sky.
/// </summary>
internal sealed class Heavens : Component
{
    private const float HazeHeight = 132;
    private const float ShadowsEnd = 18;
    /// <summary>
    /// Fixed, so that the layout is the same on each launch. The draws are taken in sequence: one
    /// more or less changes what is placed after it.
    /// </summary>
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

    /// <summary>It fills the screen, so it is modelled more finely than any prop.</summary>
    private static readonly Prop Moon = new("Moon", m => m.Add(SmilingMoon(new(detail: 3)).Build()), Finish.Luminous);

    private static readonly Prop[] Planets =
        [Planet(Palette.Coral, Palette.Sand, hasRing: true), Planet(Palette.Teal, Palette.Mint, hasRing: false),
            Planet(Palette.Grape, Palette.Pink, hasRing: true)];

    private static readonly Asset<Sprite> Twinkle = Asset.Of(() => Sketch.Sprite(1, 1, s => s.At(0, 0, () => s
        .Blur(Svg.Circle(16, 16, 5), Color.White, 3).Fill(Svg.Star(16, 16, 15, 3.5f, 4), Color.White), scale: 1 / 32f), density: 32));

    /// <summary>
    /// At 64 pixels to the unit the sprite is 1 high and 1/32 wide. AddTo scales it by 5000 and
    /// HazeHeight, to about 156 by 132 units.
    /// </summary>
    private static readonly Asset<Sprite> Glow = Asset.Of(() => new Sprite(
        Texture.Generated(2, 64, uv => Color.White.WithAlpha(HazeAt(uv.Y))), 64));

    private static readonly AssetFamily<Sprite, Material> Unfogged = new(sprite =>
        new() { Texture = sprite.Texture, IsLit = false, Blending = Blending.Transparent, DoubleSided = true, TakesFog = false });

    /// <summary>The gorge's towers, which end one after another as the rocket leaves the world behind.</summary>
    private static readonly (float X, float Depth, int Storeys)[] Towers =
        [(-11.6f, 38, 8), (12.6f, 44, 10), (-27, 58, 6), (29, 62, 7)];

    private readonly List<Drifter> drifters = [];
    private readonly List<Renderer> clouds = [];
    private readonly List<Renderer> towers = [];
    private readonly List<Renderer> stars = [];
    private Camera camera = null!;
    private Renderer haze = null!;

    /// <summary>A day and a night, which come round again and again.</summary>
    public static Color[] SkyColors { get; } =
    [
        .. ((uint[])[0x4FB2F7, 0x3B92EC, 0x5C78E6, 0x9A6BDC, 0xE06FA8, 0x7A48B0]).Select(rgb => Color.Hex(rgb)),
        .. ((uint[])[0x3B3391, 0x232668, 0x181B4A, 0x143E6B, 0x1B7C95, 0x3FB9C9]).Select(rgb => Color.Hex(rgb)),
    ];

    public static IEnumerable<Asset> Assets => [Crags.Storey, Crags.Summit, Landforms.Cloud, Island, Moon, .. Planets, Twinkle, Glow];

    public static void AddTo(Stage stage, Camera camera, float goalHeight, float shaftHalfWidth)
    {
        // Just inside the far clipping plane, so that it lies behind the scenery without being cut
        // off. Its order of -2 draws it before the stars, which have -1.
        var glow = camera.Object.AddChild("Haze", Vector3.Forward * (camera.FarClip - 0.1f));
        glow.LocalScale = new(5000, HazeHeight, 1);
        var heavens = stage.Add(new Heavens { camera = camera, haze = glow.Add(BeyondTheFog(Glow, order: -2)) });
        heavens.AddGorge(stage);
        heavens.AddWalls(stage, shaftHalfWidth);
        var chance = new Rng(Seed);
        for (var i = 0; i < 12; i++)
        {
            var depth = chance.Range(26f, 80f);
            heavens.clouds.Add(Add(Landforms.Cloud.At(scale: chance.Range(1.1f, 1.7f)), i, 12, 28, depth, period: 88, from: 9));
        }

        for (var i = 0; i < 5; i++)
            Add(Island.At(scale: 1.2f, yaw: chance.Spread(50)), i, 5, 20, chance.Range(78f, 95f), period: 330, from: 45);
        for (var i = 0; i < Planets.Length; i++)
            Add(Planets[i].At(scale: 4.4f + i), i, Planets.Length, 18, 88, period: 390, from: 130);
        for (var i = 0; i < 90; i++)
        {
            var star = new SceneObject("Star") { LocalScale = new(chance.Range(0.9f, 2.4f)) }.With(BeyondTheFog(Twinkle, order: -1));
            heavens.stars.Add(Add(star, i, 90, 50, 145, period: 118, from: 0));
        }

        stage.Add(Moon.At(new(0, goalHeight + 10, 30), scale: 8.5f));

        Renderer Add(SceneObject thing, int index, int count, float reach, float depth, float period, float from)
        {
            // The golden ratio spreads them across without clumps.
            thing.Position = new((Maths.Repeat(index * 0.618f + 0.33f, 1) * 2 - 1) * reach, 0, depth);
            // Each thing gets its own slice of the period and a random place in it: the cloud with
            // index 3 of 12, at a period of 88, lands between 22 and 29.3.
            heavens.drifters.Add(new(stage.Add(thing), period * (index + chance.Value()) / count, period, from));
            var renderer = thing.Require<Renderer>();
            renderer.CastsShadows = false;
            return renderer;
        }
    }

    protected override void OnStart() => (Atmosphere.Current.FogStart, Atmosphere.Current.FogDensity) = (42, 0.0125f);

    protected override void OnLateFrame()
    {
        var eye = camera.Object.Position.Y;
        foreach (var (thing, height, period, from) in drifters)
        {
            // Picks the repeat nearest to the eye, from half a period below to half above. With
            // height 10, period 88 and the eye at 100, Repeat(-46, 88) is 42 and y is 98, which is
            // 10 + 88. A thing jumps when it is half a period away, so the period must exceed the
            // height in view at its depth, or the jump is seen.
            var y = eye + Maths.Repeat(height - eye + period / 2, period) - period / 2;
            thing.Position = thing.Position with { Y = y };
            // Hides the repeats that fall below From, so that no planet hangs lower than 130.
            thing.SetActive(y >= from);
        }

        // Needs a light in the scene, which LaunchSite provides with its sun. From a height of 18
        // on, shadows are switched off.
        Scene.Find<Light>()!.CastsShadows = eye < ShadowsEnd;
        Tint(camera.BackgroundColor, eye);
    }

    private void AddGorge(Stage stage)
    {
        foreach (var (x, depth, storeys) in Towers)
        {
            // Sinks the towers by uneven amounts, so that their tiers don't line up: depths 38,
            // 44, 58 and 62 give 3, 4, 3 and 2.
            var foot = new Vector3(x, LaunchSite.GroundLevel - Maths.Repeat(depth, 5), depth);
            for (var storey = 0; storey < storeys; storey++)
                towers.Add(AddRock(stage, Crags.Storey, foot + Vector3.Up * Crags.StoreyHeight * (storey + 0.5f)));
            towers.Add(AddRock(stage, Crags.Summit, foot + Vector3.Up * Crags.StoreyHeight * storeys));
        }
    }

    // Solid rock behind the boulders at the shaft's sides, so that nobody looks for a way through.
    private void AddWalls(Stage stage, float halfWidth)
    {
        // Three storeys with a period of three make an endless wall: the one that drops out below
        // comes in again on top. From -1 still shows the one at height 0.
        const int Storeys = 3;
        foreach (var side in (int[])[-1, 1])
        {
            for (var storey = 0; storey < Storeys; storey++)
            {
                // Set off by the rock's radius both ways, so that its side meets the shaft's edge
                // and its front stays 1 behind the shaft's plane.
                var wall = AddRock(stage, Crags.Storey, new(side * (halfWidth + Crags.Radius), 0, Crags.Radius + 1));
                drifters.Add(new(wall.Object, storey * Crags.StoreyHeight, Storeys * Crags.StoreyHeight, From: -1));
            }
        }
    }

    private static Renderer AddRock(Stage stage, Prop rock, Vector3 place)
    {
        var renderer = stage.Add(rock.At(place, yaw: place.X < 0 ? -115 : 0)).Require<Renderer>();
        (renderer.CastsShadows, renderer.ReceivesShadows) = (false, false);
        return renderer;
    }

    private void Tint(Color sky, float eye)
    {
        // The edges are given from high to low: a sky of brightness 0.5 or more counts as day, 0,
        // and one of 0.2 or less as full night, 1.
        var night = Maths.SmoothRamp(0.5f, 0.2f, sky.Brightness);
        haze.Tint = Maths.Lerp(Palette.Snow, Dusk.WithAlpha(0.5f), night);

        // While the ground's far edge is in sight, the fog is the very colour of the sky behind it.
        var edge = 0.5f - Maths.PingPong(MathF.Min(eye - LaunchSite.GroundLevel, HazeHeight) / HazeHeight, 0.5f);
        var air = Atmosphere.Current;
        // The edge is where the ground's end falls on the haze: 0.5 at the ground, 0.25 after a
        // climb of 33, 0 at 66, and back to 0.5 at 132, where it stays. HazeAt makes 0.36, 0.64,
        // 0.95 and 0.36 of these, the haze's share in the fog before its alpha. With the camera
        // disabled the skybox's horizon is taken, so there must be a skybox then.
        air.FogColor = camera.Enabled ? Maths.Lerp(sky, haze.Tint, HazeAt(edge) * haze.Tint.A) : air.Skybox!.Horizon;
        foreach (var tower in towers)
            tower.Tint = Maths.Lerp(Color.White, sky.Lighter(0.35f), night);
        foreach (var cloud in clouds)
            cloud.Tint = Maths.Lerp(Palette.Snow, sky.Lighter(0.16f), 0.3f + 0.7f * night);
        // Invisible by day, when night is 0. In full night the alpha swings between 0.4 and 1, and
        // i * i gives the stars different phases, so that they don't twinkle together.
        for (var i = 0; i < stars.Count; i++)
            stars[i].Tint = Palette.Cream.WithAlpha(night * (0.7f + 0.3f * MathF.Sin(Time.Now * 2.5f + i * i)));
    }

    /// <summary>
    /// Serves both the Glow texture and the fog, which match because they share it. The share must
    /// lie between 0 and 1: beyond 1 the power of a negative number is NaN.
    /// </summary>
    private static float HazeAt(float shareOfHeight) => 0.95f * MathF.Pow(1 - shareOfHeight, 1.4f);

    private static SpriteRenderer BeyondTheFog(Sprite sprite, int order) => new(sprite, order) { Material = Unfogged[sprite] };

    private static MeshBuilder SmilingMoon(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, 1, Paint.Shaded(Color.Hex(0xC4B6D6), Color.Hex(0xE9DFB8)), 14).Stare(new(0.3f, 0.08f, -0.93f), 0.15f);
        using (m.At(Vector3.Zero, new(0, 180, 0)))
            m.Smile(new(0, -0.32f, 0.95f), 0.3f, 0.14f, 0.01f).Cheeks(new(0.52f, -0.17f, 0.8f), 0.13f);
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.6f, 0.5f, 0.14f), (0.3f, 0.7f, 0.1f), (0.72f, 0.36f, 0.12f)])
        {
            // Puts the crater on the half that faces the viewer. x² + y² must not exceed 1, or the
            // root is NaN; for (0.72, 0.36) z is -0.59.
            Vector3 spot = new(x, y, -MathF.Sqrt(1 - x * x - y * y));
            using (m.At(spot * 0.99f, Rotations.FromTo(Vector3.Up, spot), Vector3.One))
                m.Ring(Vector3.Zero, size, 0.035f, Color.Hex(0xC4B6D6), 7);
        }

        return m;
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
