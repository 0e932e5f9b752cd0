/*
 * Shapes, colours, furnishes and enlivens the clearing by overriding the hooks of Place. The
 * ground's height, its colour and its bare area all measure the distance to the pool with
 * FromPool, so the bowl, its sandy shore and the plant-free ground keep to one outline. The water,
 * the waterfall, the rocks and the smoke have their own coordinates, which must be changed by hand
 * if the pool or the volcano moves.
 */
namespace Murrel.Content.Home;

/// <summary>Belvakor's home: a clearing in the jungle, by a waterfall and under a smoking volcano.</summary>
public sealed class JungleGlade : Place
{
    private static readonly Vector2 Pool = new(-2.4f, 7.2f);

    protected override Asset<AudioClip> Ambience => Content.Ambience.Birds;

    /// <summary>
    /// Sinks a bowl 0.5 deep into the ground: full depth up to a pool distance of 0.7, rising to
    /// nothing at 1.15.
    /// </summary>
    protected override float HeightAt(Vector2 spot) =>
        Swells(spot, from: 9, height: 3.5f, width: 14) - 0.5f * Maths.SmoothRamp(1.15f, 0.7f, FromPool(spot));

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        var grass = Patches(point, Color.Hex(0x3F9E4C), Color.Hex(0x7DC24A), 1.6f + 0.15f * point.Length());
        var sand = Patches(point, Color.Hex(0xEFCB8A), Color.Hex(0xE0B06E), 0.7f);
        // The nearer of the stage and the pool decides: sand up to 0.9, grass from 1.05. Taking
        // 0.2 off the pool's distance widens its beach, so a spot at 1 counts as 0.8 and is sand,
        // while one at 1.3 counts as 1.1 and is grass if it is also that far from the stage.
        return Maths.Lerp(sand, grass, Maths.SmoothRamp(0.9f, 1.05f, MathF.Min(FromStage(point.XZ), FromPool(point.XZ) - 0.2f)));
    }

    /// <summary>
    /// The limit is the one at which the bowl begins in HeightAt; change the two together.
    /// </summary>
    protected override bool IsBare(Vector2 spot) => base.IsBare(spot) || FromPool(spot) < 1.15f;

    /// <summary>
    /// Some places depend on others. The lifted bushes and the lifted palm stand up on the mossy
    /// rocks around the waterfall, and the lily pad's 0.4 above the bowl's floor at -0.5 brings it
    /// to -0.1, just over the water at -0.12.
    /// </summary>
    protected override void Furnish(Scenery scenery) => scenery
        .Put(Landforms.Volcano, 9, 66, 1.05f, lift: -1.5f)
        .Put(Landforms.Mountain, -34, 75, 0.8f, lift: -2)
        .Put(Landforms.Mountain, 48, 70, 0.6f, 90, lift: -2)
        .Put(Landforms.MossyRock, -3.3f, 10.9f, 4.4f, 200, lift: -0.3f)
        .Put(Landforms.MossyRock, -5.2f, 9.4f, 4.2f, 60)
        .Put(Landforms.MossyRock, -1.5f, 9.6f, 2, 310)
        .Put(Plants.Bush, -2.15f, 9, 0.9f, lift: 2.15f)
        .Put(Plants.Bush, -3.9f, 8.7f, 1, lift: 2.3f)
        .Put(Plants.Palm, 2.5f, 3, 0.95f, 175)
        .Put(Plants.Palm, -3.2f, 3.6f, 1.05f, -10)
        .Put(Plants.Palm, 5.6f, 6, 1, 120)
        .Put(Plants.Palm, -4.2f, 11, 0.8f, 20, lift: 2)
        .Put(Plants.RoundTree, 5.5f, 10, 1.1f)
        .Put(Plants.RoundTree, -7.5f, 7.5f, 1.1f, 80)
        .Put(Plants.Cycad, 3.9f, 5, 0.9f)
        .Put(Plants.Cycad, -3.6f, 1.9f, 0.9f, 40)
        .Put(Plants.BigLeaves, 2.7f, 1.3f, 1.05f)
        .Put(Plants.BigLeaves, -2.3f, 2.8f, 0.9f, 50)
        .Put(Plants.BerryBush, 3.9f, 2.6f)
        .Put(Landforms.Log, 1.9f, 6.2f, 0.9f, 20)
        .Put(Plants.Fern, -0.85f, -1.45f, 0.5f)
        .Put(Plants.Fern, 0.95f, -1.55f, 0.42f, 30)
        .Put(Plants.Fern, -2.35f, -0.5f, 0.8f, 70)
        .Put(Plants.Fern, 2.4f, -0.4f, 0.75f, 10)
        .Put(Plants.Mushroom, -1.35f, 1.45f, 0.9f)
        .Put(Plants.Mushroom, -1.6f, 1.25f, 0.55f, 60)
        .Put(Plants.Reeds, -0.2f, 6.2f, 0.9f)
        .Put(Plants.LilyPad, -1.8f, 6.6f, 0.8f, lift: 0.4f)
        .Scatter([Plants.RoundTree, Plants.RoundTree, Plants.Palm], 9, new(-24, 17), new(-8, 30), 0.75f, 1.15f)
        .Scatter([Plants.RoundTree, Plants.RoundTree, Plants.Palm], 9, new(10, 17), new(24, 30), 0.75f, 1.15f)
        .Scatter([Plants.BlossomTree, Plants.GoldenTree], 7, new(-9, 38), new(9, 46), 0.5f, 0.7f)
        .Scatter([Plants.Bush, Gear.FlowerBush], 8, new(-11, 10), new(11, 15), 0.8f, 1.2f)
        .Scatter(Plants.Fern, 12, new(-6, 2.5f), new(6, 8), 0.55f, 0.9f)
        .Scatter(Plants.Flowers, 20, new(-4, -1.6f), new(4, 5), 0.5f, 0.85f)
        .Scatter(Plants.GrassTuft, 60, new(-4, -1.9f), new(4, 5), 0.4f, 0.75f)
        .Scatter(Landforms.Pebbles, 5, new(-2, -1.4f), new(2, 1.8f), 0.4f, 0.7f);

    protected override void Light(Atmosphere air, Light sun) => Haze(air, Color.Hex(0x3C9CF5), Color.Hex(0xD2F2F0), density: 0.009f);

    protected override void Enliven(Stage stage)
    {
        // The sheet of 6.6 by 5.4 reaches past the bowl's rim, where the ground is higher than the
        // water, so the ground draws the shoreline and hides the sheet's edges.
        AddWater(stage, Pool.AtHeight(-0.12f), new(6.6f, 5.4f), new WaterMaterial { Color = Color.Hex(0x2FB9D6), RippleSize = 0.7f });
        stage.AddWaterfall(new(-2.9f, -0.12f, 8.3f), width: 1.1f, height: 2.6f);
        stage.AddPeeker(Plants.Bush, Critters.Lizard, new(1.75f, 0, 2.6f), 0.8f);
        stage.AddTortoise(new(1.3f, 0, 1.3f));
        stage.Add(Clouds(Color.White, new(-14, 20, 60, 2), new(4, 29, 70, 1.7f), new(30, 19, 58, 2.1f), new(-36, 16, 56, 1.6f)));
        // Shares x = 9 and z = 66 with the volcano in Furnish, so that the smoke rises from its
        // top.
        stage.Add(Effects.Smoke(4.5f, Palette.Snow).At(new Vector3(9, 18, 66))).Require<ParticleEmitter>().Prewarms = true;
        stage.Add(Effects.Motes(new(6, 2.5f, 3), 0.7f).At(new Vector3(0, 1.5f, 2)));
        // This round and the birds' below keep to a z of 2 or more, behind the pet and the props
        // of its skits.
        AddRover(stage, Critters.BlueButterfly, 0.3f, 17,
            [new(-2.5f, 1, 2), new(-1, 1.9f, 3), new(1.5f, 1.2f, 3.5f), new(3, 2, 2), new(0.5f, 2.6f, 2)]);
        AddRover(stage, Critters.Birds[1], 0.6f, 26, [new(-14, 6, 16), new(0, 7.5f, 12), new(14, 6, 16), new(0, 9, 24)]);
    }

    /// <summary>
    /// Distance in units of the pool's half-axes, 2.6 along x and 2.1 along z: 0 at the centre, 1
    /// on the ellipse. The spot (0.2, 7.2) gives 1.
    /// </summary>
    private static float FromPool(Vector2 spot) => ((spot - Pool) / new Vector2(2.6f, 2.1f)).Length();
}
