/*
 * Holds the creature's current target and decides when it gives way to another. Candidates are
 * gathered with AddAvailableTarget, SelectActiveTarget lets the selector pick the best, and
 * SetActiveTarget carries out the choice. On the way it deals with a deadlock, falls back to the
 * home target and asks IsTargetUpdatePermitted whether the running mode lets go. SwitchTo then
 * swaps the targets and tells the group, and last the behaviour mode is set. The many ActiveTarget
 * properties read from the target and give zero or an empty string when there is none.
 */
namespace VYN.Creatures.Objects;

// Which target the creature pursues, and how it changes to another.
public partial class CreatureObject
{
    /// <summary>The candidates of the last reaction.</summary>
    public List<TargetObject> AvailableTargets { get; } = [];

    public TargetObject? ActiveTarget { get; private set; }

    public TargetObject? PreviousTarget { get; private set; }

    /// <summary>There has been a change of target at some time.</summary>
    public bool TargetChanged { get; private set; }

    public Vector3 ActiveTargetDesiredMovePosition => ActiveTarget?.DesiredTargetMovePosition ?? Vector3.Zero;

    public Vector3 ActiveTargetMovePosition => ActiveTarget?.TargetMovePosition ?? Vector3.Zero;

    public Vector3 ActiveTargetTransformPosition => ActiveTarget?.TargetTransformPosition ?? Vector3.Zero;

    /// <summary>
    /// This and the other distances are also 0 when the owner or the target is missing, so 0 alone
    /// does not prove arrival; check ActiveTarget as well.
    /// </summary>
    public float ActiveTargetMovePositionDistance =>
        Owner is { } owner ? ActiveTarget?.TargetMovePositionDistanceTo(owner.Position) ?? 0 : 0;

    public float ActiveTargetOffsetPositionDistance =>
        Owner is { } owner ? ActiveTarget?.TargetOffsetPositionDistanceTo(owner.Position) ?? 0 : 0;

    public float ActiveTargetDistance => Owner is { } owner ? ActiveTarget?.TargetDistanceTo(owner.Position) ?? 0 : 0;

    public Vector3 ActiveTargetDirection => ActiveTarget?.TargetDirection ?? Vector3.Zero;

    public float ActiveTargetActiveTime => ActiveTarget?.ActiveTime ?? 0;

    public float ActiveTargetActiveTimeTotal => ActiveTarget?.ActiveTimeTotal ?? 0;

    public string ActiveTargetName => ActiveTarget?.TargetName ?? "";

    public int ActiveTargetID => ActiveTarget?.TargetID ?? 0;

    public string PreviousTargetName => PreviousTarget?.TargetName ?? "";

    public int PreviousTargetID => PreviousTarget?.TargetID ?? 0;

    public Vector3 ActiveTargetVelocity => ActiveTarget?.TargetVelocity ?? Vector3.Zero;

    public float ActiveTargetSpeed => ActiveTarget?.TargetSpeed ?? 0;

    internal Vector3 Position => Owner?.Position ?? Vector3.Zero;

    /// <summary>
    /// Made at first use, because a property initialiser could not pass this.
    /// </summary>
    private SelectorObject Selector => field ??= new(this);

    public void AddAvailableTarget(TargetObject? target)
    {
        if (target is null)
            return;
        // The selectors' status is cleared before the target joins the list, so that an earlier
        // round does not colour this one. Duplicates are not filtered out.
        target.Selectors.ResetStatus();
        AvailableTargets.Add(target);
    }

    public void SelectActiveTarget() => SetActiveTarget(Selector.SelectBestTarget(AvailableTargets));

    /// <summary>Turns to the target, or home when it is of no use or the creature must recover, and takes up the mode for it.</summary>
    public void SetActiveTarget(TargetObject? target)
    {
        // ResolveDeadlock comes last because it acts: it may change the mode or kill. A dead or
        // spawning creature returns before that.
        if (Status.IsDead || Status.IsSpawning || !ResolveDeadlock())
            return;
        // Null, unready and ignored targets all lead to the home target, so a selection without a
        // result sends the creature home. PrepareTarget may itself give null, and then everything
        // stays as it was.
        if (target is not { IsValidAndReady: true } || Status.RecreationRequired)
            target = Essentials.PrepareTarget(this);
        if (target is null || !IsTargetUpdatePermitted(target))
            return;
        // The same target is not switched to again, which would overwrite PreviousTarget and
        // repeat the group message; it is only woken if inactive.
        if (!target.CompareTarget(ActiveTarget))
            SwitchTo(target);
        else if (!target.Active)
            target.SetActive(Owner);
        // Set even when the target is unchanged, since the fitting mode can change with the
        // distance to it.
        Behaviour.SetBehaviourModeByKey(ModeKeyFor(target));
    }

    /// <summary>
    /// Whether the running mode lets go for this target: a favoured one holds on, unless a more favoured one is asked for.
    /// </summary>
    public bool IsTargetUpdatePermitted(TargetObject? target)
    {
        if (target is null)
            return false;
        if (ActiveTarget is null || Behaviour.ActiveBehaviourMode is not { Favoured.Enabled: true } mode || !HoldsOn(mode, target))
            return true;
        if (Behaviour.GetBehaviourModeByKey(target.GetBestBehaviourModeKey(Owner)) is not { Favoured.Enabled: true } rival)
            return false;
        // Priority 5 against a running 3 takes over, and 3 against 5 does not. On a tie a draw of
        // 0 or 1 decides, and it is drawn afresh at each call.
        var lead = rival.Favoured.FavouredPriority - mode.Favoured.FavouredPriority;
        return lead > 0 || lead == 0 && Rng.Rules.Range(0, 2) == 1;
    }

    private bool HoldsOn(BehaviourModeObject mode, TargetObject newcomer)
    {
        var favoured = mode.Favoured;
        // The minimum time is tested first, so until it has passed the mode holds on even if the
        // target is no longer valid. A Runtime of 0 skips this. After it, any one of the four
        // conditions below is enough to hold on.
        if (favoured.Runtime > 0 && Behaviour.BehaviourTimer < favoured.Runtime)
            return true;
        // Without its target the creature cannot move, so it would wait for ever on any of the rest.
        if (ActiveTarget is not { IsValidAndReady: true })
            return false;
        return favoured.FavouredUntilNextMovePositionReached && !Move.MovePositionReached
            || favoured.FavouredUntilTargetMovePositionReached && !Move.TargetMovePositionReached
            || favoured.FavouredUntilNewTargetInRange(newcomer, Vector3.Distance(newcomer.TargetTransformPosition, Position))
            || favoured.FavouredUntilDetourPositionReached && mode.HasActiveDetourRule && !Move.DetourComplete;
    }

    /// <summary>Does what is set for a stuck creature. False when that ends the change of target.</summary>
    private bool ResolveDeadlock()
    {
        var deadlock = Move.Deadlock;
        if (!deadlock.Deadlocked)
            return true;
        // Reset before acting, so that the same deadlock is not dealt with again at the next call.
        deadlock.Reset(Owner);
        if (deadlock.Action == DeadlockActionType.UPDATE && ActiveTarget is not null)
        {
            // A new random offset gives the creature another point to make for, and the change of
            // target goes on. The ways below return false, so the mode set there is not
            // overwritten by SetActiveTarget.
            ActiveTarget.Move.UpdateRandomOffset();
            return true;
        }
        if (deadlock.Action == DeadlockActionType.BEHAVIOUR)
            Behaviour.SetBehaviourModeByKey(deadlock.Behaviour);
        else
            Status.Kill();
        return false;
    }

    private void SwitchTo(TargetObject target)
    {
        PreviousTarget = ActiveTarget;
        if (PreviousTarget is { } left)
        {
            // The old target is let go, and the group gets an empty command for it, before the new
            // one is activated and announced. In the other order the empty command would arrive
            // last.
            left.SetActive(false);
            TellGroup(left, command: "");
        }
        ActiveTarget = target;
        target.SetActive(Owner);
        TellGroup(target, target.GroupMessage.Command);
        TargetChanged = true;
    }

    private void TellGroup(TargetObject about, string? command)
    {
        // Targets whose message type is NONE stay silent, and without an Entity nothing is sent.
        if (about.GroupMessage.Type != BroadcastMessageType.NONE)
            Entity?.Message.SendGroupMessage(new(about.GroupMessage.Type, about.TargetGameObject, command));
    }

    private string ModeKeyFor(TargetObject target)
    {
        // The length pattern rejects null and an empty key alike; in both cases the choice between
        // run, walk and idle is left to KeyByApproach.
        if (target.GetBestBehaviourModeKey(Owner) is { Length: > 0 } wish)
            return wish;
        var (run, walk, idle) = (Essentials.BehaviourModeRun, Essentials.BehaviourModeWalk, Essentials.BehaviourModeIdle);
        return target.KeyByApproach(Position, target.TargetMoveComplete, run, walk, idle);
    }
}
