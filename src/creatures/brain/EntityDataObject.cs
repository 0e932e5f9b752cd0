namespace VYN.Creatures.Objects;

/// <summary>Typed views of the entity that an object refers to, each null when the entity is of another kind.</summary>
public class EntityDataObject : VYNEntityObject
{
    public EntityDataObject() { }

    public EntityDataObject(EntityDataObject? source) : base(source) { }

    public new VYNCreatureEntity? EntityComponent => base.EntityComponent as VYNCreatureEntity;
    public VYNCreatureControl? EntityCreature => EntityComponent as VYNCreatureControl;

    public VYNCreaturePlayer? EntityPlayer => EntityComponent as VYNCreaturePlayer;
    public VYNCreaturePlant? EntityPlant => EntityComponent as VYNCreaturePlant;
    public VYNCreatureItem? EntityItem => EntityComponent as VYNCreatureItem;
    public VYNCreatureLocation? EntityLocation => EntityComponent as VYNCreatureLocation;
    public VYNCreatureWaypoint? EntityWaypoint => EntityComponent as VYNCreatureWaypoint;
    public VYNCreatureMarker? EntityMarker => EntityComponent as VYNCreatureMarker;
}
