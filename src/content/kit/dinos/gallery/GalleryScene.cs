namespace Murrel.Content;

/// <summary>For developers: the six species side by side, in every move and skin.</summary>
public sealed class GalleryScene : SceneDefinition
{
    private const float Spacing = 2.15f;

    private static readonly DinoKit[] Kits = [.. Species.All.Select(plan => new DinoKit(plan))];

    public override string Name => "Gallery";

    public override IEnumerable<Asset> Assets => Kits.SelectMany(kit => kit.Assets);

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        var camera = stage.AddCamera(new(0, 3.6f, -17), new(0, 0.9f, 0), fieldOfView: 26);
        camera.NarrowestAspect = 5 / 3f;
        stage.AddSun(shadowRange: 9).ShadowFocus = stage.Add(Floor.At());

        var show = stage.Add(new GalleryShow());
        foreach (var (index, kit) in Kits.Index())
        {
            var dino = kit.Create().Playing(kit.Clip(Moves.Idle));
            var across = index - (Kits.Length - 1) / 2f;
            (dino.Object.Position, dino.Object.EulerAngles) = (new(across * Spacing, 0, 0), new(0, 180 + across * 11, 0));
            dino.LooksAt = camera.Object;
            stage.Add(dino.Object);
            show.Dinos.Add(dino);
        }

        var screen = stage.Canvas();
        screen.BackButton(() => SceneLoader.Load(GameContent.HomeScene));
        show.Title = screen.Label("Move", Moves.Idle.Name).At(Anchor.LowerCentre, 0, 50);
        screen.IconButton("Previous", Icon.Left, Candy.Blue, () => show.Step(-1))
            .At(Anchor.LowerCentre, -170, 50).WithKey(Key.Left, badge: false);
        screen.IconButton("Next", Icon.Right, Candy.Blue, () => show.Step(1))
            .At(Anchor.LowerCentre, 170, 50).WithKey(Key.Right, badge: false);
        screen.IconButton("Skin", Icon.Star, Candy.Pink, show.NextSkin).At(Anchor.LowerRight, -Ui.Corner, 50);
    }

    private static Prop Floor { get; } = new("Floor", m => Landforms.Ground(m, 60, _ => 0, Palette.Sand), Finish.Matt);
}
