namespace Murrel.Content;

/// <summary>Springs a widget up from nothing each time it is shown, at time scale 0 too.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.35f;

    private Vector3 fullSize;
    private float age;

    public float Delay { get; init; }

    protected override void OnCreate() => fullSize = Object.LocalScale;

    protected override void OnEnable() => (age, Object.LocalScale) = (-Delay, Vector3.Zero);

    protected override void OnLateFrame()
    {
        if (age >= Seconds)
            return;

        age += Time.FrameLength;
        Object.LocalScale = fullSize * Ease.OutBack.At(age / Seconds);
    }
}
