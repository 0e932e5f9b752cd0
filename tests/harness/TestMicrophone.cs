namespace Murrel.Harness;

/// <summary>
/// A microphone in a quiet room, which hears one frame's worth of samples in each frame, or <see cref="Pace"/> frames' worth where the
/// machine is too busy for the frames to keep up with the sound.
/// </summary>
public sealed class TestMicrophone : IMicrophoneDevice
{
    private readonly List<(double Start, double End, Func<double, float> Signal)> sounds = [];
    private int rate;
    private long nextSample;

    /// <summary>A sound thread finds out a moment after the game asks that the microphone does not open.</summary>
    private const int FramesToFail = 3;

    private bool isPresent = true;
    private int? goneFromFrame;

    /// <summary>The frames' worth of the room's time that has gone by, up to the frame <see cref="counted"/>.</summary>
    private long roomFrames;
    private long counted;

    public int Pace { get; set; } = 1;

    public bool IsPresent
    {
        get => isPresent && !(Time.Frame >= goneFromFrame);
        set => (isPresent, goneFromFrame) = (value, null);
    }

    public bool IsStarted { get; private set; }

    /// <summary>Listed, but gone as soon as it is opened, as the microphone of a sound server that is not there.</summary>
    public bool FailsToOpen { get; set; }

    private double Now => (double)RoomFrames() / Time.FramesPerSecond;

    /// <summary>Makes a new one the game's microphone.</summary>
    public static TestMicrophone PlugIn()
    {
        var microphone = new TestMicrophone();
        Microphone.Device = microphone;
        return microphone;
    }

    /// <summary>From now on a signal, given by the seconds since it began, sounds in the room, whether or not the game records.</summary>
    public void Hear(float seconds, Func<double, float> signal) => sounds.Add((Now, Now + seconds, signal));

    public void HearTone(float seconds, float pitch = 220, float level = 0.3f) =>
        Hear(seconds, time => level * (float)Math.Sin(Math.Tau * pitch * time));

    public void Start(int sampleRate)
    {
        (IsStarted, rate, nextSample) = (true, sampleRate, (long)(Now * sampleRate));
        if (FailsToOpen)
            (goneFromFrame, FailsToOpen) = (Time.Frame + FramesToFail, false);
    }

    public int Read(Span<float> into)
    {
        var count = (int)Math.Min(into.Length, RoomFrames() * rate / Time.FramesPerSecond - nextSample);
        for (var i = 0; i < count; i++)
            into[i] = ValueAt((double)nextSample++ / rate);
        return count;
    }

    public void Stop() => IsStarted = false;

    /// <summary>Counts the room's time up to this frame, at the pace of the frames that have gone by since it was last counted.</summary>
    private long RoomFrames()
    {
        (roomFrames, counted) = (roomFrames + (Time.Frame - counted) * Pace, Time.Frame);
        return roomFrames;
    }

    private float ValueAt(double time)
    {
        var sum = 0f;
        foreach (var (start, end, signal) in sounds)
            sum += time >= start && time < end ? signal(time - start) : 0;
        return sum;
    }
}
