/*
 * Runs a two-state machine, fed by Change and Equip from outside and by its own countdown. Either
 * trigger leaves the waiting state through Begin, which sets the timer and spawns the covering
 * effect. In the changing state CountDown fires the time trigger once the timer has run out, and
 * that transition calls Swap and leads back to waiting.
 */
namespace Murrel.Game.Rocket;

/// <summary>Swaps the shop's preview rocket for a fresh one, behind an effect. While it does, further changes are ignored.</summary>
public sealed class ShipUpdater : Component
{
    private const string Waiting = "WAITING", Changing = "CHANGING";
    private const string ChangeTrigger = "CHANGE", EquipTrigger = "EQUIP", TimeTrigger = "TIME";
    private const float ChangeSeconds = 2, EquipSeconds = 0.5f, FinalSeconds = 3;

    private readonly StateMachine stateMachine = new();
    private float timer;

    public required SceneObject shipPrefab { get; init; }

    public required SceneObject changeParticles { get; init; }

    public required SceneObject finalParticles { get; init; }

    public SceneObject currentShip { get; private set; } = null!;

    public bool IsChanging => stateMachine.CurrentState?.name == Changing;

    /// <summary>After a purchase.</summary>
    public void Change() => stateMachine.ProcessTriggerEvent(ChangeTrigger);

    /// <summary>After something owned has been put on.</summary>
    public void Equip() => stateMachine.ProcessTriggerEvent(EquipTrigger);

    protected override void OnStart()
    {
        stateMachine.CreateState(Waiting);
        stateMachine.CreateState(Changing, CountDown);
        // A purchase takes 2 seconds and a mere equip 0.5. Both triggers lead only out of Waiting,
        // so one that comes during a change cannot restart the timer.
        stateMachine.CreateTransition(Waiting, Changing, ChangeTrigger, null, () => Begin(ChangeSeconds));
        stateMachine.CreateTransition(Waiting, Changing, EquipTrigger, null, () => Begin(EquipSeconds));
        stateMachine.CreateTransition(Changing, Waiting, TimeTrigger, null, Swap);
        stateMachine.SetCurrentState(Waiting);
        currentShip = SceneParts.Find(SceneParts.PreviewRocket);
    }

    protected override void OnFrame() => stateMachine.Update();

    private void Begin(float seconds)
    {
        timer = seconds;
        changeParticles.Spawn(Object, seconds);
    }

    private void CountDown()
    {
        timer -= Time.Delta;
        if (timer <= 0)
            stateMachine.ProcessTriggerEvent(TimeTrigger);
    }

    private void Swap()
    {
        currentShip.Destroy();
        // The clone becomes currentShip, so that the next swap destroys it in its turn. It takes
        // the place and rotation of this object, not those of the old ship.
        currentShip = shipPrefab.Clone(Object.Position, Object.Rotation);
        finalParticles.Spawn(Object, FinalSeconds);
    }
}
