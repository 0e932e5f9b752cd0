namespace Murrel.Platform;

/// <summary>How a path tween runs through its waypoints.</summary>
public sealed record PathOptions
{
    /// <summary>A Catmull-Rom curve through the points; otherwise straight segments.</summary>
    public bool Curved { get; init; } = true;

    public int Subdivisions { get; init; } = Route.DefaultSubdivisions;

    /// <summary>The object faces the point this share of the path ahead; at 0 it keeps its rotation.</summary>
    public float LookAhead { get; init; }

    /// <summary>Locks the X and Z axes of the look-ahead, so the object only turns about the vertical.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>Comes back to the starting point after the last waypoint.</summary>
    public bool Closed { get; init; }

    /// <summary>Hears the index of each waypoint reached; 0 is the point the object starts from.</summary>
    public Action<int>? OnWaypoint { get; init; }
}
