namespace Murrel.Game;

/// <summary>
/// The process's one advert manager. Most changes of scene go through its advert step, <see cref="ShowInterstitialAds"/>.
/// </summary>
public sealed class MobileAdsManager : Component
{
    private const float RequestPatienceSeconds = 600;
    private const string ContentRatingKey = "max_ad_content_rating";

    private IBanner? bannerViewTop;
    private IBanner? bannerViewDown;
    private IInterstitial? interstitial;
    private float beforeTime;

    public delegate void EventHandler();

    /// <summary>Raised in the manager's own frame step, after an interstitial has closed.</summary>
    public event EventHandler? InterstitialClosed;

    public static MobileAdsManager? Instance { get; private set; }

    public string AppId { get; init; } = "placeholder-app";

    public string BannerId { get; init; } = "placeholder-banner";

    public string InterstitalId { get; init; } = "placeholder-interstitial";

    public string VideoGameId { get; init; } = "placeholder-video";

    /// <summary>The highest content rating to ask for, by product name; any other product asks for none.</summary>
    public Dictionary<string, string> ContentRatings { get; init; } = [];

    /// <summary>Where the latest advert step leads; empty for nowhere.</summary>
    public string NextSceneName { get; private set; } = "";

    /// <summary>A request is pending, or its advert is loaded and has not yet closed.</summary>
    public bool IsInterstitialLoading { get; private set; }

    public bool IsUpperBanner { get; private set; }

    public bool IsLowerBanner { get; private set; }

    /// <summary>A close that has not yet been raised as <see cref="InterstitialClosed"/>.</summary>
    public bool IsInterstitialClosed { get; private set; }

    /// <summary>Banners and interstitials rest on two fixed days.</summary>
    public bool IsCanRequestAds => App.Now is not { Year: 2019, Month: 8, Day: 6 or 7 };

    public bool IsInterstitialReady => IsCanRequestAds && interstitial is { IsLoaded: true };

    public bool IsVideoAdReady => Services.VideoAdverts.IsReady(IVideoAdverts.Video);

    public bool IsRewardedAdReady => RewardedVideo.IsReady;

    /// <summary>The advert step, or straight to the scene when there is no manager.</summary>
    public static void GoThroughAdvert(string nextScene)
    {
        if (Instance is { } adverts)
            adverts.ShowInterstitialAds(nextScene);
        else
            SceneLoader.Load(nextScene);
    }

    /// <summary>The advert step: an interstitial if one is ready, else a video if one is, and then the scene.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            InterstitialClosed -= FinishAdvertStep;
            InterstitialClosed += FinishAdvertStep;
            ShowInterstitial();
            return;
        }

        var hasVideo = IsVideoAdReady;
        RequestInterstitial();
        if (hasVideo)
            ShowSpecialVideo(nextScene);
        else
            FinishAdvertStep();
    }

    /// <summary>A video if one is ready, and then the scene, however the video ends.</summary>
    public void ShowSpecialVideo(string nextScene)
    {
        NextSceneName = nextScene;
        if (IsVideoAdReady)
            Services.VideoAdverts.Show(IVideoAdverts.Video, _ => LoadNextScene());
        else
            LoadNextScene();
    }

    /// <summary>
    /// Shows whichever kind of advert is ready, a coin deciding which is tried first. False when neither is, and then neither
    /// callback is ever called. <paramref name="interstitialClosed"/> is left to unsubscribe itself.
    /// </summary>
    public bool ShowEitherAdvert(EventHandler interstitialClosed, Action<VideoResult> videoEnded)
    {
        var interstitialFirst = Rng.Rules.Range(0, 2) == 1;
        if (IsInterstitialReady && (interstitialFirst || !IsVideoAdReady))
        {
            InterstitialClosed += interstitialClosed;
            ShowInterstitial();
            return true;
        }

        if (!IsVideoAdReady)
            return false;

        Services.VideoAdverts.Show(IVideoAdverts.Video, videoEnded);
        return true;
    }

    public void ShowVideoAd() => Services.VideoAdverts.Show(IVideoAdverts.Video);

    public void ShowInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            interstitial.Show();
        else
            RequestInterstitial();
    }

    public void RequestInterstitial()
    {
        if (!IsCanRequestAds)
            return;
        if (IsInterstitialLoading && Time.Now - beforeTime < RequestPatienceSeconds)
        {
            Log.Info("Interstitial Is Loading");
            return;
        }

        Log.Info("RequestInterstitial");
        (IsInterstitialLoading, beforeTime) = (true, Time.Now);
        interstitial?.Destroy();
        interstitial = Services.DisplayAdverts.CreateInterstitial(InterstitalId);
        interstitial.Loaded += () => Log.Info("HandleInterstitialLoaded event received");
        interstitial.FailedToLoad += HandleInterstitialFailedLoaded;
        interstitial.Closed += HandleInterstitialClosed;
        interstitial.Load(CreateAdRequest());
    }

    /// <summary>Lower centre is the bottom banner and upper centre the top one; any other place is ignored.</summary>
    public void ShowBannerAds(Anchor anchor)
    {
        if (!IsCanRequestAds)
            return;

        if (anchor == Anchor.LowerCentre)
        {
            IsLowerBanner = true;
            ShowOrRequest(ref bannerViewDown, BannerEdge.Bottom);
        }
        else if (anchor == Anchor.UpperCentre)
        {
            IsUpperBanner = true;
            ShowOrRequest(ref bannerViewTop, BannerEdge.Top);
        }
    }

    public void HideBannerAds()
    {
        if (IsUpperBanner)
            bannerViewTop?.Hide();
        if (IsLowerBanner)
            bannerViewDown?.Hide();
        IsUpperBanner = IsLowerBanner = false;
    }

    public void DestroyBanner()
    {
        IsUpperBanner = IsLowerBanner = false;
        bannerViewTop?.Destroy();
        bannerViewDown?.Destroy();
        bannerViewTop = bannerViewDown = null;
    }

    public AdvertRequest CreateAdRequest()
    {
        var request = new AdvertRequest();
        if (ContentRatings.TryGetValue(App.ProductName, out var rating))
            request.Extras[ContentRatingKey] = rating;
        return request;
    }

    protected override void OnCreate()
    {
        Instance = OnePerProcess.KeepFirst(Instance, this);
        if (Instance != this)
            return;

        Log.Info("MobileAdsManager initialised");
        Services.DisplayAdverts.Initialise(AppId);
        bannerViewDown = RequestBanner(BannerEdge.Bottom);
        RequestInterstitial();
        if (!Services.VideoAdverts.IsInitialised)
            Services.VideoAdverts.Initialise(VideoGameId);
    }

    protected override void OnFrame()
    {
        if (!IsInterstitialClosed)
            return;

        IsInterstitialClosed = false;
        InterstitialClosed?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void ShowOrRequest(ref IBanner? banner, BannerEdge edge)
    {
        if (banner == null)
            banner = RequestBanner(edge);
        else
            banner.Show();
    }

    private IBanner RequestBanner(BannerEdge edge)
    {
        var side = edge == BannerEdge.Top ? "Top" : "Down";
        Log.Info($"RequestBanner{side}");
        var banner = Services.DisplayAdverts.CreateBanner(BannerId, edge);
        banner.Loaded += () =>
        {
            if (edge == BannerEdge.Top ? IsUpperBanner : IsLowerBanner)
                banner.Show();
            else
                banner.Hide();
            Log.Info($"HandleAdLoaded {side} event received");
        };
        banner.Load(CreateAdRequest());
        return banner;
    }

    private void HandleInterstitialFailedLoaded()
    {
        Log.Info("HandleInterstitialFailedLoaded event received");
        IsInterstitialLoading = false;
    }

    private void HandleInterstitialClosed()
    {
        Log.Info("HandleInterstitialClosed event received");
        IsInterstitialLoading = false;
        RequestInterstitial();
        IsInterstitialClosed = true;
    }

    private void FinishAdvertStep()
    {
        InterstitialClosed -= FinishAdvertStep;
        if (NextSceneName != "")
            SceneLoader.LoadInBackground(NextSceneName);
    }

    private void LoadNextScene()
    {
        if (NextSceneName != "")
            SceneLoader.Load(NextSceneName);
    }
}
