/*
 * Runs the platform through one routine, which the Start event sets off. OnStart first moves it 20
 * units back, ComeAndGo slides it home and waits for the player's count to rise, and isLeaving
 * then has OnFrame carry it off until it is out of view.
 */
namespace Murrel.Game.GameJump;

/// <summary>The starting platform, which slides in under the player and away again after the first jump.</summary>
public sealed class FirstPlaneController : Component, IVisibilityListener
{
    private const float WaitingDistance = 20, LeavingDelay = 0.5f, LeavingSpeed = 15;

    private Vector3 initialPos;
    private bool isLeaving;

    public required PlayerController playerController { get; init; }

    public void OnBecameInvisible()
    {
        // Going out of view matters only on the way out; before that the platform is still needed.
        if (isLeaving)
            Object.Destroy();
    }

    /// <summary>
    /// The event is static and would hold on to this component, so OnDisable must take the handler
    /// off again.
    /// </summary>
    protected override void OnEnable() => GameJumpManager.NewGameEvent += OnGameEvent;

    protected override void OnDisable() => GameJumpManager.NewGameEvent -= OnGameEvent;

    protected override void OnStart()
    {
        // Stored before the shift, because the slide ends at this place.
        initialPos = Object.Position;
        Object.Position += Vector3.Back * WaitingDistance;
    }

    protected override void OnFrame()
    {
        if (isLeaving)
            Object.Position += Vector3.Back * LeavingSpeed * Time.Delta;
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent == GameEvent.Start)
            StartRoutine(ComeAndGo());
    }

    private IEnumerator<Wait> ComeAndGo()
    {
        yield return Wait.Until(() => !UIManager.firstLoad);
        Object.TweenPosition(initialPos, playerController.waitTimeToEnableTouch).Eased(Ease.Linear);
        yield return Wait.Until(() => playerController.count > 0);
        yield return Wait.Seconds(LeavingDelay);
        isLeaving = true;
    }
}
