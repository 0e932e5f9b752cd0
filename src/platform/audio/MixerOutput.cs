namespace Murrel.Platform;

/// <summary>
/// The mixed sound, for a speaker to draw at its own pace and on any thread. Connect it through <see cref="Audio.Output"/>.
/// </summary>
public sealed class MixerOutput
{
    public const int SampleRate = 48_000;

    /// <summary>The stereo frames that are mixed at a time: a fifth of a logic frame.</summary>
    public const int BlockFrames = 160;

    private const int ChannelCount = 64;

    private readonly Lock gate = new();
    private readonly Limiter limiter = new(BlockFrames);
    private readonly Channel[] channels;

    private volatile bool isSilent;

    public MixerOutput() => channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new Channel(gate))];

    /// <summary>Whether every clip stands still where it is, and nothing is heard.</summary>
    internal bool IsSilent { get => isSilent; set => isSilent = value; }

    /// <summary>Mixes the next stereo frames (x is left, y is right): a whole number of blocks.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        if (isSilent)
            return;

        for (var at = 0; at < frames.Length; at += BlockFrames)
            RenderBlock(frames.Slice(at, BlockFrames));
    }

    internal void Follow(List<Playback> playing, float volume)
    {
        lock (gate)
        {
            foreach (var playback in playing)
            {
                if (playback.IsOver || playback.Gain.Length() * volume < Channel.Inaudible)
                {
                    playback.ReleaseChannel(cut: true);
                    continue;
                }

                playback.Channel ??= TakeChannel(playback, volume);
                playback.Channel?.Follow(playback, volume);
            }
        }
    }

    private Channel? TakeChannel(Playback playback, float volume)
    {
        var channel = Array.Find(channels, static channel => channel.IsFree);
        channel?.Take(playback, volume);
        return channel;
    }

    private void RenderBlock(Span<Vector2> block)
    {
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(block);

            limiter.Process(block);
        }
    }
}
