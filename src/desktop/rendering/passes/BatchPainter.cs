/*
 * Turns a gathered draw list into OpenGL draws. The caller fills List, then Begin chooses lamps
 * and uploads uniforms, instances and quads, and Paint may follow several times for different
 * parts of the list. For each batch Paint sets the device state, picks a shader by the features
 * the batch needs, sets the material and draws either a mesh or a run of quads. MirroredWater,
 * HasSceneDepth and Viewport are read while water is painted, so they must be set before that.
 */
using Silk.NET.OpenGL;

namespace Murrel.Desktop;

/// <summary>Draws the batches of one draw list, each with the leanest shader that shows it.</summary>
internal sealed class BatchPainter(GraphicsDevice device) : IDisposable
{
    private const int IndicesPerQuad = 6;

    /// <summary>How many ripples lie across the ripple pattern.</summary>
    private const float RipplesPerPattern = 7;

    private readonly DeviceBuffer<Instance> instances = new(device.Gl, BufferUsageARB.StreamDraw);
    private readonly DeviceBuffer<SceneUniforms> uniforms = new(device.Gl, BufferUsageARB.StreamDraw);
    private readonly Geometry quads = new(device.Gl, BufferUsageARB.StreamDraw);
    private readonly LampChoice lamps = new();
    /// <summary>
    /// Scratch space reused by SetBones, with three rows for each bone.
    /// </summary>
    private readonly Vector4[] boneRows = new Vector4[3 * SkinnedMeshRenderer.MostBones];
    /// <summary>
    /// How many quads the index buffer covers; it grows and never shrinks.
    /// </summary>
    private int indexedQuads;

    public DrawList List { get; } = new();

    /// <summary>The water whose mirror is bound.</summary>
    public WaterMaterial? MirroredWater { get; set; }

    /// <summary>Whether the depths of the solid scene are bound, for water to read.</summary>
    public bool HasSceneDepth { get; set; }

    public Rect Viewport { get; set; }

    /// <summary>Sends the gathered list and its light to the device.</summary>
    public void Begin(Light? sun, in View? shadows = null)
    {
        // Comes first because the uniforms carry the chosen lamps, and Lighting later tests
        // batches against the same choice.
        lamps.Choose(List.View);
        uniforms.Fill([new(List.View, sun, shadows, lamps.Lamps)]);
        // Painters share this binding point but own separate buffers, so each Begin must claim it
        // again after another painter has drawn.
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneUniforms.Binding, uniforms.Handle);
        instances.Fill(List.Instances);
        if (List.Quads.IsEmpty)
            return;
        quads.Vertices.Fill(List.Quads);
        // Indices depend only on the number of quads, so they are rebuilt just when too few.
        // Doubling saves rebuilding: 100 quads index 200, and the next rebuild waits for a list of
        // more than 200.
        if (List.Quads.Length / DrawList.CornersPerQuad > indexedQuads)
            IndexQuads(2 * List.Quads.Length / DrawList.CornersPerQuad);
    }

    public void Paint(ReadOnlySpan<Batch> batches)
    {
        foreach (ref readonly var batch in batches)
        {
            SetState(batch);
            var shader = batch.Material is WaterMaterial water ? UseWater(water) : UseSurface(batch);
            SetMaterial(shader, batch.Material);
            if (batch.Mesh is not { } mesh)
            {
                // Without a mesh, First and Count count quads, not instances: First 2 and Count 3
                // draw 18 indices from index 12, once, with instance 0.
                quads.Draw(batch.First * IndicesPerQuad, batch.Count * IndicesPerQuad, instances, 0, 1);
                continue;
            }

            if (IsSkinned(batch))
                SetBones(shader, batch.Skin!, mesh);
            device.GeometryOf(mesh, batch.Skin).Draw(0, mesh.Indices.Length, instances, batch.First, batch.Count);
            device.CountTriangles(mesh.TriangleCount * batch.Count);
        }
    }

    public void Dispose()
    {
        instances.Dispose();
        uniforms.Dispose();
        quads.Dispose();
    }

    /// <summary>
    /// Needs weights and bind poses as well as a skin. UseSurface and Paint both ask here, so the
    /// Skinned shader and its bones go together.
    /// </summary>
    private static bool IsSkinned(in Batch batch) => batch.Skin != null && batch.Mesh is { BoneWeights.Length: > 0, BindPoses.Length: > 0 };

    private static ShaderFeatures If(bool wanted, ShaderFeatures features) => wanted ? features : ShaderFeatures.None;

    private static void SetMaterial(ShaderProgram shader, Material material)
    {
        // Both travel to the shader as 0 or 1, in the last two parts of finish.
        var (takesFog, hides) = (material.TakesFog ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1);
        shader.Set("materialColor", material.Color);
        shader.Set("uvPlacement", new Vector4(material.UvTiling, material.UvOffset.X, material.UvOffset.Y));
        shader.Set("finish", new Vector4(material.Gloss, material.Rim, takesFog, hides));
        shader.Set("emission", material.Emission);
        shader.Set("snow", new Vector4(material.GathersSnow ? Atmosphere.Current.SnowCover : 0));
        shader.Set("sway", new Vector4(material.Wind));
    }

    private void SetState(in Batch batch)
    {
        var material = batch.Material;
        device.Switch(EnableCap.Blend, material.IsSeeThrough);
        device.Switch(EnableCap.CullFace, !material.DoubleSided);
        device.SetDepth(tests: !material.AlwaysOnTop, writes: !material.IsSeeThrough);
        // Turning a mesh inside out reverses its winding, and so does a mirrored view. Neither or
        // both leave clockwise fronts; just one makes them counterclockwise. Without this, culling
        // would remove the wrong faces in reflections.
        device.Gl.FrontFace(batch.IsInsideOut == List.View.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private ShaderProgram UseSurface(in Batch batch)
    {
        var material = batch.Material;
        var isCutout = material.Blending == Blending.Cutout;
        // In a shadow list only cutouts keep their texture, so there Textured by itself means that
        // the picture cuts holes. Other materials share the plainer depth shader.
        var isTextured = material.Texture != null && (isCutout || !List.IsForShadows);
        if (isTextured)
            device.Bind(material.Texture!);

        var shape = If(isTextured, ShaderFeatures.Textured) | If(IsSkinned(batch), ShaderFeatures.Skinned)
            | If(material.Wind != 0, ShaderFeatures.Wind);
        // Shadows need shape alone, so light and blending are left out and fewer shader variants
        // get compiled.
        if (List.IsForShadows)
            return device.Shaders.Use("surface.vert", "depth.frag", shape | ShaderFeatures.DepthOnly);

        var cover = If(isCutout, ShaderFeatures.Cutout) | If(material.IsSeeThrough, ShaderFeatures.SeeThrough);
        return device.Shaders.Use("surface.vert", "surface.frag", shape | cover | (material.IsLit ? Lighting(batch) : 0));
    }

    private ShaderFeatures Lighting(in Batch batch)
    {
        var air = Atmosphere.Current;
        // The lowest point decides: with the level at 0, a box from -1 to 3 gets caustics for the
        // whole batch.
        var isUnderWater = air.Caustics > 0 && batch.Bounds.Min.Y < air.CausticsLevel;
        if (isUnderWater)
            device.Bind(Patterns.Ripples, TextureSlot.Ripples);
        return ShaderFeatures.Lit
            | If(batch.Material.Gloss > 0 || batch.Material.Rim > 0, ShaderFeatures.Shiny)
            | If(batch.ReceivesShadows, ShaderFeatures.Shadowed)
            | If(lamps.AnyReaches(batch.Bounds), ShaderFeatures.Lamps)
            | If(isUnderWater, ShaderFeatures.Caustics);
    }

    private ShaderProgram UseWater(WaterMaterial water)
    {
        // A null MirroredWater matches no water. Other waters in the same view are drawn without
        // the reflection, since just one mirror is bound.
        var features = If(water == MirroredWater, ShaderFeatures.Mirrored) | If(HasSceneDepth, ShaderFeatures.Shores);
        var shader = device.Shaders.Use("surface.vert", "water.frag", features);
        var projection = List.View.Projection;
        device.Bind(Patterns.Ripples, TextureSlot.Ripples);
        shader.Set("shallowColor", water.ShallowColor);
        // One pattern spans RipplesPerPattern ripples: a RippleSize of 2 makes it 14 units wide,
        // and 1/14 is sent. RippleSize and DeepAt are divisors and must not be zero.
        shader.Set("waves", new Vector4(1 / (water.RippleSize * RipplesPerPattern), water.RippleStrength, 1 / water.DeepAt, 0));
        shader.Set("viewport", new Vector4(Viewport.X, Viewport.Y, Viewport.Width, Viewport.Height));
        // With row vectors, clip z is z * M33 + M43 and clip w is z * M34 + M44, so these four
        // terms are enough to turn a stored depth back into a view distance.
        shader.Set("depthTerms", new Vector4(projection.M33, projection.M34, projection.M43, projection.M44));
        return shader;
    }

    private void SetBones(ShaderProgram shader, SkinnedMeshRenderer skin, Mesh mesh)
    {
        // Bones past the limit are not sent, as neither boneRows nor the shader's array, sized by
        // MOST_BONES, has room for them.
        var count = Math.Min(mesh.BindPoses.Length, SkinnedMeshRenderer.MostBones);
        for (var bone = 0; bone < count; bone++)
        {
            // Transposing moves the translation from the fourth row into the W of the first three,
            // and the row left over is 0, 0, 0, 1 for an affine matrix, so it is dropped. Bone 2
            // fills rows 6 to 8.
            var columns = Matrix4x4.Transpose(skin.SkinningMatrix(mesh, bone));
            (boneRows[3 * bone], boneRows[3 * bone + 1], boneRows[3 * bone + 2]) = (columns.X, columns.Y, columns.Z);
        }

        shader.Set("bones", boneRows.AsSpan(0, 3 * count));
    }

    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[count * IndicesPerQuad];
        // Two triangles share corners 0 and 2. Index 7 belongs to quad 1 (7 / 6) and takes
        // pattern[1], the second corner of that quad.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * DrawList.CornersPerQuad + pattern[i % IndicesPerQuad];
        quads.Indices.Fill(indices);
        indexedQuads = count;
    }
}
