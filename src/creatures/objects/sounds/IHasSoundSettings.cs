/*
 * Lets a sound data object offer the values of its SoundSettings as if they were its own. The
 * class supplies just the SoundSettings property; the extension members forward to it and hold no
 * state themselves.
 */
namespace VYN.World.Objects;

/// <summary>A data object that holds <see cref="Objects.SoundSettings"/>, which then read and write as its own members.</summary>
public interface IHasSoundSettings
{
    SoundSettings SoundSettings { get; }
}

/// <summary>The members of an <see cref="IHasSoundSettings"/>.</summary>
public static class SoundMembers
{
    /// <summary>
    /// SoundSettings is a class, so a value set through these members lands in the holder's own
    /// instance.
    /// </summary>
    extension(IHasSoundSettings sound)
    {
        public List<AudioClip?> Clips { get => sound.SoundSettings.Clips; set => sound.SoundSettings.Clips = value; }
        public float Volume { get => sound.SoundSettings.Volume; set => sound.SoundSettings.Volume = value; }
        public float MinPitch { get => sound.SoundSettings.MinPitch; set => sound.SoundSettings.MinPitch = value; }
        public float MaxPitch { get => sound.SoundSettings.MaxPitch; set => sound.SoundSettings.MaxPitch = value; }
        public float MinDistance { get => sound.SoundSettings.MinDistance; set => sound.SoundSettings.MinDistance = value; }
        public float MaxDistance { get => sound.SoundSettings.MaxDistance; set => sound.SoundSettings.MaxDistance = value; }
        public Rolloff RolloffMode { get => sound.SoundSettings.RolloffMode; set => sound.SoundSettings.RolloffMode = value; }
        public MixerGroup? MixerGroup { get => sound.SoundSettings.MixerGroup; set => sound.SoundSettings.MixerGroup = value; }

        // Reading this can change state: while no clip has been drawn, it draws one.
        public AudioClip? Selected => sound.SoundSettings.Selected;

        public AudioClip? GetNextClip() => sound.SoundSettings.GetNextClip();

        public void AddClip(AudioClip? clip = null)
        {
            // Null is ignored, so a call without an argument adds nothing.
            if (clip is not null)
                sound.Clips.Add(clip);
        }

        public void DeleteClip(int index)
        {
            // An index outside the list is ignored: with 3 clips, 0 to 2 remove one, while -1 and
            // 3 do nothing.
            if (index >= 0 && index < sound.Clips.Count)
                sound.Clips.RemoveAt(index);
        }
    }
}
