/*
 * Walks a creature over a terrain with three textures and checks that footsteps, hum and dust
 * follow the surface below. The constructor lays the ground, adds the surfaces and logs the clips
 * that start. Each frame Walker moves itself and then updates its handler, which calls back for
 * the texture name about once a second, not once a frame. Position along x and elapsed time
 * therefore decide what is heard.
 */
namespace Murrel.Creatures.Tests;

public sealed class SurfaceTests : IDisposable
{
    private readonly Play game = Play.Stage();
    private readonly List<string> heard = [];
    private readonly Walker walker;

    public SurfaceTests()
    {
        // Along x: ten metres of grass, ten of sand, and ten of rock that no surface knows.
        var ground = TerrainData.FromHeights(new Vector3(30, 1, 30), 33, (_, _) => 0);
        ground.Layers = [new("Grass", Color.Green), new("Sand", Color.Yellow), new("Rock", Color.Gray)];
        ground.WeightResolution = 30;
        var weights = new float[30, 30, 3];
        // One loop covers all 900 cells, with x as the column: cell 47 is row 1, column 17, and 17
        // / 10 gives layer 1, the sand.
        for (var cell = 0; cell < 30 * 30; cell++)
            weights[cell / 30, cell % 30, cell % 30 / 10] = 1;
        ground.SetWeights(0, 0, weights);
        Scene.Add("Ground").With(new Terrain { Data = ground }, new TerrainCollider());

        walker = Scene.Add("Walker", new Vector3(1, 0, 15)).Add(new Walker());
        // Two surfaces claim Sand. The later one has to win, so Overruled is never heard.
        walker.Handler.Surfaces.AddRange([Surface("Overruled", "Sand"), Surface("Meadow", "Grass"), Surface("Beach", "Sand")]);
        Audio.Started += clip => heard.Add(clip.Name);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void FootstepsSoundAndEffectChangeWithTheGround()
    {
        walker.DesiredSpeed = 2;
        game.Seconds(4);
        // From x = 1 the walker reaches 9, still on grass. The steps fit a first scan after about
        // a second: five intervals of 0.51 go into the remaining three seconds, a sixth does not.
        Assert.Equal(["Meadow hum", .. Enumerable.Repeat("Meadow step", 5)], heard);
        Assert.NotNull(Scene.FindByName("Meadow dust"));

        Time.Scale = 0;
        game.Seconds(2);
        Time.Scale = 1;
        Assert.Equal(6, heard.Count);

        // Four more seconds lead to x = 17 on the sand, and the next five to 27 on the rock, where
        // no surface matches and the log must stay empty.
        game.Seconds(4);
        Assert.Equal(["Meadow hum", "Meadow step", "Beach hum", "Beach step"], heard.Distinct());
        Assert.Null(Scene.FindByName("Meadow dust"));
        Assert.NotNull(Scene.FindByName("Beach dust"));

        game.Seconds(3);
        heard.Clear();
        game.Seconds(2);
        Assert.Equal(("Rock", null), (walker.Handler.ActiveTextureName, walker.Handler.ActiveSurface));
        Assert.Empty(heard);
        // The walker has run for 13 seconds, not counting the two at a time scale of 0.
        Assert.InRange(walker.Scans, 12, 13);
    }

    [Fact]
    public void StandingAndJumpingAreSilentAndWalkingOnBringsTheSoundBack()
    {
        // A walker at rest is scanned once and knows its surface, yet makes no sound. RuleSpeed
        // then gives it a walking speed without moving it off the grass.
        game.Seconds(3);
        Assert.Equal(("Meadow", 1), (walker.Handler.ActiveSurface?.Name, walker.Scans));
        (walker.RuleSpeed, walker.IsGrounded) = (4, false);
        game.Seconds(2);
        Assert.Empty(heard);

        walker.IsGrounded = true;
        // At speed 4 the interval is 0.26, so three steps fit into 0.9 seconds.
        game.Seconds(0.9f);
        Assert.Equal(["Meadow hum", .. Enumerable.Repeat("Meadow step", 3)], heard);

        walker.RuleSpeed = 0;
        game.Seconds(0.5f);
        Assert.DoesNotContain(walker.Object.GetAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void AResetEndsSoundAndEffectAndLeavesNoSourceBehind()
    {
        walker.DesiredSpeed = 2;
        game.Seconds(2);
        var sources = walker.Object.GetAll<AudioSource>().Count;

        walker.Handler.Reset();
        walker.Handler.Init(walker);
        game.Seconds(0.5f);

        // All sources from before the reset must still be there and silent, with none added by the
        // new Init.
        Assert.Equal(sources, walker.Object.GetAll<AudioSource>().Count(source => !source.IsPlaying));
        Assert.Null(Scene.FindByName("Meadow dust"));
    }

    private static SurfaceDataObject Surface(string name, string texture) => new()
    {
        Name = name,
        Textures = { null, new(), new() { Image = new Texture(1, 1) { Name = texture } } },
        Footsteps = { Clips = { Recording.Tone(0.1f, name: $"{name} step") }, Interval = Curve.Linear((0, 0), (2, 0.51f), (4, 0.26f)) },
        Audio = { Enabled = true, Loop = true, Clips = { Recording.Tone(name: $"{name} hum") } },
        Effect = { Enabled = true, ReferenceObject = new SceneObject($"{name} dust") },
    };

    private sealed class Walker : VYNWorldBehaviour, ISurfaceWalker
    {
        private Terrain? terrain;
        private TerrainData? terrainData;

        public SurfaceObject Handler => field ??= new(this) { Enabled = true };
        public bool IsGrounded { get; set; } = true;
        public float DesiredSpeed { get; set; }
        public float? RuleSpeed { get; set; }
        public int Scans { get; private set; }

        public string UpdateGroundTextureName()
        {
            Scans++;
            return SystemTools.GetGroundTextureName(Object.Position, LayerMask.All, ref terrain, ref terrainData, offset: 2);
        }

        protected override void OnFrame()
        {
            // The move comes first, so the handler works with this frame's position.
            Object.Position += Vector3.Right * DesiredSpeed * Time.Delta;
            Handler.Update(this);
        }
    }
}
