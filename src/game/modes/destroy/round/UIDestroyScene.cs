namespace Murrel.Game.Destroy;

/// <summary>A round in the city: the advert before it, the countdown, the pause and the end.</summary>
public sealed class UIDestroyScene : Component
{
    private const int SecondsPerMinute = 60;

    /// <summary>What shows during play: the stick, the dash button and the timer.</summary>
    public SceneObject CommonPanel { get; set; } = null!;
    public SceneObject PausePanel { get; set; } = null!;
    public SceneObject OverPanel { get; set; } = null!;
    public TextWidget TimeText { get; set; } = null!;
    public AudioClip? ClickAudio { get; init; }

    /// <summary>The seconds that the next tick will show.</summary>
    public int GameTime { get; set; } = 120;

    public void ShowUI()
    {
        CommonPanel.SetActive(true);
        TouchControls.Enabled = true;
        CallRepeatedly(SetGameTime, delay: 0, interval: 1);
    }

    public void DelayAdsCall()
    {
        MobileAdsManager.Instance?.InterstitialClosed -= DelayAdsCall;
        ShowUI();
    }

    public void SetGameTime()
    {
        if (GameTime < 0)
        {
            CancelCalls();
            GameOver();
            return;
        }

        var (minutes, seconds) = Math.DivRem(GameTime, SecondsPerMinute);
        TimeText.Show($"0{minutes} : {seconds:00}");
        GameTime--;
    }

    public void GameOver()
    {
        TouchControls.Enabled = false;
        OverPanel.SetActive(true);
    }

    public void PauseMenu() => SetPaused(true);

    public void PauseResume() => SetPaused(false);

    public void PauseExit()
    {
        Time.Scale = 1;
        GoBack();
    }

    public void OverRestart() => LeaveFor(SceneNames.City);

    public void OverExit() => GoBack();

    protected override void OnStart()
    {
        DestructibleManager.Initialize();
        AreaDamageManager.Initialize();
        MissionManager.Initialize();
        BeginAfterAdvert();
    }

    protected override void OnDestroy()
    {
        MobileAdsManager.Instance?.InterstitialClosed -= DelayAdsCall;

        // Their switch outlasts the scene, which is always left from behind a panel.
        TouchControls.Enabled = true;
    }

    private void BeginAfterAdvert()
    {
        if (MobileAdsManager.Instance is { IsInterstitialReady: true } adverts)
        {
            adverts.InterstitialClosed += DelayAdsCall;
            adverts.ShowInterstitial();
        }
        else if (MobileAdsManager.Instance is { IsVideoAdReady: true })
        {
            Services.VideoAdverts.Show(IVideoAdverts.Video, _ => ShowUI());
        }
        else
        {
            ShowUI();
        }
    }

    private void SetPaused(bool paused)
    {
        AudioManager.PlayOnce(ClickAudio);
        TouchControls.Enabled = !paused;
        Panels.PauseBehind(PausePanel, paused);
    }

    /// <summary>Back toward the pet, where the screen stands tall again, as it does on the way back from the walk world.</summary>
    private void GoBack()
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        LeaveFor(SceneNames.SkinChoice);
    }

    private void LeaveFor(string scene)
    {
        AudioManager.PlayOnce(ClickAudio);
        SceneLoader.Load(scene);
    }
}
