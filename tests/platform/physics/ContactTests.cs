/*
 * Checks which objects hear of collisions and triggers, what they are told, and how contacts are
 * ignored. ContactLog components are attached to the objects and compared after some frames. Stays
 * repeat on every frame but fill one line in the log, so the lists don't depend on how long a
 * contact lasts.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class ContactTests
{
    [Fact]
    public void A_bounce_is_told_to_both_sides_and_to_the_body_above_the_collider()
    {
        using var game = Play.Stage();
        var wall = Box(new(0, 0, 5), new(4, 4, 1), "Wall").Object.Add<ContactLog>();
        var ball = Put(new RigidBody { UseGravity = false, Velocity = new(0, 0, 25) }, Vector3.Zero, "Ball").Object.Add<ContactLog>();
        // The collider sits on a child while the body and the log are on its parent. The parent
        // must hear the collision, and the wall must be told the name Ball, not Skin.
        var skin = ball.Object.AddChild("Skin").Add(new SphereCollider { Material = PhysicsMaterial.Elastic });

        game.Seconds(1);

        // No touch line is expected, since the elastic ball leaves without resting against the
        // wall.
        Assert.Equal(["hit Ball", "part Ball"], wall.Lines);
        Assert.Equal(["hit Wall", "part Wall"], ball.Lines);
        Assert.Same(skin, ball.FirstCollision.OwnCollider);
        // The wall hears the ball's speed as seen from itself, taken before the bounce. The ball's
        // normal points from the wall towards the ball.
        AssertNear(new(0, 0, 25), wall.FirstCollision.RelativeVelocity);
        AssertNear(Vector3.Back, ball.FirstCollision.Normal);
        AssertNear(new(0, 0, 4.5f), ball.FirstCollision.Point, 0.1f);
    }

    [Theory]
    [InlineData(true, "enter Post", "stay Post", "exit Post")]
    [InlineData(false, "hit Post", "touch Post", "part Post")]
    public void A_thing_moved_by_its_pose_hears_of_what_it_passes_even_if_it_blinks_its_collider(bool isTrigger, params string[] heard)
    {
        using var game = Play.Stage();
        var post = Put(new BoxCollider { IsTrigger = isTrigger }, new(3, 0, 0), "Post").Object.Add<ContactLog>();
        // The scenery's top is at -0.9 + 0.45 = -0.45, so it reaches into the post, whose bottom
        // is at -0.5, but clears the walker, whose bottom is at -0.3. Two things at rest must tell
        // each other nothing.
        Box(new(3, -0.9f, 0), Vector3.One, "Scenery").Object.LocalScale = new(0.9f);
        var walker = Put(new SphereCollider { Radius = 0.3f }, Vector3.Zero, "Walker");
        var log = walker.Object.Add<ContactLog>();

        game.Stepped += () =>
        {
            // Switching the collider off and on within one step must not break the contact into
            // several enters and exits. Contact lasts from x 2.2 to 3.8.
            walker.Enabled = false;
            walker.Object.Position += Vector3.Right * 0.1f;
            walker.Enabled = true;
        };
        game.Seconds(1);

        Assert.Equal(heard, log.Lines);
        Assert.Equal(heard.Select(line => line.Replace("Post", "Walker")), post.Lines);
    }

    [Fact]
    public void When_a_trigger_is_destroyed_only_the_survivor_hears_the_exit()
    {
        using var game = Play.Stage();
        var walker = Put(new CharacterController(), Vector3.Zero, "Walker").Object.Add<ContactLog>();
        var pond = Put(new BoxCollider { IsTrigger = true }, Vector3.Zero, "Pond").Object.Add<ContactLog>();
        game.Frames(5);

        // The pond's log goes with its object, so its lines end at the stay, while the walker is
        // still told that it left.
        pond.Object.Destroy();
        game.Frames(5);

        Assert.Equal(["enter Pond", "stay Pond", "exit Pond"], walker.Lines);
        Assert.Equal(["enter Walker", "stay Walker"], pond.Lines);
    }

    [Fact]
    public void Ignored_layers_and_pairs_fall_through_and_the_next_scene_starts_from_the_defaults()
    {
        using var game = Play.Stage();
        var floor = Floor();
        // The boxes stand 3 apart. The first keeps the defaults, the second is ignored by its
        // layer and the third by its pair with the floor, so only the first comes to rest above 0.
        RigidBody[] bodies = [.. Enumerable.Range(0, 3).Select(i => Body(new BoxCollider(), new(i * 3, 1, 0)))];
        bodies[1].Object.Layer = 9;
        Physics.IgnoreLayerCollision(0, 9);
        Physics.IgnoreCollision(floor, bodies[2].Object.Require<Collider>());
        Physics.Gravity = new(0, -30, 0);
        game.Seconds(1);
        Assert.Equal([true, false, false], bodies.Select(body => body.Object.Position.Y > 0));

        SceneLoader.Load(Scene.Name);
        game.Frames();
        // Layer 9 for the floor makes the crate fall through if the ignored layers outlive the
        // scene change. The loading takes effect within the frame run before this.
        Floor().Object.Layer = 9;
        var crate = Body(new BoxCollider(), Vector3.Up);
        game.Seconds(1);

        Assert.Equal((-9.81f, true), (Physics.Gravity.Y, crate.Object.Position.Y > 0));
    }
}
