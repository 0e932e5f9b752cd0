using Murrel.Content.Rocket;
using Murrel.Game.Rocket;

namespace Murrel.Rig;

/// <summary>Flies and collects, crashes, and spends the coins in the shop.</summary>
public sealed class RocketScript : SceneScript
{
    /// <summary>Makes sure that a short flight can pay for something.</summary>
    private const float PocketMoney = 8;

    public override string SceneName => RocketScene.SceneName;

    public override void Run(Play game)
    {
        game.Click("GotIt").Seconds(1).Shot("start").Click("Play").Seconds(1);
        var pilot = new RocketPilot(game);
        pilot.FlyTo(metres: 8);
        game.Shot("flight");
        pilot.FlyTo(metres: 16);
        pilot.Crash();
        Economy.Instance.AddFM(PocketMoney);
        game.Click("Decline").Seconds(3).Shot("result").Click("ResultPanel/Shop").Seconds(0.5f);
        game.Click("Entry(Clone)/" + ShopButton.BuyButton).Seconds(2.4f).Shot("shop").Click("CloseShop").Click("Restart").Seconds(0.5f);
    }
}
