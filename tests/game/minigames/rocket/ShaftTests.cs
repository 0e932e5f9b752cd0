/*
 * Checks how the shaft is filled and cleared, and how its enemies and walls act on the rocket. The
 * first test drives an ObstacleCreator of its own, while the others drop single templates beside
 * the rocket, picked by their index in Shaft.obstacles.
 */
using Murrel.Game.Rocket;
using static Murrel.Game.Tests.RocketPlay;

namespace Murrel.Game.Tests;

public sealed class ShaftTests
{
    [Fact]
    public void Rows_fill_up_by_their_height_over_a_floor_and_no_block_is_built_twice()
    {
        using var game = Enter();
        // Borrows the scene's templates, with all power-up chances at zero so that the row counts
        // hold obstacles alone.
        var shaft = Scene.Add("Shaft").Add(
            new ObstacleCreator { obstacles = Shaft.obstacles, powerUps = Shaft.powerUps, powerUpsProbabilities = [0, 0, 0] });
        // The repeated 30 and 20 must add nothing, or their rows would hold more than 3.
        foreach (var index in (int[])[10, 20, 30, 30, 20])
            shaft.SpawnBlock(index);
        Assert.Equal((30, 3, 3, 4), (InRow(10), InRow(20), InRow(30), InRow(31)));

        shaft.SpawnBlock(75);
        // Blocks need not adjoin: row 39 stays empty between the blocks spawned for 30 and 75.
        Assert.Equal((0, 30, 4, 5), (InRow(39), InRow(55), InRow(79), InRow(80)));

        shaft.DestroyObstaclesAt(new(10, 80, 0));
        Assert.All(shaft.Object.Children, thing => Assert.True(Vector3.Distance(thing.Position, new(10, 80, 0)) >= 10));
        Assert.Contains(shaft.Object.Children, thing => thing.Position == new Vector3(-16, 80, 0));

        shaft.SpawnBlock(171);
        Assert.Equal((2, null), (shaft.maxAvailable, Scene.Find<BasicEnemy>()));

        int InRow(int row) => shaft.Object.Children.Count(thing => thing.Position.Y == row);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, -1)]
    public void A_gravity_enemy_pulls_or_pushes_a_rocket_in_its_range(int kind, int toward)
    {
        using var game = Enter();
        game.Drop(Shaft.obstacles[kind], x: -5);
        // Only this one is in range, on the right, so a positive speed means pulled and a negative
        // one pushed.
        game.Drop(Shaft.obstacles[kind], x: 1.4f);
        game.Seconds(0.3f);
        Assert.Equal(toward, MathF.Sign(Ship.Object.Require<RigidBody>().Velocity.X));
    }

    [Fact]
    public void An_enemy_sleeps_until_the_rocket_is_near_and_then_patrols_back_first()
    {
        using var game = Enter();
        var (near, far) = (game.Drop(Shaft.obstacles[1], y: 5), game.Drop(Shaft.obstacles[1], y: 15));
        var bee = near.Require<BasicEnemy>();
        game.Seconds(bee.moveTime);
        // The patrol goes left for one moveTime and returns in the next, while the enemy 15 up has
        // not moved.
        Assert.Equal(-bee.velocity * bee.moveTime, near.Position.X, 0.05f);
        game.Seconds(bee.moveTime);
        Assert.Equal(0, near.Position.X, 0.05f);
        Assert.Equal(0, far.Position.X);
    }

    [Fact]
    public void The_rocket_does_not_fit_through_a_wall()
    {
        using var game = Enter().Launch();
        // Four blocks side by side, centred at -1.5, -0.5, 0.5 and 1.5.
        for (var x = -2; x < 2; x++)
            game.Drop(Shaft.obstacles[0], x + 0.5f, y: 1.5f);
        game.TapAbove().Seconds(1);
        Assert.True(Ship.IsIn(Flight.Offering));
    }
}
