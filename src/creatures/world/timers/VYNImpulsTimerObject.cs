namespace VYN.World.Objects;

/// <summary>A timer that performs its own <see cref="Action"/> on each impulse.</summary>
public class VYNImpulsTimerObject : ImpulseTimer
{
    public VYNImpulsTimerObject() { }

    public VYNImpulsTimerObject(VYNWorldBehaviour? component) : base(component) { }

    public VYNImpulsTimerObject(VYNImpulsTimerObject? source) : base(source) { }

    public void Copy(VYNImpulsTimerObject? source)
    {
        SetImpulseData(source);
        base.Copy(source);
    }

    /// <summary>Stops, with the end impulse that the old settings owe, and takes the source's timer settings.</summary>
    public void SetImpulseData(VYNImpulsTimerObject? source)
    {
        if (source is null)
            return;
        SetActive(false);
        TakeImpulseSettings(source);
    }

    public void SetActive(bool active)
    {
        if (active)
        {
            Begin();
            return;
        }

        // The timer is stopped before its end action, which may well stop it again.
        var owesEndImpulse = Active && UseEnd;
        ClearRun();
        if (owesEndImpulse)
            Action();
    }

    public virtual void Start() => SetActive(Enabled);

    public virtual void Stop() => SetActive(false);

    public virtual void Update()
    {
        if (UseTrigger || !Advance())
            return;
        Action();
        CountImpulse();
    }

    /// <summary>The impulse.</summary>
    public virtual void Action() { }
}
