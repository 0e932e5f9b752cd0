namespace Murrel.Platform;

/// <summary>Store links on a desktop: opened in the browser under the storeUrl setting, or else copied.</summary>
public sealed class LocalLinks(IDesktop? desktop) : ILinks
{
    public void Open(string link)
    {
        if (!StoreLink.IsValid(link))
        {
            Log.Warning("a link that is no store link was not opened");
            return;
        }

        var hasStore = Settings.Current.StoreUrl != "";
        var address = hasStore ? StoreLink.Under(Settings.Current.StoreUrl, link) : link;
        if (!hasStore || desktop?.OpenInBrowser(address) != true)
            Services.Tell(desktop?.CopyText(address) == true ? "Store link copied." : "The store link could not be opened.");
    }
}
