/*
 * Runs the end of a walk and the ways out of it. GameOver latches PlayerPrefsKey.IsGameOver and
 * stops the controls, then reaches GameOverCall either directly or through an advert's callback.
 * From that panel the player pays coins or watches a video, and both routes end in ContinueGame,
 * whose InitData clears the latch and starts the water clock again.
 */
namespace Murrel.Game.Walk;

// Game over, the ways to go on or to leave, and the panels that open over play.
public sealed partial class UIWalkScene
{
    /// <summary>
    /// Seconds between health reaching 0 and GameOver; running out of water calls GameOver without
    /// this wait.
    /// </summary>
    private const float DyingSeconds = 2;

    public SceneObject NoCoinPanel { get; set; } = null!;

    public SceneObject GameOverPanel { get; set; } = null!;

    public SceneObject MorePanel { get; set; } = null!;

    public SceneObject RatePanel { get; set; } = null!;

    /// <summary>How many quests a player gets to do before being asked for a rating.</summary>
    public int QuestsBeforeRating { get; init; }

    public void BuyContinue()
    {
        // A balance equal to the price is enough and leaves 0 coins.
        if (PlayerPrefsKey.GetGameCoins() < PlayerPrefsKey.RestartCoin)
        {
            ClickButtonSound();
            GameOverPanel.SetActive(false);
            ShowNoCoinPanel();
            return;
        }

        PlayerPrefsKey.AddGameCoins(-PlayerPrefsKey.RestartCoin);
        ContinueGame();
    }

    public void WatchAdsToContinue()
    {
        ClickButtonSound();
        RewardedVideo.Show(result =>
        {
            // Only a video watched to its end earns the continue; after any other result the
            // panels stay as they were. The scene may also be gone by the time the result arrives.
            if (result != VideoResult.Finished || !this.Exists())
                return;
            HideNoCoinPanel();
            ContinueGame();
        });
    }

    public void HideNoCoinPanel() => Panels.PauseBehind(NoCoinPanel, shown: false);

    /// <summary>Back to the pet's home.</summary>
    public void GoMurrelScene()
    {
        Time.Scale = 1;
        Screen.Orientation = ScreenOrientation.Portrait;
        SceneLoader.Load(SceneNames.FromWalk);
    }

    public void GoGames()
    {
        ClickButtonSound();
        HideNoCoinPanel();
        Screen.Orientation = ScreenOrientation.Portrait;
        MobileAdsManager.GoThroughAdvert(SceneNames.Hub);
    }

    public void Exit()
    {
        Time.Scale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Quit();
    }

    /// <summary>Asks only once for each install.</summary>
    public void ShowRatePanel()
    {
        // Closing it starts the clock, which must not happen behind the game-over panel: it waits for the next reward.
        if (PlayerPrefsKey.HaveRate || PlayerPrefsKey.IsGameOver || QuestLog.Current?.Step < QuestsBeforeRating)
            return;

        // Set on showing, so closing the panel without rating also counts as asked. With no quest
        // log the step comparison above is false, and the panel opens.
        PlayerPrefsKey.HaveRate = true;
        Panels.PauseBehind(RatePanel, shown: true);
    }

    public void CloseRatePanel()
    {
        ClickButtonSound();
        Panels.PauseBehind(RatePanel, shown: false);
    }

    public void Share()
    {
        CloseRatePanel();
        StorePage.Share();
    }

    public void Rate()
    {
        CloseRatePanel();
        StorePage.Rate();
    }

    public void ShowMorePanel()
    {
        ClickButtonSound();
        MorePanel.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!Input.BackWentDown || !NoCoinPanel.ActiveSelf)
            return;

        HideNoCoinPanel();
        GoMurrelScene();
    }

    private void GameOver()
    {
        // Water and health may both run out in one death.
        if (PlayerPrefsKey.IsGameOver)
            return;

        PlayerPrefsKey.IsGameOver = true;
        TouchControls.Enabled = false;
        CommmonPanel.SetActive(false);
        if (PlayerPrefsKey.CanShowAds && MobileAdsManager.Instance is { } adverts)
        {
            // True means an advert's callback will bring up the panel, so calling GameOverCall
            // here as well would show it too early.
            if (adverts.ShowEitherAdvert(OnInterstitialClosed, _ => GameOverCall()))
                return;
            adverts.RequestInterstitial();
        }

        GameOverCall();
    }

    private void OnInterstitialClosed()
    {
        // Unsubscribes first, or a later interstitial's closing would raise the game-over panel
        // again.
        MobileAdsManager.Instance?.InterstitialClosed -= OnInterstitialClosed;
        GameOverCall();
    }

    private void GameOverCall()
    {
        if (this.Exists())
            Panels.PauseBehind(GameOverPanel, shown: true);
    }

    private void ShowNoCoinPanel() => Panels.PauseBehind(NoCoinPanel, shown: true);

    private void ContinueGame()
    {
        ClickButtonSound();
        GameOverPanel.SetActive(false);
        // Foes are measured from where the dinosaur is after Reset, so this comes first. InitData
        // also cancels pending calls, so a delayed GameOver from the last death cannot end the new
        // life.
        playerMove.Reset();
        GiveAttack.HoldOffFrom(playerMove.Object.Position);
        InitData();
    }
}
