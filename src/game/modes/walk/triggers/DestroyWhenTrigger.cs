namespace Murrel.Game.Walk;

/// <summary>Something that a quest asks the player to collect.</summary>
public sealed class DestroyWhenTrigger : PlayerTrigger
{
    public AudioClip? CollectSound { get; init; }

    /// <summary>From the object to where the effect shows.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnPlayerEntered()
    {
        if (Message is not { } message)
            return;

        UIWalkScene.Instance?.PlaySound(CollectSound, IsOneShot: true);
        ShowCollected(Offset);
        message.SendToQuests();
        Object.Destroy();
    }
}
