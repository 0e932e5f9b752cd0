namespace Murrel.Game.Rocket;

/// <summary>A stored number: the rocket's best height, River Hop's best score, or the astronauts rescued over all rounds.</summary>
public sealed class Score
{
    /// <summary>The rocket's best height in metres, by which the shop unlocks its gear.</summary>
    public const string BestKey = "lastScore";

    /// <summary>River Hop's best score. It has a record of its own, so that its points are never taken for metres flown.</summary>
    public const string HopBestKey = "riverHopBest";

    public const string AstronautsKey = "astronauts";

    private const float Highest = 1e9f;

    public float amount { get; set; }

    /// <summary>A missing record reads as 0, and so does one that no player could have reached.</summary>
    public static Score Read(string key) =>
        GameSerializer.Instance.GetElement<Score>(key) is { amount: >= 0 and <= Highest } stored ? stored : new();

    public static void Add(string key, float more) => Write(key, Read(key).amount + more);

    /// <summary>Stores the higher of a result and the best so far under that record, and returns it.</summary>
    public static float OfferBest(string key, float result)
    {
        var best = MathF.Max(Read(key).amount, result);
        Write(key, best);
        return best;
    }

    private static void Write(string key, float amount) => GameSerializer.Instance.SaveElement(new Score { amount = amount }, key);
}
