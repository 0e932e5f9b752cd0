/*
 * Holds a townsperson's health and turns a fatal hit into a falling body. Damage subtracts until
 * health reaches zero and then calls Kill, which removes this component, tumbles the body if the
 * push is strong enough and schedules the object's removal.
 */
namespace Murrel.Game.Destroy;

/// <summary>One of the townsfolk, who is bowled over by a hit and then leaves the scene.</summary>
public sealed class Human : Component
{
    public const float RemovalDelay = 4.5f;

    private const float WeakestTumblingPush = 1;

    private Animator? animator;

    public float health { get; set; } = 100;
    public bool playerDead { get; private set; }
    public string prefab { get; init; } = "";
    public string weapon { get; init; } = "";
    public string explosive { get; init; } = "";
    public string power { get; init; } = "";

    /// <summary>True for the hit that fells it.</summary>
    public bool Damage(ProjectileData pd)
    {
        health -= pd.damage;
        // The playerDead test keeps a further hit on a body still waiting for removal from killing
        // it twice, though health goes on falling.
        if (health > 0 || playerDead)
            return false;

        Kill(pd);
        return true;
    }

    public void Kill(ProjectileData pd)
    {
        playerDead = true;
        Destroy();
        // A strength of 5 at a lifePercentage of 0.1 gives 0.5, too weak to tumble it.
        if (pd.strength * pd.lifePercentage >= WeakestTumblingPush)
            Tumble(pd);
        Object.Destroy(RemovalDelay);
        Object.AnnounceWreck();
    }

    protected override void OnStart() => animator = Object.Get<Animator>();

    private void Tumble(in ProjectileData pd)
    {
        animator?.Destroy();
        var body = Object.GetOrAdd<RigidBody>();
        body.Constraints &= ~BodyConstraints.FreezeRotation;
        (body.Drag, body.AngularDrag) = (Wreckage.Drag, Wreckage.AngularDrag);
        body.ImpactForce(pd.direction, pd.strength);
    }
}
