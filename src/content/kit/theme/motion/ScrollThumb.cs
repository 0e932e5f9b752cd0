/*
 * Each late frame sizes and places the mark from the list's range and scroll, and hides it when
 * there is nothing to scroll.
 */
namespace Murrel.Content;

/// <summary>The slim mark along a list's edge that shows how much more there is.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 6;

    public required ScrollList List { get; init; }

    protected override void OnLateFrame()
    {
        var (thumb, range) = (Object.Require<RectWidget>(), List.Range);
        thumb.Hidden = range <= 0;
        if (thumb.Hidden)
            return;

        var window = List.Horizontal ? List.Widget.Area.Width : List.Widget.Area.Height;
        // The mark fills as much of the window as the window fills of the whole: 400 of window and
        // 400 of range give 200, whose centre goes from 100 to 300.
        var length = window * window / (window + range);
        var along = length / 2 + (window - length) * List.Scroll / range;
        if (List.Horizontal)
            thumb.Sized(length, Thickness).At(Anchor.LowerLeft, along, Thickness / 2);
        else
            thumb.Sized(Thickness, length).At(Anchor.UpperRight, -Thickness / 2, -along);
    }
}
