namespace Murrel.Platform;

/// <summary>Draws the game's own advert cards. While a full-screen one is up, game time stands still and only widgets get input.</summary>
public interface IAdvertCards
{
    void SetBanner(BannerEdge edge, bool shown);

    /// <summary>Puts up a full-screen card and calls <paramref name="closed"/> once the player has closed it.</summary>
    void ShowInterstitial(Action closed);

    /// <summary>Plays a short video card and calls <paramref name="ended"/> once it has finished or been skipped.</summary>
    void ShowVideo(Action<VideoResult> ended);
}
