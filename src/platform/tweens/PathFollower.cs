/*
 * Moves an object along a Route and reports the waypoints it passes. TweenPath makes it when the
 * tween's delay is over, so the route starts from where the object stands then. MoveTo sets the
 * position first, then the facing, and calls OnWaypoint last, when both are up to date.
 */
namespace Murrel.Platform;

/// <summary>Carries one object along one path for a tween.</summary>
internal sealed class PathFollower
{
    /// <summary>
    /// Compared with squared lengths, so it means a distance of 0.001.
    /// </summary>
    private const float SamePoint = 1e-6f;
    private const float ShortestLook = 0.01f;

    private readonly SceneObject target;
    private readonly PathOptions options;
    private readonly Route path;
    private int nextWaypoint;

    public PathFollower(SceneObject target, IReadOnlyList<Vector3> waypoints, PathOptions options)
    {
        this.target = target;
        this.options = options;
        // Either way index 0 is the start: an object at A sent through B and C gets the route A,
        // B, C, the same as if A had been listed.
        var startsOnPath = waypoints.Count > 0 && Vector3.DistanceSquared(waypoints[0], target.Position) < SamePoint;
        path = new Route(startsOnPath ? waypoints : [target.Position, .. waypoints], options.Curved, options.Subdivisions, options.Closed);
    }

    public void MoveTo(float share)
    {
        target.Position = path.At(share);
        if (options.LookAhead > 0)
            FaceAhead(share);

        // One step may pass several waypoints. The counter only grows, so each is reported once
        // even if the tween repeats or runs backwards.
        while (nextWaypoint < path.PointCount && share >= path.ShareAt(nextWaypoint))
        {
            var reached = nextWaypoint++;
            options.OnWaypoint?.Invoke(reached);
        }
    }

    private void FaceAhead(float share)
    {
        var ahead = options.Closed ? (share + options.LookAhead) % 1 : share + options.LookAhead;
        // On an open path the point ahead stops at the end, so the near point is held at 0.99 to
        // keep a direction between them.
        var direction = path.At(ahead) - path.At(options.Closed ? share : Math.Min(share, 1 - ShortestLook));
        if (options.StaysUpright)
            direction.Y = 0;

        if (direction.LengthSquared() > SamePoint)
            target.Rotation = Rotations.Look(direction);
    }
}
