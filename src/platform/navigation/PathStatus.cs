namespace Murrel.Platform;

/// <summary>How near to its destination a path leads.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>Only to the nearest place that can be reached.</summary>
    Partial,

    /// <summary>Nowhere: the agent is not on the walkable surface.</summary>
    Invalid,
}
