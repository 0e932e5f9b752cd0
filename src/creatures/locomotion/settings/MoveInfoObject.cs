/*
 * Adds nothing to its base but constructors, which hand their component or source on.
 */
namespace VYN.Creatures.Objects;

/// <summary>A move's free description.</summary>
public class MoveInfoObject : VYNOwnerObject
{
    public MoveInfoObject() { }

    public MoveInfoObject(VYNWorldBehaviour? component) : base(component) { }

    public MoveInfoObject(MoveInfoObject? source) : base(source) { }
}
