namespace Murrel.Game.Walk;

/// <summary>Puts one kind of creature on each of its points, one after another, as it starts.</summary>
public sealed class SpawnDino : Component
{
    private const float SecondsApart = 0.5f;

    private ObjectPool? EffectPool;

    /// <summary>The template.</summary>
    public required SceneObject Dinos { get; init; }

    public required SceneObject[] RandomPoint { get; init; }

    /// <summary>The creature is a hostile one.</summary>
    public bool IsAttack { get; init; } = true;

    public bool IsPool { get; init; } = true;

    public void Respawn()
    {
        for (var index = 0; index < RandomPoint.Length; index++)
            StartRoutine(DelaySpawner(index * SecondsApart, index));
    }

    public IEnumerator<Wait> DelaySpawner(float time, int index)
    {
        yield return Wait.Seconds(time);
        var place = RandomPoint[index].Position;
        var creature = IsPool ? EffectPool?.Spawn(Dinos, place, Quaternion.Identity) : Dinos.Clone(place, Quaternion.Identity);
        if (IsAttack && creature != null)
            Hostiles.Ready(creature);
    }

    protected override void OnStart()
    {
        EffectPool = ObjectPool.Named(WalkNames.EffectPool);
        Respawn();
    }
}
