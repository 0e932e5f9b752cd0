namespace Murrel.Game.Zigzag;

/// <summary>The runner's way of sounding: on the audio source of the object with a tag.</summary>
internal static class TaggedSound
{
    public static void Play(string tag, AudioClip? clip)
    {
        if (tag != "" && clip is not null)
            Scene.FindByTag(tag)?.Get<AudioSource>()?.PlayOneShot(clip);
    }

    public static void PlayOneOf(string tag, AudioClip[] clips)
    {
        if (clips.Length > 0)
            Play(tag, Rng.Looks.Pick(clips));
    }
}
