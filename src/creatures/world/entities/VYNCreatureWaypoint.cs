namespace VYN.Creatures;

/// <summary>A stop on a route.</summary>
public class VYNCreatureWaypoint : VYNCreatureMarker
{
    public override EntityClassType EntityType => EntityClassType.Waypoint;
}
