using VYN.Creatures;

namespace Murrel.Game.Walk;

/// <summary>Deals one hit when an attack's animation calls for it: the player's on the creatures, or a creature's on the player.</summary>
public sealed class GiveAttack : Component, IGizmoDrawer
{
    private const float FullDurability = 100, KilledBelow = 0.5f;
    private const float seconds = 5;

    // Foes this near the place where the player gets up could be on it before it has run; those further off have not noticed it.
    private const float SparesWithin = 30;

    private readonly List<Collider> struck = [];
    [NotCopied] private PlayerMoveController? playerMove;

    public bool IsPlayer { get; init; }

    /// <summary>The creature came from a spawner, and goes back to its pool.</summary>
    public bool IsSpawn { get; set; }

    public float AttackRadius { get; init; }

    /// <summary>A creature's damage; on the player, that of its last hit.</summary>
    public float AttackDamage { get; set; } = 5;

    /// <summary>What killing this creature is worth.</summary>
    public int GiveExp { get; init; } = 5;

    /// <summary>What the player gained by this creature's last death: nothing at the top level.</summary>
    public int WonExp { get; private set; }

    /// <summary>The mode that a creature takes up once its blow has felled the player; none keeps it as it is.</summary>
    public string? AfterKill { get; init; }

    /// <summary>From the object to the middle of the hit, along the world's axes.</summary>
    public Vector3 Offset { get; init; }

    private Vector3 Centre => Object.Position + Offset;

    public void AttackCall()
    {
        if (IsPlayer)
            HitCreatures();
        else
            HitPlayer();
    }

    /// <summary>Lets a killed creature lie for a while, then removes it and has it replaced.</summary>
    public IEnumerator<Wait> RemoveCall(SceneObject obj, bool isSpawn)
    {
        yield return Wait.Seconds(seconds);
        if (obj.Exists() && obj.IsActive)
            obj.Get<MapMarker>()?.hide();

        if (!isSpawn)
        {
            RandomDino.Instance?.Respawn();
            (obj.Parent ?? obj).OrNull()?.Destroy();
        }
        else if (RandomDino.Instance is { } spawner && obj.Exists())
        {
            if (obj.Parent is { } root)
                spawner.DespawnCall(root);
            else
                obj.Destroy();
        }
    }

    /// <summary>
    /// Has every living foe near the player take up its mode after a kill, whichever of them felled it and however it fell,
    /// so that a continue gives the player time to get away.
    /// </summary>
    public static void HoldOffFrom(Vector3 place)
    {
        foreach (var foe in Scene.FindAll<GiveAttack>())
        {
            if (foe.AfterKill is { } mode && foe.Object.Get<VYNCreatureControl>() is { IsDestroyed: false } creature
                && Vector3.Distance(foe.Object.Position, place) < SparesWithin)
                creature.BehaviourModeKey = mode;
        }
    }

    public void OnDrawGizmos() => Gizmos.WireSphere(Centre, AttackRadius);

    private void HitPlayer()
    {
        playerMove ??= Scene.Find<PlayerMoveController>();
        Physics.OverlapSphere(Centre, AttackRadius, struck, LayerMask.Of(Layers.NumberOf(WalkNames.PlayerLayer)));
        foreach (var collider in struck)
        {
            if (collider.Object.Tag != WalkNames.PlayerTag || playerMove is null)
                continue;
            var wasAlive = !playerMove.IsDead;
            playerMove.BeAttack((int)AttackDamage);
            if (wasAlive && playerMove.IsDead && AfterKill is { } mode)
                Object.Get<VYNCreatureControl>()?.BehaviourModeKey = mode;
        }
    }

    private void HitCreatures()
    {
        Physics.OverlapSphere(Centre, AttackRadius, struck);
        foreach (var collider in struck)
        {
            var victim = collider.Object.Tag == WalkNames.EnemyTag ? collider.Object.Get<VYNCreatureControl>() : null;
            if (victim is not { Status.Durability: > 0 })
                continue;
            if (victim.Status.Durability < KilledBelow)
                return;
            Hit(victim);
        }
    }

    private void Hit(VYNCreatureControl victim)
    {
        AttackDamage = PlayerPrefsKey.PlayerAttack();
        var left = MathF.Max(victim.Status.Durability - AttackDamage, 0);
        var bar = victim.Object.GetInChildren<GetFollowBlood>();
        bar?.SetBloodProgress(left / FullDurability);
        victim.Status.AddDamage(AttackDamage);
        var prize = victim.Object.Require<GiveAttack>();
        if (left >= KilledBelow)
        {
            // One that stands over the fallen player is no easy prey: struck, it fights back.
            if (prize.AfterKill is { } mode && victim.BehaviourModeKey == mode)
                victim.BehaviourModeKey = Modes.Idle;
            return;
        }

        prize.WonExp = UIWalkScene.Instance?.SetExp(prize.GiveExp) ?? 0;
        victim.Object.Get<QuestMessage>()?.SendToQuests();
        bar?.Dead();
        UIWalkScene.Instance?.PlayDeadSound();
        StartRoutine(RemoveCall(victim.Object, prize.IsSpawn));
    }
}
