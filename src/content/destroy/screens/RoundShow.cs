using Murrel.Game;
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>Accompanies a round: the opening roar, coins that chime up the scale, the last seconds ticking, and the final cheer.</summary>
internal sealed class RoundShow : Component
{
    private const float SecondsBetweenChimes = 0.08f;
    private const float StreakSeconds = 1.2f;
    private const int MostChimesOwed = 8;
    private const int HurrySeconds = 10;

    /// <summary>The steps of the five-note scale, in semitones, by which a streak of coins climbs.</summary>
    private static readonly int[] Steps = [-12, -10, -8, -5, -3, 0, 2, 4];

    private int firstBalance;
    private int chimesOwed;
    private int streak;
    private float lastChime;
    private int lastGameTime;
    private bool hasBegun;
    private bool hasEnded;

    public required UIDestroyScene Round { get; init; }

    /// <summary>The over panel's count of the coins that this round has brought.</summary>
    public required TextWidget Earned { get; init; }

    protected override void OnEnable()
    {
        firstBalance = PlayerPrefsKey.GetGameCoins();
        PlayerPrefsKey.CoinChange += NoteCoins;
    }

    protected override void OnDisable() => PlayerPrefsKey.CoinChange -= NoteCoins;

    protected override void OnFrame()
    {
        if (!hasBegun && Round.CommonPanel.ActiveSelf)
        {
            hasBegun = true;
            Stomper.Current.Greet();
        }

        if (!hasEnded && Round.OverPanel.ActiveSelf)
        {
            hasEnded = true;
            Stomper.Current.Celebrate();
            Audio.Play(Sounds.Win);
        }

        Chime();
        Hurry();
    }

    private void NoteCoins(int balance)
    {
        Earned.Show($"+{balance - firstBalance}");
        chimesOwed = Math.Min(chimesOwed + 1, MostChimesOwed);
    }

    private void Chime()
    {
        if (chimesOwed == 0 || Time.Now - lastChime < SecondsBetweenChimes)
            return;

        streak = Time.Now - lastChime < StreakSeconds ? Math.Min(streak + 1, Steps.Length - 1) : 0;
        (chimesOwed, lastChime) = (chimesOwed - 1, Time.Now);
        Audio.Play(Sounds.Coin, 0.35f, MathF.Pow(2, Steps[streak] / 12f));
    }

    private void Hurry()
    {
        if (Round.GameTime == lastGameTime || Round.GameTime >= HurrySeconds)
            return;

        lastGameTime = Round.GameTime;
        Round.TimeText.Color = lastGameTime % 2 == 0 ? Candy.Yellow : Candy.Red.Lighter(0.3f);
        Audio.Play(Sounds.Tick);
    }
}
