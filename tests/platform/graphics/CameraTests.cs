/*
 * Checks how the camera maps between world and screen, when visibility is reported, and what a
 * capture holds, all on a staged game without a window. xUnit builds a new instance for each test
 * case, so no camera settings carry over. The fields run in order: the stage opens first, and only
 * then does the main camera join its scene. Dispose closes the stage again.
 */
namespace Murrel.Platform.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Play game = Play.Stage();
    private readonly Camera camera = Scene.Add(new SceneObject("Camera") { Tag = Camera.MainTag }).Add(new Camera { FieldOfView = 90 });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The numbers fit a screen of 480 by 800. At depth 5 a 90 degree view reaches 5 upwards, so y
    /// 2.5 lands at (0.5 + 1) / 2 * 800 = 600. With a narrowest aspect of 1 the 5 is kept for the
    /// width instead and the height grows to 5 / 0.6 = 8.33, so y 5 lands at 640.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2, 2.5f, 400, 600)]
    [InlineData(true, 0, 2, 2.5f, 400, 600)]
    [InlineData(false, 1, 5, 5, 480, 640)]
    [InlineData(true, 1, -5, 0, 0, 400)]
    public void Points_map_to_pixels_and_back(bool flat, float narrowest, float x, float y, float pixelX, float pixelY)
    {
        (camera.IsOrthographic, camera.NarrowestAspect) = (flat, narrowest);
        (camera.Object.Position, camera.Object.EulerAngles) = (new(3, 4, 5), new(20, 70, 10));
        var point = camera.Object.ToWorldPoint(new(x, y, 5));

        AssertNear(new(pixelX, pixelY, 5), camera.WorldToScreen(point));
        AssertNear(point, camera.ScreenToWorld(new Vector3(pixelX, pixelY, 5)));
        var ray = camera.ScreenRay(new(pixelX, pixelY));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));

        // The matrix used for drawing has to agree with WorldToScreen: dividing by W gives -1 to
        // 1, which is then stretched over the screen.
        var drawn = Vector4.Transform(point, camera.View.ViewProjection);
        AssertNear(new(pixelX, pixelY, 0), new((drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size, 0));
    }

    [Fact]
    public void A_listener_hears_of_each_change_of_visibility_once_even_while_disabled()
    {
        var creature = Scene.Add("Creature", new(0, 0, 10));
        var listener = creature.Add(new Listener { Enabled = false });
        var body = creature.AddChild("Body").Add(new MeshRenderer(Primitives.Cube));
        game.Frames(3);
        Assert.Equal([true], listener.Heard);

        // At depth 10 the view reaches 6 sideways, and 6.3 at the cube's far face. A cube at x 7.2
        // starts at 6.7 and is out; at 6.2 it starts at 5.7 and is in. Each way ends visible,
        // which is the state the next one starts from.
        Action<bool>[] waysToHide =
        [
            hidden => creature.Position = new(0, 0, hidden ? -10 : 10),
            hidden => creature.Position = new(hidden ? 7.2f : 6.2f, 0, 10),
            hidden => body.DrawDistance = hidden ? 5 : 50,
            hidden => camera.CullingMask = hidden ? LayerMask.Of(1) : LayerMask.All,
            hidden => body.Enabled = !hidden,
            hidden => creature.SetActive(!hidden),
        ];
        foreach (var hide in waysToHide)
        {
            listener.Heard.Clear();
            hide(true);
            game.Frames(2);
            hide(false);
            game.Frames(2);
            Assert.Equal([false, true], listener.Heard);
        }
    }

    [Fact]
    public void Without_a_window_a_capture_is_a_picture_of_the_background_that_survives_encoding()
    {
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Color.Red);
        var picture = ScreenCapture.Take(camera, 40, 30);
        picture.SetPixel(0, 0, Color.Blue);

        var png = picture.EncodePng();
        var read = Texture.Decode(png)!;
        // Blue at y 0 against red at y 29 would show up rows that come back upside down.
        Assert.Equal((40, 30, Color.Blue, Color.Red), (read.Width, read.Height, read.GetPixel(0, 0), read.GetPixel(0, 29)));
        // JPEG is lossy, so this asks only for nearly full red, well away from the blue corner.
        Assert.True(Texture.Decode(picture.EncodeJpg())!.GetPixel(30, 20).R > 0.9f);
        Assert.All<byte[]>([[], "<html>"u8.ToArray(), png[..(png.Length / 2)]], damaged => Assert.Null(Texture.Decode(damaged)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");

    private sealed class Listener : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}
