/*
 * Checks what a draw list gathers for a view: which things it draws, in which batches and order,
 * and how opaque. Tests put renderers before a camera that stands at the origin and looks along
 * positive z, call Gather, and read Solid, SeeThrough, Quads and Instances. A batch is a range,
 * First and Count, into Instances, and the fourth component of an instance's X and Z rows is its
 * world position. The one list is refilled by each gathering, so results must be read before the
 * next.
 */
namespace Murrel.Platform.Tests;

public sealed class DrawListTests : IDisposable
{
    private readonly Play game = Play.Stage();
    private readonly Camera camera = Scene.Add("Camera").Add(new Camera());
    private readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Equal_meshes_share_a_batch_and_the_nearest_batch_comes_first()
    {
        var cube = Show(20, new MeshRenderer(Primitives.Cube));
        cube.Object.Clone().Position = new(0, 0, 30);
        // This copy stands behind the camera, so the white batch counts 2 and not 3.
        cube.Object.Clone().Position = new(0, 0, -30);
        // The red copy has a material of its own, which keeps it out of the white batch although
        // the mesh is the same.
        cube.Object.Clone().Require<Renderer>().OwnMaterial.Color = Color.Red;
        // At distance 10 the sphere is past the level that starts at 5 but short of the one at 15,
        // so it is drawn as a capsule.
        Show(10, new MeshRenderer(Primitives.Sphere) { DetailLevels = [new(5, Primitives.Capsule), new(15, Primitives.Quad)] });

        list.Gather(camera.View);
        var drawn = list.Solid.ToArray().Select(batch => (batch.Mesh!.Name, batch.Material.Color, batch.Count)).ToArray();
        Assert.Equal(("Capsule", Color.White, 1), drawn[0]);
        // Both cube batches have their nearest cube at 20, so their order is a tie and they are
        // sorted by count before comparing.
        Assert.Equal([("Cube", Color.Red, 1), ("Cube", Color.White, 2)], drawn[1..].OrderBy(batch => batch.Count));
    }

    [Fact]
    public void See_through_things_go_by_sorting_order_then_distance_then_age()
    {
        var sprite = new Sprite(Texture.Disc);
        Show(20, new SpriteRenderer(sprite, sortingOrder: 1) { Color = Color.Red });
        Show(5, new SpriteRenderer(sprite) { Color = Color.Green });
        Show(5, new SpriteRenderer(sprite) { Color = Color.Blue });
        Show(10, new SpriteRenderer(sprite) { Color = Color.Gray });

        list.Gather(camera.View);
        Assert.Equal(1, list.SeeThrough.Length);
        // Each sprite is four corners, so every fourth one tells its color. Gray at 10 precedes
        // the two at 5, which keep the order they were added in; red is farthest but has the
        // higher sorting order and comes last.
        Assert.Equal([Color.Gray, Color.Green, Color.Blue, Color.Red], list.Quads.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void A_field_shows_the_copies_in_view_and_in_reach_while_those_out_of_view_still_cast_shadows()
    {
        var field = Show(0, new InstanceField(Primitives.Cube) { DrawDistance = 42 });
        for (var z = -100; z <= 100; z += 10)
            field.Add(new(0, 0, z + 5));
        var sun = Scene.Add("Sun").Add(new Light { ShadowRange = 12, ShadowFocus = camera.Object });
        sun.Object.EulerAngles = new(90, 0, 0);

        list.Gather(camera.View);
        // Copies stand at -95, -85 and so on to 105. Those at 5 to 35 are ahead and within 42,
        // while 45 is out of reach. The first entry of Instances is left out of the comparison.
        Assert.Equal([5f, 15, 25, 35], list.Instances[1..].ToArray().Select(instance => instance.Z.W));
        list.GatherShadowCasters(sun.ShadowView(camera.View, 1024));
        // The sun shines straight down, and the copy at -5, behind the camera, still counts as a
        // caster. Sorting keeps the check free of the order in which casters are gathered.
        Assert.Equal([-5f, 5, 15], list.Instances[1..].ToArray().Select(instance => instance.Z.W).Order());
    }

    [Fact]
    public void A_mesh_in_the_first_metres_of_the_line_of_sight_clears_away_through_glass()
    {
        // The first cube lies on the line of sight and leaves the solid ones. The second spans x
        // 0.1 to 1.1 and only just misses the line, so it turns to glass. The third, at x 1.5, is
        // clear of it, and the last is beyond the 8 metres.
        foreach (var place in (Vector3[])[new(0, 0, 3), new(0.6f, 0, 4), new(1.5f, 0, 4), new(0, 0, 12)])
            Scene.Add("Swimmer", place).Add(new MeshRenderer(Primitives.Cube) { ClearsViewFor = 8 });

        list.Gather(camera.View);
        Assert.Equal([4f, 12], list.Solid.ToArray().SelectMany(batch => list.Instances.Slice(batch.First, batch.Count).ToArray())
            .Select(instance => instance.Z.W).Order());
        var glass = Assert.Single(list.SeeThrough.ToArray());
        Assert.InRange(list.Instances[glass.First].Tint.A, 0.01f, 0.99f);
    }

    [Fact]
    public void With_a_subject_in_sight_only_what_stands_on_the_way_to_it_clears_away_even_where_the_way_cuts_a_corner()
    {
        // The line to the subject goes through the middle of the cube at z 5 and through a corner of the one at z 4.89.
        camera.KeptInSight = new(2, 0, 10);
        // The line has x = z / 5. The cube at z 4.5 starts at x 1.1 where the line has reached 1
        // by its far face, a near miss that gives glass. The one at z 9.6 spans x 1.8 to 2.8 and z
        // 9.1 to 10.1, so it holds the subject itself, and stays solid.
        foreach (var place in (Vector3[])[new(0, 0, 4), new(1, 0, 5), new(1.54f, 0, 4.89f), new(1.6f, 0, 4.5f), new(2.3f, 0, 9.6f)])
            Scene.Add("Swimmer", place).Add(new MeshRenderer(Primitives.Cube) { ClearsViewFor = 8 });

        list.Gather(camera.View);
        Assert.Equal([4f, 9.6f], list.Solid.ToArray().SelectMany(batch => list.Instances.Slice(batch.First, batch.Count).ToArray())
            .Select(instance => instance.Z.W).Order());
        var glass = Assert.Single(list.SeeThrough.ToArray());
        Assert.Equal(4.5f, list.Instances[glass.First].Z.W);
    }

    [Fact]
    public void What_keeps_some_opacity_eases_to_it_and_back_copy_by_copy_but_right_before_the_lens_goes_all_the_same()
    {
        camera.KeptInSight = new(0, 0, 20);
        var tower = Scene.Add("Tower", new(0, 0, 10)).Add(new MeshRenderer(Primitives.Cube) { ClearsViewFor = 8, LeastOpacity = 0.2f });
        tower.Object.LocalScale = new(2);
        Scene.Add("Kiosk", new(0, 0, 2.5f)).Add(new MeshRenderer(Primitives.Cube) { ClearsViewFor = 8, LeastOpacity = 0.2f });
        var trees = Scene.Add("Trees").Add(new InstanceField(Primitives.Cube) { ClearsViewFor = 8, LeastOpacity = 0.2f });
        trees.Add(new(0, 0, 14));
        trees.Add(new(3, 0, 14));

        // The first gathering gives the final opacities at once, with no easing. The tower and the
        // tree at x 0 stop at their least opacity, but the kiosk, 2.5 from the lens, vanishes in
        // spite of its own. With a subject set, things farther than 8 clear away too, as the tree
        // at 14 shows.
        Assert.Equal([0.2f, 0, 0.2f, 1], [OpacityAt(10), OpacityAt(2.5f), OpacityAt(14, x: 0), OpacityAt(14, x: 3)]);

        camera.KeptInSight = new(20, 0, 20);
        game.Seconds(0.1f);
        // A tenth of a second adds about 0.5, so the tower goes from 0.2 to about 0.7 and the
        // kiosk from 0 to about 0.5.
        Assert.InRange(OpacityAt(10), 0.6f, 0.8f);
        Assert.InRange(OpacityAt(2.5f), 0.4f, 0.6f);
        game.Seconds(0.2f);
        Assert.Equal([1f, 1, 1, 1], [OpacityAt(10), OpacityAt(2.5f), OpacityAt(14, x: 0), OpacityAt(14, x: 3)]);
    }

    [Fact]
    public void Every_primitive_faces_the_way_its_normals_point() => Assert.All(Enum.GetValues<PrimitiveShape>(), shape =>
    {
        var mesh = Primitives.MeshOf(shape);
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The small negative bound lets through triangles without area, whose cross product is
            // zero but for rounding.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-7f);
            // Normals must point away from the origin, about which the shapes lie; zero is allowed
            // for a flat shape that passes through it.
            Assert.True(Vector3.Dot(a, mesh.Normals[corners[0]]) >= 0);
        });
    });

    /// <summary>Gathers the camera's view and gives the opacity, to three places, of what it draws there; 0 where it draws nothing.</summary>
    private float OpacityAt(float z, float x = 0)
    {
        list.Gather(camera.View);
        foreach (var instance in list.Instances)
        {
            // Exact comparison works because the positions asked for, such as 2.5 and 14, are
            // exact as floats and reach the instance unchanged.
            if (instance.Z.W == z && instance.X.W == x)
                return MathF.Round(instance.Tint.A, 3);
        }

        return 0;
    }

    private static T Show<T>(float distance, T renderer) where T : Renderer => Scene.Add("Shown", new(0, 0, distance)).Add(renderer);
}
