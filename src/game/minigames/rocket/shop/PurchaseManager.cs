namespace Murrel.Game.Rocket;

/// <summary>The shop's till.</summary>
public sealed class PurchaseManager : Component
{
    public void PurchaseItem(ProductItem product) => BuyOrEquip(product);

    /// <summary>Puts on what is owned; buys and puts on what is not, if there is money enough.</summary>
    internal static void BuyOrEquip(ProductItem product)
    {
        Log.Info($"Purchasing item: {product.itemID}");
        Log.Info($"{product.name} {product.packName}");
        if (product is { IsOwned: true, isEquippable: true })
        {
            if (!product.IsEquipped)
                PutOn(product).Equip();
        }
        else if (Economy.Instance.GetFM() < product.price)
        {
            SceneParts.Find(SceneParts.NoCoins).Require<UIScreenDisplay>().Show();
        }
        else
        {
            Economy.Instance.AddFM(-product.price);
            Inventory.Instance.AddItem(product.nameID, product.amount);
            PutOn(product).Change();
        }
    }

    /// <summary>Returns the preview, which is to show the change.</summary>
    private static ShipUpdater PutOn(ProductItem product)
    {
        PlayerEquip.Instance.Equip(product.nameID);
        foreach (var other in product.unequips)
            PlayerEquip.Instance.UnEquip(other);
        return SceneParts.Find(SceneParts.Preview).Require<ShipUpdater>();
    }
}
