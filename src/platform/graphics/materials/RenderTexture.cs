namespace Murrel.Platform;

/// <summary>A picture that a camera draws into. It lives on the drawing device; <see cref="ScreenCapture"/> gives readable pixels.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, hasPixels: false) => Filter = TextureFilter.Linear;
}
