namespace Murrel.Game.Walk;

/// <summary>One mark of a trail to follow, which changes its picture once it has been stepped on.</summary>
public sealed class TrailWhenTrigger : PlayerTrigger
{
    /// <summary>What draws the eye to it until then.</summary>
    public SceneObject? Par { get; init; }

    public required SpriteRenderer TrailRend { get; init; }

    public Sprite? ChangeTex { get; init; }

    public required BoxCollider Col { get; init; }

    public AudioClip? Audio { get; init; }

    protected override void OnPlayerEntered()
    {
        if (Message is not { } message)
            return;

        UIWalkScene.Instance?.PlaySound(Audio, IsOneShot: true);
        Col.Enabled = false;
        message.SendToQuests();
        TrailRend.Sprite = ChangeTex;
        Par.OrNull()?.Destroy();

        // It stays in the world, but the quest no longer leads here.
        message.Enabled = false;
    }
}
