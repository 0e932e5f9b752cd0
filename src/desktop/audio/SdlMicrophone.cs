using System.Diagnostics;
using static SDL.SDL3;

namespace Murrel.Desktop;

/// <summary>The system's microphone. It is open only while the game records, and for a while after.</summary>
internal sealed unsafe class SdlMicrophone() : SdlSoundDevice(records: true), IMicrophoneDevice
{
    /// <summary>What the game last played is still on its way out of the speaker and back in for about this long.</summary>
    private static readonly TimeSpan EchoTime = TimeSpan.FromMilliseconds(120);

    /// <summary>Opening is slow and makes some headsets drop out, so the pauses of a conversation are bridged.</summary>
    private static readonly TimeSpan LingerTime = TimeSpan.FromSeconds(15);

    private volatile bool isWanted;
    private volatile int wantedRate;
    private volatile int openRate;
    private long changedAt;

    private TimeSpan SinceChange => Stopwatch.GetElapsedTime(Volatile.Read(ref changedAt));

    private bool IsListening => isWanted && openRate == wantedRate && SinceChange >= EchoTime;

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
        lock (Gate)
        {
            if (Stream is null || !IsListening)
                return 0;

            fixed (float* start = into)
                return Math.Max(0, SDL_GetAudioStreamData(Stream, (nint)start, into.Length * sizeof(float))) / sizeof(float);
        }
    }

    public void Tend()
    {
        if (isWanted ? openRate != wantedRate : SinceChange > LingerTime)
            Close();

        if (Stream is null && isWanted && IsPresent)
            Open(openRate = wantedRate, channels: 1);

        if (Stream is not null && !IsListening)
            SDL_ClearAudioStream(Stream);
    }
}
