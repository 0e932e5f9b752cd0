namespace Murrel.Platform;

/// <summary>
/// The control that the keyboard points at. There is none until Tab or an arrow key asks for one, and none again once it is
/// covered, the mouse is pressed or the arrows steer the game, so that Enter never presses what the player is not looking at.
/// </summary>
internal sealed class KeyboardFocus
{
    private const float SliderStep = 0.1f;

    /// <summary>How much further a control seems for lying to the side of the way that the arrow points.</summary>
    private const float SidewaysCost = 2.5f;

    /// <summary>Centres that are closer than this along an axis count as level.</summary>
    private const float LevelUnits = 20;

    private static readonly (Key Key, Vector2 Way)[] Arrows =
        [(Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX)];

    private Control? latest;

    public Control? Current { get; private set; }

    public void DropIfLost(InputState input)
    {
        if (Current != null && (input.WentDown(Key.MouseLeft) || !CanHold(Current)))
            Current = null;
    }

    public void Move(InputState input)
    {
        if (input.WentDown(Key.Tab))
            GoTo(Current == null ? First() : Following(Current, input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift) ? -1 : 1));

        foreach (var (key, way) in Arrows)
        {
            if (input.WentDown(key) && Follow(way))
                input.Take(key);
        }
    }

    // What has scrolled out of sight counts while its list is in reach, since taking the focus brings it back.
    private static bool CanHold(Control control) =>
        control.Exists() && control is { Enabled: true, TakesFocus: true, IsUsable: true, Object.IsActive: true }
        && (control.IsWithinReach || ListOf(control) is { } list && ListOf(Widgets.At(list.Widget.ScreenCentre)) == list);

    private static ScrollList? ListOf(Component? member) => Widgets.Nearest<ScrollList>(member?.Object);

    private static List<Control> Candidates() => Scene.FindAll<Control>().FindAll(CanHold);

    private static Vector2 PlaceOf(Control control) => control.Widget.ScreenCentre / control.Widget.Frame.CanvasScale;

    /// <summary>The next in reading order, or the one before.</summary>
    private static Control Following(Control from, int step)
    {
        List<Control> order = [];
        for (var left = Candidates(); left.Count > 0; left.RemoveAll(order.Contains))
        {
            var top = left.Max(control => PlaceOf(control).Y);
            order.AddRange(left.Where(control => top - PlaceOf(control).Y < LevelUnits).OrderBy(control => PlaceOf(control).X));
        }

        return order[(order.IndexOf(from) + step + order.Count) % order.Count];
    }

    private static Control Beside(Control from, Vector2 way)
    {
        return Candidates().Where(control => Ahead(control) > LevelUnits).MinBy(Cost) ?? from;

        float Ahead(Control control) => Vector2.Dot(PlaceOf(control) - PlaceOf(from), way);

        float Cost(Control control) => Ahead(control) + SidewaysCost * (PlaceOf(control) - PlaceOf(from) - way * Ahead(control)).Length();
    }

    /// <summary>Where the focus last was; else the button that Enter would press; else whatever is nearest the middle.</summary>
    private Control? First()
    {
        var candidates = Candidates();
        return candidates.Find(control => control == latest)
            ?? candidates.Find(control => control is Button { IsDefault: true })
            ?? candidates.FindAll(control => control.IsWithinReach)
                .MinBy(control => Vector2.Distance(control.Widget.ScreenCentre, Screen.Size / 2));
    }

    /// <summary>False when the arrow is left to the game.</summary>
    private bool Follow(Vector2 way)
    {
        if (Scene.FindAll<ArrowKeyClaim>().Exists(claim => claim.Holds))
            Current = null;
        else if (Current is Slider slider && way.X != 0)
            slider.Value += way.X * SliderStep * (slider.Max - slider.Min);
        else
            GoTo(Current == null ? First() : Beside(Current, way));
        return Current != null;
    }

    private void GoTo(Control? control)
    {
        Current = latest = control;
        if (control != null)
            ListOf(control)?.Reveal(control.Widget);
    }
}
