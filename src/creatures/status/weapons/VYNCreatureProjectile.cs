namespace VYN.Creatures;

/// <summary>What a ranged weapon shoots.</summary>
public class VYNCreatureProjectile : VYNCreatureWeapon
{
    public override EntityClassType EntityType => EntityClassType.Projectile;
}
