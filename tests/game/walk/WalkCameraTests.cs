using Murrel.Content.Walk;
using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>The camera behind the player's dinosaur in the valley.</summary>
public sealed class WalkCameraTests
{
    // A dinosaur that backs away turns round at more than 200 degrees a second; a camera that turned after it would spin the world.
    private const float SteadyTurn = 15, Slack = 5;
    private const float SecondsBacking = 3, FramesBacking = SecondsBacking * Time.FramesPerSecond;

    // It keeps some way off rocks, but may brush past one closer than it likes as it eases in.
    private const float Touching = 0.1f;

    private static readonly LayerMask Rock = LayerMask.Of(Layers.Default, WalkLayers.Landmarks, WalkLayers.Crags);

    /// <param name="place">Where it starts: at the start, out in the pool under the falls, or pressed against the falling water.</param>
    /// <param name="heading">Which way it faces there: the falls are to the north.</param>
    [Theory]
    [InlineData("start", 0, "key")]
    [InlineData("start", 0, "stick")]
    [InlineData("pool", 0, "key")]
    [InlineData("pool", 90, "stick")]
    [InlineData("pool", 180, "key")]
    [InlineData("falls", 180, "key")]
    [InlineData("falls", 180, "stick")]
    [InlineData("falls", 270, "key")]
    public void Backing_away_keeps_the_camera_steady_out_of_rock_and_water_with_the_dinosaur_in_sight(string place, float heading, string by)
    {
        using var game = Begin();
        if (place != "start")
        {
            game.StandBefore(Scene.FindByName("Plunge")!.Position, 6);
            if (place == "falls")
                game.Hold(Key.W, 2);
            Dinosaur.Object.Rotation = Rotations.Yaw(heading);
            game.Seconds(2);
        }

        var (eye, stream) = (Camera.Main!, Scene.FindByName("Stream")!.Require<MeshRenderer>());
        var heldHeading = eye.Object.Forward.Heading;
        var (turned, dinosaurTurned) = (0f, 0f);
        Back(game, by, held: true);
        for (var frame = 1; frame <= FramesBacking; frame++)
        {
            var before = Dinosaur.Object.Forward.Heading;
            game.Frames();
            var (at, body) = (eye.Object.Position, Dinosaur.Object.ToWorldPoint(Dinosaur.Object.Require<CharacterController>().Center));
            var seen = $"at {frame / Time.FramesPerSecond:F2} s the camera at {at} looking at {body}";
            turned = MathF.Max(turned, MathF.Abs(Maths.DeltaAngle(heldHeading, eye.Object.Forward.Heading)));
            dinosaurTurned += MathF.Abs(Maths.DeltaAngle(before, Dinosaur.Object.Forward.Heading));
            Assert.True(turned <= Slack + SteadyTurn * frame / Time.FramesPerSecond, $"The camera has turned {turned:F0}°, {seen}.");
            Assert.True(eye.Sees(body), $"The dinosaur is out of the picture, {seen}.");
            Assert.False(IsInRock(at, eye.NearClip), $"The camera is in the rock, {seen}.");
            Assert.False(IsHidden(at, body, stream), $"Something hides the dinosaur, {seen}.");
        }

        // The dinosaur did whirl round, and once let go the camera comes round behind it again.
        Assert.True(dinosaurTurned > 360, $"It turned only {dinosaurTurned:F0}°.");
        Back(game, by, held: false).Seconds(3);
        var behind = Dinosaur.Object.Forward.Heading + Scene.Find<FollowCamera>()!.Swing;
        Assert.InRange(Maths.DeltaAngle(behind, eye.Object.Forward.Heading), -5, 5);
    }

    private static Play Back(Play game, string by, bool held) => (by, held) switch
    {
        ("key", true) => game.Down(Key.S),
        ("key", false) => game.Up(Key.S),
        (_, true) => game.Steer(-Vector2.UnitY),
        _ => game.Steer(Vector2.Zero),
    };

    private static bool IsInRock(Vector3 eye, float overGround) =>
        eye.Y < Terrain.Active!.GroundAt(eye).Y + overGround || Physics.OverlapSphere(eye, Touching, [], Rock, TriggerInteraction.Ignore) > 0;

    private static bool IsHidden(Vector3 eye, Vector3 body, MeshRenderer stream)
    {
        const int GroundSamples = 24;
        if (Physics.Linecast(eye, body, out _, Rock, TriggerInteraction.Ignore, Dinosaur.Object))
            return true;
        for (var sample = 1; sample < GroundSamples; sample++)
        {
            var point = Maths.Lerp(eye, body, (float)sample / GroundSamples);
            if (point.Y < Terrain.Active!.GroundAt(point).Y)
                return true;
        }

        return Crosses(stream, eye, body);
    }

    /// <summary>Whether the line between two points passes through one of the drawn triangles.</summary>
    private static bool Crosses(MeshRenderer sheet, Vector3 from, Vector3 to)
    {
        var (mesh, world, line) = (sheet.Mesh!, sheet.Object.WorldMatrix, to - from);
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var a = Vector3.Transform(mesh.Positions[mesh.Indices[first]], world);
            var ab = Vector3.Transform(mesh.Positions[mesh.Indices[first + 1]], world) - a;
            var ac = Vector3.Transform(mesh.Positions[mesh.Indices[first + 2]], world) - a;
            var (upright, start) = (Vector3.Cross(line, ac), from - a);
            var size = Vector3.Dot(ab, upright);
            if (MathF.Abs(size) < 1e-9f)
                continue;

            // Where the line meets the triangle's plane, in the triangle's own two directions and as a share of the line.
            var slant = Vector3.Cross(start, ab);
            var (u, v, share) = (Vector3.Dot(start, upright) / size, Vector3.Dot(line, slant) / size, Vector3.Dot(ac, slant) / size);
            if (u >= 0 && v >= 0 && u + v <= 1 && share is >= 0 and <= 1)
                return true;
        }

        return false;
    }
}
