namespace VYN.Creatures.Objects;

/// <summary>The settings of passing beside the target.</summary>
public class MoveAvoidObject : VYNObject
{
    public float AvoidDistance;

    public MoveAvoidObject() { }

    public MoveAvoidObject(MoveAvoidObject? source) => Copy(source);

    public void Copy(MoveAvoidObject? source) => OwnSettings.Copy(source, this);
}
