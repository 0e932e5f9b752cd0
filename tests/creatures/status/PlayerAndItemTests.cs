/*
 * Checks the player and the things creatures carry or are made of: weapons, body parts, items,
 * flashlights, and the messages that entities announce. Each test stages its own game, places bare
 * entities with only the parts it needs, steps time or sends input, and reads the scene back.
 * Solid adds a box collider for those that must be touched or pointed at. Several tests follow an
 * object beyond its first use, through pooling, death or a scene reload, where leftovers of the
 * earlier state would show.
 */
namespace Murrel.Creatures.Tests;

public sealed class PlayerAndItemTests
{
    [Fact]
    public void A_swung_weapon_and_a_body_part_hurt_others_but_not_their_own_creature()
    {
        using var game = Play.Stage();
        var (owner, other) = (Solid<VYNCreatureEntity>("Owner", default), Solid<VYNCreatureEntity>("Other", new(0, 0, 5)));
        var club = Solid<VYNCreatureMeleeWeapon>("Club", new(0.6f, 0, 0), club => club.Impact.Enabled = true);
        // The horn deals 3 and the other creature ends at 87, so 10 of the 13 lost come from the
        // club. The owner must stay at 100 although it carries both.
        var horn = Solid<VYNCreatureBodyPart>(
            "Horn", new(-0.6f, 0, 0), horn => horn.Impact = new() { Enabled = true, DamageMethodValue = 3 });
        foreach (var part in (SceneObject[])[club.Object, horn.Object])
        {
            part.SetParent(owner.Object);
            // As triggers the parts report contact without blocking the creature that carries
            // them.
            part.Require<Collider>().IsTrigger = true;
        }

        // The owner walks the parts into the other creature, which stands 5 units ahead.
        game.Stepped += () => owner.Object.Position += Vector3.Forward * 0.1f;
        game.Seconds(0.8f);

        Assert.Equal((100, 87), (owner.Durability, other.Durability));
    }

    [Fact]
    public void An_item_that_came_to_rest_on_a_hit_is_not_handed_out_again_frozen_and_unseen()
    {
        using var game = Play.Stage();
        var template = Template<VYNCreatureItem>("Egg").With(new RigidBody(), new MeshRenderer(Primitives.Cube));
        var impact = template.Require<VYNCreatureItem>().Impact;
        impact.Enabled = impact.ImpactBehaviour.Enabled = impact.ImpactBehaviour.UseHideOnHit = true;
        // The template needs a registered group, so that removing an item can hand it back for the
        // next spawn.
        AddRegister(new ReferenceGroupObject(template));
        var thrown = WorldManager.Spawn(template, default, Quaternion.Identity)!;

        // The hit is reported directly, without waiting for a fall. It hides the egg and brings it
        // to rest, and both must be undone by the time an egg is spawned again.
        thrown.Require<VYNCreatureItem>().Hit(AddFloor(0), default);
        WorldManager.Remove(thrown);
        var next = WorldManager.Spawn(template, default, Quaternion.Identity)!;

        Assert.Equal((true, false), (next.Require<Renderer>().Enabled, next.Require<RigidBody>().IsKinematic));
    }

    /// <summary>
    /// The target lies straight to the left, at a heading of -90. A limit of 0 keeps the head
    /// still, 30 stops it at -30, and 120 leaves room for the full -90.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, -30)]
    [InlineData(120, -90)]
    public void A_head_turns_toward_the_target_as_far_as_its_limits_allow(float limit, float yaw)
    {
        using var game = Play.Stage();
        var creature = Place<VYNCreatureControl>("Creature");
        creature.Creature.Essentials.Target.SetTargetByGameObject(Scene.Add("Home", new(-9, 0, 0)));
        var motion =
            new BodyPartMotionObject { Enabled = true, MinRotationLimits = new(0, -limit, 0), MaxRotationLimits = new(0, limit, 0) };
        var head = creature.Object.AddChild(new SceneObject("Head").With(new VYNCreatureBodyPart { Motion = motion }));

        game.Seconds(5);

        Assert.Equal(yaw, head.Forward.Heading, 0.5f);
    }

    /// <summary>
    /// Light up to 0.6 counts as dark, and 0.61 keeps the lamp off even when asked. Without an
    /// environment there is no daylight to go by, so it waits for the message. A disabled
    /// flashlight stays off in the dark and when asked.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f, true, true)]
    [InlineData(true, 0.61f, false, false)]
    [InlineData(true, null, false, true)]
    [InlineData(false, 0.1f, false, false)]
    public void A_flashlight_goes_by_the_daylight_where_there_is_any(bool enabled, float? daylight, bool shines, bool shinesWhenAsked)
    {
        using var game = Play.Stage();
        if (daylight is { } intensity)
            Scene.Add("World").Add(new VYNWorldEnvironment { LightIntensity = intensity });
        var lamp = Place<VYNCreatureFlashlight>("Lamp", configure: lamp => lamp.Flashlight.Enabled = enabled).Object;
        var bulb = lamp.AddChild("Bulb").Add<Light>();

        game.Frames();
        Assert.Equal(shines, bulb.Enabled);
        lamp.Send("FlashlightOn");
        game.Frames();
        Assert.Equal(shinesWhenAsked, bulb.Enabled);
    }

    [Fact]
    public void A_player_picks_up_what_is_under_the_pointer_sees_it_in_the_bar_and_leaves_a_camera_behind()
    {
        using var game = Play.Stage();
        AddRegister();
        var player = Solid<VYNCreaturePlayer>("Hero", new(3, 0, 0), player => player.Inventory.Enabled = true);
        player.Inventory.Slots.Add(new(player) { MaxAmount = 4 });
        player.Events.Enabled = true;
        player.Events.Events.Add(new() { Enabled = true, UseKeyInput = true, KeyInput = Key.F, Event = { FunctionName = "PickupItem" } });
        var view = player.Object.Add(new VYNCreaturePlayerUI { DamageIndicator = new(), InventorySlotBar = new() });
        AddCamera().Object.SetParent(player.Object, keepWorldPose: false);
        // The gem stands straight ahead of the player and its camera, so the middle of the screen
        // points at it.
        var gem = Solid<VYNCreatureItem>("Gem", new(3, 0, 5)).Object;

        game.Frames();
        player.ApplyDamage(25);
        game.MoveTo(Screen.Size / 2).Press(Key.F);
        // One item in a slot for 4 fills a quarter of the bar, and 25 damage gives the indicator
        // an alpha of 0.25.
        Assert.Equal((false, 0.25f, 0.25f), (gem.IsActive, view.InventorySlotBar!.FillAmount, view.DamageIndicator!.Color.A));
        player.DropItem(0);
        // The dropped gem is active again 5 above and 3 ahead of the player at (3, 0, 0).
        Assert.Equal((true, new(3, 5, 3)), (gem.IsActive, gem.Position));

        // Together with the earlier 25 this makes 100, which kills the player. Its own camera goes
        // inactive with it, so another has to take over at the same place.
        player.ApplyDamage(75);
        game.Frames();
        Assert.Equal((false, "HeroKillCam", new(3, 0, 0)), (player.Object.IsActive, Camera.Main!.Object.Name, Camera.Main.Object.Position));
        // Once the player is back, the main camera must be its own child again and not the one
        // left behind.
        player.Object.SetActive(true);
        Assert.Equal(player.Object, Camera.Main.Object.Parent);

        // The reload must not leave a kill camera over, or Camera.Main would find it.
        SceneLoader.Load(Scene.Name);
        game.Frames(2);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void What_the_player_looks_at_shows_its_label_from_close_by_only()
    {
        using var game = Play.Stage();
        var player = Place<VYNCreaturePlayer>("Hero").Object;
        player.Add(new VYNCreaturePlayerUI { UseDisplayEntityInfos = true, DisplayUpdateInterval = 0.5f });
        AddCamera().Object.SetParent(player);
        var gem = Solid<VYNCreatureItem>("Gem", new(0, 0, 4)).Object.With(new VYNWorldEntityStatusUI());

        game.Seconds(1);
        Assert.Empty(ScreenLabels.Shown);

        gem.Position = new(0, 0, 3);
        game.Until(() => ScreenLabels.Shown.Count > 0, seconds: 0.6f);
        // The label is checked at each frame because its target is looked up only at intervals: it
        // must neither flicker between two lookups nor appear twice.
        for (var frame = 0; frame < 90; frame++, game.Frames())
            Assert.Equal("Press F to Pickup\nGem", Assert.Single(ScreenLabels.Shown).Text);

        player.EulerAngles = new(0, 90, 0);
        game.Until(() => ScreenLabels.Shown.Count == 0, seconds: 0.7f);
    }

    [Theory]
    [InlineData(typeof(VYNCreatureControl), 12)]
    [InlineData(typeof(VYNCreaturePlayer), 6)]
    [InlineData(typeof(VYNCreatureTool), 6)]
    [InlineData(typeof(VYNCreatureFlashlight), 3)]
    [InlineData(typeof(VYNCreatureTurret), 22)]
    [InlineData(typeof(VYNCreatureTorch), 3)]
    [InlineData(typeof(VYNCreatureMine), 3)]
    public void Every_announced_message_has_a_handler_that_takes_its_argument_and_copes_with_what_is_missing(Type kind, int count)
    {
        using var game = Play.Stage();
        var entity = Scene.Add("Thing").Add((VYNWorldEntity)Activator.CreateInstance(kind)!);
        (entity as VYNCreatureFlashlight)?.Flashlight.Enabled = true;
        (entity as VYNCreatureTorch)?.Fire.Enabled = true;
        if (entity is VYNCreatureTurret turret)
            turret.Laser.Enabled = turret.Flashlight.Enabled = true;

        var messages = entity.GetBehaviourEvents();

        // The count notices a message that is lost or added, which the check of the handlers alone
        // would miss.
        Assert.Equal(count, messages.Length);
        // The lookup goes by name and argument type together, so a public method of the right name
        // with another parameter does not pass.
        Assert.All(messages, message => Assert.NotNull(kind.GetMethod(message.FunctionName, message.ParameterType switch
        {
            BehaviourEventParameterType.Float => [typeof(float)],
            BehaviourEventParameterType.Integer => [typeof(int)],
            BehaviourEventParameterType.Boolean => [typeof(bool)],
            BehaviourEventParameterType.Sender => [typeof(SceneObject)],
            _ => Type.EmptyTypes,
        })));

        // Bare as it is, without pivots, muzzles, templates, lights, a creature or an environment, it must take every message.
        foreach (var message in messages.OrderBy(message => message.FunctionName is "Destroy" or "Suicide"))
        {
            entity.Object.Send(message.FunctionName, message.ParameterType switch
            {
                BehaviourEventParameterType.Float => 10f,
                BehaviourEventParameterType.Integer => 2,
                BehaviourEventParameterType.Boolean => true,
                BehaviourEventParameterType.Sender => Scene.Add("Sender"),
                _ => null,
            });
            // Two frames let effects that begin after the message run too, so that an exception
            // there also fails the test.
            game.Frames(2);
        }
    }

    private static T Solid<T>(string name, Vector3 position, Action<T>? configure = null) where T : VYNWorldEntity, new()
    {
        var entity = Place(name, position, configure);
        entity.Object.Add<BoxCollider>();
        return entity;
    }
}
