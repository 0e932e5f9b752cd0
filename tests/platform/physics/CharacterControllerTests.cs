/*
 * Checks how a character controller moves against walls, steps, slopes, hills and other
 * characters. Walker puts one with its lowest point at the given feet position. Tests either call
 * Move and read the result at once, or use Walk, which gives one SimpleMove before each frame. The
 * ground has to be built before the walking starts.
 */
using static Murrel.Platform.Tests.Things;

namespace Murrel.Platform.Tests;

public sealed class CharacterControllerTests
{
    [Fact]
    public void It_slides_along_a_wall_reports_its_sides_and_goes_on_from_where_it_is_put()
    {
        using var game = Play.Stage();
        Floor();
        Box(new(0, 2, 3), new(40, 4, 1), "Wall");
        Box(new(-10, 4, 0), new(4, 1, 4), "Roof");
        var walker = Walker(Vector3.Zero);
        // This sphere surrounds the walker and would stop it at once if its own children counted
        // as obstacles.
        walker.Object.AddChild("Own tail").Add(new SphereCollider { Radius = 2 });
        var log = walker.Object.Add<ContactLog>();

        // The wall's near face is at z 2.5, so a radius of 0.5 stops at z 2 while the whole 5
        // along x is kept.
        Assert.Equal(CollisionFlags.Sides | CollisionFlags.Below, walker.Move(new(5, -1, 5)));
        AssertNear(new(5, 0, 2), walker.Object.Position, 0.04f);
        Assert.Equal(["bump Wall", "bump Floor"], log.Lines);
        game.Frames(2);
        Assert.Contains("hit Wall", log.Lines);

        // Setting the position moves the walker outright, and the next Move starts from there. The
        // roof's underside is at 3.5, so a walker 2 tall rises to 1.5.
        walker.Object.Position = new(-10, 0, 0);
        Assert.Equal(CollisionFlags.Above, walker.Move(Vector3.Up * 5));
        AssertNear(new(-10, 1.5f, 0), walker.Object.Position, 0.04f);
    }

    [Theory]
    [InlineData(0.28f, true)]
    [InlineData(0.45f, false)]
    public void It_takes_a_step_only_up_to_its_step_offset(float height, bool getsUp)
    {
        using var game = Play.Stage();
        Floor();
        Box(new(0, height / 2, 12), new(20, height, 20));
        var walker = Walker(Vector3.Zero);

        Walk(game, walker, Vector3.Forward * 2, 2);

        // The box begins at z 2 and the walk covers 4 metres, so getting past 3 means standing on
        // top rather than being held at the edge.
        Assert.Equal(getsUp, walker.Object.Position.Z > 3);
        Assert.Equal(getsUp ? height : 0, walker.Object.Position.Y, 0.04f);
    }

    [Theory]
    [InlineData(35f, 0.5f, true)]
    [InlineData(35f, 2.5f, true)]
    [InlineData(60f, 0.5f, false)]
    [InlineData(60f, 2.5f, false)]
    public void It_climbs_a_slope_only_up_to_its_limit_and_stands_there_without_sliding(float degrees, float radius, bool getsUp)
    {
        using var game = Play.Stage();
        // The ground is flat up to z 6 and then rises at the given angle.
        Land((_, z) => MathF.Max(z - 6, 0) * MathF.Tan(degrees * Maths.DegreesToRadians));
        var walker = Walker(Vector3.Zero, radius);

        Walk(game, walker, new(2, 0, 10), 2);
        var stand = walker.Object.Position;
        // Pushing straight down 60 times would add up any small slip along the slope.
        for (var i = 0; i < 60; i++)
            walker.Move(new(0, -2, 0));

        Assert.Equal(getsUp, stand.Y > 3);
        // Two seconds at 2 sideways make 4, also where the slope is too steep and blocks the way
        // ahead.
        Assert.Equal(4, stand.X, 0.2f);
        Assert.True(walker.IsGrounded);
        AssertNear(stand, walker.Object.Position, 0.05f);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void Put_under_rolling_hills_it_surfaces_and_crosses_them_at_full_speed(float radius)
    {
        using var game = Play.Stage();
        var land = Land(Hills);
        // Height 0 may lie inside the hills here, so the walker gets 0.2 seconds to surface before
        // its start is taken and the height check is attached.
        var walker = Walker(new(-40, 0, -30), radius);
        Walk(game, walker, Vector3.Zero, 0.2f);
        var start = walker.Object.Position;

        game.Stepped += () => Assert.InRange(walker.Object.Position.Y - land.SampleHeight(walker.Object.Position), 0, 0.3f);
        Walk(game, walker, new(16, 0, 12), 5);

        // The speed is 20, so 5 seconds cover 100 metres, 80 in x and 60 in z, measured without
        // the height.
        AssertNear(new(80, 0, 60), (walker.Object.Position - start).Flat, 0.5f);
    }

    [Fact]
    public void Put_on_the_back_of_another_it_slides_off_to_the_ground()
    {
        using var game = Play.Stage();
        Floor();
        var below = Walker(Vector3.Zero);
        // The lower walker is 2 tall, so this one starts just above it and 0.3 off center. It has
        // to slide down without pushing the other.
        var above = Walker(new(0.3f, 2.1f, 0));

        Walk(game, above, Vector3.Zero, 2);

        Assert.Equal(0, above.Object.Position.Y, 0.05f);
        Assert.True(above.IsGrounded);
        AssertNear(Vector3.Zero, below.Object.Position, 0.01f);
    }

    /// <summary>
    /// The center is chosen so that the lowest point is at the feet. For radius 0.5 that is a
    /// capsule 2 tall about y 1. For 2.5 the height of 4 is less than the diameter, which leaves a
    /// sphere about y 2.5.
    /// </summary>
    private static CharacterController Walker(Vector3 feet, float radius = 0.5f) =>
        Put(new CharacterController { Radius = radius, Height = radius + 1.5f, Center = new(0, MathF.Max(radius, 1), 0) }, feet);

    /// <summary>
    /// SimpleMove takes a velocity, not a step, and has to be called on every frame. With zero
    /// velocity the walker still falls.
    /// </summary>
    private static void Walk(Play game, CharacterController walker, Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            walker.SimpleMove(velocity);
            game.Frames();
        }
    }
}
