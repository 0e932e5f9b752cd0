namespace Murrel.Platform;

/// <summary>
/// A level sheet of rippling water that reflects the sky. <see cref="Material.Color"/> is that of deep water, and
/// <see cref="Material.UvOffset"/> makes it flow. Under a camera with a depth texture it also has shallows and a line of foam.
/// </summary>
public sealed class WaterMaterial : Material
{
    public WaterMaterial()
    {
        Color = new(0.1f, 0.56f, 0.8f, 0.88f);
        Blending = Blending.Transparent;
        DoubleSided = true;
    }

    public Color ShallowColor { get; set; } = new(0.42f, 0.9f, 0.88f, 0.45f);

    /// <summary>The depth in metres at which the water has its full colour.</summary>
    public float DeepAt { get; set; } = 2;

    /// <summary>Metres from one ripple to the next.</summary>
    public float RippleSize { get; set; } = 1.5f;

    public float RippleStrength { get; set; } = 0.5f;

    /// <summary>The layers mirrored in the surface. They are drawn a second time, so choose few; none leaves just the sky.</summary>
    public LayerMask MirroredLayers { get; set; }
}
