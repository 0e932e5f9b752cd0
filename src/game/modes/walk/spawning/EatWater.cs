namespace Murrel.Game.Walk;

/// <summary>The trigger under a drink's root: the player who touches it drinks.</summary>
public sealed class EatWater : PlayerTrigger
{
    public AudioClip? CollectAudio { get; init; }

    /// <summary>From the trigger to where the effect shows.</summary>
    public Vector3 Offset { get; init; }

    protected override void OnPlayerEntered()
    {
        UIWalkScene.Instance?.SetWater();
        UIWalkScene.Instance?.PlaySound(CollectAudio, IsOneShot: true);
        ShowCollected(Offset);
        RandomWater.Instance?.DestroyCall(Object.Parent ?? Object);
    }
}
