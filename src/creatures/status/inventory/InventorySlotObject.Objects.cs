namespace VYN.Creatures.Objects;

// The item that the slot shows, and those that it hands back to the world.
public partial class InventorySlotObject
{
    /// <summary>Where an item that was not on show appears when it is dropped, in the owner's own axes.</summary>
    private static readonly Vector3 DropOffset = new(0, 5, 3);

    private SceneObject? m_SlotTransform;
    private SceneObject? m_ItemObject;

    /// <summary>The name of the owner's part on which the item is shown; without one the items are only counted.</summary>
    public string SlotName
    {
        get;
        set
        {
            field = value ?? "";
            UpdateItemObject();
        }
    } = "";

    public SceneObject? SlotTransform =>
        Owner is not { } owner || !CheckName(SlotName) ? null
        : m_SlotTransform.Exists() && m_SlotTransform.Name == SlotName ? m_SlotTransform
        : m_SlotTransform = SystemTools.FindChildByName(SlotName, owner);

    /// <summary>The items are only counted, and none is shown.</summary>
    public bool IsNotional => SlotTransform is null;

    public bool IsEquipped => ItemObject?.IsWithin(SlotTransform) ?? false;

    public SceneObject? ItemObject { get => UpdateItemObject(); set => SetItemObject(value); }

    /// <summary>The template of the slot's item.</summary>
    public SceneObject? ItemReferenceObject => CreatureRegister.GetReferenceGameObjectByName(m_ItemName);

    /// <summary>Makes this a slot for that kind of object.</summary>
    public void SetItemReferenceObject(SceneObject? reference)
    {
        CreatureRegister.AddReference(reference);
        ItemName = reference.OrNull()?.Name ?? "";
    }

    /// <summary>
    /// Brings the shown item into line with the slot, and returns it. A template, or a holder that is put away, is left alone.
    /// </summary>
    public SceneObject? UpdateItemObject()
    {
        m_ItemObject = m_ItemObject.OrNull();
        if (Owner is not { IsActive: true })
            return m_ItemObject;

        var mount = Amount > 0 ? SlotTransform : null;
        if (m_ItemObject is { } shown && !(shown.IsWithin(mount) && shown.Name.AsSpan().Trim().SequenceEqual(m_ItemName.AsSpan().Trim())))
            PutAway();
        if (m_ItemObject is null && mount is not null)
            AttachToSlot(m_ItemObject = FindItemObject() ?? SpawnItemObject(mount.Position, mount.Rotation));
        return m_ItemObject;
    }

    /// <summary>Takes the object itself up as the shown item, if the slot shows items, shows none yet and has room.</summary>
    public bool SetItemObject(SceneObject? item)
    {
        if (!item.Exists() || IsNotional || m_ItemObject.Exists() || FreeCapacity < 1)
            return false;

        m_Amount = Amount + 1;
        if (IsEmpty)
            m_ItemName = item.Name;
        m_ItemObject = item;
        CreatureRegister.AddReference(item);
        AttachToSlot(item);
        return true;
    }

    public SceneObject? FindItemObject() => SlotTransform?.FindDescendant(m_ItemName) is { ActiveSelf: true } item ? item : null;

    /// <summary>A new object of the slot's item, which is not counted off. Null without a template.</summary>
    public SceneObject? SpawnItemObject(Vector3 position, Quaternion rotation)
    {
        if (ItemReferenceObject is not { } reference || WorldManager.Spawn(reference, position, rotation) is not { } item)
            return null;
        item.Name = reference.Name;
        item.SetActive(true);
        return item;
    }

    public bool AttachToSlot(SceneObject? item) =>
        item.Exists() && SlotTransform is { } mount && (item.IsWithin(mount) || WorldManager.AttachToTransform(item, mount));

    public bool DetachFromSlot(SceneObject? item) => item.Exists() && WorldManager.DetachFromTransform(item);

    /// <summary>Lets the shown item go where it is.</summary>
    public SceneObject? GiveItem() => GiveItem(SlotTransform ?? Owner, attach: false);

    /// <summary>Hands the shown item over to a place, and fastens it there if asked.</summary>
    public SceneObject? GiveItem(SceneObject? place, bool attach)
    {
        var item = place.Exists() ? GiveItem(place.Position, place.Rotation) : null;
        if (attach && item is not null)
            WorldManager.AttachToTransform(item, place);
        return item;
    }

    /// <summary>Lets the shown item go in that pose and counts it off. Null when none is shown.</summary>
    public SceneObject? GiveItem(Vector3 position, Quaternion rotation)
    {
        if (UpdateItemObject() is not { } item)
            return null;
        m_ItemObject = null;
        DetachFromSlot(item);
        Amount--;
        (item.Position, item.Rotation) = (position, rotation);
        return item;
    }

    /// <summary>Drops one item: the shown one where it is, else a new one from above and ahead of the owner.</summary>
    public void DropItem()
    {
        if (GiveItem() is null && Owner is { } owner)
            Release(Scattered(PositionTools.FixTransformPoint(owner, DropOffset)), RandomYaw());
    }

    /// <summary>Drops one item there, shown or not.</summary>
    internal void DropItem(Vector3 position)
    {
        var rotation = RandomYaw();
        if (GiveItem(position, rotation) is null)
            Release(position, rotation);
    }

    /// <summary>Strews all the items round the owner, each within the drop range of the one before.</summary>
    internal void Spill()
    {
        if (Owner is not { } owner)
            return;
        var position = owner.Position;
        while (Release(position = Scattered(position), owner.Rotation) is { } item)
            Carrying.Freeze(item, false);
    }

    /// <summary>Turns one counted item into an object. Nothing is lost when that fails, and nothing comes of an empty slot.</summary>
    private SceneObject? Release(Vector3 position, Quaternion rotation)
    {
        if (Amount < 1 || SpawnItemObject(position, rotation) is not { } item)
            return null;

        // Where the shown item is its own template, the copy is as frozen and as intangible as a carried thing.
        if (m_ItemObject is not null && m_ItemObject == ItemReferenceObject)
            Carrying.LetGo(item);
        Amount--;
        return item;
    }

    private void PutAway()
    {
        // Let go of first, since a pool hands it out again just as it got it.
        DetachFromSlot(m_ItemObject);
        WorldManager.Remove(m_ItemObject);
        m_ItemObject = null;
    }

    private Vector3 Scattered(Vector3 position) => DropRange > 0 ? PositionTools.GetRandomPosition(position, DropRange) : position;

    private static Quaternion RandomYaw() => Rotations.Yaw(Rng.Rules.Range(0, 360));
}
