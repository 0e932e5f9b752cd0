namespace Murrel.Game.Destroy;

/// <summary>Street furniture that bursts into its parts at the first hit, and pays for it.</summary>
public class Props : Component
{
    private const float SecondsBetweenShoves = 0.5f;
    private const float RemovalDelay = 1;

    private float damageTime;

    public AudioClip? CollisionSound { get; init; }

    /// <summary>It can still break apart.</summary>
    public bool IsDetachChild { get; set; }

    /// <summary>How hard its parts are thrown.</summary>
    public float DefaultStrength { get; init; } = 5;
    public float DefaultDrag { get; init; } = Wreckage.Drag;
    public string Type { get; init; } = "Props";
    public int Score { get; init; } = 5;

    public virtual void Damage(ProjectileData pd)
    {
        if (!TakeHit(pd, ref damageTime) || !IsDetachChild)
            return;

        IsDetachChild = false;
        DetachChild();
        Object.Get<Collider>()?.Enabled = false;
        Object.Get<RigidBody>()?.IsKinematic = true;
        Object.Destroy(RemovalDelay);
        Object.AnnounceWreck();
    }

    public void DetachChild()
    {
        foreach (var part in Object.UnparentChildren(onlyMeshes: true))
            Wreckage.Throw(part, Object, DefaultStrength, DefaultDrag);
        MissionManager.AddCoin(Type, Score);
    }

    /// <summary>False for a staying contact that comes too soon after the last hit.</summary>
    protected bool TakeHit(in ProjectileData pd, ref float lastHit)
    {
        if (!pd.Lands(ref lastHit, SecondsBetweenShoves))
            return false;

        AudioManager.PlayOnce(CollisionSound);
        Object.AnnounceHit(pd);
        return true;
    }
}
