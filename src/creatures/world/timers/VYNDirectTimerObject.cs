namespace VYN.World.Objects;

/// <summary>A timer with only one switch, <c>Enabled</c>.</summary>
public class VYNDirectTimerObject : VYNTimerObject
{
    public VYNDirectTimerObject() { }

    public VYNDirectTimerObject(VYNDirectTimerObject? source) : base(source) { }

    public override bool TimerEnabled { get => Enabled; set => Enabled = value; }
}
