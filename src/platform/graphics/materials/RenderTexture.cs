namespace Murrel.Platform;

/// <summary>A picture that a camera draws into. Its pixels cannot be read; those of a <see cref="ScreenCapture"/> can.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height, hasPixels: false) => Filter = TextureFilter.Linear;
}
