namespace Murrel.Platform;

/// <summary>One channel of sound, as samples in -1..1.</summary>
public sealed class AudioClip : IShared
{
    private readonly float[] samples;

    /// <summary>Makes a clip that takes over <paramref name="samples"/>.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.samples = samples;
        Name = name;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int SampleCount => samples.Length;

    /// <summary>The length in seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Fills <paramref name="into"/> from sample <paramref name="offset"/> on, going round past the end.</summary>
    public void Read(Span<float> into, int offset)
    {
        if (SampleCount == 0)
        {
            into.Clear();
            return;
        }

        for (var at = Wrap(offset); !into.IsEmpty; at = 0)
        {
            var count = Math.Min(into.Length, SampleCount - at);
            samples.AsSpan(at, count).CopyTo(into);
            into = into[count..];
        }
    }

    /// <summary>Overwrites the clip from sample <paramref name="offset"/> on, going round past the end.</summary>
    public void Write(ReadOnlySpan<float> from, int offset)
    {
        if (SampleCount == 0)
            return;

        for (var at = Wrap(offset); !from.IsEmpty; at = 0)
        {
            var count = Math.Min(from.Length, SampleCount - at);
            from[..count].CopyTo(samples.AsSpan(at));
            from = from[count..];
        }
    }

    /// <summary>The value between samples, on a cubic through the four nearest. Outside the clip is silence, or the clip again.</summary>
    public float ValueAt(double position, bool loop = false)
    {
        var index = (int)position;
        var t = (float)(position - index);
        var a = Sample(index - 1, loop);
        var b = Sample(index, loop);
        var c = Sample(index + 1, loop);
        var d = Sample(index + 2, loop);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public override string ToString() => Name;

    internal AudioClip Silenced()
    {
        Array.Clear(samples);
        return this;
    }

    private float Sample(int index, bool loop) => (uint)index < (uint)samples.Length ? samples[index] : loop ? samples[Wrap(index)] : 0;

    private int Wrap(int index) => (index % SampleCount + SampleCount) % SampleCount;
}
