using Murrel.Game;

namespace Murrel.Content;

/// <summary>The two pages that list the other editions.</summary>
public static class MoreAppsPages
{
    private static IEnumerable<Edition> Others => Edition.All.Where(edition => edition != Edition.Current);

    /// <summary>The page whose list a download may replace. The caller gives it the button that opens it.</summary>
    public static MoreAppsHandler AddMoreApps(this RectWidget screen)
    {
        var handler = screen.Object.Add(new MoreAppsHandler { configFileUrl = Settings.Current.MoreAppsUrl });
        screen.Object.Add(
            new StaticAppList { Entries = [.. Others.Select(other => (Portraits.Badge(other), other.ProductName, other.PackageId))] });
        handler.Rows = AppRows.AddPage(screen, "MoreAppPanel", handler.HideMoreApp, out var page);
        handler._moreAppsPanel = page.Object;
        return handler;
    }

    /// <summary>The page with a fixed list, for any scene: bind a button to its <see cref="UIMoreGames.ShowMoreApp"/>.</summary>
    public static UIMoreGames AddMoreGames(this RectWidget screen, bool showsBannerAfter)
    {
        var more = screen.Object.Add(new UIMoreGames { IsShowAds = showsBannerAfter });
        var rows = AppRows.AddPage(screen, "MoreAppPanel", more.CloseMoreApp, out var page);
        foreach (var other in Others)
        {
            var (row, icon) = (Array.IndexOf(more.moreAppName, other.ProductName), Portraits.Badge(other));
            more.moreAppIconUGUI[row] = icon;
            rows.Add(new(icon, other.ProductName, () => more.ClickMoreAppNumber(row)));
        }

        var pane = screen.Dialog("DownLoadPane", "Get it?", "", Icon.Gift, more.DownLoad, more.CanCelDown);
        (more.MoreAppPanel, more.DownLoadPane) = (page.Object, pane.Object);
        more.DownName = pane.Card.Object.FindChild("Question")!.Require<TextWidget>();
        more.DownIcon = pane.Card.Object.FindChild($"{Icon.Gift}Icon")!.Require<ImageWidget>();
        more.DownIcon.CornerRadius = 24;
        return more;
    }
}
