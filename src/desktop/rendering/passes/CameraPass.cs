/*
 * Draws one camera's picture into an area of a target. Draw first renders shadows and the
 * reflection, which bind targets of their own, and only then opens the camera's target, clears it
 * and paints solid things, sky and see-through things in that order. One painter serves both
 * paints, so its list and uniforms are uploaded once.
 */
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Draws what one camera sees: shadows, reflection, solid things, sky, see-through things.</summary>
internal sealed class CameraPass(GraphicsDevice device) : IDisposable
{
    private readonly ShadowPass shadows = new(device);
    private readonly MirrorPass mirror = new(device);
    private readonly SkyPass sky = new(device);
    private readonly BatchPainter painter = new(device);
    private RenderTarget? sceneDepth;

    public void Draw(Camera camera, RenderTarget target, in Rect viewport)
    {
        var view = camera.ViewFor(viewport.Width / viewport.Height);
        var sun = Visuals.Current.Sun;
        var shadowView = shadows.Draw(sun, view);
        painter.List.Gather(view, shadowView?.Frustum);
        painter.MirroredWater = mirror.Draw(painter.List, sun, viewport);
        // Only the first see-through batch is looked at, so the list's order decides; an empty
        // list does not match.
        painter.HasSceneDepth = camera.HasDepthTexture && painter.List.SeeThrough is [{ Material: WaterMaterial }, ..];
        painter.Viewport = viewport;

        var skybox = camera.Backdrop ?? (camera.ClearMode == ClearMode.Skybox ? Atmosphere.Current.Skybox : null);
        Open(target, viewport);
        Clear(camera, target, viewport);
        // Must follow the mirror pass, whose own painter binds its uniforms to the same point.
        painter.Begin(sun, shadowView);
        painter.Paint(painter.List.Solid);
        if (skybox != null)
            sky.Draw(skybox, sun, view);
        if (painter.HasSceneDepth)
            KeepDepths(target, viewport);
        // Comes last so that these blend over both the solid things and the sky.
        painter.Paint(painter.List.SeeThrough);
    }

    public void Dispose()
    {
        shadows.Dispose();
        mirror.Dispose();
        painter.Dispose();
        sceneDepth?.Dispose();
    }

    private void Open(RenderTarget target, in Rect viewport)
    {
        target.Bind();
        device.SetViewport(viewport);
    }

    private void Clear(Camera camera, RenderTarget target, in Rect viewport)
    {
        // OpenGL's clear ignores the viewport, so a camera that covers part of the target must be
        // confined or it would wipe its neighbours. The limit is lifted again afterwards.
        device.Confine(viewport == new Rect(0, 0, target.Width, target.Height) ? null : viewport);
        // Null leaves the colours as they are, so a DepthOnly camera draws over the picture
        // already there.
        device.Clear(camera.ClearMode == ClearMode.DepthOnly ? null : camera.BackgroundColor);
        device.Confine(null);
    }

    private void KeepDepths(RenderTarget target, in Rect viewport)
    {
        // Water is tested against the target's depths while it reads them, and OpenGL leaves
        // reading an attached texture undefined, so it reads a copy. This also merges multisampled
        // depths into a texture.
        var kept = RenderTarget.Fit(ref sceneDepth, device.Gl, target.Width, target.Height, hasColor: false);
        target.CopyTo(kept, ClearBufferMask.DepthBufferBit);
        kept.Depths!.Bind(TextureSlot.SceneDepth);
        // Fit and CopyTo leave the copy bound for drawing, so the target is opened again for the
        // see-through things.
        Open(target, viewport);
    }
}
