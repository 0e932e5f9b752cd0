/*
 * Builds the animals' voice and calls from synthesised tones, which Sounds wraps as clips for
 * callers to play. Tweet and Scolding both go through Chirrup, so a change to its glide is heard
 * in both.
 */
namespace Murrel.Content.Home;

/// <summary>What the little animals have to say.</summary>
public static class CritterCalls
{
    /// <summary>The voice of anything small.</summary>
    public static Voice Tiny { get; } = new(0.02f, Rasp: 0.1f);

    public static Asset<AudioClip> Croak { get; } = Sounds.Effect(() => Synth.Series(2, 0.24f, i =>
        Synth.Tone(0.2f, [150 + 25 * i, 210 + 30 * i, 170], Wave.Saw).Formants(i == 0 ? "ri" : "ae", 1.1f).Tremolo(38)
            .Shape([0.4f, 1, 0.2f])));

    public static Asset<AudioClip> Tweet { get; } = Sounds.Effect(() => Chirrup(2093));

    /// <summary>
    /// The pitch falls and starts again, 2500, 2250, 2000, 2500, so seven chirrups end on the high
    /// one they began with.
    /// </summary>
    public static Asset<AudioClip> Scolding { get; } =
        Sounds.Effect(() => Synth.Series(7, 0.1f, i => Chirrup(2500 - 250 * (i % 3)).Speed(2)));

    public static Asset<AudioClip> Buzz { get; } = Sounds.Soft(() =>
        Synth.Tone(1.6f, [210, 260, 240, 190], Wave.Saw, vibrato: 0.03f).LowPass(1800).Shape([0, 0.7f, 1, 0.6f, 0]));

    private static Sound Chirrup(float pitch) =>
        Synth.Tone(0.18f, [0.8f * pitch, pitch, 1.05f * pitch, pitch], vibrato: 0.03f, vibratoRate: 30).Decay(0.02f);
}
