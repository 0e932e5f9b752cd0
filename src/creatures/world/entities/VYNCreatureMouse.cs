namespace VYN.Creatures;

/// <summary>The place that stands for the pointer.</summary>
public class VYNCreatureMouse : VYNCreatureLocation
{
    public override EntityClassType EntityType => EntityClassType.Mouse;
}
