using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;
using Texture = Murrel.Platform.Texture;

namespace Murrel.Desktop;

/// <summary>Draws the running game with OpenGL 3.3: cameras into their textures, then cameras and the overlay into the window.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly CameraPass cameras;
    private readonly OverlayPass overlay;
    private readonly ResourceStore<RenderTexture, Easel> textureEasels;
    private readonly Func<Camera, int, int, Texture> capture;
    private Easel? windowEasel;
    private Rect drawnArea;

    /// <summary>The context must be current on this thread for as long as the renderer lives.</summary>
    public SceneRenderer(GL gl)
    {
        Patterns.Prepare();
        device = new(gl);
        cameras = new(device);
        overlay = new(device);
        textureEasels = new(texture => new(device, texture.Width, texture.Height));
        capture = Capture;
    }

    /// <summary>How many meshes and textures the device holds for the game.</summary>
    public int ResourceCount => device.ResourceCount;

    /// <summary>Draws a frame into an area of the window (in pixels, y up), with black bars round it.</summary>
    public void Draw(int windowWidth, int windowHeight, Rectangle area)
    {
        drawnArea = new(area.X, area.Y, Math.Max(area.Width, 1), Math.Max(area.Height, 1));
        (ScreenCapture.Device, Screen.DeviceVersion) = (capture, device.Version);
        Visuals.Current.SortCameras();
        DrawTextures();
        var easel = DrawScreenCameras();

        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (easel == null || area.Width != windowWidth || area.Height != windowHeight)
            device.Clear(Color.Black);
        easel?.ShowInWindow(drawnArea);
        overlay.Draw(drawnArea);
        device.EndFrame();
        textureEasels.EndFrame();
    }

    /// <summary>The area last drawn, widgets included. Call it before the window's buffers are swapped.</summary>
    public Texture ReadPixels()
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return device.Read(drawnArea, keepsAlpha: false);
    }

    public void Dispose()
    {
        if (Engine.Current != null && ScreenCapture.Device == capture)
            ScreenCapture.Device = null;
        windowEasel?.Dispose();
        textureEasels.Dispose();
        overlay.Dispose();
        cameras.Dispose();
        device.Dispose();
    }

    private void DrawTextures()
    {
        foreach (var camera in Visuals.Current.Cameras)
        {
            if (camera.TargetTexture is not { } texture)
                continue;
            var easel = textureEasels[texture];
            cameras.Draw(camera, easel.Target, camera.PixelRect);
            easel.ShowIn(device.TargetOf(texture), topRowFirst: true);
        }
    }

    /// <summary>The easel with the picture, or null when no camera draws to the screen.</summary>
    private Easel? DrawScreenCameras()
    {
        Easel? easel = null;
        foreach (var camera in Visuals.Current.Cameras)
        {
            if (camera.TargetTexture != null)
                continue;
            easel ??= PrepareWindowEasel(camera);
            cameras.Draw(camera, easel.Target, camera.PixelRectIn(easel.Area.Size));
        }

        return easel;
    }

    private Easel PrepareWindowEasel(Camera first)
    {
        var size = Easel.SizeFor(device, drawnArea.Size);
        if (windowEasel?.Area.Size != size)
        {
            windowEasel?.Dispose();
            windowEasel = new(device, (int)size.X, (int)size.Y);
        }

        if (first.ClearMode == ClearMode.DepthOnly || first.Viewport != Rect.Unit)
        {
            windowEasel.Target.Bind();
            device.Clear(Color.Black);
        }

        return windowEasel;
    }

    private Texture Capture(Camera camera, int width, int height)
    {
        using var easel = new Easel(device, width, height);
        using var result = new RenderTarget(device.Gl, width, height, hasDepth: false);
        cameras.Draw(camera, easel.Target, easel.Area);
        easel.ShowIn(result, topRowFirst: false);
        return device.Read(easel.Area, keepsAlpha: true);
    }
}
