/*
 * Each field pairs a length in seconds with a recipe that layers noise, tones and scattered
 * sounds. Loop asks the recipe for one overlap more than that length, fades both ends and hands
 * the sound to ToLoop to be closed. The private helpers build the layers that several places
 * share. A recipe's own seconds thus include the overlap: Birds loops at 17 but is made at 18.
 */
using System.Runtime.CompilerServices;

namespace Murrel.Content;

/// <summary>Seamless loops: the sound of places, and of things that go on.</summary>
public static class Ambience
{
    private const float OverlapSeconds = 1;

    public static readonly Asset<AudioClip> Birds = Loop(17, seconds => Breeze(seconds) * 0.14f + Birdsong(seconds, songs: 11));

    /// <summary>
    /// The band's contour ends on the 500 it began with, so the blended ends sound alike; the
    /// contours of Waves, UnderWater and Breeze do the same.
    /// </summary>
    public static readonly Asset<AudioClip> Wind = Loop(11, seconds =>
        Breeze(seconds) + Synth.Noise(seconds, 2).BandPass([500, 760, 560, 900, 620, 500], 14).Flutter(0.5f, 0.9f).Peak(0.45f));

    /// <summary>
    /// The loop of 9 seconds holds exactly 12 intervals of 0.75 and 8 of 1.125, so both chirps keep
    /// time across the seam. A new length or interval should still divide evenly.
    /// </summary>
    public static readonly Asset<AudioClip> Night = Loop(9, seconds =>
        Breeze(seconds) * 0.3f + Crickets(seconds, 4100, interval: 0.75f) * 0.25f + Crickets(seconds, 3500, interval: 1.125f) * 0.12f);

    public static readonly Asset<AudioClip> Water = Loop(7, seconds =>
        Synth.Noise(seconds).BandPass(1100, 0.7f).LowPass(3500).Flutter(9, 0.4f).Peak(0.6f) + Foley.Bubbles(seconds, 260, 750) * 0.6f);

    public static readonly Asset<AudioClip> Waves = Loop(12, seconds =>
        Synth.Noise(seconds).LowPass([400, 900, 2400, 1200, 450, 800, 2000, 1000, 400])
            .Shape([0.3f, 0.7f, 1, 0.5f, 0.3f, 0.6f, 0.9f, 0.5f, 0.3f]));

    public static readonly Asset<AudioClip> Rain = Loop(6, seconds =>
        Synth.Noise(seconds).BandPass(2200, 0.5f).LowPass(6000).Peak(0.7f) + Foley.Grains(seconds, 55, 2800)
            + Foley.Bubbles(seconds, 20, 1300) * 0.2f);

    /// <summary>
    /// Every burst draws its own number of bubbles and its own last argument, so the six are not
    /// copies of one another.
    /// </summary>
    public static readonly Asset<AudioClip> UnderWater = Loop(12, seconds =>
        Synth.Noise(seconds).LowPass([240, 340, 220, 320, 240]).Flutter(0.6f, 0.5f).Peak(1)
        + Synth.Scatter(seconds - 1, 6, rng => Foley.Bubbles(0.6f, rng.Range(3, 9), 380, rng.Range(0, 1000))).Reverb(1.4f, 0.5f)
            .Peak(0.55f));

    /// <summary>
    /// The whooshes last 3 seconds and are scattered over 3 seconds less than the whole, which
    /// leaves the last one room to finish. The horn calls come at fixed times.
    /// </summary>
    public static readonly Asset<AudioClip> Town = Loop(16, seconds => Synth.Noise(seconds).LowPass(320).Peak(0.5f)
        + Synth.Scatter(seconds - 3, 5, rng => Foley.Whoosh(3, rng.Range(350f, 650f), rng.Range(0, 1000))) * 0.7f
        + Synth.Mix((4, Toot("F4+A4 . F4+A4")), (11.5f, Toot("G4+B4 - -")))
        + Birdsong(seconds, songs: 4) * 0.2f);

    public static readonly Asset<AudioClip> Fire = Loop(4, seconds =>
        Foley.Rumble(seconds, 450) * 0.6f + Foley.Grains(seconds, 16, 2400), Loudness.Soft);

    public static readonly Asset<AudioClip> Spray = Loop(3, seconds =>
        Synth.Noise(seconds).BandPass(2600, 0.8f).Flutter(25, 0.35f).Peak(1) + Foley.Bubbles(seconds, 70, 900) * 0.3f, Loudness.Soft);

    public static readonly Asset<AudioClip> Motor = Loop(2, seconds =>
        Synth.Tone(seconds, 68, Wave.Saw, jitter: 0.05f).LowPass(520, 1.5f).Tremolo(17, 0.5f) + Foley.Rumble(seconds, 400) * 0.4f,
            Loudness.Soft);

    /// <summary>
    /// A loop named for the field that holds it. <paramref name="make"/> is asked for a little more, to blend the ends with.
    /// </summary>
    public static Asset<AudioClip> Loop(float seconds, Func<float, Sound> make, Loudness loudness = Loudness.Ambience,
        [CallerMemberName] string name = "") =>
        new(() => make(seconds + OverlapSeconds).Cut(seconds + OverlapSeconds).Fade(OverlapSeconds, OverlapSeconds)
            .ToLoop(name, seconds, loudness));

    /// <summary>
    /// Peak comes last, so callers set the level by a plain factor: 0.14 in Birds, 0.3 in Night.
    /// </summary>
    private static Sound Breeze(float seconds) =>
        Synth.Noise(seconds).BandPass([320, 520, 380, 640, 420, 320], 0.9f).LowPass(1600).Flutter(0.45f, 0.6f).Peak(1);

    /// <summary>
    /// The number of songs is also the seed, so changing it changes the whole pattern and not just
    /// its density.
    /// </summary>
    private static Sound Birdsong(float seconds, int songs) =>
        Synth.Scatter(seconds - 2, songs, Song, seed: songs).Reverb(1.2f, 0.3f).Peak(1);

    private static Sound Song(Rng rng)
    {
        // Drawn once and shared by the song's tweets, whose contours are multiples of it. In the
        // second kind each tweet starts 0.02 lower: at pitch 3000 the first starts at 4050 and the
        // sixth at 3750.
        var pitch = rng.Range(2100f, 3400f);
        return rng.Range(0, 4) switch
        {
            0 => Synth.Series(rng.Range(2, 5), 0.17f, _ => Tweet(0.09f, [pitch * 0.8f, pitch * 1.3f, pitch * 1.1f])),
            1 => Synth.Series(rng.Range(6, 11), 0.065f, i => Tweet(0.045f, [pitch * (1.35f - 0.02f * i), pitch * 0.9f]) * 0.7f),
            2 => Tweet(0.22f, [pitch, pitch * 1.06f, pitch * 1.04f]).Then(Tweet(0.3f, [pitch * 0.86f, pitch * 0.8f]), 0.06f),
            _ => Synth.Series(5, 0.13f, _ => Tweet(0.11f, [pitch * rng.Range(0.7f, 1.2f), pitch * rng.Range(0.8f, 1.3f), pitch])),
        };
    }

    /// <summary>
    /// The envelope starts and ends at zero, so tweets can be set close together without clicks.
    /// </summary>
    private static Sound Tweet(float seconds, Contour pitch) =>
        Synth.Tone(seconds, pitch, vibrato: 0.015f, vibratoRate: 45).Shape([0, 1, 0.8f, 0]);

    /// <summary>
    /// The count is cut to a whole number: Night's 10 seconds, overlap included, give 13 chirps at
    /// 0.75 and 8 at 1.125.
    /// </summary>
    private static Sound Crickets(float seconds, float pitch, float interval) =>
        Synth.Series((int)(seconds / interval), interval, _ => Synth.Tone(0.2f, pitch).Tremolo(24).Shape([0, 1, 1, 0]));

    private static Sound Toot(string steps) => Sounds.Run(Instrument.Horn, steps, 0.1f).LowPass(1200).Reverb(1.2f, 0.6f).Peak(0.25f);
}
