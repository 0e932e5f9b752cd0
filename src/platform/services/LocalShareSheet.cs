/*
 * Copies the text first and saves the picture second, then tells the player both results in one
 * message, so that a failure of either leaves the other to stand.
 */
using System.Globalization;

namespace Murrel.Platform;

/// <summary>Sharing on a desktop: copies the text, saves the picture, and tells the player what came of each.</summary>
public sealed class LocalShareSheet(IDesktop? desktop) : IShareSheet
{
    private const string PictureFolder = DataFolder.SharedFolderName;

    public void Share(ShareRequest request)
    {
        var message = desktop?.CopyText(request.Text) == true
            ? "Message copied. Paste it to a friend!"
            : "The message could not be copied.";
        Services.Tell(request.Png == null ? message : $"{SavePicture(request.Png)} {message}");
    }

    private static string SavePicture(byte[] png)
    {
        var stem = Path.Combine(PictureFolder, App.Now.ToString("'murrel-'yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture));
        // The stamp goes no finer than a second, so a number tells pictures apart: the first gets
        // -1, and another in the same second finds that taken and gets -2.
        var name = Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}-{number}.png").First(free => !DataFolder.Has(free));
        if (!DataFolder.Write(name, png))
            return "The picture could not be saved.";

        Log.Info($"picture to share: {DataFolder.PathOf(name)}");
        return $"Picture saved in the game's \"{PictureFolder}\" folder.";
    }
}
