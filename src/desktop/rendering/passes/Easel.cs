using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Where cameras draw one picture, before it is handed on with its edges smoothed.</summary>
internal sealed class Easel : IDisposable
{
    private const int Samples = 4;

    private readonly GraphicsDevice device;
    private readonly RenderTarget? merged;

    public Easel(GraphicsDevice device, int width, int height)
    {
        this.device = device;
        var multisamples = Environment.GetEnvironmentVariable("MSAA") is { } m ? m == "1" : !device.IsSoftware;
        Target = new(device.Gl, width, height, samples: multisamples ? Samples : 1);
        merged = multisamples ? new(device.Gl, width, height, hasDepth: false) : null;
    }

    public RenderTarget Target { get; }

    public Rect Area => new(0, 0, Target.Width, Target.Height);

    /// <summary>Shows the picture in an area of the window.</summary>
    public void ShowInWindow(in Rect area)
    {
        MergeSamples();
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        device.SetViewport(area);
        Present(topRowFirst: false);
    }

    /// <summary>Copies the picture to a target, which stays bound. Textures hold their top row first.</summary>
    public void ShowIn(RenderTarget other, bool topRowFirst)
    {
        MergeSamples();
        other.Bind();
        Present(topRowFirst);
    }

    public void Dispose()
    {
        Target.Dispose();
        merged?.Dispose();
    }

    private void MergeSamples()
    {
        if (merged != null)
            Target.CopyTo(merged, ClearBufferMask.ColorBufferBit);
    }

    private void Present(bool topRowFirst)
    {
        var shader = device.Shaders.Use("screen.vert", "present.frag", merged == null ? ShaderFeatures.Smoothed : ShaderFeatures.None);
        shader.Set("placement", new Vector4(Vector2.One / Area.Size, topRowFirst ? -1 : 1, 0));
        (merged ?? Target).Colors!.Bind(TextureSlot.Picture);
        device.SetDepth(tests: false, writes: false);
        device.CoverViewport();
    }
}
