/*
 * Passes its fuel to the rocket's ship controller when the base class calls Reward.
 */
namespace Murrel.Game.Rocket;

/// <summary>A can of fuel.</summary>
public sealed class GasPowerUp() : PowerUp(Tumbling)
{
    public float totalGas { get; init; }

    protected override void Reward(ShipController ship, SceneObject effect) => ship.AddGas(totalGas);
}
