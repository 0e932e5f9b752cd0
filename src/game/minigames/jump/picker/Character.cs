namespace Murrel.Game.GameJump;

/// <summary>One of the picker's characters. Its upper-cased name is also the key under which its unlocking is stored.</summary>
public sealed class Character : Component
{
    public required string characterName { get; init => field = value.ToUpperInvariant(); }

    /// <summary>In the jump game's gold.</summary>
    public int price { get; init; }

    public bool isFree { get; init; }

    /// <summary>Its index among the manager's characters.</summary>
    public int characterSequenceNumber { get; internal set; }

    public bool IsUnlocked => isFree || Preferences.GetInt(characterName) == 1;

    /// <summary>Buys it if need be, and says whether it is unlocked now.</summary>
    public bool Unlock()
    {
        if (IsUnlocked)
            return true;
        if (CoinKeeper.Coins < price)
            return false;
        Preferences.SetInt(characterName, 1);
        Preferences.Save();
        CoinKeeper.RemoveCoins(price);
        return true;
    }
}
