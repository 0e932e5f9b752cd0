/*
 * Groups three separate stores, and copies them by building new ones from the source's; a null
 * source leaves the present stores in place.
 */
namespace VYN.Creatures.Objects;

/// <summary>A creature's three memories.</summary>
public class MemoryObject : VYNDataObject
{
    public SpatialMemoryObject SpatialMemory = new();
    public LongTermMemoryObject LongTermMemory = new();
    public ShortTermMemoryObject ShortTermMemory = new();

    public MemoryObject() { }

    public MemoryObject(MemoryObject? source) : base(source) => Copy(source);

    public void Copy(MemoryObject? source)
    {
        if (source is null)
            return;
        // The store must be replaced, since its own Copy does nothing.
        SpatialMemory = new(source.SpatialMemory);
        LongTermMemory = new(source.LongTermMemory);
        ShortTermMemory = new(source.ShortTermMemory);
    }
}
