/*
 * Drives the dinosaur into things in the city, or damages them directly, and checks how each one
 * breaks, what it pays and when it vanishes. Most tests first call Alone, which empties the town
 * around one target so that nothing else can pay coins or cause damage. They then charge, hit or
 * blow up the target, let game time pass, and read its state and the coin count. The waits are
 * part of the checks, since bursting, burning and sinking take time.
 */
using Murrel.Game.Destroy;

namespace Murrel.Game.Tests;

public sealed class StreetDamageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets a fresh city with no coins,
    /// and Dispose ends it.
    /// </summary>
    private readonly Play game = Play.Scene(SceneNames.City, coins: 0);

    private static SceneObject Dinosaur => Scene.Find<PlayerMove>()!.Object;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prop_bursts_into_parts_that_fly_and_pays_once()
    {
        var tree = Alone<Props>(prop => prop.Object.Name == "Tree");
        // The parts are listed while the tree is whole, so they can still be followed after they
        // come loose. IsDetachChild is true until the burst and false after it.
        var parts = tree.Object.Children.ToList();

        game.Charge(tree, () => !tree.IsDetachChild);
        // This blow lands on a tree that has already burst, so the coins must stay at 5.
        tree.Damage(ProjectileData.Smash());
        game.Seconds(0.5f);

        Assert.Equal(5, game.Coins);
        Assert.All(parts, part => Assert.InRange(part.Position.Y, 2, 15));
        game.Seconds(5.6f);
        Assert.DoesNotContain(parts.Append(tree.Object), left => left.Exists());
    }

    [Fact]
    public void A_hydrant_pays_for_every_new_hit_and_gushes_once_from_where_it_stood()
    {
        // The five blows land without a frame between them and pay 15, which matches the three
        // with contact 1 at 5 each. The later one, after 0.6 seconds, brings the total to 20.
        var hydrant = CityDriving.Nearest<FireHydrant>();
        foreach (var contact in (int[])[1, 2, 1, 1, 2])
            hydrant.Damage(ProjectileData.Smash() with { CollsionType = contact });
        Assert.Equal(15, game.Coins);

        game.Seconds(0.6f);
        hydrant.Damage(ProjectileData.Smash(Vector3.Forward) with { CollsionType = ProjectileData.StayingContact });
        game.Seconds(3);
        Assert.Equal(20, game.Coins);
        // Assert.Single fails on a second jet, so six blows must leave one. Its place is compared
        // with StartPos rather than with where the hydrant is now.
        Assert.Equal(hydrant.StartPos with { Y = -0.04f }, Assert.Single(Scene.AllNamed("Water_Prefab").ToList()).Position);
    }

    [Fact]
    public void One_of_the_townsfolk_tumbles_at_a_touch_and_pays_nothing()
    {
        var person = Alone<Human>();

        game.Charge(person, () => person.playerDead).Seconds(0.4f);

        // An Up.Y below 0.9 means a tilt of more than about 26 degrees, so the person is really
        // tumbling and not just lifted.
        Assert.True(person.Object.Position.Y > 1 && person.Object.Up.Y < 0.9f);
        game.Seconds(4.2f);
        Assert.False(person.Object.Exists());
        Assert.Equal(0, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_smokes_then_burns_down_and_blows_up(bool hasAnchor)
    {
        // Health runs from 100 to 70, 40 and 10: the staying contact takes nothing, the second
        // counted blow starts the smoke and the third the fire. The car still has 10 left, so it
        // is the burning that ends it, between 9.5 and 10.5 seconds later.
        var car = Alone<Vehicle>(found => found.health == 100);
        // Without its anchor child, here BusSmoke, the smoke has to hang on the car itself, which
        // is why the expected parent changes to Bus.
        if (!hasAnchor)
            car.Object.FindChild(car.prefab + "Smoke")!.DestroyNow();

        Hit(ProjectileData.FirstContact);
        Hit(ProjectileData.StayingContact);
        Assert.Equal((70, false), (car.health, car.damageEffect));
        Hit(ProjectileData.FirstContact);
        var damage = car.vehicleDamageEffect!;
        Assert.Equal(hasAnchor ? "BusSmoke" : "Bus", damage.smoke!.Parent!.Name);
        Assert.False(damage.onFire);

        Hit(ProjectileData.FirstContact);
        game.Seconds(9.5f);
        Assert.True(damage.fire.Exists() && car.fireAudio!.IsPlaying && !car.destroyed);
        game.Seconds(1);
        Assert.True(car.destroyed && !damage.fire.Exists());
        Assert.NotNull(Scene.FindByName("ExplosionDeluxe_Prefab"));
        Assert.Equal(0, game.Coins);

        // Runs a frame after each blow so that the car can react before the next blow or check.
        void Hit(int contact)
        {
            car.Damage(new() { prefab = "Player", damage = 30, CollsionType = contact });
            game.Frames();
        }
    }

    [Fact]
    public void One_bang_runs_through_the_car_park()
    {
        var parked = Scene.FindAll<Vehicle>().FindAll(car => Vector3.Distance(car.Object.Position, new(25, 0, -25)) < 14);
        // The groups are fixed before the bang, because health changes afterwards. Only the first
        // flimsy car is hit, so the others can be destroyed only by the explosions that follow,
        // while those with 70 must lose at least 10.
        var (flimsy, sturdy) = (parked.FindAll(car => car.health < 10), parked.FindAll(car => car.health == 70));

        flimsy[0].Damage(new() { damage = 30 });
        game.Seconds(2);

        Assert.All(flimsy, car => Assert.True(car.destroyed));
        Assert.All(sturdy, car => Assert.InRange(car.health, -10, 60));
    }

    [Fact]
    public void An_explosion_reaches_townsfolk_props_vehicles_and_buildings()
    {
        var person = CityDriving.Nearest<Human>();
        var prop = CityDriving.Nearest<Props>(found => found.IsDetachChild);
        var car = CityDriving.Nearest<Vehicle>();
        var building = CityDriving.Nearest<DestructibleBuilding>();
        var (carHealth, buildingHealth) = (car.health, building.destructibleData.health);

        // Each target gets an explosion at its own position, so the distance between them does not
        // matter.
        foreach (var thing in (Component[])[person, prop, car, building])
            AreaDamageManager.AddAreaDamage("Small", thing.Object.Position);
        game.Seconds(0.5f);

        Assert.True(person.playerDead && !prop.IsDetachChild);
        Assert.True(car.health < carHealth && building.destructibleData.health < buildingHealth);
    }

    [Fact]
    public void Each_explosion_hits_a_building_once_without_shaking_it()
    {
        var tower = Alone<DestructibleBuilding>(found => found.Object.Name == "ClockTower", moves: false);
        var health = tower.destructibleData.health;

        // The two explosions differ in name but together take 20, so neither may count again on
        // later frames. The state is read after two frames, to catch any shaking early.
        AreaDamageManager.AddAreaDamage("Small", tower.Object.Position);
        AreaDamageManager.AddAreaDamage("Any other", tower.Object.Position);
        game.Frames(2);
        Assert.Equal(DestructibleBuilding.State.INACTIVE, tower.state);

        game.Seconds(0.4f);
        Assert.Equal(health - 20, tower.destructibleData.health);
    }

    [Fact]
    public void A_building_takes_a_blow_a_second_while_pushed_and_pays_when_it_has_sunk()
    {
        var tower = Alone<DestructibleBuilding>(found => found.Object.Name == "ClockTower", moves: false);
        var data = tower.destructibleData;
        // The tower stays in its place and the dinosaur is put 9 behind it, so holding W walks it
        // into the wall.
        Dinosaur.Position = tower.Object.Position + Vector3.Back * 9;

        game.Down(Key.W).Until(() => data.health < 80).Frames(3);
        // The first child carries the shaking: it is 0.3 off its place just after a blow and must
        // be back at zero once the pushing stops.
        Assert.Equal(0.3f, tower.Object.Children[0].LocalPosition.Length(), 0.01f);
        game.Seconds(1).Up(Key.W).Seconds(3);
        // One more second of pushing brings health to 40, and the three seconds after W is
        // released must take nothing more.
        Assert.Equal((40, Vector3.Zero), (data.health, tower.Object.Children[0].LocalPosition));

        game.Charge(tower, () => data.destroyed).Seconds(2);
        // Two seconds after its fall the tower has sunk about 8 but is still there, so nothing is
        // paid yet.
        Assert.Equal((0, -8), (game.Coins, MathF.Round(tower.Object.Position.Y)));

        game.Click("Pause").Frames();
        // The sinking tower must set off no new explosions while paused, so the count has to hold
        // for a second.
        var effects = Scene.AllNamed("ExplosionSmall_Prefab").Count;
        game.Seconds(1);
        Assert.Equal(effects, Scene.AllNamed("ExplosionSmall_Prefab").Count);

        game.Click("Resume").Until(() => !tower.Exists());
        Assert.Equal(5, game.Coins);
    }

    [Fact]
    public void A_water_tower_flies_off_whole_and_pays_nothing()
    {
        var tower = Alone<Destructible>(found => found.Object.Name == "WaterTower");

        game.Charge(tower, () => tower.destructibleData.destroyed).Seconds(0.5f);

        // The height is taken at the centre of mass, since a tumbling body's own position can lie
        // far from its middle.
        Assert.InRange(tower.Object.Require<RigidBody>().WorldCenterOfMass.Y, 8, 20);
        game.Seconds(2.6f);
        Assert.Equal((false, 0), (tower.Exists(), game.Coins));
    }

    /// <summary>Clears the town of all but one thing, and stands that in front of the dinosaur.</summary>
    private T Alone<T>(Func<T, bool>? where = null, bool moves = true) where T : Component
    {
        // The target is chosen before the clearing and must be a direct child of Town, because
        // only the child equal to its object is spared. ToList fixes the list before children are
        // destroyed, and the closing frame lets the change take effect. Pass moves as false for
        // things that must stay where they were built.
        var kept = CityDriving.Nearest(where);
        foreach (var other in Scene.FindByName("Town")!.Children.ToList().Where(thing => thing != kept.Object))
            other.Destroy();
        if (moves)
            kept.Object.Position = Dinosaur.Position + Vector3.Forward * 8;
        game.Frames();
        return kept;
    }
}
