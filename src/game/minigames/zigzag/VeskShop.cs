/*
 * Keeps the money, each item's lock and the chosen index in Preferences, and shows them on the
 * item buttons. OnStart loads the money and the choice, then UpdateItems loads the locks and
 * paints each button. BuyItem pays and unlocks where it can, selects, and repaints, whereas
 * SelectItem only stores the index and leaves the painting to its caller.
 */
using Murrel.Game.Zigzag.Types;

namespace Murrel.Game.Zigzag;

/// <summary>Sells the runner's vehicles for a money of its own, and stores which one is chosen.</summary>
public sealed class VeskShop : Component
{
    public const string ChoiceKey = "CurrentPlayer";

    public int moneyLeft { get; set; }
    public TextWidget moneyText { get; set; } = null!;
    public string moneyTextSuffix { get; init; } = "$";
    public string moneyPlayerPrefs { get; init; } = "Money";
    public ShopItem[] shopItems { get; set; } = [];
    public int currentItem { get; set; }
    public string playerPrefsName { get; init; } = ChoiceKey;
    public Color unselectedColor { get; init; } = new(0.6f, 0.6f, 0.6f);
    public Color selectedColor { get; init; } = Color.White;

    /// <summary>For the scene to show that something is too dear.</summary>
    public Color errorColor { get; init; } = Color.Red;

    public void UpdateItems()
    {
        moneyText.Show($"{moneyLeft}{moneyTextSuffix}");
        foreach (var (index, item) in shopItems.Index())
        {
            // The item's own value serves only while nothing is stored. The result is written back
            // because BuyItem judges by lockState without reading the preferences.
            item.lockState = Preferences.GetInt(item.playerPrefsName, item.lockState);
            var isLocked = item.lockState == 0;
            // A locked item stays in the unselected colour even when the stored choice points at
            // it.
            item.itemButton.Require<ImageWidget>().Color = !isLocked && index == currentItem ? selectedColor : unselectedColor;
            var price = item.itemButton.FindDescendant("TextPrice")!;
            price.SetActive(isLocked);
            price.Require<TextWidget>().Show($"{item.costToUnlock}{moneyTextSuffix}");
        }
    }

    /// <summary>Chooses an item, after buying it if it is locked and the money is enough.</summary>
    public void BuyItem(int index)
    {
        var item = shopItems[index];
        // An item already unlocked skips the payment, so choosing it again is free. A price equal
        // to the balance is enough: 10000 from 10000 leaves 0.
        if (item.lockState == 0 && item.costToUnlock <= moneyLeft)
        {
            item.lockState = 1;
            moneyLeft -= item.costToUnlock;
            Preferences.SetInt(item.playerPrefsName, item.lockState);
            Preferences.SetInt(moneyPlayerPrefs, moneyLeft);
        }
        // Tested afresh, so that an item bought just above is selected too. One that is still
        // locked leaves the earlier choice in place.
        if (item.lockState != 0)
            SelectItem(index);
        UpdateItems();
    }

    public void SelectItem(int index)
    {
        currentItem = index;
        Preferences.SetInt(playerPrefsName, index);
    }

    protected override void OnStart()
    {
        // A negative balance, stored or set in the scene, counts as 0.
        moneyLeft = Math.Max(Preferences.GetInt(moneyPlayerPrefs, moneyLeft), 0);
        currentItem = Preferences.GetInt(playerPrefsName, currentItem);
        UpdateItems();
    }
}
