namespace Murrel.Platform;

/// <summary>Slides a long widget behind its own, by drag or wheel, and lets it coast. Its own widget should clip its children.</summary>
public sealed class ScrollList : Control
{
    private const float CoastDecayPerSecond = 6;
    private const float WheelSpeedPerNotch = 520;
    private const float RestSpeed = 4;
    private const float SpeedSmoothing = 0.4f;

    private float grabbedAt;
    private float speed;

    public event Action? Scrolled;

    /// <summary>A child whose pivot and anchor are at the list's start: its top, or its left when horizontal.</summary>
    public RectWidget? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>How far it can be scrolled.</summary>
    public float Range => Content == null ? 0 : MathF.Max(0, Vector2.Dot(Content.Area.Size - Widget.Area.Size, Vector2.Abs(Onward)));

    /// <summary>How far it is scrolled from its start.</summary>
    public float Scroll
    {
        get => Vector2.Dot(Content?.AnchoredPosition ?? default, Onward);
        set
        {
            var within = Math.Clamp(value, 0, Range);
            if (Content == null || within == Scroll)
                return;

            Content.AnchoredPosition = Onward * within;
            Scrolled?.Invoke();
        }
    }

    private Vector2 Onward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    internal void Turn(float notches)
    {
        if (IsUsable)
            speed -= notches * WheelSpeedPerNotch;
    }

    /// <summary>Scrolls no further than it takes to show the whole of a widget of its content.</summary>
    internal void Reveal(RectWidget member)
    {
        var (window, area) = (Widget.Frame.ScreenArea, member.Frame.ScreenArea);
        var shortfall = Vector2.Max(window.Min - area.Min, Vector2.Zero) + Vector2.Min(window.Max - area.Max, Vector2.Zero);
        Scroll += Vector2.Dot(shortfall, Onward) / Widget.Frame.Scale;
        speed = 0;
    }

    internal override void OnDrag(Vector2 screenPoint)
    {
        var before = Scroll;
        Scroll = Along(screenPoint) - grabbedAt;
        speed = Maths.Lerp(speed, (Scroll - before) / Time.FrameLength, SpeedSmoothing);
    }

    private protected override void OnPress(Vector2 screenPoint) => (grabbedAt, speed) = (Along(screenPoint) - Scroll, 0);

    protected override void OnFrame()
    {
        if (IsPressed)
            return;

        Scroll += speed * Time.FrameLength;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-CoastDecayPerSecond * Time.FrameLength);
    }

    private float Along(Vector2 screenPoint) => Vector2.Dot(Widget.Frame.Unproject(screenPoint), Onward);
}
