namespace Murrel.Game.Rocket;

/// <summary>A stored number: the best height, or the astronauts rescued over all rounds.</summary>
public sealed class Score
{
    /// <summary>The rocket's best height in metres, which is also the block game's best score.</summary>
    public const string BestKey = "lastScore";

    public const string AstronautsKey = "astronauts";

    private const float Highest = 1e9f;

    public float amount { get; set; }

    /// <summary>A missing record reads as 0, and so does one that no player could have reached.</summary>
    public static Score Read(string key) =>
        GameSerializer.Instance.GetElement<Score>(key) is { amount: >= 0 and <= Highest } stored ? stored : new();

    public static void Add(string key, float more) => Write(key, Read(key).amount + more);

    /// <summary>Stores the higher of a result and the best so far, and returns it.</summary>
    public static float OfferBest(float result)
    {
        var best = MathF.Max(Read(BestKey).amount, result);
        Write(BestKey, best);
        return best;
    }

    private static void Write(string key, float amount) => GameSerializer.Instance.SaveElement(new Score { amount = amount }, key);
}
