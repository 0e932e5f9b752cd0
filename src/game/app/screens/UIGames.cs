/*
 * Presses that start a mini-game or leave the hub first pass TakePress, which can refuse them and
 * otherwise hides the banner and plays the click. Leaving then tries an advert, whose callbacks
 * load the home scene; with no advert shown, ExitGames loads it directly.
 */
namespace Murrel.Game;

/// <summary>The hub of the mini-games: starts the one picked, and leads home through an advert.</summary>
public sealed class UIGames : Component
{
    /// <summary>Shown while a mini-game loads.</summary>
    public SceneObject LoadingPanel { get; set; } = null!;

    public required AudioSource AudioSet { get; init; }

    public required AudioClip ClickClip { get; init; }

    /// <param name="number">The name of the mini-game's scene.</param>
    public void SelectGames(string number)
    {
        if (!TakePress())
            return;

        LoadingPanel.SetActive(true);
        SceneLoader.LoadInBackground(number);
    }

    public void ExitGames()
    {
        // The order matters: a refused press must not reach the advert. Without an adverts manager
        // the comparison with true is false, and the way home is direct.
        if (!TakePress() || MobileAdsManager.Instance?.ShowEitherAdvert(DelayCall, LeaveUnlessFailed) == true)
            return;

        MobileAdsManager.Instance?.RequestInterstitial();
        SceneLoader.Load(SceneNames.Home);
    }

    public void DelayCall()
    {
        // Unsubscribes first, so that a later interstitial's closing does not load the home scene
        // again.
        MobileAdsManager.Instance?.InterstitialClosed -= DelayCall;
        SceneLoader.Load(SceneNames.Home);
    }

    protected override void OnStart()
    {
        MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ExitGames();
    }

    private static void LeaveUnlessFailed(VideoResult result)
    {
        // A failed video leaves the player in the hub.
        if (result != VideoResult.Failed)
            SceneLoader.Load(SceneNames.Home);
    }

    private bool TakePress()
    {
        if (PlayerPrefsKey.IsMouseOverWidget)
            return false;

        MobileAdsManager.Instance?.HideBannerAds();
        AudioSet.PlayOneShot(ClickClip);
        return true;
    }
}
