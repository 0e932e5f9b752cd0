namespace Murrel.Platform;

/// <summary>Where the <see cref="Microphone"/> gets its samples: the desktop's sound input, or a test.</summary>
public interface IMicrophoneDevice
{
    /// <summary>Whether there is anything to record from. It may change at any time.</summary>
    bool IsPresent { get; }

    /// <summary>Begins to collect one channel at this rate. Nothing heard earlier is kept.</summary>
    void Start(int sampleRate);

    /// <summary>
    /// Takes the oldest collected samples and says how many there were. Each frame it is called until it leaves room to spare.
    /// </summary>
    int Read(Span<float> into);

    void Stop();
}
