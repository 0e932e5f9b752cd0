namespace VYN.World.Objects;

/// <summary>
/// What both kinds of timer share: the settings, and the steps that give one impulse after a delay, impulses at random intervals
/// (in sequences with breaks, up to a limit), or one impulse at the end.
/// </summary>
public abstract class ImpulseTimer : VYNOwnerObject
{
    [KeptOnCopy] public bool TimerFoldout;
    public bool UseInterval;
    /// <summary>Gives one impulse when the timer stops, and none while it runs.</summary>
    public bool UseEnd;
    /// <summary>The holder fires on an outside trigger.</summary>
    public bool UseTrigger;
    public float InitialImpulsTime;
    public float InitialImpulsTimeMaximum = 60;
    public int ImpulseLimitMin, ImpulseLimitMax;
    public int ImpulseLimitMaximum = 5;
    public float ImpulseIntervalMin, ImpulseIntervalMax;
    public float ImpulseIntervalMaximum = 5;
    public int ImpulseSequenceLimitMin, ImpulseSequenceLimitMax;
    public int ImpulseSequenceLimitMaximum = 10;
    public float ImpulseSequenceBreakLengthMin, ImpulseSequenceBreakLengthMax;
    public float ImpulseSequenceBreakLengthMaximum = 10;

    private bool m_TimerEnabled = true;

    // A limit of 0 is no limit.
    private int m_ImpulseLimit, m_ImpulseLimitCounter;
    private int m_ImpulseSequenceLimit, m_ImpulseSequenceLimitCounter;
    private float m_ImpulseInterval, m_ImpulseIntervalTimer;
    private float m_ImpulseSequenceBreakLength, m_ImpulseSequenceBreakLengthTimer;

    private protected ImpulseTimer() { }

    private protected ImpulseTimer(VYNWorldBehaviour? component) : base(component) { }

    private protected ImpulseTimer(ImpulseTimer? source) : base(source) => TakeImpulseSettings(source);

    /// <summary>A second switch, which counts only while the object is enabled as well.</summary>
    public virtual bool TimerEnabled { get => Enabled && m_TimerEnabled; set => m_TimerEnabled = value; }

    /// <summary>Running. A timer that has reached its limit stays active, and silent.</summary>
    [field: NotCopied] public bool Active { get; private set; }

    private protected void Begin()
    {
        if (Active || !TimerEnabled)
            return;
        ClearRun();
        Active = true;
        if (UseInterval)
        {
            m_ImpulseInterval = InitialImpulsTime;
            m_ImpulseLimit = Rng.Rules.Range(ImpulseLimitMin, ImpulseLimitMax);
            DrawSequence();
        }
        else if (!UseEnd)
        {
            m_ImpulseInterval = InitialImpulsTime;
            m_ImpulseLimit = 1;
        }
    }

    private protected void ClearRun()
    {
        Active = false;
        m_ImpulseLimit = m_ImpulseLimitCounter = m_ImpulseSequenceLimit = m_ImpulseSequenceLimitCounter = 0;
        m_ImpulseInterval = m_ImpulseIntervalTimer = m_ImpulseSequenceBreakLength = m_ImpulseSequenceBreakLengthTimer = 0;
    }

    private protected void LimitImpulses(int limit) => m_ImpulseLimit = limit;

    /// <summary>Lets one frame pass. True when an impulse is due, which the caller books with <see cref="CountImpulse"/>.</summary>
    private protected bool Advance()
    {
        if (!Active || !TimerEnabled || UseEnd)
            return false;
        if (m_ImpulseLimit >= 1 && m_ImpulseLimitCounter >= m_ImpulseLimit)
            return false;
        if (m_ImpulseSequenceLimit == 0 || m_ImpulseSequenceLimitCounter < m_ImpulseSequenceLimit)
            return HasRunOut(ref m_ImpulseIntervalTimer, m_ImpulseInterval);

        if (HasRunOut(ref m_ImpulseSequenceBreakLengthTimer, m_ImpulseSequenceBreakLength))
            DrawSequence();
        return false;
    }

    private protected void CountImpulse()
    {
        m_ImpulseInterval = Rng.Rules.Range(ImpulseIntervalMin, ImpulseIntervalMax);
        m_ImpulseIntervalTimer = 0;
        if (m_ImpulseSequenceLimit >= 1)
            m_ImpulseSequenceLimitCounter++;
        if (m_ImpulseLimit >= 1)
            m_ImpulseLimitCounter++;
    }

    private protected void TakeImpulseSettings(ImpulseTimer? source)
    {
        if (source is null)
            return;
        TimerEnabled = source.TimerEnabled;
        Enabled = source.Enabled;
        OwnSettings.Copy(source, this);
        ClearRun();
    }

    private void DrawSequence()
    {
        m_ImpulseSequenceLimit = Rng.Rules.Range(ImpulseSequenceLimitMin, ImpulseSequenceLimitMax);
        m_ImpulseSequenceBreakLength = Rng.Rules.Range(ImpulseSequenceBreakLengthMin, ImpulseSequenceBreakLengthMax);
        m_ImpulseSequenceLimitCounter = 0;
        m_ImpulseSequenceBreakLengthTimer = 0;
    }

    private static bool HasRunOut(ref float timer, float length)
    {
        if (timer >= length)
            return true;
        timer += Time.Delta;
        return false;
    }
}
