namespace VYN.Creatures;

/// <summary>A place that creatures can make for.</summary>
public class VYNCreatureLocation : VYNCreatureEntity
{
    public override EntityClassType EntityType => EntityClassType.Location;
}
