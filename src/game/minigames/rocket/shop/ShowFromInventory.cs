namespace Murrel.Game.Rocket;

/// <summary>A piece of a rocket that is there only while its item is equipped.</summary>
public sealed class ShowFromInventory : Component
{
    public required string itemName { get; init; }

    public void Refresh() => Object.SetActive(PlayerEquip.Instance.IsEquipped(itemName));

    protected override void OnStart() => Refresh();
}
