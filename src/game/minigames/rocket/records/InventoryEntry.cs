namespace Murrel.Game.Rocket;

/// <summary>How many of an item the player owns.</summary>
public sealed class InventoryEntry
{
    public string name { get; set; } = "";

    public float amount { get; set; }
}
