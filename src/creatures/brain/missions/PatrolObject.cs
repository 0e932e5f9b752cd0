/*
 * Offers the creature one waypoint at a time, with the behaviour mode that suits it. On each
 * PrepareTarget call, Locate settles on a waypoint that is there, then Prepare counts the time
 * spent near it and decides whether to join the route, move on, stay or keep walking. The stay
 * fields live on between calls, so time is counted from one reaction to the next.
 */
namespace VYN.Creatures.Objects;

/// <summary>The mission to walk a list of waypoints, and to stay a while at some of them.</summary>
public class PatrolObject() : MissionObject(TargetType.WAYPOINT)
{
    [KeptOnCopy] public bool WaypointsFoldout = true;

    // These count for every waypoint that brings no behaviour of its own.
    public bool IsTransitPoint = true;
    public float DurationOfStay;
    public string BehaviourModeTravel = "", BehaviourModePatrol = "", BehaviourModeLeisure = "", BehaviourModeRendezvous = "";

    private float m_DurationOfStayTimer;

    /// <summary>When the creature last reacted near the current waypoint; 0 when it was elsewhere.</summary>
    private float m_DurationOfStayUpdateTime;

    public PatrolObject(PatrolObject? source) : this() => Copy(source);

    public WaypointList Waypoints { get => field ??= new(); set => Waypoints.Copy(value); }

    public bool hasWaypoints => Waypoints.Waypoints.Count > 0;

    /// <summary>The current waypoint.</summary>
    public override TargetObject? Target => hasWaypoints ? Waypoints.Waypoint : null;

    /// <summary>
    /// A waypoint with its own behaviour replaces the patrol's values as a whole. An empty mode
    /// there is used as it stands, because the getters below fall back only on null.
    /// </summary>
    private WaypointObject? Custom => Waypoints.Waypoint is { UseCustomBehaviour: true } waypoint ? waypoint : null;

    // The waypoints are the patrol's targets, so the base has none to copy.
    public void Copy(PatrolObject? source)
    {
        if (CopySettings(source))
            BehaviourFoldout = source.BehaviourFoldout;
    }

    /// <summary>
    /// With 10 seconds on the patrol and 0 on a custom waypoint, the result is 0.
    /// </summary>
    public float GetDesiredDurationOfStay() => Custom?.DurationOfStay ?? DurationOfStay;

    public bool GetIsTransitPoint() => Custom?.IsTransitPoint ?? IsTransitPoint;

    public string GetBehaviourModeTravel() => Custom?.BehaviourModeTravel ?? BehaviourModeTravel;

    public string GetBehaviourModePatrol() => Custom?.BehaviourModePatrol ?? BehaviourModePatrol;

    public string GetBehaviourModeLeisure() => Custom?.BehaviourModeLeisure ?? BehaviourModeLeisure;

    public string GetBehaviourModeRendezvous() => Custom?.BehaviourModeRendezvous ?? BehaviourModeRendezvous;

    public string GetBehaviourModeTravelByIndex(int index) => CustomAt(index)?.BehaviourModeTravel ?? BehaviourModeTravel;

    public string GetBehaviourModePatrolByIndex(int index) => CustomAt(index)?.BehaviourModePatrol ?? BehaviourModePatrol;

    public string GetBehaviourModeLeisureByIndex(int index) => CustomAt(index)?.BehaviourModeLeisure ?? BehaviourModeLeisure;

    public string GetBehaviourModeRendezvousByIndex(int index) => CustomAt(index)?.BehaviourModeRendezvous ?? BehaviourModeRendezvous;

    /// <summary>The current waypoint or, when that has vanished or is switched off, the next that is there.</summary>
    private protected override TargetObject? Locate(SceneObject owner)
    {
        // IsThere also lets the waypoint look for its object, so the whole list is searched only
        // when the current waypoint fails.
        if (!IsThere(Target, owner) && !LocateAll(owner))
            return null;
        // This loop would never end if no waypoint were enabled and ready, so the early return
        // above has to stay ahead of it.
        while (Waypoints.Waypoint is not { Enabled: true, IsValidAndReady: true })
            Waypoints.GetNextWaypoint();
        return Waypoints.Waypoint;
    }

    private protected override TargetObject? Prepare(TargetObject target, SceneObject owner, CreatureObject creature)
    {
        var isNear = target.TargetInMaxRange(owner.Position);
        // Counted before any decision, so that the comparison with the desired stay includes the
        // time up to this reaction.
        CountStay(isNear);
        // A creature that comes from another kind of target, or from none, is sent to a waypoint
        // chosen by its position instead of the current one.
        if (creature.ActiveTarget?.Type != TargetType.WAYPOINT)
            return JoinRoute(owner);
        // A transit point is left at once. So is a stop with a desired stay of 0, because the
        // timer is never below that.
        if (target.TargetMoveComplete)
            return GetIsTransitPoint() || m_DurationOfStayTimer >= GetDesiredDurationOfStay() ? MoveOn(owner) : Stay(target);
        if (isNear && !GetIsTransitPoint())
            return target.Asking(GetBehaviourModeLeisure());
        // With no previous target this is false, and the patrol mode is used.
        var comesFromElsewhere = creature.PreviousTarget is { Type: not TargetType.WAYPOINT };
        return target.Asking(comesFromElsewhere ? GetBehaviourModeTravel() : GetBehaviourModePatrol());
    }

    private static bool IsThere(TargetObject? waypoint, SceneObject owner) => waypoint is { Enabled: true } && waypoint.Locate(owner);

    /// <summary>
    /// An index outside the list gives null, so the ByIndex getters then return the patrol's own
    /// modes.
    /// </summary>
    private WaypointObject? CustomAt(int index) =>
        Waypoints.Waypoints.ElementAtOrDefault(index) is { UseCustomBehaviour: true } waypoint ? waypoint : null;

    /// <summary>Looks for the objects that waypoints lack. False when not one waypoint is there.</summary>
    private bool LocateAll(SceneObject owner)
    {
        var found = false;
        // Goes on after the first success, so that each enabled waypoint gets its chance to find
        // its object.
        foreach (var waypoint in Waypoints.Waypoints)
            found |= waypoint is { Enabled: true, IsValidAndReady: true } || IsThere(waypoint, owner);
        return found;
    }

    private void CountStay(bool isNear)
    {
        if (!isNear)
            m_DurationOfStayTimer = 0;
        else if (m_DurationOfStayUpdateTime > 0)
            m_DurationOfStayTimer += Time.Now - m_DurationOfStayUpdateTime;
        // Reactions near the waypoint at 10, 10.5 and 11.2 seconds bring the timer to 0, 0.5 and
        // 1.2. The 0 stored when away keeps the time of absence from being counted on return.
        m_DurationOfStayUpdateTime = isNear ? Time.Now : 0;
    }

    private TargetObject? JoinRoute(SceneObject owner)
    {
        LocateAll(owner);
        return Waypoints.GetWaypointByPosition(owner.Position)?.Asking(GetBehaviourModeTravel());
    }

    private TargetObject Stay(TargetObject waypoint) => waypoint.Asking(GetBehaviourModeRendezvous());

    private TargetObject? MoveOn(SceneObject owner)
    {
        // When the next waypoint is not ready, Locate searches on from there; if nothing is found,
        // the patrol offers no target.
        var next = Waypoints.GetNextWaypoint() is { IsValidAndReady: true } ready ? ready : Locate(owner);
        return next?.Asking(GetBehaviourModePatrol());
    }
}
