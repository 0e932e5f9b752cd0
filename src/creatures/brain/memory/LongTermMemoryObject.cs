namespace VYN.Creatures.Objects;

/// <summary>The memory of what lies long past.</summary>
public class LongTermMemoryObject : MemoryDataObject
{
    public LongTermMemoryObject() { }

    public LongTermMemoryObject(LongTermMemoryObject? source) : base(source) { }

    /// <summary>Copies nothing: a memory is only handed on through the copy constructor.</summary>
    public void Copy(LongTermMemoryObject? source) { }
}
