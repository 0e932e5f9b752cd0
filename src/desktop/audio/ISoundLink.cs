namespace Murrel.Desktop;

/// <summary>One way to the system's default speaker or microphone: the devices that are listed, and a stream of float samples.</summary>
internal interface ISoundLink
{
    /// <summary>Held by whoever uses the stream outside the sound thread.</summary>
    Lock Gate { get; }

    bool IsOpen { get; }

    /// <summary>Bytes that wait to be played, or -1 when the stream takes none now.</summary>
    int Queued { get; }

    /// <summary>Bytes recorded that wait to be taken.</summary>
    int Available { get; }

    /// <summary>How many devices there are now, and whether the open stream's device is still one of them.</summary>
    (int Count, bool IsStreamListed) Look();

    /// <summary>Opens a stream to or from the device, which holds about <paramref name="bufferBytes"/>; else says why it cannot.</summary>
    string? Open(int sampleRate, int channels, int bufferBytes);

    void Close();

    bool Put(ReadOnlySpan<byte> data);

    /// <summary>Takes recorded bytes, from any thread that holds <see cref="Gate"/>.</summary>
    int Take(Span<byte> into);

    void Clear();
}
