namespace Murrel.Desktop;

/// <summary>The link of a speaker or microphone while the game has no way to the sound at all: no device, and nothing opens.</summary>
internal sealed class Unlinked : ISoundLink
{
    public Lock Gate { get; } = new();

    public bool IsOpen => false;

    public int Queued => -1;

    public int Available => 0;

    public (int Count, bool IsStreamListed) Look() => (0, false);

    public string? Open(int sampleRate, int channels, int bufferBytes) => "no way to the sound";

    public void Close()
    {
    }

    public bool Put(ReadOnlySpan<byte> data) => false;

    public int Take(Span<byte> into) => 0;

    public void Clear()
    {
    }
}
