namespace VYN.Creatures.Objects;

/// <summary>Something that a creature can turn to, as it is found, taken up and followed from frame to frame.</summary>
public partial class TargetObject : TargetDataObject
{
    /// <summary>The share of each frame's measure that goes into the estimate of the object's velocity.</summary>
    private const float VelocitySmoothing = 0.5f;

    private Vector3 m_LastTargetPosition;
    private Renderer? m_Renderer;
    [NotCopied] private VYNCreatureEntity? pursued, pursuer;

    public TargetObject() { }

    public TargetObject(TargetType type) : base(type) { }

    public TargetObject(TargetObject? source) : base(source) { }

    public TargetObject(TargetDataObject? source) : base(source) { }

    public bool IsValid => TargetGameObject is not null;

    /// <summary>It has an object, and that is active in the scene.</summary>
    public bool IsValidAndReady => TargetGameObject is { IsActive: true };

    /// <summary>It is a creature's active target.</summary>
    public bool Active { get; private set; }

    /// <summary>Seconds of the present activation.</summary>
    public float ActiveTime { get; private set; }

    public float ActiveTimeTotal { get; private set; }

    /// <summary>The creature stood at the move position when this frame began.</summary>
    public bool TargetMoveComplete { get; private set; }

    /// <summary>The object's way in the last frame.</summary>
    public Vector3 TargetDirection { get; private set; }

    /// <summary>Smoothed, and in the object's own frame.</summary>
    public Vector3 TargetVelocity { get; private set; }

    public float TargetSpeed => TargetVelocity.Z;

    public MoveType TargetMoveType => Type == TargetType.OUTPOST ? MoveType.RANDOM : MoveType.DEFAULT;

    public bool CompareTarget(TargetObject? target) => target == this;

    public bool TargetIsChildOf(SceneObject? transform) => TargetGameObject?.IsWithin(transform) ?? false;

    public Renderer? TargetRenderer() => m_Renderer = m_Renderer.OrNull() ?? TargetGameObject?.GetInChildren<Renderer>();

    /// <summary>Points the target at its nearest match in range, if there is one, and returns the object that it then has.</summary>
    public SceneObject? GetNearestTargetGameObject(SceneObject? owner)
    {
        SetOwner(owner);
        return FindNearest(owner, Selectors.FixedSelectionRange);
    }

    /// <summary>All matches in range; null when there is nothing to look for.</summary>
    public SceneObject[]? GetBestTargetGameObjects(SceneObject? owner) =>
        GetBestTargetGameObjects(owner, []) is { } found ? [.. found] : null;

    /// <summary>The same without allocating: adds to <paramref name="into"/> and returns it.</summary>
    public List<SceneObject>? GetBestTargetGameObjects(SceneObject? owner, List<SceneObject> into)
    {
        SetOwner(owner);
        var range = Selectors.FixedSelectionRange;
        return Search() switch
        {
            TargetAccessType.NAME => CreatureRegister.FindTargetsByName(owner, TargetName, range, UseChildObjects, into),
            TargetAccessType.TAG => CreatureRegister.FindTargetsByTag(owner, TargetTag, range, UseChildObjects, into),
            TargetAccessType.TYPE => CreatureRegister.FindTargetsByType(owner, SoughtType, range, UseChildObjects, into),
            _ => null,
        };
    }

    /// <summary>All matches at any distance; null without a register.</summary>
    public List<SceneObject>? GetAllTargetGameObjects(SceneObject? owner)
    {
        SetOwner(owner);
        return AccessType switch
        {
            TargetAccessType.TAG => CreatureRegister.RegisterInstance?.GetActiveObjectsByTag(TargetTag),
            TargetAccessType.TYPE => CreatureRegister.RegisterInstance?.GetActiveObjectsByType(SoughtType),
            _ => CreatureRegister.RegisterInstance?.GetActiveObjectsByName(TargetName),
        };
    }

    /// <summary>Ends the target and lets go of its object. The next look-up finds another of the same sort.</summary>
    public void ResetTargetGameObject()
    {
        SetActive(false);
        Selectors.ResetStatus();
        Unbind();
    }

    /// <summary>The settings that the object itself offers to those who make for it; null when it offers none.</summary>
    public List<TargetObject>? ReadTargetAttributeData() =>
        TargetGameObject?.GetAll<VYNCreatureTargetAttribute>().FindAll(static attribute => attribute.IsRunning) is [_, ..] attributes
            ? attributes.ConvertAll(static attribute => attribute.Target)
            : null;

    /// <summary>Takes the settings of one of them, picked at random.</summary>
    public void SetTargetDefaultValues(List<TargetObject>? targets)
    {
        if (targets is [_, ..])
            Copy(Rng.Rules.Pick(targets));
    }

    /// <summary>Empty when the target has no wish.</summary>
    public string GetBestBehaviourModeKey(SceneObject? owner) =>
        Behaviour.IsAdvanced && TargetMovePositionReached(owner) ? Behaviour.BehaviourModeKeyReached : Behaviour.BehaviourModeKey;

    public void SetActive(SceneObject? owner)
    {
        SetOwner(owner);
        SetActive(true);
    }

    public void SetActive(bool active)
    {
        TargetMoveComplete &= active;
        if (active == Active)
            return;
        (Active, ActiveTime) = (active, 0);
        if (active)
            Begin();
        else
            End();
    }

    public void EarlyUpdate(SceneObject? owner)
    {
        SetOwner(owner);
        TargetMoveComplete = TargetMovePositionReached(owner);
        if (Active)
            (ActiveTime, ActiveTimeTotal) = (ActiveTime + Time.Delta, ActiveTimeTotal + Time.Delta);
        Events.Update();
    }

    public void LateUpdate(SceneObject? owner, float speed)
    {
        SetOwner(owner);
        UpdateTargetMovePositionData(speed, randomize: false);
        UpdateTargetVelocity();
    }

    /// <summary>Does nothing: a target takes no part in physics.</summary>
    public void FixedUpdate() { }

    public void UpdateTargetVelocity()
    {
        if (TargetGameObject is not { IsActive: true } subject)
            return;
        TargetDirection = subject.Position - m_LastTargetPosition;
        m_LastTargetPosition = subject.Position;
        // A paused frame says nothing about speed.
        if (Time.Delta > 0)
            TargetVelocity = Maths.Lerp(TargetVelocity, subject.ToLocalDirection(TargetDirection / Time.Delta), VelocitySmoothing);
    }

    /// <summary>The first step in preparing home and missions: looks the object up afresh. False when there is none to go to.</summary>
    internal bool Locate(SceneObject? owner) => GetNearestTargetGameObject(owner) is { IsActive: true };

    /// <summary>One of three mode keys, by how far along a creature at that position is.</summary>
    internal string KeyByApproach(Vector3 position, bool arrived, string outOfRange, string inRange, string onArrival) =>
        !TargetInMaxRange(position) ? outOfRange : arrived ? onArrival : inRange;

    /// <summary>The last step in preparing home and missions: the target, asking plainly for that mode.</summary>
    internal TargetObject Asking(string key)
    {
        Behaviour.SetDefault();
        Behaviour.BehaviourModeKey = key;
        return this;
    }

    /// <summary>Takes the owner off the pursuer list of the entity that it was after.</summary>
    internal void EndPursuit()
    {
        pursued?.RemoveTarget(pursuer);
        pursued = pursuer = null;
    }

    private protected override void OnObjectChanged()
    {
        m_Renderer = null;
        m_LastTargetPosition = TargetTransformPosition;
        if (!Active)
            return;
        EndPursuit();
        if (IsValid)
            BeginPursuit();
        else
            Events.Stop();
    }

    private void Begin()
    {
        if (Move.UseUpdateOffsetOnActivateTarget)
            UpdateTargetMovePositionOffset(randomize: true);
        // The way that the object went while nobody watched must not pass for one frame's.
        m_LastTargetPosition = TargetTransformPosition;
        BeginPursuit();
        Influences.Start();
    }

    private void End()
    {
        Events.Stop();
        Influences.Stop(Owner);
        EndPursuit();
    }

    // Events that are running already keep their beat, and only get the new address.
    private void BeginPursuit()
    {
        Events.Start(Owner, TargetGameObject);
        (pursued, pursuer) = (EntityComponent, Owner?.Get<VYNCreatureEntity>());
        pursued?.AddTarget(pursuer);
    }
}
