namespace Murrel.Platform;

/// <summary>What a texture shows outside uv 0..1.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>How a texture is smoothed. Linear is cheaper than Mipmapped and suits pictures shown near their own size.</summary>
public enum TextureFilter
{
    Nearest,
    Linear,
    Mipmapped,
}
