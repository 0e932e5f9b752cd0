namespace Murrel.Game.GameJump;

/// <summary>
/// The jump game's gold, which is held for the process until it is paid into the purse or spent on a character. Closing the game pays
/// what is held.
/// </summary>
public static class CoinKeeper
{
    public static int Coins => Round.Count;

    private static RoundCoins Round => PerHost<Held>.Value.Coins;

    public static void AddCoins(int count) => Round.Earn(count);

    public static void RemoveCoins(int count) => Round.Spend(count);

    /// <summary>Pays the gold into the purse, and begins again from none.</summary>
    public static void PayOut() => Round.Reset();

    private sealed class Held
    {
        public RoundCoins Coins { get; } = new();
    }
}
