/*
 * Checks how the movement planner turns a rule, a target and the ground into a place to head for,
 * a speed, a rotation and finally a position. Each test opens a stage, binds a Stroller from a
 * start to a goal and changes its Planner, Rule or Target before the game runs. Tests that read
 * the plan itself, such as MovePosition or MoveRotation, mostly run a few frames; tests of the
 * outcome run for seconds or until a condition holds. Many numbers rest on the walker's usual
 * speed of 4 units a second and its stopping distance of 2.
 */
namespace Murrel.Creatures.Tests;

public sealed class MovePlannerTests
{
    private static readonly Vector3 FarAhead = new(0, 0, 100);

    [Fact]
    public void A_move_without_a_target_or_a_speed_goes_nowhere_and_a_near_goal_is_crept_up_on()
    {
        using var game = Play.Stage();
        var (idle, lost) = (Stroller.Bound(default, FarAhead), Stroller.Bound(default, FarAhead));
        var near = Stroller.Bound(default, new(0, 0, 0.5f));
        idle.Rule.Move.Enabled = false;
        lost.Goal.SetActive(false);

        game.Frames();

        Assert.Equal((Vector3.Zero, Vector3.Zero), (idle.Position, lost.Position));
        Assert.Null(lost.Planner.CurrentTarget);
        // Half a unit from its goal the walker is down to a sixteenth of its full speed of 4,
        // which is 0.25.
        Assert.Equal(4 * 0.0625f, near.Planner.FinalMoveVelocity.Z, 0.001f);
    }

    [Fact]
    public void The_default_move_cuts_the_way_into_swerving_segments_that_are_kept_until_reached()
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 50));
        walker.Planner.DefaultMove = new() { SegmentLength = 10, DeviationLength = 3, StoppingDistance = 1 };

        game.Seconds(1);
        // The first segment ends 10 along the way and 3 to the side. After a second the walker has
        // covered only about 4, so the same point must still be in force.
        AssertNear(new(3, 0, 10), walker.Planner.MovePosition);
        // On the way the stopping distance of the move applies; once the last segment leads to the
        // target, the target's own takes over.
        Assert.Equal(1, walker.Planner.DesiredStoppingDistance);

        game.Until(() => walker.HasArrived, seconds: 20);
        Assert.Equal(walker.Target.Move.StoppingDistance, walker.Planner.DesiredStoppingDistance);
    }

    /// <summary>
    /// The goal is 6 ahead. Escaping leads to the far side of the walker, 10 of selection range
    /// plus 5 of escape distance from the goal: 6 - 15 = -9. Avoiding steps 3 aside level with the
    /// goal, a detour goes to its own position, and a custom move keeps the goal.
    /// </summary>
    [Theory]
    [InlineData(MoveType.ESCAPE, 0, -9)]
    [InlineData(MoveType.AVOID, 3, 6)]
    [InlineData(MoveType.DETOUR, -8, 2)]
    [InlineData(MoveType.CUSTOM, 0, 6)]
    public void Each_move_type_heads_for_its_own_place(MoveType type, float x, float z)
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 6));
        var move = walker.Rule.Move;
        (move.Type, move.Escape.EscapeDistance, move.Avoid.AvoidDistance, move.Detour.Position) = (type, 5, 3, new(-8, 0, 2));
        walker.Target.Selectors.SelectionRange = 10;

        game.Frames();

        AssertNear(new(x, 0, z), walker.Planner.MovePosition);
    }

    [Fact]
    public void A_detour_is_made_once_and_a_random_walk_keeps_within_its_segment()
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 10));
        (walker.Rule.Move.Type, walker.Rule.Move.Detour.Position) = (MoveType.DETOUR, new(10, 0, 0));
        game.Until(() => walker.Planner.DetourComplete);
        // The detour counts as done at the stopping distance of 2, so at about x = 8 and not at 10
        // itself. The creature then goes on to its goal.
        Assert.InRange(walker.Position.X, 7.9f, 10);
        game.Until(() => walker.HasArrived);

        walker.Goal.Position = FarAhead;
        (walker.Rule.Move.Type, walker.Rule.Move.SegmentLength) = (MoveType.RANDOM, 6);
        // The set holds distinct places only. Fewer than 4 in 10 seconds would mean the walk got
        // stuck on one, more than 60 that it picks a new one without going to the last.
        HashSet<Vector3> places = [];
        game.Stepped += () => places.Add(walker.Planner.MovePosition);
        game.Stepped += () => Assert.InRange(walker.Planner.MovePositionDistance, 0, 6.5f);
        game.Seconds(10);
        Assert.InRange(places.Count, 4, 60);
        // Another move type clears the mark, so a later detour can be made again.
        Assert.False(walker.Planner.DetourComplete);
    }

    /// <summary>
    /// The radius starts at 5 and shifts by 2 a second for 3 seconds. Growing to 11 is cut off at
    /// 8, shrinking to -1 is cut off at 3, and a maximum of 0 sets no limit, so the last orbit
    /// reaches 11 and never completes.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 8, 8, true)]
    [InlineData(-2, 3, 0, 3, true)]
    [InlineData(2, 0, 0, 11, false)]
    public void An_orbit_drifts_to_its_limit_and_starts_over_after_another_move(
        float shift, float min, float max, float radius, bool complete)
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 5));
        // Taken before the orbit begins and read after it, which works because the planner goes on
        // updating this same object.
        var orbit = walker.Planner.CurrentMove;
        walker.Rule.Move.Type = MoveType.ORBIT;
        walker.Rule.Move.Orbit = new() { Radius = 5, RadiusShift = shift, MinDistance = min, MaxDistance = max };

        game.Seconds(3);
        Assert.Equal(radius, Vector3.Distance(walker.Goal.Position, walker.Planner.MovePosition), 0.05f);
        Assert.Equal(complete, orbit.OrbitComplete);

        walker.Rule.Move.Type = MoveType.DEFAULT;
        game.Frames();
        // Leaving the orbit wipes its radius, so that the next one begins at the rule's own radius
        // and not where this one ended.
        Assert.Equal((0, false), (orbit.OrbitRadius, orbit.OrbitComplete));
    }

    [Fact]
    public void Speed_builds_up_by_inertia_varies_with_the_rule_and_may_be_given_in_the_older_form()
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, FarAhead);
        // With both variances at 0.5 the random range shrinks to one value, and each speed becomes
        // exactly 1.5 times the given one.
        walker.Rule.Move.Motion = new() { Inertia = 0.1f, VelocityMinVariance = 0.5f, VelocityMaxVariance = 0.5f };
        walker.Rule.Move.Velocity = new() { Type = VelocityType.ADVANCED, Velocity = new(0, 0, 10), AngularVelocity = 3 };

        game.Frames();
        // The varied speed is 10 * 1.5 = 15, and an inertia of 0.1 lets through a tenth of it at
        // first, 1.5.
        Assert.Equal((1.5f, 3), (walker.Planner.MoveSpeed, walker.Planner.DesiredAngularVelocity.Y));

        game.Seconds(2);
        walker.Rule.Move.Motion.Velocity.Z = 2;
        game.Frames();
        // 2 * 1.5 = 3 is reached at once: inertia delays the gain of speed but not its loss.
        Assert.Equal(3, walker.Planner.MoveSpeed);
    }

    [Theory]
    [InlineData(GroundCheckType.RAYCAST, false, BodyOrientationType.CRAWLER)]
    [InlineData(GroundCheckType.RAYCAST, true, BodyOrientationType.QUADRUPED)]
    [InlineData(GroundCheckType.SAMPLEHEIGHT, false, BodyOrientationType.QUADRUPED)]
    [InlineData(GroundCheckType.SAMPLEHEIGHT, true, BodyOrientationType.CRAWLER)]
    [InlineData(GroundCheckType.RAYCAST, false, BodyOrientationType.BIPED)]
    public void A_body_keeps_to_a_hillside_and_tilts_with_it_unless_it_has_two_legs(
        GroundCheckType check, bool corners, BodyOrientationType type)
    {
        using var game = Play.Stage();
        var hill = AddTerrain(TerrainData.FromHeights(new(64, 32, 64), 33, (_, z) => z / 2));
        // Disabled from the start and checked at the end: whatever the planner does with the
        // creature's own colliders while it probes the ground, it must not switch this one on.
        var spare = new SphereCollider { Enabled = false };
        var walker = Stroller.Bound(hill.GroundAt(new(30, 0, 10)), new(30, 0, 60), new SphereCollider { Radius = 0.2f }, spare);
        walker.Planner.GroundCheck = check;
        walker.Planner.DefaultBody = new() { Type = type, UseAdvanced = corners, Width = 1, Length = 2 };

        game.Seconds(3);

        AssertNear(hill.GroundAt(walker.Position), walker.Position);
        // Two-legged bodies stay upright on the slope; the others take the normal of the ground as
        // their up direction, whether or not the corners are probed.
        AssertNear(type == BodyOrientationType.BIPED ? Vector3.Up : hill.NormalAt(walker.Position), walker.Object.Up, 0.01f);
        Assert.False(spare.Enabled);
    }

    [Fact]
    public void A_glider_climbs_to_its_altitude_and_falls_to_its_base_offset_when_the_glide_ends()
    {
        using var game = Play.Stage();
        AddFloor(2);
        // Starts at the height where it would stand, the floor at 2 plus the base offset of 0.5.
        var walker = Stroller.Bound(new(0, 2.5f, 0), FarAhead);
        (walker.BaseOffset, walker.Planner.GroundCheck) = (0.5f, GroundCheckType.RAYCAST);
        (walker.Rule.Body.Type, walker.Rule.Move.Motion.Velocity.Y) = (BodyOrientationType.GLIDER, 3);
        // An equal minimum and maximum leave one possible altitude. Init comes after the range is
        // set, here and in the other tests.
        walker.Rule.Move.Altitude = new() { Enabled = true, UseAltitudeAboveGround = true, Min = 6, Max = 6 };
        walker.Rule.Move.Altitude.Init();

        game.Seconds(5);
        // Altitude counts from the ground, so 2 + 6 = 8. The climb of 5.5 at 3 a second takes
        // under 2 seconds.
        Assert.Equal(8, walker.Position.Y, 0.2f);
        Assert.Equal((true, false), (walker.Planner.IsGliding, walker.Planner.IsGrounded));

        walker.Rule.Move.Altitude.Enabled = false;
        game.Frames();
        Assert.True(walker.Planner.IsFalling);
        game.Until(() => walker.Planner.IsGrounded, seconds: 1);
        // The fall has to end exactly at the base offset above the floor, not at the floor itself.
        Assert.Equal(2.5f, walker.Position.Y, 0.001f);
    }

    [Fact]
    public void Nothing_glides_or_falls_on_while_the_game_is_paused()
    {
        using var game = Play.Stage();
        AddFloor(0);
        // Both must still be on the move after a second: the glider has then climbed about 3 of
        // its 30, and the faller has thousands of units left.
        var (glider, faller) = (Stroller.Bound(default, FarAhead), Stroller.Bound(new(10, 5000, 0), FarAhead));
        (glider.Planner.GroundCheck, faller.Planner.GroundCheck) = (GroundCheckType.RAYCAST, GroundCheckType.RAYCAST);
        glider.Rule.Move.Motion.Velocity.Y = 3;
        glider.Rule.Move.Altitude = new() { Enabled = true, Min = 30, Max = 30 };
        glider.Rule.Move.Altitude.Init();
        game.Seconds(1);
        Assert.True(glider.Planner.IsGliding && faller.Planner.IsFalling);

        var heights = (glider.Position.Y, faller.Position.Y);
        game.Pause();
        // Compared without tolerance, as even one step of gliding or falling during the pause
        // would show.
        Assert.Equal(heights, (glider.Position.Y, faller.Position.Y));

        // Shows that the pause only held the movement back and did not end it.
        game.Frames();
        Assert.True(glider.Position.Y > heights.Item1 && faller.Position.Y < heights.Item2);
    }

    [Fact]
    public void The_step_is_left_to_root_motion_only_when_planner_rule_and_animator_all_agree()
    {
        using var game = Play.Stage();
        var animator = new Animator { ApplyRootMotion = true };
        var walker = Stroller.Bound(default, FarAhead, animator);
        walker.Planner.IgnoreRootMotion = false;
        walker.Rule.Animation = new() { Enabled = true, InterfaceType = AnimationInterfaceType.STATE_MACHINE };
        walker.Rule.Animation.Animator.ApplyRootMotion = true;

        game.Seconds(1);
        // The planner hands the step over and this animator moves nothing by itself, so the walker
        // stays where it is.
        Assert.Equal(Vector3.Zero, walker.Position);

        // Withdrawing one of the three consents is enough for the planner to take its own steps
        // again, 4 units in a second.
        animator.ApplyRootMotion = false;
        game.Seconds(1);
        AssertNear(new(0, 0, 4), walker.Position);
    }

    [Fact]
    public void A_goal_beyond_the_edge_of_the_world_sends_the_creature_home()
    {
        using var game = Play.Stage();
        AddFloor(0);
        var walker = Stroller.Bound(default, new(0, 0, 500));
        (walker.Planner.GroundCheck, walker.Planner.AllowOutOfArea, walker.Home) = (GroundCheckType.RAYCAST, false, new());
        walker.Home.SetTargetByGameObject(Scene.Add("Home", new(-20, 0, 0)));

        // No ground lies under a goal 500 away, so with AllowOutOfArea off the planner must drop
        // it and head for Home.
        game.Frames();

        AssertNear(new(-20, 0, 0), walker.Planner.MovePosition);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(1.5f, true)]
    public void Rays_that_long_found_no_ground_still_start_below_a_roof_and_start_afresh_after_a_reset(float roofUnderside, bool reset)
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 20));
        walker.Planner.GroundCheck = GroundCheckType.RAYCAST;
        // Lets the ground rays miss for 2 seconds before there is any floor, which is the state
        // the test is about.
        game.Seconds(2);
        if (reset)
            walker.Planner.Reset();

        AddFloor(0);
        // The slab is 0.5 thick, so adding 0.25 to its centre puts the underside exactly at the
        // given height.
        Scene.Add("Roof", new(0, roofUnderside + 0.25f, 0)).With(new BoxCollider { Size = new(200, 0.5f, 200) });
        game.Seconds(1);

        // A ray that started above the roof would take its top, at 3.5 or 2, for the ground. The
        // lower roof is cleared only by rays that start afresh after the reset.
        Assert.Equal((0, 0), (walker.Planner.GroundLevel, walker.Position.Y));
    }

    [Theory]
    [InlineData(MotionControlType.INTERNAL, false)]
    [InlineData(MotionControlType.RIGIDBODY, false)]
    [InlineData(MotionControlType.RIGIDBODY, true)]
    [InlineData(MotionControlType.CHARACTERCONTROLLER, false)]
    [InlineData(MotionControlType.NAVMESHAGENT, false)]
    public void A_driver_follows_the_ground_waits_out_a_pause_and_survives_standing_on_its_goal(MotionControlType driver, bool kinematic)
    {
        using var game = Play.Stage();
        var hill = AddTerrain(TerrainData.FromHeights(new(32, 8, 32), 33, (_, z) => z / 8));
        Scene.Add("Surface").Add(new NavigationSurface { Area = new(new(0, -1, 0), new(32, 10, 32)) });
        // Each driver gets the component it moves; INTERNAL needs none. The kinematic flag matters
        // to the rigid body alone.
        var walker = Stroller.Bound(hill.GroundAt(new(16, 0, 4)), hill.GroundAt(new(20, 0, 24)), driver switch
        {
            MotionControlType.RIGIDBODY => [new RigidBody { IsKinematic = kinematic, UseGravity = false }],
            MotionControlType.CHARACTERCONTROLLER => [new CharacterController { Center = Vector3.Up }],
            MotionControlType.NAVMESHAGENT => [new NavigationAgent()],
            _ => [],
        });
        (walker.Planner.MotionControl, walker.Planner.GroundCheck) = (driver, GroundCheckType.RAYCAST);

        game.Seconds(1);
        var before = walker.Position;
        game.Pause();
        // A small tolerance is left here, unlike in the pause test above, since a driver's
        // component takes part in the movement.
        AssertNear(before, walker.Position, 0.1f);
        game.Until(() => walker.HasArrived);
        AssertNear(hill.GroundAt(walker.Position), walker.Position, 0.2f);

        walker.Rule.Move.Motion.UseAutomaticAngularVelocity = true;
        // Puts the target on the walker itself at every step, so distance and direction are zero.
        // Normalising or dividing by them unguarded would give NaN in the position, the facing or
        // the automatic turning speed.
        game.Stepped += () => walker.Target.SetTargetMovePosition(walker.Position);
        game.Frames(5);
        Assert.True(walker.Position.IsFinite() && walker.Object.Forward.IsFinite() && walker.Planner.FinalAngularVelocity.IsFinite());
    }

    [Theory]
    [InlineData(MotionControlType.NAVMESHAGENT)]
    [InlineData(MotionControlType.RIGIDBODY)]
    [InlineData(MotionControlType.CHARACTERCONTROLLER)]
    [InlineData(MotionControlType.CUSTOM)]
    public void A_driver_without_its_component_leaves_the_move_to_the_creatures_own_step(MotionControlType driver)
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, FarAhead);
        walker.Planner.MotionControl = driver;

        game.Seconds(1);

        // The same 4 units in a second as a walker without any driver: a missing component must
        // neither stop the creature nor fail.
        AssertNear(new(0, 0, 4), walker.Position, 0.1f);
    }

    [Fact]
    public void A_jump_peaks_halfway_and_lands_however_small_the_stopping_distance_is()
    {
        using var game = Play.Stage();
        // The islands reach from -6 to 6 and from 14 to 26 along z, with their tops at height 0.
        // Only the link from 5 to 15 crosses the gap.
        foreach (var z in (float[])[0, 20])
            Scene.Add("Island", new(0, -0.5f, z)).Add(new BoxCollider { Size = new(12, 1, 12) });
        Scene.Add("Surface").With(
            new NavigationLink { From = new(0, 0, 5), To = new(0, 0, 15) },
            new NavigationSurface { Area = Bounds.Around(default, new(16, 8, 60)) });
        // The agent is told not to cross links itself, which leaves the jump to the planner.
        var walker = Stroller.Bound(default, new(0, 0, 22), new NavigationAgent { TraversesLinks = false });
        (walker.Planner.MotionControl, walker.Target.Move.StoppingDistance) = (MotionControlType.NAVMESHAGENT, 0.01f);

        game.Until(() => walker.Planner.IsJumping).Seconds(1);
        // One second into the jump the walker is halfway along the link, at z = 10, and 4 up. The
        // other half takes about as long, so the 1.1 seconds below reach just past the landing.
        AssertNear(new(0, 4, 10), walker.Position, 0.5f);

        game.Seconds(1.1f);
        Assert.False(walker.Planner.IsJumping);
        game.Until(() => walker.Position.Z > 21);
    }

    [Fact]
    public void A_restricted_stopping_zone_keeps_the_creature_on_its_edge()
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(0, 0, 6));
        walker.Target.Move.StoppingDistanceZoneRestricted = true;

        game.Seconds(3);

        // The goal at 6 less the stopping distance of 2 gives 4. Three seconds would be ample to
        // walk on to the goal itself.
        AssertNear(new(0, 0, 4), walker.Position, 0.1f);
    }

    [Theory]
    [InlineData(10, -15)]
    [InlineData(-10, 15)]
    public void A_glider_leans_into_its_turn_and_noses_up_toward_its_altitude(float side, float roll)
    {
        using var game = Play.Stage();
        var walker = Stroller.Bound(default, new(side, 0, 0));
        walker.Planner.DefaultBody = new() { Type = BodyOrientationType.GLIDER, UseRollAngle = true, UsePitch = true };
        walker.Rule.Move.Altitude = new() { Enabled = true, Min = 10, Max = 10 };
        walker.Rule.Move.Altitude.Init();

        game.Frames();

        // The wanted rotation is read, not the body's own, so there is no need to wait until the
        // turn is finished.
        var wanted = walker.Planner.MoveRotation.EulerAngles;
        // A nose-up pitch is negative. SignedAngle maps an angle such as 330 to -30, so that both
        // signs of pitch and roll can be compared directly.
        Assert.Equal(-30, MathTools.SignedAngle(wanted.X), 0.1f);
        Assert.Equal(roll, MathTools.SignedAngle(wanted.Z), 0.1f);
    }

    [Fact]
    public void An_agents_goal_off_the_surface_is_moved_onto_it()
    {
        using var game = Play.Stage();
        AddFloor(0);
        Scene.Add("Surface").Add(new NavigationSurface { Area = Bounds.Around(default, new(20, 4, 20)) });
        var walker = Stroller.Bound(default, new(0, 0, 13), new NavigationAgent());
        (walker.Planner.MotionControl, walker.Planner.UseNavMeshSamplePosition) = (MotionControlType.NAVMESHAGENT, true);

        game.Frames(3);

        // The surface ends at z = 10 and the goal lies 3 beyond it, so the nearest point an agent
        // can be sent to is at or a little inside that edge.
        Assert.InRange(walker.Planner.MovePosition.Z, 8, 10);
    }
}
