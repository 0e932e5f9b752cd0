namespace VYN.World.Objects;

/// <summary>A switch for an entity's input, with no settings of its own.</summary>
public class InputObject : VYNOwnerObject
{
    public InputObject() { }

    public InputObject(VYNWorldBehaviour? component) : base(component) { }

    public InputObject(InputObject? source) => base.Copy(source);

    public void Copy(InputObject? source) => Copy((VYNDataObject?)source);
}
