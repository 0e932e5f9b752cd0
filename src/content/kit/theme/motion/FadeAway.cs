namespace Murrel.Content;

/// <summary>Fades a widget out some seconds after it is shown, at time scale 0 too.</summary>
public sealed class FadeAway : Component
{
    private const float FadeSeconds = 0.4f;

    private WidgetGroup group = null!;
    private float age;

    public float Seconds { get; init; }

    /// <summary>Units a second by which it floats upward meanwhile.</summary>
    public float Rise { get; init; }

    /// <summary>Its object is destroyed at the end, rather than deactivated.</summary>
    public bool Destroys { get; init; }

    protected override void OnCreate() => group = Object.GetOrAdd<WidgetGroup>();

    protected override void OnEnable() => (age, group.Alpha) = (0, 1);

    protected override void OnLateFrame()
    {
        age += Time.FrameLength;
        Object.LocalPosition += Vector3.Up * Rise * Time.FrameLength;
        group.Alpha = Maths.Clamp01(1 - (age - Seconds) / FadeSeconds);
        if (group.Alpha > 0)
            return;

        Object.SetActive(false);
        if (Destroys)
            Object.Destroy();
    }
}
