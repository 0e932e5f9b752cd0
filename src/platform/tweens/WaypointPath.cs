namespace Murrel.Platform;

/// <summary>A path laid out in a scene, for path tweens to follow.</summary>
public sealed class WaypointPath : Component
{
    /// <summary>The points, in world coordinates.</summary>
    public Vector3[] Waypoints { get; set; } = [];
}
