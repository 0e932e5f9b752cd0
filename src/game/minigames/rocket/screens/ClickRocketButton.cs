/*
 * Plays the given clip through the given audio source when ClickButton is called.
 */
namespace Murrel.Game.Rocket;

/// <summary>A button's sound.</summary>
public sealed class ClickRocketButton : Component
{
    public required AudioSource audioSet { get; init; }

    public AudioClip? click { get; init; }

    public void ClickButton() => audioSet.PlayOneShot(click);
}
