namespace Murrel.Game.Walk;

/// <summary>A click for buttons whose own rules make none.</summary>
public sealed class PlaySound : Component
{
    public required AudioSource AudioSound { get; init; }

    public AudioClip? ButtonClick { get; init; }

    public void PlayClip() => AudioSound.PlayOneShot(ButtonClick);
}
