namespace Murrel.Game;

/// <summary>A game's best score, kept in the preferences under its key.</summary>
public readonly record struct BestScore(string Key)
{
    public int Value => Math.Max(Preferences.GetInt(Key), 0);

    /// <summary>Stores a score that beats the best, and says whether it did.</summary>
    public bool Offer(int score)
    {
        if (score <= Value)
            return false;

        Preferences.SetInt(Key, score);
        return true;
    }
}
