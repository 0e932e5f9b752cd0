using Murrel.Content.Walk;
using static Murrel.Game.Tests.Outing;

namespace Murrel.Game.Tests;

/// <summary>The camera behind the player's dinosaur in the valley.</summary>
public sealed class WalkCameraTests
{
    // A dinosaur that backs away turns round at more than 200 degrees a second; a camera that turned after it would spin the world.
    private const float SteadyTurn = 15, Slack = 5;

    // Let go, the camera comes round behind it at no more than a third of a turn a second.
    private const float SwingAfterwards = 120;

    // Metres a second by which the camera may come nearer the dinosaur or draw away: twice the dinosaur's own pace of 9 m/s, which it
    // sets off at in a frame, and at which it may back into a camera that is already against the water. One that jumped did 30 to 70.
    private const float SteadyDistance = 18;

    // Nearer than half its usual ten metres, the dinosaur fills much of the picture and has to be framed with care.
    private const float Close = 5;

    // It keeps some way off rocks, but may brush past one closer than it likes as it eases in.
    private const float Touching = 0.1f;

    private static readonly LayerMask Rock = LayerMask.Of(Layers.Default, WalkLayers.Landmarks, WalkLayers.Crags);

    /// <param name="place">Where it starts: at the start, out in the pool under the falls, or pressed against the falling water.</param>
    /// <param name="heading">Which way it faces there: the falls are to the north.</param>
    /// <param name="seconds">How long back is held: in about three quarters of a second the dinosaur has turned half round.</param>
    [Theory]
    [InlineData("start", 0, "key", 3)]
    [InlineData("start", 0, "stick", 3)]
    [InlineData("start", 0, "key", 0.75f)]
    [InlineData("pool", 0, "key", 3)]
    [InlineData("pool", 90, "stick", 3)]
    [InlineData("pool", 180, "key", 3)]
    [InlineData("pool", 0, "stick", 0.75f)]
    [InlineData("falls", 180, "key", 3)]
    [InlineData("falls", 180, "stick", 3)]
    [InlineData("falls", 270, "key", 3)]
    [InlineData("falls", 0, "key", 0.75f)]
    [InlineData("falls", 90, "stick", 0.75f)]
    [InlineData("falls", 180, "key", 1.5f)]
    public void Backing_away_keeps_the_camera_steady_out_of_rock_and_water_with_the_dinosaur_in_sight(
        string place, float heading, string by, float seconds)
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
        var card = Scene.FindByName("Quest")!.Require<RectWidget>();
        var (heldHeading, swing) = (eye.Object.Forward.Heading, Scene.Find<FollowCamera>()!.Swing);
        var (turned, dinosaurTurned, distance) = (0f, 0f, Vector3.Distance(eye.Object.Position, Body()));
        var (framesBacking, framesAfter) = (Maths.RoundToInt(seconds * Time.FramesPerSecond), 3 * Time.FramesPerSecond);
        for (var frame = 1; frame <= framesBacking + framesAfter; frame++)
        {
            var (isBacking, before, lookingBefore) = (frame <= framesBacking, Dinosaur.Object.Forward.Heading, eye.Object.Forward.Heading);

            // Pressing and letting go each play a frame of their own.
            if (frame == 1)
                Back(game, by, held: true);
            else if (frame == framesBacking + 1)
                Back(game, by, held: false);
            else
                game.Frames();

            var (at, body) = (eye.Object.Position, Body());
            var seen = $"at {(float)frame / Time.FramesPerSecond:F2} s the camera at {at} looking at {body}";
            if (isBacking)
            {
                dinosaurTurned += MathF.Abs(Maths.DeltaAngle(before, Dinosaur.Object.Forward.Heading));
                turned = MathF.Max(turned, MathF.Abs(Maths.DeltaAngle(heldHeading, eye.Object.Forward.Heading)));
                Assert.True(turned <= Slack + SteadyTurn * frame / Time.FramesPerSecond, $"The camera has turned {turned:F0}°, {seen}.");
            }
            else
            {
                var turning = MathF.Abs(Maths.DeltaAngle(lookingBefore, eye.Object.Forward.Heading)) * Time.FramesPerSecond;
                Assert.True(turning <= SwingAfterwards + 1, $"The camera swings round at {turning:F0}° a second, {seen}.");
            }

            var approach = (Vector3.Distance(at, body) - distance) * Time.FramesPerSecond;
            distance = Vector3.Distance(at, body);
            Assert.True(MathF.Abs(approach) <= SteadyDistance, $"The camera's distance changes at {approach:F1} m a second, {seen}.");
            Assert.True(eye.Sees(body), $"The dinosaur is out of the picture, {seen}.");
            Assert.False(IsInRock(at, eye.NearClip), $"The camera is in the rock, {seen}.");
            Assert.False(IsHidden(at, body, stream), $"Something hides the dinosaur, {seen}.");
            if (distance < Close)
                AssertFramed(eye, card.Frame.ScreenArea.Max.Y, seen);
        }

        // The dinosaur did whirl round, and once let go the camera has come round behind it again.
        Assert.True(dinosaurTurned > 200 * seconds, $"It turned only {dinosaurTurned:F0}°.");
        var behind = Maths.DeltaAngle(Dinosaur.Object.Forward.Heading + swing, eye.Object.Forward.Heading);
        Assert.True(MathF.Abs(behind) <= 5, $"The camera is {behind:F0}° from behind the dinosaur, at {eye.Object.Position}.");
    }

    /// <summary>Its middle stands above the quest card along the bottom of the screen, and its feet and the top of its body are in the picture.</summary>
    private static void AssertFramed(Camera eye, float cardTop, string seen)
    {
        var capsule = Dinosaur.Object.Require<CharacterController>();
        var crown = Dinosaur.Object.ToWorldPoint(capsule.Center + Vector3.Up * capsule.Height / 2);
        var (feet, middle, top) = (eye.WorldToScreen(Dinosaur.Object.Position).Y, eye.WorldToScreen(Body()).Y, eye.WorldToScreen(crown).Y);
        Assert.True(middle > cardTop, $"The dinosaur's middle is {cardTop - middle:F0} pixels below the top of the quest card, {seen}.");
        Assert.True(feet >= 0 && top <= eye.PixelHeight, $"The dinosaur runs out of the picture from {feet:F0} to {top:F0} pixels, {seen}.");
    }

    private static Vector3 Body() => Dinosaur.Object.ToWorldPoint(Dinosaur.Object.Require<CharacterController>().Center);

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
