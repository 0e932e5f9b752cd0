namespace VYN.World;

/// <summary>Making one hands the damage hook to the outside damage systems. As there are none, it takes nothing over either.</summary>
public class DamageConverter : EntityDamageConverter
{
    public DamageConverter() => HandleDamage = DoHandleDamage;
}
