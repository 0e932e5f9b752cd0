namespace Murrel.Harness;

/// <summary>Both advert services, scripted. Nothing is ready until a test says so, and an advert stays up until the test ends it.</summary>
public sealed class FakeAdverts : IDisplayAdverts, IVideoAdverts
{
    private Action<VideoResult>? ending;

    /// <summary>Whether interstitials load, and whether one that has loaded still counts as loaded.</summary>
    public bool InterstitialReady { get; set; }

    public bool VideoReady { get; set; }

    public bool RewardedReady { get; set; }

    /// <summary>Set it to have every advert end by itself, a video with this result, in the frame after it is shown.</summary>
    public VideoResult? EndsWith { get; set; }

    /// <summary>Each full-screen advert so far: "interstitial", or a video's placement.</summary>
    public List<string> Shown { get; } = [];

    public List<AdvertRequest> InterstitialRequests { get; } = [];

    public HashSet<BannerEdge> BannersUp { get; } = [];

    public bool IsShowing => ending != null;

    public bool IsInitialised { get; private set; }

    /// <summary>Closes the interstitial, or ends the video with this result; the game hears of it in the next frame.</summary>
    public void End(VideoResult result = VideoResult.Finished)
    {
        var ended = ending ?? throw new InvalidOperationException("No advert is showing.");
        ending = null;
        Services.AnswerLater(() => ended(result));
    }

    public void Initialise(string id) => IsInitialised = true;

    public IBanner CreateBanner(string unitId, BannerEdge edge) => new Banner(BannersUp, edge);

    public IInterstitial CreateInterstitial(string unitId) => new Interstitial(this);

    public bool IsReady(string placement) =>
        placement == IVideoAdverts.Video ? VideoReady : placement == IVideoAdverts.RewardedVideo && RewardedReady;

    public void Show(string placement, Action<VideoResult>? ended = null)
    {
        if (IsReady(placement))
            Begin(placement, result => ended?.Invoke(result));
        else
            Services.AnswerLater(() => ended?.Invoke(VideoResult.Failed));
    }

    /// <summary>Takes the place of the local adverts in the running engine.</summary>
    internal void Install()
    {
        (Services.DisplayAdverts, Services.VideoAdverts) = (this, this);
        (ending, IsInitialised) = (null, false);
        BannersUp.Clear();
    }

    private void Begin(string name, Action<VideoResult> ended)
    {
        Shown.Add(name);
        ending = ended;
        if (EndsWith is { } result)
            End(result);
    }

    private sealed class Banner(HashSet<BannerEdge> up, BannerEdge edge) : Advert, IBanner
    {
        protected override bool CanLoad => Settings.Current.Adverts;

        // A banner is really drawn, so that one which covers a button does so in tests and pictures too.
        public override void Show()
        {
            if (!IsLoaded)
                return;

            up.Add(edge);
            Services.AdvertCards?.SetBanner(edge, true);
        }

        public void Hide()
        {
            up.Remove(edge);
            Services.AdvertCards?.SetBanner(edge, false);
        }

        public override void Destroy()
        {
            base.Destroy();
            Hide();
        }
    }

    private sealed class Interstitial(FakeAdverts service) : Advert, IInterstitial
    {
        public event Action? Closed;

        public override bool IsLoaded => base.IsLoaded && CanLoad;

        protected override bool CanLoad => service.InterstitialReady;

        public override void Load(AdvertRequest request)
        {
            service.InterstitialRequests.Add(request);
            base.Load(request);
        }

        public override void Show()
        {
            if (!IsLoaded)
                return;

            base.IsLoaded = false;
            service.Begin("interstitial", _ => Closed?.Invoke());
        }
    }
}
