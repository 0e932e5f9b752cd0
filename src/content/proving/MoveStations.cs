/*
 * Lays out stations that test how a creature is moved: the same obstacle course once for each
 * motion driver, a moat to be jumped and a wall to get stuck at. The stations are built from
 * delegates, which add obstacles to the stage and then call one shared method that creates the
 * runner and fits the components its driver needs. The hollows are part of the terrain data, while
 * water and walls are objects placed on it. The layout constants feed both, so terrain and objects
 * move together.
 */
namespace Murrel.Content.Proving;

/// <summary>The stations of locomotion: one obstacle course for each driver, a jump, and a dead end.</summary>
public static class MoveStations
{
    public const string Runner = "Runner", Stuck = "STUCK";

    private const float PondRadius = 2.2f, PitRadius = 2.2f, IslandRadius = 4, MoatWidth = 5;
    private const float WaterLevel = -0.22f;
    private const float VergeWidth = 1.3f, VergeDepth = 0.2f;

    public static readonly Vector3 Start = new(-19, 0, 0), Finish = new(19, 0, 0);

    /// <summary>
    /// Static initialisers run from top to bottom. The lands must stay above the stations that read
    /// them, or those would be given null.
    /// </summary>
    private static readonly Vector3 WallFoot = new(-10, 0, 0), Pond = new(-0.5f, 0, 0.5f), Pit = new(10, 0, -0.5f), Island = new(4, 0, 0);

    private static readonly ProvingAnimal Athlete = new(Runner, Species.Morvatel, Height: 2.6f, WalkSpeed: 1.5f, RunSpeed: 4);

    /// <summary>
    /// The two hollows can simply be added up, because they never overlap: each ends 2.2 + 1.3 =
    /// 3.5 from its centre, and the centres are over 10 apart.
    /// </summary>
    private static readonly Asset<TerrainData> CourseLand = Grounds.Dug(place =>
        Hollow(Vector2.Distance(place, Pond.XZ) - PondRadius, depth: 1) + Hollow(Vector2.Distance(place, Pit.XZ) - PitRadius, depth: 5));

    /// <summary>
    /// The moat is a ring whose middle lies 4 + 2.5 = 6.5 from the island's centre. It is 3 deep
    /// within 1.25 of that line and rises to level ground at 2.5, which puts its banks at 4 and 9.
    /// </summary>
    private static readonly Asset<TerrainData> MoatLand = Grounds.Dug(place =>
        3 * Maths.SmoothRamp(MoatWidth / 2, MoatWidth / 4, MathF.Abs(Vector2.Distance(place, Island.XZ) - IslandRadius - MoatWidth / 2)));

    /// <summary>In the order of <see cref="MotionControlType"/>.</summary>
    public static IReadOnlyList<Station> Courses { get; } =
    [
        Course("Own step", MotionControlType.INTERNAL),
        Course("Navigation agent", MotionControlType.NAVMESHAGENT),
        Course("Rigid body", MotionControlType.RIGIDBODY),
        Course("Character controller", MotionControlType.CHARACTERCONTROLLER),
        Course("Custom driver", MotionControlType.CUSTOM),
    ];

    public static Station Link { get; } =
        new("Link", "An agent jumps the moat, which it cannot walk", AddLink) { Land = MoatLand, Reach = 15 };

    public static Station DeadEnd { get; } =
        new("Deadlock", "It runs blindly at a wall, and notices that it is stuck", AddDeadEnd) { Reach = 9 };

    public static IEnumerable<Asset> Assets => Athlete.Kit.Assets;

    private static Station Course(string name, MotionControlType driver) =>
        new(name, "Round the wall, clear of the water and the cliff", site => AddCourse(site.Stage, driver)) { Land = CourseLand };

    private static void AddCourse(Stage stage, MotionControlType driver)
    {
        Apparatus.AddWall(stage, WallFoot);
        // The sheet is 6.4 wide and the pond only 4.4, but it lies at -0.22, under the meadow. The
        // verge sinks to no more than 0.2, so water shows only inside the rim.
        AddWater(stage, Pond with { Y = WaterLevel }, 2 * PondRadius + 2);
        var runner = AddRunner(stage, driver, Start).Tours(stage, Modes.Run, Start, Finish);

        // An agent's path leads round everything already.
        if (driver == MotionControlType.NAVMESHAGENT)
            return;
        // The other drivers have no path and must feel their way. The verge falls 0.2 over 1.3, a
        // slope of nearly 9 degrees, so the limit of 5 makes the runner turn away before the real
        // drop.
        runner.WalksOn(Grounds.Ground).Avoids(Grounds.Obstacle, lookAhead: 5);
        (runner.Move.GroundAvoidance.ScanningRange, runner.Move.GroundAvoidance.MaxSurfaceSlopeAngle) = (2.5f, 5);
    }

    private static void AddLink(Site site)
    {
        var stage = site.Stage;
        var start = new Vector3(-13, 0, 0);
        AddWater(stage, Island with { Y = -1 }, 2 * (IslandRadius + MoatWidth));
        // Both ends of the link stand 1.5 back from the banks, at 2.5 and 10.5 from the centre.
        // That is more than the agent's radius of 0.8, by which the walkable surface shrinks from
        // an edge.
        var (inner, outer) = (IslandRadius - 1.5f, IslandRadius + MoatWidth + 1.5f);
        stage.Add(new NavigationLink { From = Island + Vector3.Left * outer, To = Island + Vector3.Left * inner });

        var jumper = AddRunner(stage, MotionControlType.NAVMESHAGENT, start);
        // With this off, the agent does not cross the link by itself, which leaves the crossing to
        // the creature and its jump mode. The agent exists only because AddRunner has just added
        // it.
        jumper.Object.Require<NavigationAgent>().TraversesLinks = false;
        jumper.Mode(Modes.Jump).Plays(Athlete.Kit.Clip(Moves.Cheer));
        jumper.Tours(stage, Modes.Run, start, Island + Vector3.Right * 2);
    }

    /// <summary>
    /// The wall at x = 2 stands between the start at -7 and the home at 7, and the runner is given
    /// no avoidance, so it is bound to run into it.
    /// </summary>
    private static void AddDeadEnd(Site site)
    {
        var stage = site.Stage;
        Apparatus.AddWall(stage, new(2, 0, 0));
        var runner = AddRunner(stage, MotionControlType.CHARACTERCONTROLLER, new(-7, 0, 0));
        runner.LivesAt(stage.Add(Apparatus.Flag.At(new(7, 0, 0))));
        runner.Mode(Stuck).Plays(Athlete.Kit.Clip(Moves.Dizzy)).Holds(3);
        runner.Move.Deadlock = new() { Enabled = true, Action = DeadlockActionType.BEHAVIOUR, Behaviour = Stuck };
    }

    /// <summary>
    /// Fits what the chosen driver needs to the capsule that every proving animal has. INTERNAL
    /// matches no branch and gets no extra component.
    /// </summary>
    private static CreatureSetup AddRunner(Stage stage, MotionControlType driver, Vector3 position)
    {
        var runner = Athlete.Enters(stage, position);
        var capsule = runner.Object.Require<CapsuleCollider>();
        runner.Move.MotionControl = driver;
        if (driver == MotionControlType.NAVMESHAGENT)
        {
            Grounds.AddNavigation(stage);
            runner.Object.Add<NavigationAgent>();
        }
        else if (driver == MotionControlType.RIGIDBODY)
        {
            // Frozen rotation keeps physics from toppling the body, and the slippery material
            // keeps it from catching on what it brushes against.
            runner.Object.Add(new RigidBody { Mass = 80, Constraints = BodyConstraints.FreezeRotation });
            capsule.Material = PhysicsMaterial.Slippery;
        }
        else if (driver == MotionControlType.CHARACTERCONTROLLER)
        {
            // The controller takes its measures from the capsule, so it has to be made before the
            // capsule is destroyed. Leaving both would give the runner two colliders in one place.
            runner.Object.Add(new CharacterController { Center = capsule.Center, Radius = capsule.Radius, Height = capsule.Height });
            capsule.DestroyNow();
        }
        else if (driver == MotionControlType.CUSTOM)
        {
            runner.Object.Add<BoundingDriver>();
        }

        return runner;
    }

    /// <summary>The ground scan probes single points and so cuts corners a little; a shelving verge warns it in time.</summary>
    private static float Hollow(float fromEdge, float depth) =>
        VergeDepth * Maths.InverseLerp(VergeWidth, 0, fromEdge) + depth * Maths.SmoothRamp(0, -1, fromEdge);

    /// <summary>
    /// The water layer is neither in the navigation mask nor among the layers that runners avoid.
    /// It is the shape of the ground that keeps them out, not this sheet.
    /// </summary>
    private static void AddWater(Stage stage, Vector3 level, float width)
    {
        var water = stage.Add(new SceneObject("Water") { Position = level, LocalScale = new(width, 0.02f, width), Layer = Layers.Water });
        water.With(new BoxCollider(), new MeshRenderer(Primitives.Cube, new WaterMaterial()) { CastsShadows = false });
    }
}
