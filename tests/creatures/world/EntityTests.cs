/*
 * Checks what an entity does over time in a running scene: updates, pushes, velocity, zones,
 * removal, and the messages it announces and answers. The tests place entities through the
 * fixtures, move or command them, advance the game by frames or seconds and read the state.
 * Several of them add a register first, because pooling and lookup by kind go through it.
 */
namespace Murrel.Creatures.Tests;

public class EntityTests
{
    [Fact]
    public void Entities_raise_one_update_a_frame_and_plain_world_objects_none()
    {
        using var game = Play.Stage();
        VYNWorldBehaviour[] components = [new VYNWorldBehaviour(), new VYNWorldObject(), new VYNWorldEntity(), new VYNCreatureEntity()];
        var updates = new int[components.Length];
        // The index is a fresh variable in each pass, so each handler counts in its own slot.
        foreach (var (index, component) in components.Index())
            Scene.Add("Thing").Add(component).OnUpdate += () => updates[index]++;

        game.Frames(3);

        Assert.Equal([3, 0, 3, 3], updates);
    }

    /// <summary>
    /// The push is made on the tail but acts on the root. Only the direction of the vector counts,
    /// not its length of 3; as it points down it is turned upwards, and the force of 10 is divided
    /// by the mass of 2, which gives 5.
    /// </summary>
    [Fact]
    public void A_push_into_the_ground_lifts_the_root_and_dies_away()
    {
        using var game = Play.Stage();
        var body = Place<VYNWorldEntity>("Body", configure: entity => entity.Status.MassMin = entity.Status.MassMax = 2);
        var tail = body.Object.AddChild("Tail").Add<VYNWorldEntity>();

        tail.ApplyImpact(new(0, -3, 0), 10);

        AssertNear(new(0, 5, 0), body.ImpactForce);
        game.Seconds(2);
        Assert.False(body.HasImpact);
        AssertNear(new(0, 0.96f, 0), body.Object.Position, 0.02f);
    }

    [Fact]
    public void Velocity_follows_the_motion_and_outlasts_a_pause()
    {
        using var game = Play.Stage();
        var runner = Place<VYNCreatureEntity>("Runner");
        // The step is scaled by the frame's time, so the runner stands still during the pause. The
        // velocity read afterwards must still be 3, not 0.
        runner.OnUpdate += () => runner.Object.Position += Vector3.Right * 3 * Time.Delta;

        game.Seconds(2).Pause().Frames(2);

        AssertNear(new(3, 0, 0), runner.Velocity, 0.01f);
    }

    /// <summary>
    /// The walker crosses the zone's edge at 5 twice, so entering has to work again after leaving.
    /// It is then removed while inside and with a push still acting on it.
    /// </summary>
    [Fact]
    public void An_entity_knows_the_zone_it_is_in_and_comes_out_of_the_pool_with_no_past()
    {
        using var game = Play.Stage();
        AddRegister();
        Place<VYNCreatureZone>("Lake").Object.Add(new SphereCollider { Radius = 5, IsTrigger = true });
        var walker = Place<VYNCreatureEntity>("Walker", new(20, 0, 0));
        walker.Object.With(new SphereCollider(), new RigidBody { IsKinematic = true });
        foreach (var (x, inside) in ((float, bool)[])[(20, false), (1, true), (20, false), (1, true)])
        {
            walker.Object.Position = new(x, 0, 0);
            game.Frames(4);
            Assert.Equal(inside, walker.IsInZone("Lake"));
        }

        walker.ApplyImpact(Vector3.Forward, 50);
        walker.Remove();
        // Spawning from the removed object returns that same object, so whatever state was not
        // cleared would show in the checks that follow.
        Assert.Same(walker.Object, WorldManager.Spawn(walker.Object, new(100, 0, 0), Quaternion.Identity));

        Assert.False(walker.IsInZone("Lake"));
        game.Frames(2);
        // A leftover push would have moved it away from 100, and a jump counted as motion would
        // show as velocity.
        Assert.Equal((new Vector3(100, 0, 0), Vector3.Zero), (walker.Object.Position, walker.Velocity));
    }

    /// <summary>
    /// The first two rows show the lower limit: at -200 the entity counts as lost, just above it
    /// does not. The others show the window of a camera at the origin: at 150 ahead, 180 to the
    /// side is still inside and 250 is not, and 120 behind is outside.
    /// </summary>
    [Theory]
    [InlineData(0, -200, 10, false)]
    [InlineData(0, -199.9f, 10, true)]
    [InlineData(180, 0, 150, true)]
    [InlineData(250, 0, 150, false)]
    [InlineData(0, 0, -120, false)]
    public void An_entity_removes_itself_when_lost_or_outside_the_cameras_window(float x, float y, float z, bool stays)
    {
        using var game = Play.Stage();
        AddCamera();
        var entity = Place<VYNCreatureEntity>("Stray", new(x, y, z));
        // Both ways of removal are on in each row, so an entity that stays has passed both.
        entity.RuntimeBehaviour.UseRemoveOnLost = entity.RuntimeBehaviour.CullingOptions.Enabled = true;

        game.Frames(2);

        Assert.Equal(stays, entity.Exists());
    }

    [Fact]
    public void A_fireplace_flickers_and_answers_the_messages_it_announces()
    {
        using var game = Play.Stage();
        var fireplace = Place<VYNCreatureFireplace>("Camp", configure: camp => camp.Fire.Enabled = true);
        var light = fireplace.Object.AddChild("Flame").Add<Light>();
        List<float> intensities = [];
        // Takes a sample at each step, so the flicker is judged over the run and not from its last
        // value.
        game.Stepped += () => intensities.Add(light.Intensity);

        game.Frames(20);

        Assert.All(intensities, intensity => Assert.InRange(intensity, 1.5f, 3));
        Assert.True(intensities.Distinct().Count() > 15);
        // The query runs only at ToArray, one message at a time, and reads the light right after
        // each. Toggle follows FireOff, so it has to light the fire again.
        var burning = fireplace.BehaviourEvents.Select(announced =>
        {
            fireplace.Object.Send(announced.FunctionName);
            return (announced.Key, light.Enabled);
        });
        Assert.Equal([("Camp.FireOn", true), ("Camp.FireOff", false), ("Camp.FireToggle", true)], burning.ToArray());
    }

    [Fact]
    public void Every_kind_of_entity_has_a_component_that_answers_to_it_and_lives_in_a_scene()
    {
        using var game = Play.Stage();
        AddRegister();
        // A kind added to the enum needs a class named VYNCreature followed by its name, or the
        // type lookup below throws.
        var kinds = Enum.GetValues<EntityClassType>().Except([EntityClassType.Creature, EntityClassType.Undefined]);

        foreach (var kind in kinds)
        {
            var type = typeof(VYNCreatureEntity).Assembly.GetType($"VYN.Creatures.VYNCreature{kind}", throwOnError: true)!;
            var placed = Scene.Add(type.Name).Add((VYNCreatureEntity)Activator.CreateInstance(type)!).Object;
            game.Frames(2);
            // Entities of earlier passes are still in the scene, so a single result also shows
            // that none of them is filed under this kind.
            Assert.Equal([placed], VYNCreatureRegister.Instance!.GetActiveObjectsByType(kind));
        }
    }

    [Fact]
    public void An_entity_announces_its_messages_and_those_of_its_parts_once()
    {
        using var game = Play.Stage();
        var crate = Place<VYNWorldEntity>("Crate");
        crate.Object.AddChild("Lamp").Add(new VYNCreatureTorch { Fire = { Enabled = true } });

        // Collects the messages that BehaviourEventsInChildren then lists: the crate's own first,
        // then the lamp's, each under its object's name.
        crate.GetBehaviourEvents();

        Assert.Equal(
            ["Crate.ApplyDamage", "Crate.Destroy", "Crate.Reset", "Lamp.FireOn", "Lamp.FireOff", "Lamp.FireToggle"],
            crate.BehaviourEventsInChildren.Select(announced => announced.Key));
    }

    /// <summary>
    /// Either search starts with the attribute it is called on, then goes down or up; the plain one
    /// stays on the same object.
    /// </summary>
    [Fact]
    public void An_attribute_finds_its_fellows_above_and_below()
    {
        using var game = Play.Stage();
        var bush = Scene.Add("Bush").Add<VYNCreatureOdourAttribute>();
        var berry = bush.Object.AddChild("Berry").Add<VYNCreatureOdourAttribute>();

        Assert.Equal([bush, berry], bush.GetAttributesInChildren());
        Assert.Equal([berry, bush], berry.GetAttributesInParent());
        Assert.Equal([berry], berry.GetAttributes());
    }
}
