/*
 * Builds every cry as a dry recipe of syllables and breaths; Finish then adds the reverb and the
 * loudness and makes the clip. Make picks the recipe and throws for a cry that has no case.
 * Melodies are multiples of Pitch, and Say and Blow stretch their own lengths by Slowness, so
 * recipe times are those of a voice of size 0.5, where Slowness is 1. Sounds taken straight from
 * Synth or Foley get no such stretch unless the recipe scales them itself.
 */
namespace Murrel.Content;

public sealed partial record Voice
{
    /// <summary>A cry, dry and unfinished, to build a longer sound from.</summary>
    public Sound Make(Cry cry) => cry switch
    {
        Cry.Roar => Say(1.4f, "roaaaou", [0.6f, 1.05f, 1.15f, 1.05f, 0.9f, 0.7f, 0.45f], [0.1f, 1, 1, 0.9f, 0.75f, 0.4f, 0], strain: 1),
        Cry.Growl => Say(1.1f, "urroru", [0.4f, 0.5f, 0.44f, 0.52f, 0.38f], [0.1f, 0.9f, 0.7f, 1, 0.6f, 0], strain: 0.75f),
        Cry.Snarl => Say(0.42f, "reaar", [0.7f, 1.25f, 1.1f, 0.65f], [0.3f, 1, 0.8f, 0], strain: 0.9f),
        Cry.Howl => Say(1.9f, "aouuuuu", [0.9f, 1.6f, 1.8f, 1.8f, 1.72f, 1.55f, 1.1f], [0.2f, 0.9f, 1, 1, 0.8f, 0.5f, 0], vibrato: 0.016f),
        Cry.Grunt => Say(0.2f, "rom", [0.85f, 0.75f, 0.5f], [1, 0.8f, 0], strain: 0.4f),
        Cry.Ouch => Say(0.45f, "aaou", [1.4f, 2, 1.6f, 1.15f, 0.95f], [0.9f, 1, 0.7f, 0], strain: 0.15f),
        Cry.Whimper => Syllables(3, 0.3f, i => Say(0.22f, "mu", Falling(1.9f - 0.15f * i), [0.4f, 1, 0], vibrato: 0.03f) * (1 - 0.2f * i)),
        Cry.Yelp => Say(0.24f, "iai", [1.6f, 2.6f, 2.4f, 1.7f], [0.7f, 1, 0.7f, 0]),
        Cry.DeathSigh => Say(1.2f, "aaoum", [1.4f, 1.2f, 0.9f, 0.65f, 0.4f], [0.9f, 1, 0.6f, 0.3f, 0], strain: 0.3f, vibrato: 0.035f)
            .Then(Blow(0.5f, "ou", [0, 0.25f, 0.1f, 0]), -0.35f),
        Cry.Hello => Huff("e").Then(Say(0.17f, "ee", [1.35f, 1.55f]), -0.03f)
            .Then(Say(0.45f, "roou", [1.25f, 1.15f, 1.25f, 1.5f], [0.8f, 1, 0.8f, 0]), -0.02f),
        Cry.Question => Say(0.4f, "mrr", [0.9f, 0.88f, 1.1f, 1.7f], [0.5f, 0.9f, 1, 0.2f]),
        Cry.Cheer => Say(0.2f, "iaa", [1.1f, 1.5f, 1.4f])
            .Then(Huff("u"), 0.02f).Then(Say(0.6f, "uuou", [1.7f, 2.3f, 2.2f, 2, 1.5f], [0.9f, 1, 0.8f, 0], vibrato: 0.02f), -0.04f),
        Cry.Giggle => Laughter("ie", count: 7, interval: 0.125f, pitch: 2),
        Cry.Laugh => Laughter("aa", count: 5, interval: 0.21f, pitch: 1.45f),
        Cry.Whee => Say(0.95f, "uiiii", [1.1f, 2, 2.4f, 2.2f, 1.5f], [0.4f, 1, 1, 0.7f, 0], vibrato: 0.02f),
        Cry.Dizzy => Say(1.3f, "uoauoauou", [1.6f, 1.35f, 1.1f, 0.8f], [0.7f, 1, 0.8f, 0.6f, 0], vibrato: 0.11f),
        Cry.Gasp => Blow(0.3f, "oae", [0.1f, 0.7f, 1, 0]) + Say(0.3f, "oae", [1.2f, 1.9f], [0, 0.15f, 0.4f, 0]),
        Cry.Chirp => Syllables(2, 0.15f, i => Say(0.11f, "uii", [1.9f, 3 + 0.4f * i, 2.6f + 0.7f * i], [0.5f, 1, 0.2f])),
        Cry.Purr => Syllables(2, 0.85f, i => Say(0.85f, "mrum", 0.5f - 0.06f * i, [0, 1, 0.9f, 0.7f, 0]).Tremolo(25 - 3 * i, 0.95f))
            .LowPass(1100),
        Cry.Yawn => Blow(0.4f, "oa", [0, 0.2f, 0.25f, 0.1f])
            .Then(Say(1.4f, "aaaaoum", [1.1f, 1.65f, 1.55f, 1.2f, 0.85f, 0.65f], [0.2f, 0.9f, 1, 0.7f, 0.5f, 0], strain: 0.15f), -0.1f),
        Cry.Snore => Say(0.9f, "roo", [0.28f, 0.36f, 0.4f], [0, 0.7f, 1, 0.1f], strain: 0.6f).Tremolo([19, 29], 0.9f)
            .Then(Blow(0.9f, "uu", [0, 0.3f, 0.15f, 0]) + Synth.Tone(0.9f * Slowness, [1100, 900, 650]).Shape([0, 0.09f, 0.05f, 0]), 0.2f),
        Cry.Sniff => Syllables(3, 0.17f, i => Blow(i == 2 ? 0.2f : 0.1f, "ei", [0.1f, 1, 0]).HighPass(900)),
        Cry.Sneeze => Sneeze(),
        Cry.Chomp => Say(0.16f, "eam", [1.1f, 1, 0.7f], [0.4f, 0.7f, 0.3f], strain: 0.4f).Then(Bite(1), -0.03f),
        Cry.Munch => Syllables(4, 0.27f,
            i => Bite(i + 1) * 0.7f + Say(0.17f, "mom", Falling(1 - 0.08f * (i % 2)), [0.2f, 0.6f, 0]).After(0.04f)),
        Cry.Gulp => Say(0.09f, "um", [0.8f, 0.55f], [0.7f, 0.3f])
            .Then(Synth.Tone(0.16f, [170, 230, 520]).Decay(0.015f).Speed(MouthScale), 0.03f),
        Cry.Yum => Say(0.75f, "iammm", [1, 1.45f, 1.55f, 1.2f, 0.9f], [0.6f, 1, 0.8f, 0.6f, 0]),
        Cry.Burp => Say(0.6f, "uraaor", [0.3f, 0.38f, 0.32f, 0.35f, 0.22f], [0.9f, 1, 0.8f, 0.8f, 0.2f], strain: 0.5f).Flutter(28, 0.6f),
        Cry.Hiccup => Huff("i").Then(Say(0.1f, "ii", [1.4f, 2.3f, 2.9f], [0.6f, 1, 0.8f]), -0.04f)
            .Then(Synth.Burst(0.02f, 2200) * 0.3f, 0.02f),
        _ => throw new ArgumentOutOfRangeException(nameof(cry)),
    };

    /// <summary>
    /// Lifts a little and then drops: 1.9 gives 1.9, 1.976 and 1.558 times Pitch.
    /// </summary>
    private static Contour Falling(float from) => [from, from * 1.04f, from * 0.82f];

    /// <summary>
    /// The interval is scaled by Slowness because Say and Blow scale their lengths by it too, which
    /// keeps the gaps in proportion. At size 1 an interval of 0.3 becomes 0.375 and a syllable of
    /// 0.22 becomes 0.275. The number given to make counts from 0.
    /// </summary>
    private Sound Syllables(int count, float interval, Func<int, Sound> make) => Synth.Series(count, interval * Slowness, make);

    /// <summary>The "h" before a vowel.</summary>
    private Sound Huff(string vowels) => Blow(0.07f, vowels, [0, 0.35f, 0.25f]);

    private Sound Laughter(string vowels, int count, float interval, float pitch) => Syllables(count, interval, i =>
    {
        // Stays below 1: with a count of 5 the last syllable is at 0.8.
        var along = (float)i / count;
        // Climbs to about 1.08 times the pitch a third of the way along, then sinks, to 0.92 times
        // at 0.8.
        var height = pitch * (1 + 0.5f * along - 0.75f * along * along);
        // The last factor fades breath and vowel together, down to 0.68 at 0.8 along.
        return Huff(vowels).Then(Say(interval * 0.65f, vowels, Falling(height), [0.8f, 1, 0.2f]), -0.035f) * (1 - 0.5f * along * along);
    });

    private Sound Sneeze()
    {
        // The first breath peaks at a volume of 0.4, the second at 0.55 and on a higher melody, so
        // the tension mounts.
        var tickle = Syllables(2, 0.45f, i => Say(0.3f, "aa", [1.1f + 0.3f * i, 1.45f + 0.45f * i], [0.1f, 0.4f + 0.15f * i, 0.3f]));
        var blast = Synth.Burst(0.25f, [4200, 2600], 1.4f);
        // After binds to the voice alone, so the burst is not moved by it.
        return tickle.Then(blast + Say(0.4f, "iuu", [2.1f, 1.6f, 0.9f], [0.9f, 0.8f, 0], strain: 0.35f).After(0.08f), 0.18f);
    }

    /// <summary>
    /// The seed varies the noise, so Munch gets four different bites from seeds 1 to 4. The square
    /// root softens the effect of size: the speed runs from 1.28 at size 0 to 0.83 at size 1, where
    /// MouthScale runs from 1.65 to 0.69.
    /// </summary>
    private Sound Bite(int seed) =>
        (Synth.Tone(0.12f, [260, 110]).Decay() + Synth.Burst(0.03f, 2300, 2, seed) + Foley.Crunch(0.12f, seed) * 0.5f)
            .Speed(MathF.Sqrt(MouthScale));
}
