namespace Murrel.Game;

/// <summary>The window that promotes one other app of the maker: at most once in a process, and never twice within some hours.</summary>
public sealed partial class CrossPromoController : Component
{
    private const string EverShownKey = "FirstShowCross";
    private const string LastShownKey = "AdsLastShowed";
    private const string NextIndexKey = "AdsFullIndex";

    private static string _curPromoSpriteUrl = "";
    private static string _curPromoPkg = "";

    private CrossPromoDescriptor? _currentDesc;

    /// <summary>The promoted entry's picture, read from its file while <see cref="AdLoaded"/> was being decided.</summary>
    private Sprite? promoPicture;

    public delegate void EventHandler();

    public event EventHandler? ClosePanelCall;

    public static CrossPromoController? Instance { get; private set; }

    /// <summary>A download of the list is under way or has succeeded.</summary>
    public static bool AdShown { get; private set; }

    /// <summary>The promoted entry's picture is on disk, so the window may be shown.</summary>
    public static bool AdLoaded { get; private set; }

    /// <summary>The least time between two showings.</summary>
    public int hours { get; init; } = 12;

    /// <summary>With none, nothing is ever fetched.</summary>
    public string DescriptorUrl { get; init; } = "";

    public bool LogOn { get; init; } = true;

    public SceneObject PromoWindow { get; set; } = null!;

    /// <summary>Shown once a promotion is available.</summary>
    public SceneObject? PromoButton { get; set; }

    public TextWidget? debugText { get; set; }

    public Button PlayBtn { get; set; } = null!;

    public Button OkBtn { get; set; } = null!;

    public ImageWidget PromoImage { get; set; } = null!;

    public ImageWidget? FrameImage { get; set; }

    public ImageWidget? NewTextImage { get; set; }

    public ImageWidget? PlayBtnText { get; set; }

    private static PromotionCache Cache => PromotionCache.Window;

    private int NextIndex => Preferences.GetInt(NextIndexKey) is var index and >= 0 && index < _currentDesc?.AppsCount ? index : 0;

    public static Action getBtnAction(string id) => () => Services.Links.Open(StoreLink.For(id));

    public bool CrossPromoLoaded() => AdLoaded;

    public void ShowPromoWindow()
    {
        if (!AdLoaded)
        {
            CrossDebug(" 图片没有下载完成 ");
            return;
        }

        Preferences.SetInt(EverShownKey, 1);
        Preferences.SetString(LastShownKey, $"{App.Now.Ticks}");
        PromoWindow.SetActive(true);
        MobileAdsManager.Instance?.HideBannerAds();
        foreach (var button in (Button[])[PlayBtn, OkBtn])
        {
            button.ClearClicked();
            button.Clicked += getBtnAction(_curPromoPkg);
        }

        CrossDebug($"_curPromoSpriteUrl = {_curPromoSpriteUrl}");
        PromoImage.Sprite = promoPicture;
        var following = Preferences.GetInt(NextIndexKey) + 1;
        Preferences.SetInt(NextIndexKey, following < _currentDesc?.AppsCount ? following : 0);
        PlayerPrefsKey.IsShowNetMore = true;
        AdLoaded = false;
    }

    public void HidePromoWindow()
    {
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        PromoWindow.SetActive(false);
        MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);
        ClosePanelCall?.Invoke();
    }

    /// <summary>Makes ready the entry whose turn is next.</summary>
    public void UpdatePromoSprite()
    {
        AdLoaded = false;
        PromoButton?.SetActive(false);
        StartRoutine(UpdateUI(_forceReplace: false));
    }

    public bool CanShowAds(int hour)
    {
        var lastShown = long.TryParse(Preferences.GetString(LastShownKey, "0"), out var ticks) ? Math.Max(ticks, 0) : 0;
        return Preferences.GetInt(EverShownKey) == 0 || TimeTicksToScened(App.Now.Ticks - lastShown) >= hour * 3600;
    }

    public float TimeTicksToScened(long ticks)
    {
        var seconds = (float)ticks / TimeSpan.TicksPerSecond;
        CrossDebug($"tickeScend = {seconds}");
        return MathF.Max(seconds, 0);
    }

    public void CrossDebug(string str)
    {
        if (LogOn)
            Log.Info(str);
        debugText?.Text = str;
    }

    protected override void OnCreate()
    {
        Instance = OnePerProcess.KeepFirst(Instance, this);
        if (Instance != this)
            return;

        if (CanShowAds(hours))
            LoadOrFetch();
        else
            CrossDebug("----------------No show time---------------");
    }

    /// <summary>The promotion list. Only its version and its apps are read from a download.</summary>
    public sealed class CrossPromoDescriptor : AppListDescriptor
    {
        public bool IsEnabled { get; set; }

        public Color FrameColor { get; set; }

        public Color NewTextColor { get; set; }

        public Color PlayBtnColor { get; set; }

        public Color PlayBtnTextColor { get; set; }

        public AppItem? App { get; set; }
    }
}
