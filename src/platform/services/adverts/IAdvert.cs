namespace Murrel.Platform;

/// <summary>An advert that is loaded before it can be shown.</summary>
public interface IAdvert
{
    event Action? Loaded;

    event Action? FailedToLoad;

    bool IsLoaded { get; }

    void Load(AdvertRequest request);

    void Show();

    /// <summary>Ends the advert for good: it raises no more load events and cannot be shown again.</summary>
    void Destroy();
}

/// <summary>A slim advert along one edge of the screen.</summary>
public interface IBanner : IAdvert
{
    void Hide();
}

/// <summary>A full-screen advert that is shown once.</summary>
public interface IInterstitial : IAdvert
{
    event Action? Closed;
}
