/*
 * Checks the rotation, hierarchy, random number and box helpers against values worked out by hand.
 * Angles are in degrees, y is up and z is forward. Only the hierarchy test needs a stage; the
 * others call the helpers directly.
 */
namespace Murrel.Platform.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Angles are compared as plain numbers, so -30 must come back as 330. A pitch of 120 reads as
    /// 60 with yaw and roll of 180, which is the same orientation with the pitch kept within 90 of
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -100, 45, 330, 260, 45)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Euler_angles_read_back_within_a_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new(readX, readY, readZ), Rotations.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Space_is_left_handed_and_degenerate_input_gives_no_NaN()
    {
        AssertNear(Vector3.Right, Rotations.Yaw(90f) * Vector3.Forward);
        AssertNear(Vector3.Down, Rotations.Euler(90f, 0f, 0f) * Vector3.Forward);
        // Looking straight up leaves no sideways direction to derive from the up axis, and turning
        // to the exact opposite leaves the axis of the turn open. Both must still give a usable
        // rotation.
        AssertNear(Vector3.Up, Rotations.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Rotations.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_it_leaves()
    {
        using var game = Play.Stage();
        var parent = Scene.Add(new SceneObject { LocalScale = new(2f) });
        var child = parent.AddChild("Child", Vector3.Forward);
        AssertNear(new(0f, 0f, 2f), child.Position);

        (parent.Position, parent.Rotation) = (Vector3.Up, Rotations.Yaw(90f));
        child.SetParent(null);

        // The child's offset of 1 is doubled by the scale, turned from z to x by the yaw and
        // raised by 1, which gives (2, 1, 0). Without a parent, local and world values are the
        // same.
        AssertNear(new(2f, 1f, 0f), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(2f), child.LocalScale);
    }

    /// <summary>
    /// The first bound can be drawn and the second cannot, in either direction: from 3 towards 1
    /// gives 3 and 2. Equal bounds give that one number.
    /// </summary>
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2 })]
    [InlineData(4, 4, new[] { 4 })]
    [InlineData(3, 1, new[] { 2, 3 })]
    public void Whole_random_numbers_leave_out_the_second_bound(int min, int max, int[] drawn)
    {
        var rng = new Rng(1);
        // The fixed seed makes the 100 draws repeatable, and they are plenty for every possible
        // value to turn up.
        Assert.Equal(drawn, Enumerable.Range(0, 100).Select(_ => rng.Range(min, max)).Distinct().Order());
    }

    [Theory]
    [InlineData(-2, 0, 0, 2, 0, 0, 0)] // through the middle
    [InlineData(1.5f, 0, 0, 0, 0, 1.5f, 1.5f)] // past a corner, nearest at the box's diagonal
    [InlineData(1, 0.9f, 3, 1, 0.9f, -3, 2)] // along a side, beyond it in x
    [InlineData(0, 0, -3, 0, 0, -2, 4)] // ending short of it
    public void A_box_says_how_much_larger_it_would_have_to_be_to_touch_a_line(
        float fromX, float fromY, float fromZ, float toX, float toY, float toZ, float scale)
    {
        var cube = Bounds.Around(Vector3.Zero, Vector3.One);
        // The cube reaches 0.5 from its center, so the scale is the largest offset on any axis at
        // the best point of the line, divided by 0.5. The second row's best point is (0.75, 0,
        // 0.75), giving 1.5; the third has offsets of 1 and 0.9 and gives 2.
        Assert.Equal(scale, cube.ScaleToMeet(new(fromX, fromY, fromZ), new(toX, toY, toZ)), 0.001f);
        // Swapping the ends must not change the answer.
        Assert.Equal(scale, cube.ScaleToMeet(new(toX, toY, toZ), new(fromX, fromY, fromZ)), 0.001f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}.");
}
