namespace VYN.Creatures;

/// <summary>A trigger volume, whose name entities remember while they are inside it.</summary>
public class VYNCreatureZone : VYNCreatureLocation
{
    public override EntityClassType EntityType => EntityClassType.Zone;

    /// <summary>Applied to each living creature inside, in every physics step.</summary>
    public InfluenceDataObject Influences { get => field ??= new(); set => Influences.Copy(value); }

    public override void OnTriggerStay(Collider other)
    {
        if (Influences.Enabled && other.Object.GetInParents<VYNCreatureControl>() is { IsDestroyed: false } visitor)
            visitor.Creature.UpdateStatusInfluences(Influences);
    }
}
