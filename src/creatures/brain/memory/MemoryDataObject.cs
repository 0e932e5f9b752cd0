namespace VYN.Creatures.Objects;

/// <summary>One store of a creature's memory. It is data only: no decision reads or writes it.</summary>
public class MemoryDataObject : VYNDataObject
{
    public int CapacityMax = 100, Capacity = 100;

    public MemoryDataObject() { }

    public MemoryDataObject(MemoryDataObject? source) => Copy(source);

    public List<MemoryItemObject> Items { get; set => field.Refill(value, static item => new(item)); } = [];

    public void Copy(MemoryDataObject? source) => CopySettings(source);
}
