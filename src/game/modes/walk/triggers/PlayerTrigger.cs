/*
 * Filters trigger contacts by the player's tag and hands them to OnPlayerEntered, where each
 * subclass reacts.
 */
namespace Murrel.Game.Walk;

/// <summary>The base of the triggers that answer only to the player.</summary>
public abstract class PlayerTrigger : Component, ITriggerListener
{
    /// <summary>
    /// Null when the object carries no such component, so callers must check.
    /// </summary>
    protected QuestMessage? Message => Object.Get<QuestMessage>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == WalkNames.PlayerTag)
            OnPlayerEntered();
    }

    protected abstract void OnPlayerEntered();

    protected void ShowCollected(Vector3 offset)
    {
        var place = Object.Position + offset;
        UIWalkScene.Instance?.SpawnCollectEffect(place.X, place.Y, place.Z);
    }
}
