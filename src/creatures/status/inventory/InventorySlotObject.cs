using System.Diagnostics.CodeAnalysis;

namespace VYN.Creatures.Objects;

/// <summary>
/// An amount of one item, of which one may be shown on a part of the owner. Set <see cref="Amount"/> last, since it is held to the name
/// and the capacity. This file keeps the count; the objects that come and go have their own.
/// </summary>
public partial class InventorySlotObject : VYNOwnerObject
{
    /// <summary>The slot keeps its item's name when it runs empty, and so takes nothing else.</summary>
    public bool IsExclusive;
    /// <summary>Its items are spilled when the owner dies.</summary>
    public bool UseDetachOnDie;
    /// <summary>How widely dropped and spilled items scatter.</summary>
    public float DropRange;
    public bool IsTransferable = true;
    /// <summary>Every reset draws an amount below the capacity.</summary>
    public bool UseRandomAmount;

    private string m_ItemName = "";
    private int m_Amount;

    public InventorySlotObject() { }

    public InventorySlotObject(VYNWorldBehaviour? component) : base(component) { }

    public InventorySlotObject(VYNWorldBehaviour? component, InventorySlotObject? source) : base(component) => Copy(source);

    /// <summary>An empty slot with room for so many of that item.</summary>
    public InventorySlotObject(VYNWorldBehaviour? component, string name, int amount) : base(component) =>
        (m_ItemName, MaxAmount) = (name, amount);

    public string ItemName
    {
        get => m_ItemName;
        set
        {
            m_ItemName = value ?? "";
            UpdateItemObject();
        }
    }

    public int MaxAmount { get; set => field = Math.Max(value, 1); } = 1;

    public int Amount
    {
        get => ItemNameIsValid ? m_Amount : 0;
        set
        {
            m_Amount = ItemNameIsValid ? Maths.Clamp(value, 0, MaxAmount) : 0;
            ItemName = m_Amount == 0 && !IsExclusive ? "" : m_ItemName;
        }
    }

    public int FreeCapacity => Math.Max(MaxAmount - Amount, 0);

    public float AmountInPercent => 100f / MaxAmount * Amount;

    public bool IsEmpty => m_ItemName.Length == 0;

    public bool ItemNameIsValid => CheckName(m_ItemName);

    /// <summary>Slots do not nest.</summary>
    public bool IsChild => false;

    public static bool CheckName([NotNullWhen(true)] string? name) => SystemTools.IsValid(name);

    public void Copy(InventorySlotObject? source)
    {
        if (source is null)
            return;
        (SlotName, IsExclusive, ItemName) = (source.SlotName, source.IsExclusive, source.ItemName);
        (MaxAmount, Amount) = (source.MaxAmount, source.Amount);
        (UseRandomAmount, UseDetachOnDie) = (source.UseRandomAmount, source.UseDetachOnDie);
    }

    /// <summary>Binds the slot to its holder, who from then on shows its item.</summary>
    public void Init(SceneObject? owner)
    {
        SetOwner(owner);
        Reset();
        UpdateItemObject();
    }

    /// <summary>A draw of 0 frees the slot for good, unless it is exclusive.</summary>
    public override void Reset()
    {
        if (UseRandomAmount)
            Amount = Rng.Rules.Range(0, MaxAmount);
    }

    /// <summary>Adds items, or takes some away, and returns what did not fit or was not there.</summary>
    public int UpdateAmount(int amount)
    {
        var total = Amount + amount;
        Amount = total;
        return total - Maths.Clamp(total, 0, MaxAmount);
    }

    /// <summary>The same if the slot holds that item or none; otherwise the whole amount is returned.</summary>
    public int TryUpdateAmount(string? name, int amount)
    {
        if (!CheckName(name) || ItemNameIsValid && name != m_ItemName)
            return amount;
        (m_Amount, m_ItemName) = (Amount, name);
        return UpdateAmount(amount);
    }
}
