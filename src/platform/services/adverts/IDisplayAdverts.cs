namespace Murrel.Platform;

/// <summary>The edge of the screen along which a banner lies.</summary>
public enum BannerEdge
{
    Top,
    Bottom,
}

/// <summary>The advert service of banners and interstitials. Its events come on the main thread, never from inside a call.</summary>
public interface IDisplayAdverts
{
    void Initialise(string appId);

    /// <summary>A full-width banner, not yet loaded.</summary>
    IBanner CreateBanner(string unitId, BannerEdge edge);

    IInterstitial CreateInterstitial(string unitId);
}
