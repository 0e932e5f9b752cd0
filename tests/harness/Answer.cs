namespace Murrel.Harness;

/// <summary>What the pet said back to a sound, and how long after the sound's end it began.</summary>
public sealed record Answer(float Delay, Recording Sound)
{
    /// <summary>The quiet that ends an answer, and the longest that saying and answering may take together.</summary>
    private const float SilenceAfter = 2, Longest = 20;

    private const float Pause = 0.6f;

    /// <summary>
    /// Says something into the server's microphone and listens until an answer has come and gone, however long a busy machine
    /// takes over it. The answer has to be one stretch of sound above the background.
    /// </summary>
    public static Answer To(SoundServer server, Recording sound)
    {
        server.Say(sound).Wait();
        var from = server.Heard.Seconds;
        while (true)
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.2));
            var heard = server.Heard.Between(from, server.Heard.Seconds);
            var bursts = Background.Above(heard).Bursts(Pause);
            Require.That(heard.Seconds < Longest, "The pet never answered, or never stopped.");
            if (bursts is [.., var (start, last)] && heard.Seconds > start + last.Seconds + SilenceAfter)
            {
                Require.That(bursts.Count == 1, $"The pet answered in {bursts.Count} parts, not in one.");
                return new(start, heard.Between(start, start + last.Seconds));
            }
        }
    }
}
