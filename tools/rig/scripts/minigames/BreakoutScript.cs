/*
 * Holds one touch down in Rally and slides it, frame by frame, to where BestPlace wants the
 * paddle. BestPlace follows the lowest ball that is coming down, and stands off its centre to send
 * it towards a remaining block. Run then leaves through the exit panel to reach the result.
 */
using Murrel.Game.Breakout;

namespace Murrel.Rig;

/// <summary>Throws the ball and drags the paddle under it, aiming each return at a block that is left.</summary>
public sealed class BreakoutScript : SceneScript
{
    private const float AimingReach = 4.5f, HandSpeed = 70;

    public override string SceneName => "GameBreak";

    /// <summary>Plays until the round is over or the time is up.</summary>
    public static void Rally(Play game, float seconds)
    {
        var paddle = Scene.Find<Paddle>()!.Object;
        var blocks = Scene.FindAll<Block>();
        var rules = GameBreakManager.instance;
        // A round already under way is joined without a new throw.
        if (rules.currentState == GameState.NotStarted)
            game.TapWorld(new(5, 0, 0));
        game.Touch(game.ScreenPointOf(paddle.Position));
        for (var frame = 0; frame < seconds * Time.FramesPerSecond && !rules.IsOver; frame++)
        {
            var x = Maths.MoveTowards(paddle.Position.X, BestPlace(paddle.Position, blocks), HandSpeed * Time.FrameLength);
            game.MoveTo(game.ScreenPointOf(paddle.Position with { X = x }));
        }
        game.Lift();
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        Rally(game, 19);
        game.Shot("play").Back().Click("ExitPanel/Yes").Seconds(1).Shot("result").Click("Restart").Seconds(1);
    }

    private static float BestPlace(Vector3 paddle, List<Block> blocks)
    {
        Vector3? lowest = null;
        foreach (var found in Scene.AllOfType(typeof(Ball)))
        {
            if (((Ball)found).Body.Velocity.Z < 0 && found.Object.Position.Z < (lowest?.Z ?? float.MaxValue))
                lowest = found.Object.Position;
        }
        // With no ball coming down, the paddle stays where it is.
        if (lowest is not { } ball)
            return paddle.X;
        var target = blocks.FindLast(static block => !block.BlockIsDestroyed)?.Object.Position ?? default;
        // A target at heading 22.5 puts the paddle 2.25 below the ball's X; from 45 on, the offset
        // stays at 4.5.
        return ball.X - Maths.Clamp((target - paddle).Heading / 45, -1, 1) * AimingReach;
    }
}
