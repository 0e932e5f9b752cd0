namespace VYN.Creatures.Objects;

/// <summary>One thing to do with an inventory, on each impulse of its timer.</summary>
public class InventoryActionDataObject : VYNTimerObject
{
    public InventoryActionType Type;
    public string ItemName = "";
    /// <summary>The owner's part from which the item is dropped, or to which it moves.</summary>
    public string ParentName = "";
    public Vector3 DistributionOffset;
    public Quaternion DistributionRotation = Quaternion.Identity;
    public RandomOffsetType DistributionOffsetType;
    public float DistributionOffsetRadius;

    public InventoryActionDataObject() { }

    public InventoryActionDataObject(InventoryActionDataObject? source) : base(source) => Copy(source);

    public bool CollectActiveItemRequired => Type == InventoryActionType.CollectActiveItem;

    public bool DropItemRequired => Type == InventoryActionType.DropItem;

    public bool ParentUpdateRequired => Type == InventoryActionType.ChangeParent;

    /// <summary>Where a dropped item appears, drawn anew on each read.</summary>
    public Vector3 Offset => DistributionOffsetType.Draw(DistributionOffset, DistributionOffsetRadius);

    /// <summary>Leaves the timer's settings as they are.</summary>
    public void Copy(InventoryActionDataObject? source) => CopySettings(source);

    public void Update(InventoryObject inventory)
    {
        if (Update())
            inventory.Action(this);
    }

    public void Stop(InventoryObject? inventory)
    {
        if (Active && Stop())
            inventory?.Action(this);
    }
}
