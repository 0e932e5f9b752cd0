/*
 * Opens this app's store page for a rating, or hands the share sheet a message with the same
 * package link.
 */
namespace Murrel.Game;

/// <summary>Rating and recommending this game.</summary>
public static class StorePage
{
    public static void Rate()
    {
        Services.Links.Open(StoreLink.For(App.PackageId));
        // Recorded once the link has been opened, whether or not a rating follows.
        PlayerPrefsKey.HaveRate = true;
    }

    public static void Share(Texture? picture = null) => Services.ShareSheet.Share(new ShareRequest(
        ChooserTitle: "Share via...",
        Subject: "Share to Friends",
        Text: $"I find a cool Murrel Game, the link is {StoreLink.For(App.PackageId)} . Wish play with you.Come join me! ",
        picture?.EncodePng()));
}
