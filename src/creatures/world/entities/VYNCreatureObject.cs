namespace VYN.Creatures;

/// <summary>A lifeless thing, which leaves the world once it is destroyed.</summary>
public class VYNCreatureObject : VYNCreatureEntity
{
    public override EntityClassType EntityType => EntityClassType.Object;

    protected override void OnFrame()
    {
        if (Status.IsDestroyed)
            Status.Remove();
        else
            base.OnFrame();
    }
}
