/*
 * Refills a batch on each public Draw, streams its vertices and indices into two buffers and draws
 * its runs in order. That method sets the state the runs share, and the private Draw sets the
 * shader, texture and clip that differ between them. The constructor ties both buffers to one
 * vertex array, so drawing has only to bind that.
 */
using Silk.NET.OpenGL;
using Texture = Murrel.Platform.Texture;

namespace Murrel.Desktop;

/// <summary>Draws the widgets and gizmos over the finished picture.</summary>
internal sealed unsafe class OverlayPass : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly OverlayBatch batch = new();
    private readonly DeviceBuffer<OverlayVertex> vertices;
    private readonly DeviceBuffer<int> indices;
    private readonly uint array;

    public OverlayPass(GraphicsDevice device)
    {
        this.device = device;
        vertices = new(device.Gl, BufferUsageARB.StreamDraw);
        indices = new(device.Gl, BufferUsageARB.StreamDraw);
        device.Gl.BindVertexArray(array = device.Gl.GenVertexArray());
        // A vertex array remembers the element buffer bound while it is current, so this must
        // follow BindVertexArray.
        device.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        vertices.Feed(0, [2, 2, 4]);
    }

    public void Draw(in Rect area)
    {
        batch.Refill();
        if (batch.Runs.IsEmpty)
            return;

        vertices.Fill(batch.Vertices);
        indices.Fill(batch.Indices);
        device.Gl.BindVertexArray(array);
        device.SetViewport(area);
        // Without depth tests, a later run covers an earlier one.
        device.SetDepth(tests: false, writes: false);
        device.Switch(EnableCap.CullFace, false);
        device.Switch(EnableCap.Blend, true);
        foreach (var run in batch.Runs)
            Draw(run, area);
        // Lifts the last run's clip, which would otherwise confine later drawing.
        device.Confine(null);
    }

    public void Dispose()
    {
        device.Gl.DeleteVertexArray(array);
        vertices.Dispose();
        indices.Dispose();
    }

    private void Draw(in OverlayRun run, in Rect area)
    {
        var features = run.Texture == Texture.White ? ShaderFeatures.None : ShaderFeatures.Textured;
        device.Shaders.Use("overlay.vert", "overlay.frag", features).Set("screenSize", new Vector4(Screen.Size, 0, 0));
        device.Bind(run.Texture);

        // Clips are in screen units: if the area is twice the screen's size, a clip starting at 10
        // starts 20 into the area.
        var scale = area.Size / Screen.Size;
        device.Confine(run.Clip is { } clip ? new Rect(area.Min + clip.Min * scale, clip.Size * scale) : null);
        // With an element buffer bound, this is a byte offset, not an address: index 6 is byte 24.
        var start = (void*)(run.FirstIndex * sizeof(int));
        device.Gl.DrawElements(PrimitiveType.Triangles, (uint)run.IndexCount, DrawElementsType.UnsignedInt, start);
    }
}
