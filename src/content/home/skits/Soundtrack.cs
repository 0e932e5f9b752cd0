namespace Murrel.Content.Home;

/// <summary>
/// A skit's sounds mixed into one strip, because the pet has one source. It is cut up again to suit the scene that plays it.
/// </summary>
public sealed class Soundtrack
{
    private const float ShortestSilence = 0.15f;

    private readonly string name;
    private readonly float[] samples;
    private readonly List<float> entries = [0];

    public Soundtrack(string name, IEnumerable<(float At, Sound Sound)> cues)
    {
        this.name = name;
        var mixed = Synth.Mix(cues);
        var isTooLoud = mixed.Samples.ToArray().Max(MathF.Abs) > Sound.HighestSample;
        samples = (isTooLoud ? mixed.Peak(Sound.HighestSample) : mixed).Samples.ToArray();

        var silentFrom = 0f;
        foreach (var (at, sound) in cues.OrderBy(cue => cue.At))
        {
            if (at > silentFrom + ShortestSilence)
                entries.Add(at);
            silentFrom = MathF.Max(silentFrom, at + sound.Seconds);
        }
    }

    public float Seconds => (float)samples.Length / Synth.SampleRate;

    /// <summary>The times, after 0, at which sound sets in after a silence.</summary>
    public float[] Entries => [.. entries.Skip(1)];

    public AudioClip Between(float from, float to = float.PositiveInfinity) =>
        new(name, samples[IndexAt(from)..IndexAt(to)], Synth.SampleRate);

    /// <summary>From one time up to the next of the <see cref="Entries"/>.</summary>
    public AudioClip From(float start) => Between(start, entries.FirstOrDefault(entry => entry > start, Seconds));

    private int IndexAt(float time) => (int)MathF.Min(time * Synth.SampleRate, samples.Length);
}
