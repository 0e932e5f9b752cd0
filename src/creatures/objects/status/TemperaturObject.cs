namespace VYN.Creatures.Objects;

/// <summary>What a creature's status holds for its temperature; it has no behaviour.</summary>
public class TemperaturObject : TemperaturDataObject
{
    public TemperaturObject() { }

    public TemperaturObject(VYNWorldBehaviour? component) : base(component) { }
}
