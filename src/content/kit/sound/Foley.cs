namespace Murrel.Content;

/// <summary>Noises of things, unfinished and of any size, to build sounds from. Each peaks at 1; another seed is another take.</summary>
public static class Foley
{
    /// <summary>Something soft and heavy lands. The knock on top is what a small speaker plays of it.</summary>
    public static Sound Thud(float seconds = 0.25f, float pitch = 110, int seed = 1) =>
        (Synth.Tone(seconds, [pitch * 1.7f, pitch, pitch * 0.7f, pitch * 0.55f]).Decay()
            + Synth.Burst(seconds / 3, pitch * 3.5f, seed: seed) * 0.6f)
            .Drive(1.5f);

    public static Sound Knock(float pitch = 420) =>
        (Synth.Struck(0.11f, pitch, (1.9f, 0.5f), (3.3f, 0.3f)) + Synth.Burst(0.02f, pitch * 4) * 0.5f).Peak(1);

    public static Sound Clang(float seconds = 0.7f, float pitch = 330) =>
        (Synth.Struck(seconds, pitch, (1.47f, 0.8f), (2.32f, 0.7f), (3.17f, 0.6f), (4.81f, 0.5f), (6.9f, 0.3f))
            + Synth.Burst(0.04f, 2500) * 0.6f)
            .Peak(1);

    /// <summary>One bubble or drop: a note that rises as it dies.</summary>
    public static Sound Bubble(float pitch = 500, float seconds = 0.09f) =>
        Synth.Tone(seconds, [pitch, pitch * 1.3f, pitch * 2.2f]).Decay(0.004f);

    public static Sound Bubbles(float seconds, int count, float pitch = 500, int seed = 1) =>
        Synth.Scatter(seconds, count, rng => Bubble(pitch * rng.Range(0.6f, 1.8f), rng.Range(0.04f, 0.1f)), seed: seed).Peak(1);

    public static Sound Splash(float seconds = 0.7f, int seed = 1) =>
        (Synth.Noise(seconds, seed).BandPass([1100, 2800, 2200, 1500], 0.9f).Flutter(45, 0.6f, seed).Decay(0.02f).Peak(1)
            + Bubble(170, seconds / 4) * 0.6f
            + Bubbles(seconds, (int)(seconds * 25), 800, seed).Shape([0.4f, 0.35f, 0.05f])).Peak(1);

    public static Sound Whoosh(float seconds = 0.4f, float pitch = 1100, int seed = 1) =>
        Synth.Noise(seconds, seed).BandPass([pitch * 0.3f, pitch, pitch * 1.3f, pitch * 0.5f], 2.2f).LowPass(pitch * 3)
            .Shape([0, 0.3f, 1, 0.35f, 0]).Peak(1);

    public static Sound Crunch(float seconds = 0.25f, int seed = 1) =>
        Grains(seconds, perSecond: 110, pitch: 1900, seed).Shape([1, 0.7f, 0.15f]).Peak(1);

    public static Sound Rustle(float seconds = 0.6f, int seed = 1) =>
        Synth.Noise(seconds, seed).BandPass(3600, 0.9f).LowPass(7000).Flutter(90, 0.9f, seed).Flutter(11, 0.7f, seed + 1)
            .Shape([0, 1, 0.7f, 0]).Peak(1);

    /// <summary>Tiny cracks at an even rate: gravel, fire, rain.</summary>
    public static Sound Grains(float seconds, float perSecond, float pitch, int seed = 1) => Synth.Scatter(
        seconds,
        (int)(seconds * perSecond) + 1,
        rng => Synth.Burst(rng.Range(0.008f, 0.03f), pitch * rng.Range(0.45f, 1.7f), 2.5f, rng.Range(0, 1000)),
        seed: seed).Peak(1);

    /// <summary>Pieces that clatter down, fewer and fewer.</summary>
    public static Sound Debris(float seconds = 0.7f, float pitch = 500, int seed = 1) =>
        Synth.Scatter(seconds, (int)(seconds * 22) + 1, rng => Knock(pitch * rng.Range(0.5f, 2f)), crowding: 1.8f, seed)
            .Shape([1, 0.55f, 0.15f]).Peak(1);

    /// <summary>A steady deep roar, to be shaped.</summary>
    public static Sound Rumble(float seconds, float pitch = 220, int seed = 1) =>
        Synth.Noise(seconds, seed).LowPass(pitch).Flutter(13, 0.7f, seed).Peak(1);

    public static Sound Blast(float seconds = 1.4f, int seed = 1) =>
        (Synth.Noise(seconds, seed).LowPass([3200, 800, 420, 260, 160, 120]).Flutter(30, 0.5f, seed).Decay(0.004f).Peak(1)
            + Thud(seconds / 2, 70) * 0.7f)
            .Drive(2.2f).LowPass(5000).Peak(1);

    /// <summary>High bells of the five-note scale, which go with any of the game's tunes.</summary>
    public static Sound Sparkle(float seconds = 0.5f, int seed = 1)
    {
        string[] notes = ["G6", "A6", "C7", "D7", "E7", "G7"];
        return Synth.Scatter(seconds, (int)(seconds * 20) + 1, Glint, seed: seed).Shape([1, 0.8f, 0.3f]).Peak(1);

        Sound Glint(Rng rng) => Synth.Struck(0.3f, Tune.PitchOf(rng.Pick(notes)), (2.01f, 0.15f));
    }
}
