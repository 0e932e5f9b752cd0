/*
 * Sets an organism apart as the player by the entity type it reports.
 */
namespace VYN.Creatures;

/// <summary>The user's character.</summary>
public class VYNCreaturePlayer : VYNCreatureOrganism
{
    public override EntityClassType EntityType => EntityClassType.Player;
}
