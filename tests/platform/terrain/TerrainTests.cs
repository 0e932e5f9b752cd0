/*
 * Checks the terrain's answers to rays, height and layer queries and edits, and then the meshes it
 * hands over for drawing. Each test opens a stage before it puts land into it, because land,
 * cameras and physics live in the running scene. The drawing tests gather a list from a camera
 * above the land and compare what is drawn from near with what is drawn from afar.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class TerrainTests
{
    [Fact]
    public void No_ray_slips_through_the_ground_not_even_along_its_seams()
    {
        using var game = Play.Stage();
        var land = Land(Hills);
        var rng = new Rng(5);
        // Seen from above, these run straight down, along both axes and along both diagonals,
        // where the edges of the ground's triangles lie.
        Vector3[] alongSeams = [Vector3.Down, new(1, -1, 0), new(0, -1, -1), new(1, -1, 1), new(-1, -1, 1)];
        for (var i = 0; i < 2000; i++)
        {
            var target = land.GroundAt(new(rng.Range(-20, 20) * 2, 0, rng.Range(-20, 20) * 2));
            // Odd rounds take a random direction whose Y is fixed at -0.7 before scaling, so the
            // ray still points down.
            var direction = (i % 2 == 0 ? rng.Pick(alongSeams) : rng.OnSphere() with { Y = -0.7f }).Normalized;

            Assert.True(Physics.Raycast(target - direction * 15, direction, out var hit));
            AssertNear(target, hit.Point);
        }

        // The land ends 64 units from the middle, so a ray at 70 passes beside it.
        Assert.False(Physics.Raycast(new(70, 20, 0), Vector3.Down, out _));
        Assert.False(Physics.Raycast(new(0, 1, 0), Vector3.Up, out _));
    }

    [Fact]
    public void Slopes_layers_and_later_edits_are_answered_at_the_right_place()
    {
        using var game = Play.Stage();
        // Rising half a unit for each unit of x gives a slope of atan(0.5) = 26.57 degrees and a
        // normal along (-0.5, 1, 0).
        var data = Land((x, _) => 40 + x * 0.5f).Data;
        var land = Terrain.Active!;
        (data.Layers, data.WeightResolution) = ([new("Meadow", Color.Green), new("Sand", Color.Yellow)], 4);
        // With four weight cells across 128 units, cell (3, 0) spans x from 32 to 64 and z from
        // -64 to -32. The point (60, -60) lies in it and is mostly sand; (-60, 60) keeps the first
        // layer.
        data.SetWeights(3, 0, new[, ,] { { { 0.2f, 0.8f } } });

        Assert.Equal(26.57f, data.GetSteepness(0.3f, 0.6f), 0.01f);
        AssertNear(new Vector3(-0.5f, 1, 0).Normalized, land.NormalAt(new(7, 0, 9)));
        Assert.Equal((1, 0), (land.MainLayerAt(new(60, 0, -60)), land.MainLayerAt(new(-60, 0, 60))));

        data.SetHeights(33, 30, new[,] { { 2f } });
        // The array is indexed by z and then x, so [0, 1] in a block starting at 32 is sample 33.
        Assert.Equal(2, data.GetHeights(32, 30, 3, 1)[0, 1]);
        // Samples lie 2 units apart from -64, so sample (33, 30) stands at x = 2, z = -4, where
        // the ray must strike.
        Assert.True(Physics.Raycast(new(2, 99, -20), Vector3.Forward, out var hit));
        Assert.Equal(-4, hit.Point.Z, 0.1f);
        // Column 64 is the last of 65, so a block two columns wide runs over the edge.
        Assert.Throws<ArgumentOutOfRangeException>(() => data.SetHeights(64, 0, new float[1, 2]));
    }

    [Theory]
    [InlineData(129)]
    [InlineData(100)]
    public void The_drawn_ground_covers_the_terrain_once_and_is_coarser_from_afar(int resolution)
    {
        using var game = Play.Stage();
        var land = Put(new Terrain { Data = TerrainData.FromHeights(new(128, 50, 128), resolution, Hills) }, new(-64, 0, -64));
        land.Object.Add<TerrainRenderer>();

        var (near, far) = (DrawnFrom(20), DrawnFrom(600));

        // A gap between patches would make the sum smaller than 16,384 and an overlap would make
        // it larger.
        Assert.All([near, far], drawn => Assert.Equal(128 * 128, drawn.Sum(batch => AreaFromAbove(batch.Mesh!)), 1f));
        Assert.True(far.Sum(batch => batch.Mesh!.TriangleCount) * 5 < near.Sum(batch => batch.Mesh!.TriangleCount));
    }

    [Fact]
    public void Trees_show_from_afar_and_details_only_from_near()
    {
        using var game = Play.Stage();
        var land = Land((_, _) => 0);
        land.Object.Add<TerrainRenderer>();
        // Drawing once before there are trees or details makes the renderer take up later changes
        // to the data.
        DrawnFrom(5);
        land.Data.TreePrototypes = [null, Primitives.Create(PrimitiveShape.Capsule)];
        // The third tree uses prototype 0, which is null, so two capsules are expected; the two
        // detail cells add up to 3 + 4 = 7 cubes.
        land.Data.Trees = [new(new(0.2f, 0, 0.7f), 1), new(new(0.9f, 0, 0.1f), 1), new(new(0.5f, 0, 0.5f), 0)];
        land.Data.DetailPrototypes = [new() { Template = Primitives.Create(PrimitiveShape.Cube) }];
        land.Data.SetDetailResolution(64, 8);
        land.Data.SetDetailLayer(31, 32, 0, new[,] { { 3, 4 } });
        static int Count(Batch[] drawn, Mesh mesh) => drawn.Where(batch => batch.Mesh == mesh).Sum(batch => batch.Count);

        var (near, far) = (DrawnFrom(5), DrawnFrom(100));

        Assert.Equal((2, 7), (Count(near, Primitives.Capsule), Count(near, Primitives.Cube)));
        Assert.Equal((2, 0), (Count(far, Primitives.Capsule), Count(far, Primitives.Cube)));
    }

    /// <summary>
    /// The camera looks straight down, and its orthographic view of 200 takes in the whole land at
    /// any height, so a difference between two calls comes from distance and not from what is in
    /// view.
    /// </summary>
    private static Batch[] DrawnFrom(float height)
    {
        var camera = Put(new Camera { IsOrthographic = true, OrthographicSize = 200 }, Vector3.Up * height);
        camera.Object.Rotation = Rotations.Euler(90, 0, 0);
        var list = new DrawList();
        list.Gather(camera.View);
        return list.Solid.ToArray();
    }

    /// <summary>
    /// Half the Y part of the cross product is a triangle's area on the ground plane whatever its
    /// slope, negative if it faces down.
    /// </summary>
    private static float AreaFromAbove(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Y / 2);
}
