/*
 * Checks rays, sweeps, overlaps and pointer events against shapes whose surfaces are known by
 * arithmetic. Tests place colliders on a stage and query them directly, mostly without a frame in
 * between, so the queries must see changes at once. The found list is shared by the overlap
 * queries and refilled by each of them.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class QueryTests
{
    private readonly List<Collider> found = [];

    /// <summary>
    /// Scaled by 2, all the shapes have their nearest surface at z 9. The capsule lying along x is
    /// turned by the yaw so that its tip faces the origin: half its height, 0.5, doubled is 1.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule side")]
    [InlineData("capsule tip")]
    [InlineData("mesh")]
    [InlineData("convex mesh")]
    public void Every_query_finds_the_same_surface_of_a_turned_and_scaled_shape(string kind)
    {
        using var game = Play.Stage();
        Collider shape = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule side" => new CapsuleCollider(),
            "capsule tip" => new CapsuleCollider { Axis = Axis.X, Radius = 0.2f, Height = 1 },
            _ => new MeshCollider { Mesh = Primitives.Cube, Convex = kind == "convex mesh" },
        };
        Put(shape, new(0, 0, 10));
        (shape.Object.LocalScale, shape.Object.Rotation) = (new(2), Rotations.Yaw(90));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var ray));
        AssertNear(new(0, 0, 9), ray.Point);
        AssertNear(Vector3.Back, ray.Normal);
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out var sweep));
        // The sphere's center stops one radius short of the surface, at 9 - 0.5.
        Assert.Equal(8.5f, sweep.Distance, 0.01f);
        AssertNear(new(0, 0, 9), shape.ClosestPoint(Vector3.Zero));
        Assert.Equal(9, shape.Bounds.Min.Z, 0.01f);
        // A ray that starts inside a shape does not hit it, whatever the kind.
        Assert.False(Physics.Raycast(new(0, 0, 10), Vector3.Forward, out _));
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, 8.9f), out _));
        // With a reach of 0.5 towards the shape, z 8.45 ends at 8.95, just short of 9, and 8.55
        // ends at 9.05, just inside.
        foreach (var (z, count) in new[] { (8.45f, 0), (8.55f, 1) })
        {
            Assert.Equal(count, Physics.OverlapSphere(new(0, 0, z), 0.5f, found));
            // The sizes are half extents, and the yaw turns the 0.5 from x to z.
            Assert.Equal(count, Physics.OverlapBox(new(0, 0, z), new(0.5f, 3, 3), Rotations.Yaw(90), found));
            // The slanted capsule crosses x 0 and y 0 a third of the way along, so it also meets
            // the capsule's tip, which touches z 9 at that one point.
            Assert.Equal(count, Physics.OverlapCapsule(new(-4, 1, z), new(8, -2, z), 0.5f, found));
        }
    }

    [Fact]
    public void Masks_triggers_and_an_ignored_hierarchy_decide_what_a_ray_sees()
    {
        using var game = Play.Stage();
        var own = Scene.Add("Self");
        own.AddChild("Limb", new(0, 0, 2)).Add<BoxCollider>();
        Put(new BoxCollider(), new(0, 0, 4), "Ghost", Layers.IgnoreRaycast);
        Put(new BoxCollider(), new(0, 0, 8), "Pond", Layers.Water);
        Put(new BoxCollider { IsTrigger = true }, new(0, 0, 6), "Zone");
        // Gives the name of the nearest thing hit, or null. Without a mask the layer IgnoreRaycast
        // is passed over, and triggers are seen unless ignored.
        string? Seen(LayerMask? mask = null, TriggerInteraction triggers = default, SceneObject? ignore = null) =>
            Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 100, mask, triggers, ignore) ? hit.Object.Name : null;

        Assert.Equal("Limb", Seen());
        Assert.Equal("Zone", Seen(ignore: own));
        Assert.Equal("Ghost", Seen(LayerMask.All, ignore: own));
        Assert.Equal("Pond", Seen(triggers: TriggerInteraction.Ignore, ignore: own));
        Assert.Null(Seen(LayerMask.Of(9)));
        // A change of layer counts for the very next query, with no frame in between.
        Scene.FindByName("Ghost")!.Layer = 9;
        Assert.Equal("Ghost", Seen(LayerMask.Of(9)));
        Scene.FindByName("Ghost")!.Layer = Layers.IgnoreRaycast;
        var hits = new List<RaycastHit>();
        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits);
        // Hits come nearest first, and the ghost at z 4 is left out by the default mask.
        Assert.Equal(["Limb", "Zone", "Pond"], hits.Select(hit => hit.Object.Name));
    }

    [Fact]
    public void Overlaps_keep_up_with_a_crowd_that_moves_hides_and_dies_while_time_stands_still()
    {
        using var game = Play.Stage();
        var rng = new Rng(3);
        var herd = Scene.Add("Herd");
        var crowd = Enumerable.Range(0, 300).Select(_ => herd.AddChild("One", rng.InsideSphere() * 30).Add<SphereCollider>()).ToList();
        for (var round = 0; round < 200; round++)
        {
            // Time stands still for 20 rounds and runs for the next 20, starting with it still.
            Time.Scale = round / 20 % 2;
            herd.Position += Vector3.Right * 0.1f;
            rng.Pick(crowd).Object.Position = rng.InsideSphere() * 30;
            rng.Pick(crowd).Radius = rng.Range(0.5f, 5f);
            rng.Pick(crowd).Enabled ^= true;
            rng.Pick(crowd).Object.ActiveSelf ^= true;
            // One sphere dies each round, so 100 of the 300 are left at the end and Pick has
            // something to choose from throughout.
            rng.Pick(crowd).Object.DestroyNow();
            crowd.RemoveAll(one => !one.Exists());

            var center = rng.InsideSphere() * 30;
            // Narrow and wide searches go different ways.
            foreach (var radius in (float[])[7, 15])
            {
                Physics.OverlapSphere(center, radius, found);
                // The expected list is a plain distance test over the whole crowd. The comparison
                // also covers the order, so results must come in the order of creation.
                Assert.Equal(crowd.Where(one => one.IsRunning && (one.Object.Position - center).Length() <= radius + one.Radius), found);
            }

            game.Frames();
        }
    }

    [Fact]
    public void A_busy_scene_allocates_nothing()
    {
        using var game = Play.Stage();
        Land(Hills);
        var walker = Put(new CharacterController(), new(0, 10, 0));
        var ball = Body(new SphereCollider(), new(5, 10, 5));
        Put(new SphereCollider { IsTrigger = true, Radius = 30 }, Vector3.Zero);
        var hits = new List<RaycastHit>();
        void Run()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                walker.SimpleMove(Vector3.FromHeading(frame * 2) * 3);
                ball.AddForce(Vector3.FromHeading(frame * 2));
                Physics.OverlapSphere(Vector3.Zero, 20, found);
                Physics.RaycastAll(new(0, 50, 0), Vector3.Down, hits);
                // Stepping the engine directly keeps anything the stage's frame helper might
                // allocate out of the count.
                game.Engine.Step();
            }
        }

        // The first run lets lists and buffers grow to their full size, so that the second one
        // measures only the steady state.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_pointer_enters_presses_and_clicks_only_when_released_over_the_pressed_object()
    {
        using var game = Play.Stage();
        Put(new Camera(), Vector3.Zero).Object.Tag = Camera.MainTag;
        var log = Box(new(0, 0, 10), Vector3.One).Object.Add<ContactLog>();

        // The tap presses and lifts over the box, which clicks. The touch after it starts there
        // but ends in the corner, so it gives an up without a click. The second down has no new
        // over before it, as the pointer had not left.
        game.Tap(Screen.Size / 2).Touch(Screen.Size / 2).MoveTo(Vector2.One).Lift();

        Assert.Equal(["over", "down", "click", "up", "down", "out", "up"], log.Lines);
    }

    [Fact]
    public void A_point_finds_the_front_one_of_the_flat_boxes_over_it()
    {
        using var game = Play.Stage();
        var back = Put(new BoxCollider2D { Size = new(4, 2) }, new(0, 0, 1));
        var front = Put(new BoxCollider2D { Offset = new(1, 0) }, Vector3.Zero);
        back.Object.LocalScale = new(2);

        // The point lies in both boxes; the one with the smaller z is in front and wins. The
        // offset moves the front box to x 0.5 to 1.5.
        Assert.Same(front, Physics2D.OverlapPoint(new(1, 0)));
        // The scale of 2 makes the back box 8 by 4, so it reaches from -4 to 4 and from -2 to 2.
        // This point is just inside a corner, and the next, at y 2.1, just outside the top.
        Assert.Same(back, Physics2D.OverlapPoint(new(-3.9f, 1.9f)));
        Assert.Null(Physics2D.OverlapPoint(new(0, 2.1f)));
    }
}
