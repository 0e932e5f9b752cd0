using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>The player's dinosaur against the falling water and the rock of the cliffs.</summary>
public sealed class WalkWallTests
{
    // The falls drop from the cliff at the north end of the pool, about 9 m wide about x = 0; the dinosaur is a metre round.
    private const float FallsHalfWidth = 4.5f, FootOfFalls = 56, Girth = 1.1f;

    // Walking at 9 m/s into a wall at 35 to 50 degrees from straight on, it keeps at least a third of its pace; one that sticks keeps none.
    private const float LeastSlide = 3;

    /// <param name="start">
    /// "start" walks the way a player did: from the start straight into the falls, a little to the left, and on. Otherwise it starts
    /// at x, z, facing <paramref name="heading"/>.
    /// </param>
    /// <param name="wall">What it meets first: the falls, or the rock of the cliffs beside the pool.</param>
    [Theory]
    [InlineData("start", 0, 0, 0, "falls")]
    [InlineData("place", 7, 55, -40, "falls")]
    [InlineData("place", -7, 55, 40, "falls")]
    [InlineData("place", 6, 52, 30, "rock")]
    [InlineData("place", -6, 52, -30, "rock")]
    public void A_slanted_walk_into_the_falls_or_rock_goes_on_along_them(string start, float x, float z, float heading, string wall)
    {
        using var game = Begin();
        if (start == "start")
            game.Hold(Key.W, 16).Hold(Key.A, 0.3f);
        else
            Place(game, new(x, 0, z), heading);

        var capsule = Dinosaur.Object.Require<CharacterController>();
        var (met, sinceMet) = ((Vector3?)null, 0);
        game.Down(Key.W);
        for (var frame = 0; frame < 4 * Time.FramesPerSecond && sinceMet < Time.FramesPerSecond; frame++)
        {
            game.Frames();
            met ??= (capsule.CollisionFlags & CollisionFlags.Sides) != 0 ? Dinosaur.Object.Position : null;
            sinceMet += met is null ? 0 : 1;
        }

        Assert.True(met is { } at && IsAtTheFalls(at) == (wall == "falls"), $"It met a wall at {met}, not the {wall}.");
        var slid = (Dinosaur.Object.Position - met.Value).Flat.Length();
        Assert.True(slid >= LeastSlide, $"From {met} it went only {slid:F1} m in a second, to {Dinosaur.Object.Position}.");
        if (wall == "falls")
        {
            // On along the falls and past their end, on the side to which it walked.
            game.Seconds(1);
            var side = MathF.Sign(Dinosaur.Object.Forward.X);
            Assert.True(Dinosaur.Object.Position.X * side > FallsHalfWidth, $"It is still in front of the falls at {Dinosaur.Object.Position}.");
        }
    }

    private static void Place(Play game, Vector3 at, float heading)
    {
        Dinosaur.Object.Position = Terrain.Active!.GroundAt(at) + Vector3.Up * 0.2f;
        Dinosaur.Object.Rotation = Rotations.Yaw(heading);
        game.Frames(3);
    }

    private static bool IsAtTheFalls(Vector3 place) => MathF.Abs(place.X) < FallsHalfWidth + Girth && place.Z > FootOfFalls;
}
