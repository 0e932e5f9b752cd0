namespace Murrel.Game.Walk;

/// <summary>A place to reach. It stays, and answers every time the player comes.</summary>
public sealed class TriggerPoint : PlayerTrigger
{
    public AudioClip? EnterAudio { get; init; }

    protected override void OnPlayerEntered()
    {
        Message?.SendToQuests();
        UIWalkScene.Instance?.PlaySound(EnterAudio, IsOneShot: false);
        UIWalkScene.Instance?.SpawnTriggerEffect(Object.Position.X, Object.Position.Y, Object.Position.Z);
    }
}
