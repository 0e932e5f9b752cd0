/*
 * Exercises a whole creature in a simulated world: its update loop, its choice between home and
 * other targets, damage and death, reset, deadlock, group commands, zones, surfaces and
 * collisions. Each test configures a creature before it enters the scene, advances the game so
 * that selection and physics can run, and then compares mode, target or status values. Many
 * settings are chosen so that one number tells the outcomes apart, such as a single bite or a
 * single dose of stress. Waits are bounded by short spans where the moment of a change matters.
 */
using static Murrel.Creatures.Tests.Minds;

namespace Murrel.Creatures.Tests;

public class CreatureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItReactsOnceAFrameHoweverItIsSwitched(bool inRoutine)
    {
        using var game = World();
        var creature = Creature(c => c.Control.RuntimeBehaviour.UseCoroutine = inRoutine);
        var reactions = 0;
        creature.OnUpdate += () => reactions++;
        // Each tuple assigns from left to right, so the first two changes switch off and on again
        // within one frame. The third swaps the way in which updates are driven while the creature
        // is running.
        Action[] changes =
        [
            () => (creature.Enabled, creature.Enabled) = (false, true),
            () => (creature.Object.ActiveSelf, creature.Object.ActiveSelf) = (false, true),
            () => creature.RuntimeBehaviour.UseCoroutine = !inRoutine,
        ];
        foreach (var change in changes)
        {
            change();
            // The frames around the switch are left out of the count. After that, ten frames must
            // give ten reactions: a second loop left running would give 20, a lost one 0.
            game.Frames(3);
            reactions = 0;
            game.Frames(10);
            Assert.Equal(10, reactions);
        }
    }

    /// <summary>
    /// The distance of 6 lies outside the random range of 5 and still counts as near, so the
    /// leisure zone reaches somewhat beyond that range. Travel applies well outside it.
    /// </summary>
    [Theory]
    [InlineData(1, "THERE")]
    [InlineData(6, "NEAR")]
    [InlineData(30, "FAR")]
    public void HomeAsksForAModeByDistance(float distance, string expected)
    {
        using var game = World();
        var creature = Creature(
            c =>
            {
                var essentials = c.Brain.Essentials;
                (essentials.BehaviourModeRendezvous, essentials.BehaviourModeLeisure) = ("THERE", "NEAR");
                (essentials.BehaviourModeTravel, essentials.Target.Move.RandomRange) = ("FAR", 5);
                c.Object.Position = East(distance);
            },
            modes: ["THERE", "NEAR", "FAR"]);
        game.Seconds(1);
        Assert.Equal(expected, creature.BehaviourModeKey);
    }

    [Fact]
    public void WithoutAHomeItChoosesNothingAndLosingItsHomeLeavesItWhereItWas()
    {
        using var game = World();
        var plant = Plant(3);
        // Built by hand because the shared helper gives its creatures a home. The plant is 3
        // metres away and within the noticing range of 10, so only the missing home can keep this
        // creature from taking it.
        var homeless = new CreatureSetup(new SceneObject("Homeless") { Position = Home });
        homeless.Mode(Modes.Idle);
        homeless.Mode(Modes.Run);
        homeless.Notices("Plant", within: 10, Modes.Run);
        Scene.Add(homeless.Object);
        var creature = Creature(c => c.Notices("Plant", within: 10, Modes.Run));
        game.Seconds(2);
        Assert.Null(homeless.Control.ActiveTargetGameObject);
        Assert.Equal(plant.Object, creature.ActiveTargetGameObject);

        creature.Creature.Essentials.Target.TargetGameObject!.DestroyNow();
        // At 40 metres the plant is far out of the range of 10, yet without a home no new choice
        // is made, so the old target and its mode stay.
        plant.Object.Position = East(40);
        game.Seconds(2);
        Assert.Null(homeless.Control.ActiveTargetGameObject);
        Assert.Equal((plant.Object, Modes.Run), (creature.ActiveTargetGameObject, creature.BehaviourModeKey));
    }

    [Fact]
    public void AHurtCreatureFlinchesGoesHomeToRecoverAndIsRemovedAWhileAfterDying()
    {
        using var game = World();
        var plant = Plant(5);
        var creature = Creature(c =>
        {
            c.Endures(200, liesFor: 2).Status.FitnessRecreationLimit = 50;
            c.Notices("Plant", within: 10, Modes.Run);
        });
        // The plant must be the target first, or the later turn towards home would prove nothing.
        game.Until(() => creature.ActiveTargetGameObject == plant.Object);
        // Damage of 100 against an endurance of 200 leaves 50 percent, which is also the
        // recreation limit. The flinch is checked without advancing the game, so it has to happen
        // within this call.
        creature.Object.Send("ApplyDamage", 100f);
        Assert.Equal((Modes.Wounded, 50), (creature.BehaviourModeKey, creature.StatusHealthInPercent));
        game.Until(() => creature.Creature.ActiveTarget!.Type == TargetType.HOME, 1);

        // The second 100 uses up the endurance. The body lies for 2 seconds: it is still active
        // after 1.9 and has to be gone within the next 0.2.
        creature.ApplyDamage(100);
        game.Seconds(1.9f);
        Assert.True(creature.Object.IsActive);
        game.Until(() => !creature.Object.IsActive, 0.2f);
    }

    [Fact]
    public void ACorpseNeitherBitesNorHealsNorStirs()
    {
        using var game = World();
        var plant = Plant(1);
        var creature = Creature(c =>
        {
            c.Mode(Modes.Impact);
            var meal = c.Notices("Plant", within: 10, Modes.Run).Bites(1, after: 0, every: 0.1f).Target;
            meal.Influences.Beat(every: 0.1f);
            // Negative damage heals, so a beat that went on after death would work against the
            // fatal blow.
            meal.Influences.Damage = -5;
        });
        game.Until(() => plant.Durability < 95);
        creature.ApplyDamage(1000);
        var left = plant.Durability;
        // Gives the creature time to settle into its death mode before the handler below treats
        // any further change of mode as a failure.
        game.Frames(2);
        creature.OnBehaviourModeChanged += (_, mode, _) => Assert.Fail($"The corpse took up {mode.Key}.");

        // Damage, impact, target event, strong healing and pause each reach the creature by a
        // different way, and none may alter its mode or target. The helper lets bodies lie for 100
        // seconds, so the corpse is not removed during the check.
        creature.ApplyDamage(1);
        creature.ApplyImpact(Vector3.Right, 0);
        creature.TriggerTargetEvent(0);
        creature.ApplyInfluence(new() { Enabled = true, Damage = -1000 }, default, default, null, 0);
        creature.IsPaused = true;
        game.Seconds(2);
        Assert.Equal((left, Modes.Dead, plant.Object), (plant.Durability, creature.BehaviourModeKey, creature.ActiveTargetGameObject));
        Assert.True(creature.IsDestroyed);
    }

    [Fact]
    public void AResetEndsRuleAndTargetAndBothStartAgainAfterwards()
    {
        using var game = World();
        var plant = Plant(1);
        // An interval of 0 gives one bite for each time the target is taken up. The plant
        // therefore stands at 90 before the reset and at 80 once the target has started again.
        var creature =
            Creature(c => StressAtEnd(c.Notices("Plant", within: 10, Modes.Run).Bites(10, after: 0, every: 0).Target.Influences, 5));
        game.Seconds(1);
        var (rule, target) = (creature.Creature.Behaviour.ActiveBehaviourModeRule!, creature.Creature.ActiveTarget!);

        creature.Reset();
        Assert.False(rule.Active || target.Active);
        // The plant keeps a list of those who target it, and both a reset and the destruction of
        // the creature have to clear their entry there.
        Assert.Empty(plant.TargetEntities);
        // The target's end influence of 5 must leave no trace in the status after a reset.
        Assert.Equal((90, 0), (plant.Durability, creature.StatusStressInPercent));
        game.Seconds(1);
        Assert.Equal(80, plant.Durability);

        creature.Object.DestroyNow();
        Assert.Empty(plant.TargetEntities);
    }

    [Theory]
    [InlineData(DeadlockActionType.DIE, Modes.Dead)]
    [InlineData(DeadlockActionType.BEHAVIOUR, "SULK")]
    public void AStuckCreatureDoesWhatItWasTold(DeadlockActionType action, string expected)
    {
        using var game = World();
        var creature = Creature(c =>
        {
            c.Mode("SULK");
            // At a speed of 0.01 the creature hardly leaves its place, which the deadlock check
            // has to recognise as being stuck within the 4 seconds allowed.
            c.Mode("CREEP").Moves(0.01f);
            c.Notices(Plant(5).Object, within: 10, "CREEP");
            (c.Move.Deadlock.Enabled, c.Move.Deadlock.Action, c.Move.Deadlock.Behaviour) = (true, action, "SULK");
        });
        game.Until(() => creature.BehaviourModeKey == expected, 4);
    }

    [Fact]
    public void TakingUpATargetCommandsTheGroupAndLeavingItTakesThatBack()
    {
        using var game = World();
        var plant = Plant(5);
        var call = new BroadcastMessageObject { Type = BroadcastMessageType.COMMAND, Command = "Food" };
        Creature(c => c.Notices("Plant", 10, Modes.Run).Target.GroupMessage = call);
        // A range of 0 sets no limit of distance, so the received command alone decides whether
        // the mate comes.
        var mate = Creature(c => c.Notices("Plant", 0, "COME").When(SelectionExpressionType.OwnReceivedCommand, "Food"), modes: ["COME"]);
        game.Until(() => mate.BehaviourModeKey == "COME", 2);
        // The first creature loses its target beyond 10 metres and its command lapses. The mate
        // has no limit of its own, so its return to idle shows that the command was withdrawn.
        plant.Object.Position = East(50);
        game.Until(() => mate.BehaviourModeKey == Modes.Idle, 2);
    }

    [Fact]
    public void AZoneMarksACreatureThatTouchesItOnlyWithAPart()
    {
        using var game = World();
        Place<VYNCreatureZone>("Lake", East(20)).Object.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        // The only collider sits on a child, so the zone has to trace the touch back to the
        // creature that owns the part.
        var creature = Creature(c => c.Object.AddChild("Foot").Add<SphereCollider>());

        foreach (var (position, inside) in ((Vector3, bool)[])[(Home, false), (East(20), true), (Home, false)])
        {
            creature.Object.Position = position;
            game.Seconds(0.1f);
            Assert.Equal(inside, creature.IsInZone("Lake"));
        }
    }

    [Fact]
    public void AZoneSheltersAndWearsOnWhoeverIsInsideAndItsCollisionRuleActsOnLeaving()
    {
        using var game = World();
        var zone = Place<VYNCreatureZone>("Cave", East(20), z => z.Influences = new() { Enabled = true, Thirst = 0.1f }).Object;
        zone.Tag = "Roof";
        zone.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        var creature = Creature(c =>
        {
            c.Object.Add<SphereCollider>();
            (c.Status.UseShelter, c.Status.ShelterTag) = (true, "Roof");
            var handler = c.Brain.Environment.CollisionHandler;
            handler.Enabled = handler.UseTrigger = true;
            // The second rule matches no tag in the scene. If it acted as well, the stress on
            // leaving would be 14 instead of 7.
            handler.Collisions.AddRange([new() { Tag = "Roof", BehaviourModeKey = "DUCK" }, new() { Tag = "Other" }]);
            handler.Collisions.ForEach(rule => StressAtEnd(rule.Influences, 7));
            c.Mode("DUCK").Holds(1);
        });

        game.Frames(5);
        creature.Object.Position = East(20);
        // The mode holds for one second, so it is still active at 0.8. Thirst of 4 by then
        // corresponds to about 40 applications of 0.1.
        game.Seconds(0.8f);
        Assert.True(creature.Creature.Status.IsSheltered && creature.IsInZone("Cave"));
        Assert.Equal(("DUCK", 0), (creature.BehaviourModeKey, creature.StatusStressInPercent));
        Assert.Equal(4, creature.StatusThirstInPercent, 0.3f);

        // The collision influence is set to act at its end, so the stress stays 0 inside and comes
        // with the exit.
        creature.Object.Position = Home;
        game.Seconds(0.1f);
        Assert.False(creature.Creature.Status.IsSheltered);
        Assert.Equal(7, creature.StatusStressInPercent);
    }

    [Fact]
    public void ASurfaceSetsTheModeAndWearsOnTheLivingOnly()
    {
        using var game = World();
        var ground = TerrainData.FromHeights(new(30, 1, 30), 33, (_, _) => 0);
        ground.Layers = [new TerrainLayer("Mud", Color.Black)];
        AddTerrain(ground);
        var creature = Creature(c =>
        {
            c.Mode("WADE").Holds(100);
            c.Move.GroundLayer.Layers.Add("Default");
            // The surface is recognised by name: the texture and the terrain layer are both called
            // Mud.
            var mud = new SurfaceDataObject { BehaviourModeKey = "WADE", Textures = { new() { Image = new(1, 1) { Name = "Mud" } } } };
            mud.Influences.Stress = 1;
            mud.Influences.Beat(every: 0.5f);
            c.Brain.Environment.SurfaceHandler.Enabled = true;
            c.Brain.Environment.SurfaceHandler.Surfaces.Add(mud);
        });
        game.Until(() => creature.StatusStressInPercent == 3, 3);
        Assert.Equal("WADE", creature.BehaviourModeKey);

        // Death has to override a hold of 100 seconds and stop the beat, which would otherwise add
        // about four more stress in the 2 seconds that follow.
        creature.ApplyDamage(100);
        game.Seconds(2);
        Assert.Equal((Modes.Dead, 3), (creature.BehaviourModeKey, creature.StatusStressInPercent));
    }

    [Fact]
    public void ReactingAllocatesNothing()
    {
        using var game = World();
        Plant(1);
        Plant(3);
        var creature = Creature(c =>
        {
            c.Sees(10).Patrols([Scene.Add("A", Home), Scene.Add("B", East(1))]);
            c.Notices("Plant", 10, Modes.Run).AnyOfThem()
                .When(SelectionExpressionType.TargetSlot0Amount, LogicalOperatorType.EQUAL, 1)
                .When(SelectionExpressionType.TargetOdourRange, LogicalOperatorType.GREATER, 0)
                .Within(2, Modes.Walk).Bites(0, after: 0, every: 0.1f);
        });
        // First use may allocate, for instance for compilation and caches, so the creature runs
        // for a second before the measurement starts.
        game.Seconds(1);
        Assert.Equal(Modes.Walk, creature.BehaviourModeKey);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            creature.React();
        // Fewer than 1000 bytes over 1000 calls is less than one byte a call, so even one small
        // object in each reaction would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 999);
    }

    [Theory]
    [InlineData("Head", 5)]
    [InlineData("Tail", 0)]
    public void ACollisionRuleActsOnlyWhenItsOwnBodyPartIsStruck(string part, float stress)
    {
        using var game = World();
        var creature = Creature(c =>
        {
            // A kinematic body stays where it is while the falling stone strikes the head.
            c.Object.Add(new RigidBody { IsKinematic = true });
            c.Object.AddChild("Head").Add<BoxCollider>();
            // The tag matches in both cases, so the difference between 5 and 0 comes from the body
            // part alone.
            var rule = new CollisionDataObject { Tag = "Stone", BodyPart = part };
            (rule.Influences.Enabled, rule.Influences.Stress) = (true, 5);
            c.Brain.Environment.CollisionHandler.Enabled = true;
            c.Brain.Environment.CollisionHandler.Collisions.Add(rule);
        });
        Scene.Add("Stone", Home + Vector3.Up * 1.5f).With(new BoxCollider(), new RigidBody()).Tag = "Stone";

        game.Seconds(2);

        Assert.Equal(stress, creature.StatusStressInPercent);
    }
}
