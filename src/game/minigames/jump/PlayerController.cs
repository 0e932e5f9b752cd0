namespace Murrel.Game.GameJump;

/// <summary>The jumper: a tap takes it one lane forward, where it either rides a plane or falls.</summary>
public sealed class PlayerController : Component
{
    public const string Tag = "Player";

    private const float DropHeight = 15, DropSpeed = 20, DropDelay = 0.5f, SettleSeconds = 0.3f;
    private const float SinkLevel = -3, SinkSpeed = 10;
    private const float RayLift = 0.5f, RayLength = 5;

    private RigidBody rigidBody = null!;
    private Routine? flight;
    private Vector3 goal;

    public event Action? Jumped;

    public event Action<PlaneController>? Landed;

    public event Action? Fell;

    /// <summary>Raised with the place of a piece of gold that it has picked up.</summary>
    public event Action<Vector3>? Collected;

    public required GameJumpManager gameManager { get; init; }
    public required Animator animator { get; init; }

    /// <summary>The figure that is seen.</summary>
    public required SceneObject childPlayer { get; init; }

    /// <summary>
    /// Its name is the trigger of a jump, its length the jump's duration, and its end calls <see cref="OnAnimationEnd"/>.
    /// </summary>
    public required AnimationClip playerJump { get; init; }

    /// <summary>The template of the effect of picking up gold.</summary>
    public required SceneObject particle { get; init; }

    public float waitTimeToEnableTouch { get; init; } = 0.5f;

    /// <summary>A rider that is carried farther to either side than this is swept off its plane.</summary>
    public float FarthestRide { get; init; } = float.PositiveInfinity;

    /// <summary>The jumps made.</summary>
    public int count { get; private set; }

    /// <summary>A jump is under way.</summary>
    public bool isTouched { get; internal set; }

    public bool touchDisable { get; private set; } = true;

    public void OnAnimationEnd()
    {
        flight?.Stop();
        Object.Position = goal;
        var hasHit = Physics.Raycast(
            goal + Vector3.Up * RayLift, Vector3.Down, out var hit, RayLength, triggers: TriggerInteraction.Ignore, ignore: Object);
        if (!hasHit || hit.Object.Tag != PlaneController.Tag)
        {
            Fall();
            return;
        }
        var plane = hit.Object.Require<PlaneController>();
        Object.SetParent(plane.Object);
        plane.Bounce();
        if (gameManager.gameOver)
            return;
        ScoreKeeper.AddScore(plane.Points);
        Landed?.Invoke(plane);
    }

    internal void Fall()
    {
        Object.SetParent(null);
        // Solid, it could come to rest on the edge of the plane that it has missed.
        Object.Require<Collider>().IsTrigger = true;
        (rigidBody.IsKinematic, gameManager.playerHasFallen) = (false, true);
        Fell?.Invoke();
    }

    internal void Collect(Vector3 place)
    {
        const float EffectSeconds = 1;
        SoundKeeper.PlaySound(static sounds => sounds.hitItem);
        CoinKeeper.AddCoins(1);
        particle.Clone(place, Rotations.Euler(-90, 0, 0), Object).Destroy(EffectSeconds);
        Collected?.Invoke(place);
    }

    protected override void OnEnable() => GameJumpManager.NewGameEvent += OnGameEvent;

    protected override void OnDisable() => GameJumpManager.NewGameEvent -= OnGameEvent;

    protected override void OnStart()
    {
        rigidBody = Object.Require<RigidBody>();
        rigidBody.IsKinematic = true;
        Object.Position += Vector3.Up * DropHeight;
    }

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && !Widgets.IsPointerOverAny && !isTouched && !touchDisable && !gameManager.gameOver)
            Jump();
        if (Object.Parent is not null && MathF.Abs(Object.Position.X) > FarthestRide)
            Fall();
        if (gameManager.gameOver && Object.Position.Y <= SinkLevel)
            rigidBody.Velocity = Vector3.Down * SinkSpeed;
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start)
            StartRoutine(DropIn());
    }

    private IEnumerator<Wait> DropIn()
    {
        yield return Wait.Until(() => !UIManager.firstLoad);
        yield return Wait.Seconds(DropDelay);
        (rigidBody.IsKinematic, rigidBody.Velocity) = (false, Vector3.Down * DropSpeed);
        yield return Wait.Seconds(waitTimeToEnableTouch + SettleSeconds);
        touchDisable = false;
    }

    private void Jump()
    {
        SoundKeeper.PlaySound(static sounds => sounds.jump);
        count++;
        (rigidBody.IsKinematic, isTouched) = (true, true);
        animator.SetTrigger(playerJump.Name);
        Object.SetParent(null);
        goal = Object.Position + Vector3.Forward * gameManager.jumpDistance;
        flight = StartRoutine(Fly(Object.Position));
        Jumped?.Invoke();
    }

    private IEnumerator<Wait> Fly(Vector3 start)
    {
        for (var time = Time.Delta; time < playerJump.Length; time += Time.Delta)
        {
            Object.Position = Maths.Lerp(start, goal, time / playerJump.Length);
            yield return Wait.Frame;
        }
        Object.Position = goal;
    }
}
