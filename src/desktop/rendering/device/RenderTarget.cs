/*
 * Wraps an OpenGL framebuffer together with the storage it draws into. The constructor binds a new
 * framebuffer and Attach hangs colours and depths on it: textures at one sample, otherwise
 * renderbuffers, for which Colors and Depths stay null. Multisampled results become readable
 * through CopyTo into a single-sampled target. Fit lets a caller keep one target from frame to
 * frame in a field of its own.
 */
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Something to draw into, whose colours and depths can then be read as textures unless it is multisampled.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Renderbuffers have no DeviceTexture to own them, so Dispose finds their handles here.
    /// </summary>
    private readonly List<uint> sampleBuffers = [];

    public RenderTarget(GL gl, int width, int height, bool hasColor = true, bool hasDepth = true, int samples = 1)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Attach works on whichever framebuffer is bound, so this comes first. The new target is
        // still bound when the constructor ends.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle = gl.GenFramebuffer());
        if (hasColor)
            Colors = Attach(FramebufferAttachment.ColorAttachment0, samples);
        if (hasDepth)
            Depths = Attach(FramebufferAttachment.DepthAttachment, samples);
        if (hasColor)
            return;
        // With no colours attached, OpenGL 3.3 calls the framebuffer incomplete while its draw or
        // read buffer names a colour attachment.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Width { get; }

    public int Height { get; }

    public DeviceTexture? Colors { get; }

    public DeviceTexture? Depths { get; }

    /// <summary>Keeps the target in a field if it has the size, and otherwise replaces it with a new one.</summary>
    public static RenderTarget Fit(ref RenderTarget? kept, GL gl, int width, int height, bool hasColor = true, bool hasDepth = true)
    {
        // Only the size is compared, so one field must be used with the same hasColor and hasDepth
        // throughout. A null field counts as a mismatch and is filled.
        if (kept?.Width == width && kept.Height == height)
            return kept;
        kept?.Dispose();
        return kept = new(gl, width, height, hasColor, hasDepth);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies colours or depths to a target of the same size, merging samples.</summary>
    public void CopyTo(RenderTarget other, ClearBufferMask what)
    {
        // The other target stays bound for drawing, so a caller that means to go on drawing here
        // must bind again. Depths can be blitted only with Nearest and between equal depth
        // formats.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        sampleBuffers.ForEach(gl.DeleteRenderbuffer);
        Colors?.Dispose();
        Depths?.Dispose();
    }

    private DeviceTexture? Attach(FramebufferAttachment attachment, int samples)
    {
        var holdsDepth = attachment == FramebufferAttachment.DepthAttachment;
        if (samples == 1)
        {
            var texture = new DeviceTexture(gl, Width, Height, holdsDepth);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
            return texture;
        }

        var format = holdsDepth ? DepthFormat : InternalFormat.Rgba8;
        sampleBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, sampleBuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, sampleBuffers[^1]);
        return null;
    }
}
