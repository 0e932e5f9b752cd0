namespace Murrel.Game.Zigzag;

/// <summary>
/// Runs the zigzag runner: each tap turns the vehicle to the other heading, and pick-ups score, pay and speed the game up. Its coins are
/// paid on leaving and on starting again.
/// </summary>
public sealed partial class VeskGameController : Component
{
    public const string Tag = "GameController";

    /// <summary>How far the ground's picture is shifted for each metre, which holds its pattern still in the world.</summary>
    public const float GroundTilesPerMetre = -0.4f;

    private const float RightAngle = 90;

    private readonly RoundCoins coin = new();
    private int turnDirectionIndex;

    /// <summary>The points gathered toward the next step of speed.</summary>
    private int increaseCount;

    public event Action? Turned;

    /// <summary>The vehicles, of which only the current one is active.</summary>
    public required SceneObject[] playerObjects { get; init; }

    public int currentPlayer { get; set; }

    /// <summary>What is kept over the vehicle; the main camera when it is not set.</summary>
    public SceneObject? cameraObject { get; set; }

    public SceneObject? groundObject { get; init; }

    /// <summary>The headings that taps go through.</summary>
    public float[] turnDirections { get; init; } = [0, RightAngle];

    public int levelUpEveryScore { get; init; } = 500;
    public float levelUpSpeedIncrease { get; init; } = 0.1f;
    public string[] levelUpMessages { get; init; } = [];

    /// <summary>Follows the vehicle; it has an animation, and a text at "Base/Text".</summary>
    public SceneObject? messageObject { get; init; }

    public AudioClip? soundLevelUp { get; init; }
    public AudioClip? soundGameOver { get; init; }
    public string soundSourceTag { get; init; } = Tag;
    public float turnDirection { get; private set; }
    public int score { get; private set; }

    /// <summary>The time scale during play.</summary>
    public float gameSpeed { get; private set; } = 1;

    /// <summary>This run has beaten the best that it began with.</summary>
    public bool IsRecord { get; private set; }

    public int highScore => Record.Value;

    public SceneObject Vehicle => playerObjects[currentPlayer];

    private BestScore Record { get; set; }

    /// <summary>Scores, and earns a coin whatever the points.</summary>
    public void ChangeScore(int changeValue)
    {
        score += changeValue;
        coin.Earn(1);
        IsRecord |= Record.Offer(score);
        ShowScore();
        increaseCount += changeValue;
        if (increaseCount < levelUpEveryScore)
            return;
        increaseCount -= levelUpEveryScore;
        LevelUp();
    }

    /// <summary>The form that a <see cref="Types.TouchFunction"/> reaches.</summary>
    public void ChangeScore(float changeValue) => ChangeScore((int)changeValue);

    public void LevelUp()
    {
        gameSpeed += levelUpSpeedIncrease;
        if (!isPaused)
            Time.Scale = gameSpeed;
        LevelUpEffect();
    }

    public void LevelUpEffect()
    {
        messageObject?.Require<ClipPlayer>().Stop();
        messageObject?.Require<ClipPlayer>().Play();
        if (levelUpMessages.Length > 0)
            messageObject?.FindChild("Base/Text")?.Require<TextRenderer>().Text = Rng.Looks.Pick(levelUpMessages);
        TaggedSound.Play(soundSourceTag, soundLevelUp);
    }

    public void SetPlayer(int playerNumber)
    {
        currentPlayer = playerNumber;
        foreach (var vehicle in playerObjects)
            vehicle.SetActive(vehicle == Vehicle);
    }

    public void TurnPlayer()
    {
        if (!gameStart || isPaused || !Vehicle.IsActive)
            return;
        TakeNextHeading();
        Vehicle.Send(nameof(VeskPlayer.SetTurn), turnDirection);
        Turned?.Invoke();
    }

    protected override void OnStart()
    {
        Record = new($"{Scene.Name}_HighScore");
        ChangeScore(0);
        gameresultCanvas?.SetActive(false);
        SetPlayer(currentPlayer);
        cameraObject ??= Scene.FindByTag(Camera.MainTag);
        BeginRoad();
        Pause();
    }

    protected override void OnFrame()
    {
        if (Input.BackWentDown)
            ButtonIsExitGame();
        if (cameraObject is null || groundObject is null)
            return;
        var playerPos = cameraObject.Position;
        groundObject.Position = playerPos with { Y = groundObject.Position.Y };
        groundObject.Require<Renderer>().OwnMaterial.UvOffset = playerPos.XZ * GroundTilesPerMetre;
    }

    protected override void OnLateFrame()
    {
        if (Vector3.Distance(Vehicle.Position, nextRoadSection.Position) < RoadAhead)
            createSection(1);
        cameraObject?.Position = Vehicle.Position with { Y = cameraObject.Position.Y };
        messageObject?.Position = Vehicle.Position;
    }

    private void TakeNextHeading()
    {
        if (turnDirections.Length == 0)
        {
            turnDirection = turnDirection == 0 ? RightAngle : 0;
            return;
        }
        turnDirectionIndex = (turnDirectionIndex + 1) % turnDirections.Length;
        turnDirection = turnDirections[turnDirectionIndex];
    }
}
