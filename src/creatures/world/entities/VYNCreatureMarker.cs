/*
 * Overrides only EntityType, so a plain marker reports Marker, not Location.
 */
namespace VYN.Creatures;

/// <summary>A marked spot.</summary>
public class VYNCreatureMarker : VYNCreatureLocation
{
    public override EntityClassType EntityType => EntityClassType.Marker;
}
