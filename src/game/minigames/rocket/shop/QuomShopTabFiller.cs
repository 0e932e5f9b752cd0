namespace Murrel.Game.Rocket;

/// <summary>One entry of the shop's list. It unlocks as soon as its height has been reached.</summary>
public sealed class QuomShopTabFiller : Component
{
    private const float LockFadeSeconds = 0.1f;

    private Score score = new();

    public ProductItem product { get; set; } = null!;

    public required TextWidget title { get; init; }

    public required TextWidget description { get; init; }

    public required TextWidget price { get; init; }

    public required TextWidget reachText { get; init; }

    public required ImageWidget lockSprite { get; init; }

    public required ImageWidget sprite { get; init; }

    public bool IsLocked => product.heightNeeded > score.amount;

    public void OnItemPurchase()
    {
        if (!IsLocked)
            Scene.Find<PurchaseManager>()!.PurchaseItem(product);
    }

    // At each opening of the shop, since a flight may have raised the best height meanwhile.
    protected override void OnEnable()
    {
        score = Score.Read(Score.BestKey);
        (title.Text, description.Text, sprite.Sprite) = (product.name, product.description, product.sprite);
        price.Text = IsLocked ? "Blocked" : $"{product.price}";
        reachText.Text = IsLocked ? $"Reach: {product.heightNeeded}m" : "";
        Tween.Value(Object, lockSprite.Alpha, IsLocked ? 1 : 0, LockFadeSeconds, alpha => lockSprite.Alpha = alpha).Unscaled();
    }

    protected override void OnFrame()
    {
        if (product.IsOwned)
            price.Text = product.IsEquipped ? ProductItem.InUseText : ProductItem.EquipText;
    }
}
