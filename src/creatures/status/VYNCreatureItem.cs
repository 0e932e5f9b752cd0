namespace VYN.Creatures;

/// <summary>A thing that can be carried.</summary>
public class VYNCreatureItem : VYNCreatureObject
{
    public override EntityClassType EntityType => EntityClassType.Item;
}
