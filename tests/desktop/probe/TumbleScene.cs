/*
 * Plays a physics scene from a seed and prints its outcome, so that two runs can be compared by
 * their output. Build drops the bodies at places drawn from Rng.Rules, Stirred turns the played
 * input into forces on each of them, and PlayAndPrint digests where they end. The order of the
 * random draws is part of the outcome, so moving one changes the digest.
 */
using System.Security.Cryptography;
using System.Text;
using Murrel.Content;

namespace Murrel.Desktop.Tests;

/// <summary>A heap of boxes and balls dropped at random and stirred by the player: the least difference between two runs grows.</summary>
internal sealed class TumbleScene : SceneDefinition
{
    private const int Bodies = 80;

    public override string Name => "Tumble";

    /// <summary>Plays a fixed sequence of input and prints a digest of every pose, to the last bit.</summary>
    public static void PlayAndPrint(int seed, bool inWindow)
    {
        using var game = new Play(new() { Seed = seed, Scenes = [new TumbleScene()] }, "Tumble");
        // Without a window this is null, which using accepts and the calls below skip.
        using var window = inWindow ? new GameWindow("Tumble", new(240, 400), waitsForDisplay: false) : null;
        window?.FollowGame();
        game.Stepped += () =>
        {
            if (Time.Frame % 20 == 0)
                window?.Draw();
        };
        game.Seconds(2).Hold(Key.W, 0.5f).Press(Key.Space).Hold(Key.A, 0.5f).Seconds(2);

        var poses = string.Concat(Scene.AllObjects().Select(thing => $"{thing.Position:R}{thing.Rotation}"));
        Console.WriteLine($"highest {Scene.FindAll<RigidBody>().Max(body => body.Object.Position.Y)}");
        // The random value at the end also tells apart runs that reach the same poses after a
        // different number of draws.
        Console.WriteLine($"state {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(poses)))} {Rng.Rules.Value()}");
    }

    public override void Build(Stage stage)
    {
        stage.AddCamera(new(0, 10, -20), Vector3.Zero);
        stage.Add("Ground", Vector3.Down).With(new BoxCollider { Size = new(400, 2, 400) });
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
        for (var i = 0; i < Bodies; i++)
        {
            // Heights rise by 0.2 a body, from 2 for the first to 17.8 for the last; the factor
            // widens the circle and leaves the height alone.
            var thing = stage.Add("Body", Rng.Rules.InsideCircle().AtHeight(2 + i * 0.2f) * new Vector3(2, 1, 2));
            thing.Rotation = Rng.Rules.Rotation();
            // Every fourth body is a ball, 20 of the 80, though all are drawn with the box mesh.
            thing.With(i % 4 == 0 ? new SphereCollider() : new BoxCollider(), new RigidBody(), new MeshRenderer(mesh), new Stirred());
        }
    }

    private sealed class Stirred : Component
    {
        protected override void OnFrame()
        {
            var body = Object.Require<RigidBody>();
            body.AddForce(TouchControls.Stick.AtHeight(0) * 10);
            if (TouchControls.WentDown(ActionButton.Action))
                body.AddForce(Rng.Rules.OnSphere() * 3, ForceMode.Impulse);
        }
    }
}
