/*
 * Shows one full-screen card at a time, video or interstitial, along a single path: hold the game,
 * put up the card, and once it reports its end queue the release, which starts the rest and then
 * answers the caller. The rest and the card flag are shared, so a video also delays the next
 * interstitial. Banners stand outside this and only need cards to be there.
 */
namespace Murrel.Platform;

/// <summary>
/// Both advert services in their local form: the game's own cards, which hold input and play while they are up. An advert that
/// the player did not ask for is ready only after a rest, so that a child is not stopped at every door.
/// </summary>
public sealed class LocalAdverts : IDisplayAdverts, IVideoAdverts
{
    public const float FirstRestSeconds = 60;
    public const float RestSeconds = 120;

    private float restEnds = FirstRestSeconds;
    private bool isCardUp;

    public bool IsInitialised { get; private set; }

    private static IAdvertCards? Cards => Settings.Current.Adverts ? Services.AdvertCards : null;

    private bool CanShow => Cards != null && !isCardUp;

    /// <summary>
    /// A card released at 200 seconds sets restEnds to 320, and nothing may interrupt before then.
    /// A rewarded video skips this test, yet starts a new rest when it ends.
    /// </summary>
    private bool CanInterrupt => CanShow && Time.Unscaled >= restEnds;

    void IDisplayAdverts.Initialise(string appId) => Log.Info(Settings.Current.Adverts ? "adverts: the game's own cards" : "adverts: off");

    void IVideoAdverts.Initialise(string gameId) => IsInitialised = true;

    public IBanner CreateBanner(string unitId, BannerEdge edge) => new Banner(edge);

    public IInterstitial CreateInterstitial(string unitId) => new Interstitial(this);

    public bool IsReady(string placement) => placement switch
    {
        IVideoAdverts.Video => CanInterrupt,
        IVideoAdverts.RewardedVideo => CanShow,
        _ => false,
    };

    public void Show(string placement, Action<VideoResult>? ended = null)
    {
        if (IsReady(placement))
        {
            HoldGame(true);
            Cards!.ShowVideo(result => ReleaseGame(() => ended?.Invoke(result)));
        }
        else
        {
            Services.AnswerLater(() => ended?.Invoke(VideoResult.Failed));
        }
    }

    private void HoldGame(bool held) => isCardUp = Input.Suspended = Engine.Current.Clock.IsHeld = held;

    /// <summary>
    /// The game is let go before the answer runs, so the answer finds no card up and may ask for a
    /// rewarded video at once.
    /// </summary>
    private void ReleaseGame(Action answer) => Services.AnswerLater(() =>
    {
        HoldGame(false);
        restEnds = Time.Unscaled + RestSeconds;
        answer();
    });

    private sealed class Banner(BannerEdge edge) : Advert, IBanner
    {
        protected override bool CanLoad => Cards != null;

        /// <summary>
        /// Until a load has succeeded this passes false, which leaves the banner hidden.
        /// </summary>
        public override void Show() => Cards?.SetBanner(edge, IsLoaded);

        public void Hide() => Cards?.SetBanner(edge, false);

        public override void Destroy()
        {
            base.Destroy();
            Hide();
        }
    }

    private sealed class Interstitial(LocalAdverts service) : Advert, IInterstitial
    {
        public event Action? Closed;

        /// <summary>
        /// A loaded interstitial reads as not loaded while a card is up or the rest lasts, and as
        /// loaded again afterwards without a new load.
        /// </summary>
        public override bool IsLoaded => base.IsLoaded && service.CanInterrupt;

        protected override bool CanLoad => Cards != null;

        public override void Show()
        {
            if (IsLoaded)
            {
                base.IsLoaded = false;
                service.HoldGame(true);
                Cards!.ShowInterstitial(() => service.ReleaseGame(() => Closed?.Invoke()));
            }
        }
    }
}
