/*
 * Turns its object each frame and, at the first touch by an object with the player tag, spawns the
 * effect, lets the subclass's Reward act on the rocket's ShipController, and destroys itself.
 */
namespace Murrel.Game.Rocket;

/// <summary>Something that spins in the shaft until the rocket touches it.</summary>
public abstract class PowerUp(Vector3 degreesPerSecond) : Component, ITriggerListener
{
    protected static readonly Vector3 Spinning = new(0, 90, 0), Tumbling = new(0, 90, 45);

    private const float EffectSeconds = 1;

    private bool isTaken;

    public required SceneObject particle { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (isTaken || other.Object.Tag != SceneParts.PlayerTag)
            return;

        // Set before the reward, so that a further touch, such as one by a second collider, pays
        // nothing.
        isTaken = true;
        Reward(SceneParts.Find(SceneParts.Rocket).Require<ShipController>(), particle.Spawn(Object, EffectSeconds));
        Object.Destroy();
    }

    protected static void Pay(ShipController ship, float coins)
    {
        ship.currentCoins += coins;
        Economy.Instance.AddFM(coins);
    }

    protected abstract void Reward(ShipController ship, SceneObject effect);

    protected override void OnFrame() => Object.Rotate(degreesPerSecond * Time.Delta);
}
