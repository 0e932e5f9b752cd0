namespace Murrel.Content.Destroy;

/// <summary>Turns a tall thing of the town to glass while it hides the dinosaur, and eases it back when it no longer does.</summary>
internal sealed class Veiling : Component
{
    private const float VeiledOpacity = 0.14f;
    private const float UnseenWithin = 5;
    private const float VeilSeconds = 0.2f;

    private static readonly Material Glassy = new() { Blending = Blending.Transparent };

    private int veiledInFrame = -1;
    private float veiledOpacity;
    private float opacity = 1;

    public required MeshRenderer Look { get; init; }
    public required Material Solid { get; init; }

    /// <summary>Call it in every frame in which the thing is in the way.</summary>
    public void Veil(float metresFromCamera)
    {
        // Right before the lens, even glass would fog the whole picture.
        (veiledInFrame, veiledOpacity) = (Time.Frame, metresFromCamera < UnseenWithin ? 0 : VeiledOpacity);
    }

    protected override void OnFrame()
    {
        opacity = Maths.MoveTowards(opacity, Time.Frame - veiledInFrame <= 1 ? veiledOpacity : 1, Time.FrameLength / VeilSeconds);
        Look.Tint = Color.White.WithAlpha(opacity);
        (Look.Material, Look.Enabled) = (opacity < 1 ? Glassy : Solid, opacity > 0);
    }
}
