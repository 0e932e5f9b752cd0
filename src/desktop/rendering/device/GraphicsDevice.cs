using Silk.NET.OpenGL;
using Texture = Murrel.Platform.Texture;

namespace Murrel.Desktop;

/// <summary>The OpenGL context, with the shaders, meshes and textures that it holds for the game.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private const int TrianglesPerPortion = 10_000;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
    private static readonly Texture Blank = new(1, 1);

    private readonly ResourceStore<Mesh, DeviceMesh> meshes;
    private readonly ResourceStore<SkinnedMeshRenderer, DeviceMesh> shapedMeshes;
    private readonly ResourceStore<Texture, DeviceTexture> textures;
    private readonly ResourceStore<RenderTexture, RenderTarget> drawnTextures;
    private readonly uint emptyArray;
    private int unsentTriangles;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        Version = gl.GetStringS(StringName.Version);
        Shaders = new(gl);
        meshes = new(_ => new(gl, BufferUsageARB.StaticDraw));
        shapedMeshes = new(_ => new(gl, BufferUsageARB.StreamDraw));
        textures = new(texture => new(gl, texture.Width, texture.Height));

        // What a camera drew cannot be sent again, so it is kept for as long as the game holds the texture.
        drawnTextures = new(texture => new(gl, texture.Width, texture.Height, hasDepth: false), idleFrames: int.MaxValue);
        emptyArray = gl.GenVertexArray();

        // Every shader gives premultiplied colours, so one formula serves for see-through and additive surfaces alike.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public string Version { get; }

    /// <summary>Whether the processor does the drawing, which makes some choices cheaper than they are on a graphics card.</summary>
    public bool IsSoftware { get; }

    public ShaderLibrary Shaders { get; }

    public int ResourceCount => meshes.Count + shapedMeshes.Count + textures.Count + drawnTextures.Count;

    public Geometry GeometryOf(Mesh mesh, SkinnedMeshRenderer? skin) =>
        skin is { ShapeVersion: > 0 } && mesh.BlendShapes.Count > 0 ? shapedMeshes[skin].Of(mesh, skin) : meshes[mesh].Of(mesh);

    public RenderTarget TargetOf(RenderTexture texture) => drawnTextures[texture];

    public void Bind(Texture texture, TextureSlot slot = TextureSlot.Picture)
    {
        if (texture is RenderTexture drawn)
            BindDrawn(drawn, slot);
        else
            textures[texture].BindAs(texture, slot, blendsLevels: !IsSoftware);
    }

    /// <summary>
    /// Software drawing places triangles on this thread and shades them on others, but not before it is told to.
    /// Handing them over in portions lets the two go on side by side.
    /// </summary>
    public void CountTriangles(int count)
    {
        unsentTriangles += count;
        if (!IsSoftware || unsentTriangles < TrianglesPerPortion)
            return;
        unsentTriangles = 0;
        Gl.Flush();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetDepth(bool tests, bool writes)
    {
        Switch(EnableCap.DepthTest, tests);
        Gl.DepthMask(writes);
    }

    public void SetViewport(in Rect area) => Gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);

    /// <summary>Confines drawing and clearing to the pixels of an area, or lifts that.</summary>
    public void Confine(Rect? area)
    {
        Switch(EnableCap.ScissorTest, area != null);
        if (area is not { } box)
            return;
        var (min, max) = (Vector2.Round(box.Min), Vector2.Round(box.Max));
        Gl.Scissor((int)min.X, (int)min.Y, (uint)MathF.Max(max.X - min.X, 0), (uint)MathF.Max(max.Y - min.Y, 0));
    }

    /// <summary>Clears depths and, when a colour is given, colours.</summary>
    public void Clear(Color? color)
    {
        Gl.DepthMask(true);
        if (color is { } fill)
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (color == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>Runs the shader in use over the whole viewport, at the far plane.</summary>
    public void CoverViewport()
    {
        Switch(EnableCap.CullFace, false);
        Switch(EnableCap.Blend, false);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The pixels of an area of the bound target.</summary>
    public Texture Read(in Rect area, bool keepsAlpha)
    {
        var picture = new Texture((int)area.Width, (int)area.Height);
        var rowLength = picture.Width * Texture.BytesPerPixel;
        var rows = new byte[picture.Pixels.Length];
        Gl.ReadPixels((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, rows.AsSpan());
        for (var y = 0; y < picture.Height; y++)
            rows.AsSpan(y * rowLength, rowLength).CopyTo(picture.Pixels.AsSpan((picture.Height - 1 - y) * rowLength));
        for (var alpha = Texture.BytesPerPixel - 1; !keepsAlpha && alpha < rows.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        shapedMeshes.EndFrame();
        textures.EndFrame();
        drawnTextures.EndFrame();
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(emptyArray);
        Shaders.Dispose();
        meshes.Dispose();
        shapedMeshes.Dispose();
        textures.Dispose();
        drawnTextures.Dispose();
    }

    /// <summary>A texture that no camera has drawn yet shows nothing.</summary>
    private void BindDrawn(RenderTexture texture, TextureSlot slot)
    {
        if (drawnTextures.Holds(texture))
            drawnTextures[texture].Colors!.Bind(slot);
        else
            Bind(Blank, slot);
    }
}
