namespace Murrel.Game.Rocket;

/// <summary>A lost astronaut, who pays for the rescue and says thank you through the effect's audio source.</summary>
public sealed class AstronautPowerUp() : PowerUp(Tumbling)
{
    public float totalCoins { get; init; }

    public required AudioClip[] sounds { get; init; }

    protected override void Reward(ShipController ship, SceneObject effect)
    {
        Pay(ship, totalCoins);
        ship.astronauts++;
        effect.Require<AudioSource>().PlayOneShot(Rng.Looks.Pick(sounds));
    }
}
