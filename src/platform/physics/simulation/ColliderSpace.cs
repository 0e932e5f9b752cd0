namespace Murrel.Platform;

/// <summary>Knows where every collider is and answers queries. Colliders that changed are measured only when somebody next asks.</summary>
internal sealed class ColliderSpace
{
    /// <summary>How far a moving collider may go before the tree must be rearranged for it.</summary>
    private const float Slack = 0.5f;

    /// <summary>Stands in for an unlimited sweep, which has to be bounded by a box.</summary>
    private const float LongestSweep = 1e5f;

    // Both hold every collider: the grid answers for small places, the tree for wide ones and for long rays.
    private readonly BoundsTree<Collider> tree = new();
    private readonly BoundsGrid<Collider> grid = new();
    private readonly List<Collider> stale = [];
    private readonly List<Collider> leaving = [];
    private readonly List<Collider> candidates = [];
    private readonly List<Gap> gaps = [];
    private int lastSerial;

    /// <summary>The colliders that have come or moved since the last step.</summary>
    public List<Collider> Moved { get; } = [];

    public int NextSerial() => ++lastSerial;

    public void Enter(Collider collider)
    {
        collider.State.Space = this;
        collider.State.Serial = collider.Serial;
        collider.State.IsLive = true;
        MarkStale(collider);
    }

    public void Leave(Collider collider)
    {
        collider.State.IsLive = false;
        if (leaving.Count == 0 || leaving[^1] != collider)
            leaving.Add(collider);
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.State.IsStale && collider.State.IsLive)
        {
            collider.State.IsStale = true;
            stale.Add(collider);
        }
    }

    public void MarkMoved(Collider collider)
    {
        if (!collider.State.HasMoved)
        {
            collider.State.HasMoved = true;
            Moved.Add(collider);
        }
    }

    public void Synchronise()
    {
        foreach (var collider in stale)
        {
            collider.State.IsStale = false;
            if (collider.State.IsLive)
                Follow(collider);
        }

        stale.Clear();
    }

    /// <summary>Takes out the colliders that have stayed off, and wakes whatever lay on them.</summary>
    public void RemoveDeparted()
    {
        foreach (var collider in leaving)
        {
            if (collider.State.IsLive || !collider.State.IsPlaced)
                continue;

            tree.Remove(collider.State.Leaf);
            grid.Remove(collider.State.Leaf);
            collider.State.IsPlaced = collider.State.IsSettled = collider.State.HasTravelled = false;
            Attach(collider, null);
            WakeAround(collider);
        }

        leaving.Clear();
    }

    /// <summary>The live and the departing colliders near a box, valid until the next query.</summary>
    public List<Collider> Near(in Bounds box, LayerMask? layers = null)
    {
        Synchronise();
        var bits = (layers ?? LayerMask.All).Bits;
        if (!grid.TryWithin(box, candidates, bits))
            tree.Within(box, candidates, bits);
        return candidates;
    }

    /// <summary>Finds the nearest hit or, given a list, adds every hit to it.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, float reach, in QueryFilter filter, out RaycastHit nearest, List<RaycastHit>? all)
    {
        nearest = default;
        foreach (var collider in Along(origin, direction, reach, 0, filter.Mask))
        {
            if (filter.Accepts(collider) && collider.Raycast(origin, direction, reach, out float distance, out var normal))
            {
                var hit = new RaycastHit(collider, origin + direction * distance, normal, distance);
                all?.Add(hit);
                KeepNearer(ref nearest, hit);
                reach = all is null ? distance : reach;
            }
        }

        return nearest.Collider is not null;
    }

    /// <summary>Finds what a moving sphere or capsule meets first. What it overlaps from the start counts only on request.</summary>
    public bool Sweep(
        in Solid probe, Vector3 direction, float reach, in QueryFilter filter, out RaycastHit nearest, bool stopAtStart = false)
    {
        nearest = default;
        reach = MathF.Min(reach, LongestSweep);
        foreach (var collider in Along(probe.Center, direction, reach, probe.OuterRadius, filter.Mask))
        {
            if (filter.Accepts(collider)
                && collider.Sweep(probe, direction, reach, out var gap)
                && (gap.Distance > 0 || stopAtStart || !Touches(probe, collider, -Gap.Tolerance, out _)))
            {
                KeepNearer(ref nearest, new RaycastHit(collider, gap.Point, gap.Normal, gap.Distance));
            }
        }

        return nearest.Collider is not null;
    }

    public int Overlap(in Solid probe, in QueryFilter filter, List<Collider> results)
    {
        results.Clear();
        var box = probe.Bounds;
        foreach (var collider in Near(box, filter.Mask))
        {
            if (box.Overlaps(collider.State.Box) && filter.Accepts(collider) && Touches(probe, collider, 0, out _))
                results.Add(collider);
        }

        results.Sort(static (one, other) => one.State.Serial - other.State.Serial);
        return results.Count;
    }

    /// <summary>Whether a probe comes within a margin of a collider, and where it is deepest.</summary>
    public bool Touches(in Solid probe, Collider collider, float margin, out Gap deepest)
    {
        gaps.Clear();
        collider.CollectGaps(probe, margin, footing: false, gaps);
        deepest = Gap.Deepest(gaps);
        return gaps.Count > 0;
    }

    private static void KeepNearer(ref RaycastHit nearest, in RaycastHit hit)
    {
        if (nearest.Collider is null || hit.Distance < nearest.Distance
            || (hit.Distance == nearest.Distance && hit.Collider.Serial < nearest.Collider.Serial))
        {
            nearest = hit;
        }
    }

    private static void Attach(Collider collider, BodyMotion? motion)
    {
        collider.State.Motion?.Detach(collider);
        collider.State.Motion = motion;
        motion?.Attach(collider);
    }

    private List<Collider> Along(Vector3 origin, Vector3 direction, float reach, float radius, LayerMask layers)
    {
        Synchronise();
        candidates.Clear();
        if (direction == Vector3.Zero || !origin.IsFinite() || !direction.IsFinite())
            return candidates;
        var way = new Bounds(origin, origin).Including(origin + direction * MathF.Min(reach, LongestSweep));
        if (!grid.TryWithin(way.Grown(radius + Gap.Tolerance), candidates, layers.Bits))
            tree.Along(origin, direction, reach, radius, candidates, layers.Bits);

        return candidates;
    }

    private void Follow(Collider collider)
    {
        ref var state = ref collider.State;
        var before = state.Shape;
        collider.Measure();
        var motion = collider.Body?.Motion;
        var reshaped = state.IsReshaped || motion != state.Motion;
        if (!float.IsFinite(state.Box.Area))
        {
            // One collider with a broken pose must not spoil the tree for all the others.
            state.Box = default;
        }

        if (!state.IsPlaced)
            (state.Leaf, state.IsPlaced, reshaped) = (tree.Add(collider, state.Box), true, true);
        tree.SetLayers(state.Leaf, 1 << collider.Object.Layer);
        grid.Set(state.Leaf, collider, state.Box, 1 << collider.Object.Layer, Slack);

        if (reshaped)
        {
            state.IsReshaped = false;
            Attach(collider, motion);
        }

        if (reshaped || !state.Shape.Coincides(before))
        {
            tree.Move(state.Leaf, state.Box, Slack);
            state.HasTravelled |= state.IsSettled && state.Shape.Center != before.Center;
            MarkMoved(collider);
        }
    }

    private void WakeAround(Collider collider)
    {
        var box = collider.State.Box.Grown(Contact.KeepMargin);
        foreach (var other in Near(box))
        {
            if (!collider.IsTrigger && other.State.IsLive && box.Overlaps(other.State.Box))
                other.State.Motion?.Wake();
        }
    }
}
