using Murrel.Game;

namespace Murrel.Rig;

/// <summary>Earns the last coins for a skin by watching a video, buys it, puts it on and looks through the others.</summary>
public sealed class SkinShopScript : SceneScript
{
    public override string SceneName => SceneNames.SkinChoice;

    public override void Prepare(Play game)
    {
        PlayerPrefsKey.AddGameCoins(400 - game.Coins);
        (game.Adverts.RewardedReady, game.Adverts.EndsWith) = (true, VideoResult.Finished);
    }

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("own skin").Click("Next").Seconds(1).Click("Buy").Seconds(0.6f).Click("NoCoinPanel/Video").Seconds(0.5f);
        game.Click("Buy").Seconds(0.6f).Shot("bought").Seconds(1).Click("Select").Seconds(2);
        for (var skin = 3; skin <= 6; skin++)
            game.Click("Next").Seconds(1.2f);
        game.Shot("rainbow");
    }
}
