namespace VYN.Creatures.Objects;

/// <summary>The memory of what has just happened.</summary>
public class ShortTermMemoryObject : MemoryDataObject
{
    public ShortTermMemoryObject() { }

    public ShortTermMemoryObject(ShortTermMemoryObject? source) : base(source) { }

    /// <summary>Copies nothing: a memory is only handed on through the copy constructor.</summary>
    public void Copy(ShortTermMemoryObject? source) { }
}
