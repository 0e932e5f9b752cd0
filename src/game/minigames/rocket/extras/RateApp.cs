namespace Murrel.Game.Rocket;

/// <summary>Buttons that lead to a store page: this game's own, unless another is given.</summary>
public sealed class RateApp : Component
{
    public string storeLinkURL { get; init; } = StoreLink.For(App.PackageId);

    public void Rate() => Services.Links.Open(storeLinkURL);

    /// <summary>Every number leads to the same page.</summary>
    public void GoToMyApp(int app) => Rate();
}
