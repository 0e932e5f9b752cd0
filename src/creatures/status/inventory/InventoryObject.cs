namespace VYN.Creatures.Objects;

/// <summary>
/// What a creature, a player or an item carries. Items are known by name, and the register has the template of each name.
/// </summary>
public class InventoryObject : InventoryDataObject
{
    public InventoryObject() { }

    public InventoryObject(VYNWorldBehaviour? component) : base(component) { }

    /// <summary>Takes only the switches and the description.</summary>
    public InventoryObject(InventoryObject? source) : base(source) { }

    public static InventoryObject? GetInventory(SceneObject? holder) => holder.OrNull()?.Get<VYNCreatureEntity>() switch
    {
        VYNCreatureControl creature => creature.Creature.Status.Inventory,
        VYNCreaturePlayer player => player.Inventory,
        VYNCreatureItem item => item.Inventory,
        _ => null,
    };

    public static InventorySlotObject? GetInventorySlot(SceneObject? holder, string? itemName) =>
        GetInventory(holder)?.GetSlotByItemName(itemName);

    /// <summary>An empty inventory with this one's switches and description.</summary>
    public InventoryObject Copy() => new(this);

    public override void Reset()
    {
        foreach (var slot in Slots)
            slot.Reset();
    }

    public InventorySlotObject? GetSlotByIndex(int index) => index >= 0 && index < Slots.Count ? Slots[index] : null;

    /// <summary>The first slot of that item with room for so many more.</summary>
    public InventorySlotObject? GetSlotByItemName(string? name, int amount = 0)
    {
        foreach (var slot in Slots)
        {
            if (slot.ItemName == name && slot.FreeCapacity >= amount)
                return slot;
        }

        return null;
    }

    public InventorySlotObject? GetEmptySlot() => GetSlotByItemName("");

    public bool ItemExists(string? name) => !string.IsNullOrEmpty(name) && GetSlotByItemName(name) is not null;

    public int SlotItemAmount(int index) => GetSlotByIndex(index)?.Amount ?? 0;

    public int SlotItemAmount(int index, string? name) => GetSlotByIndex(index) is { } slot && slot.ItemName == name ? slot.Amount : 0;

    public int SlotItemAmount(string? name) => GetSlotByItemName(name)?.Amount ?? 0;

    public int SlotItemMaxAmount(int index) => GetSlotByIndex(index)?.MaxAmount ?? 0;

    public string SlotItemName(int index) => GetSlotByIndex(index)?.ItemName ?? "";

    /// <summary>A slot with room for the items, else an empty one, else a new one of just that size where slots may be added.</summary>
    public InventorySlotObject? ForceSlotByItemName(string name, int amount)
    {
        var slot = GetSlotByItemName(name, amount) ?? GetEmptySlot();
        if (slot is null && !UseStaticSlots)
            Slots.Add(slot = new(OwnerComponent, name, amount));
        return slot;
    }

    /// <summary>The same for an object. One that already hangs on the owner is shown where it hangs.</summary>
    public InventorySlotObject? ForceSlotByItem(SceneObject item, int amount)
    {
        var slot = ForceSlotByItemName(item.Name, amount);
        if (item.Parent is { } mount && mount.IsWithin(Owner))
            slot?.SlotName = mount.Name;
        return slot;
    }

    /// <summary>Takes the object up: it is carried where its slot shows an item, and otherwise leaves the world and is counted.</summary>
    public bool Insert(SceneObject? item)
    {
        if (item is not { IsActive: true } || IsCarried(item) || ForceSlotByItem(item, 1) is not { } slot)
            return false;
        if (slot.SetItemObject(item))
            return true;
        if (slot.TryUpdateAmount(item.Name, 1) != 0)
            return false;
        WorldManager.Remove(item);
        return true;
    }

    /// <summary>
    /// Returns how many found no room. A negative amount is taken from the item's first slot, and what was lacking returned.
    /// </summary>
    public int Insert(string? name, int amount)
    {
        if (!InventorySlotObject.CheckName(name))
            return amount;
        if (amount <= 0)
            return GetSlotByItemName(name)?.UpdateAmount(amount) ?? amount;

        amount = ForceSlotByItemName(name, amount)?.TryUpdateAmount(name, amount) ?? amount;
        for (var i = 0; i < Slots.Count && amount > 0; i++)
            amount = Slots[i].TryUpdateAmount(name, amount);
        return amount;
    }

    /// <summary>Takes over as much of the other's items as there is room for.</summary>
    public void Insert(InventoryObject? other)
    {
        if (other is null || other == this)
            return;
        foreach (var slot in other.Slots)
            slot.Amount = Insert(slot.ItemName, slot.Amount);
    }

    public void Drop(int index) => GetSlotByIndex(index)?.DropItem();

    /// <summary>A hook for letting go of everything; only death does that, by <see cref="DetachOnDie"/>.</summary>
    public void Detach() { }

    /// <summary>Spills the items of the slots that ask for it.</summary>
    public void DetachOnDie()
    {
        foreach (var slot in Slots)
        {
            if (UseDetachOnDie || slot.UseDetachOnDie)
                slot.Spill();
        }
    }

    /// <summary>Carries out one of a rule's timed actions.</summary>
    public void Action(InventoryActionDataObject? action)
    {
        if (action is not { Enabled: true })
            return;
        if (action.CollectActiveItemRequired)
            CollectActiveItem();
        else if (GetSlotByItemName(action.ItemName) is not { Amount: > 0 } slot)
            return;
        else if (action.DropItemRequired && (SystemTools.FindChildByName(action.ParentName, Owner) ?? Owner) is { } place)
            slot.DropItem(PositionTools.FixTransformPoint(place, action.Offset));
        else if (action.ParentUpdateRequired && slot.ItemObject is not null)
            slot.SlotName = action.ParentName;
    }

    private bool IsCarried(SceneObject item)
    {
        foreach (var slot in Slots)
        {
            if (slot.ItemObject == item)
                return true;
        }

        return false;
    }

    /// <summary>Takes the creature's target up, out of another's hands if need be.</summary>
    private void CollectActiveItem()
    {
        if (Owner?.Get<VYNCreatureControl>()?.Creature.ActiveTarget is not { Selectors.TotalCheckIsValid: true } target)
            return;

        var item = target.TargetGameObject;
        if (target.EntityComponent is { IsChildEntity: true } held
            && GetInventorySlot(held.RootEntityTransform, target.TargetName) is { } hand)
        {
            item = hand.GiveItem();
        }

        if (Insert(item))
            target.ResetTargetGameObject();
    }
}
