namespace Murrel.Content.Walk;

/// <summary>Calls what an action button does when that action is pressed on any device; the on-screen button is one of them.</summary>
public sealed class ActionShortcut(ActionButton action, Action perform) : Component
{
    /// <summary>It is called in every frame for which the action is held.</summary>
    public bool Repeats { get; init; }

    protected override void OnFrame()
    {
        if (Time.Delta > 0 && (Repeats ? TouchControls.IsHeld(action) : TouchControls.WentDown(action)))
            perform();
    }
}
