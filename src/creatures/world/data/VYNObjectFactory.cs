namespace VYN.World.Objects;

/// <summary>Makes data objects that are switched on from the start.</summary>
public static class VYNObjectFactory
{
    public static T Create<T>() where T : new()
    {
        var made = new T();
        if (made is VYNDataObject data)
            data.Enabled = data.Foldout = true;
        return made;
    }
}
