namespace VYN.Creatures.Objects;

/// <summary>What a rule does with the inventory: take its target up, drop an item, or show an item on another part.</summary>
public enum InventoryActionType { CollectActiveItem, DropItem, ChangeParent }
