using System.Text;

namespace Murrel.Game;

/// <summary>
/// One downloaded list of apps with its pictures, kept in the data folder. All that a server sends passes through here, and can
/// change nothing but these files.
/// </summary>
/// <param name="dayKey">The preference that holds the day of the year on which the list was last saved.</param>
/// <param name="pictureSuffix">Added to an entry's icon value to make its file's name.</param>
/// <param name="mostPixels">The largest picture kept: a list may hold many, and each is held whole in memory while it shows.</param>
internal sealed class PromotionCache(string fileName, string dayKey, string pictureSuffix, int mostPixels)
{
    private const int LargestListBytes = 256 << 10;
    private const int LargestPictureBytes = 4 << 20;
    private const int WindowPixels = 2048 * 2048, IconPixels = 512 * 512;

    private static readonly string[] PictureExtensions = ["", ".png", ".jpg", ".jpeg", ".webp"];

    public static PromotionCache Window { get; } = new("adsFull.json", "UpdateAdsFullTime", "", WindowPixels);

    public static PromotionCache MoreApps { get; } = new("adsMore.json", "UpdateAdsMoreTime", ".png", IconPixels);

    public string ListPath => DataFolder.PathOf(fileName);

    public bool HasList => DataFolder.Has(fileName);

    /// <summary>Any other day counts, not only a later one: the days start again at each new year.</summary>
    public bool WasSavedOnAnotherDay => Preferences.GetInt(dayKey, App.Now.DayOfYear) != App.Now.DayOfYear;

    public static Download FetchList(string address) => Services.Web.Get(address, LargestListBytes);

    public static Texture? ReadPicture(string path, int mostPixels = WindowPixels)
    {
        try
        {
            return File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path), mostPixels) : null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return null;
        }
    }

    public string? ReadList() => DataFolder.Read(fileName) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Off the main thread, since a write waits for the disk; the day is noted only once the list is there.</summary>
    public IEnumerator<Wait> SaveList(string json)
    {
        var path = ListPath;
        var writing = Task.Run(() => AtomicFile.TryWrite(path, Encoding.UTF8.GetBytes(json), out var failure) ? null : failure);
        yield return Wait.For(writing);
        if (writing.Result is { } failure)
            Log.Warning($"{fileName} cannot be saved: {failure}");
        else
            Preferences.SetInt(dayKey, App.Now.DayOfYear);
    }

    /// <summary>Null for an icon value that could name anything but a picture of this cache.</summary>
    public string? PathOf(string icon) => FileNameOf(icon) is var name
        && DataFolder.IsPlainName(icon) && DataFolder.IsPlainName(name)
        && PictureExtensions.Contains(Path.GetExtension(name), StringComparer.OrdinalIgnoreCase)
            ? DataFolder.PathOf(name)
            : null;

    public bool HasPicture(string icon) => File.Exists(PathOf(icon));

    /// <summary>Off the main thread, so that no frame waits for a large picture.</summary>
    public Task<Texture?> LoadPicture(string icon) =>
        PathOf(icon) is { } path ? Task.Run(() => ReadPicture(path, mostPixels)) : Task.FromResult<Texture?>(null);

    public void DeletePicture(string icon)
    {
        if (PathOf(icon) is { } path)
            AtomicFile.TryDelete(path);
    }

    public Download FetchPicture(string icon)
    {
        if (PathOf(icon) != null)
            return Services.Web.Get(WebAddress.Join(Settings.Current.ImageUrl, $"image/{Uri.EscapeDataString(icon)}"), LargestPictureBytes);

        var refused = new Download();
        refused.Fail("the picture's name is not a plain one");
        return refused;
    }

    /// <summary>Keeps a finished download if it is a picture, and otherwise warns in the name of whoever asked for it.</summary>
    public IEnumerator<Wait> Keep(string icon, Download download, CoroutineWithData answer, string asker)
    {
        var path = PathOf(icon);
        var keeping = Task.Run(() => download.Error ?? Save(path!, download.Bytes, mostPixels));
        yield return Wait.For(keeping);
        answer.result = keeping.Result == null;
        if (!answer.result)
            Log.Warning($"{asker}: WWW error: {keeping.Result}");
    }

    // A value that names its own kind of picture keeps it, rather than gaining a second extension.
    private string FileNameOf(string icon) =>
        Path.GetExtension(icon) is { Length: > 0 } kind && PictureExtensions.Contains(kind, StringComparer.OrdinalIgnoreCase)
            ? icon
            : icon + pictureSuffix;

    /// <summary>Answers with what went wrong, or null.</summary>
    private static string? Save(string path, byte[] bytes, int mostPixels) =>
        Texture.Decode(bytes, mostPixels) == null ? "the answer is no picture"
        : AtomicFile.TryWrite(path, bytes, out var failure) ? null
        : failure;
}
