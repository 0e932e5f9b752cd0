/*
 * Covers the state an entity carries through its life: durability, lifespan, ageing, odour,
 * corpse, eye position and on-screen label. Most tests stage a game, place an entity, let game
 * time run and read the status afterwards; time limits are checked just before and just after they
 * fall due. Pause adds nothing to an entity's age in these sums, while the seconds after it count
 * again. Mayfly counts its own removals, so a lifespan that ends twice shows up.
 */
namespace Murrel.Creatures.Tests;

public class EntityStatusTests
{
    [Fact]
    public void A_lifespan_ends_once_and_an_old_one_does_not_cut_a_new_life_short()
    {
        using var game = Play.Stage();
        AddRegister();
        var mayfly = Place<Mayfly>("Mayfly", configure: LivesFor(3));

        // The first life would end one second after the respawn. The second has run 1.5 + 1.4 =
        // 2.9 of its 3 seconds at the check, so a timer left over from the first would be caught.
        game.Seconds(2);
        WorldManager.Remove(mayfly.Object);
        WorldManager.Spawn(mayfly.Object, default, Quaternion.Identity);
        game.Seconds(1.5f).Pause().Seconds(1.4f);
        Assert.True(mayfly.IsRunning);

        game.Seconds(5);
        Assert.Equal((false, 1), (mayfly.IsRunning, mayfly.Removals));
    }

    [Fact]
    public void Switching_an_entity_off_and_on_again_does_not_put_off_its_end()
    {
        using var game = Play.Stage();
        AddRegister();
        var mayfly = Place<Mayfly>("Mayfly", configure: LivesFor(3));

        // Time spent switched off counts too: 2 + 0.5 + 0.4 = 2.9 seconds is still alive, and 3.1
        // is not.
        game.Seconds(2);
        mayfly.Enabled = false;
        game.Seconds(0.5f);
        mayfly.Enabled = true;
        game.Seconds(0.4f);
        Assert.True(mayfly.IsRunning);

        game.Seconds(0.2f);
        Assert.Equal((false, 1), (mayfly.IsRunning, mayfly.Removals));
    }

    [Fact]
    public void A_destroyed_object_leaves_a_corpse_in_its_pose_for_a_while()
    {
        using var game = Play.Stage();
        var wreck = new SceneObject("Wreck");
        wreck.AddChild("Lid");
        var chest = Place<VYNCreatureObject>("Chest", new(3, 0, 4));
        chest.Status.Corpse = new() { Enabled = true, CorpseReferencePrefab = wreck, CorpseRemovingDelay = 2, UseCorpseScaling = true };
        chest.Object.AddChild("Lid").EulerAngles = new(40, 0, 0);
        chest.Object.LocalScale = new(2);
        game.Frames();

        // The first 60 arrives as a message by method name and leaves 40 percent without a corpse;
        // the second, called directly, destroys the chest.
        chest.Object.Send(nameof(chest.ApplyDamage), 60f);
        game.Frames();
        Assert.Equal((40f, null), (chest.DurabilityInPercent, Scene.FindByName("Wreck")));
        chest.ApplyDamage(60);
        game.Seconds(1).Pause().Seconds(0.9f);

        var corpse = Assert.Single(Scene.AllNamed("Wreck"));
        Assert.Equal((false, new Vector3(3, 0, 4), new Vector3(2)), (chest.Exists(), corpse.Position, corpse.LocalScale));
        // The corpse's Lid takes the angles of the chest's Lid, so the pose carries over to the
        // children as well as the root.
        AssertNear(new(40, 0, 0), corpse.Children[0].EulerAngles, 0.01f);
        game.Seconds(0.2f);
        Assert.False(corpse.Exists());
    }

    [Fact]
    public void Durability_stays_between_nothing_and_whole_and_only_an_enabled_status_is_hurt()
    {
        using var game = Play.Stage();
        var status = new EntityStatusObject { InitialDurabilityMin = 250, InitialDurabilityMax = 250 };
        status.Init(null);
        status.AddDamage(150);
        Assert.Equal(100, status.DurabilityInPercent);

        status.Enabled = true;
        // The percentages are of 250: 150 damage leaves 100, which is 40 percent. Negative damage
        // heals, even from zero: 25 gives 10 percent and lifts IsDestroyed, and 900 stops at 100.
        foreach (var (damage, percent) in ((float, float)[])[(150, 40), (500, 0), (-25, 10), (-900, 100)])
        {
            status.AddDamage(damage);
            Assert.Equal((percent, percent == 0), (status.DurabilityInPercent, status.IsDestroyed));
        }
    }

    [Fact]
    public void A_smelly_entity_ages_and_leaves_a_trail()
    {
        using var game = Play.Stage();
        var status = Place<VYNWorldEntity>("Skunk").Status;
        (status.UseAging, status.MaxAge) = (true, 20);
        status.Odour = new() { Type = OdourType.MUSKY, UseMarker = true, MarkerPrefab = new("Scent"), MarkerMaxInterval = 2 };

        game.Seconds(2).Pause().Seconds(3);

        // Five seconds of a maximum age of 20 leave 75 percent. A mark at the start and one every
        // two seconds make three. Intensity is halved at 12.5 and stays at 0 far out instead of
        // turning negative.
        Assert.Equal(75, status.LifespanInPercent, 0.1f);
        Assert.Equal(3, Scene.AllNamed("Scent").Count);
        Assert.Equal([50, 25, 0], Array.ConvertAll([0, 12.5f, 40], status.Odour.GetIntensityByDistance));
    }

    [Fact]
    public void The_eyes_are_the_named_part_or_else_an_unscaled_offset()
    {
        using var game = Play.Stage();
        var rex = Place<VYNWorldEntity>("Rex", new(1, 0, 0));
        rex.Object.LocalScale = new(2);
        var senses = new SensoriaObject(rex) { UseDynamicVisualSensorPosition = true, VisualSensorName = "Eye" };
        // There is no Eye yet, so the default offset is added to the position without the scale of
        // 2. A found Eye does follow the scale: its height of 2 becomes 4.
        AssertNear(new(1, 1.6f, 0.15f), senses.VisualSensorPosition);

        rex.Object.AddChild("Head").AddChild("Eye", new(0, 2, 1));
        AssertNear(new(1, 4, 2), senses.VisualSensorPosition);
    }

    [Fact]
    public void A_label_shows_for_one_frame_and_only_in_front_of_the_camera()
    {
        using var game = Play.Stage();
        AddCamera();
        foreach (var (name, z) in ((string, float)[])[("Bone", 10), ("Behind", -10)])
            new EntityStatusDisplayObject(Place<VYNWorldEntity>(name, new(0, 0, z))).Display();

        var (area, text) = Assert.Single(ScreenLabels.Shown);
        // Bone lies straight ahead, so its label's Min.X and Max.Y corner sits at the middle of
        // the screen; the entity behind the camera adds no label.
        Assert.Equal(("Press F to Pickup\nBone", Screen.Size / 2), (text, new Vector2(area.Min.X, area.Max.Y)));
        var batch = new OverlayBatch();
        batch.Refill();
        Assert.False(batch.Vertices.IsEmpty);
        game.Frames();
        Assert.Empty(ScreenLabels.Shown);
    }

    private sealed class Mayfly : VYNCreatureEntity
    {
        public int Removals;

        public override void Remove()
        {
            Removals++;
            base.Remove();
        }
    }

    [Fact]
    public void A_smell_shows_one_effect_at_a_time_on_its_carrier()
    {
        using var game = Play.Stage();
        var skunk = Scene.Add("Skunk");
        var odour = new OdourObject { UseEffect = true, EffectPrefab = new SceneObject("Fumes") };

        // The second start must not add another child while the first effect runs. After a stop, a
        // start has to make a new object, and only that one may be left a frame later.
        odour.StartEffect(skunk);
        odour.StartEffect(skunk);
        var first = Assert.Single(skunk.Children);
        odour.StopEffect();
        odour.StartEffect(skunk);
        game.Frames();

        Assert.NotSame(first, Assert.Single(skunk.Children));
    }
}
