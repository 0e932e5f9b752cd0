namespace VYN.Creatures.Objects;

/// <summary>The place of a jump's settings, of which there are none.</summary>
public class MoveJumpObject : VYNDataObject
{
    public MoveJumpObject() { }

    public MoveJumpObject(MoveJumpObject? source) : base(source) { }
}
