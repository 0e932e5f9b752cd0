namespace Murrel.Game.Blocks;

/// <summary>Shows an interstitial when it is spawned, or else a banner for as long as it lives.</summary>
public sealed class AdvertHolder : Component
{
    public bool IsBanner { get; init; }

    protected override void OnEnable()
    {
        if (IsBanner)
            MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);
        else
            MobileAdsManager.Instance?.ShowInterstitial();
    }

    protected override void OnDisable()
    {
        if (IsBanner)
            MobileAdsManager.Instance?.HideBannerAds();
    }
}
