namespace Murrel.Content.Home;

/// <summary>Hodrimax's home: a mountain meadow in spring, with a path that winds off between blossoming trees.</summary>
public sealed class FlowerMeadow : Place
{
    protected override Asset<AudioClip> Ambience => Content.Ambience.Birds;

    protected override float HeightAt(Vector2 spot) => Swells(spot, from: 9, height: 3, width: 13);

    protected override Color ColorAt(Vector3 point, Vector3 normal)
    {
        var grass = Patches(point, Color.Hex(0x5DB84E), Color.Hex(0xA2D655), 1.8f + 0.2f * point.Length());
        var trodden = Patches(point, Color.Hex(0xF3E3AC), Color.Hex(0xE3D093), 0.7f);
        return Maths.Lerp(trodden, grass, Maths.SmoothRamp(0.85f, 1.08f, FromTrodden(point.XZ)));
    }

    protected override bool IsBare(Vector2 spot) => FromTrodden(spot) < 1.05f || spot is { X: > -2.2f and < 1, Y: < 0 };

    protected override void Furnish(Scenery scenery) => scenery
        .Put(Landforms.Mountain, -9, 74, 1.15f, lift: -3)
        .Put(Landforms.Mountain, 19, 78, 0.95f, 120, lift: -3)
        .Put(Landforms.Mountain, -38, 68, 0.85f, 40, lift: -3)
        .Put(Landforms.Mountain, 44, 64, 0.8f, 200, lift: -3)
        .Put(Plants.BlossomTree, 3.1f, 3.6f, 1.05f)
        .Put(Plants.BlossomTree, -3.9f, 5, 1, 70)
        .Put(Plants.BlossomTree, 7.5f, 9, 0.95f, 140)
        .Put(Plants.AppleTree, -8, 9, 0.95f)
        .Put(Landforms.Stump, -2.6f, 2, 0.9f)
        .Put(Plants.Mushroom, -2.15f, 1.7f, 0.7f)
        .Put(Landforms.MossyRock, 2.9f, 1.2f, 0.8f, 30)
        .Put(Gear.FlowerBush, -3.9f, 1.9f, 1)
        .Put(Gear.FlowerBush, 4.2f, 2.4f, 1.1f, 90)
        .Put(Plants.Flowers[2], -0.9f, -1.7f, 0.85f)
        .Put(Plants.Flowers[0], -0.62f, -1.85f, 0.7f)
        .Put(Plants.Flowers[3], 0.72f, -1.65f, 0.9f)
        .Put(Plants.Flowers[1], 0.48f, -1.85f, 0.7f)
        .Scatter(Plants.Pine, 13, new(-26, 20), new(-7, 40), 0.6f, 1)
        .Scatter(Plants.Pine, 13, new(6, 20), new(26, 40), 0.6f, 1)
        .Scatter([Plants.BlossomTree, Plants.RoundTree], 8, new(-18, 24), new(18, 34), 0.5f, 0.7f)
        .Scatter(Plants.Bush, 8, new(-9, 6), new(9, 13), 0.7f, 1.1f)
        .Scatter(Plants.Flowers, 44, new(-4, -1.4f), new(4, 4), 0.55f, 0.95f)
        .Scatter(Plants.Flowers, 50, new(-7, 4), new(7, 11), 0.8f, 1.1f)
        .Scatter(Plants.GrassTuft, 70, new(-4, -1.9f), new(4, 6), 0.4f, 0.8f);

    protected override void Light(Atmosphere air, Light sun) => Haze(air, Color.Hex(0x4AA8FA), Color.Hex(0xE2F3FF), density: 0.007f);

    protected override void Enliven(Stage stage)
    {
        stage.AddPeeker(Plants.BerryBush, Critters.Mole, new(-2.2f, 0, 4.4f), 0.8f);
        stage.Add(Clouds(Color.White, new(-4, 27, 62, 2), new(14, 19, 56, 1.4f), new(33, 21, 58, 2), new(-28, 19, 54, 1.8f)));
        var petals = Effects.Motes(new(7, 1, 4), 1.1f, Palette.Pink.Lighter(0.4f));
        (petals.Material, petals.Drift, petals.Lifetime) = (Material.Flat(Texture.Disc), new(-0.25f, -0.4f, 0), (6, 8));
        stage.Add(petals.At(new Vector3(1, 3.2f, 2)));
        AddRover(stage, Critters.Bee, 0.2f, 11,
            [new(-2.5f, 0.7f, 1.5f), new(-1.2f, 1.5f, 2.4f), new(1.4f, 0.8f, 2.6f), new(2.6f, 1.4f, 1.6f), new(0, 2.3f, 2)]);
        AddRover(stage, Critters.BlueButterfly, 0.32f, 19, [new(3, 1, 5), new(0, 2.2f, 4), new(-3, 1.2f, 3), new(-1, 2.8f, 6)]);
    }

    private static float FromTrodden(Vector2 spot)
    {
        var path = MathF.Abs(spot.X - 0.2f - 0.13f * spot.Y * MathF.Sin(0.42f * spot.Y)) / 0.85f;
        return spot.Y is > 0 and < 16 ? MathF.Min(path, FromStage(spot)) : FromStage(spot);
    }
}
