/*
 * Builds the map in two halves that share one radius: a camera above the player draws the map
 * layer into a texture, and a stack of widgets shows that texture with markers and an arrow on
 * top. Because the camera and the marker controller both use that radius, the markers fall on the
 * right ground. Changing it in one place only would shift them.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>The round map in the screen's corner, the camera that draws its ground, and the pictures of its markers.</summary>
public static class MiniMap
{
    /// <summary>Metres from the player to the map's rim. Whatever its camera sees stays awake.</summary>
    public const float Radius = 64;

    /// <summary>
    /// The map's side on the screen. The view is 2 x 64 = 128 metres across, so one unit shows one
    /// metre; half the side, used as corner radius, turns the square picture into a circle.
    /// </summary>
    private const float Width = 128;

    public static readonly Asset<Sprite> Foe = Asset.Of(() => Sketch.Sprite(16, 16, s => s
        .Fill(Svg.Circle(8, 8, 7.5f), Color.White)
        .Fill(Svg.Circle(8, 8, 5.6f), Candy.Red, Candy.Red.Deeper(0.4f))));

    public static readonly Asset<Sprite> Water = Badge(Icon.Drop, Candy.Blue);

    public static readonly Asset<Sprite> Goal = Badge(Icon.Star, Candy.Yellow);

    /// <summary>
    /// The dark line is drawn first and the white shape over it, which leaves a dark rim. White
    /// takes a tint well: the quest card shows this same picture in yellow.
    /// </summary>
    public static readonly Asset<Sprite> Pointer = Asset.Of(() => Sketch.Sprite(24, 24, s => s
        .Line("M12 3 L20 20 L12 16 L4 20 Z", Candy.Night, 4)
        .Fill("M12 3 L20 20 L12 16 L4 20 Z", Color.White)));

    public static IEnumerable<Asset> Assets => [Foe, Water, Goal, Pointer];

    public static MapMarker Marker(Sprite picture, float size = 20) => new() { markerSprite = picture, markerSize = size };

    /// <summary>Returns the part that may be hidden. The map's rules stay, since markers look for them at any time.</summary>
    public static SceneObject AddTo(Stage stage, RectWidget screen, SceneObject player, Color beyond)
    {
        var picture = new RenderTexture(128, 128);
        // Turned 90 degrees about x, the camera looks straight down. It sees only the map layer,
        // and the given colour fills what lies beyond the land.
        stage.Add(new SceneObject("Map Camera") { EulerAngles = new(90, 0, 0) }).With(new CameraFollow { Player = player }, new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Radius,
            FarClip = 120,
            CullingMask = LayerMask.Of(WalkLayers.Map),
            ClearMode = ClearMode.SolidColor,
            BackgroundColor = beyond,
            TargetTexture = picture,
        });

        var map = screen.Group("Map", Width, Width).At(Anchor.UpperRight, -Width / 2 - 16, -Width / 2 - 16);
        map.Object.Add(new MapCanvasController
        {
            playerTransform = player,
            radarDistance = Radius,
            maxRadarDistance = Landscape.Size * 1.5f,
            hideOutOfRadius = false,
            minimalOpacity = 0.7f,
            rotateMap = true,
        });
        var face = map.Group("MiniMap");
        face.Surface("Shadow", Skin.Capsule, Candy.Night.WithAlpha(0.35f)).Stretched(-8);
        face.Surface("Frame", Skin.Capsule, Candy.Cream).Stretched(-5);
        var inner = face.Child("InnerMap", new ImageWidget { Texture = picture, CornerRadius = Width / 2 }).Sized(Width, Width)
            .Moving(new InnerMap());
        // Added before the markers, so snow whitens the ground and leaves them clear. It starts
        // transparent, and MapFrost then sets its alpha.
        inner.Child("Frost", new ImageWidget { Color = Color.White.WithAlpha(0), CornerRadius = Width / 2 }).Sized(Width, Width)
            .Moving(new MapFrost());
        inner.Group("Markers").Moving(new MarkerGroup());
        face.Label("North", "N", 15, 20).At(Anchor.UpperCentre, 0, 2);
        face.Picture("Arrow", Pointer, 19).Moving(new MapArrow());
        return face.Object;
    }

    private static Asset<Sprite> Badge(Icon icon, Color color) =>
        Asset.Of(() => Sketch.Sprite(100, 100, s => s.Line(icon, Color.White, 14).Toy(icon, color, 5), density: 0.7f));
}
