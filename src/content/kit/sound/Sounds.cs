/*
 * Mixes Foley noises, Synth tones and Instrument notes into short recipes, one for each shared
 * clip. Effect and Soft wrap a recipe in an Asset, and ToClip then trims it, fades its ends and
 * sets its level. As that last step rescales the whole, the factors within a recipe only weigh its
 * layers against each other. The compiler passes the field's name to both helpers, so renaming a
 * field also renames its clip.
 */
using System.Runtime.CompilerServices;
using static Murrel.Content.Instrument;

namespace Murrel.Content;

/// <summary>The sounds that the whole game shares. Each is made when it is first asked for.</summary>
public static class Sounds
{
    // Widgets
    public static readonly Asset<AudioClip> Click = Soft(() =>
        Synth.Tone(0.07f, [620, 900, 980]).Decay() + Synth.Burst(0.012f, 2600) * 0.3f);
    /// <summary>
    /// Speed shortens as it raises: the knock goes from 1250 to 1625 Hz, and from 0.11 to about
    /// 0.085 seconds.
    /// </summary>
    public static readonly Asset<AudioClip> Tick = Soft(() => Foley.Knock(1250).Speed(1.3f));
    public static readonly Asset<AudioClip> Open = Soft(() => Run(Marimba, "G4 C5 G5", 0.055f));
    /// <summary>
    /// The negative gap starts the knock at 0.09 seconds, while the whoosh is still fading.
    /// </summary>
    public static readonly Asset<AudioClip> Flip = Soft(() => Foley.Whoosh(0.12f, 2200).Then(Foley.Knock(900) * 0.6f, -0.03f));
    /// <summary>
    /// The second burst is lower, 2100 Hz after 3000, so the two clicks differ.
    /// </summary>
    public static readonly Asset<AudioClip> Shutter = Effect(() =>
        Synth.Series(2, 0.09f, i => Synth.Burst(0.05f, 3000 - 900 * i, 2) + Foley.Knock(700) * 0.4f));

    // Rewards and verdicts
    public static readonly Asset<AudioClip> Coin = Effect(() =>
        Synth.Series(2, 0.07f, i => Chime(i == 0 ? "G6" : "C7", 0.15f + 0.35f * i)));
    public static readonly Asset<AudioClip> Coins = Effect(() =>
        Synth.Scatter(0.55f, 11, rng => Foley.Clang(0.25f, rng.Range(1900f, 2900f))));
    /// <summary>
    /// Held for no time at all, yet Bell adds a second of its own, so the note still rings.
    /// </summary>
    public static readonly Asset<AudioClip> Ding = Effect(() => Bell.Play(Tune.PitchOf("C6"), 0));
    public static readonly Asset<AudioClip> Pickup = Effect(() => Foley.Bubble(420) + Run(Marimba, "E5 G5 C6", 0.06f).After(0.03f));
    /// <summary>
    /// The chime waits one step of 0.11 seconds and so enters with the second chord.
    /// </summary>
    public static readonly Asset<AudioClip> Correct = Effect(() =>
        Run(Marimba, "C5+E5 G5+C6", 0.11f) + Chime("C7", 0.5f).After(0.11f) * 0.3f);
    public static readonly Asset<AudioClip> Wrong = Effect(() => Run(Horn, "Eb3 . C3 - -", 0.085f));
    public static readonly Asset<AudioClip> Sparkle = Effect(() => Foley.Sparkle().Reverb());
    /// <summary>
    /// Five steps of 0.05 seconds make 0.25, so the sparkle enters with the sixth and last note.
    /// </summary>
    public static readonly Asset<AudioClip> PowerUp = Effect(() =>
        Run(Pluck, "C4 G4 C5 E5 G5 C6", 0.05f) + Foley.Sparkle(0.3f).After(0.25f) * 0.35f);
    public static readonly Asset<AudioClip> Start = Effect(() => Run(Marimba, "G4 . G4 . C5+E5+G5", 0.1f));
    /// <summary>
    /// Six steps of 0.075 seconds make 0.45: the bell chord and the sparkle enter just as the run
    /// has played out. Change the step or the number of notes and both delays must follow.
    /// </summary>
    public static readonly Asset<AudioClip> LevelUp = Effect(() => Run(Marimba, "C5 E5 G5 C6 E6 G6", 0.075f)
        + Run(Bell, "C5+G5+E6", 0.2f).After(0.45f) * 0.5f + Foley.Sparkle(0.6f).After(0.45f) * 0.35f);

    /// <summary>
    /// Each line has twelve steps and lands on its closing C at the seventh. A step added to one
    /// line has to be added to the others, or they drift apart.
    /// </summary>
    public static readonly Asset<AudioClip> Win = Effect(() => new Tune(260)
        .Line(Horn, "G4 C5 E5 G5 - E5 G5+C5+E5 - - - - -", 0.7f)
        .Line(Marimba, "G5 C6 E6 G6 . E6 C6+G6 . . . . .", 0.5f)
        .Line(Bass, "C3 . . G2 . . C3 - - - - -", 0.7f).ToSound() + Foley.Sparkle(0.6f).After(0.7f) * 0.3f);

    public static readonly Asset<AudioClip> Lose = Effect(() => new Tune(220)
        .Line(Horn, "G4 - F#4 - F4 - E4 - - - - -")
        .Line(Bass, "G3 . F#3 . F3 . C3 - - - - -", 0.6f).ToSound());

    // Movement
    public static readonly Asset<AudioClip> Pop = Effect(() =>
        Synth.Tone(0.09f, [320, 850, 1100]).Decay() + Synth.Burst(0.012f, 1800) * 0.5f);
    public static readonly Asset<AudioClip> Whoosh = Effect(() => Foley.Whoosh());
    public static readonly Asset<AudioClip> Swish = Soft(() => Foley.Whoosh(0.18f, 1700));
    public static readonly Asset<AudioClip> Flap = Soft(() => Foley.Whoosh(0.22f, 420) + Foley.Thud(0.12f, 120).After(0.09f) * 0.3f);
    /// <summary>
    /// The shape starts at full volume and ends at zero, so only the start needs a fade.
    /// </summary>
    public static readonly Asset<AudioClip> Jump = Effect(() =>
        Synth.Tone(0.22f, [240, 420, 760], Wave.Triangle).Shape([1, 0.8f, 0]).Fade(0.008f, 0));
    public static readonly Asset<AudioClip> Bounce = Effect(() => Synth.Tone(0.16f, [220, 380, 330, 300], Wave.Triangle).Decay());
    /// <summary>
    /// A sharpness of 4 makes the filter ring at its moving cutoff, which adds a second glide over
    /// that of the tone.
    /// </summary>
    public static readonly Asset<AudioClip> Boing = Effect(() =>
        Synth.Tone(0.7f, [130, 230, 260, 275], Wave.Saw, vibrato: 0.16f, vibratoRate: 15).LowPass([500, 1500, 900, 500], 4).Decay());

    public static readonly Asset<AudioClip> SlideUp = Effect(() => Whistle(0.55f, [450, 700, 1500]));
    public static readonly Asset<AudioClip> SlideDown = Effect(() => Whistle(0.85f, [1600, 1050, 650, 380]));
    public static readonly Asset<AudioClip> Squeak = Effect(() =>
        Synth.Tone(0.17f, [900, 1500, 1250], Wave.Saw).BandPass(2000, 2).Shape([0.2f, 1, 0]));

    // Feet
    public static readonly Asset<AudioClip> StepGrass = Soft(() => Foley.Thud(0.11f, 125) + Foley.Rustle(0.16f) * 0.35f);
    public static readonly Asset<AudioClip> StepSand = Soft(() =>
        Foley.Thud(0.1f, 115) * 0.7f + Synth.Noise(0.2f).BandPass(1800).Decay(0.03f).Peak(0.5f));
    public static readonly Asset<AudioClip> StepStone = Soft(() => Foley.Thud(0.08f, 160) + Synth.Burst(0.035f, 1700, 3) * 0.7f);
    /// <summary>
    /// The grains of a crunch reach up to 3230 Hz (1900 * 1.7); the low-pass dulls the brightest of
    /// them.
    /// </summary>
    public static readonly Asset<AudioClip> StepSnow = Soft(() => Foley.Thud(0.1f, 110) * 0.6f + Foley.Crunch(0.16f).LowPass(2200));
    public static readonly Asset<AudioClip> StepWater = Soft(() => Foley.Splash(0.28f));
    public static readonly Asset<AudioClip> Stomp = Effect(() => Foley.Thud(0.45f, 80) + Foley.Rumble(0.6f, 320).Decay() * 0.6f);

    // Blows and breakage
    public static readonly Asset<AudioClip> Thud = Effect(() => Foley.Thud());
    /// <summary>
    /// Driving brings up the quieter parts: a sample at a quarter of the peak becomes 0.5, and tanh
    /// and the final peak leave it at about 0.48.
    /// </summary>
    public static readonly Asset<AudioClip> Hit = Effect(() => (Foley.Thud(0.2f, 150) + Synth.Burst(0.09f, [1900, 700])).Drive(2));
    public static readonly Asset<AudioClip> Bonk = Effect(() =>
        Foley.Knock(520) + Synth.Tone(0.25f, [480, 300, 250], Wave.Triangle).Decay());
    public static readonly Asset<AudioClip> Knock = Effect(() => Foley.Knock());
    public static readonly Asset<AudioClip> Clang = Effect(() => Foley.Clang().Reverb(0.5f));
    /// <summary>
    /// The flutter and the filtering change the level of the burst, so it is brought back to 1
    /// before the thud is weighed against it.
    /// </summary>
    public static readonly Asset<AudioClip> Splat = Effect(() =>
        Synth.Burst(0.25f, [2000, 700, 350], 2).Flutter(80, 0.7f).Peak(1) + Foley.Thud(0.13f, 150) * 0.6f);
    public static readonly Asset<AudioClip> Poof = Effect(() => Synth.Noise(0.4f).LowPass([2200, 700, 300]).Decay(0.015f));
    public static readonly Asset<AudioClip> Crunch = Effect(() => (Foley.Crunch(0.3f) + Foley.Thud(0.12f, 170) * 0.4f).Drive(2));

    public static readonly Asset<AudioClip> Crash = Effect(() =>
        (Foley.Thud(0.3f, 100) + Synth.Burst(0.4f, [2200, 600], 0.6f) + Foley.Debris()).Reverb(0.5f));
    /// <summary>
    /// The debris begins once the first blow has passed. The reverb lengthens the 1.4 seconds of
    /// the blast to 2.4, before trimming.
    /// </summary>
    public static readonly Asset<AudioClip> Explosion = Effect(() =>
        (Foley.Blast() + Foley.Debris(0.9f, 700).After(0.25f) * 0.15f).Reverb(1));
    public static readonly Asset<AudioClip> Collapse = Effect(() =>
        Foley.Rumble(2.6f, 300).Shape([0.5f, 1, 0.8f, 0.4f, 0]) + Foley.Debris(2.3f, 300) * 0.5f);
    /// <summary>
    /// Seed 3 gives the blast another noise than the rumble, which runs on seed 1. The slow flutter
    /// and the decay lower the rumble, so it is peaked again to keep the blast at half its height.
    /// </summary>
    public static readonly Asset<AudioClip> Thunder = Effect(() =>
        (Foley.Blast(1.2f, seed: 3) * 0.5f + Foley.Rumble(3.5f, 260).Flutter(3).Decay(0.2f).Peak(1)).Reverb(1.5f, 0.4f));

    // Water, leaves and the town
    public static readonly Asset<AudioClip> Splash = Effect(() => Foley.Splash().Reverb(0.4f));
    public static readonly Asset<AudioClip> Bubble = Effect(() => Foley.Bubble(380, 0.13f));
    public static readonly Asset<AudioClip> Bubbles = Effect(() => Foley.Bubbles(0.8f, 12).Reverb(0.4f));
    /// <summary>
    /// With a depth of 0.8 the pulse dips the volume to a fifth (1 - 0.8 * 0.5 * 2) and not to
    /// silence, so the noise gurgles without breaking up.
    /// </summary>
    public static readonly Asset<AudioClip> Slurp = Effect(() =>
        Synth.Noise(0.45f).BandPass([600, 1100, 2300], 6).Tremolo(28, 0.8f).Shape([0, 1, 0.8f, 0]).Peak(1)
        + Foley.Bubbles(0.4f, 6, 400) * 0.5f);

    public static readonly Asset<AudioClip> Rustle = Soft(() => Foley.Rustle());
    public static readonly Asset<AudioClip> Honk = Effect(() => Run(Horn, "F4+A4 . F4+A4 - -", 0.07f).Drive(2));

    /// <summary>A sound at the level of effects, named for the field that holds it.</summary>
    public static Asset<AudioClip> Effect(Func<Sound> make, [CallerMemberName] string name = "") => new(() => make().ToClip(name));

    /// <summary>A sound that comes over and over, named for the field that holds it.</summary>
    public static Asset<AudioClip> Soft(Func<Sound> make, [CallerMemberName] string name = "") => new(() =>
        make().ToClip(name, Loudness.Soft));

    /// <summary>A quick line of notes, written as for a <see cref="Tune"/>, with steps of so many seconds.</summary>
    public static Sound Run(Instrument instrument, string steps, float stepSeconds) =>
        new Tune(60).Line(instrument, steps, beats: stepSeconds).ToSound();

    /// <summary>
    /// The partials lie an octave below and an octave above the note, so they thicken it without
    /// adding another tone to the harmony.
    /// </summary>
    private static Sound Chime(string note, float seconds) => Synth.Struck(seconds, Tune.PitchOf(note), (0.5f, 0.4f), (2, 0.2f));

    /// <summary>
    /// The noise is filtered along the same contour as the tone, so the breath glides with the
    /// pitch. It is peaked after the filter, since a band this narrow lets little through, and the
    /// fade comes last to take in both layers.
    /// </summary>
    private static Sound Whistle(float seconds, Contour pitch) =>
        (Synth.Tone(seconds, pitch, vibrato: 0.015f, vibratoRate: 9) + Synth.Noise(seconds).BandPass(pitch, 8).Peak(0.25f))
            .Fade(0.04f, 0.15f);
}
