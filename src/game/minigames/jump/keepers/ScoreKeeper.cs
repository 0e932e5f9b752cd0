namespace Murrel.Game.GameJump;

/// <summary>The jump game's score. A new best is stored at once.</summary>
public static class ScoreKeeper
{
    private static readonly BestScore Record = new("HIGHSCORE");

    public static int Score { get; private set; }

    public static int HighScore => Record.Value;

    /// <summary>This round has beaten the best that it began with.</summary>
    public static bool IsRecord { get; private set; }

    public static void AddScore(int points)
    {
        Score += points;
        IsRecord |= Record.Offer(Score);
    }

    public static void Reset() => (Score, IsRecord) = (0, false);
}
