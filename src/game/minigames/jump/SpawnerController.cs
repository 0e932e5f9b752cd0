/*
 * Runs one lane from its start to its retreat. GetStarted draws a speed, derives the spawning
 * interval from it and starts SpawnPlanes, which fills the lane and then adds a plane per interval
 * until stopRandom is set. SpawnNewPlane prefers a plane from the manager's freePlanes to a new
 * clone. SendAway ends the spawning and starts MoveBack, which parks the lane inactive in
 * freeSpawners or destroys it if that list is full.
 */
namespace Murrel.Game.GameJump;

/// <summary>A lane, which sends planes across the player's path at a speed of its own.</summary>
public sealed class SpawnerController : Component
{
    private const float RetreatSpeed = 20;

    private GameJumpManager gameManager = null!;
    private bool stopRandom = true;

    /// <summary>The seconds between two planes.</summary>
    private float waitTime;

    public int initialPlanes { get; init; } = 7;
    public Vector3 planeMoveDirection { get; internal set; }
    public float planeSpeed { get; private set; }

    /// <summary>
    /// Needs gameManager, so it must not run before OnStart has set it.
    /// </summary>
    public void GetStarted()
    {
        stopRandom = false;
        planeSpeed = Rng.Rules.Range(gameManager.minSpeedOfPlane, gameManager.maxSpeedOfPlane);
        var haste = Maths.InverseLerp(gameManager.minSpeedOfPlane, gameManager.maxSpeedOfPlane, planeSpeed);
        // The bounds are swapped so that faster planes come more often. With speeds of 2 to 6 and
        // intervals of 1 to 3 s, a speed of 5 gives a haste of 0.75 and a wait of 1.5 s.
        waitTime = Maths.Lerp(gameManager.maxPlaneSpawningInterval, gameManager.minPlaneSpawningInterval, haste);
        StartRoutine(SpawnPlanes());
    }

    public void SpawnNewPlane(Vector3 position)
    {
        var reused = gameManager.freePlanes.Count > 0 ? Rng.Rules.Pick(gameManager.freePlanes) : null;
        var plane = reused ?? Rng.Rules.Pick(gameManager.planes).Clone().Require<PlaneController>();
        plane.Object.SetParent(Object);
        (plane.Object.Position, plane.dir, plane.speed) = (position, planeMoveDirection, planeSpeed);
        // A new clone is started by its own OnStart, which does not run again for a reused plane.
        if (reused is null)
            return;
        gameManager.freePlanes.Remove(reused);
        reused.Object.SetActive(true);
        reused.GetStarted();
    }

    /// <summary>Stops the lane and its planes, and slides them away behind the player.</summary>
    internal void SendAway()
    {
        stopRandom = true;
        foreach (var child in Object.Children)
            child.Get<PlaneController>()?.stopMoving = true;
        StartRoutine(MoveBack());
    }

    protected override void OnStart()
    {
        gameManager = GameJumpManager.Find();
        GetStarted();
    }

    private IEnumerator<Wait> SpawnPlanes()
    {
        // These planes stand where earlier spawns would have drifted to. At speed 4, a wait of 1.5
        // s and a direction of length 1, they are 6 apart, the first 6 from the lane's origin.
        for (var k = 1; k <= initialPlanes; k++)
            SpawnNewPlane(Object.Position + k * planeSpeed * waitTime * planeMoveDirection);
        // Starting at a full wait spawns the plane at the origin at once. A freeze adds no time,
        // so the gaps between planes survive it.
        for (var waited = waitTime; !stopRandom; waited += gameManager.freezeAllMovement ? 0 : Time.Delta)
        {
            if (waited >= waitTime)
            {
                waited = 0;
                SpawnNewPlane(Object.Position);
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> MoveBack()
    {
        while (Object.Position.Z > gameManager.disappearZ)
        {
            Object.Position += Vector3.Back * RetreatSpeed * Time.Delta;
            yield return Wait.Frame;
        }
        // The planes are detached because they would be switched off or destroyed with the lane,
        // though freePlanes may hold them for other lanes. Each detachment shortens Children,
        // which ends the loop.
        while (Object.Children is [.., var plane])
            plane.SetParent(null);
        if (gameManager.freeSpawners.Count < gameManager.maxFreeSpawners)
            gameManager.freeSpawners.Add(this);
        else
            Object.Destroy();
        Object.SetActive(false);
    }
}
