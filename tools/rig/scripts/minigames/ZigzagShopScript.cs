/*
 * Clicks the karts in the listed order; each name serves both as the button's path and as the
 * shot's name.
 */
namespace Murrel.Rig;

/// <summary>Buys each kart in turn.</summary>
public sealed class ZigzagShopScript : SceneScript
{
    public override string SceneName => "ZigzagShop";

    public override void Run(Play game)
    {
        game.Seconds(1).Shot("start");
        foreach (var kart in (string[])["Eggshell", "Log", "Rocket"])
            game.Click($"Karts/{kart}").Seconds(1).Shot(kart);
    }
}
