namespace Murrel.Desktop;

/// <summary>Draws the depths that the sun sees round what a camera looks at.</summary>
internal sealed class ShadowPass : IDisposable
{
    public const int Texels = 1024;

    private readonly GraphicsDevice device;
    private readonly BatchPainter painter;
    private readonly RenderTarget map;

    public ShadowPass(GraphicsDevice device)
    {
        this.device = device;
        painter = new(device);
        map = new(device.Gl, Texels, Texels, hasColor: false);
        map.Depths!.CompareDepths();
    }

    /// <summary>Draws and binds the map, and gives the sun's view; null when nothing casts a shadow.</summary>
    public View? Draw(Light? sun, in View camera)
    {
        if (sun is not { CastsShadows: true, ShadowStrength: > 0, Intensity: > 0 })
            return null;
        var view = sun.ShadowView(camera, Texels);
        painter.List.GatherShadowCasters(view);
        if (painter.List.Solid.IsEmpty)
            return null;

        map.Bind();
        device.Clear(color: null);
        painter.Begin(sun);
        painter.Paint(painter.List.Solid);
        map.Depths!.Bind(TextureSlot.ShadowMap);
        return view;
    }

    public void Dispose()
    {
        painter.Dispose();
        map.Dispose();
    }
}
