namespace VYN.World.Objects;

/// <summary>A timer that its holder asks, once a frame, whether an impulse is due.</summary>
public class VYNTimerObject : ImpulseTimer
{
    public VYNTimerObject() { }

    public VYNTimerObject(VYNTimerObject? source) : base(source) { }

    /// <summary>Takes the source's timer settings and stops.</summary>
    public void SetImpulseData(VYNTimerObject? source) => TakeImpulseSettings(source);

    public void SetActive(bool active)
    {
        if (active)
            Begin();
        else
            ResetTimer();
    }

    public void ResetTimer() => ClearRun();

    public virtual void Start() => SetActive(Enabled);

    public virtual void Start(bool reset)
    {
        if (reset)
            ResetTimer();
        SetActive(Enabled);
    }

    /// <summary>Starts afresh with this limit in place of the drawn one; 0 is no limit.</summary>
    public virtual void StartWithImpulsLimit(int limit)
    {
        ResetTimer();
        SetActive(Enabled);
        LimitImpulses(limit);
    }

    /// <summary>
    /// True when the holder owes an end impulse. That goes by the settings alone: ask <c>Active</c> first where it matters.
    /// </summary>
    public virtual bool Stop()
    {
        ResetTimer();
        return TimerEnabled && UseEnd;
    }

    /// <summary>True on the frame an impulse is due.</summary>
    public virtual bool Update()
    {
        if (!Advance())
            return false;
        CountImpulse();
        return true;
    }
}
