namespace Murrel.Game;

/// <summary>
/// The coins of a round, as its counter shows them. Each reaches the purse once: when the game pays them, when the player leaves the
/// game or starts it again, or when the game closes.
/// </summary>
public sealed class RoundCoins
{
    private int paid;

    /// <summary>All that the round has earned, paid or not.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// A round that the player has walked out of goes on behind the advert on the way to the hub, and what it earns there stays unpaid.
    /// </summary>
    public void Earn(int coins)
    {
        Count += coins;
        if (!LittleGame.IsLeaving)
            Owed.Rounds.Add(this);
    }

    /// <summary>Takes what the game's own shop costs from coins that are not yet paid.</summary>
    public void Spend(int coins) => Count -= coins;

    /// <summary>Puts what has been earned since the last payment into the purse.</summary>
    public void Pay()
    {
        if (!LittleGame.IsLeaving)
            Settle();
    }

    /// <summary>Begins a new round, once the last one is paid.</summary>
    public void Reset()
    {
        Pay();
        Count = paid = 0;
        Owed.Rounds.Remove(this);
    }

    /// <summary>Pays every round that still owes the purse, in this scene or held over from an earlier one.</summary>
    internal static void PayAll()
    {
        foreach (var round in Owed.Rounds.ToArray())
            round.Settle();
    }

    private static Owing Owed => PerHost<Owing>.Value;

    private void Settle()
    {
        var due = Count - paid;
        paid = Count;
        Owed.Rounds.Remove(this);
        if (due != 0)
            PlayerPrefsKey.AddGameCoins(due);
    }

    /// <summary>The rounds with coins unpaid, which the game pays as it closes.</summary>
    private sealed class Owing : IDisposable
    {
        public Owing() => App.Quitting += PayAll;

        public HashSet<RoundCoins> Rounds { get; } = [];

        public void Dispose() => App.Quitting -= PayAll;
    }
}
