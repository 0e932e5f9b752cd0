/*
 * Runs the brain through each frame: status and mode are brought up to date, React picks a
 * standard mode or a target, and Move acts on the result. Influences follow in the late step,
 * death and removal in the physics step. React is called either straight from OnFrame or from a
 * routine of its own, as RuntimeBehaviour.UseCoroutine says. Subclasses hook in through the
 * abstract methods around these steps, and other code through the events, which repeat those of
 * the brain's behaviour.
 */
namespace VYN.Creatures;

/// <summary>The component that owns a creature's brain and drives it from the engine's steps.</summary>
public abstract partial class VYNCreatureCharacter : VYNCreatureOrganism
{
    public DisplayData Display = new();
    /// <summary>
    /// The handle belongs to this component's own routine; a copied one would make
    /// StartReactionRoutine take another component's routine for its own.
    /// </summary>
    [NotCopied] private Routine? reactionRoutine;

    public event Action? OnCustomAnimation;

    public event Action? OnCustomAnimationUpdate;

    public event BehaviourChange<BehaviourModeObject>? OnBehaviourModeChanged;

    public event BehaviourChange<BehaviourModeRuleObject>? OnBehaviourModeRuleChanged;

    public CreatureObject Creature
    {
        get
        {
            // The brain is stored before it is initialised, because its sections may ask for it on the way.
            if (field is null)
                (field = new()).Init(this);
            return field;
        }
        // Storing a brain neither initialises it nor relays its events; OnCreate does both for the
        // brain it finds at that time.
        set;
    }

    public override EntityClassType EntityType => EntityClassType.Creature;

    public override EntityStatusObject Status => Creature.Status;

    public override void Reset() => Creature.Reset();

    /// <summary>The deciding half of a frame: a standard mode where one applies, else, when it is time, a new choice of target.</summary>
    public virtual void React()
    {
        DoUpdate();
        var brain = Creature;
        if (IsPaused)
        {
            // A paused creature idles and chooses no target, but OnFrame still calls Move.
            // Interrupt leaves a dead one in its mode.
            brain.Interrupt(brain.Essentials.BehaviourModeIdle);
            return;
        }
        // The standard mode comes first because the call also switches to it. A falling creature
        // with its fall mode enabled stops here, so it gathers no targets and ReactComplete is not
        // called. A key that the behaviour does not take up lets the reaction go on.
        if (brain.SelectStandardBehaviour() || !brain.IsReactionTime(Object))
            return;
        GatherTargets(brain);
        brain.SelectActiveTarget();
        ReactComplete();
    }

    /// <summary>The acting half of a frame.</summary>
    public virtual void Move()
    {
        Creature.UpdateMove();
        MoveComplete();
    }

    public virtual void DoCustomAnimation() => OnCustomAnimation?.Invoke();

    public virtual void DoCustomAnimationUpdate() => OnCustomAnimationUpdate?.Invoke();

    /// <summary>
    /// The behaviour's events call this method, so an override that leaves out the base call
    /// silences the public event.
    /// </summary>
    public virtual void DoBehaviourModeChanged(SceneObject? sender, BehaviourModeObject newMode, BehaviourModeObject? lastMode) =>
        OnBehaviourModeChanged?.Invoke(sender, newMode, lastMode);

    public virtual void DoBehaviourModeRuleChanged(
        SceneObject? sender, BehaviourModeRuleObject newRule, BehaviourModeRuleObject? lastRule) =>
        OnBehaviourModeRuleChanged?.Invoke(sender, newRule, lastRule);

    public abstract void UpdateBegin();

    /// <summary>Only after a reaction that went as far as choosing a target.</summary>
    public abstract void ReactComplete();

    /// <summary>
    /// Runs in every frame, even when the creature is dead or paused, unlike ReactComplete.
    /// </summary>
    public abstract void MoveComplete();

    public abstract void UpdateComplete();

    public abstract void FixedUpdateBegin();

    public abstract void FixedUpdateComplete();

    protected override void OnCreate()
    {
        if (RuntimeBehaviour.UseDontDestroyOnLoad)
            Object.KeepAcrossLoads();
        Message.Init(this);
        RestartMotion();
        Creature.Init(this);
        // The relay starts after Init, so the mode that Init selects is not reported through this
        // component's events.
        RelayEventsOf(Creature.Behaviour);
        RuntimeBehaviour.RuntimeRenaming(this);
        Register();
    }

    protected override void OnEnable()
    {
        RestartMotion();
        Creature.Reset();
        StartReactionRoutine();
    }

    protected override void OnStart() => StartReactionRoutine();

    protected override void OnFrame()
    {
        UpdateImpactForce();
        if (IsLostOrCulled)
            Remove();
        UpdateBegin();
        // This must come before React and Move, which rely on the status and mode that it
        // refreshes.
        Creature.UpdateBegin();
        if (RuntimeBehaviour.UseCoroutine)
            StartReactionRoutine();
        else
            React();
        Move();
        Creature.UpdateComplete();
        UpdateComplete();
    }

    protected override void OnLateFrame()
    {
        Creature.LateUpdate();
        base.OnLateFrame();
    }

    protected override void OnPhysicsStep()
    {
        FixedUpdateBegin();
        Creature.FixedUpdate();
        FixedUpdateComplete();
    }

    protected override void OnDisable()
    {
        Creature.Interrupt(Creature.Essentials.BehaviourModeIdle);
        reactionRoutine?.Stop();
        LeaveZonesIfPutAway();
    }

    protected override void OnDestroy()
    {
        // The pursuit ends before the base class does its own part of the destruction.
        Creature.ActiveTarget?.EndPursuit();
        base.OnDestroy();
    }

    private void RelayEventsOf(BehaviourObject behaviour)
    {
        // Call this once for each behaviour: a second subscription would report every change
        // twice.
        behaviour.OnBehaviourModeChanged += DoBehaviourModeChanged;
        behaviour.OnBehaviourModeRuleChanged += DoBehaviourModeRuleChanged;
        behaviour.BehaviourAnimation.OnCustomAnimation += DoCustomAnimation;
        behaviour.BehaviourAnimation.OnCustomAnimationUpdate += DoCustomAnimationUpdate;
    }

    private void StartReactionRoutine()
    {
        // The test holds for a missing routine and for a finished one, so OnEnable, OnStart and
        // OnFrame may all call this without running two at once.
        if (reactionRoutine is not { IsDone: false } && RuntimeBehaviour.UseCoroutine && IsRunning)
            reactionRoutine = StartRoutine(CoUpdate());
    }

    private IEnumerator<Wait> CoUpdate()
    {
        // Switching UseCoroutine off ends the loop at its next check, and OnFrame then calls React
        // itself.
        while (RuntimeBehaviour.UseCoroutine && IsRunning)
        {
            React();
            yield return Wait.Frame;
        }
    }

    // The order counts: it is the selector's last tie-break.
    private void GatherTargets(CreatureObject brain)
    {
        // The list is built anew for each choice, so a target that is no longer prepared drops
        // out.
        brain.AvailableTargets.Clear();
        brain.AddAvailableTarget(brain.Essentials.PrepareTarget(brain));
        brain.AddAvailableTarget(brain.Missions.Outpost.PrepareTarget(Object, brain));
        brain.AddAvailableTarget(brain.Missions.Escort.PrepareTarget(Object, brain));
        brain.AddAvailableTarget(brain.Missions.Patrol.PrepareTarget(Object, brain));
        foreach (var interactor in brain.Interaction.Interactors)
        {
            if (interactor is null)
                continue;
            // This call has to come first, as the loop below reads the targets that it prepares.
            interactor.PrepareTargets(Object);
            foreach (var target in interactor.PreparedTargets)
                brain.AddAvailableTarget(target);
        }
    }
}
