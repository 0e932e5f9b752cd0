/*
 * Draws and stages the opening emblem: a badge of the current edition's pet over a ring of stars
 * and a burst of rays. The three sprites are made as assets, the emblem by edition and the others
 * once. Build places them as layers before a flat camera, and LogoAppears receives the next
 * scene's name and the time to load it.
 */
using Murrel.Game;
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The splash screen on which the game's emblem fades in with a chime, before the first screen.</summary>
public sealed class LogoAppearsScene : SceneDefinition
{
    private const float EmblemSide = 300, WreathSide = 620, BurstSide = 900;

    private static readonly AssetFamily<Edition, Sprite> Emblems = new(pet => Sketch.Sprite(EmblemSide, EmblemSide, s => s
        .Toy(Circle(150, 124, 112), Candy.Cream, 2)
        .Inside(Circle(150, 122, 100), () => s.Stamp(Portraits.Badge(pet), 150, 122, 200))
        .Text("Murrel", 150, 250, 72, Color.White, Candy.Pink.Deeper(0.5f))));

    /// <summary>Rays that fade into the background before its rim.</summary>
    private static readonly Asset<Sprite> Sunburst = Asset.Of(() => new Sprite(Texture.Generated(384, 384, RayAt), 384 / BurstSide));

    private static readonly Asset<Sprite> Wreath = Asset.Of(() => Sketch.Sprite(WreathSide, WreathSide, s =>
    {
        const int Stars = 16;
        for (var i = 0; i < Stars; i++)
        {
            // Stars stand 22.5 degrees apart, small ones at radius 205 and larger ones at 275. The
            // outermost reach 296, within the 310 that half the sprite allows.
            var place = new Vector2(WreathSide / 2) + Vector3.FromHeading(360f * i / Stars).XZ * (i % 2 == 0 ? 205 : 275);
            var size = i % 2 == 0 ? 15 : 21;
            s.Toy(Star(place.X, place.Y, size, size * 0.55f, 5), Palette.Candy[i * 3 % Palette.Candy.Count]);
        }
    }, density: 1.3f));

    public override string Name => nameof(LogoAppears);

    public override IEnumerable<Asset> Assets => [Emblems[Edition.Current], Sunburst, Wreath, Sounds.LevelUp];

    public override void Build(Stage stage)
    {
        var camera = stage.AddCamera(Vector3.Back * 10, Vector3.Zero);
        (camera.IsOrthographic, camera.OrthographicSize, camera.NarrowestAspect) = (true, EmblemSide * 0.7f, 1);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Candy.Blue.Lighter(0.15f));
        // Sort orders -2 and -1 keep the rays and the stars behind the emblem.
        stage.Add("Sunburst").With(new SpriteRenderer(Sunburst, -2), new Wobble { Spin = new(0, 0, 14) });
        stage.Add("Stars").With(new SpriteRenderer(Wreath, -1), new Hovering { Spin = -10, Pulse = 0.03f });
        // The emblem starts fully transparent, so it cannot flash up before the fade begins.
        stage.Add("Emblem").With(
            new SpriteRenderer(Emblems[Edition.Current]) { Color = Color.White.WithAlpha(0) },
            new AudioSource { Clip = Sounds.LevelUp },
            new LogoAppears { loadScene = GameContent.FirstScene, timeToLoad = 1.5f });
    }

    private static Color RayAt(Vector2 uv)
    {
        // Moves the origin to the middle of the texture, with the edges at -1 and 1.
        var way = 2 * uv - Vector2.One;
        // Fourteen waves round the circle make fourteen rays. The number must be whole, or a seam
        // would show where the angle jumps from pi to -pi. The narrow ramp softens the rays'
        // sides.
        var ray = Maths.SmoothRamp(-0.2f, 0.2f, MathF.Sin(14 * MathF.Atan2(way.Y, way.X)));
        // The fade is full up to a tenth of the radius and gone at 1, so the corners stay clear.
        // Within it, alpha is 0.55 between rays and 0.85 on them.
        return Color.White.WithAlpha(Maths.SmoothRamp(1, 0.1f, way.Length()) * (0.55f + 0.3f * ray));
    }
}
