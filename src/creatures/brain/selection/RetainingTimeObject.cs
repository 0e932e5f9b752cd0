namespace VYN.Creatures.Objects;

/// <summary>Times how long a failing target is kept.</summary>
public class RetainingTimeObject : SelectionTimerObject
{
    /// <summary>True while the span has not passed. It does not start the timer.</summary>
    public bool Update() => !IsOff && (Timer = Time.Now - m_StartTime) <= Span;
}
