/*
 * Checks the game's sounds by measuring their samples. ClipsOf pulls the clips out of a library
 * class by reflection, Heard wraps them as recordings, and LoudestTenth gives the level that must
 * fall in a range in decibels. The tune test uses an instrument that notes what it is asked to
 * play.
 */
using Murrel.Content;

namespace Murrel.Game.Tests;

public sealed class SoundKitTests
{
    [Fact]
    public void EverySoundSitsAtItsLevelAndStartsAndEndsWithoutAClick()
    {
        Voice[] voices = [new(0, Rasp: 0), new(1, Rasp: 1, Breath: 1, Nasal: 1)];
        var cries = voices.SelectMany(voice => Enum.GetValues<Cry>().Select(cry => voice[cry].Value));
        Assert.All(ClipsOf(typeof(Sounds)).Concat(cries), clip =>
        {
            var sound = Heard(clip);
            Assert.InRange(sound.Peak, 0.08f, Sound.HighestSample + 1e-4f);
            Assert.InRange(LoudestTenth(sound), Audio.GainOf(-31), Audio.GainOf(-11));
            Assert.InRange(Math.Abs(sound.Samples[0]) + Math.Abs(sound.Samples[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void LoopsHaveNoSeamAndStayBelowTheEffects() => Assert.All(ClipsOf(typeof(Ambience)).Concat(ClipsOf(typeof(Music))), clip =>
    {
        var loop = Heard(clip);
        Assert.InRange(LoudestTenth(loop), Audio.GainOf(-35), Audio.GainOf(-19));
        // Playback jumps from the last sample to the first, so that jump may be at most 1.5 times
        // the steepest step in the final 0.1 s.
        Assert.InRange(Math.Abs(loop.Samples[0] - loop.Samples[^1]), 0,
            1.5f * loop.Between(loop.Seconds - 0.1f, loop.Seconds).SharpestStep);
        // A silent tail would pass the seam check, so the last 50 ms must carry sound.
        Assert.True(loop.Between(loop.Seconds - 0.05f, loop.Seconds).Peak > 0);
    });

    [Fact]
    public void ATunePlaysItsNotesInTimeAndRepeatsItsShortLines()
    {
        var played = new List<(int Pitch, float Seconds)>();
        var beep = new Instrument((pitch, seconds) =>
        {
            played.Add((Maths.RoundToInt(pitch), seconds));
            return Synth.Tone(0.05f, pitch);
        });
        // At 60 beats a minute and two beats a step, A4 held by "-" lasts 4 s, and the notes start
        // at 0, 6 and 10 s.
        var melody = new Tune(60).Line(beep, "A4 - . | C4+F#5 . Bb3", beats: 2);
        Assert.Equal([0, 6, 10], Heard(melody.ToLoop("Melody")).Bursts(1).Select(burst => Maths.RoundToInt(burst.Start)));
        Assert.Equal([(440, 4), (262, 2), (740, 2), (233, 2)], played);

        // This line lasts 4 s, so it repeats three times under the 12 s melody and hits at 2, 6
        // and 10 s.
        var withBeat = Heard(melody.Line(beep, ". x", beats: 2).ToLoop("Beat"));
        Assert.Equal([0, 2, 6, 10], withBeat.Bursts(1).Select(burst => Maths.RoundToInt(burst.Start)));
        Assert.Equal(12, withBeat.Seconds);
        Assert.Throws<FormatException>(() => new Tune(60).Line(beep, "H4").ToSound());
    }

    /// <summary>
    /// GetValue(null) works for static fields, so a library's public fields must be static clip
    /// assets.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type library) =>
        library.GetFields().Select(field => ((Asset<AudioClip>)field.GetValue(null)!).Value);

    private static Recording Heard(AudioClip clip) => new(clip.Samples.ToArray(), clip.SampleRate);

    private static float LoudestTenth(Recording sound) => sound.Samples.Chunk(sound.SampleRate / 10).Max(tenth => Audio.LevelOf(tenth));
}
