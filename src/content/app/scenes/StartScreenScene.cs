using Murrel.Game;
using static Murrel.Content.Svg;

namespace Murrel.Content;

/// <summary>The first screen: the game's name, and the pet popping out of its egg. It is all flat, so that it shows at once.</summary>
public sealed class StartScreenScene : SceneDefinition
{
    private static readonly Asset<Sprite> Shell = new(() => Sketch.Sprite(150, 100, s =>
    {
        const string Broken = "M14 14L34 30L52 10L75 32L98 10L116 30L136 14C142 62 116 92 75 92S8 62 14 14Z";
        s.Blur(Oval(75, 90, 52, 5), Candy.Night.WithAlpha(0.35f), 2).Toy(Broken, Candy.Cream)
            .Inside(
                Broken, () => s.Fill(Oval(40, 56, 12, 10) + Oval(88, 70, 9, 7) + Oval(118, 48, 8, 9) + Circle(70, 46, 5), Palette.Mint));
    }, density: 4));

    public override string Name => GameContent.FirstScene;

    public override IEnumerable<Asset> Assets => [.. Backdrop.Assets, Shell, Portraits.Bust(Edition.Current)];

    public override void Build(Stage stage)
    {
        // The second on this screen is not idle: the loader and the home are made behind it.
        SceneLoader.Prepare(StartLoaderScene.SceneName, SceneNames.Home);
        Screen.Orientation = ScreenOrientation.Automatic;
        stage.Add(new StartScreen { FirstLevel = StartLoaderScene.SceneName });
        stage.AddBackdrop();

        var screen = stage.Canvas();
        var egg = screen.Group("Egg", 300, 400).At(Anchor.LowerCentre, 0, 270).WhenWide(Anchor.LowerCentre, -200, 220, scale: 0.95f);
        egg.Picture("Rays", Skin.Rays, 640).At(0, 30).Moving(new Idle { Spin = 20 });
        var pet = egg.Picture("Pet", Portraits.Bust(Edition.Current), 300, 340).At(0, -120);
        pet.Pivot = new Vector2(0.5f, 0);
        pet.Moving(new PopIn { Delay = 0.05f }).Moving(new Idle { Sway = 3, Seconds = 1.1f });
        egg.Picture("Shell", Shell, 285, 190).At(0, -116);

        var title = screen.Group("Title", 400, 200).At(Anchor.UpperCentre, 0, -190).WhenWide(Anchor.MiddleCentre, 160, 70).KeptClearOfToasts();
        title.Wordmark(popsIn: true).At(0, 50);
        title.Ribbon(Edition.Current.Name, width: 300).At(0, -66).Moving(new PopIn { Delay = 0.2f });
    }
}
