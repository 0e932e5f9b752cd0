/*
 * Exercises the registers that spawn, pool, find, carry and remove objects, mostly through the
 * static facades WorldManager and CreatureRegister. Each test opens its own stage, and most add a
 * register before the objects, because entities enlist with a register that is already there.
 * Frames and Seconds then let the game run, so that updates, physics and removals can show their
 * effect. One test leaves the register out to see the facades work alone, and another creates it
 * last to see it gather what the scene holds.
 */
namespace Murrel.Creatures.Tests;

public class RegisterTests
{
    /// <summary>
    /// Nearest searches by tag take range 0 literally, so an unlimited one needs infinity.
    /// </summary>
    private const float Anywhere = float.PositiveInfinity;

    [Fact]
    public void Without_a_register_the_facades_fall_back_on_the_engine()
    {
        using var game = Play.Stage();
        var egg = WorldManager.Spawn(Template<VYNCreatureEntity>("Egg", entity => entity.BaseOffset = 1), default, Quaternion.Identity)!;

        Assert.Equal(2, egg.Position.Y);
        // -5 is ~0b100, every layer but bit 2.
        Assert.Equal(-5, WorldManager.GroundLayerMask.Bits);
        Assert.Null(CreatureRegister.FindNearestTargetByName(egg, "Egg", 0, true));
        WorldManager.Remove(egg);
        // With no register there is no pool to return to, so the egg is gone for good once a frame
        // has run.
        game.Frames();
        Assert.False(egg.Exists());
    }

    [Fact]
    public void The_first_register_of_a_scene_wins()
    {
        using var game = Play.Stage();
        // Tuple elements are evaluated from left to right, so the first register is in the scene
        // before the second.
        var (first, second) = (AddRegister(), AddRegister());
        game.Frames();

        Assert.Equal((first, false), (VYNCreatureRegister.Instance, second.Exists()));
        Assert.Contains(game.LogLines, line => line.Contains("redundant one (Register)"));
        // DestroyNow acts at once: Instance is already null with no frame in between.
        first.Object.DestroyNow();
        Assert.Null(VYNWorldRegister.Instance);
    }

    [Fact]
    public void A_spawn_hook_may_decline_while_the_other_hooks_have_the_last_word()
    {
        using var game = Play.Stage();
        var register = AddRegister();
        var rock = new SceneObject("Rock");
        // A null from this hook only declines, and spawning carries on in the usual way, which is
        // why the rock spawned next does exist.
        register.OnSpawnObject += (out made, _, _, _) => made = null;
        var spawned = WorldManager.Spawn(rock, default, Quaternion.Identity);

        // This hook is attached after the first spawn because its null is final: with it in place
        // Spawn returns null, and there would be nothing to remove.
        register.OnInstantiateObject += (out made, _, _, _) => made = null;
        // The hook's false becomes the result of Remove, and the object stays in the scene.
        register.OnRemoveObject += (_, out removed) => removed = false;

        Assert.Null(WorldManager.Spawn(rock, default, Quaternion.Identity));
        Assert.False(register.Remove(spawned));
        game.Frames();
        Assert.True(spawned.Exists());
    }

    [Fact]
    public void Searches_respect_range_sender_and_what_it_carries()
    {
        using var game = Play.Stage();
        var register = AddRegister();
        var (seeker, near, far) = (Prey(0), Prey(10), Prey(30));
        var carried = Prey(1);
        // Carried objects are children of the seeker; the last argument of a search says whether
        // they count.
        carried.SetParent(seeker);

        Assert.Same(near, register.FindNearestTargetByName(seeker, "Prey", 0, false));
        // Range is strict for names: near stands exactly 10 away and is left out.
        Assert.Null(register.FindNearestTargetByName(seeker, "Prey", 10, false));
        // Nearest by tag finds nothing at range 0, whereas the list search by tag below treats 0
        // as unlimited.
        Assert.Null(register.FindNearestTargetByTag(seeker, "Food", 0, false));
        Assert.Same(near, register.FindNearestTargetByType(seeker, EntityClassType.Entity, Anywhere, false));
        Assert.Equal([near, far], register.FindTargetsByTag(seeker, "Food", 0, false));
        // The list is not sorted by distance: near, 10 away, comes before carried, 1 away.
        Assert.Equal([near, carried], register.FindTargetsByName(seeker, "Prey", 11, true));
        Assert.All(
            [
                register.FindNearestTargetByName(seeker, "Prey", 0, true),
                register.FindNearestTargetByTag(seeker, "Food", Anywhere, true),
                register.FindNearestTargetByType(seeker, EntityClassType.Entity, Anywhere, true),
            ],
            found => Assert.Same(carried, found));
        Assert.Null(register.GetReferenceGameObjectByType(EntityClassType.Turret));

        // With both switched off, the seeker and its carried prey are the only food left, and
        // neither may be returned.
        near.SetActive(false);
        far.SetActive(false);
        Assert.Null(register.FindNearestTargetByTag(seeker, "Food", Anywhere, false));
        // The berry has no entity component and is still found by its tag; at exactly 5 away it
        // also shows that this search includes its limit.
        var berry = Scene.Add(new SceneObject("Berry") { Tag = "Food", Position = new(5, 0, 0) });
        Assert.Same(berry, register.FindNearestTargetByTag(seeker, "Food", 5, false));
    }

    /// <summary>
    /// Compares the register's searches with a plain scan of the crowd after each round of random
    /// moves, removals and revivals. The fixed seed makes a failing round repeatable.
    /// </summary>
    [Fact]
    public void Searches_see_every_move_at_once_however_it_came_about()
    {
        using var game = Play.Stage();
        AddRegister();
        var (seeker, raft, dice) = (Scene.Add("Seeker"), Scene.Add("Raft"), new Rng(3));
        var crowd = Enumerable.Range(0, 37).Select(x => Prey(x + 1)).ToList();
        // This prey also moves whenever the raft does, without its own position being set, so a
        // search that relied on the prey's setter alone would miss it.
        crowd[5].SetParent(raft);

        for (var round = 0; round < 500; round++)
        {
            for (var moves = dice.Range(0, 60); moves > 0; moves--)
                dice.Pick([raft, .. crowd]).Position = dice.InsideSphere() * 20;
            if (dice.Chance(0.2f))
                WorldManager.Remove(dice.Pick(crowd));
            else
                CreatureRegister.ReferenceGroupObjects[0]!.ActivateSuspendedObject(dice.InsideSphere(), Quaternion.Identity);

            // The seeker stays at the origin, so the length of a position is its distance.
            var inRange = crowd.FindAll(prey => prey.IsActive && prey.Position.Length() < 12);
            // The crowd was created in order of Id, so sorting the result by Id makes the two
            // lists comparable.
            Assert.Equal(inRange, CreatureRegister.FindTargetsByName(seeker, "Prey", 12, false)!.OrderBy(prey => prey.Id));
            // MinBy gives null for an empty list, which matches a search that finds nothing.
            Assert.Same(inRange.MinBy(prey => prey.Position.Length()), CreatureRegister.FindNearestTargetByName(seeker, "Prey", 12, false));
        }
    }

    [Fact]
    public void A_crowd_searches_and_lives_without_allocating()
    {
        using var game = Play.Stage();
        AddRegister();
        // One list serves all seekers and is cleared at each update, so at the end it holds the
        // finds of the last seeker to run.
        List<SceneObject> found = [];
        for (var i = 0; i < 200; i++)
        {
            var seeker = Prey(i);
            seeker.Require<VYNCreatureEntity>().OnUpdate += () =>
            {
                found.Clear();
                CreatureRegister.FindNearestTargetByName(seeker, "Prey(Clone)", 20, false);
                CreatureRegister.FindNearestTargetByTag(seeker, "Food", 20, false);
                CreatureRegister.FindTargetsByType(seeker, EntityClassType.Entity, 20, false, found);
            };
        }

        // A few frames run first so that one-time allocations, such as growing lists, stay out of
        // the measurement.
        game.Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(10);

        // Ten frames of 200 seekers make 2000 updates, so even one small object per update would
        // far exceed 2000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
        // Seen from the end of the row at 199, the prey at 180 to 198 are less than 20 away, 19 in
        // all; a seeker in the middle would find 38.
        Assert.Equal(19, found.Count);
    }

    [Fact]
    public void An_item_out_of_the_pool_is_frozen_in_the_hand_and_falls_when_dropped()
    {
        using var game = Play.Stage();
        AddRegister();
        var hand = Place<VYNCreatureEntity>("Carrier", new(0, 5, 0)).Object;
        var bone = Place<VYNCreatureObject>("Bone").Object.With(new RigidBody());
        var collider = bone.AddChild("Knob").Add<SphereCollider>();
        // The bone is put away first, so attaching it must also make it active again.
        WorldManager.Remove(bone);

        Assert.True(WorldManager.AttachToTransform(bone, hand));
        // Half a second is time enough to fall, so a bone still at the hand proves that physics no
        // longer moves it.
        game.Seconds(0.5f);
        Assert.Equal((hand, hand.Position, true, false), (bone.Parent, bone.Position, bone.IsActive, collider.Enabled));

        Assert.True(WorldManager.DetachFromTransform(bone));
        game.Seconds(0.5f);
        Assert.Equal((null, true, true), (bone.Parent, collider.Enabled, bone.Position.Y < 4.5f));
        // Attaching to null counts as success.
        Assert.True(WorldManager.AttachToTransform(bone, null));
    }

    [Fact]
    public void Setting_an_object_on_the_ground_looks_through_it_and_leaves_its_colliders_alone()
    {
        using var game = Play.Stage();
        AddFloor(height: 3);
        var statue = Scene.Add("Statue", new(0, -10, 0));
        // The hat's collider lies above the floor, so a ray that did not ignore the statue's own
        // children would stop there.
        statue.AddChild("Hat", new(0, 20, 0)).Add<BoxCollider>();
        var off = statue.Add(new BoxCollider { Enabled = false });

        // The floor at 3 plus the offset of 1 gives 4, although the statue starts below the floor.
        WorldManager.SetGroundLevel(statue, 1);

        AssertNear(new(0, 4, 0), statue.Position);
        // A collider that was off beforehand must not be switched on when the others are restored.
        Assert.False(off.Enabled);
    }

    /// <summary>
    /// Bits 2 and 4 start out cleared. A raycast ground check flips the bit of the ground layer:
    /// Default clears bit 0, Water sets bit 4 again, and an unknown name changes nothing.
    /// </summary>
    [Theory]
    [InlineData(GroundCheckType.NONE, "Default", ~0b10100)]
    [InlineData(GroundCheckType.RAYCAST, "Default", ~0b10101)]
    [InlineData(GroundCheckType.RAYCAST, "Water", ~0b00100)]
    [InlineData(GroundCheckType.RAYCAST, "No such layer", ~0b10100)]
    public void The_overlap_mask_toggles_ground_and_water(GroundCheckType check, string groundLayer, int expected)
    {
        using var game = Play.Stage();
        var options = new RegisterOptionsObject { GroundCheck = check, GroundLayer = { Layers = { groundLayer } } };
        // The mask is read from a copy, so the copy constructor has to carry over the ground check
        // and its layers.
        Assert.Equal(expected, new RegisterOptionsObject(options).OverlapPreventionLayerMask.Bits);
    }

    [Fact]
    public void The_overlay_shows_references_members_and_spawn_points()
    {
        using var game = Play.Stage();
        var herd = new ReferenceGroupObject(Template<VYNCreatureEntity>("Trike")) { PoolManagementEnabled = true };
        // The nest stands at the origin, so the segments of its outer ring all start 6 away from
        // there, which is how they are counted below.
        herd.SpawnPoints.Add(new(Scene.Add("Nest"), 2, 6));
        AddRegister(herd).Object.Add<VYNCreatureRegisterDebug>();
        Place<VYNCreaturePlant>("Fern");
        herd.Spawn();
        Gizmos.Enabled = true;
        // The ray lasts 1 second: it is still drawn after 0.5 and gone after 1.5.
        VYNDebug.DrawRay(Vector3.Zero, Vector3.Up, Color.Magenta, duration: 1);

        game.Seconds(0.5f);
        var sheet = Gizmos.Collect();

        Assert.Equal(
            ["CREATURE REGISTER", "Trike (CLONE)", "Nest (SP)", "Fern (SCENE REFERENCE)"], sheet.Labels.Select(label => label.Text));
        Assert.Equal(90, sheet.Lines.Count(line => MathF.Abs(line.From.Length() - 6) < 1e-3f));
        Assert.Contains(sheet.Lines, line => line.Color == Color.Magenta);
        game.Seconds(1);
        Assert.DoesNotContain(Gizmos.Collect().Lines, line => line.Color == Color.Magenta);
    }

    [Fact]
    public void A_register_made_late_lists_what_is_there_by_kind()
    {
        using var game = Play.Stage();
        // Nothing placed here can enlist, as there is no register yet; Create has to find it all
        // by looking through the scene.
        var lake = Place<VYNCreatureZone>("Lake").Object;
        Place<VYNCreatureItem>("Bone");
        Place<VYNCreaturePlant>("Fern");
        Place<VYNCreaturePlant>("Palm");
        Place<VYNCreaturePlant>("Palm(Clone)");

        var register = VYNCreatureRegister.Create();

        Assert.Same(register, VYNCreatureRegister.Create());
        // Names are grouped by kind with a blank entry between groups, and "Palm(Clone)" is folded
        // into "Palm", which leaves two plants.
        Assert.Equal(["Fern", "Palm", " ", "Bone", " ", "Lake"], register.ReferenceGameObjectNames);
        Assert.Equal(["Bone", "Lake"], register.ReferenceItemNames.Concat(register.ReferenceZoneNames));
        Assert.Equal(2, register.ReferenceGroupCategories[(int)EntityClassType.Plant].ReferenceGroupObjects.Count);
        // The index is not a place in the list of names, where Palm is at 1; an unknown name gives
        // 0, not a negative number.
        Assert.Equal((3, 0), (register.GetReferenceIndexByName("Palm"), register.GetReferenceIndexByName("Oak")));

        // None of them has registered itself, so a name finds the reference and a kind finds nothing.
        Assert.Equal([lake], register.GetActiveObjectsByName("Lake"));
        Assert.Empty(register.GetActiveObjectsByType(EntityClassType.Zone));
        // This lake enlists itself, so a search by name now returns it alone and no longer falls
        // back on the reference.
        var late = Place<VYNCreatureZone>("Lake").Object;
        Assert.Equal([late, late], register.GetActiveObjectsByName("Lake").Concat(register.GetActiveObjectsByType(EntityClassType.Zone)));
    }

    [Fact]
    public void The_plain_world_register_spawns_carries_and_removes_without_a_pool()
    {
        using var game = Play.Stage();
        Scene.Add("Register").Add<VYNWorldRegister>();
        var hand = Scene.Add("Hand", new(0, 5, 0));
        var template = Template<VYNWorldEntity>("Bone", entity => entity.BaseOffset = 1).With(new RigidBody(), new SphereCollider());
        var bone = WorldManager.Spawn(template, default, Quaternion.Identity)!.Require<VYNWorldEntity>();

        // Without the hand's position the bone keeps its own, 1 up from its base offset, and hangs
        // there instead of falling.
        WorldManager.AttachToTransform(bone.Object, hand, useTransformPosition: false);
        game.Seconds(0.5f);
        Assert.Equal((hand, Vector3.Up, false), (bone.Object.Parent, bone.Object.Position, bone.ObjectCollider!.Enabled));

        WorldManager.DetachFromTransform(bone.Object);
        Assert.Equal((null, true, false), (bone.Object.Parent, bone.ObjectCollider.Enabled, bone.ObjectRigidbody!.IsKinematic));

        // The message reaches the entity by name; with no pool behind it, the bone is destroyed
        // and not put away.
        bone.Object.Send("Destroy");
        game.Frames();
        Assert.False(bone.Exists());
    }

    /// <summary>
    /// Tag and position are set before the prey enters the scene, so they are in place when it
    /// enlists.
    /// </summary>
    private static SceneObject Prey(float x)
    {
        var prey = Template<VYNCreatureEntity>("Prey");
        (prey.Tag, prey.Position) = ("Food", new(x, 0, 0));
        return Scene.Add(prey);
    }
}
