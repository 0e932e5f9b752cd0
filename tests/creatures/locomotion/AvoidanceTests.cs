/*
 * Checks how a walking creature deals with walls, water, steep ground, other bodies and getting
 * stuck. Each test opens a stage before it adds anything to the static Scene. Some tests then call
 * a scanner or detector directly with a bare walker; the others bind a Stroller, set up its
 * Planner, let the game run and read positions and flags afterwards. Handlers on Stepped collect
 * what happens between the first step and the last.
 */
namespace Murrel.Creatures.Tests;

public sealed class AvoidanceTests
{
    /// <summary>
    /// Layer index shared by AddObstacle, the masks handed to the scanners and the layer Scanning
    /// registers. All of them must agree, or the obstacles go unseen.
    /// </summary>
    private const int Obstacles = 9;

    private static readonly Vector3 Ahead = new(0, 0, 30);

    /// <summary>
    /// The three boxes span heights 0 to 0.9, 1.5 to 2.5 and 0 to 3, so the first can be stepped
    /// over, the second leaves room beneath and the third blocks the way.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.45f, ObstacleAvoidanceActionType.CrossOver)]
    [InlineData(1, 2, ObstacleAvoidanceActionType.CrossBelow)]
    [InlineData(3, 1.5f, ObstacleAvoidanceActionType.None)]
    public void What_is_low_is_vaulted_what_is_high_is_ducked_and_a_wall_is_gone_round(
        float height, float centre, ObstacleAvoidanceActionType expected)
    {
        using var game = Play.Stage();
        AddFloor(0);
        AddObstacle(new(0, centre, 10), new(6, height, 0.5f));
        var walker = Scanning(Stroller.Bound(default, Ahead));
        walker.Planner.ObstacleAvoidance.UseOvercomeObstacles = true;
        var (action, swerve) = (ObstacleAvoidanceActionType.None, 0f);
        // The flags are or-ed over all steps, so an action that lasts a single step still counts,
        // and one stray action of another kind breaks the equality below.
        game.Stepped += () => action |= walker.Planner.ObstacleAvoidance.ActionType;
        game.Stepped += () => swerve = MathF.Max(swerve, MathF.Abs(walker.Position.X));

        game.Until(() => walker.HasArrived, seconds: 15);

        Assert.Equal(expected, action);
        // The box reaches 3 to either side of the path. Only a walker that went round it gets more
        // than 2.9 away from x = 0.
        Assert.Equal(expected == ObstacleAvoidanceActionType.None, swerve > 2.9f);
    }

    [Fact]
    public void Either_side_of_a_wall_may_be_chosen_and_is_then_kept()
    {
        using var game = Play.Stage();
        AddObstacle(new(0, 1.5f, 10), new(6, 3, 0.5f));
        var walker = Scene.Add("Walker");

        // Each scanner scans five times and adds up the signs of the sideways direction, so only
        // one that keeps its side gives 5 or -5; a single change would give 3 or -3. The query is
        // lazy and makes its scanners while it runs, so it must be enumerated just once.
        var sides = Enumerable.Range(0, 20).Select(_ => new ObstacleAvoidanceObject())
            .Select(scan => Enumerable.Range(0, 5).Sum(_ => MathF.Sign(scan.Scan(walker, LayerMask.Of(Obstacles), Ahead, 2, 4).X)));

        // Both sides have to turn up among the 20 scanners. If they are equally likely, all 20
        // agree about once in 500,000 runs.
        Assert.Equal([-5, 5], sides.Distinct().Order());
    }

    /// <summary>
    /// An angle of zero or below would never carry a sweep round the circle, yet the scan has to
    /// return, and with the goal unchanged.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-10)]
    public void A_creature_that_is_shut_in_gives_up_looking_whatever_its_scanning_angle(int angle)
    {
        using var game = Play.Stage();
        AddFloor(0).Layer = Layers.Water;
        // For Forward this gives a wall of size (9, 9, 1) centred 2 ahead. The four walls overlap
        // at the corners and leave no gap.
        foreach (var side in (Vector3[])[Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right])
            AddObstacle(side * 2, new Vector3(9) - Vector3.Abs(side) * 8);
        var (walker, water) = (Scene.Add("Walker"), LayerMask.Of(Layers.Water));

        Assert.Equal(Ahead, new ObstacleAvoidanceObject { ScanningAngle = angle }.Scan(walker, LayerMask.Of(Obstacles), Ahead, 2, 4));
        Assert.Equal(Ahead, new GroundAvoidanceObject { ScanningAngle = angle, AvoidWater = true }.Scan(walker, water, water, Ahead, 1));
    }

    [Theory]
    [InlineData(Layers.Water, 0.1f, true)]
    [InlineData(Layers.Default, 4, true)]
    [InlineData(Layers.Default, 1, false)]
    public void Level_ground_ahead_is_turned_from_when_it_is_water_or_too_far_up(int layer, float height, bool turns)
    {
        using var game = Play.Stage();
        AddFloor(0);
        // The patch covers x from -5 to 1 and z from 2 to 8, and its top lies at the given height.
        // It blocks the straight path but ends only 1 to the right of it.
        Scene.Add("Patch", new(-2, 0, 5)).With(new BoxCollider { Size = new(6, 2 * height, 6) }).Layer = layer;
        var (walker, scan) = (Scene.Add("Walker"), new GroundAvoidanceObject { AvoidWater = true, UseSlopeLimits = true });

        var way = scan.Scan(walker, LayerMask.All, LayerMask.Of(Layers.Water), Ahead, 0.5f);
        // Five units at 20 degrees lead 5 * sin(20°) = 1.7 sideways, just past the edge of the
        // patch at x = 1.
        AssertNear(turns ? Vector3.FromHeading(20) * 5 : Ahead, way);

        // Turning the walker round must not change the answer, since the way depends on the goal
        // and not on where the walker faces.
        walker.Forward = Vector3.Back;
        Assert.Equal(way, scan.Scan(walker, LayerMask.All, LayerMask.Of(Layers.Water), Ahead, 0.5f));
    }

    [Fact]
    public void A_creature_slips_down_ground_that_is_too_steep()
    {
        using var game = Play.Stage();
        // The ground rises 1.5 for each unit of x, a slope of about 56 degrees.
        var cliff = AddTerrain(TerrainData.FromHeights(new(32, 64, 32), 33, (x, _) => x * 1.5f));
        var walker = Scanning(Stroller.Bound(cliff.GroundAt(new(20, 0, 16)), Ahead));
        // With its own move off, slipping is the only thing that can shift the walker.
        walker.Rule.Move.Enabled = false;
        walker.Planner.GroundAvoidance = new() { UseSlopeLimits = true, UseSlipping = true };

        game.Seconds(1);

        // One second of slipping at 9.8 times the sideways part of the normal, about -0.83, takes
        // the walker from x = 20 to about 11.8.
        Assert.Equal(20 + 9.8f * cliff.NormalAt(walker.Position).X, walker.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(OverlapType.SPHERE, false)]
    [InlineData(OverlapType.BOX, false)]
    [InlineData(OverlapType.CAPSULE, true)]
    public void Another_body_holds_a_creature_back_unless_it_may_sidestep(OverlapType shape, bool avoids)
    {
        using var game = Play.Stage();
        AddObstacle(new(0.2f, 0, 6), Vector3.One);
        var walker = Stroller.Bound(default, Ahead, new SphereCollider());
        walker.Planner.OverlapPrevention = new() { OverlapPreventionType = shape, Radius = 0.5f, End = Vector3.Up, UseAvoiding = avoids };

        game.Seconds(6);

        Assert.Equal(!avoids, walker.Planner.IsStopped);
        // The near face of the box is at z = 5.5, so a body of radius 0.5 is held at 5. One that
        // sidesteps gets past the box, but at 4 units a second no further than 24 in 6 seconds.
        Assert.InRange(walker.Position.Z, avoids ? 10 : 4.9f, avoids ? 24 : 5.01f);
    }

    /// <summary>
    /// The walker is switched off, moved 100 units and switched on beside a second obstacle. A
    /// place remembered from before must not be used to resolve the new contact.
    /// </summary>
    [Fact]
    public void A_contact_does_not_throw_a_creature_back_to_where_it_was_before_it_appeared()
    {
        using var game = Play.Stage();
        Vector3 first = new(50, 0, 0), second = new(-50, 0, 0);
        AddObstacle(first + Vector3.Forward, Vector3.One);
        AddObstacle(second + Vector3.Forward, Vector3.One);
        var walker = Stroller.Bound(first, Ahead);
        walker.Planner.OverlapPrevention.OverlapPreventionType = OverlapType.SPHERE;
        game.Frames();
        AssertNear(first, walker.Position, 0.1f);

        walker.Object.SetActive(false);
        game.Frames(3);
        walker.Object.Position = second;
        walker.Object.SetActive(true);
        game.Frames();
        AssertNear(second, walker.Position, 0.1f);
    }

    [Theory]
    [InlineData(0, 2.2f)]
    [InlineData(0.5f, 5.2f)]
    [InlineData(3, null)]
    public void Getting_nowhere_or_next_to_nowhere_is_a_deadlock(float progress, float? verdictAt)
    {
        using var game = Play.Stage();
        var (walker, detector) = (Scene.Add("Walker", Vector3.One), new MoveDeadlockObject { Enabled = true });
        var (start, stuckAt) = (Time.Now, (float?)null);
        game.Stepped += () =>
        {
            walker.Position += Vector3.Forward * progress * Time.Delta;
            if (detector.Check(walker, Vector3.Forward))
                stuckAt ??= MathF.Round(Time.Now - start, 1);
        };

        // The pause falls into the few frames of grace, which it must not use up.
        game.Seconds(2.05f).Pause().Seconds(6);

        Assert.Equal(verdictAt, stuckAt);
        detector.Reset(walker);
        Assert.False(detector.Deadlocked);
        game.Seconds(2.05f);
        // The reset starts the count afresh. 2.05 seconds are enough to flag a walker that stands
        // still, but not one creeping at 0.5 a second, which took about 5 the first time.
        Assert.Equal(progress == 0, detector.Deadlocked);
    }

    [Fact]
    public void Scanning_ground_and_obstacles_allocates_nothing()
    {
        using var game = Play.Stage();
        AddFloor(0);
        AddObstacle(new(0, 1.5f, 20), new(6, 3, 0.5f));
        var walker = Scanning(Stroller.Bound(default, Ahead));
        walker.Planner.GroundAvoidance.UseSlopeLimits = walker.Planner.Deadlock.Enabled = true;
        walker.Planner.OverlapPrevention.OverlapPreventionType = OverlapType.SPHERE;
        walker.Planner.DefaultBody = new() { Type = BodyOrientationType.QUADRUPED, UseAdvanced = true };
        // Running first lets one-time allocations happen before the count is taken. The walker is
        // then about 8 along, so it meets the wall at z = 20 within the measured 4 seconds.
        game.Seconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Seconds(4);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_standing_creature_is_pushed_clear_of_what_comes_too_close()
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, Ahead);
        walker.Rule.Move.Enabled = false;
        walker.Planner.OverlapPrevention.OverlapPreventionType = OverlapType.SPHERE;
        game.Frames();

        // Added only after the walker has stood free for a while, so the contact comes to it and
        // not the other way round.
        AddObstacle(new(2, 0, 0), Vector3.One);
        game.Frames(3);

        // The near face of the box is at x = 1.5, and the walker ends 2 away from it, at -0.5.
        AssertNear(new(-0.5f, 0, 0), walker.Position);
    }

    /// <summary>
    /// Changes the given walker and returns the same one, so that the call can wrap Stroller.Bound.
    /// Without the registered layer the obstacle check would not look for what AddObstacle places.
    /// </summary>
    private static Stroller Scanning(Stroller walker)
    {
        (walker.Planner.GroundCheck, walker.Planner.ObstacleCheck) = (GroundCheckType.RAYCAST, ObstacleCheckType.BASIC);
        walker.Planner.ObstacleLayer.SetDefaultLayerMaskByIndex(Obstacles);
        return walker;
    }

    private static void AddObstacle(Vector3 centre, Vector3 size) =>
        Scene.Add(new SceneObject("Obstacle") { Position = centre, Layer = Obstacles }.With(new BoxCollider { Size = size }));
}
