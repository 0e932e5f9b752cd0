namespace VYN.Creatures.Objects;

/// <summary>Measures for how long a state has lasted, from one selection to the next.</summary>
public class SelectionTimerObject : VYNDataObject
{
    /// <summary>Seconds; 0 switches the timer off.</summary>
    public float Span;

    public float SpanMaximum = 60;

    /// <summary>0 while the timer has not started.</summary>
    private protected float m_StartTime;

    public SelectionTimerObject() { }

    public SelectionTimerObject(SelectionTimerObject? source) => Copy(source);

    /// <summary>Reading it starts the timer.</summary>
    public float StartTime => m_StartTime == 0 ? m_StartTime = Time.Now : m_StartTime;

    /// <summary>The seconds that had passed at the last update.</summary>
    public float Timer { get; private protected set; }

    private protected bool IsOff => !Enabled || Span == 0;

    public override void Reset() => m_StartTime = Timer = 0;

    public virtual void Copy(SelectionTimerObject? source)
    {
        if (CopySettings(source))
            (m_StartTime, Timer) = (source.m_StartTime, source.Timer);
    }

    /// <summary>True once the span has passed, and also while the timer is off or is being reset.</summary>
    public virtual bool Update(bool reset)
    {
        if (IsOff)
            return true;
        if (reset)
            Reset();
        else
            Timer = Time.Now - StartTime;
        return reset || Timer >= Span;
    }
}
