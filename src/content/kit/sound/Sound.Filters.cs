namespace Murrel.Content;

public sealed partial class Sound
{
    /// <summary>The sharpness of a filter that does not ring.</summary>
    private const float Flat = 0.707f;

    /// <summary>The first three resonances of an adult's mouth.</summary>
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(780, 1250, 2600),
        ['e'] = new(530, 1850, 2500),
        ['i'] = new(310, 2250, 3000),
        ['o'] = new(500, 850, 2450),
        ['u'] = new(320, 750, 2250),
        ['r'] = new(470, 1300, 1650),
        ['m'] = new(250, 500, 2000),
    };

    /// <summary>Keeps what is below the cutoff. A <paramref name="sharpness"/> above 1 rings there.</summary>
    public Sound LowPass(Contour cutoff, float sharpness = Flat) => Filter(cutoff, sharpness, Vector3.UnitX);

    /// <summary>Keeps what is near the centre; the sharper, the more it is a note.</summary>
    public Sound BandPass(Contour centre, float sharpness = 1) => Filter(centre, sharpness, Vector3.UnitY);

    /// <summary>Keeps what is above the cutoff.</summary>
    public Sound HighPass(Contour cutoff, float sharpness = Flat) => Filter(cutoff, sharpness, Vector3.UnitZ);

    /// <summary>
    /// Through a mouth that moves evenly through <paramref name="vowels"/> (of a e i o u r m). A small mouth has a scale above 1.
    /// </summary>
    public Sound Formants(string vowels, float scale = 1)
    {
        return Resonance(0, sharpness: 4) + Resonance(1, sharpness: 6) * -0.9f + Resonance(2, sharpness: 8) * 0.5f;

        Sound Resonance(int index, float sharpness) => BandPass([.. vowels.Select(vowel => Vowels[vowel][index] * scale)], sharpness);
    }

    /// <summary>Repeated, each time softer and duller.</summary>
    public Sound Echo(float delay, float level = 0.35f, int repeats = 3) =>
        repeats == 0 ? this : this + (LowPass(4000) * level).Echo(delay, level, repeats - 1).After(delay);

    /// <summary>In a room whose sound dies away in <paramref name="seconds"/>.</summary>
    public Sound Reverb(float seconds = 0.8f, float level = 0.2f)
    {
        var longer = new float[samples.Length + Synth.CountOf(seconds)];
        samples.CopyTo(longer, 0);
        Room.Surround(longer, seconds, level);
        return new Sound(longer);
    }

    // A state-variable filter, which stays stable however fast its cutoff moves. `blend` weighs its low, band and high outputs.
    private Sound Filter(Contour cutoff, float sharpness, Vector3 blend)
    {
        const int SamplesPerTuning = 16;
        var filtered = new float[samples.Length];
        var damping = 1 / sharpness;
        float tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Clamp(cutoff.At((float)i / filtered.Length) / Synth.SampleRate, 0.0003f, 0.47f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var high = (samples[i] + SampleMaths.Floor - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            filtered[i] = blend.X * low + blend.Y * damping * band + blend.Z * high;
        }

        return new Sound(filtered);
    }
}
