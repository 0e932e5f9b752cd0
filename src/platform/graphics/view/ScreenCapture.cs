namespace Murrel.Platform;

/// <summary>Takes pictures of what a camera sees, without widgets.</summary>
public static class ScreenCapture
{
    /// <summary>Draws a camera's view at a width and height. The drawing device supplies it.</summary>
    public static Func<Camera, int, int, Texture>? Device
    {
        get => PerHost<Holder>.Value.Device;
        set => PerHost<Holder>.Value.Device = value;
    }

    public static Texture Take(Camera camera) => Take(camera, camera.PixelWidth, camera.PixelHeight);

    /// <summary>Without a drawing device, the picture holds only the camera's background.</summary>
    public static Texture Take(Camera camera, int width, int height)
    {
        if (Device is { } device)
            return device(camera, Math.Max(width, 1), Math.Max(height, 1));

        var sky = camera.ClearMode == ClearMode.Skybox ? Atmosphere.Current.Skybox : null;
        return Texture.Generated(width, height, uv => sky == null ? camera.BackgroundColor : Maths.Lerp(sky.Horizon, sky.Zenith, uv.Y));
    }

    private sealed class Holder
    {
        public Func<Camera, int, int, Texture>? Device;
    }
}
