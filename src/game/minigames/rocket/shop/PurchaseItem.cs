namespace Murrel.Game.Rocket;

/// <summary>Buys for the <see cref="ShopButton"/> beside it.</summary>
public sealed class PurchaseItem : Component
{
    public void OnPurchase(int productID)
    {
        if (ProductDatabase.OfScene.GetItem(productID) is { } product)
            PurchaseManager.BuyOrEquip(product);
    }
}
