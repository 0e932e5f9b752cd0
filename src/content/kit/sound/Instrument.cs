/*
 * Turns a pitch and a held length into a Sound, through the recipe that each static field hands to
 * the constructor and Play calls. A recipe builds on Synth tones, strikes or noise, then filters
 * and shapes them. The closing peaks and gains balance the instruments against one another, so
 * changing one shifts every tune that uses it.
 */
namespace Murrel.Content;

/// <summary>Plays one note of a <see cref="Tune"/>: a pitch in hertz, held for so many seconds. It may ring on beyond them.</summary>
public sealed class Instrument(Func<float, float, Sound> note)
{
    /// <summary>
    /// The held length is ignored: low notes ring longest, 1.35 seconds at 120 Hz but 0.45 at 1200
    /// Hz.
    /// </summary>
    public static readonly Instrument Marimba = new((pitch, _) =>
        Synth.Struck(0.35f + 120 / pitch, pitch, (4, 0.3f), (9.8f, 0.06f)) + Synth.Burst(0.015f, pitch * 2) * 0.12f);

    public static readonly Instrument Pluck = new((pitch, seconds) =>
        Synth.Tone(0.45f + seconds, pitch, Wave.Saw).LowPass([pitch * 6, pitch * 2, pitch * 1.4f, pitch, pitch]).Decay(0.004f).Peak(0.9f));

    public static readonly Instrument Bell = new((pitch, seconds) =>
        Synth.Struck(1 + seconds, pitch, (2.003f, 0.35f), (3.01f, 0.12f), (4.2f, 0.14f), (5.43f, 0.05f)) * 0.8f);

    public static readonly Instrument Flute = new((pitch, seconds) =>
        (Synth.Tone(seconds + 0.04f, pitch, Wave.Triangle, vibrato: 0.004f, vibratoRate: 5).LowPass(pitch * 4)
            + Synth.Noise(seconds + 0.04f).BandPass(pitch * 2, 5).Peak(0.07f)).Shape([1, 0.9f, 0.7f]).Fade(0.035f, 0.08f).Peak(0.55f));

    public static readonly Instrument Horn = new((pitch, seconds) =>
        Synth.Tone(seconds + 0.03f, pitch, Wave.Saw, vibrato: 0.004f).LowPass([pitch * 2, pitch * 4, pitch * 3, pitch * 1.5f])
            .Fade(0.025f, 0.07f).Peak(0.7f));

    // The upper partials are what a small speaker plays of it.
    public static readonly Instrument Bass = new((pitch, seconds) =>
        Synth.Struck(0.35f + seconds * 1.2f, pitch, (2, 0.55f), (3, 0.25f), (4, 0.1f)).Fade(0.008f, 0));

    /// <summary>
    /// The tones lie 0.4% apart and so beat slowly, about twice a second at 500 Hz. A short note
    /// limits the rise to its held length.
    /// </summary>
    public static readonly Instrument Pad = new((pitch, seconds) =>
        (Synth.Tone(seconds + 0.5f, pitch * 0.998f, Wave.Triangle) + Synth.Tone(seconds + 0.5f, pitch * 1.002f, Wave.Saw) * 0.35f)
            .LowPass(pitch * 3).Fade(Math.Min(0.4f, seconds), 0.6f).Peak(0.2f));

    public static readonly Instrument Shaker = new((_, _) => Synth.Noise(0.11f).BandPass(6500, 1.3f).Decay(0.02f).Peak(0.25f));

    public static readonly Instrument Drum = new((_, _) => Synth.Tone(0.22f, [170, 85, 65, 55]).Decay(0.004f));

    public Sound Play(float pitch, float seconds) => note(pitch, seconds);
}
