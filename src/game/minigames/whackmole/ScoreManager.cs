namespace Murrel.Game.WhackMole;

/// <summary>Holds the round's score and coins, and shows the score in its object's text.</summary>
public sealed class ScoreManager : Component
{
    private TextWidget text = null!;

    public static int score { get; set; }

    public static int coin { get; set; }

    protected override void OnCreate() => (text, score, coin) = (Object.Require<TextWidget>(), 0, 0);

    protected override void OnFrame() => text.Show($"Score: {score}");
}
