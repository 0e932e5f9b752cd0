namespace VYN.Creatures;

/// <summary>A door.</summary>
public class VYNCreatureDoor : VYNCreatureObject
{
    public override EntityClassType EntityType => EntityClassType.Door;
}
