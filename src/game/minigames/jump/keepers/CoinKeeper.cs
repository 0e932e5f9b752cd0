namespace Murrel.Game.GameJump;

/// <summary>The jump game's gold, which is held for the process until it is paid into the purse or spent on a character.</summary>
public static class CoinKeeper
{
    public static int Coins { get; private set; }

    public static void AddCoins(int count) => Coins += count;

    public static void RemoveCoins(int count) => Coins -= count;

    public static void Reset() => Coins = 0;
}
