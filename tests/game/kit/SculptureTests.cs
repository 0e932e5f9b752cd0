/*
 * Casts sculptures, which are made of shapes given by distance functions, into triangle shells and
 * checks that these are closed, face outward, stay within budget and take paint in the right
 * place. Snowman is shared by the tests that need colours and bones; the others build a shape that
 * is hard to cast or to paint. AssertClosed holds the test for holes.
 */
namespace Murrel.Game.Tests;

public sealed class SculptureTests
{
    /// <summary>
    /// The head reaches from 0.35 to 1.05 and so overlaps the body, which ends at 0.5. Body and
    /// head differ in colour and bone, so a vertex shows which part it came from.
    /// </summary>
    private static readonly Sculpture Snowman = new Sculpture()
        .Add(Shape.Ball(new(0, 0, 0), 0.5f), colour: Color.Red, bones: Binding.To(0))
        .Add(Shape.Ball(new(0, 0.7f, 0), 0.35f), 0.1f, Color.Blue, Binding.To(1))
        .Carve(Shape.Ball(new(0, 0, 0.55f), 0.2f), 0.05f);

    [Fact]
    public void A_cast_is_closed_faces_outward_and_keeps_to_its_budget()
    {
        var shell = Snowman.Cast(triangles: 600, cell: 0.04f, bones: 2);
        var triangles = shell.Triangles.Chunk(3).ToArray();

        Assert.InRange(triangles.Length, 590, 600);
        AssertClosed(shell);
        Assert.All(shell.Vertices, vertex => Assert.InRange(Snowman.Distance(vertex.Position), -0.005f, 0.005f));
        // The cross product of two sides gives the way a triangle faces; it must agree with the
        // normal of its first corner.
        Assert.All(triangles.Select(t => t.Select(i => shell.Vertices[i]).ToArray()), t =>
            Assert.True(Vector3.Dot(Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position), t[0].Normal) > 0));

        // The highest vertex lies on the head, so bone 1 and blue; the lowest lies on the body, so
        // bone 0 and red.
        var (top, bottom) = (shell.Vertices.MaxBy(vertex => vertex.Position.Y), shell.Vertices.MinBy(vertex => vertex.Position.Y));
        Assert.Equal((1, 0), (top.Bones.Bone0, bottom.Bones.Bone0));
        Assert.True(top.Colour.B > 0.9f && bottom.Colour.R > 0.9f);
    }

    /// <summary>
    /// The function gives four times the true distance: a point 0.1 off the surface reads 0.4.
    /// Casting must not skip cells because of such a value.
    /// </summary>
    [Fact]
    public void A_shape_that_overstates_its_distance_is_cast_without_holes() =>
        AssertClosed(new Sculpture().Add(new Shape(p => (p.Length() - 0.5f) * 4, Vector3.Zero, 0.5f)).Cast(triangles: 5000, cell: 0.04f));

    [Fact]
    public void Paint_lands_where_it_was_meant_even_where_one_part_hides_another()
    {
        // A flat spiral ramp: all of its top faces up and hangs together, yet its second turn covers its first.
        var turns = Enumerable.Range(0, 41).Select(i => new Vector4(Vector3.FromHeading(i * 18) * 0.5f + Vector3.Up * i * 0.02f, 0.1f));
        var atlas = new Atlas(new Sculpture().Add(Shape.Tube([.. turns])).Cast(1500, 0.03f), 256);
        // Red records the height. The second turn lies 20 steps of 0.02, or 0.4, above the first,
        // so paint from the wrong turn misses by far more than the 0.06 allowed. Heights below
        // zero are expected as 0.
        var picture = atlas.Paint(point => new Color(point.Y, 0, 0), [Color.Green]);

        Assert.All(atlas.Unwrapped().Vertices, vertex =>
        {
            var painted = picture.GetPixel((int)(vertex.Uv.X * 256), (int)(vertex.Uv.Y * 256));
            Assert.Equal(MathF.Max(vertex.Position.Y, 0), painted.R, tolerance: 0.06f);
        });
    }

    private static void AssertClosed(Shell shell)
    {
        // In a closed shell with even winding each edge is also run the other way by a neighbour.
        // Corners are compared by index, so neighbours must share vertices.
        var edges = shell.Triangles.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        // Assert.All passes on an empty set, so a shell without triangles has to be caught here.
        Assert.NotEmpty(edges);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
