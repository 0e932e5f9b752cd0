namespace VYN.Creatures.Objects;

/// <summary>The settings of going by way of a fixed point.</summary>
public class MoveDetourObject : VYNObject
{
    /// <summary>Zero is no detour.</summary>
    public Vector3 Position;

    public MoveDetourObject() { }

    public MoveDetourObject(MoveDetourObject? source) => Copy(source);

    public void Copy(MoveDetourObject? source) => OwnSettings.Copy(source, this);
}
