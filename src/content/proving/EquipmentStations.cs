/*
 * Builds four demonstration stations in which a creature fetches an apple, is shot at by a turret,
 * treads on mines and tends a torch. Each public property ties a caption to a private method,
 * which receives a site and fills its stage with props, one creature and the rules that creature
 * follows. Behaviour is declared up front as modes and noticed targets, so nothing here runs frame
 * by frame. The modes are linked by their string keys, and two small helpers wrap the inventory
 * actions and events that modes set off.
 */
using static VYN.Creatures.Objects.SelectionExpressionType;

namespace Murrel.Content.Proving;

/// <summary>The stations of things that creatures carry, and of things that go off.</summary>
public static class EquipmentStations
{
    public const string Actor = "Actor";
    public const int DuskHour = 18;

    private const string Apple = "Apple", Take = "TAKE", Drop = "DROP", Leave = "LEAVE", Kindle = "KINDLE", Douse = "DOUSE";

    /// <summary>
    /// All four stations use this one kind of animal, so a change of height or speed here alters
    /// the timing of each of them.
    /// </summary>
    private static readonly ProvingAnimal Helper = new(Actor, Species.Zuvek, Height: 2, WalkSpeed: 1.6f, RunSpeed: 4);

    public static IEnumerable<Asset> Assets => [.. Helper.Kit.Assets, Sounds.Pop, Sounds.Explosion];

    /// <summary>
    /// Reach also sizes the surroundings: at 9 the fence stands at z = 0.55 * 9 + 4 = 8.95, and the
    /// camera's least reach is 0.35 * 9 + 3 = 6.15.
    /// </summary>
    public static Station Errand { get; } = new("Item", "It fetches the apple, carries it off and drops it", AddErrand) { Reach = 9 };

    public static Station Turret { get; } = new("Turret", "The turret tracks whoever is in range, and fires", AddTurret) { Reach = 13 };

    public static Station Mine { get; } = new("Mine", "A mine goes off underfoot, and another is laid", AddMine) { Reach = 10 };

    public static Station Dusk { get; } = new("Torch", "The torch is lit at six, and the lamp comes on in the dark", AddDusk) { Reach = 8 };

    private static void AddErrand(Site site)
    {
        var stage = site.Stage;
        var start = new Vector3(-7, 0, 3);
        stage.Add(Trinkets.Apple.At(new(-2, 0.4f, -3), 0.7f))
            .With(new SphereCollider(), new RigidBody { AngularDrag = 6 }, new VYNCreatureItem());

        var courier = Helper.Enters(stage, start).WalksOnTerrain();
        var hold = courier.Object.Require<Dino>().Mouth;
        // The slot takes the name of the mouth object, and the drop action below names the same
        // object as its parent, so the two must stay in step.
        courier.Status.Inventory.Slots.Add(new() { SlotName = hold.Name });
        courier.LivesAt(stage.Add(Apparatus.Flag.At(start + Vector3.Left)));

        // The amount in slot 0 decides which errand is on: at 0 the courier runs for the apple, at
        // 1 for the stump. Taking and dropping flip that amount, and so the round repeats without
        // a counter.
        courier.Notices(Apple, within: 30, Modes.Run).When(OwnSlot0Amount, LogicalOperatorType.EQUAL, 0).StopsAt(1).Within(1.6f, Take);
        // The apple is collected 0.6 seconds into a mode held for 0.8, so the action falls due
        // before the hold ends. Keep the delay the shorter of the two.
        courier.Mode(Take).Plays(Helper.Kit.Clip(Moves.Graze)).Holds(0.8f).Rule.Inventory =
            After(0.6f, new() { Type = InventoryActionType.CollectActiveItem });

        var stump = stage.Add(Landforms.Stump.At(new(7, 0, 0)));
        courier.Notices(stump, within: 30, Modes.Run).When(OwnSlot0Amount, LogicalOperatorType.EQUAL, 1).Within(3, Drop);
        // The drop comes at 0.4 seconds, and after one second the mode passes to the retreat. By
        // then slot 0 is empty and the apple rule matches again, hence the hold with a raised
        // priority.
        courier.Mode(Drop).Plays(Helper.Kit.Clip(Moves.Nod)).Holds(2, priority: 1).Lasts(1).LeadsTo(Leave).Rule.Inventory =
            After(0.4f, new() { Type = InventoryActionType.DropItem, ItemName = Apple, ParentName = hold.Name });

        // It has to get away before it thinks again, or it would pick the apple straight back up.
        var leave = courier.Mode(Leave).Moves(Helper.RunSpeed).Plays(Helper.Kit.Run(Helper.RunSpeed)).Holds(2.5f, priority: 1).Rule.Move;
        (leave.Type, leave.Detour.Position) = (MoveType.DETOUR, start);
    }

    private static void AddTurret(Site site)
    {
        var stage = site.Stage;
        var mount = stage.Add(Apparatus.TurretBase.At(new(0, 0, 3), yaw: 180));
        // Swivel, barrel and muzzle hang one from another, so yaw turns all three and pitch turns
        // the last two. The spawn point, the flash and the laser sit at the muzzle and follow the
        // aim without code of their own.
        var swivel = mount.AddChild("Swivel", Vector3.Up * 1.4f);
        var barrel = swivel.AddChild(Apparatus.Barrel.At());
        var muzzle = barrel.AddChild("Muzzle", Vector3.Forward * 1.6f);
        var flash = muzzle.AddChild(Trinkets.Star.At(scale: 0.9f));

        // This is a pattern for the weapon to fire and is not put on the stage itself.
        var splat = Apparatus.Splat.At().With(new VYNCreatureProjectile
        {
            Impact = { Enabled = true, DamageMethodValue = 1, ImpactBehaviour = { Enabled = true, UseDestroyOnHit = true } },
        });
        // The creature's path runs 6 units in front of the mount. With a scan range of 9 it is
        // within reach for about 6.7 units either side of the middle (81 - 36 = 45, whose root is
        // 6.7), and out of reach at both ends of its tour.
        var turret = mount.Add(new VYNCreatureTurret
        {
            Turret =
            {
                PivotType = MountingPivotType.SeperateAxes, PivotYawAxis = swivel, PivotPitchAxis = barrel,
                ScanRange = 9, RotationSpeed = 8, MaxAngularDeviation = 4, Layers = { Layers = { Grounds.Creatures } },
            },
            Weapon =
            {
                Ammunition =
                {
                    Enabled = true, Type = RangedWeaponAmmunitionType.Projectile, Projectile = splat, ProjectileSpawnPoint = muzzle,
                },
                MuzzleFlash = { Enabled = true, MuzzleFlash = flash },
                LaunchSound = { Enabled = true, Break = true, Clips = { Sounds.Pop }, MaxDistance = 60 },
            },
        });
        turret.Weapon.Automatic.Beat(every: 0.4f);

        // The sight is a weapon of its own, since a laser points the way that its object does.
        muzzle.Add<LineRenderer>();
        // The beam's greatest length equals the turret's ScanRange, so change the two together.
        muzzle.Add(new VYNCreatureRangedWeapon { Laser = { Enabled = true, IsActive = true, Width = 0.06f, LengthMax = 9 } });
        // At 1 damage a hit and a shot every 0.4 seconds, 10,000 points outlast more than an hour
        // of steady fire.
        Helper.Enters(stage, new(-11, 0, -3)).WalksOnTerrain().Endures(10_000)
            .Tours(stage, Modes.Walk, new(-12, 0, -3), new(12, 0, -3));
    }

    private static void AddMine(Site site)
    {
        var stage = site.Stage;
        // The blast is assembled off the stage as the mine's impact effect. Its sound is set to
        // play on start, so each copy is heard as it appears, and a lifetime of 2 seconds clears
        // it away.
        var blast = new SceneObject("Blast");
        blast.AddChild(Effects.Fireball(3.5f).At());
        blast.AddChild(Effects.Debris(2, Palette.Soil, Palette.Grass).At());
        blast.Add(new AudioSource { Clip = Sounds.Explosion, PlayOnStart = true });
        // The collider is a trigger, so the walker runs into the mine's space instead of being
        // stopped by it. The impact layer limits the effect to creatures, which keeps the ground
        // from setting it off.
        var mine = Apparatus.Mine.At().With(new SphereCollider { Radius = 0.6f, IsTrigger = true }, new VYNCreatureMine
        {
            Impact =
            {
                Enabled = true, DamageMethodValue = 25, ForceType = DamageForceType.Explosion, ForceMin = 12, ForceMax = 12,
                ImpactEffect = { Enabled = true, ReferenceObject = blast, Lifetime = 2 },
                ImpactBehaviour =
                {
                    Enabled = true, UseDestroyOnHit = true, DestroyingDelayMin = 0, DestroyingDelayMax = 0,
                    ImpactLayer = { Enabled = true, Layers = { Grounds.Creatures } },
                },
            },
        });
        // The mine goes to the register as a population of at most one. Once it destroys itself on
        // a hit, there is room for the next, which comes after an interval of 3 seconds.
        site.Register.ReferenceGroupObjects.Add(new(mine)
        {
            PoolManagementEnabled = true,
            UseInitialSpawn = true,
            MaxCoexistingObjects = 1,
            MinSpawnInterval = 3,
            MaxSpawnInterval = 3,
            SpawnPoints = { new(stage.Add("Minefield"), 0, 0) },
        });

        // Each blast is worth 25, so the walker can take 400 of them before it falls.
        var walker = Helper.Enters(stage, new(-8, 0, 0)).WalksOnTerrain().Endures(10_000);
        walker.Mode(Modes.Impact).Plays(Helper.Kit.Clip(Moves.Tumble)).Holds(1.5f);
        walker.Tours(stage, Modes.Run, new(-9, 0, 0), new(9, 0, 0));
    }

    private static void AddDusk(Site site)
    {
        var stage = site.Stage;
        // A day of 0.75 minutes is 45 seconds, or 1.875 seconds an hour. From a start at 14 it
        // strikes 18 after 7.5 seconds, and night until 6 lasts 22.5, so the scene's stay of 30
        // seconds ends about daybreak.
        stage.Add(new VYN.Environment.VYNEnvironment
        {
            Astronomy =
            {
                Enabled = true, SunLight = site.Sun, StartTimeInHours = 14, DayLengthInMinutes = 0.75f,
                SunLightIntensityMin = 0, SunLightIntensityMax = 1.3f,
            },
        });
        site.Sun.Object.Add<SkyFollowsSun>();

        var lamp = stage.Add(Apparatus.LampPost.At(new(-4, 0, 1)));
        lamp.AddChild("Bulb", new(1, 2.9f, 0))
            .Add(new Light { Kind = LightKind.Point, Color = Palette.Cream, Range = 7, Intensity = 1.2f });
        lamp.Add(new VYNCreatureFlashlight { Flashlight = { Enabled = true } });

        var keeper = Helper.Enters(stage, new(2, 0, 0)).WalksOnTerrain();
        keeper.Object.Forward = new(-0.4f, 0, -1);
        var torch = keeper.Object.AddChild(Apparatus.Torch.At(new(0.6f, 0.9f, 0.6f)));
        // The light starts disabled, so FlamesWhileLit keeps the fire stopped until something
        // enables the light.
        var glow = new Light { Kind = LightKind.Point, Color = Palette.Orange, Range = 7, Enabled = false };
        // The light and FlamesWhileLit must sit on the same object as the particles, because that
        // component requires both from its own object.
        torch.AddChild(Effects.Fire(0.5f).At(Vector3.Up)).With(glow, new FlamesWhileLit());
        torch.Add(new VYNCreatureTorch { Fire = { Enabled = true, IntensityMin = 1, IntensityMax = 1.6f } });

        // The post stands where the keeper does, so all three rules are within range from the
        // outset and only the hour tells them apart.
        var post = stage.Add("Post", keeper.Object.Position);
        keeper.LivesAt(post);
        keeper.Notices(post, within: 5, Douse).Priority(10);
        // Night runs past midnight, which no single range of hours covers, so it takes two rules:
        // 23 meets the first and 3 the second. At 12 neither holds, and dousing, which has no
        // condition, is left.
        keeper.Notices(post, within: 5, Kindle).When(EnvironmentTimeHour, LogicalOperatorType.GREATER_OR_EQUAL, DuskHour);
        keeper.Notices(post, within: 5, Kindle).When(EnvironmentTimeHour, LogicalOperatorType.LESS, 6);
        keeper.Mode(Kindle).Plays(Helper.Kit.Clip(Moves.LookAround)).Rule.Events = Saying(nameof(VYNCreatureTorch.FireOn));
        keeper.Mode(Douse).Plays(Helper.Kit.Clip(Moves.Idle)).Rule.Events = Saying(nameof(VYNCreatureTorch.FireOff));
    }

    /// <summary>
    /// The list and the action each have an Enabled switch. Both are set here, so callers state
    /// only what should happen and when.
    /// </summary>
    private static InventoryActionObject After(float seconds, InventoryActionDataObject action)
    {
        (action.Enabled, action.InitialImpulsTime) = (true, seconds);
        return new() { Enabled = true, ActionList = { action } };
    }

    /// <summary>
    /// The event finds its method by name as a string. Callers pass nameof, so a renamed method
    /// breaks the build and not the torch.
    /// </summary>
    private static BehaviourEventsObject Saying(string message) =>
        new() { Enabled = true, Events = { new() { Enabled = true, Event = { FunctionName = message } } } };
}
