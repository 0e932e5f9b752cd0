/*
 * Lays out the ground where a flight starts. AddTo places the clearing, the sun, two pads, the
 * tower, an unseen floor and the lowest rows of the shaft's walls. Scenery is placed from
 * GroundLevel, but the floor follows the rocket's underside and the wall rows count from -1. The
 * walls are clones of the shaft's first obstacle, so the ObstacleCreator needs its obstacles and
 * wallPosition before AddTo is called.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>The clearing that the rocket starts from, and the walls of the shaft up to where the rules begin to build them.</summary>
internal static class LaunchSite
{
    /// <summary>
    /// With the rocket's origin at 0 its fins reach down 1.12, and the pad adds 0.3: the lawn lies
    /// at -1.42, and the rocket stands just on the pad.
    /// </summary>
    public const float GroundLevel = -Ship.FlightScale - PadHeight;

    /// <summary>Where the shop's rocket stands, out of the flight's sight.</summary>
    public const float YardX = 70;

    private const float PadHeight = 0.3f;
    private const int FirstBuiltRow = 10;

    private static readonly Diorama Clearing = new(new Skybox { CloudCover = 0.3f }, Diorama.Lawn(Palette.Grass, Palette.Lime))
    {
        Props =
        [
            (Landforms.Volcano, -4.5f, 62, 0.24f), (Landforms.Hill, 8, 56, 0.6f), (Landforms.Hill, -16, 70, 0.7f),
            (Landforms.Hill, 26, 70, 1), (Landforms.Hill, -36, 50, 1), (Plants.Palm, -3.1f, 9, 0.72f), (Plants.Palm, 3.2f, 24, 0.75f),
            (Plants.BlossomTree, 3.5f, 13, 0.6f), (Plants.RoundTree, -5.4f, 30, 0.7f), (Plants.Pine, 0.6f, 42, 0.5f),
            (Plants.Cycad, -0.9f, 19, 0.7f), (Plants.Bush, 1.2f, 14, 0.8f), (Plants.BerryBush, -2.2f, 3, 0.7f),
            (Landforms.MossyRock, 2.2f, -0.8f, 0.5f), (Plants.Fern, -2.1f, -1.5f, 0.6f), (Plants.Mushroom, -1.5f, 6, 0.9f),
            (Plants.Palm, 10, 4, 0.9f), (Plants.GoldenTree, -11, 7, 0.9f),
            (Plants.Palm, YardX - 3.2f, 9, 0.8f), (Plants.BlossomTree, YardX + 4.6f, 15, 0.8f), (Plants.Fern, YardX + 1.9f, 1.5f, 0.7f),
            (Plants.BerryBush, YardX - 2.2f, 3.5f, 0.6f), (Landforms.Hill, YardX + 2, 60, 0.9f),
        ],
        Strewn =
        [
            (Plants.GrassTuft, 46, new(-7, -12, 14, 26), 0.8f), (Plants.Flowers[1], 9, new(-4, 2, 8, 14), 0.9f),
            (Plants.Flowers[2], 7, new(-6, 2.5f, 12, 10), 0.9f), (Plants.GrassTuft, 12, new(YardX - 3, 1.5f, 6, 5), 0.7f),
        ],
    };

    private static readonly Prop Pad = new("Pad", m =>
    {
        // Twelve is even, so that the two colours alternate all the way round; an odd number would
        // put two alike side by side.
        m.Cylinder(Vector3.Zero, 1.15f, PadHeight, Palette.Stone.Lighter(0.3f), 24)
            .Around(12, stripe => m.Box(new(0, PadHeight / 2, 1.12f), new(0.58f, PadHeight * 1.1f, 0.16f), Warning(stripe)))
            .Ring(Vector3.Up * PadHeight, 0.78f, 0.04f, Palette.Snow, 24);
    });

    private static readonly Prop Tower = new("Tower", m =>
    {
        m.Mirrored(() => m.Rod(new(0.3f, 0, 0), new(0.2f, 2.5f, 0), 0.065f, Palette.Bark));
        for (var rung = 1; rung <= 6; rung++)
            m.Rod(new(-0.27f, rung * 0.36f, -0.03f), new(0.27f, rung * 0.36f, -0.03f), 0.04f, Palette.Wood, 6);
        m.Rod(new(0.2f, 2.5f, 0), new(0.2f, 3.1f, 0), 0.025f, Palette.Cream, 5);
        // The turn by -90 degrees lays the cone on its side, and the z scale of 0.2 flattens it
        // into a pennant.
        using (m.At(new(0.22f, 2.92f, 0), Rotations.Euler(0, 0, -90), new(1, 1, 0.2f)))
            m.Cone(Vector3.Zero, 0.17f, 0.55f, Palette.Pink, 8);
    });

    public static IEnumerable<Asset> Assets => [.. Clearing.Assets, Pad, Tower];

    public static void AddTo(Stage stage, ObstacleCreator shaft, float rocketUnderside)
    {
        var origin = Vector3.Up * GroundLevel;
        Clearing.AddTo(stage, origin);
        stage.AddSun(shadowRange: 7, pitch: 38).ShadowFocus = stage.Add(Pad.At(origin));
        stage.Add(Pad.At(origin + new Vector3(YardX, 0, 0), detail: PropDetail.Close));
        stage.Add(Tower.At(origin + new Vector3(1.15f, 0, 1.2f), scale: 0.8f, yaw: 15));
        // The floor's box is 2 high with its middle 1 below the height given here, so that its
        // upper face is level with the rocket's underside.
        AddSoftGround(stage, rocketUnderside);
        // Rows -1 to 9 on two sides make 22 blocks. FirstBuiltRow itself is left out, since the
        // rules build from there; if the two disagreed, rows would be missing or doubled.
        for (var row = -1; row < FirstBuiltRow; row++)
        {
            foreach (var side in (int[])[-1, 1])
                stage.Add(shaft.obstacles[0].CloneAsTemplate()).Position = new(side * shaft.wallPosition, row, 0);
        }
    }

    // Sinking back to the ground is no crash. Only the body bears the harmless tag, so that a magnet leaves its collider alone.
    private static void AddSoftGround(Stage stage, float top) => stage
        .Add(new SceneObject("Soft Ground") { Tag = SceneParts.PowerUpTag, Position = Vector3.Up * (top - 1) })
        .With(new RigidBody { IsKinematic = true })
        .AddChild(new SceneObject("Turf") { Layer = Hazards.Layer }).Add(new BoxCollider { Size = new(4000, 2, 4) });

    private static Color Warning(int stripe) => stripe % 2 == 0 ? Palette.Sun : Palette.Slate;
}
