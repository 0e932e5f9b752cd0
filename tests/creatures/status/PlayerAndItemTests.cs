namespace Murrel.Creatures.Tests;

public sealed class PlayerAndItemTests
{
    [Fact]
    public void A_swung_weapon_and_a_body_part_hurt_others_but_not_their_own_creature()
    {
        using var game = Play.Stage();
        var (owner, other) = (Solid<VYNCreatureEntity>("Owner", default), Solid<VYNCreatureEntity>("Other", new(0, 0, 5)));
        var club = Solid<VYNCreatureMeleeWeapon>("Club", new(0.6f, 0, 0), club => club.Impact.Enabled = true);
        var horn = Solid<VYNCreatureBodyPart>(
            "Horn", new(-0.6f, 0, 0), horn => horn.Impact = new() { Enabled = true, DamageMethodValue = 3 });
        foreach (var part in (SceneObject[])[club.Object, horn.Object])
        {
            part.SetParent(owner.Object);
            part.Require<Collider>().IsTrigger = true;
        }

        game.Stepped += () => owner.Object.Position += Vector3.Forward * 0.1f;
        game.Seconds(0.8f);

        Assert.Equal((100, 87), (owner.Durability, other.Durability));
    }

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
        var gem = Solid<VYNCreatureItem>("Gem", new(3, 0, 5)).Object;

        game.Frames();
        player.ApplyDamage(25);
        game.MoveTo(Screen.Size / 2).Press(Key.F);
        Assert.Equal((false, 0.25f, 0.25f), (gem.IsActive, view.InventorySlotBar!.FillAmount, view.DamageIndicator!.Color.A));
        player.DropItem(0);
        Assert.Equal((true, new(3, 5, 3)), (gem.IsActive, gem.Position));

        player.ApplyDamage(75);
        game.Frames();
        Assert.Equal((false, "HeroKillCam", new(3, 0, 0)), (player.Object.IsActive, Camera.Main!.Object.Name, Camera.Main.Object.Position));
        player.Object.SetActive(true);
        Assert.Equal(player.Object, Camera.Main.Object.Parent);

        SceneLoader.Load(Scene.Name);
        game.Frames(2);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_first_person_player_walks_as_fast_aslant_jumps_and_cannot_look_past_straight_up()
    {
        using var game = Play.Stage();
        AddFloor(0);
        var body = Scene.Add("Hero", new(0, 1.05f, 0)).With(new CharacterController(), new VYNWorldPlayerController());
        var eyes = AddCamera().Object;
        eyes.SetParent(body, keepWorldPose: false);

        game.Seconds(0.5f).Down(Key.W, Key.D).Seconds(0.5f);
        var start = body.Position;
        game.Seconds(1);
        AssertNear(start + new Vector3(1, 0, 1).Normalized * 3, body.Position, 0.1f);

        game.Up(Key.W, Key.D).Press(Key.Space).Seconds(0.2f);
        Assert.InRange(body.Position.Y, 2.5f, 3.5f);
        game.Until(() => body.Require<CharacterController>().IsGrounded, seconds: 1);

        game.Glide(Input.PointerPosition + new Vector2(0, 5000), 1).Seconds(2);
        AssertNear(Vector3.Up, eyes.Forward, 0.02f);
        Assert.True(Input.CursorLocked);
        game.Back();
        Assert.False(Input.CursorLocked);
        Assert.Equal(90, new VYNMouseLook().ClampRotationAroundXAxis(new(1, 0, 0, 0)).AngleTo(Quaternion.Identity), 0.1f);
    }

    private static T Solid<T>(string name, Vector3 position, Action<T>? configure = null) where T : VYNWorldEntity, new()
    {
        var entity = Place(name, position, configure);
        entity.Object.Add<BoxCollider>();
        return entity;
    }
}
