namespace Murrel.Game.Walk;

/// <summary>A small creature that runs along its tweens until the player catches it.</summary>
public sealed class FlendorsMove : PlayerTrigger
{
    /// <summary>From the creature to where the effect shows.</summary>
    public Vector3 offset { get; init; }

    /// <summary>What is removed when it is caught.</summary>
    public required SceneObject Parent { get; init; }

    protected override void OnPlayerEntered()
    {
        Object.Get<Collider>()?.Enabled = false;
        Object.KillTweens();
        if (Message is not { } message)
            return;

        message.SendToQuests();
        ShowCollected(offset);
        Parent.Destroy();
    }
}
