namespace Murrel.Content;

/// <summary>A card over a dimmed scene. Activating its object opens it: it springs in, at time scale 0 too.</summary>
public class Panel : Component
{
    private const float Seconds = 0.32f;
    private const float StartScale = 0.8f;

    private float age;

    /// <summary>The parent for the panel's contents.</summary>
    public RectWidget Card { get; internal set; } = null!;

    public TextWidget Title { get; internal set; } = null!;

    internal WidgetGroup Fader { get; set; } = null!;

    protected override void OnEnable()
    {
        age = 0;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (age >= Seconds)
            return;

        age += Time.FrameLength;
        Fader.Alpha = Ease.OutQuad.At(age / Seconds * 2);
        Card.Object.LocalScale = new Vector3(Maths.LerpUnclamped(StartScale, 1, Ease.OutBack.At(age / Seconds)));
    }
}
