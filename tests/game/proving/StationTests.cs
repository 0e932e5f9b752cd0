/*
 * Runs the stations of the proving ground one by one, for movement and for equipment, and checks
 * what the creature in each of them achieves. A test stages a station through its Build, finds the
 * actor by name and then waits for one milestone after another, so the order of the waits is
 * itself part of what is checked. The last test opens the real scene instead and pages through its
 * stations.
 */
using Murrel.Content.Proving;
using VYN.Creatures;
using VYN.Creatures.Objects;
using VYN.World.Objects;

namespace Murrel.Game.Tests;

public sealed class StationTests
{
    /// <summary>
    /// Gives one test row for each enum value. The value is also the index into
    /// MoveStations.Courses, so the courses must stand in the order of the enum.
    /// </summary>
    public static TheoryData<MotionControlType> Drivers => [.. Enum.GetValues<MotionControlType>()];

    [Theory]
    [MemberData(nameof(Drivers))]
    public void Each_driver_gets_round_the_wall_and_keeps_out_of_the_water_and_off_the_cliff(MotionControlType driver)
    {
        for (var seed = 1; seed <= 4; seed++)
        {
            // Declared inside the loop, so each seed's game is disposed before the next one
            // starts.
            using var game = Play.Stage(MoveStations.Courses[(int)driver].Build, seed);
            var (runner, wall) = (Creature(MoveStations.Runner).Object, Scene.FindByName("Wall")!.Require<Collider>().Bounds);
            // Both conditions are checked at each step: the ground below the runner must not drop
            // under the brink, and a point one unit above its position must stay out of the wall.
            // A short cut on the way therefore fails even if the finish is reached.
            game.Stepped += () => Assert.InRange(Terrain.Active!.GroundAt(runner.Position).Y, Grounds.Brink, 0.01f);
            game.Stepped += () => Assert.False(wall.Contains(runner.Position + Vector3.Up), $"In the wall at {runner.Position}.");

            game.Until(() => Vector3.Distance(runner.Position, MoveStations.Finish) < 2.5f, seconds: 25);
            game.Until(() => Vector3.Distance(runner.Position, MoveStations.Start) < 2.5f, seconds: 25);
        }
    }

    [Fact]
    public void An_agent_jumps_the_moat_there_and_back()
    {
        using var game = Play.Stage(MoveStations.Link.Build);
        var jumper = Creature(MoveStations.Runner);

        game.Until(() => jumper.Object.Position.Y > 3.9f);
        Assert.Equal(Modes.Jump, jumper.BehaviourModeKey);
        // The low height makes these waits count landings; passing over X = 3 or X = -8 in
        // mid-jump is not enough.
        game.Until(() => jumper.Object.Position is { X: > 3, Y: < 0.1f });
        game.Until(() => jumper.Object.Position is { X: < -8, Y: < 0.1f });
    }

    [Fact]
    public void A_creature_notices_that_it_is_stuck_and_later_tries_again()
    {
        using var game = Play.Stage(MoveStations.DeadEnd.Build);
        var runner = Creature(MoveStations.Runner);

        game.Until(() => runner.BehaviourModeKey == MoveStations.Stuck);
        Assert.InRange(runner.Object.Position.X, 0.5f, 1.5f);
        game.Until(() => runner.BehaviourModeKey == Modes.Run);
    }

    [Fact]
    public void The_apple_is_picked_up_carried_to_the_stump_and_dropped_there()
    {
        using var game = Play.Stage(EquipmentStations.Errand.Build);
        // The apple is looked up once and used for both errands, so picking it up and dropping it
        // must keep the same object alive.
        var (courier, apple) = (Creature(EquipmentStations.Actor), Scene.Find<VYNCreatureItem>()!.Object);
        var bag = courier.Creature.Status.Inventory;

        for (var errand = 0; errand < 2; errand++)
        {
            game.Until(() => bag.SlotItemAmount(0) == 1, seconds: 15);
            // While carried, the apple sits beneath the courier in the object tree; after the drop
            // it must have left it.
            Assert.True(apple.IsWithin(courier.Object));
            game.Until(() => bag.SlotItemAmount(0) == 0).Seconds(2);
            Assert.False(apple.IsWithin(courier.Object));
            Assert.InRange(Vector3.Distance(apple.Position, Scene.FindByName("Stump")!.Position), 0, 4);
            Assert.Single(Scene.FindAll<VYNCreatureItem>());
        }
    }

    [Fact]
    public void The_turret_follows_a_passer_by_with_its_fire_and_then_parks()
    {
        using var game = Play.Stage(EquipmentStations.Turret.Build);
        var (walker, turret) = (Creature(EquipmentStations.Actor), Scene.Find<VYNCreatureTurret>()!.Turret);

        game.Until(() => turret.IsFocused).Until(() => walker.Object.Position.X > 3);
        // Only the yaw axis is compared, so the direction to the walker is flattened and a
        // difference in height does not count.
        Assert.InRange(turret.PivotYawAxis!.Forward.AngleTo((walker.Object.Position - turret.Owner!.Position).Flat), 0, 4);
        Assert.InRange(walker.Creature.Status.Damage, 8, 20);
        // At least one projectile must hang beneath the walker in the object tree.
        Assert.NotNull(walker.Object.GetInChildren<VYNCreatureProjectile>());

        game.Until(() => turret.ActiveTarget is null).Seconds(1);
        // Parked means at rest with the yaw axis back at no rotation, one second after the target
        // is lost.
        Assert.Equal((false, Quaternion.Identity), (turret.IsMoving, turret.PivotYawAxis.LocalRotation));
    }

    [Fact]
    public void A_mine_explodes_underfoot_throws_the_walker_back_and_is_replaced()
    {
        using var game = Play.Stage(EquipmentStations.Mine.Build);
        var walker = Creature(EquipmentStations.Actor);

        game.Until(() => walker.Creature.Status.Damage > 0).Frames();
        // Exactly 25 means that the mine did its damage once, and the negative X is the push
        // backwards.
        Assert.Equal((25, true), (walker.Creature.Status.Damage, walker.ImpactForce.X < -5));
        Assert.Null(Scene.Find<VYNCreatureMine>());
        Assert.NotNull(Scene.FindByName("Blast"));
        game.Until(() => Scene.Find<VYNCreatureMine>() is not null);
    }

    [Fact]
    public void The_torch_and_the_lamp_burn_from_dusk_to_dawn()
    {
        using var game = Play.Stage(EquipmentStations.Dusk.Build);
        var (torch, lamp) = (Scene.Find<VYNCreatureTorch>()!.Fire, Scene.Find<VYNCreatureFlashlight>()!.Flashlight);
        var world = Scene.Find<VYN.Environment.VYNEnvironment>()!;

        // The hours follow the clock through one night, because each wait lets time run on to the
        // next. The lights must come on between 17 and 19 and go out between 4 and 8.
        foreach (var (hour, lit) in ((int, bool)[])[(17, false), (19, true), (4, true), (8, false)])
        {
            game.Until(() => world.TimeHour == hour, seconds: 30);
            Assert.Equal((lit, lit), (torch.IsActive, lamp.IsActive));
        }
    }

    [Fact]
    public void The_scene_pages_through_every_station_with_gizmos_on_and_moves_on_by_itself()
    {
        using var game = Play.Scene(ProvingGroundScene.SceneName);
        Gizmos.Enabled = true;

        foreach (var station in ProvingGroundScene.Stations)
        {
            game.Seconds(1);
            Gizmos.Collect();
            Assert.Equal(station.Caption, game.TextOf("Caption"));
            game.Click("Next");
        }

        // Next on the last station has led back to the first, so after 31 seconds without a click
        // the second one must be showing.
        game.Seconds(31);
        Assert.Equal(ProvingGroundScene.Stations[1].Caption, game.TextOf("Caption"));
    }

    private static VYNCreatureControl Creature(string name) => Scene.FindByName(name)!.Require<VYNCreatureControl>();
}
