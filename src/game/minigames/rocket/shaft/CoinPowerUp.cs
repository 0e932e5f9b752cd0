/*
 * Credits its value through Pay, to the ship's tally and the FM balance alike.
 */
namespace Murrel.Game.Rocket;

/// <summary>A coin.</summary>
public sealed class CoinPowerUp() : PowerUp(Spinning)
{
    public float totalCoins { get; init; }

    protected override void Reward(ShipController ship, SceneObject effect)
    {
        Pay(ship, totalCoins);
        ship.PlayerGetCoinSound();
    }
}
