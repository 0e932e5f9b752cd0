using Murrel.Game.GameJump;

namespace Murrel.Rig;

/// <summary>Swipes to the second dinosaur, buys it, and looks at one that is too dear.</summary>
public sealed class JumpPickerScript : SceneScript
{
    public override string SceneName => "JumpPicker";

    public static void SwipeOn(Play game) =>
        game.Drag(Screen.Size / 2 + new Vector2(60, 0), Screen.Size / 2 - new Vector2(60, 0)).Seconds(0.6f);

    public override void Prepare(Play game) => CoinKeeper.AddCoins(4);

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        SwipeOn(game);
        game.Click("Unlock").Seconds(0.7f).Shot("unlocked").Click("Next").Seconds(2).Shot("locked");
    }
}
