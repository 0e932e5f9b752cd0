/*
 * Draws small scenes in a real window and compares a few of their pixels with the colours they
 * must have. CheckAndPrint finds the checks by reflection and runs them one after another, each on
 * a new stage with a new camera but all in the same window, and prints a line for each that
 * SceneRendererTests looks for. A check builds its scene, mostly from Square, and calls Expect,
 * which draws a frame, keeps its pixels in the picture field and has Compare look up each spot
 * through the camera.
 */
using System.Reflection;
using SkiaSharp;

namespace Murrel.Desktop.Tests;

/// <summary>Small scenes and what the window must show of them. The camera looks along +z at -5..5 by -5..5 against black.</summary>
internal sealed class Pictures(GameWindow window, Play game, Camera camera)
{
    /// <summary>
    /// The window's width and height in pixels. With ten units across the view, a unit is 20
    /// pixels, so x = -3 falls at pixel (-3 + 5) * 20 = 40.
    /// </summary>
    private const int Side = 200;

    /// <summary>
    /// The image that SeenAt reads, null until Photograph or a screen capture has set it.
    /// </summary>
    private Texture picture = null!;

    /// <summary>
    /// A public instance method declared here is a check by that alone, and must take no parameters
    /// because it is invoked with none. Helpers stay private or static to be left out.
    /// </summary>
    public static IEnumerable<MethodInfo> Checks =>
        typeof(Pictures).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    public static void CheckAndPrint()
    {
        using var window = new GameWindow("Pictures", new(Side, Side), waitsForDisplay: false);
        foreach (var check in Checks)
        {
            // Disposed at the end of each pass, so one check's stage is gone before the next is
            // set up.
            using var game = Play.Stage();
            window.FollowGame();
            var camera = Scene.Add("Camera", new(0, 0, -10)).Add(FlatCamera(Color.Black));
            try
            {
                // Invoke wraps what a check throws in a TargetInvocationException. Catching that
                // lets the remaining checks run after a failed one.
                check.Invoke(new Pictures(window, game, camera), null);
                // SceneRendererTests compares with this exact text, so the two must change
                // together.
                Console.WriteLine($"{check.Name}: right");
            }
            catch (TargetInvocationException failure)
            {
                // The line still starts with the check's name, which ends the wait for it in
                // SceneRendererTests.
                Console.WriteLine($"{check.Name}: {failure.InnerException}");
            }
        }
    }

    public void Front_faces_only_even_under_a_negative_scale()
    {
        Square(-3, 0, Color.Red);
        // Half a turn about y shows the camera the square's back, so the black background must be
        // seen there.
        Square(0, 0, Color.Red).Object.EulerAngles = new(0, 180, 0);
        // A negative scale on one axis reverses the winding of the triangles, yet this is still
        // the front and must be drawn.
        Square(3, 0, Color.Red).Object.LocalScale = new(-2, 2, 2);
        Expect((-3, 0, Color.Red), (0, 0, Color.Black), (3, 0, Color.Red));
    }

    public void Tints_flashes_and_each_way_of_blending()
    {
        // A blue wall one unit behind the other squares, for the blended ones to mix with.
        Square(0, 0, Color.Blue, size: 10, z: 1);
        Square(-3, 3, Color.White).Tint = Color.Green;
        Square(0, 3, Color.Green).Flash = Color.Red.WithAlpha(0.5f);
        Square(-3, 0, Color.Red.WithAlpha(0.5f), Blending.Transparent);
        Square(0, 0, Color.Red, Blending.Additive);
        Square(3, 0, Color.Red.WithAlpha(0.4f), Blending.Cutout);
        // Half a flash of red on green gives (0.5, 0.5, 0), half-transparent red over blue gives
        // (0.5, 0, 0.5), and red added to blue gives magenta. The cutout's alpha of 0.4 is too low
        // to be drawn, so the wall shows.
        Expect((-3, 3, Color.Green), (0, 3, new(0.5f, 0.5f, 0)), (-3, 0, new(0.5f, 0, 0.5f)), (0, 0, Color.Magenta), (3, 0, Color.Blue));
    }

    public void Textures_upright_in_the_scene_the_overlay_a_render_texture_and_a_capture()
    {
        // Only the upper left quarter is red, so a picture that is flipped or turned shows the
        // wrong colour at one of the spots.
        var flag = Texture.Generated(16, 16, uv => uv is { X: < 0.5f, Y: > 0.5f } ? Color.Red : Color.Blue);
        // 16 pixels at 4 to the unit make the flag 4 units wide, from -2 to 2.
        Scene.Add("Flag").Add(new SpriteRenderer(new Sprite(flag, pixelsPerUnit: 4)));
        var drawn = new RenderTexture(32, 32);
        var second = Scene.Add("Second", camera.Object.Position).Add(FlatCamera(Color.Clear));
        (second.TargetTexture, second.OrthographicSize) = (drawn, 2);
        OverlayBatch.Filling += batch =>
        {
            // The 40-pixel picture covers the window's lower left corner, from -5 to -3 in the
            // scene's units. The clip keeps its left 20 pixels, so the spot at -3.5 stays black.
            batch.Clip = new(0, 0, 20, Side);
            batch.AddRect(drawn, new(0, 0, 40, 40), Color.White);
        };
        Expect((-1, 1, Color.Red), (1, 1, Color.Blue), (-1, -1, Color.Blue));
        Expect((-4.5f, -3.5f, Color.Red), (-4.5f, -4.5f, Color.Blue), (-3.5f, -4.5f, Color.Black));

        // Skia counts rows from the top, so this rectangle is the lower left quarter. The upper
        // left one must stay red.
        flag.Paint(SKRectI.Create(0, 8, 8, 8), canvas => canvas.Clear(SKColors.Lime));
        picture = ScreenCapture.Take(camera);
        // Compare and not Expect, which would replace the capture with the window's pixels. The
        // corner is black here because the capture leaves the overlay out.
        Compare((-1, 1, Color.Red), (-1, -1, Color.Green), (-4.5f, -3.5f, Color.Black));
    }

    public void Bones_and_blend_shapes_of_each_copy_apart()
    {
        var mesh = new Mesh
        {
            Positions = Primitives.Quad.Positions,
            Indices = Primitives.Quad.Indices,
            BoneWeights = [.. Enumerable.Repeat(BoneWeight.Between(0, 1, 0.5f), 4)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
            BlendShapes = { new("Rise", [.. Enumerable.Repeat(Vector3.Up * 4, 4)]) },
        };
        var figure = Scene.Add("Figure");
        var skin = figure.Add(new SkinnedMeshRenderer(mesh, [figure, figure.AddChild("Bone")], Material.Unlit(Color.Red)));
        // Half of a rise of 4 lifts the quad to y = 2, which leaves its old place at the origin
        // black.
        skin.SetBlendShapeWeight("Rise", 50);
        var copy = figure.Clone().Require<SkinnedMeshRenderer>();
        // Each corner follows both bones by half, so moving one of them by 6 shifts the copy by 3.
        // The first figure must not move with it.
        copy.Bones[1].Position = new(6, 0, 0);
        Expect((0, 2, Color.Red), (3, 2, Color.Red), (0, 0, Color.Black));

        copy.SetBlendShapeWeight("Rise", 100);
        Expect((0, 2, Color.Red), (3, 4, Color.Red), (3, 2, Color.Black));
    }

    public void Sunlight_shadows_lamps_and_fog()
    {
        (Atmosphere.Current.AmbientSky, Atmosphere.Current.AmbientGround) = (Color.Black, Color.Black);
        // A lit material in place of Square's unlit one, so that the wall shows light and shadow.
        Square(0, 0, Color.White, size: 10).Material = new();
        Square(-3, 0, Color.Blue, z: -3);
        // The light travels as far along x as along z, so the blue square, 3 units before the wall
        // at x = -3, casts its shadow at x = 0.
        Scene.Add("Sun").Add(new Light { Color = Color.Red, Intensity = 4, ShadowStrength = 1 }).Object.EulerAngles = new(0, 45, 0);
        Scene.Add("Lamp", new(0, 3, -0.5f)).Add(new Light { Kind = LightKind.Point, Color = Color.Green, Intensity = 4, Range = 2 });
        // The lamp reaches 2 units, so its green joins the sun's red at (0, 3) and gives yellow,
        // but does not reach the shadow 3 units below.
        Expect((0, 0, Color.Black), (3, 0, Color.Red), (0, -3, Color.Red), (0, 3, new(1, 1, 0)));

        (Atmosphere.Current.HasFog, Atmosphere.Current.FogDensity, Atmosphere.Current.FogColor) = (true, 0.3f, Color.Cyan);
        // The wall is ten units from the camera, where fog this dense hides shadow and light
        // alike.
        Expect((0, 0, Color.Cyan), (3, 0, Color.Cyan));
    }

    public void Water_that_mirrors_what_stands_over_it_and_not_what_lies_under_it()
    {
        (camera.IsOrthographic, camera.Object.Position, camera.HasDepthTexture) = (false, new(0, 1, -10), true);
        Atmosphere.Current.Skybox = new() { Zenith = Color.Black, Horizon = Color.Black };
        var water = new WaterMaterial { Color = Color.Black, ShallowColor = Color.Black, RippleStrength = 0 };
        water.MirroredLayers = LayerMask.All;
        Scene.Add(Primitives.Create(PrimitiveShape.Plane, water)).LocalScale = new(100);
        Square(-3, 1, Color.Red);
        Square(3, -2, Color.Green, size: 3);
        Photograph();
        // The water lies at y = 0, so the red square at y = 1 has its mirror image at y = -1. The
        // other spot lies on the green square under the water, which must not show through.
        var (reflection, beside) = (SeenAt(new(-3, -1, 0)), SeenAt(new(3, -1, 0)));
        Assert.True(reflection.R > 0.3f && beside.Brightness < 0.1f, $"{reflection} {beside}");
    }

    public void A_busy_scene_without_allocating()
    {
        camera.ClearMode = ClearMode.Skybox;
        Atmosphere.Current.Skybox = new() { CloudCover = 0.5f, Night = 1 };
        Atmosphere.Current.Caustics = 1;
        Scene.Add("Sun").Add(new Light());
        Scene.Add("Lamp").Add(new Light { Kind = LightKind.Spot });
        Scene.Add("Text").Add(new TextRenderer { Text = "12 + 3", OutlineWidth = 0.1f });
        Scene.Add("Line").Add(new LineRenderer { Points = { default, Vector3.One }, HasRoundEnds = true });
        Scene.Add("Sparks").Add(new ParticleEmitter { Loops = true, Prewarms = true, Rate = 600, MostParticles = 50 });
        Scene.Add("Field").Add(new InstanceField(Primitives.Cube, new() { Wind = 0.1f })).Add(default);
        // These frames and the two draws after them let buffers and other things made on first use
        // come into being before the count starts.
        game.Frames(2);
        window.Draw();
        window.Draw();

        // The count covers this thread alone, so allocations made on other threads go unnoticed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void A_mesh_again_after_it_went_unused_and_was_freed()
    {
        var square = Square(0, 0, Color.Red);
        Expect((0, 0, Color.Red));
        (square.Enabled, camera.Enabled) = (false, false);

        // An earlier check's render texture is held for as long as it has not been collected.
        GC.Collect();
        // Enough frames for the renderer to give up what no frame has used. With the square and
        // camera off, nothing asks for a resource in the meantime.
        for (var frame = 0; frame < 700; frame++)
            window.Draw();
        Assert.Equal(0, window.Renderer.ResourceCount);

        (square.Enabled, camera.Enabled) = (true, true);
        Expect((0, 0, Color.Red));
    }

    private static Camera FlatCamera(Color background) =>
        new() { IsOrthographic = true, ClearMode = ClearMode.SolidColor, BackgroundColor = background };

    /// <summary>
    /// A square centred at the point, unlit so that lights do not change its colour. The renderer
    /// is returned so that a check can alter its tint, its material or, through its object, its
    /// place.
    /// </summary>
    private static Renderer Square(float x, float y, Color color, Blending blending = Blending.Opaque, float size = 2, float z = 0)
    {
        var square = Scene.Add(Primitives.Create(PrimitiveShape.Quad, Material.Unlit(color, blending: blending)));
        (square.Position, square.LocalScale) = (new(x, y, z), new(size));
        return square.Require<Renderer>();
    }

    private void Photograph()
    {
        window.Draw();
        picture = window.ReadPixels();
    }

    private void Expect(params (float X, float Y, Color Color)[] spots)
    {
        Photograph();
        Compare(spots);
    }

    private void Compare(params (float X, float Y, Color Color)[] spots)
    {
        foreach (var (x, y, color) in spots)
        {
            var seen = SeenAt(new(x, y, 0));
            // The tolerance takes in the rounding of colours to whole steps, such as 0.5 becoming
            // 128/255. Alpha is not compared.
            Assert.True(Vector3.Distance(seen.Rgb, color.Rgb) < 0.05f, $"({x}, {y}) is {seen}");
        }
    }

    /// <summary>
    /// Goes through the camera as it stands now, so a check must not move the camera between taking
    /// the picture and looking at it.
    /// </summary>
    private Color SeenAt(Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
