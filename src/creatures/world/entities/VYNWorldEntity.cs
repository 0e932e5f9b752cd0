namespace VYN.World;

/// <summary>A thing of the world: it has a status, takes damage, and gives way to a push.</summary>
public partial class VYNWorldEntity : VYNWorldObject, ICollisionListener, ITriggerListener, IControllerHitListener
{
    /// <summary>A push slower than this, in metres a second, no longer moves the entity.</summary>
    private const float LeastImpact = 0.2f;
    private const float ImpactDecayRate = 5;

    public bool IsLocal = true;
    public bool IsPaused;
    /// <summary>How high the entity's origin stands above the ground; it is added to every spawn position.</summary>
    public float BaseOffset;
    public float BaseOffsetMaximum = 1;

    public virtual EntityClassType EntityType => EntityClassType.Undefined;
    public virtual EntityStatusObject Status { get => field ??= new(this); set => Status.Copy(value); }
    public virtual EntityRuntimeBehaviourObject RuntimeBehaviour { get => field ??= new(this); set => RuntimeBehaviour.Copy(value); }

    public virtual float Age => Status.Age;
    public virtual bool IsDestroyed => Status.IsDestroyed;
    public virtual float Durability => Status.Durability;
    public virtual float DurabilityInPercent => Status.DurabilityInPercent;
    public virtual float Mass => Status.Mass;

    /// <summary>The push that is still to be played out, in metres a second.</summary>
    public Vector3 ImpactForce { get; private protected set; }

    /// <summary>It is of no use for another life, so its population destroys it where it would have kept it.</summary>
    [field: NotCopied]
    public bool IsSpent { get; internal set; }

    public bool HasImpact => ImpactForce.LengthSquared() > LeastImpact * LeastImpact;

    public VYNWorldSingleton? World => VYNWorldSingleton.Instance;
    public VYNWorldEnvironment? Environment => VYNWorldEnvironment.Instance;
    public VYNWorldRegister? Registry => VYNWorldRegister.Instance;

    public VYNWorldEntity RootEntity => GetRootEntity();
    public SceneObject RootEntityTransform => RootEntity.Object;
    public bool IsRootEntity => RootEntity == this;
    public bool IsChildEntity => !IsRootEntity;
    public bool UseHierarchyManagement => RuntimeBehaviour.UseHierarchyManagement && IsRootEntity;

    /// <summary>The object's own entity, else the nearest above it, else the first below it.</summary>
    public static VYNWorldEntity? GetWorldEntity(SceneObject? subject) =>
        subject.Exists() ? subject.GetInParents<VYNWorldEntity>() ?? subject.GetInChildren<VYNWorldEntity>() : null;

    /// <summary>
    /// The entity at the top of the object's hierarchy, if there is one. What the register files it under does not count.
    /// </summary>
    public static VYNWorldEntity? GetRootEntity(SceneObject? subject) =>
        subject.Exists() ? Shelf.RootOf(subject).Get<VYNWorldEntity>() : null;

    public VYNWorldEntity GetRootEntity() => GetRootEntity(Object) is { } root && root.Object != Object ? root : this;

    public bool IsPartOfRoot(SceneObject? other) => other.Exists() && other.IsWithin(RootEntityTransform);

    /// <summary>Whether the object is there and belongs to somebody else.</summary>
    public bool IsStranger(SceneObject? other) => other.Exists() && !IsPartOfRoot(other);

    public bool ContainsChild(VYNWorldEntity? other) => other.Exists() && Array.IndexOf(GetChildEntities(), other) >= 0;

    /// <summary>This entity and those below it.</summary>
    public VYNWorldEntity[] GetChildEntities() => [.. Object.GetAllInChildren<VYNWorldEntity>()];

    public virtual bool CompareType(EntityClassType type) => EntityType == type;

    public virtual void Register() => WorldManager.Register(Object);

    public virtual void Deregister() => WorldManager.Deregister(Object);

    /// <summary>Takes the entity out of the world; its population may keep it for reuse.</summary>
    public virtual void Remove() => WorldManager.Remove(Object);

    /// <inheritdoc cref="Remove"/>
    public virtual void Destroy() => WorldManager.Remove(Object);

    /// <summary>Makes it as new, for another life: its lifespan starts again when it is next enabled.</summary>
    public virtual void Reset()
    {
        Status.Reset();
        Status.ForgetRemoval();
    }

    public virtual void ApplyDamage(float damage) => AddDamage(damage, Vector3.Zero, Vector3.Zero, null, 0);

    public virtual void AddDamage(float damage, Vector3 direction, Vector3 position, SceneObject? attacker, float force)
    {
        damage *= Status.DamageTransferMultiplier;
        if (Status.UseDamageTransfer && IsChildEntity)
            RootEntity.AddDamage(damage, direction, position, attacker, force);
        else
            Status.AddDamage(damage);
    }

    /// <summary>Pushes the root entity, never into the ground: a downward push becomes an upward one.</summary>
    public virtual void ApplyImpact(Vector3 direction, float force)
    {
        if (IsChildEntity)
            RootEntity.ApplyImpact(direction, force);
        else
            ImpactForce += (direction with { Y = MathF.Abs(direction.Y) }).Normalized * force / Mass;
    }

    public virtual void UpdateImpactForce()
    {
        if (HasImpact)
            Object.Position += ImpactForce * Time.Delta;
        ImpactForce = Maths.Lerp(ImpactForce, Vector3.Zero, ImpactDecayRate * Time.Delta);
    }

    public virtual void OnCollisionEnter(Collision collision) { }

    public virtual void OnCollisionStay(Collision collision) { }

    public virtual void OnCollisionExit(Collision collision) { }

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerStay(Collider other) { }

    public virtual void OnTriggerExit(Collider other) { }

    public virtual void OnControllerHit(ControllerHit hit) { }

    protected override void OnRegisterBehaviourEvents()
    {
        RegisterBehaviourEvent(nameof(ApplyDamage), BehaviourEventParameterType.Float);
        RegisterBehaviourEvent(nameof(Destroy));
        RegisterBehaviourEvent(nameof(Reset));
    }

    protected override void OnEnable()
    {
        ImpactForce = Vector3.Zero;
        InitParts();
    }

    protected override void OnStart() => InitParts();

    protected override void OnFrame()
    {
        UpdateImpactForce();
        Status.Update();
        DoUpdate();
    }

    protected override void OnDisable()
    {
        Status.Reset();
        RuntimeBehaviour.Reset();
    }

    private void InitParts()
    {
        Status.Init(this);
        RuntimeBehaviour.Init(this);
    }
}
