namespace Murrel.Game.Destroy;

/// <summary>The city's sound player.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance => SceneSingleton<AudioManager>.Known;

    public required AudioSource AudioSet { get; init; }

    /// <summary>A one-shot on the scene's player, if it has one.</summary>
    public static void PlayOnce(AudioClip? clip, float volume = 1) => Instance?.PlaySound(clip, volume, IsOneShot: true);

    /// <summary>Only a one-shot heeds <paramref name="volume"/>.</summary>
    public void PlaySound(AudioClip? clip, float volume, bool IsOneShot)
    {
        if (clip is null)
            return;

        if (IsOneShot)
            AudioSet.PlayOneShot(clip, volume);
        else
            AudioSet.Play(clip);
    }

    protected override void OnCreate() => SceneSingleton<AudioManager>.Known = this;
}
