/*
 * Adds ready-made extras to a home's Stage, each through an extension method that builds scene
 * objects, sets their components and leaves them to run. The waterfall mesh, its texture frames
 * and the tortoise's graph are static, so homes share them. The tortoise is the most involved: a
 * tap on the lawn's collider reaches GroundTaps, which hands the hit to the PlayerMovement that
 * holds the tortoise's animator and navigation agent. Positions follow the home's layout, with the
 * pet at the origin and the viewer on the -z side.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>The living extras that several homes share.</summary>
public static class Dressing
{
    private const int WaterfallFrames = 8;

    /// <summary>
    /// A unit sheet, with v as height: 1.15 wide at the foot and 0.85 at the top. The fourth power
    /// keeps the backward curve near the lip: 0.02 at v = 0.5, 0.35 at v = 1. The sine bows the
    /// middle 0.1 towards the viewer.
    /// </summary>
    private static readonly Prop Fall = new("Waterfall", m => m.Surface(3, 6, (u, v) =>
        new((u - 0.5f) * (1.15f - 0.3f * v), v, 0.35f * v * v * v * v - 0.1f * Maths.SinDegrees(180 * u)), Color.White));

    private static readonly Asset<Texture[]> FallingWater =
        Asset.Of(() => Enumerable.Range(0, WaterfallFrames).Select(FallFrame).ToArray());

    private static readonly Asset<AnimatorGraph> TortoiseGraph = Asset.Of(TortoiseWalk);

    /// <summary>A sheet of falling water with foam at its foot.</summary>
    public static void AddWaterfall(this Stage stage, Vector3 foot, float width, float height)
    {
        var sheet = new MeshRenderer(Fall.Mesh, Material.Unlit(Color.White)) { CastsShadows = false };
        stage.Add(new SceneObject("Waterfall") { Position = foot, LocalScale = new(width, height, width) })
            .With(sheet, new GrassAni { rend = sheet, fps = 15, frames = FallingWater });
        // A burst of 0 with a steady rate turns the one-off puff into foam that keeps coming.
        var foam = Effects.Puff(0.7f * width, Palette.Snow);
        (foam.Loops, foam.Burst, foam.Rate, foam.Drag) = (true, 0, 9, 6);
        stage.Add(foam.At(foot + Vector3.Back * 0.2f));
    }

    /// <summary>A plant from behind which an animal pops up now and then.</summary>
    public static void AddPeeker(this Stage stage, Prop plant, Toy animal, Vector3 position, float size)
    {
        // The size scales the nook, so the offsets inside grow with it: at size 2 the animal waits
        // 0.6 behind the plant, not 0.3.
        var nook = stage.Add(new SceneObject("Nook") { Position = position, LocalScale = new(size) });
        var peeker = nook.AddChild(animal.At(new(0, -0.05f, 0.3f), 0.65f, yaw: 180, PropDetail.Usual));
        nook.AddChild(plant.At()).Add(new LeafMove { Dragon = peeker, targetPot = new(0, 0.75f, 0.3f), targetScale = new(1.08f, 0.8f, 1) });
    }

    /// <summary>A tortoise that plods to wherever the ground is tapped.</summary>
    public static void AddTortoise(this Stage stage, Vector3 position)
    {
        var tortoise = stage.Add(new SceneObject("Tortoise") { Position = position, EulerAngles = new(0, 215, 0) });
        // The clip rocks the inner "Plod" object by name, which leaves the outer object's heading
        // to the walker. Rename the child and the clip's track together.
        tortoise.AddChild("Plod").AddChild(Critters.Tortoise.At(scale: 0.38f, detail: PropDetail.Usual));
        var walker = tortoise.Add(new PlayerMovement
        {
            animator = tortoise.Add(new Animator { Graph = TortoiseGraph }),
            agent = tortoise.Add(new NavigationAgent { Speed = 0.7f, StoppingDistance = 0.1f }),
            turnSmoothing = 6,
            turnSpeedThreshold = 0.1f,
        });

        // Same footprint as the Lawn collider below, x -3 to 3 and z -1.8 to 3, so that taps and
        // walkable ground agree. Change both together.
        var lawn = new Bounds(new(-3, -0.5f, -1.8f), new(3, 2, 3));
        stage.Add("Lawn").With(new BoxCollider { Center = new(0, -0.1f, 0.6f), Size = new(6, 0.2f, 4.8f) },
            new GroundTaps { Walker = walker });
        stage.Add("Pet's Spot").With(new BoxCollider { Center = new(0, 0.3f, 0.25f), Size = new(1, 0.6f, 1.3f) });
        stage.Add(new NavigationSurface
        {
            Area = lawn,
            CellSize = 0.2f,
            AgentRadius = 0.2f,
            AgentHeight = 0.4f,
            StepHeight = 0.1f,
            MaxSlope = 20
        });
    }

    private static AnimatorGraph TortoiseWalk()
    {
        const float Stride = 0.6f;
        // Sway and roll are a quarter stride apart: at 0 s the roll is 7 and the yaw 0, at 0.15 s
        // the yaw is 6 and the roll 0. Both are whole sines over Stride, so the loop has no jump.
        var plod = new AnimationClip("Plod", Stride, WrapMode.Loop)
            .Euler("Plod", time => new(0, 6 * MathF.Sin(MathF.Tau * time / Stride), 7 * MathF.Cos(MathF.Tau * time / Stride)))
            .RootMotion(Vector3.Forward);
        // The two speed limits differ on purpose: at 0.04 the tortoise keeps whichever state it is
        // in, so it does not flicker between them.
        return new AnimatorGraph()
            .State("Rest", tag: PlayerMovement.LocomotionTag)
            .State("Plod", plod, PlayerMovement.LocomotionTag, speedParameter: PlayerMovement.SpeedParameter)
            .Transition("Rest", "Plod", 0.1f, When.Above(PlayerMovement.SpeedParameter, 0.05f))
            .Transition("Plod", "Rest", 0.2f, When.Below(PlayerMovement.SpeedParameter, 0.03f));
    }

    // Streaks that repeat a whole number of times down the sheet, so that the last frame runs into the first.
    private static Texture FallFrame(int frame) => Texture.Generated(48, 96, uv =>
    {
        var lane = (int)(uv.X * 8);
        // Each frame shifts the streaks down by 1/16 of the sheet, 6 of its 96 pixels. The hash
        // gives each of the 8 lanes its own offset.
        var along = Maths.Repeat(2 * uv.Y + (float)frame / WaterfallFrames + Noise.Hash(lane), 1);
        // Sharp at the lower end and fading over half the cycle above it, so a streak trails
        // upwards; the sine darkens the lane's edges.
        var streak = Maths.SmoothRamp(0.55f, 0.05f, along) * Maths.SmoothRamp(0, 0.06f, along)
            * Maths.SinDegrees(180 * Maths.Repeat(uv.X * 8, 1));
        return Maths.Lerp(Color.Hex(0x6FD3F2), Color.White, MathF.Max(0.85f * streak, Maths.SmoothRamp(0.2f, 0, uv.Y)));
    });
}
