namespace VYN.Creatures;

/// <summary>A trigger volume, whose name entities remember while they are inside it.</summary>
public class VYNCreatureZone : VYNCreatureLocation
{
    public override EntityClassType EntityType => EntityClassType.Zone;

    /// <summary>Applied to each living creature inside, in every physics step.</summary>
    public InfluenceDataObject Influences { get => field ??= new(); set => Influences.Copy(value); }

    public override void OnTriggerStay(Collider other)
    {
        if (CreatureOf(other) is not { } visitor)
            return;
        visitor.EnterZone(Object.Name);
        if (Influences.Enabled && !visitor.IsDestroyed)
            visitor.Creature.UpdateStatusInfluences(Influences);
    }

    // A creature whose collider is on one of its parts hears nothing of the zone itself, so the zone must take its mark back.
    public override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        CreatureOf(other)?.ExitZone(Object.Name);
    }

    private static VYNCreatureControl? CreatureOf(Collider other) => other.Object.GetInParents<VYNCreatureControl>();
}
