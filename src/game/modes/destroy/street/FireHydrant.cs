namespace Murrel.Game.Destroy;

/// <summary>A prop that never breaks: it pays for every hit, and leaves a jet of water where it stood.</summary>
public sealed class FireHydrant : Props, ICollisionListener
{
    private const float UprootedDistance = 1;
    private const float JetHeight = -0.04f;

    private float damageTime2;

    /// <summary>The jet is there.</summary>
    public bool IsSpawn { get; private set; }
    public Vector3 StartPos { get; private set; }

    public override void Damage(ProjectileData pd)
    {
        if (TakeHit(pd, ref damageTime2))
            MissionManager.AddCoin(Type, Score);
    }

    public void OnCollisionEnter(Collision collision) => GushIfUprooted();

    public void OnCollisionExit(Collision collision) => GushIfUprooted();

    protected override void OnStart() => StartPos = Object.Position;

    private void GushIfUprooted()
    {
        if (IsSpawn || Vector3.Distance(Object.Position, StartPos) < UprootedDistance)
            return;

        Loader.LoadEffect("Water", StartPos with { Y = JetHeight }, aDelete: false);
        (IsSpawn, Enabled) = (true, false);
    }
}
