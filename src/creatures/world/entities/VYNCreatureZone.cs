namespace VYN.Creatures;

/// <summary>A trigger volume, whose name entities remember while they are inside it.</summary>
public class VYNCreatureZone : VYNCreatureLocation
{
    public override EntityClassType EntityType => EntityClassType.Zone;
}
