/*
 * Puts whole physics scenes together and checks where the bodies end up. Each test opens a game
 * with Play.Stage, furnishes the current scene through the helpers of Things, usually lets time
 * pass with Frames, Seconds or Until, and then reads position, velocity or sleep. The stage has to
 * be opened first, because the helpers add to the static Scene. Several expected numbers follow
 * from a physics step of 0.02 s and a frame of 1/60 s, so changing either rate means working them
 * out again.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class RigidBodyTests
{
    public static TheoryData<string, string> ShapesAndGrounds()
    {
        var cases = new TheoryData<string, string>();
        foreach (var shape in new[] { "box", "sphere", "capsule", "hull", "compound" })
        {
            foreach (var ground in new[] { "box", "terrain", "mesh" })
                cases.Add(shape, ground);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ShapesAndGrounds))]
    public void A_body_hurled_down_comes_to_rest_on_the_ground_and_sleeps(string shape, string ground)
    {
        using var game = Play.Stage();
        // All three grounds have their surface at height 0, so the single expected height at the
        // end serves every case.
        if (ground == "mesh")
            Put(new MeshCollider { Mesh = Primitives.Plane }, Vector3.Zero).Object.LocalScale = new(400);
        else
            _ = ground == "box" ? (Component)Floor() : Land((_, _) => 0);
        // At 90 units a second the body covers 1.5 units in a frame of 1/60 s, more than the
        // thickness of the part or the box floor, so a plain overlap test could miss the ground.
        var body = Put(new RigidBody { Velocity = new(0, -90, 0), AngularDrag = 1 }, new(0.3f, 6, 0.1f));
        body.Object.Rotation = Rotations.Euler(20, 30, 10);
        // The collider sits on a child one unit to the side of the body, so its mass is off
        // centre. "box" and "compound" both take the default arm; the compound gets its second box
        // below.
        var collider = body.Object.AddChild("Part", new(1, 0, 0)).Add<Collider>(shape switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "hull" => new MeshCollider { Mesh = Primitives.Cube, Convex = true },
            _ => new BoxCollider(),
        });
        if (shape == "compound")
            body.Object.AddChild("Other part", new(-1, 0, 0)).Add<BoxCollider>();

        game.Frames(2).Until(() => body.IsSleeping, 15);

        // A unit box lying on a face, a sphere of radius 0.5 and a capsule on its side all have
        // their centre at 0.5. A box stuck on an edge would show about 0.71 and fail.
        Assert.Equal(0.5f, collider.Bounds.Center.Y, 0.03f);
    }

    /// <summary>
    /// The speeds come from a push of 100 on a mass of 2. Force gives 100 / 2 * 0.02 = 1,
    /// Acceleration 100 * 0.02 = 2, Impulse 100 / 2 = 50 and VelocityChange the full 100. If the
    /// push lasted for the whole 0.2 s, the first two would be ten times as large.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.Impulse, 50f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void A_push_acts_once_and_only_along_free_axes(ForceMode mode, float speed)
    {
        using var game = Play.Stage();
        var body = Put(new RigidBody { Mass = 2 }, Vector3.Zero);
        // Freezing Y also holds the body up against gravity, as there is no floor. Rotation about
        // Y stays free to show that the torque did arrive.
        body.Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotationX;

        body.AddForce(new(100, 100, 0), mode);
        body.AddTorque(new(1000, 1000, 0), mode);
        game.Seconds(0.2f);

        AssertNear(new(speed, 0, 0), body.Velocity);
        Assert.Equal((0f, 0f, true), (body.Object.Position.Y, body.AngularVelocity.X, body.AngularVelocity.Y > 1));
    }

    [Fact]
    public void An_explosion_fades_with_distance_and_spares_kinematic_bodies()
    {
        using var game = Play.Stage();
        // The fade is measured from the surface of the sphere, which has radius 0.5. At 2.5 the
        // gap is 2, giving 10 * (1 - 2 / 10) = 8; at -8.5 it is 8, giving 2 away from the centre;
        // at 11 it is 10.5, out of reach. The body at 5 would get 5.5 if it were not kinematic.
        RigidBody[] bodies = [.. new[] { 2.5f, -8.5f, 11, 5 }.Select(x => Body(new SphereCollider(), new(x, 0, 0)))];
        bodies[3].IsKinematic = true;

        foreach (var body in bodies)
            body.AddExplosionForce(10, Vector3.Zero, 10, ForceMode.Impulse);

        Assert.Equal([8, -2, 0, 0], bodies.Select(body => MathF.Round(body.Velocity.X, 2)));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(150f)]
    public void An_elastic_ball_keeps_its_speed_and_never_leaves_a_court_of_thin_walls(float speed)
    {
        using var game = Play.Stage();
        // For Left the size becomes (21 - 20.9, 4, 21), a wall 0.1 thick. The length of 21 makes
        // the walls overlap at the corners and leaves no gap there.
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Box(side * 10, new Vector3(21, 4, 21) - Vector3.Abs(side) * 20.9f);
        var ball = Body(new SphereCollider { Radius = 0.3f, Material = PhysicsMaterial.Elastic }, Vector3.Zero);
        (ball.Constraints, ball.Velocity) = (BodyConstraints.FreezePositionY, Vector3.FromHeading(37) * speed);

        // Checking along the way also catches a ball that slips out and comes back before the
        // minute is over.
        game.Stepped += () => Assert.True(Vector3.LessThanAll(Vector3.Abs(ball.Object.Position), new(10)));
        game.Seconds(60);

        Assert.Equal(speed, ball.Velocity.Length(), speed * 0.01f);
    }

    [Fact]
    public void A_body_glides_evenly_between_steps_even_while_a_rule_writes_another_axis()
    {
        using var game = Play.Stage();
        var body = Put(new RigidBody { UseGravity = false, Velocity = new(1, 6, 0) }, Vector3.Zero);
        game.Frames(5);

        for (var frame = 0; frame < 30; frame++)
        {
            // A frame is shorter than a physics step, so some frames run no step and the shown
            // position has to be interpolated. Writing X must not disturb that for Y, which still
            // gains 6 / 60 = 0.1 a frame. X itself drifts by only 1 / 60 before it is written
            // again.
            var before = body.Object.Position = body.Object.Position with { X = 3 };
            game.Frames();
            Assert.Equal(0.1f, body.Object.Position.Y - before.Y, 0.001f);
            Assert.Equal(3, body.Object.Position.X, 0.03f);
        }
    }

    [Fact]
    public void A_body_put_away_and_brought_back_within_a_frame_starts_afresh_at_its_new_place()
    {
        using var game = Play.Stage();
        var shell = Body(new SphereCollider(), Vector3.Zero).Object;
        game.Seconds(1);

        // No frame runs between these three lines, so the switch off and on must itself discard
        // the old motion. Falling from rest costs about a centimetre in three frames; the speed of
        // the first second would carry the ball some half a metre.
        shell.SetActive(false);
        shell.Position = new(7, 8, 9);
        shell.SetActive(true);
        game.Frames(3);

        AssertNear(new(7, 8, 9), shell.Position, 0.03f);
    }

    [Fact]
    public void On_a_hillside_a_ball_rolls_down_and_a_crate_holds()
    {
        using var game = Play.Stage();
        var land = Land((x, _) => 20 + x * 0.25f);
        var ball = Body(new SphereCollider(), new(0, 20.6f, 0));
        var crate = Body(new BoxCollider(), new(0, 20.7f, 5));

        game.Seconds(3);

        Assert.True(ball.Object.Position.X < -5 && ball.AngularVelocity.Z > 5);
        // The height is taken straight down, not at right angles to the slope: 0.5 * sqrt(1 + 0.25
        // * 0.25) = 0.515.
        Assert.Equal(0.515f, ball.Object.Position.Y - land.SampleHeight(ball.Object.Position), 0.03f);
        Assert.True(crate.IsSleeping && MathF.Abs(crate.Object.Position.X) < 0.5f);
    }

    [Fact]
    public void Sleeping_props_wake_when_rammed_shoved_or_left_without_support()
    {
        using var game = Play.Stage();
        Floor();
        var shelf = Box(new(20, 1, 0), new(2));
        // The third crate stands on the shelf, whose top is at 1 + 1 = 2, hence 2.5. The spacing
        // of 10 keeps the three cases apart.
        Vector3[] places = [new(0, 0.5f, 0), new(10, 0.5f, 0), new(20, 2.5f, 0)];
        RigidBody[] props = [.. places.Select(at => Body(new BoxCollider(), at))];
        Array.ForEach(props, prop => prop.StartsAsleep = true);
        var plough = Box(new(10, 1, -3), new(2));
        game.Frames(3);
        Assert.All(props, prop => Assert.True(prop.IsSleeping));

        var ram = Body(new SphereCollider(), new(0, 0.5f, -3));
        (ram.Mass, ram.Velocity) = (50, new(0, 0, 10));
        shelf.Object.Destroy();
        // The plough is a collider without a RigidBody, moved by writing its position, so the
        // crate must be woken by a collider that has no velocity of its own.
        game.Stepped += () => plough.Object.Position += new Vector3(0, 0, 0.04f);
        game.Seconds(2);

        Assert.True(props[0].Object.Position.Length() > 3);
        Assert.True(props[1].Object.Position.Z > 2.9f);
        Assert.Equal(0.5f, props[2].Object.Position.Y, 0.03f);
    }

    [Fact]
    public void Copies_of_a_template_pile_up_the_same_way_every_time()
    {
        static Vector3[] Pile()
        {
            using var game = Play.Stage();
            Floor();
            var template = new SceneObject().With(new BoxCollider(), new RigidBody());
            var crates = Enumerable.Range(0, 40)
                .Select(i => template.Clone(new(i % 3 * 0.4f, 1 + i * 1.8f, 0), Rng.Rules.Rotation())).ToList();
            game.Seconds(8);
            return [.. crates.Select(crate => crate.Position)];
        }

        var pile = Pile();

        // The comparison has no tolerance. It holds only if Rng.Rules deals the same rotations in
        // both stages and the solver visits bodies and contacts in the same order.
        Assert.Equal(pile, Pile());
        // A crate lying flat has its centre at 0.5, so 0.45 allows slight sinking but no fall
        // through the floor. The upper limit shows that the column, dropped from heights up to
        // 71.2, has collapsed.
        Assert.All(pile, place => Assert.InRange(place.Y, 0.45f, 5));
    }
}
