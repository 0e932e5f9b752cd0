namespace VYN.Creatures.Objects;

/// <summary>The populations of one kind of entity.</summary>
public class ReferenceGroupCategory : VYNDataObject
{
    public EntityClassType Type = EntityClassType.Undefined;
    public List<ReferenceGroupObject> ReferenceGroupObjects = [];
}
