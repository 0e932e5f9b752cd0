namespace Murrel.Platform;

/// <summary>A volume and a pitch shared by the sources routed to it. Group "Master" exposes "MasterVolume" and "MasterPitch".</summary>
public sealed class MixerGroup(string name) : IShared
{
    private const float SilentDecibels = -80;
    private const float LoudestDecibels = 20;

    private readonly string volumeParameter = name + "Volume";
    private readonly string pitchParameter = name + "Pitch";

    public string Name => name;

    /// <summary>In decibels: 0 leaves the sound as it is, -80 is silence and 20 the most.</summary>
    public float Volume { get; set; }

    /// <summary>The speed of playback: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    internal float Gain => Volume > SilentDecibels ? Audio.GainOf(Math.Min(Volume, LoudestDecibels)) : 0;

    /// <summary>An exposed parameter, by name.</summary>
    public float this[string parameter]
    {
        get => IsVolume(parameter) ? Volume : Pitch;
        set
        {
            if (IsVolume(parameter))
                Volume = value;
            else
                Pitch = value;
        }
    }

    private bool IsVolume(string parameter) => parameter == volumeParameter || parameter == pitchParameter
        ? parameter == volumeParameter
        : throw new ArgumentException($"The mixer group \"{name}\" exposes no \"{parameter}\".", nameof(parameter));
}
