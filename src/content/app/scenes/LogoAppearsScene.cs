using Murrel.Game;
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The splash screen on which the game's emblem fades in with a chime, before the first screen.</summary>
public sealed class LogoAppearsScene : SceneDefinition
{
    private const float EmblemSide = 300;

    private static readonly AssetFamily<Edition, Sprite> Emblems = new(pet => Sketch.Sprite(EmblemSide, EmblemSide, s => s
        .Toy(Circle(150, 124, 112), Candy.Cream, 2)
        .Inside(Circle(150, 122, 100), () => s.Stamp(Portraits.Badge(pet), 150, 122, 200))
        .Text("Murrel", 150, 250, 72, Color.White, Candy.Pink.Deeper(0.5f))));

    public override string Name => nameof(LogoAppears);

    public override IEnumerable<Asset> Assets => [Emblems[Edition.Current], Sounds.LevelUp];

    public override void Build(Stage stage)
    {
        var camera = stage.AddCamera(Vector3.Back * 10, Vector3.Zero);
        (camera.IsOrthographic, camera.OrthographicSize, camera.NarrowestAspect) = (true, EmblemSide * 0.7f, 1);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, Candy.Blue.Lighter(0.55f));
        stage.Add("Emblem").With(
            new SpriteRenderer(Emblems[Edition.Current]) { Color = Color.White.WithAlpha(0) },
            new AudioSource { Clip = Sounds.LevelUp },
            new LogoAppears { loadScene = GameContent.FirstScene, timeToLoad = 1.5f });
    }
}
