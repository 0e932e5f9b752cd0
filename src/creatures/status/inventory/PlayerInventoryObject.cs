/*
 * Gives the player's inventory a type of its own; the constructors only pass their argument to the
 * base.
 */
namespace VYN.Creatures.Objects;

/// <summary>What the player carries.</summary>
public class PlayerInventoryObject : InventoryObject
{
    public PlayerInventoryObject() { }

    public PlayerInventoryObject(VYNWorldBehaviour? component) : base(component) { }

    public PlayerInventoryObject(PlayerInventoryObject? source) : base(source) { }
}
