namespace Murrel.Platform;

/// <summary>
/// The on-screen stick. Its knob also follows the keys and the game pad, so the player sees that they are the same thing.
/// </summary>
public sealed class ScreenStick : Control
{
    private const float DeadZone = 0.12f;
    private const float KnobEasing = 0.45f;

    public RectWidget? Knob { get; set; }

    /// <summary>How far from the centre the knob goes when pushed all the way.</summary>
    public float Reach { get; set; } = 48;

    internal override void OnDrag(Vector2 screenPoint)
    {
        var frame = Widget.Frame;
        var push = (frame.Unproject(screenPoint) - frame.Area.Center) / Reach;
        TouchControls.ScreenStick = push.Length() < DeadZone ? Vector2.Zero : push;
    }

    private protected override void OnRelease(bool completed) => TouchControls.ScreenStick = Vector2.Zero;

    protected override void OnLateFrame() =>
        Knob?.AnchoredPosition = Maths.Lerp(Knob.AnchoredPosition, TouchControls.Stick * Reach, KnobEasing);
}
