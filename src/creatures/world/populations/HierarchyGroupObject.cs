namespace VYN.Creatures.Objects;

/// <summary>The scene object under which the entities of one kind are kept.</summary>
public class HierarchyGroupObject : VYNDataObject
{
    public EntityClassType EntityType = EntityClassType.Undefined;
    public SceneObject? GroupTransform;
    public Color GroupColor = Color.Red;

    public HierarchyGroupObject() { }

    public HierarchyGroupObject(EntityClassType type) => EntityType = type;

    /// <summary>An empty name lets go of the object.</summary>
    public string GroupName
    {
        get => GroupTransform.OrNull()?.Name ?? "";
        set
        {
            if (string.IsNullOrEmpty(value))
                GroupTransform = null;
            else
                GroupTransform.OrNull()?.Name = value;
        }
    }

    /// <summary>Renames the object, unless it has a name of its own choosing.</summary>
    public void UpdateGroupName(string suffix)
    {
        if (GroupName.Contains(EntityType.ToString(), StringComparison.Ordinal))
            GroupName = EntityType + suffix;
    }

    /// <summary>Sets the children free and destroys the object.</summary>
    public override void Reset()
    {
        if (!GroupTransform.Exists())
            return;
        foreach (var child in GroupTransform.Children.ToArray())
            child.SetParent(null);
        GroupTransform.DestroyNow();
        VYNDebug.Log($"{GroupTransform.Name} ({EntityType}) removed!");
        GroupTransform = null;
    }
}
