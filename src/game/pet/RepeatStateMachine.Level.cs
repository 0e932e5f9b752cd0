namespace Murrel.Game.Pet;

// The level measure, and the threshold that follows the loudest moments of the last few seconds.
public sealed partial class RepeatStateMachine
{
    private const float _RecLowLimit = 0.04f;
    private const float SlotSeconds = 0.5f;
    private const int WindowSamples = 256;
    private const int TooFewSamples = 100;

    private readonly float[] _RecArray = [_RecLowLimit, _RecLowLimit, _RecLowLimit, _RecLowLimit, _RecLowLimit];
    private readonly float[] m_dataForCalAvgVol = new float[WindowSamples];
    private int ArrayIndex;
    private float ArrayTime;
    private float MaxAvgVol = _RecLowLimit;

    /// <summary>The level above which a sound counts as speech.</summary>
    public float _RecCurrent { get; private set; } = _RecLowLimit;

    /// <summary>
    /// The multiple of the threshold that starts an utterance. The peaks of a real fan or hum scatter round their mean, so at 1 every
    /// second one of them would count as speech.
    /// </summary>
    public float StartMargin { get; set; } = 1;

    /// <summary>
    /// The multiple of the threshold that keeps an utterance going. The threshold climbs to the speaker's own loudest syllables, so
    /// at 1 the softer end of a long sentence would count as silence.
    /// </summary>
    public float HoldMargin { get; set; } = 1;

    /// <summary>The level measured last.</summary>
    public float _AvgVol { get; private set; }

    /// <summary>Measures the peak of the newest samples, and lets the threshold adapt.</summary>
    public float CalAvgVol()
    {
        var end = Microphone.Position;
        var count = Math.Min(end, WindowSamples);
        if (Microphone.IsPresent)
            AudioSouceSet.Clip?.Read(m_dataForCalAvgVol, end - count);

        _AvgVol = count > TooFewSamples ? PeakOf(m_dataForCalAvgVol.AsSpan(0, count)) : 0;
        AdvanceSlots();
        return _AvgVol;
    }

    private static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak;
    }

    private void AdvanceSlots()
    {
        if (ArrayTime < SlotSeconds)
        {
            ArrayTime += Time.Delta;
            MaxAvgVol = Math.Max(MaxAvgVol, _AvgVol);
            return;
        }

        ArrayIndex = (ArrayIndex + 1) % _RecArray.Length;
        _RecArray[ArrayIndex] = MaxAvgVol;
        ArrayTime = 0;
        MaxAvgVol = _RecLowLimit;
        SetRecCurrent();
    }

    private void SetRecCurrent() => _RecCurrent = _RecArray.Average();
}
