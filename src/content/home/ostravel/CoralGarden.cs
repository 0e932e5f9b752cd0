/*
 * Builds an underwater reef set through the hooks of Place: sand, corals and rocks, blue haze,
 * then moving life. Two props are made here, a shaded rock and a see-through beam of light, and
 * Furnish places them among the shared reef props. Enliven adds what moves, including two groups
 * of fish that follow one looped path at different heights and offsets. Positions are set by hand,
 * so corals resting on rocks and bubbles rising from plants must move with their supports.
 */
namespace Murrel.Content.Home;

/// <summary>Ostravel's home: a sandy hollow in a coral reef, under dancing sunlight.</summary>
public sealed class CoralGarden : Place
{
    private static readonly Prop ReefRock = new("ReefRock", m =>
        m.Add(Landforms.Rock, Paint.Shaded(Color.Hex(0x4F5CB0), Color.Hex(0xB79BE0))), Finish.Matt);

    /// <summary>
    /// A leaning sheet, 1.6 wide at the foot and 0.7 at the top, whose middle shifts by -3 over a
    /// height of 11. Colour is visible just on the middle line, where opacity climbs from 0 to 0.15
    /// halfway and 0.3 at the top; the sides stay clear, so the beam has soft edges. Two columns
    /// put points at u = 0.5; an odd number would miss the middle and leave nothing to see.
    /// </summary>
    private static readonly Prop Sunbeam = new("Sunbeam", m => m.Surface(
        2,
        2,
        (u, v) => new((u - 0.5f) * (1.6f - 0.9f * v) - 3 * v, 11 * v, 0),
        new((point, _) => Color.White.WithAlpha(MathF.Abs(point.X + 3 * point.Y / 11) < 0.01f ? 0.3f * point.Y / 11 : 0))),
        Material.Flat(blending: Blending.Additive));

    protected override Asset<AudioClip> Ambience => Content.Ambience.UnderWater;

    protected override float HeightAt(Vector2 spot) => Swells(spot, from: 4.5f, height: 3, width: 7);

    /// <summary>
    /// The last argument widens with distance from the origin, from 0.9 there to 2.4 ten units
    /// away.
    /// </summary>
    protected override Color ColorAt(Vector3 point, Vector3 normal) =>
        Patches(point, Color.Hex(0xF2D49A), Color.Hex(0xD9B47E), 0.9f + 0.15f * point.Length());

    /// <summary>
    /// Lifted corals sit on the rock placed near them, such as the one raised 1.35 over the first
    /// rock, so move them as pairs. The sunbeams are lowered by 1, which hides their feet in the
    /// sand.
    /// </summary>
    protected override void Furnish(Scenery scenery) => scenery
        .Put(ReefRock, -3, 4, 2.4f, 30)
        .Put(Reef.BranchCorals[0], -2.7f, 3.8f, 1, lift: 1.35f)
        .Put(Reef.TubeSponge, -1.8f, 3.1f, 0.9f)
        .Put(ReefRock, 3.3f, 5, 2.8f, 200)
        .Put(Reef.BranchCorals[1], 3, 4.7f, 1.1f, lift: 1.6f)
        .Put(Reef.Anemone, 2.1f, 4.3f, 0.9f, lift: 0.7f)
        .Put(Reef.DomeCoral, 2.6f, 1.5f, 0.85f)
        .Put(Reef.BranchCorals[2], 1.7f, 2.5f, 0.85f)
        .Put(Reef.BranchCorals[1], -2.6f, 0.9f, 0.85f, 70)
        .Put(Reef.Kelp, -3.5f, 1.6f, 1.2f)
        .Put(Reef.Kelp, 3.6f, 1.2f, 1.1f, 60)
        .Put(Reef.Anemone, -1.05f, -1.6f, 0.45f)
        .Put(Reef.BranchCorals[0], 0.85f, -1.75f, 0.28f)
        .Put(Reef.Anemone, 2.3f, -0.3f, 0.7f)
        .Put(Reef.Starfish, 0.55f, -1.1f, 0.6f, 20)
        .Put(Reef.Shell, -0.6f, -1.05f, 0.7f, 150)
        .Put(Sunbeam, 1.6f, 5, 1, lift: -1)
        .Put(Sunbeam, -0.8f, 7, 1.1f, lift: -1)
        .Put(Sunbeam, 5.5f, 7, 1.2f, lift: -1)
        .Put(Sunbeam, -4, 6, 0.9f, lift: -1)
        .Scatter(Reef.Kelp, 26, new(-11, 6), new(11, 16), 1, 2.1f)
        .Scatter(ReefRock, 12, new(-14, 10), new(14, 22), 2, 5)
        .Scatter([.. Reef.BranchCorals, Reef.TubeSponge, Reef.DomeCoral], 22, new(-7, 3.5f), new(7, 10), 0.6f, 1.1f)
        .Scatter(Plants.GrassTuft, 36, new(-4, -1.8f), new(4, 5), 0.5f, 1.2f)
        .Scatter([Reef.Shell, Reef.Starfish, Landforms.Pebbles], 10, new(-3, -1), new(3, 3), 0.5f, 0.9f);

    protected override void Light(Atmosphere air, Light sun)
    {
        // The skybox is used right after this call with an assertion that it exists, so keep the
        // haze first. Its density of 0.06 is what closes the view in, and it starts at 4.5 to
        // leave the stage itself clear.
        Haze(air, Color.Hex(0x8BE9F5), Color.Hex(0x1F93D6), density: 0.06f, start: 4.5f);
        // A clear sun colour keeps a sun from being drawn in the water.
        air.Skybox!.SunColor = Color.Clear;
        (air.Caustics, air.WindStrength) = (0.42f, 1.3f);
        (air.AmbientSky, air.AmbientGround) = (new(0.58f, 0.7f, 0.84f), new(0.55f, 0.62f, 0.68f));
        sun.Color = new(0.95f, 0.98f, 0.92f);
    }

    protected override void Enliven(Stage stage)
    {
        stage.AddPeeker(Reef.DomeCoral, SeaCritters.Crab, new(-1.55f, 0, 1.7f), 0.65f);
        stage.Add(Effects.Motes(new(7, 4, 4), 0.8f).At(new Vector3(0, 2, 2)));
        // The first vent shares its x and z with the tube sponge in Furnish, and the second lies
        // among the corals on the right. A separate effect is made for each of them, prewarmed so
        // that the columns are already full.
        foreach (var vent in (Vector3[])[new(-1.8f, 0.9f, 3.1f), new(2.4f, 0.4f, 1.9f)])
        {
            var bubbles = Effects.Bubbles();
            (bubbles.Rate, bubbles.Lifetime, bubbles.Prewarms) = (2.5f, (3, 5), true);
            stage.Add(bubbles.At(vent));
        }

        AddRover(stage, SeaCritters.Jellyfish, 0.7f, 60, [new(1.5f, 4, 6), new(0, 4.6f, 5), new(-1.8f, 3.8f, 6), new(0, 4.4f, 8)]);
        // Whole-number division splits the eight fish into two groups: 0 to 3 give 0, and 4 to 7
        // give 1. The group picks the kind, raises the path by 1 and adds 0.4 to the lead. Within
        // a group, a hash varies the height and steps of 0.022 string the fish out: fish 3 leads
        // by 0.066 and fish 4 by 0.488.
        for (var fish = 0; fish < 8; fish++)
        {
            var rise = Vector3.Up * (0.9f * Noise.Hash(fish) + fish / 4);
            Vector3[] lap = [new(-5, 1.8f, 4), new(0, 2.3f, 2.6f), new(5, 1.7f, 3.4f), new(0, 2.6f, 8)];
            AddRover(stage, SeaCritters.Fish[fish / 4], 0.36f, 24, [.. lap.Select(point => point + rise)],
                lead: 0.022f * fish + 0.4f * (fish / 4));
        }
    }
}
