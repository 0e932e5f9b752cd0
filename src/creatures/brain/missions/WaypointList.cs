/*
 * Keeps a patrol's stops and moves a current place among them, either to the next one by the
 * chosen order or to the one nearest a position. Both ways gather the enabled waypoints into a
 * rented list, pick an index there and hand it to MakeCurrent, which changes the current waypoint,
 * the previous one and the index together. The stored index therefore counts enabled waypoints,
 * not entries of Waypoints.
 */
namespace VYN.Creatures.Objects;

/// <summary>The order in which a patrol takes its waypoints.</summary>
public enum WaypointOrderType { PINGPONG, CYCLE, RANDOM }

/// <summary>A patrol's waypoints, and its place among the enabled ones.</summary>
public class WaypointList : VYNObject
{
    public bool Foldout = true;
    public string Identifier = "";
    public WaypointOrderType Order;
    /// <summary>
    /// State as well as setting: GetNextWaypoint writes back the direction in which its step ended.
    /// </summary>
    public bool Ascending = true;
    private WaypointObject? m_Waypoint;
    private int m_WaypointIndex;

    public WaypointList() { }

    public WaypointList(WaypointList? source) => Copy(source);

    /// <summary>A gap in the list counts as no waypoint.</summary>
    public List<WaypointObject?> Waypoints { get; } = [];

    /// <summary>The current one. A fresh list counts as standing at its first, so it begins with its second.</summary>
    public WaypointObject? Waypoint => m_Waypoint ?? GetNextWaypoint();

    /// <summary>
    /// Still null after the first choice, because there was no current waypoint to hand down.
    /// </summary>
    public WaypointObject? LastWaypoint { get; private set; }

    /// <summary>An object whose children become the waypoints, all disabled.</summary>
    [KeptOnCopy]
    public SceneObject? WaypointGroup
    {
        get;
        set
        {
            // Assigning the same group again rebuilds nothing; call UpdateWaypointGroup to take
            // over children that have changed.
            if (field == value)
                return;
            field = value;
            UpdateWaypointGroup();
        }
    }

    private SequenceOrderType Sequence => Order switch
    {
        WaypointOrderType.PINGPONG => SequenceOrderType.PINGPONG,
        WaypointOrderType.RANDOM => SequenceOrderType.RANDOM,
        _ => SequenceOrderType.CYCLE,
    };

    public void Copy(WaypointList? source)
    {
        if (OwnSettings.Copy(source, this))
            Waypoints.Refill(source.Waypoints, static waypoint => new(waypoint));
    }

    public override void Reset() => Waypoints.Clear();

    public void UpdateWaypointGroup()
    {
        // A missing or childless group leaves the present waypoints as they are.
        if (WaypointGroup.OrNull() is not { Children.Count: > 0 } group)
            return;
        Waypoints.Clear();
        foreach (var child in group.Children)
            Waypoints.Add(new(child));
    }

    public List<WaypointObject> GetEnabledWaypoints() => AddEnabledTo([]);

    public List<WaypointObject> GetValidWaypoints() => AddTo([], static waypoint => waypoint is { Enabled: true, IsValidAndReady: true });

    /// <summary>
    /// Last by place in the list, not by visit; LastWaypoint holds the one visited before. It asks
    /// for IsValid only, where GetValidWaypoints also wants readiness.
    /// </summary>
    public WaypointObject? GetLastValidWaypoint() => Waypoints.FindLast(static waypoint => waypoint is { Enabled: true, IsValid: true });

    public WaypointObject? GetWaypointByName(string name) => GetValidWaypoints().Find(waypoint => waypoint.Name == name);

    /// <summary>Makes the next one current; null when none is enabled.</summary>
    public WaypointObject? GetNextWaypoint()
    {
        using var enabled = ScratchList<WaypointObject>.Rent();
        if (AddEnabledTo(enabled.Items).Count == 0)
            return null;
        var backward = !Ascending;
        // With A, B and C in a cycle and B disabled, the enabled ones are A and C, so index 0
        // leads to 1, which is C.
        MakeCurrent(enabled.Items, Succession.Next(Sequence, m_WaypointIndex, enabled.Items.Count, ref backward));
        Ascending = !backward;
        return m_Waypoint;
    }

    /// <summary>Makes the nearest one that is there current, the earlier of equals.</summary>
    public WaypointObject? GetWaypointByPosition(Vector3 position)
    {
        using var enabled = ScratchList<WaypointObject>.Rent();
        AddEnabledTo(enabled.Items);
        var (nearest, least) = (-1, float.PositiveInfinity);
        // Runs over all enabled waypoints and tests readiness inside, so that the index found
        // means the same as in GetNextWaypoint.
        for (var i = 0; i < enabled.Items.Count; i++)
        {
            var distance = Vector3.Distance(enabled.Items[i].TargetOffsetPosition, position);
            // Distances of 5, 3 and 3 give index 1, as an equal distance does not replace the
            // earlier find.
            if (distance < least && enabled.Items[i].IsValidAndReady)
                (nearest, least) = (i, distance);
        }
        if (nearest >= 0)
            MakeCurrent(enabled.Items, nearest);
        return m_Waypoint;
    }

    /// <summary>
    /// The right side is read before anything is assigned, so LastWaypoint gets the old current
    /// one.
    /// </summary>
    private void MakeCurrent(List<WaypointObject> enabled, int index) =>
        (LastWaypoint, m_Waypoint, m_WaypointIndex) = (m_Waypoint, enabled[index], index);

    private List<WaypointObject> AddEnabledTo(List<WaypointObject> into) => AddTo(into, static waypoint => waypoint.Enabled);

    /// <summary>
    /// Gaps are dropped before the predicate runs, so predicates need no null check.
    /// </summary>
    private List<WaypointObject> AddTo(List<WaypointObject> into, Predicate<WaypointObject> counts)
    {
        foreach (var waypoint in Waypoints)
        {
            if (waypoint is not null && counts(waypoint))
                into.Add(waypoint);
        }
        return into;
    }
}
