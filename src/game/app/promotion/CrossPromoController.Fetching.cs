/*
 * Brings the list of promoted apps, and the picture of the entry at NextIndex, to disk and into
 * memory. LoadOrFetch goes from a readable cached list to UpdateUI, and otherwise starts a
 * download, whose text HandleResponse saves if it is newer before it too runs UpdateUI. UpdateUI
 * gets the picture through CheckPicture, then either activates the button or, for a list saved on
 * another day, starts a download. The static _updatesChecked keeps UpdateUI from starting a second
 * check in the same process.
 */
namespace Murrel.Game;

// How the list and the promoted entry's picture come to be on disk.
public sealed partial class CrossPromoController
{
    /// <summary>The list has been fetched, or found to be today's, in this process.</summary>
    private static bool _updatesChecked;

    /// <summary>
    /// Taken from UpdateUI's argument on each run; true only when a download has replaced a list
    /// that was already in memory.
    /// </summary>
    private bool forceReplace;

    public static CrossPromoDescriptor? ParseResponse(string json) => AppListDescriptor.Parse<CrossPromoDescriptor>(json, out _);

    public void loadConfig() => _currentDesc = Cache.ReadList() is { } json ? ParseResponse(json) : null;

    public void checkForUpdates()
    {
        // Set before the download starts, and even when there is no address, so the UpdateUI that
        // follows a download does not start another.
        _updatesChecked = true;
        if (DescriptorUrl == "")
            return;

        CrossDebug("----checkForUpdates----");
        StartRoutine(DownloadJsonDescriptor());
    }

    // A cached list that cannot be read counts as none.
    private void LoadOrFetch()
    {
        loadConfig();
        if (_currentDesc == null)
        {
            checkForUpdates();
            return;
        }

        CrossDebug("----already have adsFull.json---");
        StartRoutine(UpdateUI(_forceReplace: false));
    }

    private IEnumerator<Wait> DownloadJsonDescriptor()
    {
        CrossDebug("----------------DownloadJsonDescriptor---------");
        AdShown = true;
        var download = PromotionCache.FetchList(DescriptorUrl);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error != null)
        {
            AdShown = false;
            Log.Warning($"CrossPromo: WWW error: {download.Error}");
            yield break;
        }

        CrossDebug("CrossPromo: Descriptor downloaded");
        yield return Wait.For(HandleResponse(download.Text));
    }

    private IEnumerator<Wait> HandleResponse(string responseJson)
    {
        if (ParseResponse(responseJson) is not { } fresh)
        {
            Log.Warning("CrossPromo: the downloaded descriptor cannot be read");
            yield break;
        }

        var old = _currentDesc;
        // With no list in memory the right side is null and the comparison false, so a first list
        // is taken whatever its version. Against a stored 3, a downloaded 3 stops here and a 4
        // goes on.
        if (fresh.Version <= old?.Version)
        {
            CrossDebug("CrossPromo: Downloaded version is not new.");
            PromoButton?.SetActive(true);
            yield break;
        }

        CrossDebug(old == null ? "CrossPromo: First time file load" : "新下载的json以更新");
        AdLoaded = false;
        // CheckPicture skips the download for a name that is already on disk, so a name used again
        // by the new list would otherwise keep its old picture.
        old?.Items.ForEach(item => Cache.DeletePicture(item.IconUrl));
        yield return Wait.For(Cache.SaveList(responseJson));
        _currentDesc = fresh;
        yield return Wait.For(UpdateUI(_forceReplace: old != null));
    }

    private IEnumerator<Wait> UpdateUI(bool _forceReplace)
    {
        CrossDebug("**************updateUI*****************");
        if (_currentDesc == null)
        {
            Log.Warning("CrossPromo: desciptor is NULL");
            yield break;
        }

        forceReplace = _forceReplace;
        // An empty list has no entry to index; the picture step is skipped, but the steps below
        // still run.
        if (_currentDesc.AppsCount > 0)
        {
            (_, _curPromoSpriteUrl, _curPromoPkg) = _currentDesc.Items[NextIndex];
            yield return Wait.For(CheckPicture(_curPromoSpriteUrl));
        }

        // The button is left to the check started here: HandleResponse activates it when the
        // version is not newer, or runs UpdateUI again for a new list.
        if (!forceReplace && !_updatesChecked && Cache.WasSavedOnAnotherDay)
        {
            checkForUpdates();
            yield break;
        }

        _updatesChecked = true;
        PromoButton?.SetActive(true);
    }

    private IEnumerator<Wait> CheckPicture(string name)
    {
        if (Cache.HasPicture(name))
        {
            CrossDebug($" ======= {name}       Exists");
        }
        else
        {
            CrossDebug($"downloadImage = {name}");
            // A routine cannot return a value to the one that waits on it, so downloadImage leaves
            // its outcome in the answer's result, read after the wait.
            var transfer = new CoroutineWithData(this, answer => downloadImage(name, answer));
            yield return Wait.For(transfer.Routine);
            CrossDebug("图片下载结束");
            if (!transfer.result)
            {
                Log.Warning("CrossPromo: Failded to load image");
                AdShown = false;
                yield break;
            }

            CrossDebug("图片下载成功");
        }

        // Reached for a picture already on disk and for one just downloaded, so both are loaded
        // the same way.
        yield return Wait.For(LoadPicture(name));
    }

    // Made ready off the main thread, so that the frame in which the window opens does not wait for a large picture.
    private IEnumerator<Wait> LoadPicture(string name)
    {
        var path = Utils.GetImagePath(name);
        var loading = Task.Run(() => Utils.GetSprite(path));
        yield return Wait.For(loading);
        // Read only after the wait on the task, so that Result does not block the main thread.
        promoPicture = loading.Result;
        AdLoaded = promoPicture != null;
        if (!AdLoaded)
        {
            Log.Warning("CrossPromo: Failded to load image");
            AdShown = false;
        }
    }

    private IEnumerator<Wait> downloadImage(string name, CoroutineWithData answer)
    {
        CrossDebug("    start         downloadImage   ");
        var download = Cache.FetchPicture(name);
        while (!download.IsDone)
        {
            // Polls once a second, so a finished transfer may wait up to about a second before it
            // is kept.
            yield return Wait.Seconds(1);
            CrossDebug($"downloadImage progress = {download.Progress}");
        }

        // The result starts as false and is not set in this routine, so the download counts as a
        // success only if Keep marks the answer.
        yield return Wait.For(Cache.Keep(name, download, answer, "CrossPromo"));
        CrossDebug(answer.result ? "             downloadImage    success " : "             downloadImage    failed ");
    }
}
