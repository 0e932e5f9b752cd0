namespace VYN.Creatures;

/// <summary>A spot on a trail.</summary>
public class VYNCreatureBreadcrumb : VYNCreatureMarker
{
    public override EntityClassType EntityType => EntityClassType.Breadcrumb;
}
