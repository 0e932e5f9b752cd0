using Murrel.Game.Walk;

namespace Murrel.Game;

/// <summary>A list of the maker's apps that needs no download; picking one asks before its store page opens.</summary>
public sealed class UIMoreGames : Component
{
    private const int RowCount = 35, SpriteCount = 33;

    // The rows after these are places kept for later editions.
    private static readonly string[] Released = ["Belvakor", "Hodrimax", "Quenlith", "Morvatel", "Zuvek", "Ostravel"];

    public UIMoreGames()
    {
        var words = Enumerable.Range(0, RowCount).Select(row => Released.ElementAtOrDefault(row) ?? $"Friend{row}").ToArray();
        moreApp = [.. words.Select(word => StoreLink.For($"example.murrel.{word.ToLowerInvariant()}"))];
        moreAppName = [.. words.Select(word => $"Murrel {word}")];
        moreAppIcon = [.. words.Select((_, row) => $"More_{row}")];
    }

    public SceneObject MoreAppPanel { get; set; } = null!;

    /// <summary>The pane that asks before a store page opens.</summary>
    public SceneObject DownLoadPane { get; set; } = null!;

    public ImageWidget DownIcon { get; set; } = null!;

    public TextWidget DownName { get; set; } = null!;

    /// <summary>The bottom banner shows again when the list closes.</summary>
    public bool IsShowAds { get; init; }

    /// <summary>Each row's store link.</summary>
    public string[] moreApp { get; }

    public string[] moreAppName { get; }

    public string[] moreAppIcon { get; }

    /// <summary>The pictures of the rows that the scene gives a button.</summary>
    public Sprite?[] moreAppIconUGUI { get; } = new Sprite?[SpriteCount];

    public int CurrentIndex { get; private set; }

    public void ShowMoreApp()
    {
        PlayClick();
        MoreAppPanel.SetActive(true);
    }

    public void CloseMoreApp()
    {
        PlayClick();
        MoreAppPanel.SetActive(false);
        if (IsShowAds)
            MobileAdsManager.Instance?.ShowBannerAds(Anchor.LowerCentre);
    }

    public void ClickMoreAppNumber(int ButtonName)
    {
        PlayClick();
        CurrentIndex = ButtonName;
        (DownIcon.Sprite, DownName.Text) = (moreAppIconUGUI[CurrentIndex], moreAppName[CurrentIndex]);
        DownLoadPane.SetActive(true);
    }

    public void DownLoad()
    {
        DownLoadPane.SetActive(false);
        Services.Links.Open(moreApp[CurrentIndex]);
    }

    public void CanCelDown() => DownLoadPane.SetActive(false);

    private static void PlayClick() => UIWalkScene.Instance.OrNull()?.ClickButtonSound();
}
