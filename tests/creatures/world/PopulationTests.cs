/*
 * Checks how populations and their register spawn, suspend, reuse, place and file their members.
 * Most tests build a ReferenceGroupObject with Population, hand it to AddRegister and let time
 * pass, so that the register does the spawning; others call Spawn and Remove themselves. A removed
 * member moves from the population's active list to its suspended list and is taken from there
 * before a new one is made. The lists are therefore compared with the scene's own objects to find
 * duplicates, leftovers and dead entries.
 */
namespace Murrel.Creatures.Tests;

public class PopulationTests
{
    /// <summary>
    /// A wave setting of 2 adds three members per interval of one second: none at 0.9 s, 3 at 1.1
    /// s, 6 a second later, and then 7 because the cap cuts the third wave short.
    /// </summary>
    [Fact]
    public void A_population_spawns_in_waves_up_to_its_cap_and_reuses_the_oldest_first()
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 7);
        (herd.UseSpawnWave, herd.SpawnWaveMin, herd.SpawnWaveMax) = (true, 2, 2);
        AddRegister(herd);

        Assert.Equal(0, CountAfter(0.9f));
        Assert.Equal(3, CountAfter(0.2f));
        game.Pause();
        // The first count is taken right after the pause and must still be 3, since stopped time
        // may not bring a wave nearer.
        Assert.Equal([3, 6, 7], (int[])[CountAfter(0), CountAfter(1), CountAfter(1)]);

        // The three are picked before any is removed, because each removal shifts the places in
        // the active list.
        SceneObject[] removed = [herd.ActiveObjects[4], herd.ActiveObjects[0], herd.ActiveObjects[2]];
        // The first one is removed twice; the second time must not put it on the suspended list
        // again, or it could be handed out twice.
        foreach (var member in (SceneObject[])[.. removed, removed[0]])
            WorldManager.Remove(member);
        Assert.Equal(removed, herd.SuspendedObjects);
        Assert.All(removed, member => Assert.False(member.IsActive));

        Assert.Equal(7, CountAfter(1.1f));
        // The next wave of three takes the suspended members in the order of their removal, and
        // the scene still holds seven objects, so none was newly made.
        Assert.Equal(removed, herd.ActiveObjects.TakeLast(3));
        Assert.Equal(7, Scene.AllNamed("Trike").Count);
        Assert.All(herd.ActiveObjects, member => Assert.True(member.Require<VYNCreatureEntity>().Velocity.IsFinite()));

        int CountAfter(float seconds)
        {
            game.Seconds(seconds);
            return herd.ActiveObjectsCount;
        }
    }

    /// <summary>
    /// Higher priority goes first, and equal ones keep their order in the list, so B precedes C.
    /// The few frames played are far less than the spawn interval, so what appears comes from the
    /// initial spawn.
    /// </summary>
    [Fact]
    public void The_initial_spawn_goes_by_priority_fills_latecomers_and_happens_once()
    {
        using var game = Play.Stage();
        var groups = Array.ConvertAll([("A", 5), ("B", 10), ("C", 10), ("D", 0)], kind => Initial(kind.Item1, 1, kind.Item2));
        var register = AddRegister(groups);
        var completions = 0;
        register.OnInitialSpawnComplete += () => completions++;

        game.Frames(3);
        Assert.Equal(["B", "C", "A", "D"], Scene.FindAll<VYNCreatureEntity>().Select(entity => entity.Object.Name));

        var late = Initial("Late", 4, 0);
        register.ReferenceGroupObjects.Add(late);
        WorldManager.Remove(groups[0].ActiveObjects[0]);
        game.Frames(3);
        // The group added late is still filled with its 4, but the member taken from the first
        // group is not replaced, and the completion event is not raised again.
        Assert.Equal((4, 0, 1), (late.ActiveObjectsCount, groups[0].ActiveObjectsCount, completions));

        static ReferenceGroupObject Initial(string name, int cap, int priority)
        {
            var group = Population(name, cap);
            (group.UseInitialSpawn, group.InitialSpawnPriority) = (true, priority);
            return group;
        }
    }

    [Fact]
    public void A_gap_in_the_list_of_populations_holds_up_neither_spawning_nor_searches()
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 2);
        var register = AddRegister(herd);
        // An empty slot at the front is met before the herd by any loop over the list, so one that
        // failed or stopped there would never reach the herd.
        register.ReferenceGroupObjects.Insert(0, null);
        var seeker = Scene.Add("Seeker");

        game.Seconds(2.5f);
        register.SendGroupMessage(herd, seeker, new());

        Assert.Equal((2, herd), (herd.ActiveObjectsCount, register.GetGroupByName("Trike")));
        var nearest = register.FindNearestTargetByType(seeker, EntityClassType.Entity, float.PositiveInfinity, false);
        Assert.Contains(nearest, herd.ActiveObjects);
        // The gap stays in this list as null, so positions match those of the populations.
        Assert.Equal([null, herd.ReferenceGameObject], register.ReferenceGameObjects);
    }

    /// <summary>
    /// The limit of 5 applies well below the cap of 20. The range is 2 to 2, so each member stands
    /// exactly 2 from the point, at the floor's 4 plus the offset of 0.25. A member from the
    /// disabled point would be about 30 away.
    /// </summary>
    [Fact]
    public void Spawns_stop_at_the_cycle_limit_and_stand_on_the_ground_round_their_point()
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 20);
        (herd.UseInitialSpawn, herd.UseMaxSpawnCycles, herd.MaxSpawnCycles) = (true, true, 5);
        herd.SpawnPoints.Add(new(Scene.Add("Nest", new(30, 0, 0)), 2, 2) { LevelOffset = 0.25f });
        herd.SpawnPoints.Add(new(Scene.Add("Closed")) { Enabled = false });
        AddFloor(height: 4);
        var options = AddRegister(herd).Options;
        options.GroundCheck = GroundCheckType.RAYCAST;
        options.GroundLayer.Layers.Add("Default");

        game.Seconds(3);

        Assert.Equal(5, herd.ActiveObjectsCount);
        Assert.All(herd.ActiveObjects, member => Assert.Equal(2, Vector3.Distance(new(30, 4.25f, 0), member.Position), 1e-3f));
    }

    /// <summary>
    /// The first hundred lives give any pool time to settle; after that, 9900 more may not add a
    /// single object, population or listener. The rows cover reuse, a listed population without
    /// soft respawn, and members destroyed without their population being listed.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Ten_thousand_lives_leave_no_more_behind_than_a_hundred(bool pooled, bool listed)
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 0, LivesFor(900));
        herd.UseSoftRespawn = pooled;
        var register = listed ? AddRegister(herd) : AddRegister();

        var early = Census(cycles: 100);

        Assert.Equal(early, Census(cycles: 9900));

        (int Objects, int Populations, int Listeners) Census(int cycles)
        {
            for (var i = 0; i < cycles; i++)
            {
                var member = WorldManager.Spawn(herd.ReferenceGameObject, Vector3.Zero, Quaternion.Identity);
                if (listed)
                    WorldManager.Remove(member);
                else
                    WorldManager.Destroy(member);
                // The frame lets what was removed or destroyed in this cycle be finished before
                // the next spawn.
                game.Frames();
            }

            // The log is emptied first, so its lines afterwards come from this one message and
            // serve as the count of listeners it met.
            game.LogLines.Clear();
            register.SendGroupMessage(herd, register.Object, new());
            return (Scene.AllObjects().Count, register.ReferenceGroupObjects.Count, game.LogLines.Count);
        }
    }

    [Fact]
    public void Members_destroyed_behind_the_populations_back_free_their_places()
    {
        using var game = Play.Stage();
        var rocks = new ReferenceGroupObject(new SceneObject("Rock")) { PoolManagementEnabled = true, MaxCoexistingObjects = 2 };
        AddRegister(rocks);
        var (first, second) = (rocks.Spawn()!, rocks.Spawn()!);
        // Two active rocks fill the cap, so a third request gives null.
        Assert.Null(rocks.Spawn());

        // One rock is destroyed while suspended and the other while active, so dead entries sit in
        // both lists. Spawn must neither hand out the first nor count the second against the cap.
        rocks.Remove(first);
        first.DestroyNow();
        second.DestroyNow();

        SceneObject?[] fresh = [rocks.Spawn(), rocks.Spawn()];
        Assert.All(fresh, rock => Assert.True(rock.Exists()));
        // DestroyItems then meets one dead and one living member and has to get past the first to
        // destroy the second.
        fresh[0]!.DestroyNow();
        rocks.DestroyItems();
        game.Frames();
        Assert.Empty(rocks.ActiveObjects);
        Assert.False(fresh[1].Exists());
    }

    /// <summary>
    /// The register starts without populations; the first clone brings one about and the others
    /// join it. Destroying that clone must leave the population usable for messages and searches by
    /// name.
    /// </summary>
    [Fact]
    public void A_population_founded_by_a_copy_takes_in_its_kind_and_outlives_its_founder()
    {
        using var game = Play.Stage();
        var register = AddRegister();
        var template = Template<VYNCreatureEntity>("Raptor");
        var (founder, second, third) = (template.Clone(), template.Clone(), template.Clone());

        founder.DestroyNow();
        second.Require<VYNCreatureEntity>().Message.SendGroupMessage(new(BroadcastMessageType.COMMAND, null, "Hunt"));

        Assert.Equal([second, third], Assert.Single(register.ReferenceGroupObjects)!.ActiveObjects);
        // The seeker belongs to the same kind, so it must leave itself out to find the third.
        Assert.Same(third, CreatureRegister.FindNearestTargetByName(second, "Raptor", 0, false));
        Assert.Equal("Hunt", third.Require<VYNCreatureEntity>().Message.LastReceivedCommand);
    }

    [Fact]
    public void The_player_is_spawned_once_comes_back_when_removed_and_is_spared_by_a_break()
    {
        using var game = Play.Stage();
        var players = new ReferenceGroupObject(Template<VYNCreaturePlayer>("Hero")) { PoolManagementEnabled = true };
        var register = AddRegister(players);
        var bystander = Place<VYNCreatureEntity>("Bystander");
        game.Seconds(1);
        var hero = Assert.Single(players.ActiveObjects);

        // The player is not kept suspended like other members: the same object is active again
        // within two frames. BreakAll then stops the bystander but leaves the player running.
        WorldManager.Remove(hero);
        game.Frames(2);
        register.BreakAll = true;

        Assert.Same(hero, WorldManager.LocalPlayer);
        Assert.Equal((true, false, 0), (hero.Require<VYNCreaturePlayer>().IsRunning, bystander.IsRunning, players.SuspendedObjectsCount));
    }

    /// <summary>
    /// A population with its own parent overrides the group of its kind. Both kinds of parent hang
    /// under the register.
    /// </summary>
    [Fact]
    public void Members_are_filed_under_their_own_parent_their_kinds_group_or_the_register()
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 1);
        herd.UseGroupParent = true;
        var register = AddRegister(herd);
        var hierarchy = register.HierarchyManagement;
        hierarchy.Enabled = hierarchy.HierarchyRootGroup.Enabled = true;
        hierarchy.AddHierarchyGroup(EntityClassType.Plant, enabled: true);

        var fern = Place<VYNCreaturePlant>("Fern").Object;
        Assert.Equal("Register/Plant(Group)/Fern", PathOf(fern));
        Assert.Equal("Register/TrikeGroup/Trike", PathOf(herd.Spawn()!));

        // Changing the suffix renames the existing group with its members in it. The reset
        // dissolves the groups and has to release the members first, or the fern would go with its
        // parent.
        hierarchy.UpdateSuffix("s");
        Assert.Equal("Register/Plants/Fern", PathOf(fern));
        hierarchy.ResetHierarchyGroups();
        Assert.Equal("Fern", PathOf(fern));
        Assert.True(fern.Exists());

        // Climbs through the parents until one has none, then joins the names from the top down.
        static string PathOf(SceneObject subject) => subject.Parent is { } parent ? $"{PathOf(parent)}/{subject.Name}" : subject.Name;
    }

    /// <summary>
    /// Filing gives the creature a parent that is not part of its body. It must still count as the
    /// root, and the tail must not be filed away on its own.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_filed_member_keeps_its_body_parts_and_takes_their_damage(bool ownParent, bool managed)
    {
        using var game = Play.Stage();
        var herd = Population("Rex", cap: 1, rex => rex.Object.AddChild("Tail").Add<VYNCreatureBodyPart>());
        herd.UseGroupParent = ownParent;
        var hierarchy = AddRegister(herd).HierarchyManagement;
        hierarchy.Enabled = hierarchy.HierarchyRootGroup.Enabled = managed;
        var rex = herd.Spawn()!.Require<VYNCreatureEntity>();
        // Sorts the scene once more with the member in place, so a tail treated as an object of
        // its own would be moved from under the creature.
        hierarchy.ReorganizeSceneObjects();
        game.Frames();

        var tail = Assert.Single(rex.Object.Children).Require<VYNCreatureBodyPart>();
        tail.ApplyDamage(30);

        // The 30 dealt to the tail is taken from the creature.
        Assert.Equal((70, false, true), (rex.Durability, tail.IsStranger(rex.Object), rex.IsRootEntity));
    }

    /// <summary>
    /// The parent set here is not in the scene, so nothing may spawn, although two intervals pass.
    /// An object of the same name in the scene is then accepted in its place.
    /// </summary>
    [Fact]
    public void A_population_waits_for_its_custom_parent_or_a_namesake_of_it()
    {
        using var game = Play.Stage();
        var herd = Population("Trike", cap: 1);
        (herd.UseGroupParent, herd.CustomGroupParent) = (true, new SceneObject("Pen"));
        AddRegister(herd);
        game.Seconds(2);
        Assert.Empty(herd.ActiveObjects);

        var pen = Scene.Add("Pen");
        // Just over one spawn interval, so the waiting population gets one more chance.
        game.Seconds(1.1f);

        Assert.Same(pen, Assert.Single(herd.ActiveObjects).Parent);
    }

    /// <summary>
    /// All three nests share a tag, two share a name, and one is the referenced object itself,
    /// which gives the 3, 2 and 1 places. Without entities among them the search has to fall back
    /// on plain scene objects.
    /// </summary>
    [Theory]
    [InlineData(TargetAccessType.OBJECT, true, 1)]
    [InlineData(TargetAccessType.NAME, true, 2)]
    [InlineData(TargetAccessType.NAME, false, 2)]
    [InlineData(TargetAccessType.TAG, true, 3)]
    [InlineData(TargetAccessType.TAG, false, 3)]
    public void A_spawn_point_by_name_or_tag_picks_among_members_or_else_plain_objects(TargetAccessType access, bool entities, int places)
    {
        using var game = Play.Stage();
        AddRegister();
        SceneObject[] nests = [Nest("Nest", 10), Nest("Nest", 20), Nest("Burrow", 30)];
        var point = new SpawnPointObject(nests[0], 0, 0) { AccessType = access };

        // The range is 0, so a draw gives exactly a nest's position. If the draws are even, the
        // chance that 60 of them miss one of three nests is below one in a billion.
        var drawn = Enumerable.Range(0, 60).Select(_ => point.GetSpawnPosition(0)).Distinct().OrderBy(spot => spot.X);

        Assert.Equal(nests.Take(places).Select(nest => nest.Position), drawn);

        SceneObject Nest(string name, float x)
        {
            var nest = entities ? Template<VYNCreatureLocation>(name) : new SceneObject(name);
            (nest.Tag, nest.Position) = ("Home", new(x, 0, 0));
            return Scene.Add(nest);
        }
    }

    /// <summary>
    /// Equal interval bounds make the spawn times predictable. The initial spawn is not switched
    /// on, so unless a test does so, the first members come after one second.
    /// </summary>
    private static ReferenceGroupObject Population(string name, int cap, Action<VYNCreatureEntity>? configure = null) =>
        new(Template(name, configure))
        {
            PoolManagementEnabled = true,
            MaxCoexistingObjects = cap,
            MinSpawnInterval = 1,
            MaxSpawnInterval = 1,
        };
}
