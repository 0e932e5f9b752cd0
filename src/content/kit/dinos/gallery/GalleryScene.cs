/*
 * Lines up one dinosaur of each species on podiums in a park, facing a fixed camera, with buttons
 * to change the move and the skin. Build makes each dinosaur from its kit, sets it to idle and
 * hands it to a GalleryShow, which does the work when a button is pressed. The title label is
 * handed over too, so that the show can rename it.
 */
namespace Murrel.Content;

/// <summary>For developers: the six species side by side, in every move and skin.</summary>
public sealed class GalleryScene : SceneDefinition
{
    /// <summary>
    /// Podiums have a radius of 1, so this spacing leaves 0.15 between neighbours.
    /// </summary>
    private const float Spacing = 2.15f, PodiumHeight = 0.3f;

    private static readonly DinoKit[] Kits = [.. Species.All.Select(plan => new DinoKit(plan))];

    /// <summary>
    /// White, so that the tint given in AddPodium decides the colour.
    /// </summary>
    private static readonly Prop Podium = new("Podium", m => m
        .Cylinder(Vector3.Zero, 1, PodiumHeight, Color.White, 24).Ring(Vector3.Up * PodiumHeight, 0.94f, 0.05f, Color.White, 24));

    private static readonly Diorama Park = new(new Skybox { CloudCover = 0.3f }, Diorama.Lawn(Palette.Grass, Palette.Lime))
    {
        Props =
        [
            (Landforms.Volcano, 16, 100, 0.62f), (Landforms.Mountain, -22, 110, 0.5f), (Landforms.Hill, -5, 70, 0.9f),
            (Landforms.Hill, 28, 60, 0.9f), (Landforms.Hill, -28, 56, 1), (Plants.Palm, -8.6f, 6, 0.95f), (Plants.Palm, 7.4f, 6, 0.9f),
            (Plants.BlossomTree, -9, 24, 0.8f), (Plants.GoldenTree, 11.5f, 22, 0.8f), (Plants.BerryBush, -4.8f, 7, 1),
            (Plants.Bush, 3, 9, 1.1f), (Plants.Fern, -4.9f, -4.6f, 0.8f), (Plants.BigLeaves, 5.2f, -4.2f, 0.7f),
        ],
        Strewn =
        [
            (Plants.GrassTuft, 40, new(-7, -6, 14, 4.5f), 0.6f), (Plants.Flowers[1], 12, new(-8, 2, 16, 6), 1),
            (Plants.Flowers[2], 9, new(-6, -5, 12, 3), 0.7f),
        ],
    };

    public override string Name => "Gallery";

    public override IEnumerable<Asset> Assets => [.. Kits.SelectMany(kit => kit.Assets), Podium, .. Park.Assets];

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        var camera = stage.AddCamera(new(0, 2.9f, -17), new(0, 1.3f, 0), fieldOfView: 27.5f);
        camera.NarrowestAspect = 5 / 3f;
        // The ground is lowered rather than the podiums raised: their tops are then at height 0,
        // where the dinosaurs' feet are.
        Park.AddTo(stage, Vector3.Down * PodiumHeight);
        stage.AddSun(shadowRange: 9).ShadowFocus = stage.Add("Middle");

        var show = stage.Add(new GalleryShow());
        foreach (var (index, kit) in Kits.Index())
        {
            var dino = kit.Create().Playing(kit.Clip(Moves.Idle));
            // Centres the row on x = 0: six kits run from -2.5 to 2.5, which puts the outer ones
            // at -5.375 and 5.375. The half turn faces them to the camera at negative z, and the
            // outer two are turned 27.5 degrees further, in opposite directions.
            var across = index - (Kits.Length - 1) / 2f;
            (dino.Object.Position, dino.Object.EulerAngles) = (new(across * Spacing, 0, 0), new(0, 180 + across * 11, 0));
            // Reads the position set just above. The colour goes three places along the palette
            // for each dinosaur and wraps round at its end.
            AddPodium(stage, dino.Object.Position, dino.Plan.Name, Palette.Candy[(3 * index + 1) % Palette.Candy.Count]);
            dino.LooksAt = camera.Object;
            stage.Add(dino.Object);
            show.Dinos.Add(dino);
        }

        var screen = stage.Canvas();
        screen.BackButton(() => SceneLoader.Load(GameContent.HomeScene));
        // Starts with the idle move's name, to match both the clip playing and the show's first
        // entry.
        show.Title = screen.Label("Move", Moves.Idle.Name).At(Anchor.LowerCentre, 0, 50);
        screen.IconButton("Previous", Icon.Left, Candy.Blue, () => show.Step(-1))
            .At(Anchor.LowerCentre, -170, 50).WithKey(Key.Left, badge: false);
        screen.IconButton("Next", Icon.Right, Candy.Blue, () => show.Step(1))
            .At(Anchor.LowerCentre, 170, 50).WithKey(Key.Right, badge: false);
        screen.IconButton("Skin", Icon.Star, Candy.Pink, show.NextSkin).At(Anchor.LowerRight, -Ui.Corner, 50);
    }

    private static void AddPodium(Stage stage, Vector3 top, string name, Color color)
    {
        var podium = stage.Add(Podium.At(top + Vector3.Down * PodiumHeight));
        podium.Require<Renderer>().Tint = color.Lighter(0.3f);
        // Stands in front of the podium on the camera's side, and slides a little towards the
        // middle of the row: 0.27 for a podium at -5.375.
        podium.AddChild("Name", new(-0.05f * top.X, 0.16f, -1.3f))
            .Add(new TextRenderer { Text = name, Size = 0.32f, OutlineColor = Candy.Night, OutlineWidth = 0.1f });
    }
}
