/*
 * Checks path finding, steering, links and sampling on walkable surfaces. A test builds its ground
 * and obstacles, then calls Agent, which adds a surface over them and an agent upon it.
 * SetDestination starts a walk, and the stage is stepped until the agent arrives, reaches a link
 * or runs out of path. Handlers on Stepped check or steer the agent on every frame in between.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class NavigationTests
{
    private static readonly Vector3 Goal = new(0.3f, 0, 8.1f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_rounds_a_wall_by_few_corners_without_touching_it(bool drivenByAnimation)
    {
        using var game = Play.Stage();
        Floor();
        var wall = Box(new(0, 1.5f, 0), new(10, 3, 1));
        var agent = Agent(new(0, 0, -8));

        agent.SetDestination(Goal);
        // The path is there as soon as SetDestination returns; no frame has run yet.
        Assert.Equal((PathStatus.Complete, false), (agent.PathStatus, agent.IsPathPending));
        Assert.InRange(agent.PathCorners.Length, 2, 4);
        // A line hugging the wall's right end would measure 9.01 + 1 + 8.94 = 18.95, so 19 leaves
        // hardly any slack below while 21.5 rules out a detour.
        Assert.InRange(agent.RemainingDistance, 19, 21.5f);
        game.Stepped += () =>
        {
            Assert.True(wall.Bounds.DistanceTo(agent.Object.Position) > 0.2f);
            // In this case the test hands the wanted velocity back each frame, as an animation
            // would, and the arrival is allowed to be less exact.
            if (drivenByAnimation)
                agent.Velocity = agent.DesiredVelocity;
        };
        game.Until(() => agent.RemainingDistance == 0);

        AssertNear(Goal, agent.Object.Position, drivenByAnimation ? 0.05f : 0.001f);
        Assert.True(agent.Object.Forward.Z > 0.5f);
    }

    [Fact]
    public void A_chased_target_is_followed_over_hills_and_round_rocks_to_the_stopping_distance()
    {
        using var game = Play.Stage();
        var land = Land(Hills);
        // The remainder keeps the sign of x, so the seven rocks stand at z 0, -2, -1, 0, 1, 2 and
        // 0, on both sides of the straight way.
        for (var x = -12; x <= 12; x += 4)
            Put(new SphereCollider { Radius = 1.2f }, land.GroundAt(new(x, 0, x % 3)));
        var agent = Agent(land.GroundAt(new(-18, 0, 0)));
        agent.StoppingDistance = 2;

        game.Stepped += () =>
        {
            // The target sways for 8 seconds and then stands still, which leaves 6 seconds to
            // close up to the stopping distance. A new destination on every frame must not stall
            // the agent.
            agent.SetDestination(land.GroundAt(new(17, 0, MathF.Sin(MathF.Min(Time.Now, 8)))));
            Assert.Equal(land.SampleHeight(agent.Object.Position), agent.Object.Position.Y, 0.01f);
        };
        game.Seconds(14);

        Assert.Equal(2, (agent.Destination - agent.Object.Position).Flat.Length(), 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chasm_gives_a_partial_path_until_a_link_spans_it(bool traversesByItself)
    {
        using var game = Play.Stage();
        // The two floors end at z -2 and 2, leaving a gap of 4. The partial path leads to the near
        // edge, which is where the agent stops.
        Box(new(0, -0.5f, -6), new(20, 1, 8));
        Box(new(0, -0.5f, 6), new(20, 1, 8));
        var agent = Agent(new(0, 0, -8));
        agent.TraversesLinks = traversesByItself;
        agent.SetDestination(Goal);
        game.Until(() => !agent.HasPath);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.Equal(-2, agent.Object.Position.Z, 0.1f);

        // The link's ends are relative to its object, so it runs from (6, 0, -2.5) to (6, 0, 2.5).
        // The destination is set again because the agent has already used up its partial path.
        Put(new NavigationLink { From = new(0, 0, -2.5f), To = new(0, 0, 2.5f) }, new(6, 0, 0));
        agent.SetDestination(Goal);
        game.Until(() => agent.IsOnLink);
        AssertNear(new(6, 0, 2.5f), agent.LinkEnd, 0.5f);
        game.Seconds(2);
        // An agent that doesn't cross by itself waits on the link until CompleteLink. For the
        // other that call comes after the crossing and must do no harm.
        Assert.Equal(traversesByItself, !agent.IsOnLink);
        agent.CompleteLink();
        game.Until(() => !agent.HasPath);

        AssertNear(Goal, agent.Object.Position);
    }

    [Fact]
    public void Sampling_finds_the_nearest_floor_of_several_and_nothing_out_of_reach()
    {
        using var game = Play.Stage();
        Floor();
        Box(new(0, 5, 0), new(6, 0.4f, 6), "Bridge");
        // The scaled cube covers x 7 to 13. A point at x 9 lies inside it, and the nearest floor
        // with room for an agent is at about 6.5, so a reach of 1 fails and a reach of 4 succeeds.
        Put(new MeshCollider { Mesh = Primitives.Cube }, new(10, 4, 0)).Object.LocalScale = new(6, 9, 6);
        // The surface spans 20 to each side of the origin, so an agent at x 50 stands off it.
        var agent = Agent(new(50, 0, 0));

        Assert.True(Navigation.Sample(new(1, 4.5f, 1), out var onBridge, 1));
        AssertNear(new(1, 5.2f, 1), onBridge);
        Assert.True(Navigation.Sample(new(1, 0.5f, 1), out var underBridge, 1));
        AssertNear(new(1, 0, 1), underBridge);
        Assert.False(Navigation.Sample(new(9, 0, 0), out _, 1));
        Assert.True(Navigation.Sample(new(9, 0, 0), out var outside, 4));
        AssertNear(new(6.5f, 0, 0), outside, 0.3f);
        agent.SetDestination(Goal);
        Assert.Equal((false, PathStatus.Invalid), (agent.IsOnSurface, agent.PathStatus));
    }

    private static NavigationAgent Agent(Vector3 position)
    {
        Put(new NavigationSurface { Area = Bounds.Around(Vector3.Zero, new(40)) }, Vector3.Zero);
        var agent = Put(new NavigationAgent(), position);
        // The agent carries a collider of its own, which must not count as an obstacle to its own
        // path.
        agent.Object.Add<CapsuleCollider>();
        return agent;
    }
}
