namespace Murrel.Platform;

/// <summary>A button that stays on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised with the new state, whether the player or the game changed it.</summary>
    public event Action<bool>? Changed;

    /// <summary>
    /// It is one choice among the exclusive toggles with the same parent: a click only switches it on, and the others off.
    /// </summary>
    public bool Exclusive { get; set; }

    /// <summary>Shown only while it is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            if (value && Exclusive)
                SwitchOthersOff();
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = Exclusive || !IsOn;
        base.Click();
    }

    private void SwitchOthersOff()
    {
        if (Object?.Parent is not { } parent)
            return;

        foreach (var sibling in parent.Children)
        {
            if (sibling.Get<Toggle>() is { Exclusive: true } other && other != this)
                other.IsOn = false;
        }
    }
}
