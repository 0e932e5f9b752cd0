namespace Murrel.Game.Zigzag;

// Pausing, the end of a run, going on for a video, and leaving.
public sealed partial class VeskGameController
{
    public const string CrashTag = "PLayerCrash";

    private const int MostCountedResults = 2;

    /// <summary>The run has ended, though its result may not show yet.</summary>
    private bool isEnding;

    public event Action? ResultShown;

    /// <summary>Holds the area that takes the taps.</summary>
    public SceneObject? gameCanvas { get; set; }

    /// <summary>Holds the labels and buttons of play.</summary>
    public SceneObject? canvesgame { get; set; }

    public SceneObject? pauseCanvas { get; set; }
    public SceneObject? gameresultCanvas { get; set; }
    public SceneObject? gameisexitCanvas { get; set; }

    /// <summary>The offer to go on for a video.</summary>
    public SceneObject? adsCanvase { get; set; }

    public TextWidget? label_score { get; set; }
    public TextWidget? label_bestscore { get; set; }
    public TextWidget? label_coin { get; set; }
    public TextWidget? youscore { get; set; }

    /// <summary>The best score on the result panel.</summary>
    public TextWidget? youbestcoin { get; set; }

    public TextWidget? youcoin { get; set; }
    public string mainMenuLevelName { get; init; } = "MainMenu";
    public bool isPaused { get; private set; }
    public bool isGameOver { get; private set; }

    /// <summary>Play has been resumed at least once.</summary>
    public bool gameStart { get; private set; }

    public void Pause()
    {
        SetPaused(true);
        adsCanvase?.SetActive(false);
    }

    public void Unpause()
    {
        if (LittleGame.IsLeaving)
            return;

        SetPaused(false);
        Time.Scale = gameSpeed;
        if (!gameStart)
            LevelUpEffect();
        gameStart = true;
    }

    public void GameOver(float delay)
    {
        if (isEnding)
            return;
        isEnding = true;
        LittleGame.ShowVideoAfterRound();
        CallLater(ShowResult, delay);
    }

    public void ButtonIsExitGame()
    {
        if (gameresultCanvas is { ActiveSelf: true })
        {
            ExitLittleGame();
        }
        else if (isGameOver)
        {
            VedioAdsClose();
        }
        else
        {
            gameisexitCanvas?.SetActive(true);
            Pause();
        }
    }

    public void ButtonYes()
    {
        gameisexitCanvas?.SetActive(false);
        // After a crash the result is already on its way, by a clock that the question has stopped.
        CancelCalls();
        if (isEnding)
            ShowResult();
        else
            GameOver(0);
    }

    public void ButtonNo()
    {
        Unpause();
        gameisexitCanvas?.SetActive(false);
    }

    /// <summary>Opens the offer to go on in place of the result panel.</summary>
    public void OfferContinue() => ShowOffer(true);

    public void VedioAdsClose() => ShowOffer(false);

    public void ShowRewardedAd() => RewardedVideo.Show(HandleShowResult);

    public void HandleShowResult(VideoResult result)
    {
        if (RewardedVideo.Report(result))
            RewardResumeGame();
    }

    /// <summary>Puts the vehicle back on the road, paused.</summary>
    public void RewardResumeGame()
    {
        if (!this.Exists() || !isGameOver)
            return;
        // Nearly always the next heading and a step back, but a vehicle can also scrape off the road while heading the right way.
        var (place, heading) = RoadNear(Vehicle.Position);
        if (turnDirection != heading)
            TakeNextHeading();
        Vehicle.Position = place + (heading == 0 ? Vector3.Right : Vector3.Forward) * VeskPlayer.RestartStep;
        Vehicle.SetActive(true);
        Vehicle.Send(nameof(VeskPlayer.SetRestartposition), turnDirection);
        Scene.FindByTag(CrashTag)?.Destroy();
        isGameOver = isEnding = false;
        gameresultCanvas?.SetActive(false);
        Pause();
    }

    public void EarnCoin() => coin.Pay();

    public void Restart() => LittleGame.Reload();

    public void GameMainRestart() => Restart();

    public void ExitLittleGame() => LittleGame.Leave();

    public void BackTOSelectGameScene() => ExitLittleGame();

    public void MainMenu() => SceneLoader.Load(mainMenuLevelName);

    private void SetPaused(bool paused)
    {
        isPaused = paused;
        LittleGame.SetPaused(paused, pauseCanvas);
        ShowPlayPanels(!paused);
    }

    private void ShowPlayPanels(bool shown)
    {
        gameCanvas?.SetActive(shown);
        canvesgame?.SetActive(shown);
    }

    private void ShowOffer(bool shown)
    {
        adsCanvase?.SetActive(shown);
        gameresultCanvas?.SetActive(!shown);
    }

    private void ShowResult()
    {
        isGameOver = true;
        ShowPlayPanels(false);
        pauseCanvas?.SetActive(false);
        gameisexitCanvas?.SetActive(false);
        LittleGameData.Game_Car_Ads_Num = Math.Min(LittleGameData.Game_Car_Ads_Num + 1, MostCountedResults);
        gameresultCanvas?.SetActive(true);
        youscore?.ShowNumber(score);
        youcoin?.ShowNumber(coin.Count);
        TaggedSound.Play(soundSourceTag, soundGameOver);
        ResultShown?.Invoke();
    }

    private void ShowScore()
    {
        label_score?.ShowNumber(score);
        label_coin?.ShowNumber(coin.Count);
        label_bestscore?.ShowNumber(highScore);
        youbestcoin?.ShowNumber(highScore);
    }
}
