using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Harness;

/// <summary>
/// Feeds a sound server's pipe microphone in real time: silence, and whatever is said into it. A microphone of a server with no
/// speaker cannot listen to one, as the usual test microphone does.
/// </summary>
internal sealed class Mouth(string pipe, int sampleRate) : IDisposable
{
    private const int TickMilliseconds = 10;

    /// <summary>The server reads the pipe only while something records, and a game that has died records nothing.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Queue<float> said = new();
    private readonly CancellationTokenSource ending = new();
    private Thread? thread;

    public string Pipe => pipe;

    /// <summary>Begins to feed the pipe, which the server has made by now.</summary>
    public void Open()
    {
        thread = new Thread(Feed) { IsBackground = true, Name = "Mouth" };
        thread.Start(new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
    }

    /// <summary>Queues a sound, at the pipe's rate, and ends when it has been fed.</summary>
    public async Task Say(Recording sound)
    {
        var step = (double)sound.SampleRate / sampleRate;
        lock (said)
        {
            for (var at = 0.0; at < sound.Samples.Length - 1; at += step)
            {
                var i = (int)at;
                said.Enqueue(Maths.LerpUnclamped(sound.Samples[i], sound.Samples[i + 1], (float)(at - i)));
            }
        }

        for (var clock = Stopwatch.StartNew(); IsSaying; await Task.Delay(TickMilliseconds).ConfigureAwait(false))
            Require.That(clock.Elapsed < Patience, "Nothing has listened to the microphone.");
    }

    public void Dispose()
    {
        ending.Cancel();
        thread?.Join();
    }

    private bool IsSaying
    {
        get
        {
            lock (said)
                return said.Count > 0;
        }
    }

    private void Feed(object? output)
    {
        using var stream = (FileStream)output!;
        var chunk = new float[sampleRate / 10];
        var clock = Stopwatch.StartNew();
        var fed = 0L;
        try
        {
            while (!ending.IsCancellationRequested)
            {
                var due = (int)Math.Min(chunk.Length, (long)(clock.Elapsed.TotalSeconds * sampleRate) - fed);
                lock (said)
                {
                    for (var i = 0; i < due; i++)
                        chunk[i] = said.TryDequeue(out var sample) ? sample : 0;
                }

                stream.Write(MemoryMarshal.AsBytes(chunk.AsSpan(0, due)));
                fed += due;
                Thread.Sleep(TickMilliseconds);
            }
        }
        catch (IOException)
        {
            // The microphone was unplugged.
        }
    }
}
