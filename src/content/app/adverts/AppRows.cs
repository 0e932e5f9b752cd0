/*
 * Builds rows inside a scroll list, with the list's own children as the record of how many there
 * are. AddPage makes the panel and its list, Add appends a row and Clear removes them, and both of
 * those resize the content to match.
 */
using Murrel.Game;

namespace Murrel.Content;

/// <summary>A scrolling list of apps, each a row with its icon, its name and a green button.</summary>
internal sealed class AppRows(ScrollList list) : IAppRows
{
    private const float Width = 372, Step = 92;

    public int Count => Content.Object.Children.Count;

    private RectWidget Content => list.Content!;

    /// <summary>A page that holds nothing but such a list. It grows with a tall screen.</summary>
    public static AppRows AddPage(RectWidget screen, string name, Action close, out Panel page)
    {
        page = screen.Panel(name, "More friends", 420, 0, Candy.Teal).WithClose(close);
        (page.Card.AnchorMin, page.Card.AnchorMax) = (new Vector2(0.5f, 0.12f), new Vector2(0.5f, 0.88f));
        return new AppRows(page.Card.List("Apps", Width, 0).Stretched(16, 16, 16, 48));
    }

    public void Add(MoreAppsHandler.ItemContainer row)
    {
        var button = Content.BlankButton(row.appName, null, Width - 12, Step - 8, row.btnAction);
        // The new button already counts as a child, so the first row has Count 1 and sits at 46 -
        // 92 = -46, the second at -138.
        button.At(Anchor.UpperCentre, 0, Step / 2 - Count * Step);
        var plate = button.Face().Plate("Plate", Width - 12, Step - 8, Candy.Biscuit, radius: 24);
        plate.Picture("Icon", row.sprite, 70).At(Anchor.MiddleLeft, 42).CornerRadius = 18;
        plate.Caption("Name", row.appName, 24).Stretched(88, 8, 74, 8).Aligned(Anchor.MiddleLeft).Wraps = false;
        plate.Surface("Get", Skin.RoundButton(Candy.Green)).Sized(60, 60).At(Anchor.MiddleRight, -40)
            .Picture("Icon", Icons.White(Icon.Download, Candy.Green), 32).At(0, 2);
        Content.Size = new Vector2(Width, Count * Step);
    }

    public void Clear()
    {
        // DestroyNow has to take the child out at once, as the loop ends only when no children are
        // left.
        while (Content.Object.Children is [.., var last])
            last.DestroyNow();
        Content.Size = new Vector2(Width, 0);
    }
}
