namespace Murrel.Game;

/// <summary>The coins of a round. Each reaches the purse once, however often the round is paid.</summary>
public sealed class RoundCoins
{
    private int paid;

    /// <summary>All that the round has earned, paid or not.</summary>
    public int Count { get; private set; }

    public void Earn(int coins) => Count += coins;

    /// <summary>
    /// Puts what has been earned since the last payment into the purse. A round that the player has walked out of, and that ends
    /// behind the advert on the way to the hub, pays nothing more.
    /// </summary>
    public void Pay()
    {
        if (LittleGame.IsLeaving)
            return;

        var due = Count - paid;
        paid = Count;
        if (due != 0)
            PlayerPrefsKey.AddGameCoins(due);
    }

    /// <summary>Begins a new round, dropping whatever is unpaid.</summary>
    public void Reset() => Count = paid = 0;
}
