/*
 * Shapes, colours, plants, lights and animates a lakeside set by overriding the hooks of Place.
 * One ellipse drives the terrain: FromLake turns a ground spot into a distance that is 1 on the
 * shoreline, and HeightAt, ColorAt and IsBare compare it with their own thresholds. The water
 * plane, lily pads and shoreline plants are placed by hand to suit that ellipse, so moving the
 * lake means moving them too. EveningSky stands apart from the hooks and is built for a home that
 * wants a movable backdrop.
 */
namespace Murrel.Content.Home;

/// <summary>Morvatel's home: the shore of a still lake on an autumn evening, with fireflies and the first stars.</summary>
public sealed class GoldenLake : Place
{
    /// <summary>
    /// Centre of the lake on the ground plane. With the radii in FromLake, the near shore on the
    /// middle line lies at 14 - 10.6 = 3.4.
    /// </summary>
    private static readonly Vector2 Lake = new(0, 14);
    private static readonly Color Afterglow = Color.Hex(0xFFD9A8);

    protected override Asset<AudioClip> Ambience => Content.Ambience.Night;

    /// <summary>Evening clouds, in a holder that stands and is scaled as the scenes that move it expect.</summary>
    public static SceneObject EveningSky(float x, float scale)
    {
        // The holder carries the scale and the clouds carry its inverse, so they start at normal
        // size: with scale 2, 2 * 0.5 = 1. Scaling the holder later still scales the clouds. The
        // scale must not be zero, because it is divided by below.
        var sky = new SceneObject("Evening Sky") { LocalPosition = new(x, 0, 0), LocalScale = new(scale) };
        var clouds = Clouds(Color.Hex(0xFFD2CC), new(-28, 21, 62, 1.7f), new(-4, 27, 66, 1.6f), new(16, 17, 58, 2), new(-50, 18, 60, 1.7f));
        sky.AddChild(clouds).LocalScale = new(1 / scale);
        return sky;
    }

    /// <summary>
    /// Lake bed at -0.7 up to distance 0.85, ordinary swells beyond 1.08, and a smooth bank
    /// between. On the middle line the bank runs from about z 5 up to z 2.55.
    /// </summary>
    protected override float HeightAt(Vector2 spot) =>
        Maths.Lerp(-0.7f, Swells(spot, from: 8, height: 4, width: 15), Maths.SmoothRamp(0.85f, 1.08f, FromLake(spot)));

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        var grass = Patches(point, Color.Hex(0x7FB04C), Color.Hex(0xCFC255), 1.5f + 0.2f * point.Length());
        var sand = Patches(point, Color.Hex(0xF7D9A0), Color.Hex(0xEDC088), 0.7f);
        // Stretches the distance on the near half so that sand turns to grass in a narrow strip:
        // 0.9 is reached at distance 1.013 and 1.05 at 1.063. The far half gets 2, which is past
        // the ramp, so the lake adds no sand there. The minimum below lets either the stage or the
        // beach call for sand.
        var fromNearBeach = point.Z < Lake.Y / 2 ? 3 * FromLake(point.XZ) - 2.14f : 2;
        return Maths.Lerp(sand, grass, Maths.SmoothRamp(0.9f, 1.05f, MathF.Min(FromStage(point.XZ), fromNearBeach)));
    }

    protected override bool IsBare(Vector2 spot) => base.IsBare(spot) || FromLake(spot) < 1.05f;

    /// <summary>
    /// The lily pads' lift of 0.52 belongs to the lake bed and water level: -0.7 + 0.52 = -0.18,
    /// just above the water at -0.2. Their spots lie within distance 0.85, where the bed is flat.
    /// Change one of these heights and the others must follow.
    /// </summary>
    protected override void Furnish(Scenery scenery) => scenery
        .Put(Landforms.Mountain, 12, 76, 0.85f, lift: -3)
        .Put(Landforms.Mountain, -22, 74, 0.7f, 100, lift: -3)
        .Put(Landforms.Mountain, 44, 66, 0.65f, 200, lift: -3)
        .Put(Plants.GoldenTree, -4.4f, 2.8f, 1.25f, 30)
        .Put(Plants.GoldenTree, 4.6f, 3, 1.15f, 150)
        .Put(Plants.Reeds, -1.7f, 3.3f, 1)
        .Put(Plants.Reeds, -2.3f, 3.6f, 1.2f, 70)
        .Put(Plants.Reeds, 2.2f, 3.5f, 1.1f, 140)
        .Put(Plants.Reeds, 5.5f, 5, 1.3f)
        .Put(Plants.LilyPad, 1.6f, 5.6f, 0.9f, lift: 0.52f)
        .Put(Plants.LilyPad, -2.2f, 6.6f, 1, 80, lift: 0.52f)
        .Put(Plants.LilyPad, 3, 8, 1, 160, lift: 0.52f)
        .Put(Landforms.Log, 3, 1.4f, 0.75f, -25)
        .Put(Landforms.MossyRock, -2.8f, 1.2f, 0.8f)
        .Put(Plants.Mushroom, -1, -1.5f, 0.6f)
        .Put(Plants.Mushroom, -0.8f, -1.65f, 0.38f, 50)
        .Put(Plants.Mushroom, 2.1f, 0.9f, 0.8f)
        .Put(Plants.Fern, 1.15f, -1.5f, 0.42f)
        .Put(Plants.Fern, -2.5f, -0.4f, 0.7f)
        .Scatter([Plants.GoldenTree, Plants.Pine, Plants.GoldenTree], 42, new(-28, 20), new(28, 36), 0.7f, 1.15f)
        .Scatter([Plants.Flowers[3], Plants.Flowers[0]], 18, new(-4, -1.6f), new(4, 3), 0.5f, 0.8f)
        .Scatter([Plants.DryTuft, Plants.GrassTuft], 70, new(-4.5f, -1.9f), new(4.5f, 3.4f), 0.4f, 0.8f);

    protected override void Light(Atmosphere air, Light sun)
    {
        // Haze comes first because the next lines use the skybox and assert that it exists.
        Haze(air, Color.Hex(0x6F74DC), Afterglow, density: 0.009f);
        (air.Skybox!.SunDirection, air.Skybox.SunColor) = (new(-0.17f, 0.2f, 1), Color.Hex(0xFFF0B0));
        (air.AmbientSky, air.AmbientGround) = (new(0.66f, 0.62f, 0.78f), new(0.68f, 0.55f, 0.52f));
        sun.Color = new(1, 0.9f, 0.72f);
    }

    protected override void Enliven(Stage stage)
    {
        // At 32 by 23 the water is larger than the 28 by 21.2 ellipse, so its border runs under
        // the rising bank instead of showing at the shoreline.
        AddWater(stage, Lake.AtHeight(-0.2f), new(32, 23),
            new WaterMaterial { Color = Color.Hex(0x5E9FD8), RippleSize = 1.4f, RippleStrength = 0.3f });
        stage.AddPeeker(Plants.Bush, Critters.Frog, new(1.9f, 0, 2.3f), 0.65f);
        stage.Add(Effects.Motes(new(7, 2.4f, 4), 1.7f, Palette.Sun).At(new Vector3(0, 1.4f, 2.5f)));
        // Turns a burst of leaves into a steady fall: no burst, 1.5 leaves a second living 7
        // seconds, so about ten are in the air. Prewarming has them there from the start.
        var leaves = Effects.Leaves(0.6f);
        (leaves.Loops, leaves.Prewarms, leaves.Burst, leaves.Rate, leaves.Lifetime) = (true, true, 0, 1.5f, 7);
        (leaves.Shape, leaves.Speed, leaves.Spin) = (EmitterShape.Box(new(7, 0.5f, 2)), 0, (-120, 120));
        leaves.Colors = [Palette.Orange, Palette.Gold, Palette.Coral];
        stage.Add(leaves.At(new Vector3(0, 4, 2)));
    }

    /// <summary>
    /// Dividing by the radii 14 and 10.6 makes the ellipse a unit circle: 0 at the centre, 1 on the
    /// shore, and about 1.32 at the origin.
    /// </summary>
    private static float FromLake(Vector2 spot) => ((spot - Lake) / new Vector2(14, 10.6f)).Length();
}
