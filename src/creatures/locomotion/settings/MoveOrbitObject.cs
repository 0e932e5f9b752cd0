namespace VYN.Creatures.Objects;

/// <summary>The settings of circling the target.</summary>
public class MoveOrbitObject : VYNObject
{
    /// <summary>The radius at the start.</summary>
    public float Radius;
    /// <summary>Metres a second by which the circle widens, or narrows when negative.</summary>
    public float RadiusShift;
    public float MaxDistance, MinDistance;

    public MoveOrbitObject() { }

    public MoveOrbitObject(MoveOrbitObject? source) => Copy(source);

    public void Copy(MoveOrbitObject? source) => OwnSettings.Copy(source, this);
}
