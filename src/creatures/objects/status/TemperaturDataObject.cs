namespace VYN.Creatures.Objects;

/// <summary>The place of a creature's temperature settings, of which there are none.</summary>
public class TemperaturDataObject : VYNOwnerObject
{
    public TemperaturDataObject() { }

    public TemperaturDataObject(VYNWorldBehaviour? component) : base(component) { }
}
