namespace Murrel.Platform;

/// <summary>Fades or switches off all the widgets of its object and below at once.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still stop the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}
