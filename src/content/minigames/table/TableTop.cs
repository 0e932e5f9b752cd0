namespace Murrel.Content;

/// <summary>
/// The setting of a flat game: the main camera looks straight at the board, 80 screen units to the metre, and a second one fills in a
/// diorama behind it, where the pet looks over the board's upper edge.
/// </summary>
internal sealed record TableTop(Camera Camera, Light Sun, Onlooker Pet)
{
    public const float UnitsPerMetre = 80;

    /// <summary>How far below the middle of the screen the board's centre shows, in screen units.</summary>
    public const float BoardDrop = 104;

    private const float PetHeight = 1.75f;

    /// <summary>The diorama's origin, where the pet stands: so far from the board that neither camera sees the other's things.</summary>
    public static Vector3 Outdoors { get; } = new(0, -200, 0);

    public static TableTop AddTo(Stage stage, Diorama diorama, Vector2 boardCentre, float petX)
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        var middle = boardCentre + Vector2.UnitY * BoardDrop / UnitsPerMetre;
        var camera = stage.AddCamera(new(middle, -10), new(middle, 0));
        (camera.IsOrthographic, camera.OrthographicSize, camera.FarClip) = (true, Screen.LongSide / UnitsPerMetre / 2, 20);
        (camera.ClearMode, camera.NarrowestAspect) = (ClearMode.DepthOnly, Staging.TallAspect);

        var view = stage.Add("Scenery Camera", Outdoors + new Vector3(0, 1.25f, -11))
            .Add(new Camera { FieldOfView = 40, NarrowestAspect = Staging.TallAspect, Depth = -1, FarClip = 260 });
        view.Object.EulerAngles = new(12, 0, 0);
        var sun = stage.AddSun(pitch: 38);
        sun.CastsShadows = false;
        diorama.AddTo(stage, Outdoors);

        var pet = Onlooker.AddTo(stage, Outdoors + Vector3.Right * petX, PetHeight, yaw: 180 + petX * 16);
        pet.Dino.LooksAt = stage.Add(new PointerGaze { Camera = view }).Object;
        pet.Object.AddChild(new SceneObject("Shade") { LocalPosition = Vector3.Up * 0.02f, LocalScale = new(2.2f) })
            .Add(new MeshRenderer(Primitives.Plane, Material.Flat(Texture.SoftDot)) { Tint = Candy.Night.WithAlpha(0.45f) });
        return new(camera, sun, pet);
    }

    /// <summary>
    /// A picture for the board's camera, measured in screen units. One that is hardly shrunk needs no mipmaps, which are
    /// slow to draw over a whole board.
    /// </summary>
    public static Asset<Sprite> Art(float width, float height, Action<Sketch> draw, float density = 2) => Asset.Of(() =>
    {
        var texture = Sketch.Sprite(width, height, draw, density).Texture;
        texture.Filter = density <= 2 ? TextureFilter.Linear : TextureFilter.Mipmapped;
        return new Sprite(texture, density * UnitsPerMetre);
    });
}
