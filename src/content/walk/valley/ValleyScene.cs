/*
 * Gives the walk world its land level, by filling in what the base class WalkWorld asks for. The
 * simple properties forward to shared definitions such as Valley, Skies and ValleySights, while
 * the tables of springs and animals stand here and are built once for each scene object. Points
 * are pairs of ground coordinates without a height. AddSights passes its work on to ValleySights,
 * and AddQuests writes the chain of tasks in playing order, using the foes that the caller hands
 * over.
 */
using Murrel.Game;

namespace Murrel.Content.Walk;

/// <summary>The walk world on land.</summary>
public sealed class ValleyScene : WalkWorld
{
    public override string Name => SceneNames.Walk;

    protected override Landscape Land => Valley.Land;

    protected override SkyPalette Sky => Skies.OverLand;

    protected override Vector2 Start => Valley.Nest;

    protected override IEnumerable<Asset> Sights => ValleySights.Assets;

    protected override Vector2[] Springs { get; } =
    [
        new(-12, -40), new(16, -8), new(-34, -4), new(44, 14), new(-48, 30),
        new(26, -52), new(-44, -66), new(56, -40), new(-70, -18), new(0, -96),
    ];

    /// <summary>
    /// A beast may have several rows in Herds, as Honker, Plateback and Longneck do, so a herd
    /// cannot be looked up by its beast alone. In Foes each beast has one row that holds all its
    /// places.
    /// </summary>
    protected override Fauna Fauna { get; } = new()
    {
        Foes =
        [
            (LandBeasts.Nipper, [new(-44, -36), new(48, -46), new(-66, -104), new(58, -104), new(-72, 40)]),
            (LandBeasts.Thumper, [new(104, -14), new(116, 60), new(66, 28)]),
            (LandBeasts.Clubtail, [new(-16, 112), new(34, 132), new(-82, 122)]),
            (LandBeasts.Prowler, [new(-124, -24), new(-122, 36), new(110, -84)]),
            (LandBeasts.Cinderjaw, [new(126, 122)]),
        ],
        Arrivals =
        [
            new(-110, -60), new(-124, 24), new(-62, 30), new(58, 42), new(112, -70), new(60, -32), new(-44, -108), new(44, -108),
            new(-72, -34), new(-118, -100), new(-128, -20), new(100, -108), new(126, -4), new(-70, 128), new(20, 104), new(84, 74),
        ],
        Herds =
        [
            (LandBeasts.Longneck, new(26, -2), 3),
            (LandBeasts.Plateback, new(-22, -30), 3),
            (LandBeasts.Honker, new(22, -38), 4),
            (LandBeasts.Honker, new(-24, 92), 3),
            (LandBeasts.Plateback, new(64, -92), 2),
            (LandBeasts.Longneck, new(-56, -100), 2),
        ],
    };

    protected override void AddSights(Stage stage, Terrain terrain, Climate climate) => ValleySights.AddTo(stage, terrain, climate);

    /// <summary>
    /// The indexer throws for a beast without an entry, so the dictionary must hold Nipper, Thumper
    /// and Cinderjaw. Rewards never fall along the chain, from 10 up to 400. The gems share their
    /// centre with the standing stones but use a smaller ring, 8 against 13.
    /// </summary>
    protected override void AddQuests(QuestChain quests, IReadOnlyDictionary<Beast, SceneObject> foes) => quests
        .Reach("Run down to the lake", new(0, -14), reward: 10)
        .Defeat("Chase off the Nipper", foes[LandBeasts.Nipper], [new(-30, -14)], reward: 20)
        .Follow("Follow the footprints", [new(-38, -11), new(-56, 2), new(-72, 2), new(-88, 2)], prints: 7, reward: 30)
        .Collect("Find the lost eggs", Trinkets.Egg, Icons.Glossy(Icon.Egg), Landmarks.Ring(Valley.GreatTree, 19, 5), reward: 40)
        .Catch("Catch the little Flendor", Valley.Blossoms, 12, IsUnderWater, reward: 60)
        .Reach("Find the great stone arch", Valley.Arch, reward: 60)
        .Defeat("Beat two Thumpers", foes[LandBeasts.Thumper], [new(112, 4), new(106, 44)], reward: 120)
        .Collect("Gather the ring's gems", Trinkets.Gem, Icons.Glossy(Icon.Gem), Landmarks.Ring(Valley.StoneRing, 8, 4), reward: 200)
        .Defeat("Beat the mighty Cinderjaw", foes[LandBeasts.Cinderjaw], [Valley.Lair], reward: 400);
}
