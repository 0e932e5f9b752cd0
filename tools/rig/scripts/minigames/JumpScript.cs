using Murrel.Game.GameJump;

namespace Murrel.Rig;

/// <summary>Hops over the lagoon, judging each jump by where the floats will be, and at last into the water.</summary>
public sealed class JumpScript : SceneScript
{
    public override string SceneName => "Main";

    private static PlayerController Player => Scene.Find<PlayerController>()!;

    public static void Begin(Play game) => game.Until(() => game.Shows("StartPanel")).Click("Play").Until(() => !Player.touchDisable);

    /// <summary>Aims for the middle of a float, where the gold is, and waits while its ride brings it in from the side.</summary>
    public static void Hop(Play game, int jumps)
    {
        for (var jump = 0; jump < jumps; jump++)
        {
            var drift = Player.Object.Parent?.Get<PlaneController>()?.dir.X ?? 0;
            JumpWhen(game, miss => drift * Player.Object.Position.X is var carried && carried >= -1 && miss < (carried > 3 ? 1 : 0.5f));
        }
    }

    /// <summary>Rides on until it is swept off.</summary>
    public static void Drown(Play game) => game.Until(() => game.Shows("ResultPanel"), 15);

    public override void Run(Play game)
    {
        game.Until(() => game.Shows("StartPanel")).Seconds(0.5f).Shot("start");
        Begin(game);
        Hop(game, 10);
        game.Seconds(0.2f).Shot("play");
        Drown(game);
        game.Seconds(0.8f).Shot("result").Click("Restart").Seconds(1);
    }

    /// <summary>Taps once the distance by which it would miss the middle of the nearest float is to its liking.</summary>
    private static void JumpWhen(Play game, Func<float, bool> suits)
    {
        game.Until(() => suits(Miss()));
        game.Tap(Screen.Size / 2).Until(() => !Player.isTouched);
    }

    private static float Miss()
    {
        var goal = Player.Object.Position + Vector3.Forward * Player.gameManager.jumpDistance;
        var nearest = float.PositiveInfinity;
        foreach (var found in Scene.AllTagged(PlaneController.Tag))
        {
            var plane = found.Require<PlaneController>();
            nearest = MathF.Min(nearest, Vector3.Distance(found.Position + plane.dir * plane.speed * Player.playerJump.Length, goal));
        }
        return nearest;
    }
}
