/*
 * Watches the round from outside and adds sound and gestures to it. Coin changes arrive through
 * the CoinChange event, which only updates the earned sum and notes that a chime is owed; OnFrame
 * then plays the owed chimes one by one. The same frame step polls the round's panels for the
 * start and the end, and its GameTime for the last seconds. The two flags make the greeting and
 * the cheer happen once each.
 */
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

    /// <summary>The steps of the five-note scale between which a streak of coins climbs.</summary>
    private const int LowestStep = -5, HighestStep = 2;

    /// <summary>
    /// The balance when this was enabled; what the round has earned is measured against it.
    /// </summary>
    private int firstBalance;
    private int chimesOwed;
    private int streak = LowestStep;
    private float lastChime;
    private int lastGameTime;
    private bool hasBegun;
    private bool hasEnded;

    public required UIDestroyScene Round { get; init; }

    /// <summary>The over panel's count of the coins that this round has brought.</summary>
    public required TextWidget Earned { get; init; }

    protected override void OnEnable()
    {
        // Read before subscribing, so that the first change already has a balance to be compared
        // with.
        firstBalance = PlayerPrefsKey.GetGameCoins();
        PlayerPrefsKey.CoinChange += NoteCoins;
    }

    /// <summary>
    /// The event is static and would otherwise go on calling this component, and keep it alive,
    /// after its scene is gone.
    /// </summary>
    protected override void OnDisable() => PlayerPrefsKey.CoinChange -= NoteCoins;

    protected override void OnFrame()
    {
        // Without the flag the greeting would start afresh in each frame in which the panel is
        // active.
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
        // One chime per change, however large the amount. The cap keeps a big shower from ringing
        // on: eight chimes at 0.08 seconds apart take about two thirds of a second.
        chimesOwed = Math.Min(chimesOwed + 1, MostChimesOwed);
    }

    private void Chime()
    {
        if (chimesOwed == 0 || Time.Now - lastChime < SecondsBetweenChimes)
            return;

        // The streak must be worked out before lastChime is overwritten. Chimes less than 1.2
        // seconds apart climb from -5 to 2 in seven steps and then stay on the top note; a longer
        // gap starts again at -5.
        streak = Time.Now - lastChime < StreakSeconds ? Math.Min(streak + 1, HighestStep) : LowestStep;
        (chimesOwed, lastChime) = (chimesOwed - 1, Time.Now);
        Audio.Play(Sounds.Coin, 0.35f, Tune.PentatonicPitch(streak));
    }

    private void Hurry()
    {
        // GameTime holds for many frames, so only a change ticks. The first tick comes at 9, in
        // red, then 8 in yellow, down to 0. As lastGameTime starts at 0, a GameTime of 0 before
        // the countdown makes no sound.
        if (Round.GameTime == lastGameTime || Round.GameTime >= HurrySeconds)
            return;

        lastGameTime = Round.GameTime;
        Round.TimeText.Color = lastGameTime % 2 == 0 ? Candy.Yellow : Candy.Red.Lighter(0.3f);
        Audio.Play(Sounds.Tick);
    }
}
