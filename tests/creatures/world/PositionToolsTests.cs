/*
 * Checks headings, clamped positions, ground levels, relations and nearest-object searches against
 * numbers worked out by hand. Tests that place objects open a stage first and dispose of it when
 * they end, while the clamping test is plain arithmetic and needs none. Headings run clockwise
 * from the Z axis, with X at 90.
 */
namespace Murrel.Creatures.Tests;

public class PositionToolsTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(-90)]
    [InlineData(135)]
    public void Right_is_positive_in_every_measure_but_the_course_deviation(float bearing)
    {
        using var game = Play.Stage();
        // The uneven scale is there to show that FixTransformPoint turns and moves a point without
        // stretching it.
        var subject = new SceneObject { Position = new(3, 1, 4), EulerAngles = new(0, 350, 0), LocalScale = new(2, 3, 4) };

        var spot = PositionTools.GetDirectionPosition(subject, bearing, 5);

        Assert.Equal(bearing, PositionTools.GetSignedDirectionAngle(subject, spot), 1e-2f);
        Assert.Equal(bearing / 180, PositionTools.GetDirectionAngleByPosition(subject, spot), 1e-4f);
        Assert.Equal(MathTools.UnsignedAngle(bearing), PositionTools.GetPositionAngle(subject, spot), 1e-2f);
        Assert.Equal(-Maths.SinDegrees(bearing), PositionTools.CourseDeviation(subject, spot), 1e-4f);
        AssertNear(spot, PositionTools.FixTransformPoint(subject, Vector3.FromHeading(bearing) * 5));
    }

    [Fact]
    public void A_clamped_position_snaps_to_the_nearest_step()
    {
        // The offset (3, 4) is 5 long at heading 36.9, which snaps to 0, giving 5 along Z; the
        // next one, at 126.9, snaps to 90.
        AssertNear(new(1, 7, 5), PositionTools.GetClampedPosition(new(1, 0, 0), new(4, 0, 4), level: 7, stepAngle: 90));
        AssertNear(new(6, 7, 0), PositionTools.GetClampedPosition(new(1, 0, 0), new(5, 0, -3), level: 7, stepAngle: 90));
    }

    [Theory]
    [InlineData(GroundCheckType.NONE, 20, 20)]
    [InlineData(GroundCheckType.RAYCAST, 20, 12)]
    [InlineData(GroundCheckType.RAYCAST, 9, 7)]
    [InlineData(GroundCheckType.RAYCAST, -50, 12)]
    [InlineData(GroundCheckType.ZERO, 20, 7)]
    public void The_ground_under_a_bridge_over_a_terrain(GroundCheckType check, float height, float expected)
    {
        using var game = Play.Stage();
        // The terrain surface lies at 5 + 2 = 7, below the floor at 12. A ray from 9 starts under
        // the floor and finds 7; from -50 nothing lies below, yet the answer is 12.
        AddTerrain(TerrainData.FromHeights(new(40, 10, 40), 9, (_, _) => 2), corner: new(-20, 5, -20));
        AddFloor(height: 12);

        Assert.Equal(expected, PositionTools.GetGroundLevel(new(1, height, 1), check, LayerMask.All, 0.5f, 1000, 0), 1e-3f);
    }

    [Fact]
    public void A_relation_is_stale_until_asked_afresh_and_void_at_the_worlds_origin()
    {
        using var game = Play.Stage();
        var target = Scene.Add("Target", new(4, 0, 4));
        var relation = new ObjectRelations(Scene.Add("Origin", new(1, 0, 0)), target);

        target.Position = new(1, 0, 2);
        // Distance still holds the 5 measured at construction, while GetDistance measures the new
        // 2; a target exactly at the limit is out of range.
        Assert.Equal((5f, 2f, false), (relation.Distance, relation.GetDistance(), relation.InRange(2)));
        target.Position = Vector3.Zero;
        Assert.Equal((false, Vector3.Zero), (relation.IsValid, relation.GetDirection()));
    }

    [Fact]
    public void The_nearest_object_is_strictly_in_range_and_not_at_the_position_itself()
    {
        using var game = Play.Stage();
        var bushes = Array.ConvertAll([0f, 10f, -10f], x => Scene.Add("Bush", new(x, 0, 0)));

        // Range 0 means no limit here, and of two bushes equally far away the earlier one wins.
        Assert.Same(bushes[1], ObjectTools.GetNearestObjectByName("Bush", Vector3.Zero, 0));
        Assert.Null(ObjectTools.GetNearestObject(bushes, Vector3.Zero, 10));
    }
}
