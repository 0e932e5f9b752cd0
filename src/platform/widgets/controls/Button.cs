namespace Murrel.Platform;

/// <summary>A control that is clicked: pressed, then let go over it.</summary>
public class Button : Control
{
    public Button() => TakesFocus = true;

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, even when the button is hidden or switched off meanwhile.</summary>
    public event Action? Released;

    /// <summary>A key that clicks it, so long as nothing covers it.</summary>
    public Key Key { get; set; }

    /// <summary>Enter clicks it too while the keyboard points at no other control, and the keyboard's focus starts on it.</summary>
    public bool IsDefault { get; set; }

    internal override bool KeepsDrags => false;

    public virtual void Click() => Clicked?.Invoke();

    /// <summary>Drops every handler of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    private protected override void OnPress(Vector2 screenPoint) => Pressed?.Invoke();

    private protected override void OnRelease(bool completed)
    {
        Released?.Invoke();
        if (completed)
            Click();
    }

    protected override void OnEnable() => WidgetSystem.Current.Buttons.Add(this);

    protected override void OnDisable()
    {
        WidgetSystem.Current.Buttons.Remove(this);
        base.OnDisable();
    }
}
