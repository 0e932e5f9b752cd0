namespace Murrel.Desktop;

/// <summary>Draws, small and without shadows, what the nearest mirroring water in view reflects.</summary>
internal sealed class MirrorPass(GraphicsDevice device) : IDisposable
{
    /// <summary>Ripples hide that the reflection has fewer pixels than the picture.</summary>
    private const int Coarseness = 2;

    private readonly BatchPainter painter = new(device);
    private RenderTarget? target;

    /// <summary>Draws and binds the reflection, and gives the water it belongs to; null when there is none.</summary>
    public WaterMaterial? Draw(DrawList scene, Light? sun, in Rect viewport)
    {
        var (water, height) = NearestMirror(scene);
        if (water == null)
            return null;

        painter.List.Gather(scene.View.Mirrored(height, water.MirroredLayers & scene.View.Layers));
        RenderTarget.Fit(ref target, device.Gl, (int)viewport.Width / Coarseness + 1, (int)viewport.Height / Coarseness + 1).Bind();
        device.Clear(Color.Clear);
        painter.Begin(sun);
        painter.Paint(painter.List.Solid);
        target!.Colors!.Bind(TextureSlot.Mirror);
        return water;
    }

    public void Dispose()
    {
        painter.Dispose();
        target?.Dispose();
    }

    private static (WaterMaterial? Water, float Height) NearestMirror(DrawList scene)
    {
        for (var i = scene.SeeThrough.Length - 1; i >= 0; i--)
        {
            ref readonly var batch = ref scene.SeeThrough[i];
            if (batch.Material is WaterMaterial { MirroredLayers.Bits: not 0 } water && scene.View.Position.Y > batch.Bounds.Max.Y)
                return (water, batch.Bounds.Max.Y);
        }

        return default;
    }
}
