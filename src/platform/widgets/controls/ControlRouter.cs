/*
 * Routes one frame's input, starting from the widget found under the pointer. Hover is settled
 * first, because presses and releases then compare against it; the pointer, keys and wheel follow
 * in that order. A mouse press and a key press are tracked separately, each kept across frames
 * until its release, so both can be down at once.
 */
namespace Murrel.Platform;

/// <summary>Hands the pointer and the keys to the controls that they are meant for.</summary>
internal sealed class ControlRouter
{
    private const float DragStartUnits = 12;

    private Control? hovered;
    private Control? held;
    private Button? heldByKey;
    private Key holdingKey;
    private Vector2 pressPoint;

    public KeyboardFocus Focus { get; } = new();

    public void Route(RectWidget? underPointer, List<Button> buttons)
    {
        var control = Widgets.Nearest<Control>(underPointer?.Object);
        Hover(control is { IsUsable: true } ? control : null);
        RoutePointer(Input.Raw);
        RouteKeys(buttons);
        if (Input.Raw.Wheel != 0 && underPointer.Exists())
            Widgets.Nearest<ScrollList>(underPointer.Object)?.Turn(Input.Raw.Wheel);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        // While one control is held, no other lights up, and the held one does so only under the
        // pointer.
        hovered?.IsHovered = held == null || held == hovered;
    }

    private void RoutePointer(InputState input)
    {
        if (input.WentDown(Key.MouseLeft))
        {
            (held, pressPoint) = (hovered, input.PointerPosition);
            held?.Press(pressPoint);
        }
        else if (held is { IsPressed: true, IsUsable: true } && input.IsHeld(Key.MouseLeft))
        {
            Drag(held, input.PointerPosition);
        }
        else if (held is { } released)
        {
            // Cleared before the handlers run, so one that throws is not released again next
            // frame.
            held = null;
            released.Release(completed: released == hovered);
        }
    }

    private void Drag(Control control, Vector2 point)
    {
        // The threshold is in canvas units: at a canvas scale of 2, the pointer must travel more
        // than 24 pixels.
        if (!control.KeepsDrags
            && Widgets.Nearest<ScrollList>(control.Object) is { IsUsable: true } list
            && Vector2.Distance(point, pressPoint) > DragStartUnits * list.Widget.Frame.CanvasScale)
        {
            control.Release(completed: false);
            held = control = list;
            // Starts from the original press point, so the drag below includes the distance
            // already travelled.
            list.Press(pressPoint);
        }

        control.OnDrag(point);
    }

    // The focus reads the raw input, since it also serves an advert card.
    private void RouteKeys(List<Button> buttons)
    {
        if (heldByKey is { } released && !Input.Raw.IsHeld(holdingKey))
        {
            heldByKey = null;
            // Not completed, since the click already came with the key press; completing would
            // click twice.
            released.Release(completed: false);
        }

        Focus.DropIfLost(Input.Raw);
        if (!PressFocused(Key.Enter) && !PressFocused(Key.PadSouth) && !PressShortcut(buttons))
            Focus.Move(Input.Raw);
    }

    private bool PressFocused(Key key)
    {
        if (Focus.Current == null || !Input.Raw.WentDown(key))
            return false;

        if (Focus.Current is Button { IsPressed: false } button)
            Press(button, key);
        // True even when nothing was pressed, so the key does not fall through to a default
        // button.
        return true;
    }

    // One button a frame: its click may well bring up another with the same key.
    private bool PressShortcut(List<Button> buttons)
    {
        foreach (var button in buttons)
        {
            var key = button.IsDefault && Input.WentDownForWidgets(Key.Enter) ? Key.Enter : button.Key;
            if (!Input.WentDownForWidgets(key) || button.IsPressed || !button.IsWithinReach)
                continue;

            Press(button, key);
            // Leaving at once also matters because a click can enable or disable buttons, which
            // changes this list.
            return true;
        }

        return false;
    }

    private void Press(Button button, Key key)
    {
        Input.Raw.Take(key);
        // Only one key-held button is remembered, so the earlier one must get its release now.
        heldByKey?.Release(completed: false);
        (heldByKey, holdingKey) = (button, key);
        button.Press(button.Widget.ScreenCentre);
        button.Click();
    }
}
