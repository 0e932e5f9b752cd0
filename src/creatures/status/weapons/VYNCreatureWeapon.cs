namespace VYN.Creatures;

/// <summary>An item that is meant to hurt.</summary>
public class VYNCreatureWeapon : VYNCreatureItem
{
    public override EntityClassType EntityType => EntityClassType.Weapon;
}
