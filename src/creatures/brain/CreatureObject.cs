namespace VYN.Creatures.Objects;

/// <summary>A creature's brain: its sections, and the steps that its component takes them through in every frame.</summary>
public partial class CreatureObject : VYNOwnerObject, ISurfaceWalker
{
    public bool UseApplicationFocus;

    public CreatureObject() { }

    public CreatureObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public InteractionObject Interaction { get => field ??= new(OwnerComponent); set => Interaction.Copy(value); }

    public EssentialsObject Essentials { get => field ??= new(OwnerComponent); set => Essentials.Copy(value); }

    public MoveObject Move { get => field ??= new(OwnerComponent); set => Move.Copy(value); }

    public StatusObject Status { get => field ??= new(OwnerComponent); set => Status.Copy(value); }

    public BehaviourObject Behaviour { get => field ??= new(OwnerComponent); set => Behaviour.Copy(value); }

    public MissionsObject Missions { get => field ??= new(OwnerComponent); set => Missions.Copy(value); }

    public EnvironmentObject Environment { get => field ??= new(OwnerComponent); set => Environment.Copy(value); }

    [field: NotCopied]
    public ReferenceGroupObject? ReferenceGroup => field ??= Entity?.Message.ReferenceGroup;

    bool ISurfaceWalker.IsGrounded => Move.IsGrounded;

    float ISurfaceWalker.DesiredSpeed => Move.DesiredVelocity.Z;

    float? ISurfaceWalker.RuleSpeed => Behaviour.ActiveBehaviourModeRule?.Move.Motion.Velocity.Z;

    internal VYNCreatureEntity? Entity => OwnerComponent as VYNCreatureEntity;

    private string DeadModeKey => Essentials.BehaviourModeDeadEnabled ? Essentials.BehaviourModeDead : Essentials.BehaviourModeIdle;

    string ISurfaceWalker.UpdateGroundTextureName() => Move.UpdateGroundTextureName();

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        foreach (var section in (ReadOnlySpan<VYNOwnerObject>)[Move, Essentials, Status, Behaviour, Missions, Interaction, Environment])
            section.Init(component);
        Behaviour.SetBehaviourModeByKey(
            Essentials.BehaviourModeSpawnEnabled ? Essentials.BehaviourModeSpawn : Essentials.BehaviourModeIdle);
    }

    /// <summary>Begins a new life, with a fresh status and neither mode nor target.</summary>
    public override void Reset()
    {
        // What is running ends first, so that its last influences fall on the old life.
        ActiveTarget?.SetActive(false);
        ActiveTarget = null;
        Behaviour.Reset();
        Status.Reset();
        Move.Reset();
    }

    public void UpdateBegin()
    {
        Status.UpdateBegin(Move.DesiredVelocity);
        if (Status.IsDead)
            LieDead();
        Behaviour.Update();
        ActiveTarget?.EarlyUpdate(Owner);
    }

    /// <summary>Switches to the standard mode that the creature's state calls for. True while one keeps it from reacting.</summary>
    public bool SelectStandardBehaviour() =>
        StandardModeKey() is { Length: > 0 } key && (Behaviour.SetBehaviourModeByKey(key) || Behaviour.ActiveBehaviourModeKey == key);

    /// <summary>On the status's beat, at once without a target, and in every frame once the target's move is complete.</summary>
    public bool IsReactionTime(SceneObject? transform) => Status.IsReactionTime() || ActiveTarget is not { TargetMoveComplete: false };

    public void UpdateMove()
    {
        if (Status.IsDead)
        {
            Move.Stop();
            return;
        }
        if (ActiveTarget is not { IsValidAndReady: true })
            SetActiveTarget(Essentials.Target);
        Move.Update(ActiveTarget, Essentials.Target, Behaviour.ActiveBehaviourModeRule);
        Environment.SurfaceHandler.Update(this);
    }

    /// <summary>The end of the frame step, where the brain has nothing left to do.</summary>
    public void UpdateComplete() { }

    public void LateUpdate()
    {
        if (ActiveTarget is { } target)
        {
            target.LateUpdate(Owner, Move.MoveSpeed);
            ApplyWhenDue(target.Influences);
        }
        if (Behaviour.ActiveBehaviourModeRule is { } rule)
        {
            rule.Inventory.Update(Status.Inventory);
            ApplyWhenDue(rule.Influences);
        }
        if (Environment.SurfaceHandler.ActiveSurface is { } surface)
        {
            ApplyWhenDue(surface.Influences);
            if (surface.BehaviourModeKey.Length > 0)
                Interrupt(surface.BehaviourModeKey);
        }
    }

    /// <summary>The physics step, which sees to death and removal. Targets have nothing to do in it, so they are not asked.</summary>
    public void FixedUpdate()
    {
        Status.FixedUpdate();
        if (!Status.IsDead)
            return;
        LieDead();
        Status.RemoveRequest();
        if (Status.IsRemoveTime)
            Status.Remove();
    }

    /// <summary>Does nothing: a creature behaves the same whether it is seen or not.</summary>
    public void HandleVisibility(bool visible) { }

    /// <summary>Gives the creature an interactor for every population of creatures or players.</summary>
    public void AutoDetectInteractors()
    {
        foreach (var group in CreatureRegister.ReferenceGroupObjects)
        {
            if (group is { Enabled: true, EntityType: EntityClassType.Creature or EntityClassType.Player })
                Interaction.AddInteractor(group.ReferenceGameObject, Status);
        }
    }

    /// <summary>A change of mode for an outside cause, which leaves the dead as they lie.</summary>
    internal void Interrupt(string key)
    {
        if (!Status.IsDead)
            Behaviour.SetBehaviourModeByKey(key);
    }

    private string StandardModeKey() => Essentials switch
    {
        _ when Status.IsDead => DeadModeKey,
        { BehaviourModeFallEnabled: true } when Move.IsFalling => Essentials.BehaviourModeFall,
        { BehaviourModeWoundedEnabled: true } when Status.IsWounded => Essentials.BehaviourModeWounded,
        { BehaviourModeReposeEnabled: true } when Status.ReposeRequired => Essentials.BehaviourModeRepose,
        { BehaviourModeSlideEnabled: true } when Move.IsCrossBelowRequired => Essentials.BehaviourModeSlide,
        { BehaviourModeVaultEnabled: true } when Move.IsCrossOverRequired => Essentials.BehaviourModeVault,
        { BehaviourModeJumpEnabled: true } when Move.IsJumping => Essentials.BehaviourModeJump,
        _ => Move.IsStopped ? Essentials.BehaviourModeIdle : "",
    };

    // The target stays known, but its events and influences end.
    private void LieDead()
    {
        ActiveTarget?.SetActive(false);
        Behaviour.SetBehaviourModeByKey(DeadModeKey);
    }
}
