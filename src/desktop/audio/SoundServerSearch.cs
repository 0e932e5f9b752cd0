using System.Diagnostics;

namespace Murrel.Desktop;

/// <summary>
/// Looks for a sound server on a thread of its own, at most once a second, while the game is asked to: a server that hangs keeps a
/// look waiting for seconds, for which neither a frame nor the sound may wait.
/// </summary>
internal sealed class SoundServerSearch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private Thread? thread;
    private Found? found;
    private bool isWanted, isPipeWireWanted, isEnding;

    /// <summary>What answered: a PulseAudio server, or else PipeWire alone, with what kept a PulseAudio server from answering.</summary>
    public sealed record Found(PulseConnection? Server, string Unanswered);

    /// <summary>
    /// Looks on, once a second, until something answers or <see cref="Stop"/> is called. A PulseAudio server is looked for, and
    /// PipeWire as well with <paramref name="orPipeWire"/>. Asking again while the search is on changes nothing.
    /// </summary>
    public void Want(bool orPipeWire)
    {
        lock (gate)
        {
            // Only a search that waits for a wish is woken: one that waits out its second would otherwise look again at once.
            if (!isWanted)
                Monitor.Pulse(gate);
            (isWanted, isPipeWireWanted) = (true, orPipeWire);
            thread ??= Started();
        }
    }

    public void Stop()
    {
        lock (gate)
            isWanted = false;
    }

    /// <summary>What has answered since the last time that this was asked, if anything; the search then stops until wanted again.</summary>
    public Found? Take()
    {
        lock (gate)
        {
            var taken = found;
            (found, isWanted) = (null, isWanted && taken is null);
            return taken;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isEnding = true;
            Monitor.Pulse(gate);
        }

        Take()?.Server?.Dispose();
    }

    private Thread Started()
    {
        var started = new Thread(Search) { Name = "Sound search", IsBackground = true };
        started.Start();
        return started;
    }

    private void Search()
    {
        while (NextLook() is { } orPipeWire)
        {
            var clock = Stopwatch.StartNew();
            var server = PulseConnection.TryOpen(out var unanswered);
            var isAnswered = server is not null || (orPipeWire && IsPipeWireUp());
            lock (gate)
            {
                if (isAnswered && isWanted && !isEnding)
                    (found, server) = (new(server, unanswered), null);
                for (var left = Interval - clock.Elapsed; left > TimeSpan.Zero && !isEnding; left = Interval - clock.Elapsed)
                    Monitor.Wait(gate, left);
            }

            server?.Dispose();
        }
    }

    /// <summary>Waits until a look is wanted and nothing found waits to be taken; then tells whether PipeWire may answer too.</summary>
    private bool? NextLook()
    {
        lock (gate)
        {
            while (!isEnding && (!isWanted || found is not null))
                Monitor.Wait(gate);
            return isEnding ? null : isPipeWireWanted;
        }
    }

    private static bool IsPipeWireUp()
    {
        using var pipeWire = PipeWireWatch.TryOpen();
        return pipeWire is not null;
    }
}
