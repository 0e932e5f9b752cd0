/*
 * Carries sound between the game and a PulseAudio stream, in the one direction that `records`
 * picks. Open creates and connects the stream; playback then goes out through Put, while Tick
 * moves recorded bytes into a queue that Take empties. Setting the stream handle happens under
 * Gate, and the queue has a lock of its own, so Take and Available never touch the stream. A
 * handle of 0 means closed, and Close brings the link back to that state.
 */
using static Murrel.Desktop.PulseNative;

namespace Murrel.Desktop;

/// <summary>A stream to the server's default speaker or from its default microphone, which the server moves along as the default changes.</summary>
internal sealed unsafe class PulseSoundLink(PulseConnection connection, bool records) : ISoundLink
{
    /// <summary>What is kept of a recording that nobody takes, in bytes.</summary>
    private const int MostKept = 1 << 20;

    private readonly Queue<byte> recorded = new();
    private nint stream;
    private int bufferBytes;

    public Lock Gate { get; } = new();

    public bool IsOpen => stream != 0;

    /// <summary>
    /// What is still queued is the buffer's size less the room in it: of 8192 bytes with 6144
    /// writable, 2048 wait. The server may offer more room than was asked for, hence the floor of
    /// 0. A stream that is not ready, or a failed query, gives -1.
    /// </summary>
    public int Queued => StreamState(stream) == StreamReady && WritableSize(stream) is var room && room != nuint.MaxValue
        ? Math.Max(0, bufferBytes - (int)room)
        : -1;

    public int Available
    {
        get
        {
            lock (recorded)
                return recorded.Count;
        }
    }

    private bool IsAlive => StreamState(stream) is StreamCreating or StreamReady;

    public (int Count, bool IsStreamListed) Look() =>
        (records ? connection.Sources : connection.Sinks, IsOpen && connection.IsUp && IsAlive);

    public string? Open(int sampleRate, int channels, int bufferBytes)
    {
        if (!connection.IsUp)
            return "the sound server is gone";

        var format = new SampleFormat(sampleRate, channels);
        var opened = StreamNew(connection.Context, records ? "Microphone" : "Game", format, 0);
        if (opened == 0)
            return ErrorOf(connection.Context);

        var attributes = new BufferAttributes
        {
            MaxLength = Default,
            TargetLength = records ? Default : (uint)bufferBytes,
            PreBuffer = Default,
            MinimumRequest = Default,
            FragmentSize = records ? (uint)bufferBytes : Default,
        };
        var connected = records
            ? ConnectRecord(opened, 0, attributes, AdjustLatency)
            : ConnectPlayback(opened, 0, attributes, AdjustLatency, 0, 0);
        this.bufferBytes = bufferBytes;
        // The handle is kept even when connecting failed, so that Close can still release it.
        lock (Gate)
            stream = opened;
        return connected == 0 ? null : ErrorOf(connection.Context);
    }

    public void Close()
    {
        // The field turns 0 before the stream is released, so IsOpen is false by then. A second
        // call finds 0 and only clears the queue.
        var closing = stream;
        lock (Gate)
            stream = 0;
        Clear();
        if (closing == 0)
            return;

        StreamDisconnect(closing);
        StreamUnref(closing);
    }

    public bool Put(ReadOnlySpan<byte> data)
    {
        fixed (byte* start = data)
            return Write(stream, start, (nuint)data.Length, 0, 0, 0) == 0;
    }

    public int Take(Span<byte> into)
    {
        lock (recorded)
        {
            var count = Math.Min(into.Length, recorded.Count);
            for (var i = 0; i < count; i++)
                into[i] = recorded.Dequeue();
            return count;
        }
    }

    public void Clear()
    {
        lock (recorded)
            recorded.Clear();
    }

    /// <summary>Moves what the server has recorded into the link's own store, where another thread may take it.</summary>
    public void Tick()
    {
        while (records && IsOpen && StreamState(stream) == StreamReady && ReadableSize(stream) is var readable && readable > 0 && readable != nuint.MaxValue)
        {
            if (Peek(stream, out var data, out var bytes) != 0)
                return;

            // Without data the piece is a hole in the recording, and it is dropped all the same.
            if (data != 0)
                Keep(new ReadOnlySpan<byte>((void*)data, (int)bytes));
            // Peek leaves the piece in place; without this the loop would meet the same one again.
            Drop(stream);
        }
    }

    private void Keep(ReadOnlySpan<byte> piece)
    {
        lock (recorded)
        {
            foreach (var value in piece)
                recorded.Enqueue(value);
            // The oldest bytes go first, so the queue holds the latest 1,048,576.
            while (recorded.Count > MostKept)
                recorded.Dequeue();
        }
    }
}
