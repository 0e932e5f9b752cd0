/*
 * Overrides only EntityType, so a plant reports Plant, not Organism.
 */
namespace VYN.Creatures;

/// <summary>A plant.</summary>
public class VYNCreaturePlant : VYNCreatureOrganism
{
    public override EntityClassType EntityType => EntityClassType.Plant;
}
