namespace Murrel.Platform;

/// <summary>Hands the pointer and the shortcut keys to the controls that they are meant for.</summary>
internal sealed class ControlRouter
{
    private const float DragStartUnits = 12;

    private Control? hovered;
    private Control? held;
    private Button? heldByKey;
    private Vector2 pressPoint;

    public void Route(RectWidget? underPointer, List<Button> buttons)
    {
        var control = Widgets.Nearest<Control>(underPointer?.Object);
        Hover(control is { IsUsable: true } ? control : null);
        RoutePointer(Input.Raw);
        RouteKeys(buttons);
        if (Input.Raw.Wheel != 0 && underPointer.Exists()) Widgets.Nearest<ScrollList>(underPointer.Object)?.Turn(Input.Raw.Wheel);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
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
            held = null;
            released.Release(completed: released == hovered);
        }
    }

    private void Drag(Control control, Vector2 point)
    {
        if (!control.KeepsDrags
            && Widgets.Nearest<ScrollList>(control.Object) is { IsUsable: true } list
            && Vector2.Distance(point, pressPoint) > DragStartUnits * list.Widget.Frame.CanvasScale)
        {
            control.Release(completed: false);
            held = control = list;
            list.Press(pressPoint);
        }

        control.OnDrag(point);
    }

    private void RouteKeys(List<Button> buttons)
    {
        if (heldByKey is { } released && !Input.IsHeld(released.Key))
        {
            heldByKey = null;
            released.Release(completed: false);
        }

        // One button a frame: its click may well bring up another with the same key.
        foreach (var button in buttons)
        {
            if (!Input.WentDown(button.Key) || button.IsPressed || !button.IsWithinReach) continue;

            heldByKey?.Release(completed: false);
            heldByKey = button;
            button.Press(button.Widget.ScreenCentre);
            button.Click();
            return;
        }
    }
}
