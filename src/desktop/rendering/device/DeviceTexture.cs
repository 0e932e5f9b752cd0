/*
 * Holds one OpenGL texture, of colours or of depths, and can keep it equal to a texture of the
 * game. The constructor only reserves storage; BindAs then compares versions, sends changed rows,
 * rebuilds mip levels and sets the sampling, in that order. Texture calls act on whatever is bound
 * to the active unit, so the private methods count on their caller having bound this texture
 * first.
 */
using Silk.NET.OpenGL;
using Texture = Murrel.Platform.Texture;

namespace Murrel.Desktop;

/// <summary>A picture of colours or depths on the device.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    /// <summary>Leans toward the larger of two mip levels, since soft pictures look worse here than lively ones.</summary>
    private const float Sharpening = -0.5f;

    private readonly GL gl;
    private int? heldVersion;
    private (TextureWrap, TextureFilter)? heldSampling;

    public DeviceTexture(GL gl, int width, int height, bool holdsDepth = false)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.Spare);
        var (stored, format, type) = holdsDepth
            ? (RenderTarget.DepthFormat, PixelFormat.DepthComponent, PixelType.Float)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        SetSampling(TextureWrap.Clamp, TextureFilter.Linear, blendsLevels: false);
    }

    public uint Handle { get; }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Binds it as the copy of a texture, and sends over whatever has changed there.</summary>
    public void BindAs(Texture source, TextureSlot slot, bool blendsLevels)
    {
        Bind(slot);
        var isStale = heldVersion != source.Version;
        if (isStale)
            SendPixels(source);
        // Mip levels are made from the full-size picture, so they are rebuilt after new pixels,
        // and also when the filter turns to Mipmapped with the pixels unchanged. The test has to
        // come before SetSampling, which overwrites heldSampling.
        if (source.Filter == TextureFilter.Mipmapped && (isStale || heldSampling != (source.Wrap, source.Filter)))
            gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(source.Wrap, source.Filter, blendsLevels);
    }

    /// <summary>Makes look-ups answer whether a depth lies in front of the one held.</summary>
    public void CompareDepths()
    {
        Bind(TextureSlot.Spare);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SendPixels(Texture source)
    {
        var changed = source.TakeChangedArea();
        // The first upload sends every row, since the storage holds nothing yet, and so does a new
        // version that reports no area. Otherwise full-width rows go over: an area with top 10 and
        // height 5, in a texture 64 wide at 4 bytes a pixel, starts at byte 2560 and sends 5 rows.
        var (top, rows) = heldVersion == null || changed.IsEmpty ? (0, source.Height) : (changed.Top, changed.Height);
        heldVersion = source.Version;
        ReadOnlySpan<byte> pixels = source.Pixels.AsSpan(top * source.Width * Texture.BytesPerPixel);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, top, (uint)source.Width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    private void SetSampling(TextureWrap wrap, TextureFilter filter, bool blendsLevels)
    {
        // Only wrap and filter are compared, so blendsLevels counts just when one of them changes.
        // The constructor's false leaves no trace, as the Linear filter does not use it.
        if (heldSampling == (wrap, filter))
            return;
        heldSampling = (wrap, filter);
        var edge = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var larger = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var levelled = blendsLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        Set(TextureParameterName.TextureWrapS, edge);
        Set(TextureParameterName.TextureWrapT, edge);
        Set(TextureParameterName.TextureMagFilter, larger);
        Set(TextureParameterName.TextureMinFilter, filter == TextureFilter.Mipmapped ? levelled : larger);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, filter == TextureFilter.Mipmapped ? Sharpening : 0);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
