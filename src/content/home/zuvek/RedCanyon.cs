/*
 * Builds the canyon's ground, rocks, plants, water and sky. The oasis is described by one measure,
 * FromOasis, which HeightAt, ColorAt and IsBare each read with limits of their own, so that basin,
 * grass and bare ground stay concentric. TowerTop and SlideFoot shape the tower's mesh and also
 * steer the pet's paths in RockSlide, which makes them the points to change if the slide is to
 * move.
 */
namespace Murrel.Content.Home;

/// <summary>Zuvek's home: an oasis among red mesas, with room to run and a rock to slide down.</summary>
public sealed class RedCanyon : Place
{
    private static readonly Vector2 Oasis = new(2.6f, 8.5f);
    private static readonly Color[] Strata = [Color.Hex(0xD9714E), Color.Hex(0xF2A56B), Color.Hex(0xC85F4C), Color.Hex(0xF7BE84)];

    internal static readonly Prop Mesa = new("Mesa", m =>
    {
        m.Cone(Vector3.Zero, 6.5f, 4.5f, Strata[1], 10);
        // Layers stand 1.5 apart but are 1.6 tall, so each sinks 0.1 into its neighbour and no gap
        // shows. Odd layers are shifted and widened into ledges: the radii run 3.6, 3.68, 3.16,
        // 3.24, 2.72.
        for (var layer = 0; layer < 5; layer++)
        {
            m.Cylinder(new(0.2f * (layer % 2), 1.5f * layer + 1, 0), 3.6f - 0.22f * layer + 0.3f * (layer % 2), 1.6f,
                Strata[layer % Strata.Length], 9);
        }
    }, Finish.Matt);

    /// <summary>The top of the rock tower, where the slide begins.</summary>
    public static Vector3 TowerTop => new(-1.9f, 2.4f, 6.2f);

    /// <summary>Where the slide meets the sand.</summary>
    public static Vector3 SlideFoot => new(-3.5f, 0, 3.6f);

    protected override Asset<AudioClip> Ambience => Content.Ambience.Wind;

    /// <summary>The rock tower and its slide, modelled where they stand.</summary>
    public static Prop Tower { get; } = new("Tower", m =>
    {
        for (var layer = 0; layer < 5; layer++)
        {
            m.Cylinder(TowerTop with { Y = TowerTop.Y * layer / 5 }, 0.85f - 0.03f * layer + 0.07f * (layer % 2), TowerTop.Y / 5,
                layer % 2 == 0 ? Strata[3] : Palette.Cream, 14);
        }

        var downhill = (SlideFoot - TowerTop).Flat.Normalized;
        var across = Vector3.Cross(downhill, Vector3.Up);
        // Here u runs across the chute and v from the foot at 0 to the top at 1. The squared term
        // lifts both edges by 0.7 * 0.25 = 0.175 above the middle, making a trough. RockSlide
        // repeats the offsets 0.3 and 0.55 in its paths, so the pet leaves the surface if only one
        // place changes.
        Vector3 Chute(float u, float v) =>
            Maths.Lerp(SlideFoot + downhill * 0.3f, TowerTop + downhill * 0.55f, v) + across * (u - 0.5f) * 1.1f
                + Vector3.Up * 0.7f * (u - 0.5f) * (u - 0.5f);
        // Six steps follow the curve across; one is enough lengthwise, where the chute is
        // straight.
        m.Surface(6, 1, Chute, Paint.ByHeight(0, Palette.Mint, TowerTop.Y, Palette.Teal));
        m.Rod(Chute(0, 0), Chute(0, 1), 0.07f, Palette.Leaf).Rod(Chute(1, 0), Chute(1, 1), 0.07f, Palette.Leaf);
    }, new() { DoubleSided = true, Gloss = 0.15f });

    /// <summary>
    /// The ramp's limits are reversed: there is no dip from 1.15 outward and the full half unit
    /// from 0.7 inward.
    /// </summary>
    protected override float HeightAt(Vector2 spot) =>
        Swells(spot, from: 10, height: 3, width: 9) - 0.5f * Maths.SmoothRamp(1.15f, 0.7f, FromOasis(spot));

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        var sand = Patches(point, Color.Hex(0xF9DC9C), Color.Hex(0xEFBE7C), 1 + 0.2f * point.Length());
        return Maths.Lerp(Palette.Grass, sand, Maths.SmoothRamp(1.3f, 1.7f, FromOasis(point.XZ)));
    }

    /// <summary>
    /// Besides the pool, this clears a strip from x -4.6 to 0 beyond z 1.5, which takes in the
    /// tower and the foot of the slide.
    /// </summary>
    protected override bool IsBare(Vector2 spot) =>
        base.IsBare(spot) || FromOasis(spot) < 1.1f || spot is { X: > -4.6f and < 0, Y: > 1.5f };

    /// <summary>
    /// The tower goes in at 0, 0 because its mesh already holds its final position. Any other place
    /// would part it from TowerTop and SlideFoot.
    /// </summary>
    protected override void Furnish(Scenery scenery) => scenery
        .Put(Tower, 0, 0)
        .Put(Mesa, -17, 50, 1.25f, lift: -1.5f)
        .Put(Mesa, 16, 58, 1.5f, 40, lift: -1.5f)
        .Put(Mesa, 27, 42, 1, 90, lift: -1.5f)
        .Put(Mesa, -33, 50, 0.9f, 10, lift: -1.5f)
        .Put(Plants.Palm, 2.2f, 10.8f, 1.1f, 170)
        .Put(Plants.Palm, 5, 9.6f, 1.1f, 200)
        .Put(Plants.Palm, 4.6f, 3.6f, 0.9f, 180)
        .Put(Plants.Reeds, 3.9f, 6.7f)
        .Put(Plants.Cycad, 0, 10, 1.1f)
        .Put(Plants.Bush, 1.2f, 11.5f, 1.5f)
        .Put(Gear.FlowerBush, 3.6f, 11, 1.2f)
        .Put(Plants.Cycad, 6.3f, 6.4f, 0.9f)
        .Put(Plants.Cactus, 2.9f, 1.6f, 0.75f, 20)
        .Put(Plants.Cactus, -5.4f, 3.2f, 1, -20)
        .Put(Plants.Cactus, -0.82f, -1.35f, 0.22f)
        .Put(Plants.DryTuft, -0.55f, -1.5f, 0.6f)
        .Put(Plants.Cactus, 1.75f, 2.2f, 0.45f, 10)
        .Put(Plants.Flowers[3], 1.4f, 1.8f, 0.7f)
        .Put(Landforms.SandRock, 0.85f, -1.25f, 0.3f, 60)
        .Put(Plants.Flowers[2], 0.62f, -1.45f, 0.65f)
        .Put(Landforms.SandRock, -2.9f, 0.6f, 0.8f)
        .Put(Trinkets.Bone, -2, -0.4f, 0.5f, 30, lift: 0.04f)
        .Scatter(Plants.Cactus, 14, new(-18, 11), new(18, 28), 0.7f, 1.2f)
        .Scatter(Landforms.SandRock, 14, new(-14, 9), new(14, 22), 0.8f, 2.2f)
        .Scatter([Plants.DryTuft, Plants.DryTuft, Plants.GrassTuft], 46, new(-5, -1.9f), new(5, 8), 0.35f, 0.75f)
        .Scatter([Plants.Flowers[2], Plants.Flowers[3]], 12, new(-5, -1), new(5, 7), 0.4f, 0.7f)
        .Scatter(Landforms.Pebbles, 10, new(-3, -1.5f), new(3, 3), 0.4f, 0.8f);

    protected override void Light(Atmosphere air, Light sun) => Haze(air, Color.Hex(0x2FA6E8), Color.Hex(0xFFEBCF), density: 0.011f);

    protected override void Enliven(Stage stage)
    {
        // The sheet reaches about 1.29 on FromOasis's scale (2.7 / 2.1), past the end of the dip
        // at 1.15, so its straight border stays out of the pool.
        AddWater(stage, Oasis.AtHeight(-0.12f), new(5.4f, 4.4f), new WaterMaterial { Color = Color.Hex(0x25BDD0), RippleSize = 0.7f });
        stage.AddPeeker(Landforms.SandRock, Critters.Lizard, new(-1.7f, 0, 0.7f), 0.5f);
        stage.Add(Clouds(Color.White, new(-9, 24, 62, 1.6f), new(22, 20, 58, 1.3f), new(-34, 18, 56, 1.4f)));
        AddRover(stage, Critters.Birds[2], 0.6f, 24, [new(-7, 7, 18), new(0, 7.5f, 13), new(7, 7, 18), new(0, 8, 24)]);
    }

    /// <summary>
    /// Distance in ellipse units: 0 at the centre and 1 on an oval reaching 2.1 along x and 1.7
    /// along z.
    /// </summary>
    private static float FromOasis(Vector2 spot) => ((spot - Oasis) / new Vector2(2.1f, 1.7f)).Length();
}
