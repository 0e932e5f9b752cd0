namespace Murrel.Platform;

/// <summary>The link to an app's store page.</summary>
public static class StoreLink
{
    private const string Scheme = "market://";
    private const string Page = "details?id=";

    /// <summary>The package id is escaped, so it may come from outside.</summary>
    public static string For(string packageId) => Scheme + Page + Uri.EscapeDataString(packageId);

    public static bool IsValid(string link) => link.StartsWith(Scheme + Page, StringComparison.Ordinal);

    /// <summary>The same page under a store's web address.</summary>
    public static string Under(string storeUrl, string link) =>
        WebAddress.Join(storeUrl, Page + Uri.EscapeDataString(Uri.UnescapeDataString(link[(Scheme + Page).Length..])));
}
