namespace Murrel.Game.WhackMole;

/// <summary>Holds the round's score and coins, and shows the score in its object's text.</summary>
public sealed class ScoreManager : Component
{
    private TextWidget text = null!;

    public static int score { get; set; }

    /// <summary>The round's coins, new with each load of the scene.</summary>
    public static RoundCoins Coins => PerScene<Round>.Value.Coins;

    public static int coin => Coins.Count;

    protected override void OnCreate() => (text, score) = (Object.Require<TextWidget>(), 0);

    protected override void OnFrame() => text.Show($"Score: {score}");

    private sealed class Round
    {
        public RoundCoins Coins { get; } = new();
    }
}
