namespace Murrel.Content;

/// <summary>Makes a button swell under the pointer, squash and click when pressed, and pale while it cannot be used.</summary>
public sealed class ButtonFeel : Component
{
    private const float HoverScale = 1.06f, PressScale = 0.88f;
    private const float Stiffness = 0.3f, Damping = 0.62f;
    private const float UnusableAlpha = 0.45f;

    private float scale = 1;
    private float speed;

    public required Button Button { get; init; }

    public required WidgetGroup Face { get; init; }

    /// <summary>
    /// Held here rather than on the button's event, so that a copy of the button does the same on its own copy of the rules.
    /// </summary>
    public Action? Click { get; init; }

    public bool Clicks { get; set; } = true;

    /// <summary>It also looks pressed while this action is held on another device.</summary>
    public ActionButton? Action { get; set; }

    protected override void OnCreate()
    {
        Button.Clicked += Click;
        Button.Pressed += () =>
        {
            if (Clicks)
                Audio.Play(Sounds.Click);
        };
    }

    protected override void OnDisable() => (scale, speed) = (1, 0);

    protected override void OnLateFrame()
    {
        var pressed = Button.IsPressed || (Action is { } action && TouchControls.IsHeld(action));
        speed = (speed + ((pressed ? PressScale : Button.IsHovered ? HoverScale : 1) - scale) * Stiffness) * Damping;
        scale += speed;
        Face.Object.LocalScale = new Vector3(scale - speed, scale + speed, 1);
        Face.Alpha = Button.Interactable ? 1 : UnusableAlpha;
    }
}
