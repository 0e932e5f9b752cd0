namespace Murrel.Harness;

/// <summary>
/// The home's own sounds, which a sound has to rise above to be heard as the pet's: the birds stay below <see cref="Level"/>, and the
/// pet's voice, at +10 dB, is far above.
/// </summary>
public static class Background
{
    public const float Level = 0.06f;

    /// <summary>How long the pet may take to come in, from the start of the server's listening, and then to fall silent.</summary>
    private const float Patience = 60;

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
    /// plays out long before the next one that the clock times.
    /// </summary>
    public static void EntranceOver(SoundServer server)
    {
        while (server.Heard.Peak <= Level)
        {
            Require.That(server.Heard.Seconds < Patience,
                $"The pet never came in: nothing of it reached the test's sound server in {Patience} s.");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        while (!server.IsRecorded)
        {
            Require.That(server.Heard.Seconds < Patience, $"The pet never began to listen in {Patience} s.");
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }

        var from = server.Heard.Seconds;
        while (HeardInNext(server, Quiet).Count > 0)
            Require.That(server.Heard.Seconds - from < Patience, "The pet never fell silent.");
    }
}
