namespace VYN.Creatures.Objects;

/// <summary>The settings of running away from the target.</summary>
public class MoveEscapeObject : VYNObject
{
    /// <summary>How far beyond the target's selection range the flight ends.</summary>
    public float EscapeDistance;
    /// <summary>Degrees to either side of straight away.</summary>
    public float RandomEscapeAngle;

    public MoveEscapeObject() { }

    public MoveEscapeObject(MoveEscapeObject? source) => Copy(source);

    public void Copy(MoveEscapeObject? source) => OwnSettings.Copy(source, this);
}
