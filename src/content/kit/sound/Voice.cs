namespace Murrel.Content;

/// <summary>A creature's throat and mouth.</summary>
/// <param name="Size">0 is a chick, 0.5 a friendly pet, 1 a giant: it sets pitch, resonance and pace.</param>
/// <param name="Rasp">0 is smooth, 1 is gravel.</param>
/// <param name="Breath">0 is clear, 1 is husky.</param>
/// <param name="Nasal">0 is open, 1 honks like a horn.</param>
public sealed partial record Voice(float Size, float Rasp = 0.3f, float Breath = 0.2f, float Nasal = 0)
{
    private static readonly AssetFamily<(Voice Voice, Cry Cry), AudioClip> Clips = new(key => key.Voice.Finish(key.Cry));

    /// <summary>The pitch at which it talks, in hertz.</summary>
    public float Pitch => 620 * MathF.Pow(0.13f, Size);

    private float MouthScale => 1.65f * MathF.Pow(0.42f, Size);

    private float Slowness => 0.75f + 0.5f * Size;

    /// <summary>A finished cry, made once.</summary>
    public Asset<AudioClip> this[Cry cry] => Clips[(this, cry)];

    /// <summary>One syllable of your own.</summary>
    /// <param name="seconds">Its length for a voice of middling size.</param>
    /// <param name="vowels">What the mouth does, as for <see cref="Sound.Formants"/>.</param>
    /// <param name="melody">Multiples of <see cref="Pitch"/>.</param>
    /// <param name="volume">Its swell; steady when left out.</param>
    /// <param name="strain">0 is talk and 1 a full roar: more rasp and more breath.</param>
    /// <param name="vibrato">A share of the pitch.</param>
    public Sound Say(float seconds, string vowels, Contour melody, Contour? volume = null, float strain = 0, float vibrato = 0.008f)
    {
        seconds *= Slowness;
        var rasp = Math.Min(1, 0.5f * Rasp + strain * (0.55f + 0.45f * Rasp));
        var throat = Throat(seconds, melody * Pitch, rasp, vibrato) + Synth.Noise(seconds).LowPass(5000) * (0.35f * Breath + 0.6f * strain);
        throat = throat.Flutter(70, 0.85f * rasp).Tremolo(48 - 24 * Size, 0.6f * strain);
        var mouth = throat.Formants(vowels, MouthScale).Peak(1)
            + throat.LowPass(Pitch * 1.6f).Peak(0.35f)
            + throat.BandPass(1700 * MouthScale, 5).Peak(0.7f * Nasal)
            + throat.BandPass(2600).Peak(0.3f * strain);
        return mouth.Drive(0.7f + 2 * strain).LowPass(5500).Shape(volume ?? 1).Fade(0.015f, 0.04f);
    }

    /// <summary>Breath alone through the mouth: a pant, a sniff, a sigh.</summary>
    public Sound Blow(float seconds, string vowels, Contour volume) =>
        Synth.Noise(seconds * Slowness, seed: 2).Formants(vowels, MouthScale).LowPass(4500).Peak(1).Shape(volume).Fade(0.005f, 0.02f);

    // A rough throat also rattles an octave below its note.
    private static Sound Throat(float seconds, Contour pitch, float rasp, float vibrato) =>
        Synth.Tone(seconds, pitch, Wave.Saw, vibrato, jitter: 0.006f + 0.11f * rasp * rasp)
        + Synth.Tone(seconds, pitch * 0.5f, Wave.Saw, vibrato, jitter: 0.16f * rasp) * (rasp * rasp);

    private AudioClip Finish(Cry cry)
    {
        var sound = cry is Cry.Roar or Cry.Howl ? Make(cry).Reverb(1.1f, 0.22f) : Make(cry).Reverb(0.3f, 0.08f);
        return sound.ToClip($"{cry}", cry is Cry.Sniff or Cry.Snore or Cry.Purr ? Loudness.Soft : Loudness.Effect);
    }
}
