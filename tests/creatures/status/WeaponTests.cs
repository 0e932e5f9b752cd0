/*
 * Plays small staged scenes in which guns, turrets and explosives act on dummies, and reads the
 * outcome from durability, targets and scene objects. A test opens a stage, places a gun and
 * dummies through the helpers at the bottom, gives a command, lets frames or seconds pass, and
 * then asserts. The dummies and the turret's layer mask share one layer number, so a turret finds
 * dummies. A dummy starts at 100 durability and a shot takes 10, so the number of shots can be
 * read from what is left.
 */
namespace Murrel.Creatures.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// Layer index that Dummy puts on its object and Turret puts in its mask; if the two differed,
    /// the turret would find no target.
    /// </summary>
    private const int Prey = 9;

    /// <summary>
    /// Both counts are totals since the start, not additions. With a beat of 0.2 s, one second of
    /// automatic fire gives 1 / 0.2 = 5 shots, while a burst ends by itself after the 3 it was
    /// asked for. With UseEnd the shot is held back until the stop, hence 0 and then 1; a stop
    /// without a preceding fire gives none.
    /// </summary>
    [Theory]
    [InlineData(false, false, "RangedWeaponFire", 1, 1)]
    [InlineData(true, false, "RangedWeaponFire", 5, 5)]
    [InlineData(true, false, "RangedWeaponFireBurst", 3, 3)]
    [InlineData(true, true, "RangedWeaponFire", 0, 1)]
    [InlineData(true, true, "RangedWeaponStop", 0, 0)]
    public void A_command_gives_so_many_shots_and_only_a_firing_weapon_has_a_last_one(
        bool automatic, bool atEnd, string command, int shots, int afterStopping)
    {
        using var game = Play.Stage();
        var (gun, dummy) = (Gun<VYNCreatureRangedWeapon>(), Dummy(new(0, 0, 5)));
        var timer = gun.Weapon.Automatic;
        timer.Beat(every: 0.2f);
        (timer.Enabled, timer.UseEnd) = (automatic, atEnd);
        game.Frames();

        // The burst command takes its number of shots as argument; the other commands are sent
        // with null.
        gun.Object.Send(command, command.EndsWith("Burst", StringComparison.Ordinal) ? 3 : null);
        game.Seconds(1);
        Assert.Equal(100 - 10 * shots, dummy.Durability);

        // The second stop must change nothing: were the closing shot given per stop, the UseEnd
        // case would end at 80 instead of 90.
        gun.RangedWeaponStop();
        gun.RangedWeaponStop();
        game.Seconds(1);
        Assert.Equal(100 - 10 * afterStopping, dummy.Durability);
    }

    /// <summary>
    /// The gun points along +Z at one dummy while its carrier's target stands behind it, so only
    /// use of the carrier's target can explain a hit at the back.
    /// </summary>
    [Fact]
    public void A_carried_weapon_shoots_at_its_creatures_target_in_the_creatures_name_and_throws_a_case_out()
    {
        using var game = Play.Stage();
        var (gun, ahead, behind) = (Gun<VYNCreatureRangedWeapon>(), Dummy(new(0, 0, 5)), Dummy(new(0, 0, -5)));
        var carrier = Place<VYNCreatureControl>("Carrier");
        carrier.Creature.Essentials.Target.SetTargetByGameObject(behind.Object);
        // Parenting makes the gun a carried weapon: the downward message on the carrier reaches
        // it, and the dummy then lists the carrier, not the gun, as the one targeting it.
        gun.Object.SetParent(carrier.Object);
        var shell = gun.Weapon.Shell;
        (shell.Enabled, shell.SpawnPoint, shell.ReferenceShell) = (true, gun.Object, new SceneObject("Case").With(new RigidBody()));

        game.Seconds(1);
        carrier.Object.SendDownward("RangedWeaponFire");
        game.Frames(3);

        Assert.Equal((100, 90), (ahead.Durability, behind.Durability));
        Assert.Equal([carrier], behind.TargetEntities);
        // The dummies have colliders but no rigid bodies, and the reference case itself is never
        // added to the scene, so the body found here is the case that was thrown out.
        Assert.Equal(2, Scene.Find<RigidBody>()!.Velocity.Z, 0.01f);
    }

    [Fact]
    public void Only_the_latest_target_knows_that_it_is_being_shot_at()
    {
        using var game = Play.Stage();
        var (gun, first, second) = (Gun<VYNCreatureRangedWeapon>(), Dummy(new(0, 0, 5)), Dummy(new(5, 0, 0)));

        // Firing at the second target has to withdraw the gun from the first one's list, and
        // stopping has to withdraw it from the second's; otherwise a creature would go on reacting
        // to a weapon that no longer aims at it.
        gun.Weapon.Fire(first.Object);
        gun.Weapon.Fire(second.Object);
        Assert.Equal((false, true), (first.TargetExists(gun), second.TargetExists(gun)));

        gun.Weapon.Stop();
        Assert.Empty(second.TargetEntities);
    }

    /// <summary>
    /// Both projectile types take 10 from the dummy but differ afterwards: a Projectile stays
    /// attached as a child of what it hit, a BallisticProjectile does not. The cases without a
    /// muzzle leave the spawn point null, and the shot must still leave the gun.
    /// </summary>
    [Theory]
    [InlineData(RangedWeaponAmmunitionType.Projectile, true)]
    [InlineData(RangedWeaponAmmunitionType.Projectile, false)]
    [InlineData(RangedWeaponAmmunitionType.BallisticProjectile, true)]
    [InlineData(RangedWeaponAmmunitionType.BallisticProjectile, false)]
    public void A_projectile_hurts_what_it_reaches_with_or_without_a_muzzle(RangedWeaponAmmunitionType type, bool hasMuzzle)
    {
        using var game = Play.Stage();
        var (gun, dummy) = (Gun<VYNCreatureRangedWeapon>(), Dummy(new(0, 0, 5)));
        var (ammunition, flash) = (gun.Weapon.Ammunition, gun.Object.AddChild("Flash"));
        (ammunition.Type, ammunition.ProjectileSpawnPoint) = (type, hasMuzzle ? flash : null);
        // Without gravity the dart keeps to the straight line towards the dummy 5 units ahead.
        ammunition.Projectile = Template<VYNCreatureProjectile>("Dart", dart => dart.Impact.Enabled = true)
            .With(new SphereCollider { Radius = 0.1f }, new RigidBody { UseGravity = false });
        gun.Weapon.MuzzleFlash = new() { Enabled = true, MuzzleFlash = flash };
        game.Frames();
        // The flash object has to be hidden before the first shot, is shown in the very call that
        // fires, and is hidden again within the second that follows.
        Assert.False(flash.ActiveSelf);

        gun.RangedWeaponFire();
        Assert.True(flash.ActiveSelf);
        game.Seconds(1);
        Assert.Equal((90, false), (dummy.Durability, flash.ActiveSelf));
        Assert.Equal(type == RangedWeaponAmmunitionType.Projectile, Scene.FindByName("Dart")!.Parent == dummy.Object);

        // A null target is allowed: the shot still makes a dart, and with the first one still in
        // the scene that makes two.
        gun.Weapon.FireOneShot(null);
        Assert.Equal(2, Scene.AllNamed("Dart").Count);
    }

    /// <summary>
    /// There is no dummy here, so the darts end by their lifespan of 0.2 s and not by a hit. Three
    /// shots without a frame between them give three active members; a second later the population
    /// must hold none, neither active nor suspended.
    /// </summary>
    [Fact]
    public void Shots_that_hit_nothing_do_not_pile_up_in_their_pool()
    {
        using var game = Play.Stage();
        var dart = Template<VYNCreatureProjectile>("Dart", LivesFor(0.2f));
        var darts = AddRegister(new ReferenceGroupObject(dart)).ReferenceGroupObjects[0]!;
        var gun = Gun<VYNCreatureRangedWeapon>();
        (gun.Weapon.Ammunition.Type, gun.Weapon.Ammunition.Projectile) = (RangedWeaponAmmunitionType.BallisticProjectile, dart);

        for (var shot = 0; shot < 3; shot++)
            gun.RangedWeaponFire();
        Assert.Equal(3, darts.ActiveObjectsCount);
        game.Seconds(1);

        Assert.Equal((0, 0), (darts.ActiveObjectsCount, darts.SuspendedObjectsCount));
    }

    /// <summary>
    /// The farther dummy is created first, so taking the first collider made would give the wrong
    /// end. The nearer one stands at 8 with a box one unit deep, which puts its front face at 7.5.
    /// The trigger at 3 is passed through because it is not solid.
    /// </summary>
    [Fact]
    public void The_laser_ends_on_the_nearest_solid_thing_and_otherwise_points_along_the_barrel()
    {
        using var game = Play.Stage();
        var gun = Gun<VYNCreatureRangedWeapon>();
        var beam = gun.Object.Add<LineRenderer>();
        gun.Laser.Enabled = true;
        Dummy(new(0, 0, 20));
        Dummy(new(0, 0, 8));
        Scene.Add("Mist", new(0, 0, 3)).Add(new BoxCollider { IsTrigger = true });
        game.Frames();
        Assert.False(beam.Enabled);

        gun.Object.Send("RangedWeaponLaserToggle");
        game.Frames();
        Assert.Equal((true, 10), (beam.Enabled, beam.PointCount));
        AssertNear(new(0, 0, 7.5f), beam.Points[^1]);

        // Tilted by 30 degrees the beam misses both boxes, so it runs its free length of 49 along
        // the barrel.
        gun.Object.EulerAngles = new(-30, 0, 0);
        game.Frames();
        AssertNear(gun.Object.Forward * 49, beam.Points[^1]);
    }

    /// <summary>
    /// The hidden dummy is 6 units away and the seen one 7 (the root of 36 + 4 + 9), so choosing by
    /// distance alone would pick the one behind the wall. Both pivot types have to reach the same
    /// result.
    /// </summary>
    [Theory]
    [InlineData(MountingPivotType.PivotalPoint)]
    [InlineData(MountingPivotType.SeperateAxes)]
    public void A_turret_shoots_what_it_can_see_once_it_is_aimed_and_parks_when_that_is_gone(MountingPivotType pivot)
    {
        using var game = Play.Stage();
        var (hidden, seen) = (Dummy(new(6, 0, 0)), Dummy(new(-6, 2, 3)));
        Scene.Add("Wall", new(3, 1, 0)).Add<BoxCollider>();
        var (turret, barrel) = Turret(pivot);
        var spare = turret.Object.Add(new BoxCollider { Enabled = false });

        // After one second the target is chosen but the barrel is still turning, and no shot may
        // have been fired yet.
        game.Seconds(1);
        Assert.Equal((seen.Object, true, 100), (turret.Turret.ActiveTarget, turret.Turret.IsMoving, seen.Durability));
        // The pause adds a second of stopped time after the first hit; durability must stay at 90,
        // so no further shot may fall in it.
        game.Until(() => seen.Durability < 100).Pause();
        Assert.Equal((90, 100, false), (seen.Durability, hidden.Durability, spare.Enabled));
        // The turret stands at the origin, so a position near the target also serves as the
        // direction to it.
        Assert.InRange(barrel.Forward.AngleTo(seen.Object.Position + Vector3.Up * 0.87f), 0, 3);

        // It comes back from the left and from above, where its angles read just under 360.
        seen.Object.SetActive(false);
        // One frame passes first so that the turret can take note of the loss before the wait for
        // it to stop begins.
        game.Frames().Until(() => !turret.Turret.IsMoving, seconds: 3);
        Assert.InRange(barrel.Forward.AngleTo(Vector3.Forward), 0, 2);
    }

    /// <summary>
    /// The near dummy is ten times closer, so the far one can stay the target only because it is
    /// forced. Once it is destroyed, the ordinary search must take over and the forced mark must be
    /// gone.
    /// </summary>
    [Fact]
    public void A_forced_target_is_kept_until_it_goes_and_the_next_is_not_forced()
    {
        using var game = Play.Stage();
        var (near, far) = (Dummy(new(0, 0, 5)), Dummy(new(0, 0, -50)));
        var (turret, _) = Turret(MountingPivotType.PivotalPoint);

        turret.Object.Send("TurretForceActiveTarget", far.Object);
        game.Seconds(2);
        Assert.Equal((far.Object, true), (turret.Turret.ActiveTarget, turret.Turret.IsForced));

        far.Object.Destroy();
        game.Seconds(1);
        Assert.Equal((near.Object, false), (turret.Turret.ActiveTarget, turret.Turret.IsForced));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pooled_weapon_lives_out_its_span_again_in_each_life(bool isTurret)
    {
        using var game = Play.Stage();
        var gun = isTurret ? Template<VYNCreatureTurret>("Gun", LivesFor(1)) : Template<VYNCreatureRangedWeapon>("Gun", LivesFor(1));
        var guns = AddRegister(new ReferenceGroupObject(gun)).ReferenceGroupObjects[0]!;

        // Each life is played for 1.5 s, past its span of 1 s, before the next spawn. The first
        // gun is therefore back in the pool when the second is asked for, and the same object must
        // come out and expire again.
        var lives = Enumerable.Range(0, 2).Select(_ =>
        {
            var life = WorldManager.Spawn(gun, default, Quaternion.Identity)!;
            game.Seconds(1.5f);
            return life;
        }).ToList();

        Assert.All(lives, life => Assert.False(life.IsActive));
        Assert.Equal((lives[0], 1), (lives[1], guns.SuspendedObjectsCount));
    }

    /// <summary>
    /// The bystander is 2.5 units from the barrel and loses 5 to one blast; a second blast from the
    /// same destruction would leave 90.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_explosive_goes_off_once_whether_or_not_it_is_pooled(bool pooled)
    {
        using var game = Play.Stage();
        if (pooled)
            AddRegister();
        var bystander = Dummy(new(12.5f, 0, 0));
        var barrel = Place<VYNCreatureExplosive>("Barrel", new(10, 0, 0), barrel => barrel.Impact.Enabled = true);

        game.Frames();
        barrel.ApplyDamage(100);
        game.Frames(3);

        Assert.Equal(95, bystander.Durability);
    }

    /// <summary>
    /// The ammunition is switched on in the configure step, which runs before the gun enters the
    /// scene.
    /// </summary>
    private static T Gun<T>() where T : VYNCreatureRangedWeapon, new() =>
        Place<T>("Gun", configure: gun => gun.Weapon.Ammunition.Enabled = true);

    private static (VYNCreatureTurret Turret, SceneObject Barrel) Turret(MountingPivotType pivot)
    {
        var gun = Gun<VYNCreatureTurret>();
        var (turret, mount) = (gun.Turret, gun.Object.AddChild("Mount"));
        // The barrel hangs under the mount, so yaw on the mount carries the barrel along while
        // pitch turns the barrel alone. With a single pivot point the barrel does both, which is
        // why one set of objects serves both pivot types.
        var barrel = mount.AddChild("Barrel");
        (turret.PivotType, turret.PivotPoint, turret.PivotYawAxis, turret.PivotPitchAxis) = (pivot, barrel, mount, barrel);
        turret.Layers.SetDefaultLayerMaskByIndex(Prey);
        return (gun, barrel);
    }

    private static VYNCreatureEntity Dummy(Vector3 position)
    {
        // Equal bounds leave no spread in the mass, so dummies are alike from run to run.
        var dummy = Place<VYNCreatureEntity>("Dummy", position, dummy => dummy.Status.MassMin = dummy.Status.MassMax = 100);
        dummy.Object.With(new BoxCollider()).Layer = Prey;
        return dummy;
    }
}
