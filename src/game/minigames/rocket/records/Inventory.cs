/*
 * Keeps an amount for each item name in the stored list. Changes look up the entry through
 * EntryOf, alter it in place and save at once.
 */
namespace Murrel.Game.Rocket;

/// <summary>The items that the player owns.</summary>
public sealed class Inventory() : StoredList<Inventory, InventoryEntry>("inventory_data")
{
    public void AddItem(string name, float amount)
    {
        if (EntryOf(name) is { } entry)
            entry.amount += amount;
        else
            data.Add(new() { name = name, amount = amount });
        Save();
    }

    /// <summary>Takes one away, if there is any.</summary>
    public bool ConsumeItem(string name)
    {
        // Fails for an unknown item as well as for one at 0, and then stores nothing.
        if (EntryOf(name) is not { amount: > 0 } entry)
            return false;

        entry.amount--;
        Save();
        return true;
    }

    /// <summary>
    /// Drops the fraction: 2.7 counts as 2, and an unknown item as 0.
    /// </summary>
    public int GetItemCount(string itemID) => (int)(EntryOf(itemID)?.amount ?? 0);

    public void Print() => data.ForEach(entry => Log.Info($"Entry : {entry.name} > {entry.amount}"));

    private InventoryEntry? EntryOf(string name)
    {
        foreach (var entry in data)
        {
            if (entry.name == name)
                return entry;
        }

        return null;
    }
}
