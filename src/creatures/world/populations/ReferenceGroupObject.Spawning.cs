/*
 * Decides once a frame whether a population gains members, and puts them into the world.
 * TryToSpawn takes one path: place the local player, fill up with the initial spawn, or run the
 * timer, which may release a wave. Spawn checks the limits, draws a place and prefers a suspended
 * member to a new copy. New copies and the player pass through Adopt, while reused members go
 * straight to Wake. Wake ends in Register, which raises the active count that the limits are
 * checked against.
 */
namespace VYN.Creatures.Objects;

public partial class ReferenceGroupObject
{
    /// <summary>How far from its reference a population without spawn points spreads.</summary>
    private const float DefaultSpawnRadius = 25;

    /// <summary>
    /// Time gathered towards RespawnInterval. It advances only while spawning is available, so a
    /// full population holds the value and goes on from there after a loss.
    /// </summary>
    private float m_SpawnTimer;

    public bool InitialSpawnComplete { get; private set; }

    /// <summary>The time drawn for the next timed spawn; 0 before the first is drawn.</summary>
    public float RespawnInterval { get; private set; }

    public int TotalSpawnCycles { get; private set; }

    /// <summary>How high members stand above the ground. What is no entity is taken for a unit cube, scaled.</summary>
    public float BaseOffset => ReferenceGameObject is { } reference ? EntityComponent?.BaseOffset ?? reference.LocalScale.Y / 2 : 0;

    /// <summary>The usable spawn points, as they were when first asked for.</summary>
    public List<SpawnPointObject> ValidSpawnPoints => field ??= SpawnPoints.FindAll(static point => point is { IsValid: true });

    /// <summary>
    /// A maximum of 0 or less means no limit. Successful spawns count, reused members included:
    /// with a maximum of 3 the fourth is refused, even if the earlier ones are gone.
    /// </summary>
    public bool SpawnCyclesValid => !UseMaxSpawnCycles || MaxSpawnCycles <= 0 || TotalSpawnCycles < MaxSpawnCycles;
    /// <summary>
    /// Reading the count also forgets destroyed members, so their places are free again at once.
    /// </summary>
    public bool CoexistingObjectsValid => ActiveObjectsCount < MaxCoexistingObjects;
    public bool CustomGroupParentIsValidAndActive =>
        !UseGroupParent || !CustomGroupParent.Exists() || GetCustomGroupParentTransform() is not null;
    public bool SpawningIsAvailable => MaySpawn && EntityPlayer is null && IsMasterClient && CoexistingObjectsValid;
    public bool InitialSpawningIsAvailable => UseInitialSpawn && !InitialSpawnComplete && SpawningIsAvailable;
    public bool SpawningLocalPlayerIsAvailable =>
        MaySpawn && EntityPlayer is not null && WorldManager.LocalPlayer is not { IsActive: true };

    private bool MaySpawn => Enabled && PoolManagementEnabled && ReferenceGameObject is not null && SpawnCyclesValid
        && CustomGroupParentIsValidAndActive && NetworkSpawnerReady;

    /// <summary>The population's step, once a frame.</summary>
    public void TryToSpawn()
    {
        if (SpawningLocalPlayerIsAvailable)
        {
            UsePlayerSettings();
            SpawnLocalPlayer();
        }
        else if (InitialSpawningIsAvailable)
        {
            TryInitialSpawn();
            // Set even if an attempt failed, so the shortfall is left to the timer instead of
            // being tried again each frame.
            InitialSpawnComplete = true;
        }
        else if (SpawningIsAvailable)
        {
            RunSpawnTimer();
        }
        else if (UseInitialSpawn && !InitialSpawnComplete && !CoexistingObjectsValid)
        {
            // Full at the first go; otherwise its first loss would be made up at once, not after the interval.
            InitialSpawnComplete = true;
        }
    }

    /// <summary>Spawns until the population is full or an attempt fails.</summary>
    public void TryInitialSpawn()
    {
        while (InitialSpawningIsAvailable)
        {
            if (Spawn() is null)
                return;
        }
    }

    /// <summary>One more member, unless the population is full or the place drawn lies outside the camera's window.</summary>
    public SceneObject? Spawn()
    {
        if (!SpawningIsAvailable)
            return null;
        var position = GetSpawnPosition();
        if (!CullingOptions.CheckCullingConditions(position))
            return null;

        var spawned = ReuseOrInstantiate(position, RandomYaw());
        if (spawned is not null)
            TotalSpawnCycles++;
        return spawned;
    }

    public SceneObject? SpawnLocalPlayer()
    {
        if (!SpawningLocalPlayerIsAvailable)
            return null;
        var (position, rotation) = (GetSpawnPosition(), RandomYaw());
        // An inactive player object is moved and woken instead of copied. Neither the culling
        // window nor the member limit is asked here.
        if (WorldManager.LocalPlayer is { } waiting)
            (waiting.Position, waiting.Rotation) = (position, rotation);
        else
            WorldManager.LocalPlayer = WorldManager.Instantiate(ReferenceGameObject, position, rotation);

        if (WorldManager.LocalPlayer is not { } player)
            return null;
        Adopt(player);
        TotalSpawnCycles++;
        return player;
    }

    public SceneObject? ReuseOrInstantiate(Vector3 position, Quaternion rotation) =>
        ActivateSuspendedObject(position, rotation) ?? InstantiateNewObject(position, rotation);

    /// <summary>Brings back the member that has been suspended longest.</summary>
    public SceneObject? ActivateSuspendedObject(Vector3 position, Quaternion rotation)
    {
        if (SuspendedObjectsCount == 0)
            return null;
        var member = SuspendedObjects[0];
        (member.Position, member.Rotation) = (position, rotation);
        // It is placed before it wakes, since Remove left it at the origin and it would otherwise
        // be enabled there.
        Wake(member);
        return member;
    }

    public SceneObject? InstantiateNewObject(Vector3 position, Quaternion rotation)
    {
        if (WorldManager.Instantiate(ReferenceGameObject, position, rotation) is not { } member)
            return null;
        // Bounds of 0.1 and 0.3 give 1.1 to 1.3 times the size. Reused members skip this, so
        // growth does not pile up.
        if (UseRandomization)
            member.LocalScale *= 1 + Rng.Rules.Range(RandomSizeMin, RandomSizeMax);
        Adopt(member);
        return member;
    }

    public Vector3 GetSpawnPosition()
    {
        if (ValidSpawnPoints.Count > 0)
            return Rng.Rules.Pick(ValidSpawnPoints).GetSpawnPosition(BaseOffset);
        if (ReferenceGameObject is not { } reference)
            return Vector3.Zero;
        return PositionTools.GetRandomPosition(reference.Position, DefaultSpawnRadius) + Vector3.Up * BaseOffset;
    }

    private static Quaternion RandomYaw() => Rotations.Yaw(Rng.Rules.Range(0f, 360f));

    private void RunSpawnTimer()
    {
        if (RespawnInterval == 0)
            DrawInterval();
        m_SpawnTimer += Time.Delta;
        if (m_SpawnTimer < RespawnInterval)
            return;

        m_SpawnTimer = 0;
        DrawInterval();
        var attempts = UseSpawnWave ? Rng.Rules.Range(SpawnWaveMin, SpawnWaveMax) + 1 : 1;
        // Spawn checks the limits at each attempt: a draw of 3 makes 4 attempts, but with two
        // places free at most 2 succeed. A place refused by culling does not stop the rest.
        for (var i = 0; i < attempts; i++)
            Spawn();
    }

    private void DrawInterval() => RespawnInterval = Rng.Rules.Range(MinSpawnInterval, MaxSpawnInterval);

    /// <summary>
    /// Overwrites the configured values. Soft respawn makes Remove suspend a player that is not
    /// spent, instead of destroying it.
    /// </summary>
    private void UsePlayerSettings()
    {
        UseRandomization = false;
        UseInitialSpawn = UseSoftRespawn = true;
        InitialSpawnPriority = 0;
        MaxCoexistingObjects = 1;
    }

    private void Adopt(SceneObject member)
    {
        var entity = member.Get<VYNWorldEntity>();
        member.Name = CleanName(Name);
        FileUnderParent(member, entity);
        entity?.IsLocal = true;
        Wake(member);
    }

    private void Wake(SceneObject member)
    {
        suspended.Remove(member);
        // Reset must come before activation, because the lifespan starts again when the entity is
        // next enabled.
        member.Get<VYNWorldEntity>()?.Reset();
        member.SetActive(true);
        Register(member);
    }
}
