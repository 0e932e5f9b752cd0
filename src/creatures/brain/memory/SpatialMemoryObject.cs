namespace VYN.Creatures.Objects;

/// <summary>The memory of places.</summary>
public class SpatialMemoryObject : MemoryDataObject
{
    public SpatialMemoryObject() { }

    public SpatialMemoryObject(SpatialMemoryObject? source) : base(source) { }

    /// <summary>Copies nothing: a memory is only handed on through the copy constructor.</summary>
    public void Copy(SpatialMemoryObject? source) { }
}
