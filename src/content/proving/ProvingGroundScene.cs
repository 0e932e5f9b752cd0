/*
 * Shows one station at a time, with buttons and a timer for moving on. The index on show is static
 * and so outlives the scene: Show stores it and reloads, and Build then reads it to set up the
 * camera, the station, the scenery and the controls. Nothing is taken down by hand, since each
 * change of station is a fresh load.
 */
namespace Murrel.Content.Proving;

/// <summary>For developers: all that the creature framework can do, one station after another. It is best seen with gizmos.</summary>
public sealed class ProvingGroundScene : SceneDefinition
{
    public const string SceneName = "ProvingGround";

    /// <summary>Left alone, the scene moves on to the next station after so many seconds.</summary>
    private const float StationSeconds = 30;

    /// <summary>
    /// The order here is the order of the show and gives the number on the ribbon. The trials get
    /// default as their centre, which is the origin that the camera looks at.
    /// </summary>
    public static IReadOnlyList<Station> Stations { get; } =
    [
        new("Herd", "A herd wanders, and flees from the prowler", site => MindTrials.Herd(site.Stage, default)),
        new("Hunter", "It sees its prey, chases it and bites", site => MindTrials.Hunt(site.Stage, default, site.Register)) { Reach = 16 },
        new("Escort", "The small one keeps beside the giant", site => MindTrials.Escort(site.Stage, default)) { Reach = 18 },
        new("Outpost", "A guard goes to its post and holds it", site => MindTrials.Outpost(site.Stage, default)),
        new("Patrol", "A sentry walks its waypoints", site => MindTrials.Patrol(site.Stage, default)) { Reach = 15 },
        .. MoveStations.Courses, MoveStations.Link, MoveStations.DeadEnd,
        EquipmentStations.Errand, EquipmentStations.Turret, EquipmentStations.Mine, EquipmentStations.Dusk,
    ];

    public override string Name => SceneName;

    /// <summary>
    /// The next load may show any station, so the list covers the needs of them all and not only of
    /// the current one.
    /// </summary>
    public override IEnumerable<Asset> Assets =>
    [
        .. MindTrials.Assets, .. MoveStations.Assets, .. EquipmentStations.Assets, .. Apparatus.All,
        .. Stations.Select(station => station.Land), .. Paddock.Assets,
    ];

    /// <summary>The place of the station on show.</summary>
    private static int Shown { get; set; }

    /// <summary>Starts the scene afresh at that station.</summary>
    public static void Show(int index)
    {
        // Adding the count before the remainder lets one step back from the first station wrap
        // round: with 16 stations, -1 becomes 15, and 16 becomes 0. The index must be set before
        // the load, as Build depends on it.
        Shown = (index + Stations.Count) % Stations.Count;
        SceneLoader.Load(SceneName);
    }

    public override void Build(Stage stage)
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        var station = Stations[Shown];
        var camera = stage.AddCamera(Vector3.Back, lookAt: Vector3.Zero);
        (camera.NarrowestAspect, camera.HasDepthTexture) = (5 / 3f, true);
        station.Build(stage);
        // The least reach grows with the station, from 5.8 at a reach of 8 to 9.3 at 18.
        camera.Object.Add(new Spectator { LeastReach = 0.35f * station.Reach + 3 });
        Paddock.AddTo(stage, station);
        AddControls(stage, station);
    }

    private static void AddControls(Stage stage, Station station)
    {
        var screen = stage.Canvas();
        screen.BackButton(() => SceneLoader.Load(GameContent.HomeScene));
        screen.Ribbon($"{Shown + 1}. {station.Name}", width: 420).At(Anchor.UpperCentre, 0, -40).Scaled(0.8f);
        screen.Label("Caption", station.Caption, size: 21, width: 600).At(Anchor.LowerCentre, 0, Ui.Corner);
        screen.IconButton("Previous", Icon.Left, Candy.Blue, () => Show(Shown - 1))
            .At(Anchor.LowerLeft, Ui.Corner, Ui.Corner).WithKey(Key.Left, badge: false);
        var next = screen.IconButton("Next", Icon.Right, Candy.Blue, () => Show(Shown + 1))
            .At(Anchor.LowerRight, -Ui.Corner, Ui.Corner).WithKey(Key.Right, badge: false);
        // Every build starts its own countdown, so a change by hand gives the new station its full
        // 30 seconds. After the last station the show begins again.
        next.CallLater(() => Show(Shown + 1), StationSeconds);
    }
}
