namespace Murrel.Game;

/// <summary>The start-up loader: a figure walks along the bar, and the process's first interstitial may show on the way.</summary>
public class LoadingSceneManager : BarLoader
{
    /// <summary>The figure walks from this far left of the origin to this far right.</summary>
    public const float HalfWalk = 1.8f;

    private const float AdvertFill = 0.2f;

    public static string _sceneToLoad { get; set; } = SceneNames.Home;

    /// <summary>When off, the loader does nothing.</summary>
    public bool autoLoading { get; init; }

    public required SceneObject moveDragon { get; init; }

    public required ImageWidget LoadingImage { get; init; }

    /// <summary>Whole bars a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    protected override float Fill { get => LoadingImage.FillAmount; set => LoadingImage.FillAmount = value; }

    /// <summary>Where the figure stands at a fill of the bar.</summary>
    public static Vector3 SetMove(float fill) => new(fill * HalfWalk * 2 - HalfWalk, 0, 0);

    public virtual IEnumerator<Wait> LoadAsynchronously()
    {
        LoadingSetup();
        yield return Wait.For(LoadBehindBar(_sceneToLoad));
        AllowActivation();
    }

    public virtual void LoadingSetup() => Fill = 0;

    protected override void OnStart()
    {
        moveDragon.Position = SetMove(0);
        if (autoLoading && _sceneToLoad != "")
            StartRoutine(LoadAsynchronously());
    }

    protected override void OnFrame()
    {
        if (!autoLoading)
            return;

        MoveBar(ProgressBarSpeed);
        moveDragon.Position = SetMove(Fill);
        if (!PlayerPrefsKey.IsShowAdsBefore && Fill >= AdvertFill && MobileAdsManager.Instance is { IsInterstitialReady: true } adverts)
        {
            PlayerPrefsKey.IsShowAdsBefore = true;
            adverts.ShowInterstitialAds("");
        }
    }
}
