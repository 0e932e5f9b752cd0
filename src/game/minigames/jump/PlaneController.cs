/*
 * Moves a plane along dir, dips it when the player lands, and retires it once it is past the side
 * bounds or left behind. A retired plane goes inactive into the manager's freePlanes while there
 * is room there, and SpawnerController later places it again and calls GetStarted. A new plane
 * gets that call from OnStart, which first looks up the manager. The end of a dip also clears the
 * player's isTouched, so landing here is what permits the next jump.
 */
namespace Murrel.Game.GameJump;

/// <summary>A platform that drifts along its lane and gives a little under the player.</summary>
public sealed class PlaneController : Component, ICollisionListener, IVisibilityListener
{
    public const string Tag = "Plane";

    private const float GoldHeight = 1.9f, SideMargin = 1, RearMargin = 2, RemovalDelay = 0.2f;

    private GameJumpManager? gameManager;
    private PlayerController player = null!;
    private bool isBounce;

    public PlaneType type { get; init; }
    public float bounceTime { get; init; } = 0.07f;
    public float bounceLength { get; init; } = 0.2f;
    public float speed { get; internal set; }
    public Vector3 dir { get; internal set; }
    public bool stopMoving { get; internal set; } = true;

    /// <summary>What a landing on it scores.</summary>
    public int Points => (int)type + 1;

    /// <summary>
    /// The margin frees a plane 2 units before disappearZ, the depth at which a retreating lane
    /// stops.
    /// </summary>
    private bool IsLeftBehind => Object.Position.Z <= gameManager!.disappearZ + RearMargin;

    public void GetStarted()
    {
        // A plane can be freed and reused before its first frame, which will start it.
        if (gameManager is null)
            return;
        (stopMoving, isBounce) = (false, false);
        // A reused plane may still carry gold that nobody took, and must not get a second piece.
        if (Object.GetInChildren<GoldController>() is null && Rng.Rules.Chance(gameManager.goldFrequency))
            gameManager.gold.Clone(Object.Position + Vector3.Up * GoldHeight, Quaternion.Identity, Object);
    }

    /// <summary>Dips and rises again, after which the player may jump on.</summary>
    public void Bounce()
    {
        // A second dip would take the lowered height for its resting height and leave the plane
        // too low.
        if (!isBounce)
            StartRoutine(Dip());
    }

    public void BecomeFreePlane()
    {
        // OnFrame and OnBecameInvisible can both ask for this; the check keeps the plane from
        // entering freePlanes twice.
        if (!Object.ActiveSelf)
            return;
        // A rider is a child of the plane and would be switched off with it, so it is let go
        // first.
        if (player.Object.Parent == Object)
            player.Fall();
        if (gameManager!.freePlanes.Count < gameManager.maxFreePlanes)
            gameManager.freePlanes.Add(this);
        else
            Object.Destroy(RemovalDelay);
        Object.SetActive(false);
    }

    public void OnCollisionEnter(Collision collision)
    {
        // A jump grazes the planes that it passes over, which must not end it.
        if (collision.Object.Tag == PlayerController.Tag && collision.Body is { IsKinematic: false })
            Bounce();
    }

    public void OnBecameInvisible()
    {
        // A plane is also out of view while it is still coming in. With dir.X = -1, X = 6 gives -6
        // and the plane stays, while X = -6 gives 6, heading outwards, and it is freed.
        if (gameManager is not null && (dir.X * Object.Position.X > 0 || IsLeftBehind))
            BecomeFreePlane();
    }

    protected override void OnStart()
    {
        Object.GetOrAdd<RigidBody>().IsKinematic = true;
        gameManager = GameJumpManager.Find();
        player = gameManager.playerController;
        GetStarted();
    }

    protected override void OnFrame()
    {
        if (!stopMoving && !gameManager!.freezeAllMovement)
            Object.Translate(dir * speed * Time.Delta);
        var x = Object.Position.X;
        // leftSpawnerX is the upper bound on x and rightSpawnerX the lower.
        if (x > gameManager!.leftSpawnerX + SideMargin || x < gameManager.rightSpawnerX - SideMargin || IsLeftBehind)
            BecomeFreePlane();
    }

    private IEnumerator<Wait> Dip()
    {
        isBounce = true;
        var rest = Object.Position.Y;
        // The offset runs down for one bounceTime and up for another. By default the plane is 0.1
        // low after 0.035 s, 0.2 low after 0.07 s, and done at 0.14 s.
        for (var time = Time.Delta; time < 2 * bounceTime; time += Time.Delta)
        {
            Object.Position = Object.Position with { Y = rest - bounceLength * Maths.PingPong(time / bounceTime, 1) };
            yield return Wait.Frame;
        }
        // The last step of the loop stops short of the full rise, so the exact height is put back.
        Object.Position = Object.Position with { Y = rest };
        (isBounce, player.isTouched) = (false, false);
    }
}
