namespace Murrel.Platform;

/// <summary>The sound of the whole game.</summary>
public static class Audio
{
    /// <summary>Raised whenever a clip begins to play.</summary>
    public static event Action<AudioClip> Started
    {
        add => Mixer.Current.Started += value;
        remove => Mixer.Current.Started -= value;
    }

    /// <summary>The volume of all sound, from 0 to 1. It outlasts the scene.</summary>
    public static float Volume
    {
        get => Mixer.Current.Volume;
        set => Mixer.Current.Volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>What a speaker draws from. Without one nothing is mixed, and the rules see no difference.</summary>
    public static MixerOutput? Output
    {
        get => Mixer.Current.Output;
        set => Mixer.Current.Output = value;
    }

    /// <summary>Plays a clip once with no source and no place; it rings out across a change of scene.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1) =>
        Mixer.Current.Start(pitch > 0 ? clip : null, source: null, isOneShot: true, volume, pitch);

    /// <summary>The factor by which so many decibels change a sample.</summary>
    public static float GainOf(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The root mean square of some samples.</summary>
    public static float LevelOf(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;

        return samples.IsEmpty ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }
}
