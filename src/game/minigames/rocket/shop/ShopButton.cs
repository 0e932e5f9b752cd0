/*
 * Fills its widgets from the catalogue at the start, then keeps the label of an equippable product
 * up to date each frame. A click goes through the PurchaseItem on the same object; the outcome is
 * not reported back, but shows when OnFrame next asks the equipment and the inventory. An id
 * unknown to the catalogue leaves the widgets as they are and OnFrame idle.
 */
namespace Murrel.Game.Rocket;

/// <summary>A fixed shop entry, which fills in the named widgets below it. It stays locked until its height has been passed.</summary>
public sealed class ShopButton : Component
{
    public const string ItemName = "ItemName", Description = "Description", ItemImage = "ItemImage", Price = "Price";
    public const string CoinIcon = "CoinIcon", Lock = "Lock", LockText = "LockText", BuyButton = "BuyButton";

    private ProductItem? item;

    public required int productID { get; init; }

    /// <summary>The name id that is tested for "In Use".</summary>
    public required string productName { get; init; }

    public void SetCurrentProduct(int productID)
    {
        if (ProductDatabase.OfScene.GetItem(productID) is not { } shown)
            return;

        Object.Part<TextWidget>(ItemName).Text = string.Format(null, shown.name, shown.amount);
        Object.Part<TextWidget>(Description).Text = string.Format(null, shown.description, shown.amount);
        Object.Part<ImageWidget>(ItemImage).Sprite = shown.sprite;
        Object.Part(BuyButton).SetActive(!shown.IsOwned);
        if (shown.IsOwned)
            ShowOwned(ProductItem.EquipText);
        else
            Object.Part<TextWidget>(Price).ShowNumber(shown.price);
    }

    public void OnButtonClick() => Object.Require<PurchaseItem>().OnPurchase(productID);

    protected override void OnStart()
    {
        item = ProductDatabase.OfScene.GetItem(productID);
        SetCurrentProduct(productID);
        if (item is not { isEquippable: true })
            return;

        // A best height equal to the needed one still counts as locked: with 500 needed, 500 is
        // locked and 501 is not.
        var isLocked = Score.Read(Score.BestKey).amount <= item.heightNeeded;
        Object.Part(Lock).SetActive(isLocked);
        Object.Part<TextWidget>(LockText).Text = isLocked ? $"Reach{item.heightNeeded}" : "";
        // Overrides what SetCurrentProduct has set: an unlocked equippable product keeps its
        // button even when owned, since the same click then puts it on.
        Object.Part(BuyButton).SetActive(!isLocked);
    }

    protected override void OnFrame()
    {
        if (item is not { isEquippable: true })
            return;

        // Tested before ownership, since an equipped product that is also owned would otherwise
        // read "Equip".
        if (PlayerEquip.Instance.IsEquipped(productName))
            ShowOwned(ProductItem.InUseText);
        else if (item.IsOwned)
            ShowOwned(ProductItem.EquipText);
    }

    private void ShowOwned(string text)
    {
        Object.Part<TextWidget>(Price).Text = text;
        Object.Part<WidgetGroup>(CoinIcon).Alpha = 0;
    }
}
