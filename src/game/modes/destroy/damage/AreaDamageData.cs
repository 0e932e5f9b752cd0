namespace Murrel.Game.Destroy;

/// <summary>An explosion, which grows from one radius to another while its damage fades.</summary>
public sealed class AreaDamageData
{
    public Vector3 position { get; init; }
    public float damage { get; private set; } = 10;
    public float sourceDamage { get; } = 10;
    public float strength { get; } = 5;

    /// <summary>The first radius.</summary>
    public float start { get; } = 3;

    /// <summary>The last radius.</summary>
    public float end { get; } = 15;
    public float radius { get; private set; } = 3;
    public float size => end - start;

    /// <summary>The seconds that are left.</summary>
    public float lifeTime { get; private set; } = 0.3f;
    public float sourceLifeTime { get; } = 0.3f;
    public float lifePercentage { get; private set; } = 1;

    public void Age(float seconds)
    {
        lifeTime -= seconds;
        lifePercentage = lifeTime / sourceLifeTime;
        damage = sourceDamage * lifePercentage;
        radius = start + MathF.Max(0, 1 - lifePercentage) * size;
    }
}
