namespace Murrel.Game.GameJump;

/// <summary>Runs the jump game: lays a new lane of planes ahead with each jump, sends old ones away, and ends the round.</summary>
public sealed class GameJumpManager : Component
{
    public const string Tag = "GameManager";

    private const float OpeningSeconds = 1, FreezeSeconds = 2;
    private const int JumpsBeforeLanesLeave = 2;

    private readonly List<SpawnerController> leftSpawnerList = [];
    private readonly List<SpawnerController> rightSpawnerList = [];
    private Vector3 randomLeftPosition;
    private Vector3 randomRightPosition;
    private int leftCount;
    private int rightCount;

    /// <summary>The jump that is under way has had its lane.</summary>
    private bool check;

    public static event Action<GameEvent>? NewGameEvent;

    public PlayerController playerController { get; set; } = null!;
    public UIManager uiManager { get; set; } = null!;
    public SceneObject firstPlane { get; set; } = null!;

    /// <summary>The template of a lane.</summary>
    public required SceneObject spawnerPrefab { get; init; }

    public required SceneObject gold { get; init; }
    public required SceneObject[] planes { get; init; }

    /// <summary>The length of a jump, and the distance between lanes.</summary>
    public float jumpDistance { get; init; } = 3;

    public float maxSpeedOfPlane { get; init; } = 6;
    public float minSpeedOfPlane { get; init; } = 4;
    public float maxPlaneSpawningInterval { get; init; } = 1.3f;
    public float minPlaneSpawningInterval { get; init; } = 0.95f;

    /// <summary>The chance that a plane carries gold.</summary>
    public float goldFrequency { get; init; }

    /// <summary>The lanes built for each side at the start.</summary>
    public int initialRows { get; init; } = 3;

    public float leftSpawnerX { get; init; } = 20;
    public float rightSpawnerX { get; init; } = -30;
    public bool reuseObjects { get; init; }

    /// <summary>Whatever is behind it is removed. It advances with the player, or lanes would pile up on an ever longer way back.</summary>
    public float disappearZ { get; set; } = -20;

    public bool gameOver { get; private set; }
    public bool freezeAllMovement { get; private set; }
    public bool playerHasFallen { get; internal set; }

    internal List<PlaneController> freePlanes { get; } = [];
    internal List<SpawnerController> freeSpawners { get; } = [];
    internal int maxFreePlanes => reuseObjects ? 20 : 0;
    internal int maxFreeSpawners => reuseObjects ? 10 : 0;

    /// <summary>Ends the round, as a fall does or the player by giving up.</summary>
    public void SetGameOver()
    {
        if (gameOver)
            return;
        gameOver = true;
        SoundKeeper.PlaySound(static sounds => sounds.gameOver);
        NewGameEvent?.Invoke(GameEvent.GameOver);
        if (!playerHasFallen)
            return;
        freezeAllMovement = true;
        CallLater(() => freezeAllMovement = false, FreezeSeconds);
    }

    internal static GameJumpManager Find() => Scene.FindByTag(Tag)!.Require<GameJumpManager>();

    protected override void OnStart()
    {
        ScoreKeeper.Reset();
        StartRoutine(CRStartGame());
    }

    protected override void OnFrame()
    {
        if (playerHasFallen)
            SetGameOver();
        if (gameOver)
            return;
        if (playerController.isTouched && !check)
            MoveLanesOn(isLeft: playerController.count % 2 == 1);
        check = playerController.isTouched;
    }

    private IEnumerator<Wait> CRStartGame()
    {
        uiManager.ShowLoading();
        randomLeftPosition = new(leftSpawnerX, firstPlane.Position.Y, jumpDistance);
        randomRightPosition = new(rightSpawnerX, firstPlane.Position.Y, 2 * jumpDistance);
        for (var lane = 0; lane < 2 * initialRows; lane++)
        {
            CreateSpawner(isLeft: lane < initialRows);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(OpeningSeconds);
        uiManager.FinishLoading();
        NewGameEvent?.Invoke(GameEvent.Start);
    }

    private void MoveLanesOn(bool isLeft)
    {
        CreateSpawner(isLeft);
        disappearZ += jumpDistance;
        if (playerController.count > JumpsBeforeLanesLeave)
            (isLeft ? leftSpawnerList[leftCount++] : rightSpawnerList[rightCount++]).SendAway();
    }

    private void CreateSpawner(bool isLeft)
    {
        ref var place = ref isLeft ? ref randomLeftPosition : ref randomRightPosition;
        var reused = freeSpawners.LastOrDefault();
        var lane = reused ?? spawnerPrefab.Clone().Require<SpawnerController>();
        (lane.Object.Position, lane.planeMoveDirection) = (place, isLeft ? Vector3.Left : Vector3.Right);
        (isLeft ? leftSpawnerList : rightSpawnerList).Add(lane);
        place.Z += 2 * jumpDistance;
        if (reused is null)
            return;
        freeSpawners.Remove(reused);
        reused.Object.SetActive(true);
        reused.GetStarted();
    }
}
