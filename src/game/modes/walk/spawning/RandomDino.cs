namespace Murrel.Game.Walk;

/// <summary>Counts the hostile creatures as they are removed, and brings in two more whenever few are left.</summary>
public sealed class RandomDino : Component
{
    private const int TopUpKind = 3, TopUpCount = 2;

    private ObjectPool? EffectPool;

    public static RandomDino? Instance => SceneSingleton<RandomDino>.Known;

    /// <summary>A plain count, which does not look at the world. The start takes one off.</summary>
    public int CurrentNumber { get; set; } = 10;

    /// <summary>At this count or below, more are brought in.</summary>
    public int LowerNumber { get; init; } = 6;

    /// <summary>The hostile kinds; the newcomers are all of the fourth.</summary>
    public required SceneObject[] Dinos { get; init; }

    public required SceneObject[] RandomPoint { get; init; }

    /// <summary>Counts one creature gone.</summary>
    public void Respawn()
    {
        CurrentNumber = Math.Max(CurrentNumber - 1, 0);
        if (CurrentNumber > LowerNumber || EffectPool == null)
            return;

        for (var added = 0; added < TopUpCount; added++)
        {
            Hostiles.Ready(EffectPool.Spawn(Dinos[TopUpKind], Rng.Rules.Pick(RandomPoint).Position, Quaternion.Identity));
            CurrentNumber++;
        }
    }

    /// <summary>Takes a creature's root back into the pool, and counts it gone.</summary>
    public void DespawnCall(SceneObject? obj)
    {
        // A spawner may make its creatures without the pool, which would leave such a one lying for ever.
        if (obj != null && EffectPool?.IsSpawned(obj) == true)
            EffectPool.Despawn(obj);
        else
            obj?.Destroy();
        Respawn();
    }

    protected override void OnCreate() => SceneSingleton<RandomDino>.Known = this;

    protected override void OnStart()
    {
        EffectPool = ObjectPool.Named(WalkNames.EffectPool);
        Respawn();
    }
}
