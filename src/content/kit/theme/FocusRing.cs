/*
 * Polls the focused control late in each frame and moves, sizes, shows or hides one ring to match,
 * with a tick when the focus lands on a different control. The control remembered from the last
 * frame decides both the tick and whether the ring glides or jumps.
 */
namespace Murrel.Content;

/// <summary>A golden ring with a pointing hand, which glides to whichever control the keyboard points at.</summary>
public sealed class FocusRing : Component
{
    private const int SortOrder = 950;
    private const float Margin = 11;
    private const float Easing = 0.4f;

    private Control? shown;

    private RectWidget Ring => Object.Require<RectWidget>();

    /// <summary>Adds the one ring, which outlives the scenes.</summary>
    public static void AddToProcess()
    {
        var canvas = new SceneObject("Focus").Add(new Canvas { SortOrder = SortOrder });
        var ring = canvas.Child("FocusRing", new ImageWidget { Sprite = Skin.Halo, Hidden = true }).Moving(new FocusRing());
        ring.Emblem(Icon.Hand, 40).At(Anchor.LowerRight, -2, 10).Turned(25).Moving(new Idle { Bob = 3, Seconds = 0.9f });
        Scene.Add(canvas.Object).KeepAcrossLoads();
    }

    protected override void OnLateFrame()
    {
        var focused = Widgets.Focused;
        if (focused != null)
        {
            if (focused != shown)
                Audio.Play(Sounds.Tick);
            // A ring that was hidden jumps into place with a share of 1. Otherwise it covers 0.4
            // of what is left in each frame: 100 away becomes 60, then 36.
            Surround(focused.Widget.Frame.ScreenArea, shown == null ? 1 : Easing);
        }

        Ring.Hidden = focused == null;
        shown = focused;
    }

    private void Surround(Rect area, float share)
    {
        var scale = Ring.Frame.CanvasScale;
        Ring.AnchoredPosition = Maths.Lerp(Ring.AnchoredPosition, (area.Center - Screen.Size / 2) / scale, share);
        Ring.Size = Maths.Lerp(Ring.Size, area.Size / scale + new Vector2(Margin), share);
    }
}
