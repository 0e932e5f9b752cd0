namespace Murrel.Content;

public sealed partial class Sound
{
    /// <summary>No finished sound has a sample above this (-2 dB).</summary>
    public const float HighestSample = 0.8f;

    private const float LowestHeard = 35;

    /// <summary>The time over which the ear sums loudness.</summary>
    private const float MomentSeconds = 0.1f;

    /// <summary>Finishes a sound that plays once: trimmed, with no click at either end, at its standard level.</summary>
    public AudioClip ToClip(string name, Loudness loudness = Loudness.Effect) =>
        HighPass(LowestHeard).Trimmed().Fade(0.001f, 0.01f).Levelled(name, loudness);

    /// <summary>Finishes a loop. What rings on past <paramref name="seconds"/> is laid over the start, so there is no seam.</summary>
    /// <remarks>For a steady noise, make it longer than the loop and <see cref="Fade"/> it in and out by the difference.</remarks>
    public AudioClip ToLoop(string name, float seconds, Loudness loudness = Loudness.Ambience)
    {
        var loop = new float[Synth.CountOf(seconds)];
        var whole = HighPass(LowestHeard).samples;
        for (var i = 0; i < whole.Length; i++)
            loop[i % loop.Length] += whole[i];

        return new Sound(loop).Levelled(name, loudness);
    }

    private Sound Trimmed()
    {
        var silence = Highest * Audio.GainOf(-54);
        return Resized(Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1);
    }

    private AudioClip Levelled(string name, Loudness loudness)
    {
        var level = LoudestMoment();
        var gain = level > 0 ? Math.Min(Audio.GainOf((int)loudness) / level, HighestSample / Highest) : 0;
        return new AudioClip(name, (this * gain).samples, Synth.SampleRate);
    }

    // Weighted as the ear hears: little of the deep bass, and more of the treble.
    private float LoudestMoment()
    {
        var heard = Filter(1500, 0.5f, new Vector3(1, 1.3f, 1.6f)).HighPass(90, 0.5f).samples;
        var window = Synth.CountOf(MomentSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
