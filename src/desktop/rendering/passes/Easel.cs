using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Where cameras draw one picture, before it is handed on with its edges smoothed.</summary>
internal sealed class Easel : IDisposable
{
    private const int Samples = 4;
    private const float MostSoftwarePixels = 1280 * 800;

    private readonly GraphicsDevice device;
    private readonly RenderTarget? merged;
    private RenderTarget? smoothed;

    public Easel(GraphicsDevice device, int width, int height)
    {
        this.device = device;

        // In software, multisampling doubles the time of a frame; a filter over the finished picture adds a tenth.
        var multisamples = !device.IsSoftware;
        Target = new(device.Gl, width, height, samples: multisamples ? Samples : 1);
        merged = multisamples ? new(device.Gl, width, height, hasDepth: false) : null;
    }

    public RenderTarget Target { get; }

    public Rect Area => new(0, 0, Target.Width, Target.Height);

    /// <summary>The size to draw a picture at: its own, unless that is more than the device can fill at a playable rate.</summary>
    public static Vector2 SizeFor(GraphicsDevice device, Vector2 shown) =>
        device.IsSoftware ? Vector2.Round(shown * MathF.Min(1, MathF.Sqrt(MostSoftwarePixels / (shown.X * shown.Y)))) : shown;

    /// <summary>Shows the picture in an area of the window, stretching it if that is larger.</summary>
    public void ShowInWindow(in Rect area)
    {
        MergeSamples();
        var picture = merged ?? Target;
        if (area.Size != Area.Size)
        {
            RenderTarget.Fit(ref smoothed, device.Gl, Target.Width, Target.Height, hasDepth: false).Bind();
            Present(picture, topRowFirst: false);
            picture = smoothed!;
        }

        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        device.SetViewport(area);
        Present(picture, topRowFirst: false);
    }

    /// <summary>Copies the picture to a target, which stays bound. Textures hold their top row first.</summary>
    public void ShowIn(RenderTarget other, bool topRowFirst)
    {
        MergeSamples();
        other.Bind();
        Present(merged ?? Target, topRowFirst);
    }

    public void Dispose()
    {
        Target.Dispose();
        merged?.Dispose();
        smoothed?.Dispose();
    }

    private void MergeSamples()
    {
        if (merged != null)
            Target.CopyTo(merged, ClearBufferMask.ColorBufferBit);
    }

    private void Present(RenderTarget picture, bool topRowFirst)
    {
        var shader = device.Shaders.Use("screen.vert", "present.frag", picture == Target ? ShaderFeatures.Smoothed : ShaderFeatures.None);
        shader.Set("placement", new Vector4(Area.Size, topRowFirst ? -1 : 1, 0));
        picture.Colors!.Bind(TextureSlot.Picture);
        device.SetDepth(tests: false, writes: false);
        device.CoverViewport();
    }
}
