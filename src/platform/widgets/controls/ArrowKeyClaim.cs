namespace Murrel.Platform;

/// <summary>Keeps the arrow keys for the game, rather than for the focus, so long as no panel covers the middle of its widget.</summary>
public sealed class ArrowKeyClaim : Component
{
    internal bool Holds =>
        TouchControls.Enabled && Widgets.At(Object.Require<RectWidget>().ScreenCentre) is var top && (top == null || top.Object == Object);
}
