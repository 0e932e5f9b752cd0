namespace Murrel.Content.Home;

/// <summary>The surroundings of a home: ground, plants, sky, weather, small life and sound.</summary>
public abstract class Place
{
    private const float GroundRadius = 90;
    private const float AmbienceVolume = 0.33f;

    private readonly Asset<Mesh> ground;
    private readonly Asset<Scenery> scenery;

    protected Place()
    {
        ground = Asset.Of(() => Landforms.Ground(new MeshBuilder(detail: 1.35f), GroundRadius, HeightAt, new(ColorAt)).Build("Ground"));
        scenery = Asset.Of(() =>
        {
            var things = new Scenery(HeightAt) { IsBare = IsBare };
            Furnish(things);
            return things;
        });
    }

    public IEnumerable<Asset> Assets => [ground, Ambience, .. scenery.Value.Assets];

    protected abstract Asset<AudioClip> Ambience { get; }

    public void Build(Stage stage)
    {
        stage.Add("Ground").With(new MeshRenderer(ground, Finish.Matt) { CastsShadows = false });
        stage.Add(scenery.Value.Build());

        // Quiet, because the microphone hears the speakers too.
        stage.Add(new AudioSource { Clip = Ambience, Loop = true, PlayOnStart = true, Volume = AmbienceVolume });
        var sun = stage.AddSun(shadowRange: 4.5f, pitch: 44, yaw: 28);
        sun.ShadowFocus = stage.Add("Shadow Focus", new(0, 0, 0.8f));
        Light(Atmosphere.Current, sun);
        Enliven(stage);
    }

    /// <summary>Level at 0 wherever the pet goes.</summary>
    protected abstract float HeightAt(Vector2 spot);

    protected abstract Color ColorAt(Vector3 point, Vector3 normal);

    /// <summary>Where nothing is strewn; as a rule, the pet's stage.</summary>
    protected virtual bool IsBare(Vector2 spot) => FromStage(spot) < 1;

    protected abstract void Furnish(Scenery scenery);

    protected abstract void Light(Atmosphere air, Light sun);

    /// <summary>Adds whatever moves.</summary>
    protected abstract void Enliven(Stage stage);

    /// <summary>0 under the pet and 1 on the uneven rim of the clearing in which it acts.</summary>
    protected static float FromStage(Vector2 spot) =>
        (spot / new Vector2(1.65f, 1.25f)).Length() + 0.3f * (Noise.Perlin(spot.X * 1.3f + 7, spot.Y * 1.3f) - 0.5f);

    /// <summary>Rolling ground that begins so many metres from the pet.</summary>
    protected static float Swells(Vector2 spot, float from, float height, float width) =>
        height * Maths.SmoothRamp(from, from * 3, spot.Length()) * Noise.Perlin(spot.X / width + 3.3f, spot.Y / width + 1.7f);

    /// <summary>Patches of two colours, about <paramref name="size"/> metres across.</summary>
    protected static Color Patches(Vector3 point, Color one, Color other, float size) =>
        Maths.Lerp(one, other, Maths.SmoothRamp(0.35f, 0.65f, Noise.Fractal(point.X / size + 5.5f, point.Z / size + 9.1f, 2)));

    protected static void Haze(Atmosphere air, Color zenith, Color horizon, float density, float start = 6)
    {
        air.Skybox = new() { Zenith = zenith, Horizon = horizon, Below = horizon };
        (air.HasFog, air.FogColor, air.FogDensity, air.FogStart) = (true, horizon, density, start);
    }

    /// <summary>A level sheet of water.</summary>
    protected static void AddWater(Stage stage, Vector3 center, Vector2 size, Material water) =>
        stage.Add(new SceneObject("Water") { Position = center, LocalScale = size.AtHeight(1) })
            .With(new MeshRenderer(Primitives.Plane, water) { CastsShadows = false, ReceivesShadows = false });

    /// <summary>Sends an animal round and round through the points, starting the share <paramref name="lead"/> of the way along.</summary>
    protected static void AddRover(Stage stage, Toy toy, float size, float lapSeconds, Vector3[] points, float lead = 0)
    {
        var rover = stage.Add(toy.At(points[0], size, detail: size / (points[0].Length() + 4) < 0.05f ? PropDetail.Far : PropDetail.Usual));
        rover.Add(new Rover { Route = new(points, closed: true), LapSeconds = lapSeconds, Lead = lead });
        rover.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => renderer.CastsShadows = false);
    }

    /// <summary>Clouds that drift to and fro, each given as its place and size.</summary>
    protected static SceneObject Clouds(Color tint, params Vector4[] clouds)
    {
        const float DriftSeconds = 70;
        var sky = new SceneObject("Clouds");
        var bank = sky.AddChild("Bank");
        foreach (var (index, cloud) in clouds.Index())
        {
            var renderer = bank.AddChild(Landforms.Cloud.At(cloud.AsVector3(), cloud.W, index % 2 * 180)).Require<MeshRenderer>();
            (renderer.Tint, renderer.CastsShadows, renderer.ReceivesShadows) = (tint, false, false);
        }

        var drift = new AnimationClip("Drift", DriftSeconds, WrapMode.Loop, samplesPerSecond: 1)
            .Position("Bank", time => Vector3.Right * 7 * MathF.Sin(MathF.Tau * time / DriftSeconds));
        return sky.With(new ClipPlayer(drift) { PlaysOnEnable = true });
    }
}
