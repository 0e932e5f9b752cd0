namespace Murrel.Content;

/// <summary>
/// A sound in the making. Every step gives a new one; <c>+</c> mixes, <c>*</c> scales, and <see cref="ToClip"/> finishes.
/// </summary>
public sealed partial class Sound
{
    private readonly float[] samples;

    internal Sound(float[] samples) => this.samples = samples;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / Synth.SampleRate;

    private float Highest => SampleMaths.Highest(samples);

    public static Sound operator +(Sound a, Sound b) => Synth.Mix((0, a), (0, b));

    public static Sound operator *(Sound sound, float gain)
    {
        var scaled = new float[sound.samples.Length];
        SampleMaths.Add(sound.samples, scaled, gain);
        return new Sound(scaled);
    }

    /// <summary>
    /// Scaled so that its highest sample is <paramref name="level"/>: the way to balance layers, since filters change level.
    /// </summary>
    public Sound Peak(float level) => Highest is > 0 and var highest ? this * (level / highest) : this;

    /// <summary>The same, after some silence.</summary>
    public Sound After(float seconds) => Synth.Mix((seconds, this));

    /// <summary>Followed by another, after a gap; a negative gap overlaps them.</summary>
    public Sound Then(Sound next, float gap = 0) => Synth.Mix((0, this), (Seconds + gap, next));

    /// <summary>Cut off, or filled up with silence, to this length.</summary>
    public Sound Cut(float seconds) => Resized(Synth.CountOf(seconds));

    /// <summary>Played faster and higher, or slower and lower.</summary>
    public Sound Speed(float factor)
    {
        var clip = new AudioClip("", samples, Synth.SampleRate);
        return new Sound(new float[(int)(samples.Length / factor)]).Map((_, i) => clip.ValueAt((double)i * factor));
    }

    /// <summary>The volume follows a contour, such as <c>[0, 1, 0.6f, 0]</c>.</summary>
    public Sound Shape(Contour volume) => Map((sample, i) => sample * volume.At((float)i / samples.Length));

    /// <summary>Rises for <paramref name="attack"/> seconds and dies away like something struck, reaching silence at its end.</summary>
    public Sound Decay(float attack = 0.002f)
    {
        const float Steepness = 4;
        return Map((sample, i) =>
        {
            var along = (float)i / samples.Length;
            return sample * MathF.Exp(-Steepness * along) * (1 - along * along);
        }).Fade(attack, 0);
    }

    /// <summary>Fades in and out over so many seconds. Two noises that overlap by their fades keep a steady level.</summary>
    public Sound Fade(float inSeconds, float outSeconds)
    {
        var rise = Synth.CountOf(inSeconds);
        var fall = Synth.CountOf(outSeconds);
        float[] faded = [.. samples];
        for (var i = 0; i < Math.Min(rise, faded.Length); i++)
            faded[i] *= Ramp(i, rise);
        for (var i = 0; i < Math.Min(fall, faded.Length); i++)
            faded[^(i + 1)] *= Ramp(i, fall);
        return new Sound(faded);

        static float Ramp(int at, int length) => MathF.Sin(MathF.PI / 2 * at / length);
    }

    /// <summary>The volume pulses <paramref name="rate"/> times a second: a purr, a rotor, a cricket.</summary>
    public Sound Tremolo(Contour rate, float depth = 1)
    {
        var pulse = Synth.Tone(Seconds, rate).samples;
        return Map((sample, i) => sample * (1 - depth * 0.5f * (1 - pulse[Math.Min(i, pulse.Length - 1)])));
    }

    /// <summary>The volume wavers irregularly: gusts when slow, a rasp or a crackle when fast.</summary>
    public Sound Flutter(float rate, float depth = 1, int seed = 1)
    {
        var wander = new Wander(rate, seed);
        return Map((sample, _) => sample * (1 - depth * 0.5f * (1 + wander.Next())));
    }

    /// <summary>Overdriven: 1 is warm, 5 is fierce. The result peaks at 1.</summary>
    public Sound Drive(float amount) => Peak(amount).Map((sample, _) => MathF.Tanh(sample)).Peak(1);

    private Sound Resized(int count)
    {
        var resized = samples;
        Array.Resize(ref resized, count);
        return new Sound(resized);
    }

    /// <summary>Calls <paramref name="change"/> for every sample and its index, in order.</summary>
    private Sound Map(Func<float, int, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], i);

        return new Sound(changed);
    }
}
