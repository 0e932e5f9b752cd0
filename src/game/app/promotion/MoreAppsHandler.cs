/*
 * Fills the page in stages: rows from the StaticAppList beside it first, then the cached list,
 * then a downloaded one if its version is higher. OnStart begins the chain; without a readable
 * cached list it goes straight to the download, otherwise updateUI lists the cached apps and then
 * decides whether a download is due. The work runs in coroutines that share _currentDesc and Rows.
 * The static _updatesChecked outlives the component, so returning to the scene does not start the
 * automatic check again.
 */
namespace Murrel.Game;

/// <summary>The page of the maker's other apps: a list from the scene, replaced by a downloaded one that is fetched once a day.</summary>
public sealed class MoreAppsHandler : Component
{
    private const float StaticListSeconds = 0.1f;

    /// <summary>The list has been fetched, or found to be today's, in this process.</summary>
    private static bool _updatesChecked;

    private MoreAppsDescriptor? _currentDesc;

    public static MoreAppsHandler? Instance => SceneSingleton<MoreAppsHandler>.Known;

    public bool logOn { get; init; }

    /// <summary>Opens the page; it shows only while the list has rows.</summary>
    public SceneObject _moreAppsBtn { get; set; } = null!;

    public SceneObject _moreAppsPanel { get; set; } = null!;

    public IAppRows Rows { get; set; } = null!;

    /// <summary>With none, nothing is ever fetched.</summary>
    public string configFileUrl { get; init; } = "";

    /// <summary>The store link that was opened last.</summary>
    public string? link { get; private set; }

    private static PromotionCache Cache => PromotionCache.MoreApps;

    public static MoreAppsDescriptor? parseResponse(string json)
    {
        var descriptor = AppListDescriptor.Parse<MoreAppsDescriptor>(json, out var fault);
        if (descriptor == null)
            Log.Warning($"MoreAppsPage: Json parse error{fault}");
        return descriptor;
    }

    public void ShowMoreApp()
    {
        MobileAdsManager.Instance?.HideBannerAds();
        _moreAppsPanel.SetActive(true);
    }

    public void HideMoreApp()
    {
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        _moreAppsPanel.SetActive(false);
        MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);
    }

    /// <summary>
    /// The link is built when the row is pressed, not when it is made, and is recorded in the link
    /// property before it is opened.
    /// </summary>
    public Action getBtnAction(string id) => () => Services.Links.Open(link = StoreLink.For(id));

    public void checkForUpdates()
    {
        // Set before the download begins, so that the updateUI which ends that download does not
        // start a second one. A download that fails counts as checked too: OnStart starts no other
        // in this process.
        _updatesChecked = true;
        if (configFileUrl != "")
            StartRoutine(DownloadJsonDescriptor());
    }

    protected override void OnCreate() => SceneSingleton<MoreAppsHandler>.Known = this;

    protected override void OnStart()
    {
        _moreAppsBtn.SetActive(false);
        // These rows come first so that the page has something to show while the cached list's
        // pictures load; ListApps clears them later.
        loadStaticItems();
        loadConfig();

        // A cached list that cannot be read counts as none.
        if (_currentDesc != null)
            StartRoutine(updateUI(forceReplace: false));
        else if (!_updatesChecked)
            checkForUpdates();
        Note($"data path: {Cache.ListPath}");
    }

    private void loadStaticItems()
    {
        if (Object.Get<StaticAppList>() is not { } list)
            return;

        foreach (var (icon, name, packageId) in list.Entries)
            Rows.Add(new ItemContainer(icon, name, getBtnAction(packageId)));
        _moreAppsBtn.SetActive(Rows.Count > 0);
        list.Destroy(StaticListSeconds);
    }

    private void loadConfig() => _currentDesc = Cache.ReadList() is { } json ? parseResponse(json) : null;

    private IEnumerator<Wait> DownloadJsonDescriptor()
    {
        var download = PromotionCache.FetchList(configFileUrl);
        yield return Wait.Until(() => download.IsDone);
        if (download.Error != null)
        {
            Log.Warning($"MoreAppsPage: WWW error: {download.Error}");
            yield break;
        }

        Note("Descriptor downloaded");
        yield return Wait.For(updateMoreAppsPage(download.Text));
    }

    private IEnumerator<Wait> updateMoreAppsPage(string responseJson)
    {
        if (parseResponse(responseJson) is not { } fresh)
        {
            Log.Warning("MoreAppsPage: Error parsing downloaded descriptor file");
            yield break;
        }

        // Without a current list the comparison with null is false, so any version is accepted.
        // With version 5 in use, a downloaded 5 stops here and a 6 goes on.
        if (_currentDesc?.Version >= fresh.Version)
        {
            Note("Downloaded version is not new.");
            yield break;
        }

        // Must be read before _currentDesc is replaced below. It decides whether pictures already
        // on disk are fetched again.
        var replaces = _currentDesc != null;
        if (!replaces)
            Note("First time file load");
        // A failed save only logs a warning; the new list is still shown in this session.
        yield return Wait.For(Cache.SaveList(responseJson));
        // Has to precede updateUI, which lists the apps of _currentDesc, and downloadImage, which
        // looks up its icon there by index.
        _currentDesc = fresh;
        yield return Wait.For(updateUI(forceReplace: replaces));
    }

    private IEnumerator<Wait> updateUI(bool forceReplace)
    {
        if (_currentDesc == null)
        {
            Log.Warning("MoreAppsPage: desciptor is NULL");
            yield break;
        }

        yield return Wait.For(ListApps(_currentDesc.Items, forceReplace));
        if (Rows.Count > 0)
            _moreAppsBtn.SetActive(true);
        // Ends here after a download, or when an earlier start of the page has made the check, so
        // only the first showing of a cached list goes on to compare the day.
        if (forceReplace || _updatesChecked)
            yield break;

        if (Cache.WasSavedOnAnotherDay)
            checkForUpdates();
        _updatesChecked = true;
    }

    private IEnumerator<Wait> ListApps(List<AppItem> apps, bool forceReplace)
    {
        var isFirst = true;
        foreach (var (index, app) in apps.Index())
        {
            // A null transfer means that the picture on disk will do. When a newer list replaces
            // an older one each picture is fetched again, since an unchanged name may stand for a
            // changed picture.
            var transfer = forceReplace || !Cache.HasPicture(app.IconUrl)
                ? new CoroutineWithData(this, answer => downloadImage(index, answer)) : null;
            if (transfer != null)
                yield return Wait.For(transfer.Routine);

            var loading = Cache.LoadPicture(app.IconUrl);
            yield return Wait.For(loading);
            // A failed transfer skips the app even if an older picture is still on disk. A null
            // transfer does not match the first pattern, so a reused picture is judged by its
            // loading alone.
            if (transfer is { result: false } || loading.Result is not { } icon)
            {
                Log.Warning("MoreAppsPage: Failded to load image");
                continue;
            }

            // The old rows go only once a new picture is ready, so a list whose pictures all fail
            // leaves the page as it was. If the first of three apps fails, the second clears the
            // rows and the third joins it, which makes two rows.
            if (isFirst)
                Rows.Clear();
            isFirst = false;
            Rows.Add(new ItemContainer(new Sprite(icon), app.AppTitle, getBtnAction(app.Id)));
        }
    }

    private IEnumerator<Wait> downloadImage(int index, CoroutineWithData answer)
    {
        var icon = _currentDesc!.Items[index].IconUrl;
        var download = Cache.FetchPicture(icon);
        yield return Wait.Until(() => download.IsDone);
        // Keep puts the outcome in answer.result, which ListApps reads once this routine has
        // ended.
        yield return Wait.For(Cache.Keep(icon, download, answer, "MoreAppsPage"));
    }

    private void Note(string line)
    {
        if (logOn)
            Log.Info($"MoreAppsPage: {line}");
    }

    /// <summary>The page's list.</summary>
    public sealed class MoreAppsDescriptor : AppListDescriptor;

    /// <summary>One row of the page.</summary>
    public sealed record ItemContainer(Sprite sprite, string appName, Action btnAction);
}
