/*
 * Dresses the valley with landmarks, scenery and wandering or circling animals. AddTo is the way
 * in: it sets up the water, places a few single landmarks and then runs one helper for each
 * region. Most places start as flat points from Valley, which Land.Place turns into positions in
 * the world, while the far mountains, rocks and sea stacks are placed by direct coordinates.
 * Assets names things that the scene passes on as its sights. The soarers' kit and colours are
 * shared between that list and AddWildlife, so both speak of the same skin and clip.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What there is to see in the valley beyond its ground and plants: the landmarks to steer by, and the small lives.</summary>
public static class ValleySights
{
    private static readonly DinoKit Soarer = new(Species.Quenlith, DinoDetail.Far, height: 3.4f);

    private static readonly ColourScheme Plumage = new("Sunset", 0xFF8A5C, 0xFFF0D8, 0xD9534A, 0xFFD24D, Pattern.Plain);

    private static Valley Land => Valley.Land;

    /// <summary>
    /// The list is put together anew at each read. The flying clip goes in as a lambda, so building
    /// the list does not itself ask the kit for the clip.
    /// </summary>
    public static IEnumerable<Asset> Assets =>
    [
        ValleyProps.Nest, ValleyProps.GreatTree, ValleyProps.StandingStone, ValleyProps.Arch, ValleyProps.Skeleton, ValleyProps.GlowCap,
        Landforms.Volcano, Landforms.Mountain, Soarer.Skin(Plumage), Asset.Of(() => Soarer.Clip(Gaits.Fly)), .. Waterworks.Assets,
    ];

    public static void AddTo(Stage stage, Terrain terrain, Climate climate)
    {
        Waterworks.AddTo(stage, climate);
        stage.AddLandmark(ValleyProps.Nest, Land.Place(Valley.Nest + new Vector2(-7.5f, 7)), feet: (0, 0, 2.3f));
        stage.AddLandmark(Plants.BlossomTree, Land.Place(Valley.Lake + new Vector2(-14, -2)), scale: 3.2f, feet: (0, 0, 0.35f));
        stage.AddLandmark(Landforms.MossyRock, Land.Place(Valley.Spring + new Vector2(0, 2)), scale: 6, feet: (0, 0, 0.5f));
        AddForest(stage);
        AddStoneRing(stage);
        AddCanyon(stage, terrain);
        AddVolcano(stage);
        AddHorizon(stage);
        AddWildlife(stage, terrain, climate);
    }

    private static void AddForest(Stage stage)
    {
        stage.AddLandmark(ValleyProps.GreatTree, Land.Place(Valley.GreatTree), feet: (0, 0, 5));
        var caps = stage.Add("Glow caps").With(new RemovePro());
        // Skip comes before Index, so the caps that remain are numbered from 0. The remainder by 3
        // then gives sizes 1.6, 2.2 and 2.8 in turn.
        foreach (var (number, at) in Landmarks.Strewn(Valley.GreatTree, 34, 44).Skip(3).Index())
        {
            var cap = caps.AddChild(ValleyProps.GlowCap.At(Land.Place(at), 1.6f + number % 3 * 0.6f, detail: PropDetail.Far));
            (cap.Require<MeshRenderer>().DrawDistance, cap.Require<MeshRenderer>().CastsShadows) = (55, false);
        }
    }

    private static void AddStoneRing(Stage stage)
    {
        // Stones and runes are gathered under one parent each, because the LodSet below takes the
        // two groups as wholes.
        var (stones, runes) = (stage.Add("Stones"), stage.Add("Runes"));
        // Even numbers give the larger stones, 1.3 against 1. A stone's heading is that of the
        // line from the ring's middle out to it, so the stones turn with the circle.
        foreach (var (number, at) in Landmarks.Ring(Valley.StoneRing, 13, 10).Index())
        {
            stones.AddChild(
                ValleyProps.StandingStone.At(Land.Place(at), number % 2 == 0 ? 1.3f : 1, (at - Valley.StoneRing).AtHeight(0).Heading));
            runes.AddChild(ValleyProps.Rune.At()).Require<MeshRenderer>().DrawDistance = 80;
            // The pillar is a separate object at the stone's place, so a stone that is moved must
            // take its pillar along.
            stage.Add(Grounds.Pillar(Land.Place(at), 1.4f));
        }

        runes.Add(new LodSet { Parent = stones, Parent2 = runes, CanSet = true });
    }

    private static void AddCanyon(Stage stage, Terrain terrain)
    {
        // The two feet lie at ArchSpan to either side of the middle, which leaves the way through
        // the arch between them.
        stage.AddLandmark(
            ValleyProps.Arch, Land.Place(Valley.Arch), 62, 1, (-ValleyProps.ArchSpan, 0, 3.2f), (ValleyProps.ArchSpan, 0, 3.2f));
        stage.AddLandmark(ValleyProps.Skeleton, Land.Place(Valley.Skeleton), 80, 1, (-6.5f, 12, 2.5f));
        foreach (var at in Landmarks.Strewn(Valley.Arch + new Vector2(14, 0), 30, 5))
        {
            // The weed is only the look, held 0.7 above the carrier that Wandering makes for it.
            // It spins about itself while the carrier travels, so the spin does not turn the path.
            var weed = ValleyProps.Tumbleweed.At(Vector3.Up * 0.7f, detail: PropDetail.Far).With(new Wobble { Spin = new(170, 20, 0) });
            weed.Require<MeshRenderer>().DrawDistance = 60;
            stage.Add(Critters.Wandering(weed, terrain, Land.Place(at), speed: 2.4f));
        }
    }

    private static void AddVolcano(Stage stage)
    {
        // With 2 puffs a second that live 7 to 10 seconds, some 14 to 20 hang in the air at once.
        // Prewarms lets the plume stand there from the start instead of growing first.
        var smoke = Effects.Smoke(20, Color.Hex(0xB9AEC4));
        (smoke.Lifetime, smoke.Speed, smoke.Rate, smoke.Drift, smoke.Prewarms) = ((7, 10), (3, 5), 2, new(-2, 0, 0), true);
        stage.AddLandmark(Landforms.Volcano, new(108, 14, 240), scale: 3.9f).Venting(smoke, 17);
        // Effects.Fire is called inside the loop, so each vent gets a fire of its own.
        foreach (var at in Landmarks.Ring(Valley.Lair, 19, 5))
            stage.AddLandmark(ValleyProps.Vent, Land.Place(at), feet: (0, 0, 1.3f)).Venting(Effects.Fire(2.2f), 1.4f);
    }

    private static void AddHorizon(Stage stage)
    {
        (float, float)[] peaks = [(-112, 2), (-88, 2.7f), (-62, 2.3f), (-38, 3.3f), (-10, 2.8f), (50, 2.6f), (74, 2.4f), (98, 2)];
        // The peaks stand 285 out from the origin. The wide gap between headings -10 and 50 leaves
        // the volcano in view, at about 24 degrees (108 across, 240 ahead). Turning a peak by
        // three times its heading shows other sides of the one mountain model.
        foreach (var (heading, scale) in peaks)
            stage.AddLandmark(Landforms.Mountain, Vector3.FromHeading(heading) * 285 + Vector3.Up * 6, heading * 3, scale);

        // The rocks show where the wading ends.
        stage.Add(Grounds.Fence(new(0, 0, Valley.Breakers), 180));
        var rocks = stage.Add(Landforms.MossyRock.Field(farFrom: 40, drawDistance: 240, castsShadows: false));
        // The fixed seed gives the same coast at each run. Both loops below draw from these dice
        // in turn, so one more draw for the rocks, or a changed step, also moves and resizes the
        // stacks.
        var dice = new Rng(3);
        for (var x = -135f; x < 135; x += dice.Range(3.5f, 6.5f))
            rocks.Add(new Vector3(x, -1, Valley.Breakers - dice.Range(2f, 5f)), dice.Range(0f, 360f), dice.Range(2.6f, 5f));

        var stacks = stage.Add(Crags.Granite.Field(farFrom: 160, castsShadows: false));
        for (var stack = 0; stack < 7; stack++)
        {
            stacks.Add(
                new Vector3(dice.Spread(130), -3, dice.Range(-230f, -170f)), Rotations.Yaw(stack * 50), new(12, dice.Range(12f, 26f), 12));
        }
    }

    private static void AddWildlife(Stage stage, Terrain terrain, Climate climate)
    {
        // The three patches are joined before they are numbered, so the numbers run on from one to
        // the next, and with them the colours and turns that Critters.Butterfly derives from the
        // number.
        var flowers = Landmarks.Strewn(Valley.Nest + new Vector2(0, 14), 34, 16)
            .Concat(Landmarks.Strewn(Valley.Blossoms, 24, 8))
            .Concat(Landmarks.Strewn(Valley.StoneRing, 24, 6));
        foreach (var (number, at) in flowers.Index())
            stage.Add(Critters.Butterfly(terrain, climate, Land.Place(at), number));
        for (var x = -60; x <= 60; x += 20)
            stage.Add(Critters.Crab(terrain, Land.Place(new(x, -124))));

        // The lake is listed three times to get three soarers. The number keeps them apart:
        // heights 21, 23 and 25, radii 20, 26 and 32.
        foreach (var (number, over) in ((Vector2[])[Valley.Lake, Valley.Lake, Valley.Lake, Valley.Arch, new(0, -140)]).Index())
        {
            // Circling takes the position it finds at its start as the middle of its round, so the
            // position has to be set before the soarer goes on the stage.
            var soarer = Soarer.Create(Plumage).Playing(Soarer.Clip(Gaits.Fly));
            (soarer.Object.Position, soarer.Skin.CastsShadows, soarer.Skin.DrawDistance) = (over.AtHeight(21 + 2 * number), false, 170);
            stage.Add(soarer.Object).Add(new Circling { Radius = 20 + 6 * number, Speed = 8, Swoop = 2, Lean = 16 });
        }
    }
}
