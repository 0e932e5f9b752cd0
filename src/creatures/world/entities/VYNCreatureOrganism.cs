/*
 * Overrides only EntityType; all other behaviour comes from VYNCreatureEntity.
 */
namespace VYN.Creatures;

/// <summary>A living thing.</summary>
public class VYNCreatureOrganism : VYNCreatureEntity
{
    public override EntityClassType EntityType => EntityClassType.Organism;
}
