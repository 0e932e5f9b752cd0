/*
 * Build sets up the skin choice in an order that matters: camera and square first, then the stand,
 * which the daylight takes as its subject, then the model as the stand's child. One kit, read
 * once, serves the model, the skins on offer, the painting ahead and the shop's screen. The
 * surroundings come from two tables of places, one of props and one of onlookers, that AddSquare
 * walks through. The last step has the town scene prepared while the player is still choosing.
 */
using Murrel.Game;
using Murrel.Game.Destroy;

namespace Murrel.Content.Destroy;

/// <summary>The choice of skin: the dinosaur on a turning stand in the town square, with the townsfolk looking on.</summary>
public sealed class SkinShopScene : SceneDefinition
{
    private const float StandHeight = 0.9f;
    private const float ModelHeight = 5.4f;

    /// <summary>
    /// The lower drum ends at 0.45 and the upper one runs from 0.4 to StandHeight, so they overlap
    /// by 0.05 and show no gap. The 14 balls go twice through the first seven candy colours.
    /// </summary>
    private static readonly Prop Stand = new("Stand", m => m
        .Cylinder(default, 3.9f, 0.45f, Palette.Grape, 32)
        .Cylinder(new(0, 0.4f, 0), 3.4f, StandHeight - 0.4f, Palette.Sand, 32)
        .Ring(new(0, StandHeight - 0.05f, 0), 3.35f, 0.12f, Palette.Gold, 32)
        .Around(14, i => m.Ball(new(0, 0.42f, 3.7f), 0.2f, Palette.Candy[i % 7], 8)), Finish.Glossy);

    private static readonly (Prop Prop, float X, float Z, float Yaw)[] Scenery =
    [
        (Buildings.Shops[0].Model, -13, 38, -8), (Buildings.Houses[1].Model, -20, 50, -12), (Buildings.Shops[1].Model, 12, 42, 8),
        (Buildings.Houses[0].Model, -25, 33, -25), (Buildings.Houses[2].Model, 25, 34, 25), (Buildings.Towers[0].Model, -28, 58, -10),
        (Buildings.ClockTower.Model, -8, 66, 0), (Buildings.Towers[1].Model, 28, 60, 10), (Landmarks.WaterTower, 22, 76, 0),
        (Furniture.Trees[1].Model.Whole, -9.5f, 17, 0), (Furniture.Trees[0].Model.Whole, 10, 19, 40),
        (Furniture.Lamp.Model.Whole, -6, 20, 0), (Furniture.Lamp.Model.Whole, 6, 22, 0), (Furniture.Stalls[0].Model.Whole, -14, 12, -30),
        (Furniture.Blocks.Model.Whole, 13, 10, 20), (Cars.Saloons[1].Model.Whole, 15, 27, 90), (Furniture.Hydrant, -8, 3, 0),
    ];

    /// <summary>
    /// The index of a place also picks the doll and the animation speed, so a further place needs a
    /// further doll in Doll.All.
    /// </summary>
    private static readonly (float X, float Z)[] Onlookers = [(-7, 10), (-4.6f, 12.5f), (5, 12), (7.6f, 9), (-10.5f, 7), (9.5f, 5.5f)];

    public override string Name => SceneNames.SkinChoice;

    public override IEnumerable<Asset> Assets =>
    [
        Kit.Skin(Wardrobe.WornBy(Kit)), .. SkinShow.Assets, .. Scenery.Select(placed => placed.Prop), .. Doll.Assets,
        Stand, Paving.Square, Paving.Road, Music.Sunny, Sounds.Click,
    ];

    /// <summary>
    /// Makes a new kit at each read, which is why Build keeps one in a local.
    /// </summary>
    private static DinoKit Kit => Wardrobe.KitOf(DinoDetail.CloseUp, ModelHeight);

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Automatic;
        var camera = stage.AddCamera(new(0, 5.6f, -17.5f), lookAt: new(0, 3.6f, 0), fieldOfView: 35);
        (camera.NarrowestAspect, camera.NearClip) = (0.9f, 1);
        AddSquare(stage);

        var stand = stage.Add(Stand.At());
        Countryside.AddDaylight(stage, stand, shadowRange: 10);
        stage.AddLoop(Music.Sunny);

        var kit = Kit;
        var model = kit.Create(Wardrobe.WornBy(kit));
        // The tail's tip lies at its scaled z and the nose one length further on, so this is the z
        // halfway between them. The model is moved back by half of it: with a length of 8 and a
        // tail at -5, middle is -1 and the model stands at z 0.5.
        var middle = kit.Length / 2 + kit.Plan.Tail[^1].Z * kit.Scale;
        stand.AddChild(model.Object).LocalPosition = new(0, StandHeight, -middle / 2);
        model.LooksAt = camera.Object;
        Wardrobe.Offer(stage, kit);
        Wardrobe.PaintAhead(kit);

        var shop = new UISelect { Render = model.Skin, AudioSet = stage.Add(new AudioSource()), ClickClip = Sounds.Click };
        SkinShopScreen.AddTo(stage, stage.Add(shop), model, kit);
        SceneLoader.Prepare(SceneNames.City);
    }

    private static void AddSquare(Stage stage)
    {
        // The paving lies 0.06 below zero, the height at which the scenery and the onlookers are
        // placed.
        foreach (var ground in (Prop[])[Paving.Square, Paving.Road])
            stage.Add(ground.At(new(0, -0.06f, 0), scale: 1.2f)).Require<MeshRenderer>().CastsShadows = false;
        foreach (var (prop, x, z, yaw) in Scenery)
            stage.Add(prop.At(new(x, 0, z), yaw: yaw));

        foreach (var (index, (x, z)) in Onlookers.Index())
        {
            var person = stage.Add("Onlooker", new(x, 0, z));
            person.LookAt(Vector3.Back * 6);
            // The gait clips move a child by this name, so under another name the figure would
            // stand still. Speeds run from 0.7 to 1.2, which keeps the six out of step.
            person.AddChild(Stroller.FigureName).Add(Doll.All[index].Alarmed.Renderer());
            person.Add(new Animator { Graph = Stroller.Gaits, Speed = 0.7f + 0.1f * index });
        }
    }
}
