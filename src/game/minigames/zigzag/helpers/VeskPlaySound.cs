/*
 * Hands TaggedSound either the whole list to choose from or the clip at an index, and does the
 * former at start when playOnStart is set.
 */
namespace Murrel.Game.Zigzag;

/// <summary>Plays one of its clips.</summary>
public sealed class VeskPlaySound : Component
{
    public AudioClip[] audioList { get; init; } = [];
    public string audioSourceTag { get; init; } = VeskGameController.Tag;
    public bool playOnStart { get; init; } = true;

    public void PlaySound() => TaggedSound.PlayOneOf(audioSourceTag, audioList);

    /// <summary>
    /// An index outside the list gives a null clip, not an exception.
    /// </summary>
    public void PlaySound(int index) => TaggedSound.Play(audioSourceTag, audioList.ElementAtOrDefault(index));

    protected override void OnStart()
    {
        if (playOnStart)
            PlaySound();
    }
}
