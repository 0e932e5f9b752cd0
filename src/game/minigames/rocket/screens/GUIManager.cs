/*
 * Puts the state of a round on the screen and pays its coins. During flight the rocket calls
 * UpdateHUD by name; at the end SaveScore has the texts filled in and the first payment made
 * through TotalScoreWin. ShowGameOver or ShowWinGame then opens the panel, with a further payment
 * for a lost round. These names are reached through Send, so their signatures must fit what the
 * senders pass.
 */
namespace Murrel.Game.Rocket;

/// <summary>The rocket game's display and panels. It also pays a round into the shared purse.</summary>
public sealed class GUIManager : Component
{
    public const string ScoreText = "CurrentScore", BestText = "BestScore", CoinText = "CurrentCoin";

    private const int CoinsPerFM = 2;

    private readonly RoundCoins round = new();
    private bool hasResult;

    /// <summary>Raised once, with the coins paid on top of those that the panel's text shows.</summary>
    public event Action<int>? ResultShown;

    public SceneObject ship { get; set; } = null!;

    public SceneObject totalHeightHUDLabel { get; set; } = null!;

    public SceneObject gameOverPanel { get; set; } = null!;

    public SceneObject tapAnywherePanel { get; set; } = null!;

    /// <summary>The offer to continue.</summary>
    public SceneObject adsPanel { get; set; } = null!;

    public SceneObject PausePanel { get; set; } = null!;

    public SceneObject gasBar { get; set; } = null!;

    public void UpdateHUD()
    {
        var rocket = ship.Require<ShipController>();
        totalHeightHUDLabel.Require<TextWidget>().Show($"{rocket.currentHeight:0.00}m");
        // The bar takes a share: 50 of 200 is 0.25.
        gasBar.Require<UIFillBarControl>().fillAmount = rocket.currentGas / rocket.totalGas;
    }

    public void HideTapAnywhere() => Hide(tapAnywherePanel);

    public void ShowAds() => Show(adsPanel);

    public void HideAds() => Hide(adsPanel);

    public void ShowPause()
    {
        LittleGame.SetPaused(true, PausePanel);
        Show(PausePanel);
    }

    /// <summary>
    /// FM is read anew here, so whatever was added since TotalScoreWin counts towards the bonus.
    /// </summary>
    public void ShowGameOver() => ShowResult(Economy.Instance.WholeFM);

    public void ShowWinGame() => ShowResult(bonus: 0);

    public void HideGameOver() => Hide(gameOverPanel);

    public void TotalScoreGameOver(string height) => gameOverPanel.Part<TextWidget>(ScoreText).Text = height;

    public void BestScore(string height) => gameOverPanel.Part<TextWidget>(BestText).Text = height;

    /// <summary>Pays at the end of every round, won or lost.</summary>
    public void TotalScoreWin(string height)
    {
        TotalScoreGameOver(height);
        // Rounded before it is doubled: 2.5 FM is 2 whole, which pays 4 and not 5.
        var coins = CoinsPerFM * Economy.Instance.WholeFM;
        gameOverPanel.Part<TextWidget>(CoinText).ShowNumber(coins);
        Pay(coins);
    }

    protected override void OnFrame()
    {
        // Does nothing once the game is being left, so that a second load isn't started.
        if (Input.BackWentDown && !LittleGame.IsLeaving)
            SceneLoader.Load(SceneNames.Hub);
    }

    private void Pay(int coins)
    {
        round.Earn(coins);
        round.Pay();
    }

    private static void Show(SceneObject panel) => panel.Send(nameof(UIScreenDisplay.Show));

    private static void Hide(SceneObject panel) => panel.Send(nameof(UIScreenDisplay.Hide));

    private void ShowResult(int bonus)
    {
        // The pause panel can ask for the result while the delayed one after a crash is still to
        // come; the bonus is paid for the first alone.
        if (hasResult)
            return;

        hasResult = true;
        Pay(bonus);
        Show(gameOverPanel);
        ResultShown?.Invoke(bonus);
    }
}
