namespace Murrel.Platform;

/// <summary>Makes the widget on its object answer the pointer.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Tab and the arrow keys stop at it.</summary>
    public bool TakesFocus { get; set; }

    [field: NotCopied]
    public bool IsHovered { get; internal set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>It is interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Object; above != null; above = above.Parent)
            {
                if (above.Get<WidgetGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    /// <summary>The player could click it now: it is usable, and nothing lies over its centre.</summary>
    public bool IsWithinReach => Object.IsActive && IsUsable && Widgets.Nearest<Control>(Widgets.At(Widget.ScreenCentre)?.Object) == this;

    public RectWidget Widget =>
        Object.Get<RectWidget>() ?? throw new InvalidOperationException($"The control on {Object.Name} has no widget.");

    /// <summary>A drag that starts on it is its own, even inside a scroll list.</summary>
    internal virtual bool KeepsDrags => true;

    internal void Press(Vector2 screenPoint)
    {
        IsPressed = true;
        OnPress(screenPoint);
    }

    /// <param name="completed">It was let go over the control, rather than elsewhere or by being switched off.</param>
    internal void Release(bool completed)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnRelease(completed);
    }

    internal virtual void OnDrag(Vector2 screenPoint)
    {
    }

    private protected virtual void OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    private protected virtual void OnRelease(bool completed)
    {
    }

    protected override void OnDisable()
    {
        IsHovered = false;
        Release(completed: false);
    }
}
