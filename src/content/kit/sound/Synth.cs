namespace Murrel.Content;

/// <summary>
/// Where every <see cref="Sound"/> begins. Times are in seconds and pitches in hertz; the same call always gives the same sound.
/// </summary>
/// <example><code>
/// (Synth.Tone(0.3f, [200, 700]).Decay() + Synth.Noise(0.1f).BandPass(2000).Decay().Peak(0.3f)).Reverb().ToClip("Zip")
/// </code></example>
public static class Synth
{
    public const int SampleRate = 32_000;

    /// <summary>Partials above this would fold back as false notes.</summary>
    private const float HighestPartial = SampleRate * 0.45f;

    /// <summary>An oscillator. <paramref name="vibrato"/> and the irregular <paramref name="jitter"/> are shares of the pitch.</summary>
    public static Sound Tone(float seconds, Contour pitch, Wave wave = Wave.Sine, float vibrato = 0, float vibratoRate = 6,
        float jitter = 0)
    {
        const float JitterRate = 45;
        var samples = new float[CountOf(seconds)];
        var unsteady = new Wander(JitterRate, seed: samples.Length);
        float phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var sway = vibrato == 0 ? 0 : vibrato * MathF.Sin(MathF.Tau * vibratoRate * i / SampleRate);
            var waver = jitter == 0 ? 0 : jitter * unsteady.Next();
            var stride = pitch.At((float)i / samples.Length) * (1 + sway + waver) / SampleRate;
            samples[i] = ValueOf(wave, phase, stride);
            phase = Wrapped(phase + stride);
        }

        return new Sound(samples);
    }

    /// <summary>White noise, to be filtered.</summary>
    public static Sound Noise(float seconds, int seed = 1)
    {
        var rng = new Rng(seed);
        var samples = new float[CountOf(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = rng.Range(-1f, 1f);

        return new Sound(samples);
    }

    /// <summary>A short puff of noise around a pitch: a tap, a crack, a grain of sand.</summary>
    public static Sound Burst(float seconds, Contour pitch, float sharpness = 1, int seed = 1) =>
        Noise(seconds, seed).BandPass(pitch, sharpness).Decay().Peak(1);

    /// <summary>Something struck: partials at these multiples of the pitch, the higher ones softer and dying sooner.</summary>
    public static Sound Struck(float seconds, float pitch, params ReadOnlySpan<(float Multiple, float Level)> partials)
    {
        var sound = Tone(seconds, pitch).Decay();
        foreach (var (multiple, level) in partials)
        {
            if (pitch * multiple < HighestPartial)
                sound += Tone(seconds / MathF.Pow(multiple, 0.7f), pitch * multiple).Decay() * level;
        }

        return sound.Peak(1);
    }

    /// <summary>
    /// Many small sounds at random times and levels: rain, crumbs, sparks. A <paramref name="crowding"/> above 1 gathers them early.
    /// </summary>
    public static Sound Scatter(float seconds, int count, Func<Rng, Sound> grain, float crowding = 1, int seed = 1)
    {
        var rng = new Rng(seed);
        return Mix(Enumerable.Range(0, count).Select(index =>
        {
            // One grain to each slice of time, so that there are neither clumps nor holes.
            var along = (index + (index == 0 ? 0 : rng.Range(0f, 1f))) / count;
            return (seconds * MathF.Pow(along, crowding), grain(rng) * rng.Range(0.35f, 1f));
        }));
    }

    /// <summary>Sounds on a steady beat, each made from its number.</summary>
    public static Sound Series(int count, float interval, Func<int, Sound> make) =>
        Mix(Enumerable.Range(0, count).Select(index => (index * interval, make(index))));

    /// <summary>Sounds laid over each other, each from its own time.</summary>
    public static Sound Mix(params IEnumerable<(float At, Sound Sound)> layers)
    {
        var all = layers.Select(layer => (Start: CountOf(layer.At), layer.Sound)).ToList();
        var samples = new float[all.Select(layer => layer.Start + layer.Sound.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (start, sound) in all)
            SampleMaths.Add(sound.Samples, samples.AsSpan(start));

        return new Sound(samples);
    }

    internal static int CountOf(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    private static float Wrapped(float phase) => phase - MathF.Floor(phase);

    private static float ValueOf(Wave wave, float phase, float stride) => wave switch
    {
        Wave.Triangle => 4 * MathF.Abs(Wrapped(phase + 0.75f) - 0.5f) - 1,
        Wave.Square => Saw(Wrapped(phase + 0.5f), stride) - Saw(phase, stride),
        Wave.Saw => Saw(phase, stride),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    // The jump is spread over the samples either side of it, which keeps high notes free of false ones.
    private static float Saw(float phase, float stride)
    {
        var after = Math.Max(0, 1 - phase / stride);
        var before = Math.Max(0, 1 - (1 - phase) / stride);
        return 2 * phase - 1 + after * after - before * before;
    }
}
