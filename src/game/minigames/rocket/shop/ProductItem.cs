namespace Murrel.Game.Rocket;

/// <summary>Something that the shop sells.</summary>
public sealed record ProductItem : IShared
{
    public const string EquipText = "Equip", InUseText = "In Use";

    public required int itemID { get; init; }

    /// <summary>What the inventory and the rocket know it by, such as "THRUST_2".</summary>
    public required string nameID { get; init; }

    /// <summary>A format text whose {0} is the <see cref="amount"/>.</summary>
    public string name { get; init; } = "";

    /// <inheritdoc cref="name"/>
    public string description { get; init; } = "";

    /// <summary>In FM.</summary>
    public int price { get; init; }

    public string packName { get; init; } = "";

    /// <summary>The best height, in metres, that unlocks it.</summary>
    public float heightNeeded { get; init; }

    /// <summary>How many one purchase adds.</summary>
    public int amount { get; init; } = 1;

    /// <summary>The name ids that are taken off when this is put on.</summary>
    public IReadOnlyList<string> unequips { get; init; } = [];

    public bool isEquippable { get; init; }

    public Sprite? sprite { get; init; }

    public bool IsOwned => Inventory.Instance.GetItemCount(nameID) >= 1;

    public bool IsEquipped => PlayerEquip.Instance.IsEquipped(nameID);
}
