namespace VYN.Creatures;

/// <summary>An entity of the creature world: it belongs to a population, and knows its pursuers, its zones and its velocity.</summary>
public class VYNCreatureEntity : VYNWorldEntity
{
    /// <summary>The share of each frame's velocity that goes into the smoothed one.</summary>
    private const float VelocitySmoothing = 0.1f;

    [NotCopied] private readonly List<string> m_Zones = [];

    public override EntityClassType EntityType => EntityClassType.Entity;
    public MessageObject Message { get => field ??= new(); set => Message.Copy(value); }

    /// <summary>The entities that have this one as their target.</summary>
    [field: NotCopied] public List<VYNCreatureEntity> TargetEntities => field ??= [];

    public Vector3 LastPosition { get; private set; }
    public Quaternion LastRotation { get; private set; } = Quaternion.Identity;
    public Vector3 Velocity { get; private set; }
    public Vector3 FrameVelocity { get; private set; }

    /// <summary>Fallen out of the world, or outside its window round the camera.</summary>
    protected bool IsLostOrCulled => RuntimeBehaviour.IsLost || !RuntimeBehaviour.CullingOptions.CheckCullingConditions(this);

    public void AddTarget(VYNCreatureEntity? entity)
    {
        if (entity.Exists() && !TargetExists(entity))
            TargetEntities.Add(entity);
    }

    public void RemoveTarget(VYNCreatureEntity? entity)
    {
        if (entity is not null)
            TargetEntities.Remove(entity);
    }

    /// <summary>Also true for no entity, so that there is nothing to add.</summary>
    public bool TargetExists(VYNCreatureEntity? entity)
    {
        if (!entity.Exists())
            return true;
        foreach (var listed in TargetEntities)
        {
            if (CompareTarget(listed, entity))
                return true;
        }

        return false;
    }

    /// <summary>Whether both are the same entity, other than this one.</summary>
    public bool CompareTarget(VYNCreatureEntity? a, VYNCreatureEntity? b) => a == b && a != this && a.Exists();

    public bool IsInZone(string name) => m_Zones.Contains(name);

    public void EnterZone(string name)
    {
        if (!IsInZone(name))
            m_Zones.Add(name);
    }

    public void ExitZone(string name) => m_Zones.Remove(name);

    public override void Register() => Message.SetReferenceGroup(CreatureRegister.Register(Object));

    public override void Deregister()
    {
        if (CreatureRegister.Deregister(Object))
            Message.SetReferenceGroup(null);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (IsZone(other))
            EnterZone(other.Object.Name);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (IsZone(other))
            ExitZone(other.Object.Name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Message.Init(this);
        RuntimeBehaviour.RuntimeRenaming(this);
        Register();
        RememberPose();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RestartMotion();
    }

    protected override void OnFrame()
    {
        if (IsLostOrCulled)
            Remove();
        base.OnFrame();
    }

    protected override void OnLateFrame()
    {
        // A paused frame says nothing about speed, so the velocities stay as they were.
        if (Time.Delta > 0)
        {
            FrameVelocity = (Object.Position - LastPosition) / Time.Delta;
            Velocity = Maths.Lerp(Velocity, FrameVelocity, VelocitySmoothing);
        }

        RememberPose();
        DoLateUpdate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LeaveZonesIfPutAway();
    }

    protected override void OnDestroy() => Deregister();

    private protected void RestartMotion()
    {
        ImpactForce = Velocity = FrameVelocity = Vector3.Zero;
        RememberPose();
    }

    // An entity that is only switched off still stands where it stood; one that is put away does not.
    private protected void LeaveZonesIfPutAway()
    {
        if (!Object.IsActive)
            m_Zones.Clear();
    }

    private bool IsZone(Collider? other) => !IsRemoteClient && other?.Object.Get<VYNCreatureZone>() is not null;

    private void RememberPose() => (LastPosition, LastRotation) = (Object.Position, Object.Rotation);
}
