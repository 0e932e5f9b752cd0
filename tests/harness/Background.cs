using System.Diagnostics;

namespace Murrel.Harness;

/// <summary>
/// The home's own sounds, which a sound has to rise above to be heard as the pet's: the birds stay below <see cref="Level"/>, and the
/// pet's voice, at +10 dB, is far above.
/// </summary>
public static class Background
{
    public const float Level = 0.06f;

    /// <summary>
    /// How long the pet may take over each step of its entrance, counted from the moment it is ready for that step: to come in
    /// from the moment its scene has loaded, to begin to listen from its last sound, and to fall silent from then on. Not from the
    /// start of the game, nor from its first sound: on a busy machine a cold start took more than a minute, and the sounds of
    /// the entrance came over 25 s where they take 6 on a quiet one.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the sounds of an entrance may go on, however slowly the game plays.</summary>
    private static readonly TimeSpan LongestEntrance = TimeSpan.FromMinutes(5);

    private const float Pause = 0.6f, Quiet = 2;

    /// <summary>The sound with all that is no louder than <paramref name="level"/> silenced.</summary>
    public static Recording Above(Recording sound, float level = Level) =>
        sound with { Samples = [.. sound.Samples.Select(sample => Math.Abs(sample) > level ? sample : 0)] };

    /// <summary>What rises above the background in the next seconds, as stretches of sound parted by pauses.</summary>
    public static List<(float Start, Recording Sound)> HeardInNext(SoundServer server, float seconds)
    {
        var from = server.Heard.Seconds;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return Above(server.Heard.Between(from, from + seconds)).Bursts(Pause);
    }

    /// <summary>
    /// Waits until the pet's entrance has been heard, however soon it came, and has ended: the pet has begun to listen, which it
    /// does only once its own sounds are over, and has fallen silent. Silence alone does not tell: a machine that has cached
    /// nothing takes seconds over its first pictures, in which the game's clock nearly stands still, and a sound that has begun
    /// plays out long before the next one that the clock times. Called once the game's scene has loaded.
    /// </summary>
    public static void EntranceOver(SoundServer server)
    {
        var clock = Stopwatch.StartNew();
        while (server.Heard.Peak <= Level)
        {
            Require.That(clock.Elapsed < Patience, "The pet never came in: nothing of it reached the test's sound server " +
                $"in {Patience.TotalSeconds} s after its scene had loaded.");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        var entrance = Stopwatch.StartNew();
        clock.Restart();
        for (var heard = server.Heard.Seconds; !server.IsRecorded; Thread.Sleep(TimeSpan.FromSeconds(0.5)))
        {
            var next = server.Heard;
            if (next.Between(heard, next.Seconds).Peak > Level)
                clock.Restart();
            heard = next.Seconds;
            Require.That(clock.Elapsed < Patience, $"The pet never began to listen in {Patience.TotalSeconds} s after its last sound.");
            Require.That(entrance.Elapsed < LongestEntrance, $"The pet's entrance went on for {LongestEntrance.TotalMinutes} minutes.");
        }

        clock.Restart();
        while (HeardInNext(server, Quiet).Count > 0)
            Require.That(clock.Elapsed < Patience, $"The pet never fell silent in {Patience.TotalSeconds} s after it began to listen.");
    }
}
