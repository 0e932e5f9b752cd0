/*
 * Plays a first-person controller through keys and pointer and checks how it walks, jumps, flies,
 * looks, sounds and pushes. Each test stages its own game and disposes it at the end, and Hero
 * builds the floor, the body and its camera inside that stage, so the game must be staged first.
 * The body starts slightly above the floor, which is why the tests let time pass before they
 * measure or press anything.
 */
namespace Murrel.Creatures.Tests;

public sealed class FirstPersonTests
{
    [Fact]
    public void It_walks_as_fast_aslant_jumps_and_cannot_look_past_straight_up()
    {
        using var game = Play.Stage();
        var body = Hero(new());

        // Half a second of walking passes before the start is noted, so that speeding up does not
        // count.
        game.Seconds(0.5f).Down(Key.W, Key.D).Seconds(0.5f);
        var start = body.Position;
        game.Seconds(1);
        // Two keys at once must not add up: 3 units along the diagonal are about 2.12 on each
        // axis, while 3 on each would make 4.24.
        AssertNear(start + new Vector3(1, 0, 1).Normalized * 3, body.Position, 0.1f);

        game.Up(Key.W, Key.D).Press(Key.Space).Seconds(0.2f);
        Assert.InRange(body.Position.Y, 2.5f, 3.5f);
        game.Until(() => body.Require<CharacterController>().IsGrounded, seconds: 1);

        game.Glide(Input.PointerPosition + new Vector2(0, 5000), 1).Seconds(2);
        AssertNear(Vector3.Up, Camera.Main!.Object.Forward, 0.02f);
        Assert.True(Input.CursorLocked);
        game.Back();
        Assert.False(Input.CursorLocked);
        // A quaternion of (1, 0, 0, 0) is a half turn about X; the clamp must bring its 180
        // degrees down to 90.
        Assert.Equal(90, new VYNMouseLook().ClampRotationAroundXAxis(new(1, 0, 0, 0)).AngleTo(Quaternion.Identity), 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_flies_in_debug_mode_only_and_comes_down_when_the_flight_ends(bool debugMode)
    {
        using var game = Play.Stage();
        var body = Hero(new() { UseDebugMode = debugMode });

        // The short wait after releasing the key lets the climb end before the height is noted,
        // since the body must then hover there for a second.
        game.Seconds(0.5f).Press(Key.Q).Down(Key.Up).Seconds(0.5f).Up(Key.Up).Seconds(0.1f);
        var height = body.Position.Y;
        game.Seconds(1);
        Assert.Equal(height, body.Position.Y, 0.01f);
        Assert.Equal(debugMode, height > 3);

        game.Press(Key.Q).Until(() => body.Require<CharacterController>().IsGrounded, seconds: 2);
    }

    [Fact]
    public void Its_feet_are_heard_while_it_walks_and_when_it_jumps_and_lands()
    {
        using var game = Play.Stage();
        var source = Hero(new()
        {
            Interval = Curve.Linear((0, 0), (3, 0.4f)),
            FootstepSounds = [Sound("Step")],
            JumpSound = Sound("Jump"),
            LandSound = Sound("Land"),
        }).Require<AudioSource>();
        // Landing after the spawn happens before the listener is attached, so it does not end up
        // in the list.
        game.Seconds(1);
        var heard = new List<string>();
        Audio.Started += clip => heard.Add(clip.Name);

        game.Seconds(1);
        Assert.Empty(heard);

        // The pause between walking and jumping keeps the sounds apart, so the expected order is
        // fixed.
        game.Down(Key.W).Seconds(1).Up(Key.W).Seconds(1).Press(Key.Space).Seconds(0.1f);
        Assert.True(source.IsPlaying);
        game.Seconds(1);
        Assert.Equal(["Step", "Step", "Step", "Jump", "Land"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_pushes_a_loose_box_that_it_walks_into(bool isKinematic)
    {
        using var game = Play.Stage();
        Hero(new());
        var box = Scene.Add("Box", new(0, 0.5f, 2)).With(new BoxCollider(), new RigidBody { Mass = 0.5f, IsKinematic = isKinematic });

        game.Seconds(0.5f).Down(Key.W).Seconds(2);

        // The box starts at 2, so passing 2.3 shows a real push; a kinematic one must stay behind
        // that mark.
        Assert.Equal(!isKinematic, box.Position.Z > 2.3f);
    }

    private static AudioClip Sound(string name) => Recording.Tone(0.3f, name: name);

    private static SceneObject Hero(VYNWorldPlayerController controller)
    {
        AddFloor(0);
        var body = Scene.Add("Hero", new(0, 1.05f, 0)).With(new CharacterController(), new AudioSource(), controller);
        AddCamera().Object.SetParent(body, keepWorldPose: false);
        return body;
    }
}
