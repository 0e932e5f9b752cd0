/*
 * Assembles a playable scene out of what a concrete world supplies through its abstract members.
 * Build runs from the ground up: the player needs the camera, the climate needs both, the
 * creatures need the player, and the quests need the creatures' templates. The screen comes last,
 * since its panels are wired to the player, the camera, the climate and the quest chain. A
 * subclass adds its own content in AddSights and AddQuests, at fixed points of that sequence.
 */
using Murrel.Game.Walk;

namespace Murrel.Content.Walk;

/// <summary>What the two walk worlds share: all but their ground, their sights, their creatures and their quests.</summary>
public abstract class WalkWorld : SceneDefinition
{
    public override IEnumerable<Asset> Assets =>
    [
        .. WalkSky.Assets(IsUnderWater), .. Land.Assets, .. WalkPlayer.Assets, .. Fauna.Assets,
        .. QuestChain.Assets(IsUnderWater), .. Sights, .. MiniMap.Assets, .. WeatherPanels.Assets, Portraits.Bust(Edition.Current),
        Sounds.Click, Sounds.Thud, Sounds.Slurp, Sounds.LevelUp, Sounds.Win, Sounds.Wrong,
    ];

    protected abstract Landscape Land { get; }

    protected abstract SkyPalette Sky { get; }

    protected abstract Fauna Fauna { get; }

    /// <summary>Where the player begins, facing north.</summary>
    protected abstract Vector2 Start { get; }

    /// <summary>Where drinks may appear.</summary>
    protected abstract Vector2[] Springs { get; }

    /// <summary>What <see cref="AddSights"/> needs.</summary>
    protected abstract IEnumerable<Asset> Sights { get; }

    /// <summary>
    /// The asset list and Build both read this one flag, so the sky, the quests and the player fit
    /// the same kind of world.
    /// </summary>
    protected bool IsUnderWater => Sky.IsUnderWater;

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        WalkLayers.Define();
        stage.Add(new ObjectPool { PoolName = WalkNames.EffectPool });
        var terrain = stage.AddLandscape(Land);
        var camera = stage.AddFollowCamera(Sky.Sight);
        var player = stage.AddPlayer(Land, Start, camera, IsUnderWater);
        var climate = WalkSky.AddTo(stage, Sky, player.Object, camera.Object);
        AddSights(stage, terrain, climate);
        AddDrinks(stage);

        var foes = Fauna.AddTo(stage, Land, player.Object.Require<PlayerActing>());
        var quests = new QuestChain(stage, Land, Name);
        AddQuests(quests, foes);
        AddScreen(stage, player, camera.Object.Require<Camera>(), climate, quests);
    }

    protected abstract void AddSights(Stage stage, Terrain terrain, Climate climate);

    /// <param name="foes">The template of each hostile kind.</param>
    protected abstract void AddQuests(QuestChain quests, IReadOnlyDictionary<Beast, SceneObject> foes);

    private void AddDrinks(Stage stage)
    {
        var drinks = stage.Add("Drinks");
        // HaveWater takes its length from Springs, as the points do, so that a point and its flag
        // can share an index: five springs give five flags, all false at first.
        drinks.Add(new RandomWater
        {
            WaterPrefab = Beacons.Drink(),
            RandomPoint = drinks.AddPoints(Land, Springs),
            HaveWater = new bool[Springs.Length],
        });
    }

    private void AddScreen(Stage stage, PlayerMoveController player, Camera camera, Climate climate, QuestChain quests)
    {
        var screen = stage.Canvas();
        var speaker = screen.Object.Add<AudioSource>();
        // Made before the controls and panels because they take it as an argument; its
        // CommmonPanel is filled in later, once the HUD group exists.
        var rules = screen.Object.Add(new UIWalkScene
        {
            playerMove = player,
            QuestsBeforeRating = 6,
            AudioSound = speaker,
            ButtonClick = Sounds.Click,
            DeadSound = Sounds.Thud,
            CollectEffect = Beacons.Collected(),
            SpawnEffect = Beacons.Arrived(),
        });
        var dome = stage.Add(new SkyDome { Camera = camera });
        var weather = screen.Object.Add(new UIWeather { Climate = climate, MainCamare = camera, Atmosphere = dome.Object });

        WalkHud.AddCreatureBars(screen);
        Popups.AddTo(screen);
        weather.MiniMap = MiniMap.AddTo(stage, screen, player.Object, beyond: Palette.Ocean);
        var hud = screen.Group("Hud");
        // One object serves as the common panel of both, so whatever either does to it affects the
        // whole group: bars, controls and quest card.
        rules.CommmonPanel = weather.Panel_Common = hud.Object;
        WalkHud.AddBars(hud, rules);
        WalkHud.AddControls(hud, rules, weather, screen.Object.Add(new PlaySound { AudioSound = speaker, ButtonClick = Sounds.Click }));
        WalkHud.AddQuestCard(hud, quests, player.Object);
        WeatherPanels.AddTo(screen, weather);

        var popups = WalkPanels.AddPopups(screen);
        WalkPanels.AddInvitations(screen, rules);
        WalkPanels.AddEndings(screen, rules);
        // The event's argument is dropped, so the popups are shown whichever quest was completed.
        quests.Log.Completed += _ => popups.Show();
    }
}
