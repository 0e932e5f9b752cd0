namespace VYN.Creatures.Objects;

/// <summary>One thing remembered.</summary>
public class MemoryItemObject : VYNDataObject
{
    public MemoryItemObject() { }

    public MemoryItemObject(MemoryItemObject? source) : base(source) { }

    /// <summary>Copies nothing: an item has no settings of its own.</summary>
    public void Copy(MemoryItemObject? source) { }
}
