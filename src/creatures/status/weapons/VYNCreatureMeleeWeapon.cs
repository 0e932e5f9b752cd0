namespace VYN.Creatures;

/// <summary>A weapon that is swung, and deals its impact to what it touches.</summary>
public class VYNCreatureMeleeWeapon : VYNCreatureWeapon
{
    public override EntityClassType EntityType => EntityClassType.MeleeWeapon;
}
