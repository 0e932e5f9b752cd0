using Murrel.Content.Blocks;
using Murrel.Game.Blocks;

namespace Murrel.Rig;

/// <summary>Hops over fifty lily pads, and then on to something that bites.</summary>
public sealed class BlocksScript : SceneScript
{
    public override string SceneName => BlocksScene.SceneName;

    /// <summary>The right block of the bottom row, or a wrong one.</summary>
    public static BlockBehavior Nearest(bool isRight) =>
        Scene.FindAll<BlockBehavior>().First(block => block.Row == 0 && block.canBeBroken == isRight);

    public static void Hop(Play game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Seconds(0.25f).TapWorld(Nearest(isRight: true).Object.Position);
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        Hop(game, 50);
        game.Frames(8).Shot("hop");
        Hop(game, 12);
        game.Seconds(0.4f).TapWorld(Nearest(isRight: false).Object.Position).Seconds(0.45f).Shot("bitten");
        game.Seconds(2).Shot("result").Click("Restart").Seconds(0.5f);
    }
}
