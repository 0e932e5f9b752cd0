/*
 * Sets up five self-running situations between creatures: a herd and its prowler, a hunt, an
 * escort, a guarded post and a patrol. Each method derives its animals from a few shared kinds,
 * gives them homes, missions and things to notice, and only then releases them on the stage. It
 * returns their controls, or the population or waypoints, so that a caller can watch what happens.
 * Creatures mostly notice one another by name, so the names given to the copies are part of the
 * rules.
 */
namespace Murrel.Content.Proving;

/// <summary>
/// The trials of the creatures' minds, for the proving ground and the tests alike. Each goes on for ever round its centre, on level
/// ground, and needs a creature register in the scene.
/// </summary>
public static class MindTrials
{
    public const int HerdSize = 6;
    public const float MeadowRadius = 7, WaryRange = 7;
    public const float PostRadius = 4, GuardedRange = 9;
    public const float PatrolStay = 1.5f;

    private static readonly ProvingAnimal Grazer = new("Grazer", Species.Hodrimax, Height: 1.2f, WalkSpeed: 1.2f, RunSpeed: 4);
    private static readonly ProvingAnimal Prowler = new("Prowler", Species.Belvakor, Height: 2.4f, WalkSpeed: 2.2f, RunSpeed: 5.5f);
    private static readonly ProvingAnimal Giant = new("Giant", Species.Morvatel, Height: 3.6f, WalkSpeed: 1.6f, RunSpeed: 3);
    private static readonly ProvingAnimal Runner = new("Runner", Species.Zuvek, Height: 1.4f, WalkSpeed: 2, RunSpeed: 5);

    /// <summary>
    /// Renamed copies such as Hunter or Guard need no entry, since a kit depends on body plan and
    /// height, and the copies change neither.
    /// </summary>
    public static IEnumerable<Asset> Assets =>
        [Plants.Fern, Plants.Mushroom, Landforms.Stump, .. new[] { Grazer, Prowler, Giant, Runner }.SelectMany(kind => kind.Kit.Assets)];

    /// <summary>A herd wanders over a meadow, and scatters whenever a prowler crosses it.</summary>
    public static (VYNCreatureControl[] Herd, VYNCreatureControl Prowler) Herd(Stage stage, Vector3 centre)
    {
        var meadow = stage.Add(Plants.Fern.At(centre));
        // This query is lazy: the six grazers are made and released only when the return spreads
        // it into an array. Going through it a second time would release a second herd.
        var herd = Ring(centre, MeadowRadius / 2, HerdSize)
            .Select(place => Release(stage, Grazer.Grazer(meadow, MeadowRadius, Prowler.Name, WaryRange, place)));
        // The ends lie 20 from the centre and the meadow reaches 7, so a grazer on it is at least
        // 13 from a waiting prowler, well beyond its WaryRange of 7. The herd can settle between
        // visits.
        var ends = Waymarks(stage, [centre + Vector3.Right * 20, centre + Vector3.Left * 20]);
        var prowler = Prowler.Create(ends[0].Position);
        prowler.LivesAt(ends[0]);
        prowler.Patrols(ends, stay: 8);
        return ([.. herd], Release(stage, prowler));
    }

    /// <summary>A hunter sees, chases and bites its prey, which its population then brings back.</summary>
    public static (VYNCreatureControl Hunter, ReferenceGroupObject Prey) Hunt(Stage stage, Vector3 centre, VYNCreatureRegister register)
    {
        // The prey runs at 2.5 against the hunter's 5.5, so a chase ends in a catch. It endures 60
        // and a bite takes 20, so three bites kill it.
        var (hunter, prey) = (Prowler with { Name = "Hunter" }, Grazer with { Name = "Prey", RunSpeed = 2.5f });
        var den = stage.Add(Landforms.Stump.At(centre + Vector3.Back * 6));
        var pasture = stage.Add(Plants.Fern.At(centre + Vector3.Forward * 6));
        // The prey built here serves as the population's pattern and is not released like the
        // others. The register brings in the living one, at most one at a time and 4 seconds
        // apart.
        var population = new ReferenceGroupObject(prey.Grazer(pasture, roaming: 3, hunter.Name, wary: 5).Object)
        {
            PoolManagementEnabled = true,
            UseInitialSpawn = true,
            MaxCoexistingObjects = 1,
            MinSpawnInterval = 4,
            MaxSpawnInterval = 4,
            SpawnPoints = { new(pasture, 1, 3) },
        };
        register.UsePoolManagement = true;
        register.ReferenceGroupObjects.Add(population);
        return (Release(stage, hunter.Hunter(den, roaming: 4, prey.Name, sight: 16, centre + Vector3.Back * 4)), population);
    }

    /// <summary>A small one keeps beside a giant on its round, and waits whenever the giant rests.</summary>
    public static (VYNCreatureControl Leader, VYNCreatureControl Escort) Escort(Stage stage, Vector3 centre)
    {
        var round = Waymarks(stage, Ring(centre, 10, 3));
        var leader = Giant.Create(round[0].Position + Vector3.Right * 4);
        leader.LivesAt(round[0]);
        leader.Patrols(round, stay: 7);
        // Both its speeds, 2 and 5, beat the giant's 1.6 and 3, without which it could not make up
        // lost ground.
        var escort = (Runner with { Name = "Escort" }).Create(centre + Vector3.Back * 8);
        escort.LivesAt(round[0]);
        escort.Escorts(leader.Object, catchUp: Modes.Run, accompany: Modes.Walk, standBy: ProvingAnimal.Watch, rest: Modes.Idle)
            .Beside(Vector3.Right * 3.5f).StopsAt(1.5f);
        escort.Brain.Missions.Escort.DurationStandby = 2;
        return (Release(stage, leader), Release(stage, escort));
    }

    /// <summary>A guard leaves home for its post, strolls about there, and goes for a passer-by only while that is close.</summary>
    public static (VYNCreatureControl Guard, VYNCreatureControl Stranger) Outpost(Stage stage, Vector3 centre)
    {
        // The stranger's line passes 6 from the post at its nearest, inside the GuardedRange of 9,
        // and its ends are about 19 away. So every crossing enters the guard's range and leaves it
        // again.
        var stranger = (Runner with { Name = "Stranger" }).Create(centre + new Vector3(18, 0, 6));
        var path = Waymarks(stage, [stranger.Object.Position, centre + new Vector3(-18, 0, 6)]);
        stranger.LivesAt(path[0]);
        stranger.Patrols(path, stay: 12, mode: Modes.Run);
        // Starting 15 from the post makes the guard travel there before it can stroll.
        var guard = (Grazer with { Name = "Guard" }).Create(centre + Vector3.Back * 15);
        guard.LivesAt(stage.Add("Barracks", guard.Object.Position));
        guard.Guards(stage.Add(Landforms.Stump.At(centre)), travel: Modes.Run, stroll: Modes.Walk, watch: ProvingAnimal.Watch)
            .Roams(PostRadius, every: 4, upTo: 6).StopsAt(1);
        // The two limits are joined by AND: the stranger must be within 9, and the position test
        // against the outpost's range must pass as well. Without the second, the pursuit could
        // draw the guard ever further from its post.
        guard.Notices(stranger.Object.Name, within: GuardedRange, Modes.Run)
            .When(new(ConditionalOperatorType.AND, SelectionExpressionType.OwnerPosition)
            {
                PositionType = TargetSelectorPositionType.OutpostTargetMaxRange,
            });
        return (Release(stage, guard), Release(stage, stranger));
    }

    /// <summary>A sentry walks round a square, and looks about at each corner.</summary>
    public static (VYNCreatureControl Sentry, SceneObject[] Waypoints) Patrol(Stage stage, Vector3 centre)
    {
        var corners = Waymarks(stage, Ring(centre, 9, 4));
        var sentry = (Runner with { Name = "Sentry" }).Create(centre + Vector3.Forward * 3);
        sentry.LivesAt(stage.Add("SentryBox", centre));
        sentry.Patrols(corners, stay: PatrolStay).BehaviourModeRendezvous = ProvingAnimal.Watch;
        return (Release(stage, sentry), corners);
    }

    /// <summary>
    /// Call this last, once the setup is complete, as it puts the animal on the stage.
    /// </summary>
    private static VYNCreatureControl Release(Stage stage, CreatureSetup animal)
    {
        stage.Add(animal.ShowsGizmos().Object);
        return animal.Control;
    }

    /// <summary>
    /// Spaces the places evenly by heading: a count of 4 gives 0, 90, 180 and 270 degrees. The
    /// float 360f keeps the division from rounding down to whole degrees.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 centre, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => centre + Vector3.FromHeading(360f * i / count) * radius);

    /// <summary>
    /// The spread into an array places each mushroom once, at the call, so callers can use the same
    /// objects as homes and as waypoints.
    /// </summary>
    private static SceneObject[] Waymarks(Stage stage, IEnumerable<Vector3> places) =>
        [.. places.Select(place => stage.Add(Plants.Mushroom.At(place, 2)))];
}
