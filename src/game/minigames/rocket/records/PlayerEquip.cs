namespace Murrel.Game.Rocket;

/// <summary>The names of the items that are on the rocket. One that is put on twice has to be taken off twice.</summary>
public sealed class PlayerEquip() : StoredList<PlayerEquip, string>("equip_data")
{
    public void Equip(string item)
    {
        data.Add(item);
        Save();
    }

    public void UnEquip(string item)
    {
        data.Remove(item);
        Save();
    }

    public bool IsEquipped(string item) => data.Contains(item);
}
