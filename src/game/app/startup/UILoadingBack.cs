namespace Murrel.Game;

/// <summary>The way home from the walk world: fills its bar, shows one advert if any is ready, and lets the home scene in.</summary>
public class UILoadingBack : BarLoader
{
    private const float BarsPerSecond = 1;

    public required Slider ProgressBar { get; init; }

    protected override float Fill { get => ProgressBar.Value; set => ProgressBar.Value = value; }

    public virtual IEnumerator<Wait> LoadAsynchronously()
    {
        yield return Wait.For(LoadBehindBar(SceneNames.Home));
        CompleteLoad();
    }

    // A video that fails lets the player through like any other: this screen has no other way out.
    public void CompleteLoad()
    {
        if (MobileAdsManager.Instance?.ShowEitherAdvert(OnInterstitialClosed2, _ => AllowActivation()) != true)
            AllowActivation();
    }

    public void OnInterstitialClosed2()
    {
        MobileAdsManager.Instance?.InterstitialClosed -= OnInterstitialClosed2;
        AllowActivation();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        Fill = 0;
        StartRoutine(LoadAsynchronously());
    }

    protected override void OnFrame() => MoveBar(BarsPerSecond);
}
