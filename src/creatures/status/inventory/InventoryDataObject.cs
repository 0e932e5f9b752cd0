namespace VYN.Creatures.Objects;

/// <summary>The slots of an inventory and its settings.</summary>
public class InventoryDataObject : VYNOwnerObject
{
    /// <summary>A guide for whoever sets the inventory up; inserting does not heed it.</summary>
    public int MaxSlots = 9;
    public bool IgnoreInventoryOwner;
    public float DefaultDropRange = 0.5f;
    public int LastCollectedObjectID;
    /// <summary>Every slot spills its items when the owner dies.</summary>
    public bool UseDetachOnDie;
    /// <summary>No slot is added for an item that finds no room.</summary>
    [KeptOnCopy] public bool UseStaticSlots;

    public InventoryDataObject() { }

    public InventoryDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    /// <summary>Takes only the switches and the description.</summary>
    public InventoryDataObject(InventoryDataObject? source) : base(source) { }

    public List<InventorySlotObject> Slots { get; set => field.Refill(value, slot => new(OwnerComponent, slot)); } = [];

    public int AvailableSlots => Slots.Count;

    /// <summary>The names of the items, each once.</summary>
    public List<string> AvailableItems => [.. Slots.Where(slot => !slot.IsEmpty).Select(slot => slot.ItemName).Distinct()];

    public void Copy(InventoryObject? source) => CopySettings<InventoryDataObject>(source);

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        foreach (var slot in Slots)
            slot.Init(Owner);
    }
}
