namespace VYN.Creatures;

/// <summary>An explosive that lies in wait.</summary>
public class VYNCreatureMine : VYNCreatureExplosive
{
    public override EntityClassType EntityType => EntityClassType.Mine;
}
