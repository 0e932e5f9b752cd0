namespace Murrel.Game.Breakout;

/// <summary>Sounds when it is hit, deeper in slow motion.</summary>
public sealed class PlaySoundOnHit_Simple : Component, ICollisionListener
{
    public required AudioClip Sound { get; init; }

    public void OnCollisionEnter(Collision collision) => Audio.Play(Sound, pitch: Time.Scale);
}
