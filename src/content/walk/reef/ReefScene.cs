/*
 * Supplies the undersea walk with its contents: land, sky, start, springs, animals, sights and
 * quests. It holds mostly data and overrides, which WalkWorld reads. The scenery is left to
 * ReefSights and the making of quests to QuestChain. Places are pairs of x and z, many of them
 * relative to the named spots of SeaBed, so they follow if a spot is moved.
 */
using Murrel.Game;

namespace Murrel.Content.Walk;

/// <summary>The walk world under the sea.</summary>
public sealed class ReefScene : WalkWorld
{
    private static readonly Asset<Sprite> PearlPicture =
        Asset.Of(() => Sketch.Sprite(100, 100, s => s.Toy(Svg.Circle(50, 50, 38), Palette.Pink.Lighter(0.7f), 4), density: 1));

    public override string Name => SceneNames.SeaWalk;

    protected override Landscape Land => SeaBed.Land;

    protected override SkyPalette Sky => Skies.UnderWater;

    protected override Vector2 Start => SeaBed.Cove;

    /// <summary>
    /// The pearl is added here because it belongs to a quest and not to the scenery that ReefSights
    /// lists.
    /// </summary>
    protected override IEnumerable<Asset> Sights => [.. ReefSights.Assets, ReefProps.Pearl];

    protected override Vector2[] Springs { get; } =
    [
        new(-14, -42), new(16, -8), new(-40, 2), new(50, 20), new(-48, 30),
        new(26, -52), new(-36, -62), new(54, -34), new(-68, -18), new(-8, -94),
    ];

    /// <summary>
    /// These animals are apart from the quests' foes, which Defeat spawns at places of its own.
    /// </summary>
    protected override Fauna Fauna { get; } = new()
    {
        Foes =
        [
            (SeaBeasts.Snapper, [new(-50, -42), new(44, -78), new(-104, -70), new(30, 40), new(-60, 40)]),
            (SeaBeasts.Spikeback, [new(-12, 108), new(26, 130), new(-76, 122)]),
            (SeaBeasts.Deepmaw, [new(124, 120)]),
            (SeaBeasts.Sawfin, [new(-122, 22), new(120, 30), new(100, -84)]),
        ],
        Arrivals =
        [
            new(-110, -50), new(-120, 30), new(-60, 30), new(36, 38), new(100, -70), new(66, -30), new(-30, -120), new(50, -104),
            new(-74, -44), new(-116, -110), new(104, -112), new(126, 20), new(-70, 128), new(14, 104), new(-30, 52),
        ],
        Herds =
        [
            (SeaBeasts.Shellback, new(20, -44), 4),
            (SeaBeasts.Paddler, new(-8, 14), 3),
            (SeaBeasts.Shellback, new(-60, -108), 3),
            (SeaBeasts.Paddler, new(66, 16), 2),
        ],
    };

    protected override void AddSights(Stage stage, Terrain terrain, Climate climate) => ReefSights.AddTo(stage, terrain, climate);

    /// <summary>
    /// The order of the calls is the order of the steps, from Step0 to Step8, so inserting one
    /// renumbers those after it. Each beast looked up here must be a key of foes. The ship's goal
    /// lies 17 from the wreck's middle, beyond the hull's half length of 13, and the gems lie in a
    /// ring of 8 inside the temple's columns at 14.
    /// </summary>
    protected override void AddQuests(QuestChain quests, IReadOnlyDictionary<Beast, SceneObject> foes) => quests
        .Reach("Swim to the coral garden", new(0, -14), reward: 10)
        .Defeat("Chase off the Snapper", foes[SeaBeasts.Snapper], [new(-28, 2)], reward: 20)
        .Follow("Follow the tracks", [new(-36, 4), new(-58, 2), new(-72, 0), new(-86, -4)], prints: 7, reward: 30)
        .Collect("Find the lost pearls", ReefProps.Pearl, PearlPicture, Landmarks.Ring(SeaBed.KelpForest, 19, 5), reward: 40)
        .Catch("Catch the little Flendor", SeaBed.Meadow, 13, IsUnderWater, reward: 60)
        .Reach("Find the sunken ship", SeaBed.Wreck + new Vector2(-15, -8), reward: 60)
        .Defeat("Beat two Sawfins", foes[SeaBeasts.Sawfin], [new(116, -14), new(92, 26)], reward: 120)
        .Collect("Gather the temple's gems", Trinkets.Gem, Icons.Glossy(Icon.Gem), Landmarks.Ring(SeaBed.Temple, 8, 4), reward: 200)
        .Defeat("Beat the mighty Deepmaw", foes[SeaBeasts.Deepmaw], [SeaBed.Trench], reward: 400);
}
