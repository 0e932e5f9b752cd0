using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Murrel.Desktop;

/// <summary>The system's microphone. It is open only while the game records, and for a while after.</summary>
internal sealed class SystemMicrophone(ISoundLink link) : SystemSoundDevice(link, records: true), IMicrophoneDevice
{
    /// <summary>What the game last played is still on its way out of the speaker and back in for about this long.</summary>
    private static readonly TimeSpan EchoTime = TimeSpan.FromMilliseconds(120);

    /// <summary>Opening is slow and makes some headsets drop out, so the pauses of a conversation are bridged.</summary>
    private static readonly TimeSpan LingerTime = TimeSpan.FromSeconds(15);

    /// <summary>The device hands over its recording in pieces of about this length.</summary>
    private const int PiecesPerSecond = 100;

    private volatile bool isWanted;
    private volatile int wantedRate;
    private volatile int openRate;
    private long changedAt;
    private long openedAt;
    private long samplesTaken;

    protected override bool IsWanted => isWanted;

    private TimeSpan SinceChange => Stopwatch.GetElapsedTime(Volatile.Read(ref changedAt));

    /// <summary>
    /// How much older than now the sound is that the stream hands over. A busy system can fall behind in fetching the recording, and
    /// it then lags ever further: the pet's own last words came back a second after it fell silent, long past the echo.
    /// </summary>
    private TimeSpan Lag
    {
        get
        {
            var rate = openRate;
            if (rate == 0)
                return TimeSpan.Zero;

            var taken = TimeSpan.FromSeconds((double)Interlocked.Read(ref samplesTaken) / rate);
            var open = Stopwatch.GetElapsedTime(Interlocked.Read(ref openedAt));
            return open > taken ? open - taken : TimeSpan.Zero;
        }
    }

    private bool IsFromEarlier => Link.IsOpen && Interlocked.Read(ref openedAt) < Volatile.Read(ref changedAt);

    /// <summary>Only sound made after the echo has died away is heard.</summary>
    private bool IsListening => isWanted && openRate == wantedRate && SinceChange >= EchoTime + Lag;

    public void Start(int sampleRate)
    {
        Volatile.Write(ref changedAt, Stopwatch.GetTimestamp());
        wantedRate = sampleRate;
        isWanted = true;
    }

    public void Stop()
    {
        Volatile.Write(ref changedAt, Stopwatch.GetTimestamp());
        isWanted = false;
    }

    public int Read(Span<float> into)
    {
        // The sound thread may go over to another link meanwhile, after it has closed this one under its gate.
        var link = Link;
        lock (link.Gate)
        {
            if (!link.IsOpen || !IsListening)
                return 0;

            var count = link.Take(MemoryMarshal.AsBytes(into)) / sizeof(float);
            Interlocked.Add(ref samplesTaken, count);
            return count;
        }
    }

    public void Tend()
    {
        // A stream from an earlier recording that lags by more than an echo is opened afresh while the echo is awaited, so that the
        // pet answers soon.
        if (isWanted ? openRate != wantedRate || (IsFromEarlier && !IsListening && Lag > EchoTime) : SinceChange > LingerTime)
            Close();

        if (!Link.IsOpen && isWanted && IsPresent)
        {
            Interlocked.Exchange(ref samplesTaken, 0);
            Open(openRate = wantedRate, channels: 1, wantedRate / PiecesPerSecond * sizeof(float));
            Interlocked.Exchange(ref openedAt, Stopwatch.GetTimestamp());
        }

        if (Link.IsOpen && !IsListening)
        {
            Interlocked.Add(ref samplesTaken, Math.Max(0, Link.Available) / sizeof(float));
            Link.Clear();
        }
    }
}
