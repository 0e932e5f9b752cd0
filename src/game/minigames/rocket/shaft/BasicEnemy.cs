namespace Murrel.Game.Rocket;

/// <summary>Moves to and fro while the rocket is near.</summary>
public class BasicEnemy : Component
{
    private const int Forward = 0, Back = 1;

    private float ctimer;

    /// <summary>Seconds between two looks for the rocket.</summary>
    public float checkTime { get; init; }

    /// <summary>Seconds to a leg.</summary>
    public float moveTime { get; init; }

    /// <summary>In its own frame.</summary>
    public Vector3 direction { get; init; }

    public float velocity { get; init; }

    /// <summary>How near the rocket has to be.</summary>
    public float startDistance { get; init; }

    public bool playerClose { get; private set; }

    /// <summary>0 on the forward leg, 1 on the way back.</summary>
    public int currentState { get; private set; }

    /// <summary>What is left of this leg. It starts at 0, so the first whole leg is the one back.</summary>
    public float timer { get; private set; }

    /// <summary>Where it is heading, in units a second.</summary>
    public Vector3 Motion => playerClose ? Object.Rotation * direction * (currentState == Forward ? velocity : -velocity) : default;

    protected SceneObject? player { get; private set; }

    public void CheckProximity() => playerClose = player.Exists() && Vector3.Distance(player.Position, Object.Position) <= startDistance;

    public void OnStateUp() => Travel(velocity, Back);

    public void OnStateDown() => Travel(-velocity, Forward);

    /// <summary>What it does to a rocket that is near, besides being in the way.</summary>
    public virtual void OnEffect()
    {
    }

    protected override void OnStart() => player = Scene.FindByName(SceneParts.Rocket);

    protected override void OnFrame()
    {
        ctimer -= Time.Delta;
        if (ctimer < 0)
        {
            CheckProximity();
            ctimer = checkTime;
        }

        if (!playerClose)
            return;

        OnEffect();
        if (currentState == Forward)
            OnStateUp();
        if (currentState == Back)
            OnStateDown();
    }

    private void Travel(float speed, int nextState)
    {
        timer -= Time.Delta;
        Object.Translate(direction * speed * Time.Delta);
        if (timer <= 0)
            (currentState, timer) = (nextState, moveTime);
    }
}
