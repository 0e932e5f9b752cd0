/*
 * Checks the drawing helpers by reading back the spheres and lines they leave on the gizmo sheet.
 * One test lets a component draw its mark through a collection pass; the others call CustomGizmos
 * directly. They look at how often something is drawn, where it begins and ends, and whether
 * degenerate sizes still give finite lines.
 */
namespace Murrel.Creatures.Tests;

public class GizmoTests
{
    /// <summary>
    /// The second row guards against a double mark: an object that is drawn always and is also
    /// selected must not be drawn in both passes.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void An_entitys_mark_is_drawn_once_always_or_only_while_it_is_selected(bool selectedOnly, bool selected, int marks)
    {
        using var game = Play.Stage();
        var rock = Scene.Add("Rock", Vector3.One).With(new VYNCreatureEntityDebug { DrawSelectedOnly = selectedOnly });
        Gizmos.Selected = selected ? rock : null;

        // Zero marks make the expected sequence empty, so the same assertion covers the case where
        // nothing is drawn.
        Assert.Equal(Enumerable.Repeat((Vector3.One, 0.25f, Color.Red), marks), Gizmos.Collect().Spheres);
    }

    [Fact]
    public void An_arc_runs_evenly_from_edge_to_edge_of_where_its_subject_looks()
    {
        using var game = Play.Stage();
        var eye = Scene.Add("Eye");
        eye.EulerAngles = new(0, 90, 0);

        CustomGizmos.Arc(eye, 10, CustomGizmos.GetBestDegrees(10, 40), -40, 40, level: 2, dotted: false);

        var lines = Gizmos.Sheet.Lines;
        // The eye looks along heading 90, so -40 to 40 runs from 90 - 40 = 50 to 90 + 40 = 130.
        // The level of 2 lifts the points to that height.
        AssertNear((Vector3.FromHeading(50) * 10) with { Y = 2 }, lines[0].From);
        AssertNear((Vector3.FromHeading(130) * 10) with { Y = 2 }, lines[^1].To);
        Assert.Equal(11, lines.Count);
    }

    /// <summary>
    /// A step of zero degrees would never carry a loop round the circle, and a direction taken from
    /// a zero length is not finite. The calls must therefore return and still draw usable lines.
    /// </summary>
    [Fact]
    public void Rings_of_no_size_or_no_step_come_to_an_end_and_stay_finite()
    {
        using var game = Play.Stage();
        var subject = Scene.Add("Subject");

        CustomGizmos.ZickZackCircle(Vector3.Zero, 0);
        CustomGizmos.TriCircle(Vector3.Zero, 0, inverse: true);
        CustomGizmos.BeamCircle(Vector3.Zero, 0, degrees: 0, dotted: true, length: 1);
        CustomGizmos.Orbit(subject, Vector3.Zero, 0, degrees: 0, shift: 1, 0, 0, level: 0);
        CustomGizmos.ArrowArc(subject, 0, 0, 0, 0, level: 0, invert: false);
        CustomGizmos.Capsule(subject, Vector3.Zero, Vector3.Zero, 0);

        // Without a line on the sheet the check below would pass for nothing.
        Assert.NotEmpty(Gizmos.Sheet.Lines);
        Assert.All(Gizmos.Sheet.Lines, line => Assert.True(line.From.IsFinite() && line.To.IsFinite()));
    }
}
