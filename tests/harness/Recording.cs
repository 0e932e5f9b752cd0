namespace Murrel.Harness;

/// <summary>Sound that a test has heard, and what can be measured of it.</summary>
public sealed record Recording(float[] Samples, int SampleRate)
{
    private const float Audible = 0.02f;

    /// <summary>
    /// How far below zero, as a share of the peak, the tone swings in each of its periods: the background of a loud answer stays
    /// below it.
    /// </summary>
    private const float ToneSwing = 0.25f;

    public float Seconds => (float)Samples.Length / SampleRate;

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public float Level => Audio.LevelOf(Samples);

    /// <summary>The greatest difference between neighbouring samples; a click shows here.</summary>
    public float SharpestStep => Samples.Zip(Samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>
    /// The pitch of a steady tone in hertz, from the median time between its upward crossings, which a gap does not disturb. A
    /// crossing counts only once the sound has swung well below zero since the last one: a quieter sound in a gap of the tone,
    /// such as the birds of the home in a stutter of the pet's voice, crosses zero many times as often, and a short stretch of it
    /// would outnumber the tone's own crossings.
    /// </summary>
    public float Pitch
    {
        get
        {
            var swing = Peak * ToneSwing;
            List<double> crossings = [];
            var hasSwung = false;
            for (var i = 1; i < Samples.Length; i++)
            {
                hasSwung |= Samples[i - 1] < -swing;
                if (hasSwung && Samples[i - 1] < 0 && Samples[i] >= 0)
                {
                    crossings.Add(i - (double)Samples[i] / (Samples[i] - Samples[i - 1]));
                    hasSwung = false;
                }
            }

            var periods = crossings.Zip(crossings.Skip(1), (a, b) => b - a).Order().ToList();
            return periods.Count == 0 ? 0 : (float)(SampleRate / periods[periods.Count / 2]);
        }
    }

    /// <summary>
    /// Plays on for so long and gives what came out of the speaker: one ear (0 is left, 1 is right) or, without one, the mean. The
    /// speaker draws <paramref name="pace"/> frames' worth of sound in each frame, more than one where the machine is too busy for the
    /// frames to keep up with it.
    /// </summary>
    public static Recording Of(Play game, float seconds, int? ear = null, int pace = 1) =>
        During(game, () => game.Frames(Maths.RoundToInt(seconds * Time.FramesPerSecond)), ear, pace);

    /// <summary>What comes out of the speaker in the frames that <paramref name="playing"/> plays.</summary>
    public static Recording During(Play game, Action playing, int? ear = null, int pace = 1)
    {
        var output = Audio.Output ??= new MixerOutput();
        var frame = new Vector2[pace * MixerOutput.SampleRate / Time.FramesPerSecond];
        List<float> samples = [];
        game.Stepped += Listen;
        playing();
        game.Stepped -= Listen;
        return new([.. samples], MixerOutput.SampleRate);

        void Listen()
        {
            output.Render(frame);
            samples.AddRange(frame.Select(pair => ear is { } side ? pair[side] : (pair.X + pair.Y) / 2));
        }
    }

    /// <summary>A clip of one steady note.</summary>
    public static AudioClip Tone(float seconds = 1, float pitch = 440, float level = 0.5f, int sampleRate = 10_000, string name = "Tone") =>
        new(
        name,
        [.. Enumerable.Range(0, Maths.RoundToInt(seconds * sampleRate))
            .Select(i => level * (float)Math.Sin(Math.Tau * pitch * i / sampleRate))],
        sampleRate);

    public Recording Between(float from, float to) =>
        this with { Samples = Samples[(int)(from * SampleRate)..Math.Min(Samples.Length, (int)(to * SampleRate))] };

    /// <summary>
    /// The stretches of sound, with their times, that are parted by silences of at least <paramref name="pause"/> seconds.
    /// </summary>
    public List<(float Start, Recording Sound)> Bursts(float pause = 0.4f)
    {
        List<(int First, int Last)> spans = [];
        foreach (var i in Enumerable.Range(0, Samples.Length).Where(i => Math.Abs(Samples[i]) > Audible))
        {
            if (spans is [.., var last] && i - last.Last < pause * SampleRate)
                spans[^1] = (last.First, i);
            else
                spans.Add((i, i));
        }

        return [.. spans.Select(span => ((float)span.First / SampleRate, this with { Samples = Samples[span.First..(span.Last + 1)] }))];
    }
}
