namespace VYN.World;

/// <summary>The base of the components that only mark an object for others to read.</summary>
public class VYNWorldAttribute : VYNWorldBehaviour
{
    public VYNWorldAttribute[] GetAttributes() => [.. Object.GetAll<VYNWorldAttribute>()];

    public VYNWorldAttribute[] GetAttributesInChildren() => [.. Object.GetAllInChildren<VYNWorldAttribute>()];

    public VYNWorldAttribute[] GetAttributesInParent()
    {
        List<VYNWorldAttribute> found = [];
        for (var link = Object; link is not null; link = link.Parent)
            link.GetAll(found);
        return [.. found];
    }
}
